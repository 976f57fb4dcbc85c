/*
 * Replaces the native side in tests and turns each request into one line of text in Calls, in the
 * order made. Nothing is shown and no answer comes back, so a test that needs one has to complete
 * the request itself.
 */
using Quillmoor.Platform;

namespace Quillmoor.Tests.Platform;

/// <summary>A native layer that only writes down what the game asked of it ("method(argument, ...)").</summary>
internal sealed class RecordingNativeLayer : INativeLayer
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Compares the whole text, so it must stay in step with what showInterstitial records.
    /// </summary>
    public int Interstitials => Calls.Count(call => call == "showInterstitial()");

    /// <summary>Puts a recorder behind the current game's ConnectManager.</summary>
    public static RecordingNativeLayer Attach()
    {
        // Only the ConnectManager current at this moment gets the recorder, so attach it after the
        // game or context has begun.
        var layer = new RecordingNativeLayer();
        ConnectManager.getInstance().nativeLayer = layer;
        return layer;
    }

    public void moveReviewPage(string packageName) => Calls.Add("moveReviewPage(" + packageName + ")");

    public void showMessageBox(string message) => Calls.Add("showMessageBox(" + message + ")");

    /// <summary>
    /// Arguments are joined without quoting, in the order language type, message type; tests
    /// compare the line as a whole.
    /// </summary>
    public void showMessageBoxWithType(string languageType, string messageType) => Calls.Add("showMessageBoxWithType(" + languageType + ", " + messageType + ")");

    public void sendEMail(string text) => Calls.Add("sendEMail(" + text + ")");

    public void showInterstitial() => Calls.Add("showInterstitial()");

    public void showVideoAd() => Calls.Add("showVideoAd()");

    public void isLoadedVideo() => Calls.Add("isLoadedVideo()");
}
