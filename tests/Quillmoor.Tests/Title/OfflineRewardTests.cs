/*
 * Checks what the title screen pays for the time the player was away, from the units earned to the
 * coins in the save. Each test starts a game whose last connect time lies a given number of
 * seconds back, then plays it by tapping positions and letting time run. The order matters: a
 * first tap starts the reveal of the farms' earnings, and the get and video buttons answer only
 * after it. Restarting the game shows what was really saved.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.UI;

namespace Quillmoor.Tests.Title;

public class OfflineRewardTests
{
    // The desktop's native layer always has a video, so the get button stands beside the video button.
    private static readonly Vector2 _getButton = new(-150f, -550f);
    /// <summary>
    /// Taps go by position, so moving either button on the title screen means changing these values
    /// too.
    /// </summary>
    private static readonly Vector2 _videoButton = new(150f, -550f);

    /// <summary>
    /// A unit is 150 seconds: 7200 gives 48, and 1801, the first second past the half hour that
    /// pays nothing, gives 12 with the rest dropped. Thirty days are cut to one: 86400 / 150 = 576.
    /// </summary>
    [Theory]
    [InlineData(7200L, 48L)]
    [InlineData(1801L, 12L)]
    [InlineData(30L * 86400L, 576L)]
    public void Time_away_pays_each_bought_farm_once(long secondsAway, long units)
    {
        var game = TitleGame.StartAway(secondsAway);
        var title = game.Title!;
        var carrot = game.RewardOf(GameData.FARM_ID.carrot, units);
        var potato = game.RewardOf(GameData.FARM_ID.potato, units);
        var coinsBefore = game.Hub.coinCount;

        Assert.True(title.isGetReward);
        Assert.True(carrot > 0 && potato > 0);
        Assert.Equal(carrot + potato, title.coinCount);
        // Null marks a farm that is not bought, which differs from a bought farm that earned zero.
        Assert.Equal([carrot, potato, null, null, null], title.farmRewardList.Select(entry => entry.rewardCoinCount));

        // The reveal takes half a second a farm; the buttons wait for it.
        game.Tap(Vector2.Zero).Tap(_getButton);
        // The tap on the get button came during the reveal and must not pay yet.
        Assert.Equal(coinsBefore, game.Hub.coinCount);
        game.Host.Seconds(3f);
        Assert.True(title.isCompleteAction);
        game.Tap(_getButton);

        Assert.Null(game.Title);
        Assert.Equal(coinsBefore + carrot + potato, game.Hub.coinCount);
        // Collecting also credits each farm's earnings to its own truck, so the coins are recorded
        // both in the total and per farm.
        Assert.Equal(carrot, game.Save.getMissionTruckCoin(GameData.FARM_ID.carrot));
        Assert.Equal(potato, game.Save.getMissionTruckCoin(GameData.FARM_ID.potato));
        Assert.Equal(BigInteger.Zero, game.Save.getMissionTruckCoin(GameData.FARM_ID.fish));
        Assert.True(game.Hub.isUpdateConnectTime);

        // The restart proves that the payment was saved and that the same absence is not paid a
        // second time.
        var again = game.Restart();
        Assert.Equal(coinsBefore + carrot + potato, again.Hub.coinCount);
        Assert.False(again.Title!.isGetReward);
    }

    /// <summary>
    /// 7200 + 1500 = 8700 seconds, which is 2 hours and 25 minutes. Exactly a day still reads as a
    /// time; one second more switches to the line about the cap.
    /// </summary>
    [Theory]
    [InlineData(7200L + 1500L, "Your farms worked for 2 h 25 min")]
    [InlineData(86400L, "Your farms worked for 24 h 0 min")]
    [InlineData(86401L, "Away over a day: paid for 24 hours")]
    public void The_reward_stands_in_a_while_you_were_away_panel_with_the_time_away_and_each_farms_earnings(long secondsAway, string timeLine)
    {
        var game = TitleGame.StartAway(secondsAway);
        var title = game.Title!;
        Assert.True(title.awayPanel!.ActiveSelf);
        game.Tap(Vector2.Zero).Host.Seconds(3f);

        // Read from the render list, so a label counts only if it was really drawn.
        var shown = new List<string>();
        foreach (var item in game.Host.RenderList.ItemsOf(Quillmoor.Engine.Rendering.RenderSpace.Interface))
        {
            if (item.Kind == Quillmoor.Engine.Rendering.RenderKind.Text && item.Text != null)
            {
                shown.Add(item.Text);
            }
        }

        Assert.Contains("While you were away", shown);
        Assert.Contains(timeLine, shown);
        foreach (var entry in title.farmRewardList)
        {
            Assert.Contains(entry.nameLabel!.Text, shown);
            // Another label could show the same figure, so the farm's own label must be active as
            // well. For a farm without a reward the whole condition must be false.
            Assert.Equal(entry.rewardCoinCount != null, shown.Contains(game.Hub.getUnitToString(entry.reward)) && entry.rewardLabel!.Owner.ActiveInHierarchy);
        }

        Assert.Equal(["Carrot Farm", "Potato Farm", "Fish Farm", "Zombie Farm", "Robot Farm"], title.farmRewardList.Select(entry => entry.nameLabel!.Text));
    }

    /// <summary>
    /// 1800 seconds is the boundary and still pays nothing. Negative values put the last connect
    /// time in the future, as after the clock was set back.
    /// </summary>
    [Theory]
    [InlineData(1800L)]
    [InlineData(60L)]
    [InlineData(-3600L)]
    [InlineData(-400L * 86400L)]
    public void Too_short_or_a_future_connect_time_pays_nothing_and_a_tap_starts(long secondsAway)
    {
        var game = TitleGame.StartAway(secondsAway);
        var coinsBefore = game.Hub.coinCount;

        Assert.False(game.Title!.isGetReward);
        Assert.False(game.Title.awayPanel!.ActiveSelf);
        Assert.Equal(BigInteger.Zero, game.Title.coinCount);
        Assert.All(game.Title.farmRewardList, entry => Assert.False(entry.obj!.ActiveSelf));

        // With no reward to reveal, a single tap leaves the title and the play lock opens.
        game.Tap(Vector2.Zero);
        game.Host.Seconds(2f);

        Assert.Null(game.Title);
        Assert.False(game.Hub.getPlayLock());
        Assert.Equal(coinsBefore, game.Hub.coinCount);
        Assert.Equal(BigInteger.Zero, game.Save.getMissionTruckCoin(GameData.FARM_ID.carrot));
    }

    [Fact]
    public void A_watched_video_pays_double_and_a_skipped_one_leaves_the_plain_reward()
    {
        var game = TitleGame.StartAway(7200);
        var title = game.Title!;
        var reward = title.coinCount;
        var coinsBefore = game.Hub.coinCount;
        game.Tap(Vector2.Zero).Host.Seconds(3f);

        Assert.True(title.videoPanel!.ActiveInHierarchy);
        Assert.Equal(MainTitlePopupManager.getButtonBesideVideo, title.rewardGetButton!.LocalPosition);

        // The first video is skipped on its sponsor card, the second watched to its end.
        game.Tap(_videoButton).Tap(NativeOverlay.sponsorClose).Host.Seconds(0.5f);
        // Closing the video early keeps the title open and pays nothing, so the player can still
        // choose either button.
        Assert.Same(title, game.Title);
        Assert.Equal(coinsBefore, game.Hub.coinCount);

        // One second more than the required watching time, so that closing the card now counts as
        // a watched video.
        game.Tap(_videoButton).Host.Seconds(SponsorCard.watchSeconds + 1f);
        game.Tap(NativeOverlay.sponsorClose).Host.Seconds(0.5f);

        Assert.Null(game.Title);
        Assert.Equal(coinsBefore + (reward * 2), game.Hub.coinCount);
        Assert.Equal(game.RewardOf(GameData.FARM_ID.carrot, 48) * 2, game.Save.getMissionTruckCoin(GameData.FARM_ID.carrot));
    }

    [Fact]
    public void A_bought_farm_with_no_crop_on_its_bought_cells_earns_nothing()
    {
        var first = TitleGame.StartAway(7200);
        first.Save.setCellCropID(GameData.FARM_ID.potato, 1, 0, false);
        first.Save.setCellCropID(GameData.FARM_ID.potato, 9, 5, false);
        // Switched off before the connect time is set back by hand. The 7,200,000 milliseconds are
        // the same two hours that StartAway was given.
        first.Hub.isUpdateConnectTime = false;
        first.Save.setConnectTime(GameData.CONNECT_TIME_ID.CONNECT_TIME, TitleGame.MillisecondsOf(TitleGame.StartTime) - 7_200_000, false);
        first.Save.updateSaveData();

        var game = first.Restart();

        // Zero and not null: the potato farm, second in the list, is still bought, it only has
        // nothing growing.
        Assert.Equal(BigInteger.Zero, game.Title!.farmRewardList[1].rewardCoinCount);
        Assert.Equal(game.RewardOf(GameData.FARM_ID.carrot, 48), game.Title.coinCount);
    }

    [Theory]
    [InlineData(0, 150L)]
    [InlineData(-5, 150L)]
    [InlineData(300, 300L)]
    public void A_rate_of_zero_or_less_counts_as_the_default(int rate, long secondsPerUnit)
    {
        // 7200 / 150 = 48 units for a rate of 0 or -5, while a rate of 300 is used as given and
        // yields 24.
        Assert.Equal(7200L / secondsPerUnit, OfflineReward.getRewardUnits(7200, rate));
    }

    [Fact]
    public void The_video_caption_plays_the_lettered_flip_book_of_the_player_s_language()
    {
        var game = TitleGame.StartAway(7200, new FlipBookCaptionArt());
        var caption = game.Title!.videoTextAnimation!;
        game.Host.Seconds(0.5f);

        // The clip name keeps its trailing separator. FlipBookCaptionArt gives four frames only to
        // such a name and none to "effect_text_video_en", so a lookup without the separator would
        // have nothing to play.
        Assert.Equal("effect_text_video_en_", caption.CurrentClip);
        Assert.True(caption.IsPlaying);
        Assert.Matches("^effect_text_video_en_[1-4]$", ((Quillmoor.Engine.Sprites.InterfaceSprite)caption.Target!).ImageName);
    }
}
