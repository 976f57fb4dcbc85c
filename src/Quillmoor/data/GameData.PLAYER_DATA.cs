namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Stored player counters. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum PLAYER_DATA
    {
        GEM = 0,
        REVIVE = 1,
        TUTORIAL_SEQUENCE = 2,
        SELECTED_CHARACTER = 3,
    }
}
