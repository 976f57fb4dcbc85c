using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Platform;
using Quillmoor.Save;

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
        GameData.setLockButton(okButton, true);
        _completeClosePopup = completeClosePopup;
    }

    public void onSelectPrivacypolicy() => openPage(StoreAddresses.privacyPolicyPage);

    public void onSelectTos() => openPage(StoreAddresses.termsOfServicePage);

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

        _isActiveOkButton = false;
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

    private void checkOkButton()
    {
        if (!_isCheckPrivacypolicy || !_isCheckTos || _isActiveOkButton)
        {
            return;
        }

        if (okButton?.Owner.GetComponent<ButtonOffSprite>() is { } offSprite)
        {
            offSprite.onImage = okButtonImage;
        }

        GameData.setLockButton(okButton, false);
        _isActiveOkButton = true;
    }

    /// <summary>A page that cannot be opened is named in a message, so the player can still read it.</summary>
    private static void openPage(string url)
    {
        var connect = ConnectManager.getInstance();
        if (connect.desktopServices?.openUrl(url) != true)
        {
            GameContext.current.host?.log.Log("agreement: the page could not be opened: " + url);
            connect.showMessageBox(NativeTexts.textFor(NativeTexts.pageNotOpened) + "\n" + url);
        }
    }
}
