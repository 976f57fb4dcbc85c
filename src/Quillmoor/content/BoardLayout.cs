using System.Numerics;

namespace Quillmoor.Content;

/// <summary>Where the board's pieces stand: sizes in world units, the work button in interface units.</summary>
internal static class BoardLayout
{
    public const int boardLayer = 5;

    // The readability option's level figures, at a crop's upper right, in world units.
    public static readonly Vector2 levelBadgeOffset = new(0.5f, 0.45f);
    public const float levelBadgeFont = 0.36f;

    /// <summary>Cells sit on their own layer: a touch never picks a cell, only the crop on it.</summary>
    public const int cellLayer = 8;

    /// <summary>A cell senses a crop only near its middle, so a crop between two cells reaches both.</summary>
    public static readonly Vector2 cellSenseSize = new(0.6f, 0.6f);

    public static readonly Vector2 cropTouchSize = new(1.2f, 1.2f);

    /// <summary>Low enough that neither its round face nor its touch square reaches the bottom row of cells.</summary>
    public static readonly Vector2 workButtonPosition = new(0f, -525f);

    public static readonly Vector2 workButtonSize = new(160f, 160f);

    /// <summary>The coin bundle, beside the farmer above the board's top right corner: neither its picture nor its touch box covers a cell.</summary>
    public static readonly Vector2 coinBundlePosition = new(2.3f, 3.15f);

    public static readonly Vector2 coinBundleTouchSize = new(1.3f, 1.0f);

    /// <summary>
    /// The pet's home, between the farmer and the coin bundle and clear of the top row's cells; the delivery truck
    /// parks over the board's top left corner.
    /// </summary>
    public static readonly Vector2 petHome = new(0.95f, 2.9f);

    /// <summary>The pet's art is drawn a little smaller than a cell.</summary>
    public const float petScale = 0.8f;

    /// <summary>Where a held crop counts as over the pet, in the pet's own units: its body, not its shadow.</summary>
    public static readonly Vector2 petTouchSize = new(1.4f, 1.2f);

    /// <summary>The pet feels crops on a layer of its own: a touch never picks it.</summary>
    public const int petLayer = 9;

    public const int coinBundleOrder = 15;

    /// <summary>The raised top's place in its cell: along the lower edge.</summary>
    public static readonly Vector2 cellTopPosition = new(0f, -0.555f);

    /// <summary>The level sign's place in its cell: the lower left corner.</summary>
    public static readonly Vector2 levelSignPosition = new(-0.5f, -0.55f);

    /// <summary>The work gauge over the crop, in the gauge's own units (a third of the interface's).</summary>
    public static readonly Vector2 gaugeOffset = new(0f, 25f);

    public const int effectOrder = 20;
    public const int crownOrder = 25;
    public const int feverEffectOrder = 30;
}
