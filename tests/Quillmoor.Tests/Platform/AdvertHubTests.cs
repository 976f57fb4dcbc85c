/*
 * Checks how the game hub passes advert requests to the native layer and hands the answers back to
 * whoever asked. Two routes are used: some tests begin a bare context and call the hub's complete
 * methods directly, with a recorder as native layer, while others start a board game and send the
 * answer as a native message. The shared rule is that a receiver is called for one answer only,
 * while a video answer still stamps the finish time.
 */
using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Platform;

public class AdvertHubTests
{
    [Fact]
    public void The_hub_forwards_each_advert_request_to_its_host_activity_method()
    {
        // The context is begun before the recorder is attached and the hub fetched, since both go
        // through shared instances that belong to the current game.
        GameContext.begin(null);
        var native = RecordingNativeLayer.Attach();
        var hub = GameData.getInstance();

        hub.showVideo(GameData.VIDEO_ID.main_title, _ => { });
        hub.isLoadedVideo(_ => { });
        hub.showInterstitial();

        // The video id does not reach the native layer: the request for main_title is recorded as
        // a call without arguments.
        Assert.Equal(["showVideoAd()", "isLoadedVideo()", "showInterstitial()"], native.Calls);
    }

    [Fact]
    public void A_repeated_answer_pays_once_and_still_stamps_the_finish_time()
    {
        var game = BoardGame.StartPrepared();
        var gems = game.Hub.playerInfo.gemCount;
        game.Hub.showVideo(GameData.VIDEO_ID.crop_shop, isComplete =>
        {
            if (isComplete)
            {
                game.Hub.playerInfo.gemCount += 10;
            }
        });

        game.Send(nameof(NativeManager.completeRewardVideo), "True");
        // Moving the clock by five seconds separates the two answers. Without it, the check on the
        // finish time could not tell a second stamp from the first.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(5));
        game.Send(nameof(NativeManager.completeRewardVideo), "True");

        Assert.Equal(gems + 10, game.Hub.playerInfo.gemCount);
        Assert.Equal(game.Hub.getCurrentTime(), game.Hub.rewardedVideoInfo.nowTime);
        Assert.False(game.Hub.isWaitingVideo);
    }

    [Fact]
    public void An_answer_with_no_receiver_still_holds_interstitials_back()
    {
        var game = BoardGame.StartPrepared();
        Assert.Equal(0, game.Hub.rewardedVideoInfo.nowTime);

        // No showVideo came before this, so there is no receiver to call. The stamp, 0 before and
        // the current time after, is the only trace the answer leaves.
        game.Send(nameof(NativeManager.completeRewardVideo), "True");

        Assert.Equal(game.Hub.getCurrentTime(), game.Hub.rewardedVideoInfo.nowTime);
    }

    [Fact]
    public void A_receiver_may_ask_for_the_next_video_from_inside_its_answer()
    {
        GameContext.begin(null);
        RecordingNativeLayer.Attach();
        var hub = GameData.getInstance();
        var answers = new List<string>();
        hub.showVideo(GameData.VIDEO_ID.crop_shop, first =>
        {
            answers.Add("first " + first);
            // The hub has to let go of the first receiver before calling it. If it cleared the
            // receiver afterwards, it would wipe out the one registered here, and the hub would no
            // longer be waiting.
            hub.showVideo(GameData.VIDEO_ID.crop_shop, second => answers.Add("second " + second));
        });

        hub.completeVideo(true);
        Assert.True(hub.isWaitingVideo);
        hub.completeVideo(false);
        // A third answer with no request open: it must add nothing to the list.
        hub.completeVideo(true);

        Assert.Equal(["first True", "second False"], answers);
    }

    [Fact]
    public void The_readiness_answer_reaches_its_receiver_once()
    {
        GameContext.begin(null);
        RecordingNativeLayer.Attach();
        var hub = GameData.getInstance();
        var answers = new List<bool>();
        hub.isLoadedVideo(answers.Add);

        // A negative answer uses up the receiver just as a positive one would, so the true that
        // follows is dropped.
        hub.completeLoadVideo(false);
        hub.completeLoadVideo(true);

        Assert.Equal([false], answers);
    }
}
