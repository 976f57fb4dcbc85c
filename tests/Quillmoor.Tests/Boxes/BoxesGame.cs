using Quillmoor.Board;
using Quillmoor.Tests.Game;
using Quillmoor.UI.Purchase;

namespace Quillmoor.Tests.Boxes;

/// <summary>The boxes, the buy-cell tile and the purchase popups of a real game, seen the way a player meets them.</summary>
internal static class BoxesGame
{
    public static CellBoxManager[] Boxes(this BoardGame game) => [.. game.Controller.getCellBoxList().Cast<CellBoxManager>()];

    /// <summary>Taps the box standing on a cell where it is drawn, then a frame.</summary>
    public static BoardGame TapBoard(this BoardGame game, int x, int y)
    {
        var box = game.Boxes().FirstOrDefault(box => box.positionX == x && box.positionY == y && !box.Owner.IsDestroyPending)
            ?? throw new InvalidOperationException("no box stands on (" + x + ", " + y + ")");
        game.Host.Tap(box).Frame();
        return game;
    }

    public static CellBuyManager CellBuy(this BoardGame game) => (CellBuyManager)game.Controller.getCellBuy()!;

    /// <summary>Taps the buy-cell tile where it stands and answers the popup it opened.</summary>
    public static BuyCellPopupManager OpenBuyCell(this BoardGame game)
    {
        game.Host.Tap(game.CellBuy()).Frame();
        return Assert.IsType<BuyCellPopupManager>(game.Hub.popupUIList.Last());
    }

    public static string Countdown(this BuyFarmPopupManager popup) =>
        popup.timeHourLabel!.Text + ":" + popup.timeMinLabel!.Text + ":" + popup.timeSecLabel!.Text;
}
