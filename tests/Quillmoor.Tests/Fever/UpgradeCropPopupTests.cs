using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Fever;

public class UpgradeCropPopupTests
{
    private const GameData.FARM_ID carrot = GameData.FARM_ID.carrot;

    // On a level-8 carrot farm the work crop is raised to the floor of level 5 and the offer is of level 7.
    private const int plainLevel = 5;
    private const int offeredLevel = 7;

    /// <summary>How a player may answer the offer.</summary>
    public enum ANSWER
    {
        BACK_KEY,
        CLOSE_BUTTON,
        GET_BUTTON,
        WATCHED_VIDEO,
        GEMS,
    }

    /// <summary>A level-8 carrot farm whose upgrade gauge is due, with that many gems, on an empty board.</summary>
    private static BoardGame startDue(int gems = 0, int seed = 1)
    {
        var game = FeverGame.start(8, prepared =>
        {
            prepared.save.setFarmNextUpgrade(carrot, 0, false);
            prepared.save.setPlayerData(GameData.PLAYER_DATA.GEM, gems, false);
        });
        game.hub.random = new Random(seed);
        return game;
    }

    /// <summary>Taps the work button until the upgrade gauge it opened has filled; answers the worked cell.</summary>
    private static (int x, int y) fillUpgradeGauge(BoardGame game)
    {
        game.tapWorkButton();
        var (x, y) = workedCell(game);
        var gauge = (GuageManager)game.cell(x, y).guage!;
        Assert.True(gauge.isUpgradeCell);
        for (int tap = 0; tap < 2 * GuageManager.upgradeMax && gauge.Owner.ActiveSelf; tap++)
        {
            game.tapWorkButton();
        }

        Assert.False(gauge.Owner.ActiveSelf);
        return (x, y);
    }

