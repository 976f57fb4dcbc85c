namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>The five farms, in the order of play. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum FARM_ID
    {
        carrot = 0,
        potato = 1,
        fish = 2,
        zombie = 3,
        robot = 4,
    }
}
