/*
 * Follows the coins-per-second line on the main screen through planting, merging and a fever. Each
 * reading goes through ShownRate, which compares the label with the hub's rate and with the texts
 * drawn. The first three readings must all differ, while the fever must leave the last one
 * unchanged.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.UI;

namespace Quillmoor.Tests.UI;

public class CoinPerSecTests
{
    [Fact]
    public void The_coins_per_second_line_reads_the_rate_after_planting_merging_and_a_fever()
    {
        // the work plants the level-3 crop, the first that earns a coin a second
        var game = BoardGame.StartPrepared(prepared =>
        {
            prepared.Save.setEverastingItem(GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT, 2, false);
            // A second level-3 crop, waiting at (0, 0), gives the planted one a partner to merge
            // with.
            prepared.StoreCrop(0, 0, 3);
            prepared.Save.setPlayerData(GameData.PLAYER_DATA.GEM, 10, false);
        });
        var main = game.MainScreen();
        var seen = new List<string> { ShownRate(game) };

        game.PlayWorkStep();
        seen.Add(ShownRate(game));

        // The cell chosen for planting is not assumed: the new crop is the one away from (0, 0),
        // and Single fails if there is none or more than one.
        var planted = game.Controller.getCropList().Single(crop => (crop.positionX, crop.positionY) != (0, 0));
        game.Drag(BoardGame.CropPoint(planted.positionX, planted.positionY), BoardGame.CropPoint(0, 0)).Settle();
        seen.Add(ShownRate(game));
        Assert.Equal(3, seen.Distinct().Count());

        // the fever of the shop's permanent item starts at once and ends after its time
        game.Tap(main.mainUILockList.Single(info => info.mainUILock == GameData.MAIN_UI_LOCK.CROP_SHOP).buttonObj!.Owner);
        var shop = game.Hub.popupUIList.OfType<CropShopPopupManager>().Single();
        game.Tap(shop.cropShopUpgradeTapOff!.Parent!);
        var fever = shop.cellList.OfType<CropShopUpgradeCellManager>().Single(row => row.everastingItemID == GameData.EVERASTING_ITEM_ID.FEVER);
        game.Tap(fever.buyButton!.Owner);
        Assert.True(game.Hub.getIsActiveBuff());
        Assert.Equal(seen[^1], ShownRate(game));
        // Runs one second past the fever's length, so its end is surely behind.
        game.Settle(RealTimeUpdateBuff.FEVER_TIME + 1f);
        Assert.False(game.Hub.getIsActiveBuff());
        Assert.Equal(seen[^1], ShownRate(game));
    }

    /// <summary>The line as drawn, checked against the rate the hub gives now.</summary>
    private static string ShownRate(BoardGame game)
    {
        // Draws a frame first so that the label has caught up with the latest change.
        game.Host.Frame();
        var shown = game.MainScreen().coinPerSecLabel!.Text;
        Assert.Equal(game.Hub.getUnitToString(game.Hub.getCoinPerSec()) + " per sec", shown);
        Assert.Contains(shown, game.ShownTexts());
        return shown;
    }
}
