/*
 * Holds the player at the agreement until both boxes are ticked, then records the consent and
 * calls back. initAgreementPopup shows the boxes unticked and locks the OK button. Each tick sets
 * its flag and calls checkOkButton, which unlocks OK once both flags are set; onSelectOk then
 * finishes. The two reading buttons open a text page and leave the ticks untouched.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Text;
using Quillmoor.Text.Tables;

namespace Quillmoor.UI;

/// <summary>
/// The terms agreement asked before the first game: OK opens only once both the privacy policy and the terms of
/// service are ticked, and nothing else closes it.
/// </summary>
public sealed class AgreementPopupManager : PopupUI, IAgreementPopup
{
    public const string okButtonImage = "ui_agreement_button_ok";

    private bool _isCheckPrivacypolicy;
    private bool _isCheckTos;
    /// <summary>
    /// Guards both ends: checkOkButton opens the button only while this is false, and onSelectOk
    /// does nothing until it is true.
    /// </summary>
    private bool _isActiveOkButton;
    private Action? _completeClosePopup;

    public Button? okButton { get; set; }

    public SceneObject? privacypolicyOn { get; set; }

    public SceneObject? tosOn { get; set; }

    public SceneObject? privacypolicyCheck { get; set; }

    public SceneObject? tosCheck { get; set; }

    public bool isActiveOkButton => _isActiveOkButton;

    public void initAgreementPopup(Action completeClosePopup)
    {
        privacypolicyOn?.SetActive(true);
        tosOn?.SetActive(true);
        privacypolicyCheck?.SetActive(false);
        tosCheck?.SetActive(false);
        // Only the view is reset here; the tick flags are not touched and rely on starting out
        // false in a new popup.
        GameData.setLockButton(okButton, true);
        _completeClosePopup = completeClosePopup;
    }

    /// <summary>The privacy policy shipped with the game, read over the agreement.</summary>
    public void onSelectPrivacypolicy() => openPage(LegalTextTable.privacyTitle, LegalTextTable.privacy);

    public void onSelectTos() => openPage(LegalTextTable.termsTitle, LegalTextTable.terms);

    /// <summary>A tick cannot be taken back.</summary>
    public void onSelectPrivacypolicyCheck()
    {
        _isCheckPrivacypolicy = true;
        privacypolicyCheck?.SetActive(true);
        checkOkButton();
    }

    public void onSelectTosCheck()
    {
        _isCheckTos = true;
        tosCheck?.SetActive(true);
        checkOkButton();
    }

    public void onSelectOk()
    {
        if (!_isActiveOkButton)
        {
            return;
        }

        // Switched off before anything else, so a second press during closing returns at the check
        // above.
        _isActiveOkButton = false;
        // The consent is recorded before the callback runs, so whatever the callback starts
        // already finds it set.
        SaveData.getInstance().setOnOff(GameData.ONOFF_ID.IS_AGREEMENT, true, true);
        destroyPopup();
        var complete = _completeClosePopup;
        _completeClosePopup = null;
        complete?.Invoke();
    }

    /// <summary>The back key cannot dismiss the agreement.</summary>
    public override void onSelectClose()
    {
    }

    /// <summary>
    /// Called after each tick, in either order. With only the privacy policy ticked, _isCheckTos is
    /// false and it returns; the terms tick then passes the check. Ticking again later returns
    /// early because the button is already open.
    /// </summary>
    private void checkOkButton()
    {
        if (!_isCheckPrivacypolicy || !_isCheckTos || _isActiveOkButton)
        {
            return;
        }

        // The off sprite is optional: without it no image is set, but the button is still
        // unlocked.
        if (okButton?.Owner.GetComponent<ButtonOffSprite>() is { } offSprite)
        {
            offSprite.onImage = okButtonImage;
        }

        GameData.setLockButton(okButton, false);
        _isActiveOkButton = true;
    }

    /// <summary>
    /// The page is placed under the agreement's parent, beside it rather than inside it, or under
    /// the agreement itself when there is no parent. If the prefab or its component is missing,
    /// nothing opens.
    /// </summary>
    private void openPage(LocalizedText title, LocalizedText body)
    {
        var language = LanguageManager.getInstance();
        GameData.getInstance().getPrefab(TextPagePopupManager.textPagePopupPrefab, Owner.Parent ?? Owner)?
            .GetComponent<TextPagePopupManager>()?.initTextPage(language.getText(title), language.getText(body));
    }
}
