namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>How much of a shake, flash or fly-in is left with reduced motion on.</summary>
    public const float REDUCED_MOTION_SCALE = 0.25f;

    /// <summary>Each crop's level written on it in large figures (the desktop's readability option).</summary>
    public bool isShowCropLevel { get; set; }

    /// <summary>Shakes, flashes and fly-ins shortened (the desktop's reduced-motion option).</summary>
    public bool isReducedMotion { get; set; }

    /// <summary>The length of a shake, flash or fly-in: shortened with reduced motion on.</summary>
    public float getMotionSeconds(float seconds) => isReducedMotion ? seconds * REDUCED_MOTION_SCALE : seconds;
}
