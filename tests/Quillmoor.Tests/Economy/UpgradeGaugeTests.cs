using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Sprites;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Economy;

public class UpgradeGaugeTests
{
    /// <summary>A carrot farm of that level whose countdown to the next upgrade gauge has run out; the board is empty.</summary>
    private static BoardGame startDue(int farmLevel, int workUpgrades = 0) =>
        BoardGame.startPrepared(game =>
        {
            game.save.setFarmLevel(GameData.FARM_ID.carrot, farmLevel, false);
            game.save.setFarmNextUpgrade(GameData.FARM_ID.carrot, 0, false);
            game.save.setEverastingItem(GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT, workUpgrades, false);
        });

    private static GuageManager workedGauge(BoardGame game) =>
        (GuageManager)game.hub.cellDataList.Cast<GameData.CellData?>().Single(cell => cell?.guage?.Owner.ActiveSelf == true)!.guage!;

    /// <summary>Taps on until the gauge has filled (the gauge drains a little while the taps go on).</summary>
    private static BoardGame tapUntilFull(BoardGame game, GuageManager gauge)
    {
        for (int tap = 0; tap < 2 * GuageManager.upgradeMax && gauge.Owner.ActiveSelf; tap++)
        {
            game.tapWorkButton();
        }

        Assert.False(gauge.Owner.ActiveSelf);
        return game;
    }

    private static BoardGame tap(BoardGame game, int times)
    {
        for (int tap = 0; tap < times; tap++)
        {
            game.tapWorkButton();
        }

        return game;
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_due_farm_from_level_five_opens_an_upgrade_gauge_of_fifty(int farmLevel, bool isUpgrade)
    {
        var game = tap(startDue(farmLevel), 1);
        var gauge = workedGauge(game);

        Assert.Equal(isUpgrade, gauge.isUpgradeCell);
        Assert.Equal(isUpgrade ? GuageManager.upgradeMax : GuageManager.defaultMax, gauge.max);
        Assert.Equal(isUpgrade ? GuageManager.upgradeGuageImage : GuageManager.guageImage, gauge.guageSprite!.ImageName);
    }

    [Fact]
    public void No_upgrade_gauge_opens_during_a_fever()
    {
        var game = startDue(8);
        game.controller.activeBuff(GameData.BUFF_ID.RAIN);

        Assert.False(workedGauge(tap(game, 1)).isUpgradeCell);
    }

    [Fact]
    public void An_upgrade_gauge_drains_while_the_farmer_pauses_but_never_below_the_normal_length()
    {
        var game = tap(startDue(5), 30);
        var gauge = workedGauge(game);
        int before = gauge.now;

        game.settle(0.95f);
        Assert.InRange(gauge.now, before - 2, before - 1);

        Assert.True(gauge.getIsUpgradeCellEffect());
    }

    [Fact]
    public void An_upgrade_gauge_at_the_normal_length_does_not_drain_further()
    {
        var game = tap(startDue(5), GuageManager.defaultMax);
        var gauge = workedGauge(game);
        Assert.Equal(GuageManager.defaultMax, gauge.now);

        game.settle(0.95f);

        Assert.Equal(GuageManager.defaultMax, gauge.now);
    }

    [Theory]
    [InlineData(5, 0, 4)]
    [InlineData(6, 0, 4)]
    [InlineData(6, 5, 6)]
    public void A_full_upgrade_gauge_plants_at_least_the_farm_s_floor_level_and_draws_a_new_countdown(int farmLevel, int workUpgrades, int plantedLevel)
    {
        var game = startDue(farmLevel, workUpgrades);
        tap(game, 1);
        var gauge = workedGauge(game);
        var cell = game.hub.cellDataList.Cast<GameData.CellData?>().Single(data => data?.guage == gauge)!;

        tapUntilFull(game, gauge).settle();

        Assert.Equal(game.crop(plantedLevel), cell.cropID);
        Assert.False(gauge.isUpgradeCell);
        Assert.Equal(GuageManager.guageImage, gauge.guageSprite!.ImageName);
        Assert.True(game.hub.nextUpgradeCropDic[GameData.FARM_ID.carrot].nextCount > 0);
    }

    /// <summary>
    /// Above level 6 a lucky draw offers a higher crop instead of planting: the cell waits, empty and locked, for the
    /// player's choice. A work crop already at or above the farm's level has no higher crop to offer, so it is planted as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 7)]
    [InlineData(7, 8, null)]
    [InlineData(9, 10, null)]
    public void The_upgrade_offer_is_only_ever_of_a_higher_crop(int workUpgrades, int plantedLevel, int? offeredLevel)
    {
        var game = startDue(8, workUpgrades);
        game.hub.random = new LuckiestDraws();
        tap(game, 1);
        var gauge = workedGauge(game);
        var cell = game.hub.cellDataList.Cast<GameData.CellData?>().Single(data => data?.guage == gauge)!;

        tapUntilFull(game, gauge).settle();

        Assert.False(gauge.Owner.ActiveSelf);
        var offer = game.hub.popupUIList.OfType<UpgradeCropPopupManager>().SingleOrDefault();
        Assert.Equal(offeredLevel, offer == null ? null : game.hub.getCropLevel(GameData.FARM_ID.carrot, offer.upgradeCropID));
        if (offer != null)
        {
            Assert.Equal(game.crop(plantedLevel), offer.cropID);
            Assert.Equal(GameData.CROP_ID.empty, cell.cropID);
            Assert.Contains(GameData.CELL_LOCK_TYPE.UPGRADE_CROP, cell.lockList);
            game.back().settle();
        }

        Assert.Equal(game.crop(plantedLevel), cell.cropID);
    }
}
