namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>The pets. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum PET_ID
    {
        jindo = 0,
        cat = 1,
    }
}
