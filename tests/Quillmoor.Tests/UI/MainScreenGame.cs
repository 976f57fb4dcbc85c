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

    /// <summary>Taps an interface object where it is drawn; fails when something else takes the touch there.</summary>
    public static BoardGame tapDrawn(this BoardGame game, SceneObject target)
    {
        game.host.Frame();
        var point = new Vector2(target.WorldPosition.X, target.WorldPosition.Y);
        var top = game.runtime.Interface.HitTest(point);
        Assert.True(top?.Owner == target, target.Name + " is not what a tap at its place reaches: " + (top?.Owner.Name ?? "nothing") + " is");
        return game.tap(point);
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
