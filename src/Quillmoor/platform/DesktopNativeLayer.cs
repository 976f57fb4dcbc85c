using System.Globalization;
using Quillmoor.Engine.Scene;
using Quillmoor.Text;
using Quillmoor.Text.Tables;

namespace Quillmoor.Platform;

/// <summary>
/// The native layer of the desktop, drawn in the game's own window. There is no advert network: a rewarded video is a
/// sponsor card, a video is always ready, and an interstitial shows nothing. Message boxes are in-game modals; store pages and the
/// support mail open from <see cref="StoreAddresses"/> alone, so no text the game passes becomes an address.
/// Answers go through the message queue and arrive in a later frame.
/// </summary>
public sealed class DesktopNativeLayer : INativeLayer
{
    private readonly SceneObject _overlayRoot;
    private readonly NativeMessageQueue _messages;
    private readonly ConnectManager _connect;
    private SponsorCard? _card;

    /// <param name="connect">Whose desktop services open the pages.</param>
    public DesktopNativeLayer(SceneObject overlayRoot, NativeMessageQueue messages, ConnectManager connect)
    {
        _overlayRoot = overlayRoot;
        _messages = messages;
        _connect = connect;
    }

    /// <summary>The sponsor card on screen, if any.</summary>
    public SponsorCard? sponsorCard => _card is { IsAttached: true, Owner.IsDestroyPending: false } ? _card : null;

    public void moveReviewPage(string packageName)
    {
        if (StoreAddresses.getInstance().reviewPage(packageName) is { } page)
        {
            open(page);
        }
        else
        {
            log("no store page is kept for that package; nothing opened");
        }
    }

    public void showMessageBox(string message) => MessageModal.show(_overlayRoot, message);

    public void showMessageBoxWithType(string languageType, string messageType)
    {
        if (!int.TryParse(languageType, NumberStyles.None, CultureInfo.InvariantCulture, out int language)
            || !int.TryParse(messageType, NumberStyles.None, CultureInfo.InvariantCulture, out int kind)
            || !TranslateMessageTable.rows.TryGetValue(kind, out var text))
        {
            log("no wording for the message kind \"" + messageType + "\"; nothing shown");
            return;
        }

        showMessageBox(text.textFor((LanguageManager.LANGUAGE_TYPE)language));
    }

    /// <summary>The support mail; a build configured with none says so.</summary>
    public void sendEMail(string text)
    {
        var mail = StoreAddresses.getInstance().supportMail;
        if (mail.Length > 0)
        {
            open(mail);
        }
        else
        {
            showMessageBox(NativeTexts.textFor(NativeTexts.noSupportMail));
        }
    }

    /// <summary>A desktop has no advert to put between screens: the pacing asks, and nothing is shown.</summary>
    public void showInterstitial()
    {
    }

    public void showVideoAd()
    {
        if (sponsorCard != null)
        {
            log("a sponsor card is already showing; its close answers this request too");
            return;
        }

        _card = SponsorCard.show(_overlayRoot, isWatched =>
            _messages.sendMessage(NativeManager.objectName, nameof(NativeManager.completeRewardVideo), isWatched ? bool.TrueString : bool.FalseString));
    }

    public void isLoadedVideo() =>
        _messages.sendMessage(NativeManager.objectName, nameof(NativeManager.isLoadedRewardVideo), bool.TrueString);

    private void open(string url)
    {
        if (_connect.desktopServices?.openUrl(url) != true)
        {
            log("the page could not be opened");
            showMessageBox(NativeTexts.textFor(NativeTexts.pageNotOpened) + "\n" + url);
        }
    }

    private void log(string line) => _overlayRoot.Runtime.Log.Log("platform: " + line);
}
