using System.Numerics;

namespace Quillmoor.Content;

/// <summary>Where the desktop's pages stand on the 720 x 1280 canvas (origin at the centre, y up).</summary>
internal static class DesktopLayout
{
    public const int keyHelpDepth = MainLayout.popupDepth + 40;
    public const int markerDepth = MainLayout.popupDepth + 80;

    public static readonly Vector2 pageSize = new(640f, 1000f);
    public static readonly Vector2 backupsSize = new(640f, 940f);
    public static readonly Vector2 keyHelpSize = new(640f, 860f);
    public static readonly Vector2 titleRibbonSize = new(440f, 100f);
    public const float titleFromTop = 30f;
    public const float closeInset = 40f;

    // The options page: a column of names on the left, their controls on the right.
    public const float nameX = -270f;
    public const float nameWidth = 240f;
    public const float wideNameWidth = 400f;
    public const float rowFont = 26f;
    public static readonly float[] rowY = [360f, 280f, 200f, 120f, 40f, -40f];
    public static readonly Vector2 sliderCentre = new(40f, 0f);
    public static readonly Vector2 sliderSize = new(230f, 28f);
    public static readonly Vector2 knobSize = new(44f, 44f);
    public const float volumeLabelX = 230f;
    public static readonly Vector2 toggleSize = new(140f, 60f);
    public const float toggleX = 220f;
    public static readonly float[] notationX = [0f, 115f, 230f];
    public static readonly Vector2 notationSize = new(108f, 60f);
    public static readonly float[] actionX = [-140f, 140f];
    public static readonly float[] actionY = [-160f, -260f, -360f];
    public static readonly Vector2 actionSize = new(260f, 80f);
    public const float captionFont = 26f;

    // The backups list.
    public const float firstBackupY = 330f;
    public const float backupStep = 70f;
    public static readonly Vector2 backupRowSize = new(480f, 60f);

    // Texts of the statistics page and the key card.
    public const float pageTextWidth = 560f;
    public const float statisticsFont = 21f;
    public const float keyHelpFont = 24f;

    public static readonly Vector2 cornerSize = new(22f, 22f);
}
