namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>What lies on a cell besides a crop. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum GIFT_ID
    {
        empty = 0,
        cellbox = 1,
        petbox = 2,
    }
}