    private static (int x, int y) workedCell(BoardGame game)
    {
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                if (game.cell(x, y).guage?.Owner.ActiveSelf == true)
                {
                    return (x, y);
                }
            }
        }

        throw new InvalidOperationException("No gauge is being worked.");
    }

    /// <summary>Seeds whose draw offers the upgrade and seeds whose draw plants at once, both kinds.</summary>
    public static TheoryData<int, ANSWER> Trials()
    {
        var trials = new TheoryData<int, ANSWER>();
        for (int seed = 1; seed <= 20; seed++)
        {
            trials.Add(seed, (ANSWER)(seed % 5));
        }

        return trials;
    }

    private static BoardGame answer(BoardGame game, UpgradeCropPopupManager popup, ANSWER answer) => answer switch
    {
        ANSWER.BACK_KEY => game.back(),
        ANSWER.CLOSE_BUTTON => game.press(popup, "closeButton"),
        ANSWER.GET_BUTTON => game.press(popup, "getButton"),
        ANSWER.WATCHED_VIDEO => game.press(popup, "videoButton").watchVideo(),
        _ => game.press(popup, "gemButton"),
    };

    [Theory]
    [MemberData(nameof(Trials))]
    public void A_full_upgrade_gauge_always_ends_with_a_crop_on_the_cell(int seed, ANSWER answerGiven)
    {
        var game = startDue(gems: 10, seed: seed);
        if (answerGiven == ANSWER.GEMS)
        {
            game.withoutVideo();
        }

        var (x, y) = fillUpgradeGauge(game);
        var cell = game.cell(x, y);
        var popup = game.popup<UpgradeCropPopupManager>();
        int planted = plainLevel;
        if (popup != null)
        {
            if (answerGiven == ANSWER.GEMS)
            {
                game.answerNoVideo();
            }

            game.host.Frame();
            Assert.Equal(GameData.CROP_ID.empty, cell.cropID);
            Assert.Equal((game.crop(plainLevel), game.crop(offeredLevel)), (popup.cropID, popup.upgradeCropID));
            answer(game, popup, answerGiven);
            planted = answerGiven is ANSWER.WATCHED_VIDEO or ANSWER.GEMS ? offeredLevel : plainLevel;
        }

        game.settle();
        Assert.Equal(game.crop(planted), cell.cropID);
        Assert.Equal(game.crop(planted), game.cropAt(x, y)!.cropID);
        Assert.Empty(cell.lockList);
        Assert.Empty(game.hub.touchLockList);
        Assert.False(game.hub.isOpenUpgradeCropPopup);
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.controller.getPlayer()!.playerState);
        int gems = popup != null && answerGiven == ANSWER.GEMS ? 0 : 10;
        Assert.Equal(gems, game.hub.playerInfo.gemCount);
        var plantedID = game.crop(planted);
        var restarted = game.restart();
        Assert.Equal(plantedID, restarted.save.getCellCropID(carrot, restarted.hub.getCellIndex(x, y)));
        Assert.Equal(gems, restarted.hub.playerInfo.gemCount);
    }

    [Fact]
    public void Some_draws_offer_the_upgrade_and_others_plant_at_once()
    {
        var opened = Trials().Select(row => (int)row[0]).Count(seed =>
        {
            var game = startDue(seed: seed);
            fillUpgradeGauge(game);
            return game.popup<UpgradeCropPopupManager>() != null;
        });

        Assert.InRange(opened, 4, 16);
    }

    /// <summary>A due gauge filled under a lucky draw: the offer is open. Without a video ready, its gem offer shows.</summary>
    private static (BoardGame game, UpgradeCropPopupManager popup, int x, int y) openOffer(int gems = 0, bool isVideoReady = true)
    {
        var game = startDue(gems);
        game.hub.random = new LuckiestDraws();
        if (!isVideoReady)
        {
            game.withoutVideo();
        }

        var (x, y) = fillUpgradeGauge(game);
        var popup = game.popup<UpgradeCropPopupManager>()!;
        Assert.NotNull(popup);
        game.awaitOffer(popup.videoPanel!, popup.gemPanel!, isVideoReady);
        return (game, popup, x, y);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Without_a_video_ten_gems_buy_the_better_crop_and_fewer_leave_the_offer_standing(int gems, bool isBought)
    {
        var (game, popup, x, y) = openOffer(gems, isVideoReady: false);

        game.press(popup, "gemButton").settle();

        Assert.Equal(isBought ? game.crop(offeredLevel) : GameData.CROP_ID.empty, game.cell(x, y).cropID);
        Assert.Equal(isBought ? 0 : gems, game.hub.playerInfo.gemCount);
        Assert.Equal(isBought, popup.isGetReward);
        Assert.Equal(!isBought, game.hub.isOpenUpgradeCropPopup);
    }

    [Fact]
    public void While_the_offer_is_open_its_cell_is_held_for_it_and_the_farmer_keeps_at_his_work()
    {
        var (game, _, x, y) = openOffer();

        game.settle(3f);

        Assert.Contains(GameData.CELL_LOCK_TYPE.UPGRADE_CROP, game.cell(x, y).lockList);
        Assert.DoesNotContain(new GameData.PositionInfo(x, y), game.controller.getEmptyCellList(GameData.CELL_LOCK_TYPE.WORK));
        Assert.Equal(PlayerManager.PLAYER_STATE.WORK, game.controller.getPlayer()!.playerState);
        Assert.True(game.hub.isOpenUpgradeCropPopup);
    }

    [Fact]
    public void A_video_closed_early_leaves_the_offer_with_its_choices_and_a_late_watched_answer_pays_nothing()
    {
        var (game, popup, x, y) = openOffer();

        game.press(popup, "videoButton").skipVideo();
        Assert.Same(popup, game.popup<UpgradeCropPopupManager>());
        Assert.Equal(GameData.CROP_ID.empty, game.cell(x, y).cropID);

        // The back key first closes the card of a second video, then takes the free crop.
        game.press(popup, "videoButton").settle(1f).back().settle(0.1f);
        Assert.Same(popup, game.popup<UpgradeCropPopupManager>());
        game.back().settle();
        Assert.Equal(game.crop(plainLevel), game.cell(x, y).cropID);

        game.answerVideo(true).settle();
        Assert.Equal(game.crop(plainLevel), game.cell(x, y).cropID);
        Assert.Single(game.controller.getCropList());
    }

    /// <summary>The sponsor card covers the offer, so no player reaches its buttons while the video plays.</summary>
    [Fact]
    public void Presses_while_the_video_plays_are_ignored_and_the_watched_video_plants_the_better_crop_once()
    {
        var (game, popup, x, y) = openOffer(gems: 30);
        game.press(popup, "videoButton");

        popup.onSelectGetButton();
        popup.onSelectGemButton();
        popup.onSelectVideoButton();
        Assert.Equal(GameData.CROP_ID.empty, game.cell(x, y).cropID);

        game.watchVideo();
        popup.onSelectGetButton();
        popup.onSelectClose();
        game.settle();

        Assert.Equal(game.crop(offeredLevel), game.cell(x, y).cropID);
        Assert.Single(game.controller.getCropList());
        Assert.Equal(30, game.hub.playerInfo.gemCount);
    }

    /// <summary>The window closed on an undecided offer: the host suspends the game for good, and the taps are kept as the free crop.</summary>
    [Fact]
    public void Closing_the_game_on_an_open_offer_keeps_the_free_crop()
    {
        var (game, _, x, y) = openOffer(gems: 30);

        game.game.Suspend(quitting: true);

        var restarted = game.restart();
        Assert.Equal(restarted.crop(plainLevel), restarted.cell(x, y).cropID);
        Assert.Equal(30, restarted.hub.playerInfo.gemCount);
    }
}
