namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>How amounts are written: the game's letters ("12A"), scientific ("1.23e45") or engineering ("12.3e45").</summary>
    public enum UNIT_NOTATION
    {
        letters = 0,
        scientific = 1,
        engineering = 2,
    }
}
