/*
 * Tests the longer upgrade gauge that a farm can open when its countdown has run out: when it
 * opens, how it drains, and what a full one plants or offers. StartDue prepares such a farm, the
 * tap helpers work the gauge, and WorkedGauge finds it among the cells. A gauge and its cell must
 * be looked up while the gauge is showing, since it hides once it is full. The tests keep those
 * references to check the cell afterwards.
 */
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
    private static BoardGame StartDue(int farmLevel, int workUpgrades = 0) =>
        BoardGame.StartPrepared(game =>
        {
            game.Save.setFarmLevel(GameData.FARM_ID.carrot, farmLevel, false);
            // A count of zero makes the upgrade due, so the very next gauge can be an upgrade
            // gauge.
            game.Save.setFarmNextUpgrade(GameData.FARM_ID.carrot, 0, false);
            game.Save.setEverastingItem(GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT, workUpgrades, false);
        });

    /// <summary>
    /// Throws unless exactly one cell has a gauge showing, so at least one tap has to come first.
    /// </summary>
    private static GuageManager WorkedGauge(BoardGame game) =>
        (GuageManager)game.Hub.cellDataList.Cast<GameData.CellData?>().Single(cell => cell?.guage?.Owner.ActiveSelf == true)!.guage!;

    /// <summary>Taps on until the gauge has filled (the gauge drains a little while the taps go on).</summary>
    private static BoardGame TapUntilFull(BoardGame game, GuageManager gauge)
    {
        // Twice the full length leaves room for taps lost to draining, and still ends the loop if
        // the gauge never fills.
        for (int tap = 0; tap < 2 * GuageManager.upgradeMax && gauge.Owner.ActiveSelf; tap++)
        {
            game.TapWorkButton();
        }

        Assert.False(gauge.Owner.ActiveSelf);
        return game;
    }

    private static BoardGame Tap(BoardGame game, int times)
    {
        for (int tap = 0; tap < times; tap++)
        {
            game.TapWorkButton();
        }

        return game;
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_due_farm_from_level_five_opens_an_upgrade_gauge_of_fifty(int farmLevel, bool isUpgrade)
    {
        var game = Tap(StartDue(farmLevel), 1);
        var gauge = WorkedGauge(game);

        Assert.Equal(isUpgrade, gauge.isUpgradeCell);
        Assert.Equal(isUpgrade ? GuageManager.upgradeMax : GuageManager.defaultMax, gauge.max);
        Assert.Equal(isUpgrade ? GuageManager.upgradeGuageImage : GuageManager.guageImage, gauge.guageSprite!.ImageName);
    }

    [Fact]
    public void No_upgrade_gauge_opens_during_a_fever()
    {
        // Level 8 with the countdown run out would otherwise bring an upgrade gauge, so the fever
        // is what prevents it.
        var game = StartDue(8);
        game.Controller.activeBuff(GameData.BUFF_ID.RAIN);

        Assert.False(WorkedGauge(Tap(game, 1)).isUpgradeCell);
    }

    [Fact]
    public void An_upgrade_gauge_drains_while_the_farmer_pauses_but_never_below_the_normal_length()
    {
        // Thirty taps take the gauge past the normal length, which leaves it something to drain.
        var game = Tap(StartDue(5), 30);
        var gauge = WorkedGauge(game);
        int before = gauge.now;

        game.Settle(0.95f);
        // A range is accepted because the pause may span one or two drain steps, depending on
        // where in the interval it begins.
        Assert.InRange(gauge.now, before - 2, before - 1);

        Assert.True(gauge.getIsUpgradeCellEffect());
    }

    [Fact]
    public void An_upgrade_gauge_at_the_normal_length_does_not_drain_further()
    {
        // Each tap adds one, so this many taps stop the gauge exactly at the length where draining
        // ends.
        var game = Tap(StartDue(5), GuageManager.defaultMax);
        var gauge = WorkedGauge(game);
        Assert.Equal(GuageManager.defaultMax, gauge.now);

        game.Settle(0.95f);

        Assert.Equal(GuageManager.defaultMax, gauge.now);
    }

    /// <summary>
    /// The work crop's level is one more than the work upgrades, and the higher of it and the floor
    /// is planted. At farm level 6 the floor is 4: no upgrades give 1, so 4 is planted, while five
    /// give 6, which beats the floor.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 4)]
    [InlineData(6, 0, 4)]
    [InlineData(6, 5, 6)]
    public void A_full_upgrade_gauge_plants_at_least_the_farm_s_floor_level_and_draws_a_new_countdown(int farmLevel, int workUpgrades, int plantedLevel)
    {
        var game = StartDue(farmLevel, workUpgrades);
        Tap(game, 1);
        var gauge = WorkedGauge(game);
        var cell = game.Hub.cellDataList.Cast<GameData.CellData?>().Single(data => data?.guage == gauge)!;

        TapUntilFull(game, gauge).Settle();

        Assert.Equal(game.Crop(plantedLevel), cell.cropID);
        Assert.False(gauge.isUpgradeCell);
        Assert.Equal(GuageManager.guageImage, gauge.guageSprite!.ImageName);
        // The countdown started at zero, so any positive count must have been drawn anew.
        Assert.True(game.Hub.nextUpgradeCropDic[GameData.FARM_ID.carrot].nextCount > 0);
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
        var game = StartDue(8, workUpgrades);
        // Replaced before the gauge is filled, so that the draw deciding on an offer is a lucky
        // one.
        game.Hub.random = new LuckiestDraws();
        Tap(game, 1);
        var gauge = WorkedGauge(game);
        var cell = game.Hub.cellDataList.Cast<GameData.CellData?>().Single(data => data?.guage == gauge)!;

        TapUntilFull(game, gauge).Settle();

        Assert.False(gauge.Owner.ActiveSelf);
        var offer = game.Hub.popupUIList.OfType<UpgradeCropPopupManager>().SingleOrDefault();
        // Without a popup the level is null, which is what the last two rows expect: work crops of
        // level 8 and 10 already reach the farm's level 8. In the first row a crop of level 5 is
        // offered an upgrade to 7.
        Assert.Equal(offeredLevel, offer == null ? null : game.Hub.getCropLevel(GameData.FARM_ID.carrot, offer.upgradeCropID));
        if (offer != null)
        {
            Assert.Equal(game.Crop(plantedLevel), offer.cropID);
            Assert.Equal(GameData.CROP_ID.empty, cell.cropID);
            Assert.Contains(GameData.CELL_LOCK_TYPE.UPGRADE_CROP, cell.lockList);
            // Going back turns the offer down, after which the cell receives the crop it would
            // have had without one.
            game.Back().Settle();
        }

        // Holds for every row, whether the crop was planted at once or after a declined offer.
        Assert.Equal(game.Crop(plantedLevel), cell.cropID);
    }
}
