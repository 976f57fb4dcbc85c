using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI.Purchase;

namespace Quillmoor.Tests.Boxes;

/// <summary>The boxes, the buy-cell tile and the purchase popups of a real game, seen the way a player meets them.</summary>
internal static class BoxesGame
{
    public static CellBoxManager[] boxes(this BoardGame game) => [.. game.controller.getCellBoxList().Cast<CellBoxManager>()];

    /// <summary>A press and a release on a board point, a frame each.</summary>
    public static BoardGame tapBoard(this BoardGame game, int x, int y)
    {
        var point = game.hub.getCellPosition(x, y);
        game.host.PressWorld(point).Frame();
        game.host.ReleaseWorld(point).Frame();
        return game;
    }

    public static CellBuyManager cellBuy(this BoardGame game) => (CellBuyManager)game.controller.getCellBuy()!;

    /// <summary>Taps the buy-cell tile where it stands and answers the popup it opened.</summary>
    public static BuyCellPopupManager openBuyCell(this BoardGame game)
    {
        var tile = game.cellBuy().Owner.LocalPosition;
        game.host.PressWorld(new(tile.X, tile.Y)).Frame();
        game.host.ReleaseWorld(new(tile.X, tile.Y)).Frame();
        return Assert.IsType<BuyCellPopupManager>(game.hub.popupUIList.Last());
    }

    public static BuyFarmPopupManager openBuyFarm(this BoardGame game, GameData.FARM_ID farmID)
    {
        var popup = game.controller.getPrefabUI(BuyFarmPopupManager.buyFarmPopupPrefab, game.main().Owner)!.GetComponent<BuyFarmPopupManager>()!;
        popup.initBuyFarmPopup(farmID, false);
        game.host.Frame();
        return popup;
    }

    public static string countdown(this BuyFarmPopupManager popup) =>
        popup.timeHourLabel!.Text + ":" + popup.timeMinLabel!.Text + ":" + popup.timeSecLabel!.Text;
}
