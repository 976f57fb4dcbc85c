using Quillmoor.Board;
using Quillmoor.Tests.Game;
using Quillmoor.UI.Purchase;

namespace Quillmoor.Tests.Boxes;

/// <summary>The boxes, the buy-cell tile and the purchase popups of a real game, seen the way a player meets them.</summary>
internal static class BoxesGame
{
    public static CellBoxManager[] boxes(this BoardGame game) => [.. game.controller.getCellBoxList().Cast<CellBoxManager>()];

    /// <summary>Taps the box standing on a cell where it is drawn, then a frame.</summary>
    public static BoardGame tapBoard(this BoardGame game, int x, int y)
    {
        var box = game.boxes().FirstOrDefault(box => box.positionX == x && box.positionY == y && !box.Owner.IsDestroyPending)
            ?? throw new InvalidOperationException("no box stands on (" + x + ", " + y + ")");
        game.host.Tap(box).Frame();
        return game;
    }

    public static CellBuyManager cellBuy(this BoardGame game) => (CellBuyManager)game.controller.getCellBuy()!;

    /// <summary>Taps the buy-cell tile where it stands and answers the popup it opened.</summary>
    public static BuyCellPopupManager openBuyCell(this BoardGame game)
    {
        game.host.Tap(game.cellBuy()).Frame();
        return Assert.IsType<BuyCellPopupManager>(game.hub.popupUIList.Last());
    }

    public static string countdown(this BuyFarmPopupManager popup) =>
        popup.timeHourLabel!.Text + ":" + popup.timeMinLabel!.Text + ":" + popup.timeSecLabel!.Text;
}
