namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Kinds of condition that show a farm. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum FARM_UNLOCK_CONDITION
    {
        farmLevel = 0,
    }
}
