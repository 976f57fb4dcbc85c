using System.Numerics;

namespace Quillmoor.Content;

/// <summary>Where the proof scene's pieces stand: the 4 x 4 board in world units, the title and button in interface units.</summary>
internal static class ProofLayout
{
    public const int boardWidth = 4;
    public const int boardHeight = 4;
    public const float cellStep = 1.67f;

    public static readonly Vector2 titlePosition = new(0f, 520f);
    public static readonly Vector2 buttonPosition = new(0f, -480f);

    public static Vector3 cellPosition(int x, int y) => new(x * cellStep - 2.5f, 1.42f - y * cellStep, 0f);

    public static Vector3 cropPosition(int x, int y) => cellPosition(x, y) + new Vector3(0f, 0.2f, 0f);
}
