namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Lifetime records; values 1, 2 and 4 stay unused. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum RECORD_ID
    {
        combine = 0,
        up_date = 3,
    }
}
