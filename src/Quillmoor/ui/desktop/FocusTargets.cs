using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Engine;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.UI.Desktop;

/// <summary>
/// What a player could tap on the screen as it was last drawn: every button and slider whose middle a touch would
/// reach, and every board object whose middle the board's touch would reach. A covered thing is never a target.
/// </summary>
internal static class FocusTargets
{
    /// <summary>The tappable things, or with <paramref name="isCells"/> the shown board cells (where a held crop may go).</summary>
    public static List<FocusTarget> collect(EngineRuntime runtime, bool isCells)
    {
        var targets = new List<FocusTarget>();
        if (isCells)
        {
            addCells(runtime, targets);
            return targets;
        }

        var drawn = new List<(InterfaceHitArea area, ClipRect shown)>();
        runtime.Interface.DrawnAreas(drawn);
        foreach (var (area, shown) in drawn)
        {
            var centre = new Vector2(shown.X, shown.Y);
            if (area is (Button or VolumeSlider) and not ScrollView && runtime.ReachAt(runtime.Cameras.InterfaceToScreen(centre)).Area == area)
            {
                targets.Add(new FocusTarget(area, null, centre, new Vector2(shown.Width, shown.Height)));
            }
        }

        var colliders = new List<BoxCollider2D>();
        runtime.Physics.LiveColliders(runtime.Physics.TouchLayers, colliders);
        foreach (var collider in colliders)
        {
            // A thing whose middle lies off the canvas (the fever mole before it comes in) is not there to tap.
            var middle = runtime.Cameras.WorldToInterface(collider.Bounds.centre);
            if (Math.Abs(middle.X) > MainLayout.screenSize.X / 2f || Math.Abs(middle.Y) > MainLayout.screenSize.Y / 2f)
            {
                continue;
            }

            var screen = runtime.Cameras.WorldToScreen(collider.Bounds.centre);
            var reach = runtime.ReachAt(screen);
            if (reach.ReachesWorld && reach.WorldHits.Count > 0 && reach.WorldHits[0] == collider)
            {
                targets.Add(ofCollider(runtime, collider));
            }
        }

        return targets;
    }

    public static FocusTarget ofCollider(EngineRuntime runtime, BoxCollider2D collider)
    {
        var (centre, size) = collider.Bounds;
        var middle = runtime.Cameras.WorldToInterface(centre);
        var corner = runtime.Cameras.WorldToInterface(centre + size / 2f);
        return new FocusTarget(null, collider, middle, Vector2.Abs(corner - middle) * 2f);
    }

    private static void addCells(EngineRuntime runtime, List<FocusTarget> targets)
    {
        var cells = new List<BoxCollider2D>();
        runtime.Physics.LiveColliders(1 << BoardLayout.cellLayer, cells);
        foreach (var cell in cells)
        {
            if (runtime.ReachAt(runtime.Cameras.WorldToScreen(cell.Bounds.centre)).ReachesWorld)
            {
                targets.Add(ofCollider(runtime, cell));
            }
        }
    }
}
