using System.Numerics;

namespace Quillmoor.Content;

/// <summary>
/// Where the delivery truck parks and how its parts sit, in world units: in the strip left of the farmer above the
/// board's top row, clear of every cell, the coin bundle and the top bar.
/// </summary>
internal static class TruckLayout
{
    public static readonly Vector3 parkPosition = new(-2.35f, 2.95f, 0f);

    /// <summary>The truck's pictures are painted at 360 x 230 pixels: drawn a little smaller.</summary>
    public static readonly Vector3 bodyScale = new(0.62f, 0.62f, 1f);

    public static readonly Vector3 bedPosition = new(-0.75f, 0.2f, 0f);
    public static readonly Vector3 bedScale = new(0.4f, 0.4f, 1f);

    public static readonly Vector3 bubbleScale = new(0.6f, 0.6f, 1f);
    public static readonly Vector3 bubbleIconPosition = new(-0.25f, 0.14f, 0f);
    public static readonly Vector3 bubbleIconScale = new(0.72f, 0.72f, 1f);
    public static readonly Vector3 bubbleLabelPosition = new(0.4f, 0.12f, 0f);
    public const float bubbleFontSize = 0.7f;

    /// <summary>The drop area covers the truck and stops short of the top row's crops.</summary>
    public static readonly Vector3 dropAreaPosition = new(0f, 0.15f, 0f);
    public static readonly Vector3 dropAreaScale = new(0.83f, 0.5f, 1f);
    public static readonly Vector2 dropAreaSize = new(3f, 3f);

    // Between the cells (-89) and the crops (-41 and up): the truck stands behind the top row's crops.
    public const int bodyOrder = -70;
    public const int topOrder = -60;
    public const int areaOrder = -58;
    public const int areaOnOrder = -57;
    public const int bubbleOrder = -56;

    // The flash swells the balloon behind the crop and its count, which stay readable through it.
    public const int bubbleEffectOrder = -55;
    public const int bubbleIconOrder = -54;
    public const int bubbleLabelOrder = -53;
}
