using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Save;

namespace Quillmoor.UI;

/// <summary>
/// The one decision of an offer popup. Once a choice is taken, or while a video asked for is still playing, every
/// other button is ignored; a video answer that arrives after the popup decided (or a repeat of one) pays nothing.
/// </summary>
public sealed class OfferChoice
{
    public bool isDecided { get; private set; }

    public bool isWaitingVideo { get; private set; }

    /// <summary>Whether a button press may start a choice now.</summary>
    public bool isFree => !isDecided && !isWaitingVideo;

    /// <summary>Takes the decision for a button press; false when one is taken or a video is still playing.</summary>
    public bool tryDecide()
    {
        if (!isFree)
        {
            return false;
        }

        isDecided = true;
        return true;
    }

    /// <summary>
    /// Takes the decision for a gem button: with the buttons free and at least <paramref name="price"/> gems, the gems
    /// are taken (stored with the next write, which the choice's own action makes at once) and the display refreshed.
    /// </summary>
    public bool tryDecideWithGems(int price)
    {
        var gameData = GameData.getInstance();
        if (!isFree || gameData.playerInfo.gemCount < price)
        {
            return false;
        }

        isDecided = true;
        gameData.playerInfo.gemCount -= price;
        SaveData.getInstance().setPlayerData(GameData.PLAYER_DATA.GEM, gameData.playerInfo.gemCount, false);
        gameData.mainUI?.updateGemUI();
        return true;
    }

    /// <summary>Takes the decision even over a video still playing (the popup is being closed); false when one was taken.</summary>
    public bool tryDecideOnClose()
    {
        if (isDecided)
        {
            return false;
        }

        isDecided = true;
        isWaitingVideo = false;
        return true;
    }

    /// <summary>
    /// Asks for a rewarded video when the buttons are free. <paramref name="answered"/> hears once whether it was watched
    /// to the end, unless the popup decided meanwhile; a watched answer takes the decision before it is heard.
    /// </summary>
    public void showVideo(GameData.VIDEO_ID videoID, Action<bool> answered)
    {
        if (!isFree)
        {
            return;
        }

        isWaitingVideo = true;
        GameData.getInstance().showVideo(videoID, isComplete =>
        {
            if (!isWaitingVideo || isDecided)
            {
                return;
            }

            isWaitingVideo = false;
            isDecided = isComplete;
            answered(isComplete);
        });
    }

    /// <summary>The video offer when a video is ready, else the gem offer.</summary>
    public static void showOffer(SceneObject? videoPanel, SceneObject? gemPanel, bool isLoadedVideo)
    {
        videoPanel?.SetActive(isLoadedVideo);
        gemPanel?.SetActive(!isLoadedVideo);
    }
}
