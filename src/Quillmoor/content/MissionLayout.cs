using System.Numerics;

namespace Quillmoor.Content;

/// <summary>The missions popup on the 720 x 1280 canvas: a tall frame, the gem counter under the title and four rows.</summary>
internal static class MissionLayout
{
    public static readonly Vector2 frame = new(0f, 20f);
    public static readonly Vector2 frameSize = new(660f, 780f);
    public static readonly Vector2 title = new(0f, 340f);
    public static readonly Vector2 titleSize = new(360f, 80f);
    public static readonly Vector2 close = new(290f, 375f);
    public static readonly Vector2 closeSize = new(72f, 72f);
    public static readonly Vector2 gemCounter = new(0f, 262f);
    public static readonly Vector2 gemCounterSize = new(220f, 60f);
    public static readonly Vector2 gemCounterText = new(20f, 0f);

    /// <summary>The first row's centre; each next row stands one step lower.</summary>
    public static readonly Vector2 firstRow = new(0f, 150f);
    public const float rowStep = 132f;
    public static readonly Vector2 rowSize = new(600f, 124f);

    // Inside a row: the mission's picture in the row's well, its name and count over its gauge (the name from the
    // gauge's left end, the count up to its right end), the get button on the right.
    public static readonly Vector2 icon = new(-226f, 0f);
    public static readonly Vector2 iconSize = new(92f, 92f);
    public static readonly Vector2 rowText = new(-154f, 26f);
    public const float rowTextFont = 28f;
    public static readonly Vector2 gaugeCount = new(110f, 26f);
    public const float gaugeFont = 26f;
    public static readonly Vector2 gauge = new(-22f, -22f);
    public static readonly Vector2 gaugeSize = new(264f, 32f);
    public static readonly Vector2 getButton = new(200f, 0f);
    public static readonly Vector2 getButtonSize = new(160f, 84f);
    public static readonly Vector2 gemIcon = new(-34f, 0f);
    public static readonly Vector2 gemIconSize = new(44f, 44f);
    public static readonly Vector2 reward = new(22f, 0f);
    public const float rewardFont = 32f;
    public static readonly Vector2 gemEffectSize = new(180f, 180f);
}
