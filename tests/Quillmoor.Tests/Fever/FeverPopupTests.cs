using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Platform;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Fever;

public class FeverPopupTests
{
    private const GameData.FARM_ID Carrot = GameData.FARM_ID.carrot;

    /// <summary>A level-6 farm whose mole is running, with that many gems; the mole has just been caught.</summary>
    private static (BoardGame game, FeverPopupManager popup) CatchMole(int gems, bool isVideoReady = true)
    {
        var game = FeverGame.Start(6, prepared => prepared.Save.setPlayerData(GameData.PLAYER_DATA.GEM, gems, false));
        game.SkipUntilMoleRuns();
        if (!isVideoReady)
        {
            game.WithoutVideo();
        }

        game.TapMole();
        var popup = game.Popup<FeverPopupManager>();
        Assert.NotNull(popup);
        game.AwaitOffer(popup.videoPanel!, popup.gemPanel!, isVideoReady);
        return (game, popup);
    }

    private static bool IsFever(BoardGame game) => game.Hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN].isOn;

    private static int Fevers(BoardGame game) => game.Save.getMissionData(GameData.MISSION_DATA.FEVER);

    /// <summary>Whatever the offer's outcome, the popup is gone, the flag is down and the mole has left.</summary>
    private static void AssertClosed(BoardGame game)
    {
        Assert.Null(game.Popup<FeverPopupManager>());
        Assert.False(game.Hub.isOpenFeverPopup);
        Assert.False(game.Mole(Carrot).isShowFever);
        Assert.False(game.IsMoleDrawn(Carrot));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Without_a_video_five_gems_buy_the_fever_and_fewer_leave_the_offer_standing(int gems, bool isBought)
    {
        var (game, popup) = CatchMole(gems, isVideoReady: false);

        game.Press(popup, "gemButton");

        Assert.Equal(isBought, IsFever(game));
        Assert.Equal(isBought ? 0 : gems, game.Hub.playerInfo.gemCount);
        Assert.Equal(isBought ? "0" : gems.ToString(System.Globalization.CultureInfo.InvariantCulture), game.MainScreen().gemLabel!.Text);
        Assert.Equal(isBought ? 1 : 0, Fevers(game));
        if (isBought)
        {
            AssertClosed(game);
        }
        else
        {
            Assert.Same(popup, game.Popup<FeverPopupManager>());
        }

        // The gems and the count were written with the fever, not left for the next save.
        var restarted = game.Restart();
        Assert.Equal(isBought ? 0 : gems, restarted.Hub.playerInfo.gemCount);
        Assert.Equal(isBought ? 1 : 0, Fevers(restarted));
    }

    [Fact]
    public void A_video_closed_before_its_end_closes_the_offer_without_a_fever()
    {
        var (game, popup) = CatchMole(0);

        game.Press(popup, "videoButton").SkipVideo();

        Assert.False(IsFever(game));
        Assert.Equal(0, Fevers(game));
        Assert.False(popup.isActiveFever);
        AssertClosed(game);
    }

    /// <summary>The back key and the close button both leave without a fever and take nothing, even with gems to spare.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_offer_takes_nothing_and_starts_no_fever(bool isBackKey)
    {
        var (game, popup) = CatchMole(20, isVideoReady: false);

        if (isBackKey)
        {
            game.Back();
        }
        else
        {
            game.Press(popup, "closeButton");
        }

        Assert.False(IsFever(game));
        Assert.Equal(20, game.Hub.playerInfo.gemCount);
        AssertClosed(game);
        Assert.Empty(game.Hub.popupUIList);
    }

    [Fact]
    public void The_back_key_during_the_video_closes_the_card_and_then_the_offer_and_a_late_watched_answer_pays_nothing()
    {
        var (game, popup) = CatchMole(0);
        game.Press(popup, "videoButton").Settle(SponsorCard.watchSeconds - 1f);

        game.Back().Settle(0.1f);

        AssertClosed(game);
        game.AnswerVideo(true);
        Assert.False(IsFever(game));
        Assert.Equal(0, Fevers(game));
    }

    /// <summary>
    /// The sponsor card covers the offer, so no player reaches its buttons while the video plays: the handlers are
    /// called as a second press landing late would call them. The offer is opened as the mole's touch opens it, with
    /// a caller that counts how often it hears the close.
    /// </summary>
    [Fact]
    public void Presses_while_the_video_plays_are_ignored_and_the_watched_video_starts_one_fever_and_closes_once()
    {
        var game = FeverGame.Start(6, prepared => prepared.Save.setPlayerData(GameData.PLAYER_DATA.GEM, 30, false));
        int closes = 0;
        game.MainScreen().showFeverPopup((int)FeverPopupManager.FEVER_TYPE.UP_COIN, _ => closes++);
        var popup = game.Popup<FeverPopupManager>()!;
        game.Host.Frame();
        game.Press(popup, "videoButton");

        popup.onSelectGemButton();
        popup.onSelectVideoButton();
        Assert.False(IsFever(game));
        Assert.Equal(30, game.Hub.playerInfo.gemCount);

        game.WatchVideo();
        popup.onSelectGemButton();
        popup.onSelectClose();
        game.AnswerVideo(true);

        Assert.True(IsFever(game));
        Assert.Equal(1, Fevers(game));
        Assert.Equal(30, game.Hub.playerInfo.gemCount);
        Assert.Equal(1, closes);
        Assert.Null(game.Popup<FeverPopupManager>());
        Assert.False(game.Hub.isOpenFeverPopup);
    }
}
