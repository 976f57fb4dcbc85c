using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Tests.Game;
using Quillmoor.UI;

namespace Quillmoor.Tests.UI;

/// <summary>The real game in the headless host, seen from its main interface.</summary>
internal static class MainScreenGame
{
    public static MainUIManager MainScreen(this BoardGame game) => (MainUIManager)game.Hub.mainUI!;

    /// <summary>A tap on the interface canvas, then one frame for the click to land.</summary>
    public static BoardGame Tap(this BoardGame game, Vector2 point)
    {
        game.Host.TapInterface(point).Frame();
        return game;
    }

    /// <summary>The menu button of that screen, as the main interface draws it.</summary>
    public static Button MenuButton(this BoardGame game, GameData.MAIN_UI_LOCK menu) =>
        game.MainScreen().mainUILockList.Single(entry => entry.mainUILock == menu).buttonObj!;

    /// <summary>Taps the menu button of that screen where it is drawn, then one frame.</summary>
    public static BoardGame TapMenu(this BoardGame game, GameData.MAIN_UI_LOCK menu) => game.Tap(game.MenuButton(menu).Owner);

    public static BoardGame Back(this BoardGame game)
    {
        game.Host.Back().Frame();
        return game;
    }

    /// <summary>Texts drawn on the interface in the last frame.</summary>
    public static string[] ShownTexts(this BoardGame game)
    {
        game.Host.Frame();
        var texts = new List<string>();
        foreach (var item in game.Host.RenderList.ItemsOf(RenderSpace.Interface))
        {
            if (item.Kind == RenderKind.Text && item.Text != null)
            {
                texts.Add(item.Text);
            }
        }

        return [.. texts];
    }

    public static string[] OpenPopups(this BoardGame game) =>
        [.. game.Hub.popupUIList.Select(popup => popup.GetType().Name)];
}
