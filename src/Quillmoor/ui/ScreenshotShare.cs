using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Platform;

namespace Quillmoor.UI;

/// <summary>
/// A card's share: a white flash, the card's buttons hidden, and half a second later a picture of the card read from
/// the screen and handed to the platform's share; then the buttons come back.
/// </summary>
public sealed class ScreenshotShare : Component
{
    public const string shareMessage = "Quillmoor";
    public const string shareSound = "sound_share";
    public const float captureDelaySeconds = 0.5f;
    public const float flashSeconds = 0.5f;

    private bool _isActiveSharePopup;
    private bool _isProcessing;

    /// <summary>What is hidden while the picture is taken (the buttons and captions over the card).</summary>
    public SceneObject? shareUI { get; set; }

    /// <summary>The white flash, faded out from full.</summary>
    public SceneObject? whiteFlash { get; set; }

    /// <summary>The card's size on the 720 x 1280 portrait frame.</summary>
    public float pictureWidth { get; set; }

    public float pictureHeight { get; set; }

    /// <summary>A share is under way: the card refuses to close.</summary>
    public bool isActiveSharePopup => _isActiveSharePopup;

    public void share()
    {
        if (_isActiveSharePopup)
        {
            return;
        }

        _isActiveSharePopup = true;
        shareUI?.SetActive(false);
        if (whiteFlash != null)
        {
            whiteFlash.SetActive(true);
            Runtime.Tweens.StopAll(whiteFlash);
            Runtime.Tweens.Alpha(whiteFlash, 0f, Data.GameData.getInstance().getMotionSeconds(flashSeconds), from: 1f, onComplete: () => whiteFlash.SetActive(false));
        }

        GameData.getInstance().mainGame?.playSoundName(shareSound);
        Invoke(nameof(takePicture), captureDelaySeconds, takePicture);
    }

    private void takePicture()
    {
        if (_isProcessing)
        {
            return;
        }

        _isProcessing = true;
        var connect = ConnectManager.getInstance();
        var layout = Runtime.Cameras.Layout;
        var rect = ScreenRect.centred(layout.Width, layout.Height, pictureWidth, pictureHeight);
        if (connect.screenCapture == null)
        {
            completePicture(null);
            return;
        }

        // The host answers after drawing, between steps: the share goes on at the next step, inside the game.
        connect.screenCapture.capture(rect, png => Invoke(nameof(completePicture), 0f, () => completePicture(png)));
    }

    private void completePicture(byte[]? png)
    {
        ConnectManager.getInstance().shareImage(png ?? [], shareMessage);
        if (IsAttached && !Owner.IsDestroyed)
        {
            shareUI?.SetActive(true);
        }

        _isProcessing = false;
        _isActiveSharePopup = false;
    }
}
