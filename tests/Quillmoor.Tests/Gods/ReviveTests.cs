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
    private static BoardGame fiveGods(int reviveCount = 0, FARM_ID? godless = null, string? language = null, int? freeCell = null) => BoardGame.startPrepared(
        game =>
    {
        var save = game.save;
        foreach (var farmID in EnumMembers<FARM_ID>.inValueOrder)
        {
            save.setFarmLevel(farmID, CROP_GOD_LEVEL, false);
            save.setFarmGodLevel(farmID, farmID == godless ? 0 : 1 + (int)farmID, false);
            save.setFarmCellCount(farmID, MAX_CELL, false);
            for (int index = 0; index < MAX_CELL; index++)
            {
                save.setCellCropID(farmID, index, index == freeCell ? 0 : 10 + index, false);
            }

            save.setCropDataMakeCount(farmID, game.hub.getCropID(farmID, 5), 4, false);
        }

        game.hub.coinCount = BigInteger.Pow(10, 30);
        save.setMissionData(MISSION_DATA.COMBINE, 7, false);
        save.setPlayerData(PLAYER_DATA.REVIVE, reviveCount, false);
        save.setPetLevel(PET_ID.jindo, 9, false);
        save.setOnOff(ONOFF_ID.IS_UNLOCK_PET, true, false);
        save.setOnOff(ONOFF_ID.IS_AGREEMENT, true, false);
    },
        language: language);

    private static MemoryTextKeeper keeper(BoardGame game) => (MemoryTextKeeper)game.host.Services.rejectedTextKeeper!;

    [Fact]
    public void With_all_five_gods_a_revive_lands_on_a_fresh_carrot_farm_and_pays_a_fifth_more()
    {
        var game = fiveGods();
        var screen = game.OpenReviveScreen();
        Assert.False(screen.isLockButton);
        Assert.All(screen.reviveGodCropInfoList, info => Assert.True(info.cropGod!.Owner.ActiveSelf));

        // A first question is closed with the back key: the farms show again and nothing happens.
        game.pressTwice(screen, "reviveButton");
        Assert.Single(game.hub.popupUIList.OfType<PopupManager>());
        Assert.All(screen.reviveGodCropInfoList, info => Assert.False(info.infoBg!.ActiveSelf));
        game.host.Back().Frame();
        game.host.Frame();
        Assert.All(screen.reviveGodCropInfoList, info => Assert.True(info.infoBg!.ActiveSelf));
        Assert.Equal(0, game.hub.playerInfo.reviveCount);

        string before = game.save.getSaveData();
        game.press(screen, "reviveButton");
        var question = game.Popup<PopupManager>()!;
        game.pressTwice(question, "yesButton");
        game.host.WaitUntil(() => game.hub.getPlayLock(), "the revive animation");
        game.host.WaitUntil(() => !game.hub.getPlayLock(), "play after the revive", 15f);

        Assert.Empty(game.hub.popupUIList);
        Assert.Equal(1, game.hub.playerInfo.reviveCount);
        Assert.Equal(FARM_ID.carrot, game.hub.playerInfo.farmID);
        Assert.Equal(BigInteger.Zero, game.hub.coinCount);
        Assert.Equal(4, game.hub.cellDataList.Cast<CellData?>().Count(cell => cell!.isActive));
        Assert.Empty(game.controller.getCropList());
        Assert.False(game.Button().Owner.ActiveSelf);
        Assert.False(game.controller.getPetManager()!.isShowPet);
        Assert.Equal("0/10", ((MainUIManager)game.hub.mainUI!).combineGuageUI!.guageLabel!.Text);
        Assert.Equal([before], keeper(game).All.Where(kept => kept.path.Contains("save-before-revive", StringComparison.Ordinal)).Select(kept => kept.text));

        var again = game.restart();
        var save = again.save;
        Assert.Equal(1, again.hub.playerInfo.reviveCount);
        Assert.Equal(BigInteger.Zero, again.hub.coinCount);
        Assert.Equal([1, 0, 0, 0, 0], EnumMembers<FARM_ID>.inValueOrder.Select(save.getFarmLevel));
        Assert.Equal(4, save.getFarmCellCount(FARM_ID.carrot));
        Assert.All(again.hub.petDataDic.Values, pet => Assert.Equal(1, pet.level));
        Assert.All(again.hub.cropDataDic, entry => Assert.Equal(0, save.getCropDataMakeCount(entry.Value.farmID, entry.Key)));

        // Shop prices are back to base: the shop offers nothing yet, and every crop costs its first price again.
        var fifth = again.hub.getCropID(FARM_ID.potato, 5);
        Assert.Equal(LevelData.getInstance().getCropPrice(fifth, 0), LevelData.getInstance().getCropPrice(fifth, save.getCropDataMakeCount(FARM_ID.potato, fifth)));

        // A crop's payout is a fifth more than its table's.
        again.save.setCellCropID(FARM_ID.carrot, 0, 9, false);
        again.save.updateSaveData();
        var paying = again.restart();
        var coins = paying.hub.cropDataDic[paying.crop(9)].coinCount;
        Assert.Equal(paying.CoinText(coins * 120 / 100), paying.CoinLabelAt(0, 0));
    }

    [Fact]
    public void A_box_the_pet_was_digging_up_does_not_land_after_the_revive()
    {
        var game = fiveGods(freeCell: 15);
        var pet = game.controller.getPetManager()!;
        game.hub.petDataDic[PET_ID.jindo].workRate = 1_000_000;
        game.host.WaitUntil(() => pet.petBoxPosition != null, "the pet going for a box");

        var screen = game.OpenReviveScreen();
        game.press(screen, "reviveButton").press(game.Popup<PopupManager>()!, "yesButton");
        game.host.WaitUntil(() => !game.hub.getPlayLock(), "play after the revive", 15f);
        game.settle(3f);

        Assert.Empty(game.controller.getCellBoxList());
        Assert.All(EnumMembers<FARM_ID>.inValueOrder, farmID => Assert.All(Enumerable.Range(0, MAX_CELL), index =>
            Assert.Equal(GIFT_ID.empty, game.save.getCellGiftData(farmID, index).giftID)));
    }

    [Fact]
    public void A_truck_standing_on_the_board_leaves_with_the_revive_and_none_comes_back()
    {
        var prepared = fiveGods();
        prepared.save.setMissionTruck(FARM_ID.carrot, new Dictionary<CROP_ID, int> { [prepared.hub.getCropID(FARM_ID.carrot, 12)] = 3 });
        var game = prepared.restart();
        game.host.WaitUntil(() => game.truck() != null, "the carrot farm's truck");

        var screen = game.OpenReviveScreen();
        game.press(screen, "reviveButton").press(game.Popup<PopupManager>()!, "yesButton");
        game.host.WaitUntil(() => !game.hub.getPlayLock(), "play after the revive", 15f);

        Assert.Null(game.truck());
        Assert.Empty(game.save.getMissionTruck(FARM_ID.carrot));
        Assert.Null(game.restart().truck());
    }

    [Theory]
    [InlineData("kr")]
    [InlineData("en")]
    [InlineData("jp")]
    public void The_revive_animation_types_its_line_in_four_seconds_in_every_language_and_leaves_two_seconds_later(string language)
    {
        var game = fiveGods(language: language);
        string line = Quillmoor.Text.LanguageManager.getInstance().getReviveAnimationText();
        var screen = game.OpenReviveScreen();

        game.press(screen, "reviveButton").press(game.Popup<PopupManager>()!, "yesButton");
        var animation = game.controller.getMainUI()!.Children.Select(child => child.GetComponent<ReviveAnimationManager>()).Single(found => found != null)!;
        var label = animation.reviveAniLabel!;
        game.settle(2f);
        Assert.StartsWith(label.Text, line);
        Assert.InRange(label.Text.Length, line.Length * 2 / 5, line.Length * 3 / 5);
        game.settle(2.1f);
        Assert.Equal(line, label.Text);
        Assert.True(game.hub.getPlayLock());
        game.settle(2.1f);
        Assert.True(animation.Owner.IsDestroyed);
        Assert.False(game.hub.getPlayLock());
    }

    [Theory]
    [InlineData(FARM_ID.fish, 0)]
    [InlineData(null, MAX_REVIVE_LEVEL)]
    public void With_a_god_missing_or_every_revive_spent_the_revive_button_stays_locked(FARM_ID? godless, int reviveCount)
    {
        var game = fiveGods(reviveCount, godless);
        var screen = game.OpenReviveScreen();

        Assert.True(screen.isLockButton);
        Assert.True(screen.reviveButtonLock!.ActiveSelf);
        Assert.Equal(godless != null, screen.reviveGodCropInfoList[(int)FARM_ID.fish].empty!.ActiveSelf);
        game.press(screen, "reviveButton");
        Assert.Null(game.Popup<PopupManager>());
        Assert.False(screen.isConfirming);
        Assert.Equal(reviveCount, game.restart().hub.playerInfo.reviveCount);
    }

    [Fact]
    public void A_revive_that_cannot_keep_a_copy_of_the_save_changes_nothing_and_says_why()
    {
        var game = fiveGods();
        keeper(game).FailKeeping = true;
        var screen = game.OpenReviveScreen();

        game.press(screen, "reviveButton").press(game.Popup<PopupManager>()!, "yesButton");

        Assert.Equal(0, game.hub.playerInfo.reviveCount);
        Assert.False(game.hub.getPlayLock());
        Assert.Equal(Quillmoor.Text.LanguageManager.getInstance().getReviveNotKept(), game.Popup<PopupManager>()!.descriptionLabel!.Text);
        Assert.Equal(CROP_GOD_LEVEL, game.restart().save.getFarmLevel(FARM_ID.robot));
    }
}
