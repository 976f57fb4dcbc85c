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
    public static MainUIManager main(this BoardGame game) => (MainUIManager)game.hub.mainUI!;

    /// <summary>A tap on the interface canvas, then one frame for the click to land.</summary>
    public static BoardGame tap(this BoardGame game, Vector2 point)
    {
        game.host.TapInterface(point).Frame();
        return game;
    }

    /// <summary>The menu button of that screen, as the main interface draws it.</summary>
    public static Button menuButton(this BoardGame game, GameData.MAIN_UI_LOCK menu) =>
        game.main().mainUILockList.Single(entry => entry.mainUILock == menu).buttonObj!;

    /// <summary>Taps the menu button of that screen where it is drawn, then one frame.</summary>
    public static BoardGame tapMenu(this BoardGame game, GameData.MAIN_UI_LOCK menu) => game.tap(game.menuButton(menu).Owner);

    public static BoardGame back(this BoardGame game)
    {
        game.host.Back().Frame();
        return game;
    }

    /// <summary>Texts drawn on the interface in the last frame.</summary>
    public static string[] shownTexts(this BoardGame game)
    {
        game.host.Frame();
        var texts = new List<string>();
        foreach (var item in game.host.RenderList.ItemsOf(RenderSpace.Interface))
        {
            if (item.kind == RenderKind.Text && item.text != null)
            {
                texts.Add(item.text);
            }
        }

        return [.. texts];
    }

    public static string[] openPopups(this BoardGame game) =>
        [.. game.hub.popupUIList.Select(popup => popup.GetType().Name)];
}
