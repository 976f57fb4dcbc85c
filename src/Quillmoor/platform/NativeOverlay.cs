using System.Numerics;
using Quillmoor.Data;

namespace Quillmoor.Platform;

/// <summary>Where the native layer's overlays stand: above every popup and the connect panel, on the 720 x 1280 canvas.</summary>
internal static class NativeOverlay
{
    public const int depth = 1000;
    public const int partDepth = depth + 1;
    public const int captionDepth = depth + 2;

    public static readonly Vector2 screenSize = new(720f, 1280f);

    // The sponsor card.
    public static readonly Vector2 sponsorTitle = new(0f, 470f);
    public static readonly Vector2 sponsorCountdown = new(0f, -480f);
    public static readonly Vector2 sponsorClose = new(290f, 570f);
    public static readonly Vector2 sponsorCloseSize = new(80f, 80f);
    public const float sponsorTitleFont = 44f;
    public const float sponsorCountdownFont = 36f;

    // Under the card's picture, on its paper: a tip about the game while the countdown runs.
    public static readonly Vector2 sponsorTipHeading = new(0f, -190f);
    public static readonly Vector2 sponsorTip = new(0f, -280f);
    public const float sponsorTipFont = 30f;
    public const float sponsorTipWidth = 500f;

    // Left of the close mark: closing early pays nothing.
    public static readonly Vector2 sponsorForfeit = new(50f, 570f);
    public static readonly Vector2 sponsorForfeitBox = new(380f, 0f);
    public const float sponsorForfeitFont = 24f;

    // The message box.
    public static readonly Vector2 messageFrameSize = new(600f, 420f);
    public static readonly Vector2 messageText = new(0f, 50f);
    public static readonly Vector2 messageTextBox = new(540f, 240f);
    public static readonly Vector2 messageOk = new(0f, -140f);
    public static readonly Vector2 messageOkSize = new(200f, 90f);
    public static readonly Vector2 messageOkCaption = new(120f, 48f);
    public const float messageFont = 24f;

    /// <summary>Lists the overlay with the open popups, so the back key closes it first.</summary>
    public static void list(IPopupUI overlay)
    {
        var popups = GameData.getInstance().popupUIList;
        if (!popups.Contains(overlay))
        {
            popups.Add(overlay);
        }
    }

    public static void unlist(IPopupUI overlay) => GameData.getInstance().popupUIList.Remove(overlay);
}
