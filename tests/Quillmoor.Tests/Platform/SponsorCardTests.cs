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
        var game = BoardGame.startPrepared();
        var answers = new List<bool>();
        var gems = game.hub.playerInfo.gemCount;
        game.hub.showVideo(GameData.VIDEO_ID.crop_shop, isComplete =>
        {
            answers.Add(isComplete);
            game.hub.playerInfo.gemCount += isComplete ? 10 : 0;
        });
        game.host.Seconds(SponsorCard.watchSeconds - 0.5f);
        Assert.Equal(SponsorCard.skipImage, game.native().sponsorCard!.closeFace!.ImageName);

        if (byBackKey)
        {
            game.back();
        }
        else
        {
            game.closeSponsorCard();
        }

        Assert.Equal([false], answers);
        Assert.Equal(gems, game.hub.playerInfo.gemCount);
        Assert.Null(game.native().sponsorCard);
        Assert.Empty(game.openPopups());
        Assert.NotEqual(0, game.hub.rewardedVideoInfo.nowTime);
    }

    [Fact]
    public void Watching_to_the_end_answers_True_once_in_the_frame_after_the_close()
    {
        var game = BoardGame.startPrepared();
        var answers = new List<bool>();
        game.hub.showVideo(GameData.VIDEO_ID.fever_popup, answers.Add);
        Assert.Contains("Reward in 5 s", game.shownTexts());

        game.host.Seconds(SponsorCard.watchSeconds);
        Assert.Equal(SponsorCard.closeImage, game.native().sponsorCard!.closeFace!.ImageName);
        Assert.Contains("Reward earned! Close to collect", game.shownTexts());
        Assert.Empty(answers);

        game.host.TapInterface(NativeOverlay.sponsorClose);
        Assert.Empty(answers);
        Assert.Equal(1, game.messages().waitingCount);
        game.host.Frame();
        Assert.Equal([true], answers);

        game.tap(NativeOverlay.sponsorClose).back().settle();
        Assert.Equal([true], answers);
        Assert.InRange(game.hub.getCurrentTime() - game.hub.rewardedVideoInfo.nowTime, 0, 3_000);
    }

    [Fact]
    public void The_card_covers_the_screen_so_a_tap_on_the_work_button_does_not_reach_it()
    {
        var game = BoardGame.startPrepared();
        game.hub.showVideo(GameData.VIDEO_ID.crop_shop, _ => { });
        game.host.Frame();
        game.tap(BoardLayout.workButtonPosition);
        Assert.Equal(0, workDone(game));
        Assert.NotNull(game.native().sponsorCard);

        game.closeSponsorCard().tap(BoardLayout.workButtonPosition);
        Assert.Equal(1, workDone(game));
    }

    [Fact]
    public void A_video_is_always_ready_and_the_answer_comes_in_a_later_frame()
    {
        var game = BoardGame.startPrepared();
        var answers = new List<bool>();
        game.hub.isLoadedVideo(answers.Add);
        Assert.Empty(answers);

        game.host.Frame();
        game.host.Frame();
        Assert.Equal([true], answers);
    }

    [Fact]
    public void An_interstitial_shows_nothing_on_the_desktop_and_answers_nothing()
    {
        var game = BoardGame.startPrepared();
        var answers = new List<bool>();
        game.hub.showVideo(GameData.VIDEO_ID.crop_shop, answers.Add);
        game.host.Frame();
        game.closeSponsorCard();
        Assert.Equal([false], answers);
        answers.Clear();

        game.hub.showInterstitial();
        game.settle();

        Assert.Empty(answers);
        Assert.Null(game.native().sponsorCard);
        Assert.Empty(game.openPopups());
        Assert.Equal(0, game.messages().waitingCount);
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.codes), MemberType = typeof(EveryLanguage))]
    public void While_it_counts_down_the_card_shows_a_tip_and_says_beside_its_close_mark_that_closing_pays_nothing(string code)
    {
        var game = BoardGame.startPrepared(language: code);
        var language = Quillmoor.Text.LanguageManager.getInstance();
        game.hub.showVideo(GameData.VIDEO_ID.crop_shop, _ => { });
        game.host.Frame();
        var card = game.native().sponsorCard!;

        var shown = game.shownTexts();
        Assert.Contains(language.getText(NativeTexts.closeForfeits), shown);
        Assert.Contains(language.getText(NativeTexts.tipHeading), shown);
        Assert.Contains(card.tipLabel!.Text, Quillmoor.Text.Tables.TipTextTable.tips.Select(tip => language.getText(tip)));
        Assert.Contains(card.tipLabel.Text, shown);
        Assert.Equal(SponsorCard.skipImage, card.closeFace!.ImageName);

        game.host.Seconds(SponsorCard.watchSeconds);
        Assert.DoesNotContain(language.getText(NativeTexts.closeForfeits), game.shownTexts());
        Assert.Equal(SponsorCard.closeImage, card.closeFace.ImageName);
    }

    [Fact]
    public void A_second_video_request_while_a_card_shows_opens_no_second_card_and_the_answer_goes_to_the_newest_receiver()
    {
        var game = BoardGame.startPrepared();
        var first = new List<bool>();
        var second = new List<bool>();
        game.hub.showVideo(GameData.VIDEO_ID.crop_shop, first.Add);
        game.hub.showVideo(GameData.VIDEO_ID.crop_upgrade, second.Add);
        Assert.Single(game.hub.popupUIList.OfType<SponsorCard>());

        game.host.Seconds(SponsorCard.watchSeconds);
        game.closeSponsorCard();

        Assert.Empty(first);
        Assert.Equal([true], second);
    }

    /// <summary>Taps of work gathered on the board's gauges (after the first step, work lands on a random free cell).</summary>
    private static int workDone(BoardGame game)
    {
        int total = 0;
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                total += game.cell(x, y).guage!.now;
            }
        }

        return total;
    }
}
