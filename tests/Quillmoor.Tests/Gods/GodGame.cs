using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.UI;

namespace Quillmoor.Tests.Gods;

/// <summary>What a player sees of the crop gods in a running game: the button, the appearance, the popups, the coin labels.</summary>
internal static class GodGame
{
    public static CropGodManager Button(this BoardGame game) => (CropGodManager)game.Controller.godManager!;

    public static CropGodEffectManager Appearance(this BoardGame game) => (CropGodEffectManager)game.Controller.godEffectManager!;

    public static T? Popup<T>(this BoardGame game)
        where T : class => game.Hub.popupUIList.OfType<T>().LastOrDefault();

    /// <summary>Taps the god button where it stands and waits for the information popup.</summary>
    public static CropGodInfoPopupManager OpenGodPopup(this BoardGame game)
    {
        game.Tap(game.Button().Owner);
        game.Host.WaitUntil(() => game.Popup<CropGodInfoPopupManager>() != null, "the crop god popup");
        return game.Popup<CropGodInfoPopupManager>()!;
    }

    /// <summary>From the board: the god button, then the revive button of its popup.</summary>
    public static RevivePopupManager OpenReviveScreen(this BoardGame game)
    {
        game.Press(game.OpenGodPopup(), "reviveButton");
        game.Host.WaitUntil(() => game.Popup<RevivePopupManager>() != null, "the revive screen");
        return game.Popup<RevivePopupManager>()!;
    }

    /// <summary>Plays until every popup the board raised on its own (a story scene, the review prompt) is closed with the back key.</summary>
    public static BoardGame ClosePopups(this BoardGame game)
    {
        for (int popup = 0; popup < 5 && game.Hub.popupUIList.Count > 0; popup++)
        {
            game.Host.Back().Frame();
            game.Settle(0.5f);
        }

        Assert.Empty(game.Hub.popupUIList);
        return game;
    }

    /// <summary>Waits for a payout's rising label over the cell and answers its text.</summary>
    public static string CoinLabelAt(this BoardGame game, int x, int y)
    {
        float cellX = game.Hub.getCellUIPosition(x, y).X;
        string? text = null;
        game.Host.WaitUntil(
            () =>
            {
                text = game.Controller.getMainUI()!.Children
                    .Where(child => child.ActiveSelf && MathF.Abs(child.LocalPosition.X - cellX) < 1f)
                    .Select(child => child.GetComponent<GetCoinAnimationManager>()?.label?.Text)
                    .FirstOrDefault(label => label != null);
                return text != null;
            },
            "a coin label over the cell (" + x + ", " + y + ")");
        return text!;
    }

    public static string CoinText(this BoardGame game, System.Numerics.BigInteger coins) => "+" + game.Hub.getUnitToString(coins);
}
