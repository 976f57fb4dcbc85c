/*
 * Fills a message box with the caller's title and message, shows either the OK panel or the yes
 * and no panel, and hands the player's answer back through a callback. initPopup has to run first,
 * since it stores that callback. The button handlers and _closePopup all end in closeWith, which
 * closes the box and then answers. The static setImage helper also serves other popups.
 */
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>The generic message box: a title, a message, and either OK or yes and no.</summary>
public sealed class PopupManager : PopupUI
{
    public enum POPUP_TYPE
    {
        YESNO = 0,
        OK = 1,
    }

    public enum POPUP_RESULT
    {
        YES = 0,
        NO = 1,
        OK = 2,
    }

    private POPUP_RESULT _popupResult = POPUP_RESULT.YES;

    private Action<POPUP_RESULT>? _completeClosePopup;

    public Label? titleLabel { get; set; }

    public Label? descriptionLabel { get; set; }

    public SceneObject? yesNoPanel { get; set; }

    public SceneObject? okPanel { get; set; }

    public InterfaceSprite? yesText { get; set; }

    public InterfaceSprite? noText { get; set; }

    public InterfaceSprite? okText { get; set; }

    public SceneObject? closeButton { get; set; }

    /// <summary>Texts arrive already in the player's language.</summary>
    public void initPopup(POPUP_TYPE popupType, string title, string description, Action<POPUP_RESULT>? completeClosePopup, bool isHideCloseButton)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }

        if (descriptionLabel != null)
        {
            descriptionLabel.Text = description;
        }

        okPanel?.SetActive(popupType == POPUP_TYPE.OK);
        yesNoPanel?.SetActive(popupType == POPUP_TYPE.YESNO);
        // This only hides. With false the button keeps the state it had, so a box initialised
        // again after hiding it does not get the button back.
        if (isHideCloseButton)
        {
            closeButton?.SetActive(false);
        }

        var countryCode = LanguageManager.getInstance().getCountryCode();
        setImage(okText, "ui_text_ok_" + countryCode);
        setImage(yesText, "ui_text_yes_" + countryCode);
        setImage(noText, "ui_text_no_" + countryCode);
        _completeClosePopup = completeClosePopup;
    }

    public void onSelectYesButton() => closeWith(POPUP_RESULT.YES);

    public void onSelectNoButton() => closeWith(POPUP_RESULT.NO);

    public void onSelectOkButton() => closeWith(POPUP_RESULT.OK);

    /// <summary>Closes and answers the stored result (yes unless a button chose another).</summary>
    public void _closePopup() => closeWith(_popupResult);

    /// <summary>
    /// The callback is taken and cleared before it is called, so a second press, even one made from
    /// inside the callback, finds null and answers nobody. A callback that calls initPopup on this
    /// box keeps the new callback it sets, because the clearing is already done.
    /// </summary>
    private void closeWith(POPUP_RESULT result)
    {
        _popupResult = result;
        onSelectClose();
        var complete = _completeClosePopup;
        _completeClosePopup = null;
        complete?.Invoke(result);
    }

    /// <summary>
    /// A missing sprite is skipped, so a popup can go without one of its images and the rest of its
    /// init still runs.
    /// </summary>
    internal static void setImage(InterfaceSprite? sprite, string imageName)
    {
        if (sprite != null)
        {
            sprite.ImageName = imageName;
        }
    }
}
