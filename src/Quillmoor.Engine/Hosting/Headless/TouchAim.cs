using System.Globalization;
using System.Numerics;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>
/// Where a player puts a finger to touch an object: an interface object at the middle of what was drawn of its touch
/// area last frame, a world object at the middle of its collider (on the board only colliders take touches). The
/// object is the nearest one, from the given object up its parents, with a touch area or a collider: a picture on a
/// button is the button.
/// </summary>
internal static class TouchAim
{
    /// <summary>The window pixel to touch the object at; fails when what the touch would reach first is something else.</summary>
    public static Vector2 Checked(SceneObject target)
    {
        var (screen, area, collider) = Find(target);
        var reach = target.Runtime.ReachAt(screen);
        if (area != null && reach.Area != area)
        {
            throw Blocked(area, Show(reach.InterfacePoint) + " in interface units", SceneNames.Of(reach.Area));
        }

        if (collider != null)
        {
            if (!reach.ReachesWorld)
            {
                throw Blocked(collider, Show(reach.WorldPoint) + " in world units", SceneNames.Of(reach.Area) + ", which keeps the touch from the board,");
            }

            if (reach.WorldHits.Count == 0)
            {
                throw new PlayerActionException(
                    "cannot touch " + SceneNames.Of(collider) + ": the board's touch ray cast reaches nothing at " + Show(reach.WorldPoint) + " (its layer "
                    + collider.Layer.ToString(CultureInfo.InvariantCulture) + " is not one touches reach)");
            }

            if (reach.WorldHits[0] != collider)
            {
                throw Blocked(collider, Show(reach.WorldPoint) + " in world units", SceneNames.Of(reach.WorldHits[0]));
            }
        }

        return screen;
    }

    /// <summary>The window pixel over the object, with no check of what is on top (where a drag lets go).</summary>
    public static Vector2 Unchecked(SceneObject target) => Find(target).screen;

    private static (Vector2 screen, InterfaceHitArea? area, BoxCollider2D? collider) Find(SceneObject target)
    {
        var runtime = target.Runtime;
        for (var node = target; node != null; node = node.Parent)
        {
            if (node.GetComponent<InterfaceHitArea>() is { } area)
            {
                var drawn = runtime.Interface.DrawnRect(area)
                    ?? throw new PlayerActionException("cannot touch " + SceneNames.Of(area) + ": it was not drawn in the last frame");
                return (runtime.Cameras.InterfaceToScreen(new Vector2(drawn.X, drawn.Y)), area, null);
            }

            if (node.GetComponent<BoxCollider2D>() is { } collider)
            {
                if (!collider.IsLive)
                {
                    throw new PlayerActionException("cannot touch " + SceneNames.Of(collider) + ": it is switched off or going");
                }

                return (runtime.Cameras.WorldToScreen(collider.Bounds.centre), null, collider);
            }
        }

        throw new PlayerActionException("cannot touch \"" + SceneNames.Path(target) + "\": neither it nor a parent has a touch area or a collider");
    }

    private static PlayerActionException Blocked(Component target, string point, string onTop) =>
        new("cannot touch " + SceneNames.Of(target) + ": a touch at " + point + " reaches " + onTop + " first");

    private static string Show(Vector2 point) =>
        "(" + point.X.ToString("0.##", CultureInfo.InvariantCulture) + ", " + point.Y.ToString("0.##", CultureInfo.InvariantCulture) + ")";
}
