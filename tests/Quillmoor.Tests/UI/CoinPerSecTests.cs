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
        var game = BoardGame.startPrepared(prepared =>
        {
            prepared.save.setEverastingItem(GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT, 2, false);
            prepared.storeCrop(0, 0, 3);
            prepared.save.setPlayerData(GameData.PLAYER_DATA.GEM, 10, false);
        });
        var main = game.main();
        var seen = new List<string> { shownRate(game) };

        game.playWorkStep();
        seen.Add(shownRate(game));

        var planted = game.controller.getCropList().Single(crop => (crop.positionX, crop.positionY) != (0, 0));
        game.drag(BoardGame.cropPoint(planted.positionX, planted.positionY), BoardGame.cropPoint(0, 0)).settle();
        seen.Add(shownRate(game));
        Assert.Equal(3, seen.Distinct().Count());

        // the fever of the shop's permanent item starts at once and ends after its time
        game.tap(main.mainUILockList.Single(info => info.mainUILock == GameData.MAIN_UI_LOCK.CROP_SHOP).buttonObj!.Owner);
        var shop = game.hub.popupUIList.OfType<CropShopPopupManager>().Single();
        game.tap(shop.cropShopUpgradeTapOff!.Parent!);
        var fever = shop.cellList.OfType<CropShopUpgradeCellManager>().Single(row => row.everastingItemID == GameData.EVERASTING_ITEM_ID.FEVER);
        game.tap(fever.buyButton!.Owner);
        Assert.True(game.hub.getIsActiveBuff());
        Assert.Equal(seen[^1], shownRate(game));
        game.settle(RealTimeUpdateBuff.FEVER_TIME + 1f);
        Assert.False(game.hub.getIsActiveBuff());
        Assert.Equal(seen[^1], shownRate(game));
    }

    /// <summary>The line as drawn, checked against the rate the hub gives now.</summary>
    private static string shownRate(BoardGame game)
    {
        game.host.Frame();
        var shown = game.main().coinPerSecLabel!.Text;
        Assert.Equal(game.hub.getUnitToString(game.hub.getCoinPerSec()) + " per sec", shown);
        Assert.Contains(shown, game.shownTexts());
        return shown;
    }
}
