using Quillmoor.Platform;

namespace Quillmoor.Tests.Platform;

/// <summary>A native layer that only writes down what the game asked of it ("method(argument, ...)").</summary>
internal sealed class RecordingNativeLayer : INativeLayer
{
    public List<string> calls { get; } = [];

    public int interstitials => calls.Count(call => call == "showInterstitial()");

    /// <summary>Puts a recorder behind the current game's ConnectManager.</summary>
    public static RecordingNativeLayer attach()
    {
        var layer = new RecordingNativeLayer();
        ConnectManager.getInstance().nativeLayer = layer;
        return layer;
    }

    public void moveReviewPage(string packageName) => calls.Add("moveReviewPage(" + packageName + ")");

    public void showMessageBox(string message) => calls.Add("showMessageBox(" + message + ")");

    public void showMessageBoxWithType(string languageType, string messageType) => calls.Add("showMessageBoxWithType(" + languageType + ", " + messageType + ")");

    public void sendEMail(string text) => calls.Add("sendEMail(" + text + ")");

    public void showInterstitial() => calls.Add("showInterstitial()");

    public void showVideoAd() => calls.Add("showVideoAd()");

    public void isLoadedVideo() => calls.Add("isLoadedVideo()");
}
