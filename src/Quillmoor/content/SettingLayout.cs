using System.Numerics;

namespace Quillmoor.Content;

/// <summary>
/// Where the settings popup's pieces stand (origin at the popup's centre, y up). It lies below the other popups, so
/// its questions and the cloud copy's answers open over it. The band under the four wide buttons is left free for
/// the button of a further page of settings.
/// </summary>
internal static class SettingLayout
{
    public const int depth = MainLayout.popupDepth - 20;
    public const int frameDepth = depth + 1;
    public const int partDepth = depth + 2;
    public const int captionDepth = depth + 3;
    public const int panelDepth = depth + 6;
    public const int panelPartDepth = depth + 7;
    public const int panelCaptionDepth = depth + 8;

    public static readonly Vector2 frameSize = new(620f, 780f);
    public static readonly Vector2 title = new(0f, 320f);
    public static readonly Vector2 close = new(266f, 346f);
    public const float titleFont = 40f;

    // The three switches, each with its "off" mark laid over it and its name under it.
    public static readonly float[] switchX = [-190f, 0f, 190f];
    public const float switchY = 200f;
    public static readonly Vector2 switchSize = new(130f, 130f);
    public static readonly Vector2 switchCaption = new(0f, -92f);
    public const float switchFont = 26f;

    // The control that shows the music-track panel.
    public static readonly Vector2 trackButton = new(0f, 36f);
    public static readonly Vector2 trackButtonSize = new(300f, 84f);
    public const float trackButtonFont = 28f;

    // The four wide buttons, two by two, each with its lettered caption right of its pictogram.
    public static readonly Vector2[] actions = [new(-136f, -96f), new(136f, -96f), new(-136f, -206f), new(136f, -206f)];
    public static readonly Vector2 actionSize = new(250f, 96f);
    public static readonly Vector2 actionCaption = new(38f, 4f);
    public static readonly Vector2 actionCaptionSize = new(150f, 44f);

    // The button of the desktop's further page of settings, in the band under the wide buttons.
    public static readonly Vector2 moreButton = new(0f, -310f);
    public static readonly Vector2 moreButtonSize = new(360f, 84f);

    // The music-track panel: seven numbered buttons and a close.
    public static readonly Vector2 panelSize = new(560f, 560f);
    public static readonly Vector2 panelTitle = new(0f, 200f);
    public static readonly Vector2 panelClose = new(240f, 240f);
    public static readonly Vector2[] trackButtons =
    [
        new(-195f, 60f), new(-65f, 60f), new(65f, 60f), new(195f, 60f),
        new(-130f, -90f), new(0f, -90f), new(130f, -90f),
    ];

    public static readonly Vector2 trackSize = new(110f, 110f);
    public const float trackFont = 44f;
}
