namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Main-interface buttons that can carry a new-badge. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum NEW_MAIN_UI_ID
    {
        shop = 0,
        collection = 1,
        mission = 2,
        farm_next = 3,
        character = 4,
    }
}
