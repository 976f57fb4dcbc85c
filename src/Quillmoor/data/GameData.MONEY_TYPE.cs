namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Currency of a displayed price. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum MONEY_TYPE
    {
        coin = 0,
        gem = 1,
    }
}
