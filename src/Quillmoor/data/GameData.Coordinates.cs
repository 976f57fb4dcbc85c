using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    private const float CELL_STEP = 1.67f;

    private const float CELL_LEFT = -2.5f;

    private const float CELL_TOP = 1.42f;

    /// <summary>World position of a cell: x is the column from the left, y the row from the top.</summary>
    public Vector2 getCellPosition(int x, int y) => new(x * CELL_STEP + CELL_LEFT, CELL_TOP - y * CELL_STEP);

    /// <summary>A crop stands a little above its cell's centre.</summary>
    public Vector2 getCropPosition(int x, int y) => getCellPosition(x, y) + new Vector2(0, 0.2f);

    /// <summary>A box sits a little below its cell's centre.</summary>
    public Vector2 getCellBoxPosition(int x, int y) => getCellPosition(x, y) - new Vector2(0, 0.6f);

    /// <summary>Interface position of a cell, in interface units.</summary>
    public Vector2 getCellUIPosition(int x, int y) => new(x * 167f - 250f, 142f - y * 167f);

    /// <summary>Flat cell index of the save store and the crop-work registry.</summary>
    public int getCellIndex(int x, int y) => x + y * MAX_CELL_WIDTH;
}
