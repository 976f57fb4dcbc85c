using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Engine.Tweening;
using Quillmoor.Platform;
using Quillmoor.Text;

namespace Quillmoor.UI.Share;

/// <summary>
/// A staged photo of the farm on screen: its photo background, up to six of the board's crops on the photo's spots,
/// and the farmer in one of three poses. A flash, the photo flies in, and the player shares it or stages it again.
/// </summary>
public sealed partial class SharePopupManager : PopupUI
{
    public const string sharePopupPrefab = "sharePopupPrefab";
    public const string photoBgPrefix = "ui_photo_bg_";
    public const string shareCaptionPrefix = "ui_button_share_text_";
    public const string retryCaptionPrefix = "ui_photo_button_text_";
    public const string titlePrefix = "ui_title_quillmoor_";
    public const string shareMessage = "Quillmoor";
    public const string shareSound = "sound_share";
    public const int POSE_COUNT = 3;
    public const float flashSeconds = 0.5f;
    public const float flyInSeconds = 0.35f;
    public const float settleSeconds = 0.1f;
    public const float readySeconds = 0.15f;

    /// <summary>The photo on the portrait frame, and how far above the centre it stands: what a share keeps.</summary>
    public const float pictureWidth = 550f;
    public const float pictureHeight = 630f;
    public const float pictureRaise = 52f;

    private static readonly Vector3 flyInEndScale = new(0.9f, 0.9f, 1f);

    private readonly List<ShareActionInfo> _shareActionList = [];
    private readonly List<GameData.CROP_ID> _shownCropList = [];
    private GameData.FARM_ID _farmID;
    private List<GameData.CROP_ID> _shareCropList = [];
    private int _shareActionIndex;
    private bool _isActiveSharePopup;
    private bool _isProcessing;

    /// <summary>The photo background the crops and the farmer stand on.</summary>
    public SceneObject? shareBg { get; set; }

    public InterfaceSprite? farmBg { get; set; }

    public InterfaceSprite? shareTitle { get; set; }

    public SceneObject? shareBlackBg { get; set; }

    /// <summary>The camera's flash, faded out from full.</summary>
    public SceneObject? shareWhiteBg { get; set; }

    /// <summary>The photo's frame, which flies in.</summary>
    public SceneObject? screenShot { get; set; }

    public InterfaceSprite? sharePlayer { get; set; }

    public SceneObject? closeButton { get; set; }

    /// <summary>The share and retry buttons.</summary>
    public SceneObject? bottomPanel { get; set; }

    public List<ShareCropInfo> cropObjList { get; } = [];

    public InterfaceSprite? shareButtonText { get; set; }

    public InterfaceSprite? retryButtonText { get; set; }

    /// <summary>The photo's spots, in the layout's order.</summary>
    public List<SharePositionInfo> sharePositionList { get; } = [];

    /// <summary>Depth of the photo background; a spot's layer lies that many steps of two above it, its shadow one below.</summary>
    public int photoDepth { get; set; }

    /// <summary>The farmer stands in front of every spot.</summary>
    public int playerDepth { get; set; }

    public GameData.FARM_ID farmID => _farmID;

    /// <summary>The crops on the photo, in the order they were staged.</summary>
    public IReadOnlyList<GameData.CROP_ID> shownCropList => _shownCropList;

    public IReadOnlyList<ShareActionInfo> shareActionList => _shareActionList;

    public int shareActionIndex => _shareActionIndex;

    /// <summary>The photo has landed: the buttons are shown and closing is allowed.</summary>
    public bool isActiveSharePopup => _isActiveSharePopup;

    public bool isProcessing => _isProcessing;

    public void initSharePopup(GameData.FARM_ID farmID, List<GameData.CROP_ID> shareCropList)
    {
        _farmID = farmID;
        _shareCropList = [.. shareCropList];
        _shareActionIndex = 0;
        PopupManager.setImage(farmBg, photoBgPrefix + farmID);
        var countryCode = LanguageManager.getInstance().getCountryCode();
        PopupManager.setImage(shareButtonText, shareCaptionPrefix + countryCode);
        PopupManager.setImage(retryButtonText, retryCaptionPrefix + countryCode);
        PopupManager.setImage(shareTitle, titlePrefix + countryCode);
        _shareActionList.Clear();
        _shareActionList.Add(new ShareActionInfo(new Vector3(2f, 2f, 1f), new Vector3(0f, -800f, 0f), new Vector3(0f, 0f, 25f), 0f));
        _shareActionList.Add(new ShareActionInfo(new Vector3(2f, 2f, 1f), new Vector3(0f, -800f, 0f), new Vector3(0f, 0f, -25f), 0f));
        _updateShare();
        _takePictureAction();
    }

    /// <summary>The retry button: another fly-in, the crops on other spots, another pose.</summary>
    public void onUpdateSharePosition()
    {
        if (!_isActiveSharePopup || _isProcessing)
        {
            return;
        }

        _shareActionIndex = Runtime.CosmeticRandom.Range(0, _shareActionList.Count);
        _updateShare();
        _takePictureAction();
    }

