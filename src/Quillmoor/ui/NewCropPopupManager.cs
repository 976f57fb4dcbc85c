using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// The card of a crop made for the first time: its picture, name and description, and a share of the card. It stays
/// in the scene and is shown and hidden; its close hands the farm and crop back to the board's new-crop step.
/// </summary>
public sealed class NewCropPopupManager : PopupUI, INewCropPopup
{
    public const string soundNewCrop = "sound_new_crop";
    public const string bgDecoPrefix = "deco_share_";
    public const string titlePrefix = "ui_share_text_";
    public const string shareCaptionPrefix = "ui_button_share_text_";

    /// <summary>The card's size on the portrait frame: what a share keeps.</summary>
    public const float pictureWidth = 640f;
    public const float pictureHeight = 1200f;

    private Action? _closePopup;

    public GameData.FARM_ID farmID { get; private set; }

    public GameData.CROP_ID cropID { get; private set; }

    public InterfaceSprite? titleText { get; set; }

    public InterfaceSprite? shareButtonText { get; set; }

    public Label? nameLabel { get; set; }

    public Label? descriptionLabel { get; set; }

    public InterfaceSprite? bgDeco { get; set; }

    public ClipAnimator? cropAnimation { get; set; }

    public ScreenshotShare? share { get; set; }

    public bool isShown => Owner.ActiveSelf;

    protected override bool isListedOnAttach => false;

    public void initNewCropPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, Action completeClose)
    {
        Owner.SetActive(true);
        listPopup();
        this.farmID = farmID;
        this.cropID = cropID;
        _closePopup = completeClose;

        var language = LanguageManager.getInstance();
        var countryCode = language.getCountryCode();
        PopupManager.setImage(bgDeco, bgDecoPrefix + farmID);
        PopupManager.setImage(titleText, titlePrefix + countryCode);
        PopupManager.setImage(shareButtonText, shareCaptionPrefix + countryCode);
        if (nameLabel != null)
        {
            nameLabel.Text = language.getCropText(cropID.ToString(), LanguageManager.CROP_TEXT_TYPE.NAME);
        }

        if (descriptionLabel != null)
        {
            descriptionLabel.Text = language.getCropText(cropID.ToString(), LanguageManager.CROP_TEXT_TYPE.DESCRIPTION);
        }

        if (cropAnimation != null)
        {
            cropAnimation.Library = Runtime.Resources.LoadClipLibrary(
                ResourceStore.AnimationPrefix + GameData.getInstance().getCropAnimationName(farmID));
            cropAnimation.Play("crop_" + cropID);
        }

        GameData.getInstance().mainGame?.playSoundName(soundNewCrop);
    }

    public void onSelectShareButton() => share?.share();

    /// <summary>The close button and the back key; refused while a share is under way.</summary>
    public override void onSelectClose()
    {
        if (share?.isActiveSharePopup == true || !Owner.ActiveSelf)
        {
            return;
        }

        unlistPopup();
        Owner.SetActive(false);
        var close = _closePopup;
        _closePopup = null;
        close?.Invoke();
    }
}
