using System.Numerics;

namespace Quillmoor.Content;

/// <summary>Where the farm photo's pieces stand on the 720 x 1280 canvas (origin at the centre, y up).</summary>
internal static class ShareLayout
{
    // The photo stands 52 units above the centre: the shared window is 550 x 630 around it.
    public static readonly Vector2 photo = new(0f, 52f);
    public static readonly Vector2 photoSize = new(550f, 630f);
    public static readonly Vector2 photoFrameSize = new(586f, 666f);
    public static readonly Vector2 title = new(0f, 250f);
    public static readonly Vector2 titleSize = new(300f, 94f);

    // On the photo's ground, from the horizon forward: two behind, two wide, two flanking the farmer.
    public static readonly (int layer, Vector2 position)[] spots =
    [
        (5, new(-165f, -200f)), (5, new(165f, -200f)),
        (4, new(-190f, -85f)), (4, new(190f, -85f)),
        (3, new(-95f, 10f)), (3, new(95f, 10f)),
    ];

    public static readonly Vector2 cropSize = new(130f, 130f);
    public static readonly Vector2 shadowOffset = new(0f, -58f);
    public static readonly Vector2 shadowSize = new(110f, 34f);
    public static readonly Vector2 player = new(0f, -175f);

    public static readonly Vector2 close = new(300f, 430f);
    public static readonly Vector2 shareButton = new(-140f, -400f);
    public static readonly Vector2 retryButton = new(140f, -400f);
}
