namespace Quillmoor.Platform;

/// <summary>
/// The host's native side as the game calls it: one method per request, every argument a text. Nothing answers here;
/// answers come back later as messages to <see cref="NativeManager"/>.
/// </summary>
public interface INativeLayer
{
    /// <summary>Opens the store page of the package.</summary>
    void moveReviewPage(string packageName);

    void showMessageBox(string message);

    /// <summary>Shows the native layer's own wording of a message kind, in a language (both decimal texts).</summary>
    void showMessageBoxWithType(string languageType, string messageType);

    /// <summary>Opens a mail to the game's support address.</summary>
    void sendEMail(string text);

    void showInterstitial();

    /// <summary>Plays a rewarded video; answered with <c>completeRewardVideo</c>.</summary>
    void showVideoAd();

    /// <summary>Answered with <c>isLoadedRewardVideo</c>.</summary>
    void isLoadedVideo();
}
