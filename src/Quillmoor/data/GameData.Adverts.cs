using Quillmoor.Platform;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    private Action<bool>? _completeVideo;

    private Action<bool>? _completeLoadVideo;

    /// <summary>The installation's identifier, as the native layer announced it (empty until then).</summary>
    public string uuid { get; set; } = "";

    /// <summary>Whether a rewarded-video result has a receiver waiting.</summary>
    public bool isWaitingVideo => _completeVideo != null;

    /// <summary>
    /// Asks the native layer for a rewarded video. <paramref name="completeVideo"/> replaces any receiver still waiting:
    /// one request is pending at a time. <paramref name="videoID"/> names the offering screen and goes no further.
    /// </summary>
    public void showVideo(VIDEO_ID videoID, Action<bool> completeVideo)
    {
        _completeVideo = completeVideo;
        ConnectManager.getInstance().showVideo();
    }

    /// <summary>Asks the native layer whether a rewarded video is ready; the answer goes to <paramref name="completeLoadVideo"/>.</summary>
    public void isLoadedVideo(Action<bool> completeLoadVideo)
    {
        _completeLoadVideo = completeLoadVideo;
        ConnectManager.getInstance().isLoadedVideo();
    }

    /// <summary>Asks the native layer for an interstitial advert; pacing is the caller's.</summary>
    public void showInterstitial() => ConnectManager.getInstance().showInterstitial();

    /// <summary>
    /// The video ended (true: watched to the end, the reward is due). The receiver is taken before it is called, so a
    /// repeated answer finds none and pays nothing twice, nor reaches a popup that closed on the first. The finish time is
    /// stamped even with no receiver: it holds interstitials back.
    /// </summary>
    public void completeVideo(bool isComplete)
    {
        var receiver = _completeVideo;
        _completeVideo = null;
        receiver?.Invoke(isComplete);
        rewardedVideoInfo.nowTime = getCurrentTime();
    }

    /// <summary>The answer to <see cref="isLoadedVideo"/>; the receiver is taken before it is called.</summary>
    public void completeLoadVideo(bool isLoaded)
    {
        var receiver = _completeLoadVideo;
        _completeLoadVideo = null;
        receiver?.Invoke(isLoaded);
    }
}
