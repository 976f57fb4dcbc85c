/*
 * Plays the offer of a better crop that can open when the work button fills a due upgrade gauge,
 * and checks what lands on the cell, in the purse and in the save. StartDue prepares the farm,
 * FillUpgradeGauge taps until the gauge closes, and the draws of Hub.random decide whether the
 * offer opens or the plain crop is planted at once. The random source and the lack of a video are
 * therefore set before the gauge fills. OpenOffer forces the popup open, while the seeded theory
 * accepts either outcome.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Fever;

public class UpgradeCropPopupTests
{
    private const GameData.FARM_ID Carrot = GameData.FARM_ID.carrot;

    // On a level-8 carrot farm the work crop is raised to the floor of level 5 and the offer is of level 7.
    private const int PlainLevel = 5;
    private const int OfferedLevel = 7;

    /// <summary>How a player may answer the offer.</summary>
    public enum Answer
    {
        /// <summary>
        /// Trials casts seed % 5 to this type, so the values have to stay 0 to 4 without gaps; a
        /// sixth answer would never be tried unless that modulus grew too.
        /// </summary>
        BackKey,
        CloseButton,
        GetButton,
        WatchedVideo,
        Gems,
    }

    /// <summary>A level-8 carrot farm whose upgrade gauge is due, with that many gems, on an empty board.</summary>
    private static BoardGame StartDue(int gems = 0, int seed = 1)
    {
        var game = FeverGame.Start(8, prepared =>
        {
            prepared.Save.setFarmNextUpgrade(Carrot, 0, false);
            prepared.Save.setPlayerData(GameData.PLAYER_DATA.GEM, gems, false);
        });
        // Set after the start, so draws made while the game starts up cannot shift the sequence
        // that the seed gives to the work.
        game.Hub.random = new Random(seed);
        return game;
    }

    /// <summary>Taps the work button until the upgrade gauge it opened has filled; answers the worked cell.</summary>
    private static (int x, int y) FillUpgradeGauge(BoardGame game)
    {
        // The first tap makes a gauge active, and WorkedCell throws when none is, so the cell is
        // looked up only after it.
        game.TapWorkButton();
        var (x, y) = WorkedCell(game);
        var gauge = (GuageManager)game.Cell(x, y).guage!;
        Assert.True(gauge.isUpgradeCell);
        // A filled gauge turns its owner inactive, which ends the loop. The cap of twice
        // upgradeMax makes a gauge that never fills fail the assertion below instead of looping
        // forever.
        for (int tap = 0; tap < 2 * GuageManager.upgradeMax && gauge.Owner.ActiveSelf; tap++)
        {
            game.TapWorkButton();
        }

        Assert.False(gauge.Owner.ActiveSelf);
        return (x, y);
    }

    /// <summary>
    /// Finds the first cell, column by column, whose gauge object is active, passing over cells
    /// with no gauge. Once the gauge has filled there is nothing left to find, so FillUpgradeGauge
    /// keeps the coordinates it got.
    /// </summary>
    private static (int x, int y) WorkedCell(BoardGame game)
    {
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                if (game.Cell(x, y).guage?.Owner.ActiveSelf == true)
                {
                    return (x, y);
                }
            }
        }

        throw new InvalidOperationException("No gauge is being worked.");
    }

    /// <summary>Seeds whose draw offers the upgrade and seeds whose draw plants at once, both kinds.</summary>
    public static TheoryData<int, Answer> Trials()
    {
        var trials = new TheoryData<int, Answer>();
        for (int seed = 1; seed <= 20; seed++)
        {
            // Twenty seeds over five answers give each answer four trials: seed 5 gives 0,
            // BackKey, and seed 8 gives 3, WatchedVideo.
            trials.Add(seed, (Answer)(seed % 5));
        }

        return trials;
    }

    /// <summary>
    /// The last arm takes Gems and any value not named above it, so a new answer without an arm of
    /// its own would press the gem button.
    /// </summary>
    private static BoardGame Give(BoardGame game, UpgradeCropPopupManager popup, Answer answer) => answer switch
    {
        Answer.BackKey => game.Back(),
        Answer.CloseButton => game.Press(popup, "closeButton"),
        Answer.GetButton => game.Press(popup, "getButton"),
        Answer.WatchedVideo => game.Press(popup, "videoButton").WatchVideo(),
        _ => game.Press(popup, "gemButton"),
    };

    [Theory]
    [MemberData(nameof(Trials))]
    public void A_full_upgrade_gauge_always_ends_with_a_crop_on_the_cell(int seed, Answer answerGiven)
    {
        var game = StartDue(gems: 10, seed: seed);
        // The gem offer stands in for a missing video, so the video is taken away before the gauge
        // fills, and the no-video answer follows once the popup is open.
        if (answerGiven == Answer.Gems)
        {
            game.WithoutVideo();
        }

        var (x, y) = FillUpgradeGauge(game);
        var cell = game.Cell(x, y);
        var popup = game.Popup<UpgradeCropPopupManager>();
        // Holds as it is when the draw plants at once and there is no popup to answer; only a
        // watched video or paid gems raise it to level 7.
        int planted = PlainLevel;
        if (popup != null)
        {
            if (answerGiven == Answer.Gems)
            {
                game.AnswerNoVideo();
            }

            game.Host.Frame();
            // The cell is still empty while the offer waits, so the crop found later comes from
            // the answer.
            Assert.Equal(GameData.CROP_ID.empty, cell.cropID);
            Assert.Equal((game.Crop(PlainLevel), game.Crop(OfferedLevel)), (popup.cropID, popup.upgradeCropID));
            Give(game, popup, answerGiven);
            planted = answerGiven is Answer.WatchedVideo or Answer.Gems ? OfferedLevel : PlainLevel;
        }

        game.Settle();
        Assert.Equal(game.Crop(planted), cell.cropID);
        Assert.Equal(game.Crop(planted), game.CropAt(x, y)!.cropID);
        Assert.Empty(cell.lockList);
        Assert.Empty(game.Hub.touchLockList);
        Assert.False(game.Hub.isOpenUpgradeCropPopup);
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.Controller.getPlayer()!.playerState);
        // The better crop costs ten gems, so 10 - 10 leaves 0, but only if the offer opened: if
        // seed 4 planted at once, its Gems trial would keep all 10.
        int gems = popup != null && answerGiven == Answer.Gems ? 0 : 10;
        Assert.Equal(gems, game.Hub.playerInfo.gemCount);
        var plantedID = game.Crop(planted);
        // The new game is built from the reopened preferences, so the crop and gems checked below
        // were stored and not just held in memory.
        var restarted = game.Restart();
        Assert.Equal(plantedID, restarted.Save.getCellCropID(Carrot, restarted.Hub.getCellIndex(x, y)));
        Assert.Equal(gems, restarted.Hub.playerInfo.gemCount);
    }

    /// <summary>
    /// Guards the theory above, which would still pass if one of its two outcomes never came up. It
    /// takes the same 20 seeds, ignores their answers, and wants 4 to 16 of them, both ends
    /// included, to open the offer.
    /// </summary>
    [Fact]
    public void Some_draws_offer_the_upgrade_and_others_plant_at_once()
    {
        var opened = Trials().Select(row => (int)row[0]).Count(seed =>
        {
            var game = StartDue(seed: seed);
            FillUpgradeGauge(game);
            return game.Popup<UpgradeCropPopupManager>() != null;
        });

        Assert.InRange(opened, 4, 16);
    }

    /// <summary>A due gauge filled under a lucky draw: the offer is open. Without a video ready, its gem offer shows.</summary>
    private static (BoardGame game, UpgradeCropPopupManager popup, int x, int y) OpenOffer(int gems = 0, bool isVideoReady = true)
    {
        var game = StartDue(gems);
        // Replaces the seeded source from StartDue before the first tap, so the draw made for this
        // gauge opens the offer.
        game.Hub.random = new LuckiestDraws();
        if (!isVideoReady)
        {
            game.WithoutVideo();
        }

        var (x, y) = FillUpgradeGauge(game);
        var popup = game.Popup<UpgradeCropPopupManager>()!;
        Assert.NotNull(popup);
        game.AwaitOffer(popup.videoPanel!, popup.gemPanel!, isVideoReady);
        return (game, popup, x, y);
    }

    /// <summary>
    /// The rows sit on either side of the price: 9 gems leave the cell empty, the purse at 9 and
    /// the offer open, while 10 plant the level-7 crop and leave 0.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Without_a_video_ten_gems_buy_the_better_crop_and_fewer_leave_the_offer_standing(int gems, bool isBought)
    {
        var (game, popup, x, y) = OpenOffer(gems, isVideoReady: false);

        game.Press(popup, "gemButton").Settle();

        Assert.Equal(isBought ? game.Crop(OfferedLevel) : GameData.CROP_ID.empty, game.Cell(x, y).cropID);
        Assert.Equal(isBought ? 0 : gems, game.Hub.playerInfo.gemCount);
        Assert.Equal(isBought, popup.isGetReward);
        Assert.Equal(!isBought, game.Hub.isOpenUpgradeCropPopup);
    }

    [Fact]
    public void While_the_offer_is_open_its_cell_is_held_for_it_and_the_farmer_keeps_at_his_work()
    {
        var (game, _, x, y) = OpenOffer();

        game.Settle(3f);

        Assert.Contains(GameData.CELL_LOCK_TYPE.UPGRADE_CROP, game.Cell(x, y).lockList);
        // The cell has no crop yet, so its lock has to keep it off the list of cells free for
        // work; otherwise another crop could take the place before the offer is answered.
        Assert.DoesNotContain(new GameData.PositionInfo(x, y), game.Controller.getEmptyCellList(GameData.CELL_LOCK_TYPE.WORK));
        Assert.Equal(PlayerManager.PLAYER_STATE.WORK, game.Controller.getPlayer()!.playerState);
        Assert.True(game.Hub.isOpenUpgradeCropPopup);
    }

    [Fact]
    public void A_video_closed_early_leaves_the_offer_with_its_choices_and_a_late_watched_answer_pays_nothing()
    {
        var (game, popup, x, y) = OpenOffer();

        game.Press(popup, "videoButton").SkipVideo();
        Assert.Same(popup, game.Popup<UpgradeCropPopupManager>());
        Assert.Equal(GameData.CROP_ID.empty, game.Cell(x, y).cropID);

        // The back key first closes the card of a second video, then takes the free crop.
        game.Press(popup, "videoButton").Settle(1f).Back().Settle(0.1f);
        Assert.Same(popup, game.Popup<UpgradeCropPopupManager>());
        game.Back().Settle();
        Assert.Equal(game.Crop(PlainLevel), game.Cell(x, y).cropID);

        // The second video was given up, yet its watched answer arrives after the level-5 crop was
        // planted. It must neither swap that crop for level 7 nor add another, hence the count of
        // one.
        game.AnswerVideo(true).Settle();
        Assert.Equal(game.Crop(PlainLevel), game.Cell(x, y).cropID);
        Assert.Single(game.Controller.getCropList());
    }

    /// <summary>The sponsor card covers the offer, so no player reaches its buttons while the video plays.</summary>
    [Fact]
    public void Presses_while_the_video_plays_are_ignored_and_the_watched_video_plants_the_better_crop_once()
    {
        var (game, popup, x, y) = OpenOffer(gems: 30);
        game.Press(popup, "videoButton");

        popup.onSelectGetButton();
        popup.onSelectGemButton();
        popup.onSelectVideoButton();
        Assert.Equal(GameData.CROP_ID.empty, game.Cell(x, y).cropID);

        game.WatchVideo();
        // These come after the reward is earned but before the game settles, so an answer taken
        // twice would show as a second crop or as one of level 5.
        popup.onSelectGetButton();
        popup.onSelectClose();
        game.Settle();

        Assert.Equal(game.Crop(OfferedLevel), game.Cell(x, y).cropID);
        Assert.Single(game.Controller.getCropList());
        // The gem handler ran during the video with enough gems to pay, so an untouched 30 shows
        // that it bought nothing.
        Assert.Equal(30, game.Hub.playerInfo.gemCount);
    }

    /// <summary>The window closed on an undecided offer: the host suspends the game for good, and the taps are kept as the free crop.</summary>
    [Fact]
    public void Closing_the_game_on_an_open_offer_keeps_the_free_crop()
    {
        var (game, _, x, y) = OpenOffer(gems: 30);

        // Restart reads only the preferences and nobody answered the offer, so the level-5 crop
        // has to be in them by the time this call returns.
        game.Game.Suspend(quitting: true);

        var restarted = game.Restart();
        Assert.Equal(restarted.Crop(PlainLevel), restarted.Cell(x, y).cropID);
        Assert.Equal(30, restarted.Hub.playerInfo.gemCount);
    }
}
