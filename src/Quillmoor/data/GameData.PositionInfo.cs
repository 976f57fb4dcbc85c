namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>A cell coordinate: column x from the left, row y from the top.</summary>
    public record struct PositionInfo(int x, int y);
}
