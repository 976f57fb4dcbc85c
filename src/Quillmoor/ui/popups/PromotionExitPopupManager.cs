using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// The exit prompt of the back key: yes leaves the game, no (or the back key again) stays. It promotes our other game
/// only where the build has that game's store page; otherwise it only asks whether to leave.
/// </summary>
public sealed class PromotionExitPopupManager : PopupUI, IPromotionExitPopup
{
    public const string promotionAniName = "ui_exit_corvelle";

    /// <summary>Where the question stands when no promotion is shown: in the middle of the prompt.</summary>
    public static readonly System.Numerics.Vector3 questionAlone = new(0f, 60f, 0f);

    public ClipAnimator? promotionAnimation { get; set; }

    /// <summary>The other game's title, picture and store button.</summary>
    public SceneObject? promotionPanel { get; set; }

    public bool isPromoting => promotionPanel?.ActiveSelf == true;

    public InterfaceSprite? promotionTitle { get; set; }

    public InterfaceSprite? descriptionText { get; set; }

    public InterfaceSprite? downloadText { get; set; }

    public InterfaceSprite? yesText { get; set; }

    public InterfaceSprite? noText { get; set; }

    public void initPromotionExitPopup()
    {
        var language = LanguageManager.getInstance();
        var countryCode = language.getCountryCode();
        var isKorean = language.languageType == LanguageManager.LANGUAGE_TYPE.KOREAN;
        PopupManager.setImage(promotionTitle, isKorean ? "ui_exit_title_Corvelle_kr" : "ui_exit_title_Corvelle_en");
        PopupManager.setImage(downloadText, isKorean ? "ui_popup_exit_text_download_kr" : "ui_popup_exit_text_download_en");
        PopupManager.setImage(descriptionText, "ui_popup_exit_text_" + countryCode);
        PopupManager.setImage(yesText, "ui_text_yes_" + countryCode);
        PopupManager.setImage(noText, "ui_text_no_" + countryCode);
        bool isPromoted = StoreAddresses.getInstance().reviewPage(StoreAddresses.corvellePackage) != null;
        promotionPanel?.SetActive(isPromoted);
        if (isPromoted)
        {
            promotionAnimation?.Play(promotionAniName);
        }
        else if (descriptionText != null)
        {
            descriptionText.Owner.LocalPosition = questionAlone;
        }
    }

    /// <summary>
    /// Leaves the game. The record is written first, so nothing since the last auto save is lost (after a cloud
    /// restore the store writes nothing and the restored record stays).
    /// </summary>
    public void onSelectYesButton()
    {
        SaveData.getInstance().updateSaveData();
        GameContext.current.requestQuit();
    }

    public void onSelectNoButton() => onSelectClose();

    /// <summary>The store page of our other game; the prompt stays open.</summary>
    public void onSelectDownloadButton() => ConnectManager.getInstance().moveReviewPage(StoreAddresses.corvellePackage);
}