    /// <summary>
    /// Reads the photo from the screen once the next frame is drawn and shares it; a press while that is pending
    /// takes no second picture.
    /// </summary>
    public void onSelectShareButton()
    {
        if (_isProcessing || !_isActiveSharePopup)
        {
            return;
        }

        _isProcessing = true;
        var capture = ConnectManager.getInstance().screenCapture;
        if (capture == null)
        {
            _completeShare(null);
            return;
        }

        var layout = Runtime.Cameras.Layout;
        var rect = ScreenRect.centred(layout.Width, layout.Height, pictureWidth, pictureHeight, pictureRaise);

        // The host answers after drawing, between steps: the share goes on at the next step, inside the game.
        capture.capture(rect, png => Invoke(nameof(_completeShare), 0f, () => _completeShare(png)));
    }

    /// <summary>The close button and the back key: only once the photo has landed and no picture is being taken.</summary>
    public override void onSelectClose()
    {
        if (_isActiveSharePopup && !_isProcessing)
        {
            destroyPopup();
        }
    }

    private void _completeShare(byte[]? png)
    {
        ConnectManager.getInstance().shareImage(png ?? [], shareMessage);
        _isProcessing = false;
    }

    /// <summary>Up to six of the board's crops, each on a spot of its own, both picked at random; then the farmer's pose.</summary>
    private void _updateShare()
    {
        // Staged and flying in, the photo cannot be closed.
        _isActiveSharePopup = false;
        screenShot?.SetActive(false);
        closeButton?.SetActive(false);
        bottomPanel?.SetActive(false);
        var spots = new List<SharePositionInfo>(sharePositionList);
        var crops = new List<GameData.CROP_ID>(_shareCropList);
        int count = Math.Min(Math.Min(spots.Count, crops.Count), cropObjList.Count);
        foreach (var info in cropObjList)
        {
            info.crop?.Owner.SetActive(false);
        }

        _shownCropList.Clear();
        var random = Runtime.CosmeticRandom;
        for (int index = 0; index < count; index++)
        {
            var cropID = _takeAt(crops, random.Range(0, crops.Count));
            var spot = _takeAt(spots, random.Range(0, spots.Count));
            _placeCrop(cropObjList[index], cropID, spot);
            _shownCropList.Add(cropID);
        }

        if (sharePlayer != null)
        {
            var charID = GameData.getInstance().playerInfo.charID;
            int pose = random.Range(1, POSE_COUNT + 1);
            sharePlayer.ImageName = "character_" + GameData.getInstance().getCharacterAniName(charID) + "_photo_" + pose;
            sharePlayer.Depth = playerDepth;
        }
    }

    private void _placeCrop(ShareCropInfo info, GameData.CROP_ID cropID, SharePositionInfo spot)
    {
        if (info.crop == null)
        {
            return;
        }

        var cropObject = info.crop.Owner;
        cropObject.SetActive(true);
        if (shareBg != null && cropObject.Parent != shareBg)
        {
            cropObject.SetParent(shareBg);
        }

        cropObject.LocalPosition = spot.position;
        info.crop.ImageName = "crop_" + cropID + "_1";
        info.crop.Depth = photoDepth + (2 * spot.layer);
        if (info.shadow != null)
        {
            info.shadow.Depth = info.crop.Depth - 1;
        }
    }

    private static T _takeAt<T>(List<T> list, int index)
    {
        var taken = list[index];
        list.RemoveAt(index);
        return taken;
    }

    /// <summary>The flash, then the photo flies in, settles, and the buttons come.</summary>
    private void _takePictureAction()
    {
        shareBlackBg?.SetActive(false);
        if (shareWhiteBg != null)
        {
            shareWhiteBg.SetActive(true);
            Runtime.Tweens.StopAll(shareWhiteBg);
            Runtime.Tweens.Alpha(shareWhiteBg, 0f, flashSeconds, from: 1f);
        }

        GameData.getInstance().mainGame?.playSoundName(shareSound);
        Invoke(nameof(_runSharePopupAction), flashSeconds, _runSharePopupAction);
    }

    private void _runSharePopupAction()
    {
        _isActiveSharePopup = false;
        screenShot?.SetActive(true);
        shareBlackBg?.SetActive(true);
        shareWhiteBg?.SetActive(false);
        if (screenShot == null)
        {
            _readySharePopup();
            return;
        }

        var action = _shareActionList[_shareActionIndex];
        var tweens = Runtime.Tweens;
        tweens.StopAll(screenShot);
        tweens.Scale(screenShot, flyInEndScale, flyInSeconds, Ease.EaseIn, from: action.scaleAction);
        tweens.Rotation(screenShot, action.rotation, flyInSeconds, Ease.EaseIn, from: action.rotationAction.Z);
        tweens.Position(screenShot, Vector3.Zero, flyInSeconds, Ease.EaseIn, from: action.positionAction);
        tweens.Scale(screenShot, Vector3.One, settleSeconds, Ease.EaseOut, delay: flyInSeconds, from: flyInEndScale);
        Invoke(nameof(_readySharePopup), flyInSeconds + settleSeconds + readySeconds, _readySharePopup);
    }

    private void _readySharePopup()
    {
        _isActiveSharePopup = true;
        closeButton?.SetActive(true);
        bottomPanel?.SetActive(true);
    }
}
