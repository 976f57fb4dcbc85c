/*
 * Drives the revive from the god button through its screen and question to the reset game, and
 * covers the cases where it is locked or refused. FiveGods builds a save rich enough that each
 * thing the revive resets has a value to lose. The tests then press through the popups and wait on
 * the play lock, which is held while the animation runs. Results are checked on the live board
 * and, where they must last, again after a restart. The host's text keeper holds the copy of the
 * save made before the reset.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Truck;
using Quillmoor.UI;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Gods;

public class ReviveTests
{
    /// <summary>Every farm open at level 30 with its god, crops on every cell, pets grown, the player rich; the carrot farm shown.</summary>
    private static BoardGame FiveGods(int reviveCount = 0, FARM_ID? godless = null, string? language = null, int? freeCell = null) => BoardGame.StartPrepared(
        game =>
    {
        var save = game.Save;
        foreach (var farmID in EnumMembers<FARM_ID>.inValueOrder)
        {
            save.setFarmLevel(farmID, CROP_GOD_LEVEL, false);
            // With godless left null no farm matches, so each gets a god, and the levels differ
            // from farm to farm.
            save.setFarmGodLevel(farmID, farmID == godless ? 0 : 1 + (int)farmID, false);
            save.setFarmCellCount(farmID, MAX_CELL, false);
            for (int index = 0; index < MAX_CELL; index++)
            {
                // Cell 0 gets crop level 10, cell 5 level 15 and so on. A null freeCell equals no
                // index, so the board is then full; a given one leaves that cell empty on each
                // farm.
                save.setCellCropID(farmID, index, index == freeCell ? 0 : 10 + index, false);
            }

            // Four purchases of the fifth crop raise its count above zero, so the reset of counts
            // and prices can be seen.
            save.setCropDataMakeCount(farmID, game.Hub.getCropID(farmID, 5), 4, false);
        }

        game.Hub.coinCount = BigInteger.Pow(10, 30);
        save.setMissionData(MISSION_DATA.COMBINE, 7, false);
        save.setPlayerData(PLAYER_DATA.REVIVE, reviveCount, false);
        save.setPetLevel(PET_ID.jindo, 9, false);
        save.setOnOff(ONOFF_ID.IS_UNLOCK_PET, true, false);
        save.setOnOff(ONOFF_ID.IS_AGREEMENT, true, false);
    },
        language: language);

    /// <summary>
    /// The cast gives tests access to the kept texts and to the switch that makes keeping fail.
    /// </summary>
    private static MemoryTextKeeper Keeper(BoardGame game) => (MemoryTextKeeper)game.Host.Services.RejectedTextKeeper!;

    [Fact]
    public void With_all_five_gods_a_revive_lands_on_a_fresh_carrot_farm_and_pays_a_fifth_more()
    {
        var game = FiveGods();
        var screen = game.OpenReviveScreen();
        Assert.False(screen.isLockButton);
        Assert.All(screen.reviveGodCropInfoList, info => Assert.True(info.cropGod!.Owner.ActiveSelf));

        // A first question is closed with the back key: the farms show again and nothing happens.
        game.PressTwice(screen, "reviveButton");
        // Two presses on the revive button must open one question, not two stacked ones.
        Assert.Single(game.Hub.popupUIList.OfType<PopupManager>());
        Assert.All(screen.reviveGodCropInfoList, info => Assert.False(info.infoBg!.ActiveSelf));
        game.Host.Back().Frame();
        game.Host.Frame();
        Assert.All(screen.reviveGodCropInfoList, info => Assert.True(info.infoBg!.ActiveSelf));
        Assert.Equal(0, game.Hub.playerInfo.reviveCount);

        // Taken before the question is answered, this text is what the copy kept by the revive
        // must equal.
        string before = game.Save.getSaveData();
        game.Press(screen, "reviveButton");
        var question = game.Popup<PopupManager>()!;
        // The second press on yes must not revive again; the count of 1 below proves it.
        game.PressTwice(question, "yesButton");
        // Waiting for the lock first makes sure that the next wait ends after the animation and
        // not before it has begun.
        game.Host.WaitUntil(() => game.Hub.getPlayLock(), "the revive animation");
        game.Host.WaitUntil(() => !game.Hub.getPlayLock(), "play after the revive", 15f);

        Assert.Empty(game.Hub.popupUIList);
        Assert.Equal(1, game.Hub.playerInfo.reviveCount);
        Assert.Equal(FARM_ID.carrot, game.Hub.playerInfo.farmID);
        Assert.Equal(BigInteger.Zero, game.Hub.coinCount);
        // The full board shrinks back to the four cells of a new farm.
        Assert.Equal(4, game.Hub.cellDataList.Cast<CellData?>().Count(cell => cell!.isActive));
        Assert.Empty(game.Controller.getCropList());
        Assert.False(game.Button().Owner.ActiveSelf);
        Assert.False(game.Controller.getPetManager()!.isShowPet);
        // The prepared save had seven combines, so a gauge at 0 shows that mission progress was
        // cleared and the display refreshed.
        Assert.Equal("0/10", ((MainUIManager)game.Hub.mainUI!).combineGuageUI!.guageLabel!.Text);
        // Exactly one copy may be kept under that name, even though yes was pressed twice.
        Assert.Equal([before], Keeper(game).All.Where(kept => kept.Path.Contains("save-before-revive", StringComparison.Ordinal)).Select(kept => kept.Text));

        var again = game.Restart();
        var save = again.Save;
        Assert.Equal(1, again.Hub.playerInfo.reviveCount);
        Assert.Equal(BigInteger.Zero, again.Hub.coinCount);
        // Carrot alone is open, at level 1; the other four farms are back to 0.
        Assert.Equal([1, 0, 0, 0, 0], EnumMembers<FARM_ID>.inValueOrder.Select(save.getFarmLevel));
        Assert.Equal(4, save.getFarmCellCount(FARM_ID.carrot));
        Assert.All(again.Hub.petDataDic.Values, pet => Assert.Equal(1, pet.level));
        Assert.All(again.Hub.cropDataDic, entry => Assert.Equal(0, save.getCropDataMakeCount(entry.Value.farmID, entry.Key)));

        // Shop prices are back to base: the shop offers nothing yet, and every crop costs its first price again.
        var fifth = again.Hub.getCropID(FARM_ID.potato, 5);
        Assert.Equal(LevelData.getInstance().getCropPrice(fifth, 0), LevelData.getInstance().getCropPrice(fifth, save.getCropDataMakeCount(FARM_ID.potato, fifth)));

        // A crop's payout is a fifth more than its table's.
        again.Save.setCellCropID(FARM_ID.carrot, 0, 9, false);
        again.Save.updateSaveData();
        var paying = again.Restart();
        var coins = paying.Hub.cropDataDic[paying.Crop(9)].coinCount;
        // The multiplication comes first because whole-number division drops the rest: 7 coins
        // give 840 / 100 = 8, whereas 120 / 100 taken first would be 1 and lose the bonus.
        Assert.Equal(paying.CoinText(coins * 120 / 100), paying.CoinLabelAt(0, 0));
    }

    [Fact]
    public void A_box_the_pet_was_digging_up_does_not_land_after_the_revive()
    {
        // Cell 15 is left empty so that the pet has a place to put a box.
        var game = FiveGods(freeCell: 15);
        var pet = game.Controller.getPetManager()!;
        // The huge work rate makes the pet set out soon, and the wait ends once it has chosen a
        // cell, with the box still to come.
        game.Hub.petDataDic[PET_ID.jindo].workRate = 1_000_000;
        game.Host.WaitUntil(() => pet.petBoxPosition != null, "the pet going for a box");

        var screen = game.OpenReviveScreen();
        game.Press(screen, "reviveButton").Press(game.Popup<PopupManager>()!, "yesButton");
        game.Host.WaitUntil(() => !game.Hub.getPlayLock(), "play after the revive", 15f);
        // Three more seconds give a box that was still on its way time to land, which would fail
        // the checks below.
        game.Settle(3f);

        Assert.Empty(game.Controller.getCellBoxList());
        // The saved gifts are checked on all farms, since a late box could be written to the save
        // without showing on the board.
        Assert.All(EnumMembers<FARM_ID>.inValueOrder, farmID => Assert.All(Enumerable.Range(0, MAX_CELL), index =>
            Assert.Equal(GIFT_ID.empty, game.Save.getCellGiftData(farmID, index).giftID)));
    }

    [Fact]
    public void A_truck_standing_on_the_board_leaves_with_the_revive_and_none_comes_back()
    {
        var prepared = FiveGods();
        // The truck's order, three level-12 carrots, is put into the save, and the restart brings
        // the truck onto the board.
        prepared.Save.setMissionTruck(FARM_ID.carrot, new Dictionary<CROP_ID, int> { [prepared.Hub.getCropID(FARM_ID.carrot, 12)] = 3 });
        var game = prepared.Restart();
        game.Host.WaitUntil(() => game.Truck() != null, "the carrot farm's truck");

        var screen = game.OpenReviveScreen();
        game.Press(screen, "reviveButton").Press(game.Popup<PopupManager>()!, "yesButton");
        game.Host.WaitUntil(() => !game.Hub.getPlayLock(), "play after the revive", 15f);

        Assert.Null(game.Truck());
        // Both the board and the saved order must be empty, or the truck would return at the next
        // start, which the last line tries.
        Assert.Empty(game.Save.getMissionTruck(FARM_ID.carrot));
        Assert.Null(game.Restart().Truck());
    }

    [Theory]
    [InlineData("kr")]
    [InlineData("en")]
    [InlineData("jp")]
    public void The_revive_animation_types_its_line_in_four_seconds_in_every_language_and_leaves_two_seconds_later(string language)
    {
        var game = FiveGods(language: language);
        // The line is read after the game has started in the chosen language, so its length
        // differs from case to case.
        string line = Quillmoor.Text.LanguageManager.getInstance().getReviveAnimationText();
        var screen = game.OpenReviveScreen();

        game.Press(screen, "reviveButton").Press(game.Popup<PopupManager>()!, "yesButton");
        var animation = game.Controller.getMainUI()!.Children.Select(child => child.GetComponent<ReviveAnimationManager>()).Single(found => found != null)!;
        var label = animation.reviveAniLabel!;
        game.Settle(2f);
        // The label's text is passed as the expected beginning: what has been typed so far must be
        // a prefix of the full line.
        Assert.StartsWith(label.Text, line);
        // Two of four seconds is half the line, with a tenth of its length allowed either way: 50
        // characters may show 20 to 30.
        Assert.InRange(label.Text.Length, line.Length * 2 / 5, line.Length * 3 / 5);
        // This brings the time to 4.1 seconds, when the line is complete but the animation still
        // holds the lock; the next step reaches 6.2, past its end at six.
        game.Settle(2.1f);
        Assert.Equal(line, label.Text);
        Assert.True(game.Hub.getPlayLock());
        game.Settle(2.1f);
        Assert.True(animation.Owner.IsDestroyed);
        Assert.False(game.Hub.getPlayLock());
    }

    [Theory]
    [InlineData(FARM_ID.fish, 0)]
    [InlineData(null, MAX_REVIVE_LEVEL)]
    public void With_a_god_missing_or_every_revive_spent_the_revive_button_stays_locked(FARM_ID? godless, int reviveCount)
    {
        var game = FiveGods(reviveCount, godless);
        var screen = game.OpenReviveScreen();

        Assert.True(screen.isLockButton);
        Assert.True(screen.reviveButtonLock!.ActiveSelf);
        // The fish slot shows as empty only in the case where its god is missing.
        Assert.Equal(godless != null, screen.reviveGodCropInfoList[(int)FARM_ID.fish].empty!.ActiveSelf);
        game.Press(screen, "reviveButton");
        // Pressing the locked button must open no question and leave the screen out of its
        // confirming state.
        Assert.Null(game.Popup<PopupManager>());
        Assert.False(screen.isConfirming);
        Assert.Equal(reviveCount, game.Restart().Hub.playerInfo.reviveCount);
    }

    [Fact]
    public void A_revive_that_cannot_keep_a_copy_of_the_save_changes_nothing_and_says_why()
    {
        var game = FiveGods();
        // The keeper refuses the copy that a revive makes first, so the revive has to stop before
        // it resets anything.
        Keeper(game).FailKeeping = true;
        var screen = game.OpenReviveScreen();

        game.Press(screen, "reviveButton").Press(game.Popup<PopupManager>()!, "yesButton");

        Assert.Equal(0, game.Hub.playerInfo.reviveCount);
        Assert.False(game.Hub.getPlayLock());
        Assert.Equal(Quillmoor.Text.LanguageManager.getInstance().getReviveNotKept(), game.Popup<PopupManager>()!.descriptionLabel!.Text);
        // Robot's farm still has its prepared level after a restart, so the refusal left the saved
        // game as it was too.
        Assert.Equal(CROP_GOD_LEVEL, game.Restart().Save.getFarmLevel(FARM_ID.robot));
    }
}
