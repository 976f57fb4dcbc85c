namespace Quillmoor.UI;

/// <summary>
/// The full-screen panel shown while the game waits for an outside service. It blocks touches and the back key
/// until the answer hides it.
/// </summary>
public sealed class ConnectPopupManager : PopupUI
{
    protected override bool isListedOnAttach => false;

    public void initConnectPopup() => listPopup();

    public void hideConnectPopup()
    {
        unlistPopup();
        Owner.SetActive(false);
    }

    /// <summary>The back key cannot dismiss the panel.</summary>
    public override void onSelectClose()
    {
    }
}
