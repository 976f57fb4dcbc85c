using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Text;
using Quillmoor.Tests.UI;

namespace Quillmoor.Tests.Platform;

public class SponsorCardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_card_before_the_countdown_ends_answers_False_and_pays_nothing(bool byBackKey)
    {
        var game = BoardGame.StartPrepared();
        var answers = new List<bool>();
        var gems = game.Hub.playerInfo.gemCount;
        game.Hub.showVideo(GameData.VIDEO_ID.crop_shop, isComplete =>
        {
            answers.Add(isComplete);
            game.Hub.playerInfo.gemCount += isComplete ? 10 : 0;
        });
        game.Host.Seconds(SponsorCard.watchSeconds - 0.5f);
        Assert.Equal(SponsorCard.skipImage, game.Native().sponsorCard!.closeFace!.ImageName);

        if (byBackKey)
        {
            game.Back();
        }
        else
        {
            game.CloseSponsorCard();
        }

        Assert.Equal([false], answers);
        Assert.Equal(gems, game.Hub.playerInfo.gemCount);
        Assert.Null(game.Native().sponsorCard);
        Assert.Empty(game.OpenPopups());
        Assert.NotEqual(0, game.Hub.rewardedVideoInfo.nowTime);
    }

    [Fact]
    public void Watching_to_the_end_answers_True_once_in_the_frame_after_the_close()
    {
        var game = BoardGame.StartPrepared();
        var answers = new List<bool>();
        game.Hub.showVideo(GameData.VIDEO_ID.fever_popup, answers.Add);
        Assert.Contains("Reward in 5 s", game.ShownTexts());

        game.Host.Seconds(SponsorCard.watchSeconds);
        Assert.Equal(SponsorCard.closeImage, game.Native().sponsorCard!.closeFace!.ImageName);
        Assert.Contains("Reward earned! Close to collect", game.ShownTexts());
        Assert.Empty(answers);

        game.Host.TapInterface(NativeOverlay.sponsorClose);
        Assert.Empty(answers);
        Assert.Equal(1, game.Messages().waitingCount);
        game.Host.Frame();
        Assert.Equal([true], answers);

        game.Tap(NativeOverlay.sponsorClose).Back().Settle();
        Assert.Equal([true], answers);
        Assert.InRange(game.Hub.getCurrentTime() - game.Hub.rewardedVideoInfo.nowTime, 0, 3_000);
    }

    [Fact]
    public void The_card_covers_the_screen_so_a_tap_on_the_work_button_does_not_reach_it()
    {
        var game = BoardGame.StartPrepared();
        game.Hub.showVideo(GameData.VIDEO_ID.crop_shop, _ => { });
        game.Host.Frame();
        game.Tap(BoardLayout.workButtonPosition);
        Assert.Equal(0, WorkDone(game));
        Assert.NotNull(game.Native().sponsorCard);

        game.CloseSponsorCard().Tap(BoardLayout.workButtonPosition);
        Assert.Equal(1, WorkDone(game));
    }

    [Fact]
    public void A_video_is_always_ready_and_the_answer_comes_in_a_later_frame()
    {
        var game = BoardGame.StartPrepared();
        var answers = new List<bool>();
        game.Hub.isLoadedVideo(answers.Add);
        Assert.Empty(answers);

        game.Host.Frame();
        game.Host.Frame();
        Assert.Equal([true], answers);
    }

    [Fact]
    public void An_interstitial_shows_nothing_on_the_desktop_and_answers_nothing()
    {
        var game = BoardGame.StartPrepared();
        var answers = new List<bool>();
        game.Hub.showVideo(GameData.VIDEO_ID.crop_shop, answers.Add);
        game.Host.Frame();
        game.CloseSponsorCard();
        Assert.Equal([false], answers);
        answers.Clear();

        game.Hub.showInterstitial();
        game.Settle();

        Assert.Empty(answers);
        Assert.Null(game.Native().sponsorCard);
        Assert.Empty(game.OpenPopups());
        Assert.Equal(0, game.Messages().waitingCount);
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void While_it_counts_down_the_card_shows_a_tip_and_says_beside_its_close_mark_that_closing_pays_nothing(string code)
    {
        var game = BoardGame.StartPrepared(language: code);
        var language = Quillmoor.Text.LanguageManager.getInstance();
        game.Hub.showVideo(GameData.VIDEO_ID.crop_shop, _ => { });
        game.Host.Frame();
        var card = game.Native().sponsorCard!;

        var shown = game.ShownTexts();
        Assert.Contains(language.getText(NativeTexts.closeForfeits), shown);
        Assert.Contains(language.getText(NativeTexts.tipHeading), shown);
        Assert.Contains(card.tipLabel!.Text, Quillmoor.Text.Tables.TipTextTable.tips.Select(tip => language.getText(tip)));
        Assert.Contains(card.tipLabel.Text, shown);
        Assert.Equal(SponsorCard.skipImage, card.closeFace!.ImageName);

        game.Host.Seconds(SponsorCard.watchSeconds);
        Assert.DoesNotContain(language.getText(NativeTexts.closeForfeits), game.ShownTexts());
        Assert.Equal(SponsorCard.closeImage, card.closeFace.ImageName);
    }

    [Fact]
    public void A_second_video_request_while_a_card_shows_opens_no_second_card_and_the_answer_goes_to_the_newest_receiver()
    {
        var game = BoardGame.StartPrepared();
        var first = new List<bool>();
        var second = new List<bool>();
        game.Hub.showVideo(GameData.VIDEO_ID.crop_shop, first.Add);
        game.Hub.showVideo(GameData.VIDEO_ID.crop_upgrade, second.Add);
        Assert.Single(game.Hub.popupUIList.OfType<SponsorCard>());

        game.Host.Seconds(SponsorCard.watchSeconds);
        game.CloseSponsorCard();

        Assert.Empty(first);
        Assert.Equal([true], second);
    }

    /// <summary>Taps of work gathered on the board's gauges (after the first step, work lands on a random free cell).</summary>
    private static int WorkDone(BoardGame game)
    {
        int total = 0;
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                total += game.Cell(x, y).guage!.now;
            }
        }

        return total;
    }
}
