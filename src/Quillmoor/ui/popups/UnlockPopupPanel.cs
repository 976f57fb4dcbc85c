/*
 * Announces an unlocked pet with a title, a message and the pet's idle animation, then calls back
 * when closed. initUnlockPopup stores the callback and onSelectClose uses it up, so init has to
 * run first. Callers holding only the interface pass the unlock type as a number, which is cast to
 * the enum: 0 is PET.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>Tells the player that something new has opened; only the pet so far.</summary>
public sealed class UnlockPopupPanel : PopupUI, IUnlockPopup
{
    public enum UNLOCK_TYPE
    {
        PET = 0,
    }

    private Action? _completeClosePopup;

    public Label? descriptionLabel { get; set; }

    public ClipAnimator? character { get; set; }

    public InterfaceSprite? titleText { get; set; }

    public void initUnlockPopup(UNLOCK_TYPE unlockType, int conditionID, Action? completeClosePopup)
    {
        var language = LanguageManager.getInstance();
        PopupManager.setImage(titleText, "ui_popup_title_pet_" + language.getCountryCode());
        if (unlockType != UNLOCK_TYPE.PET)
        {
            return;
        }

        _completeClosePopup = completeClosePopup;
        if (descriptionLabel != null)
        {
            descriptionLabel.Text = language.getPopupMessage(LanguageManager.POPUP_MESSAGE_TYPE.PET);
        }

        // The clip name is built from the PET_ID member's name, so renaming a member also changes
        // the clip that is looked for.
        character?.Play("pet_" + (GameData.PET_ID)conditionID + "_idle");
    }

    void IUnlockPopup.initUnlockPopup(int unlockType, int conditionID, Action completeUnlock) =>
        initUnlockPopup((UNLOCK_TYPE)unlockType, conditionID, completeUnlock);

    /// <summary>
    /// The popup is destroyed before the callback runs, and the callback is cleared first, so
    /// closing again answers nobody.
    /// </summary>
    public override void onSelectClose()
    {
        destroyPopup();
        var complete = _completeClosePopup;
        _completeClosePopup = null;
        complete?.Invoke();
    }
}
