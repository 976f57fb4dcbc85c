using System.Numerics;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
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

    /// <summary>Taps, where it is drawn, the screen's button of that name, then one frame for the click to land.</summary>
    public static BoardGame press(this BoardGame game, Component screen, string button)
    {
        game.host.Tap(Buttons.of(screen, button)).Frame();
        return game;
    }

    /// <summary>Taps the screen's button twice in quick succession (the second where the first landed), then one frame.</summary>
    public static BoardGame pressTwice(this BoardGame game, Component screen, string button)
    {
        game.host.DoubleTap(Buttons.of(screen, button).Owner).Frame();
        return game;
    }

    /// <summary>Taps the object where it is drawn, then one frame.</summary>
    public static BoardGame tap(this BoardGame game, SceneObject target)
    {
        game.host.Tap(target).Frame();
        return game;
    }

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
