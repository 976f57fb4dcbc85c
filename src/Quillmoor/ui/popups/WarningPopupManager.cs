/*
 * Shows the crop at stake with a warning and reports the player's choice as true or false.
 * initWarningPopup fills the view and stores the callback; the yes button and onSelectClose each
 * fetch it through takeCallback, so whichever comes first is the one that answers. The two differ
 * in order: yes answers before the popup is destroyed, closing answers after.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>Asks before the pet eats a crop (the crop is lost); answers true for yes.</summary>
public sealed class WarningPopupManager : PopupUI
{
    private Action<bool>? _completeClosePopup;

    public InterfaceSprite? titleSprite { get; set; }

    public Label? descriptionLabel { get; set; }

    /// <summary>The crop's picture, played from the farm's crop clips.</summary>
    public ClipAnimator? crop { get; set; }

    public InterfaceSprite? buttonWarningSprite { get; set; }

    public InterfaceSprite? yesText { get; set; }

    public InterfaceSprite? noText { get; set; }

    public void initWarningPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, Action<bool> completeClosePopup)
    {
        var language = LanguageManager.getInstance();
        var countryCode = language.getCountryCode();
        PopupManager.setImage(titleSprite, "ui_popup_title_warn_" + countryCode);
        PopupManager.setImage(buttonWarningSprite, "ui_popup_text_warn_" + countryCode);
        PopupManager.setImage(yesText, "ui_text_yes_" + countryCode);
        PopupManager.setImage(noText, "ui_text_no_" + countryCode);
        if (crop != null)
        {
            crop.Library = Runtime.Resources.LoadClipLibrary(
                ResourceStore.AnimationPrefix + GameData.getInstance().getCropAnimationName(farmID));
            // The library has to be set before Play, as the clip is looked up by name in the
            // farm's own set. The name uses the CROP_ID member's name, so the two must stay in
            // step.
            crop.Play("crop_" + cropID);
        }

        if (descriptionLabel != null)
        {
            descriptionLabel.Text = language.getPopupMessage(LanguageManager.POPUP_MESSAGE_TYPE.WARNING);
        }

        _completeClosePopup = completeClosePopup;
    }

    /// <summary>
    /// The callback runs while the popup still exists. If it closes the popup itself, onSelectClose
    /// finds no callback left and no false follows the true.
    /// </summary>
    public void onSelectYesButton()
    {
        var complete = takeCallback();
        complete?.Invoke(true);
        destroyPopup();
    }

    /// <summary>The no button and the back key: the crop stays.</summary>
    public override void onSelectClose()
    {
        destroyPopup();
        takeCallback()?.Invoke(false);
    }

    /// <summary>
    /// Reading and clearing go together, so a later caller gets null.
    /// </summary>
    private Action<bool>? takeCallback()
    {
        var complete = _completeClosePopup;
        _completeClosePopup = null;
        return complete;
    }
}
