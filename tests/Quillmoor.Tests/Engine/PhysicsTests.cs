/*
 * Checks point ray casts, box geometry and overlap callbacks on colliders placed in a fixture
 * engine. Ray casts and ContainsPoint answer at once from the current placement, whereas overlaps
 * are worked out as frames run, so those tests move an object, run frames and then read a journal
 * or a counter.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Tests.Engine;

public class PhysicsTests
{
    /// <summary>
    /// Layer 5 is the default because the main ray cast uses the mask 1 &lt;&lt; 5. Without a
    /// sorting order the object gets no sprite at all, which is a case of its own in the hit order.
    /// </summary>
    private static BoxCollider2D AddBox(SceneObject node, float size, int layer = 5, int? sortingOrder = null)
    {
        if (sortingOrder is { } order)
        {
            node.AddComponent(new WorldSprite { SortingOrder = order });
        }

        return node.AddComponent(new BoxCollider2D { Size = new Vector2(size, size), Layer = layer });
    }

    [Fact]
    public void A_point_ray_returns_every_masked_hit_highest_sorting_order_first_then_latest_created()
    {
        var engine = new EngineFixture();
        var runtime = engine.Runtime;
        AddBox(runtime.CreateObject("cell_(0,0)"), 1.6f, sortingOrder: -89);
        AddBox(runtime.CreateObject("crop_1"), 1f, sortingOrder: -41);
        AddBox(runtime.CreateObject("cellbox_1"), 1f, sortingOrder: -41);
        AddBox(runtime.CreateObject("farmTop"), 20f);
        AddBox(runtime.CreateObject("otherLayer"), 20f, layer: 3);
        var inactive = runtime.CreateObject("inactive");
        AddBox(inactive, 20f);
        inactive.SetActive(false);
        var far = runtime.CreateObject("far");
        far.LocalPosition = new Vector3(5f, 5f, 0f);
        AddBox(far, 1f);

        // The point lies 0.3 from the centre on both axes, inside even the 1-unit boxes, which
        // reach 0.5. "far" covers 4.5 to 5.5 and is missed; "otherLayer" and "inactive" cover the
        // point but are left out by mask and by state.
        var names = runtime.Physics.RaycastAll(new Vector2(0.3f, -0.3f), 1 << 5).Select(hit => hit.Name);

        // "farmTop" has no sprite and still comes before the sprites at -41, as an order of 0
        // would. "cellbox_1" and "crop_1" tie at -41, so the later created one leads.
        Assert.Equal(["farmTop", "cellbox_1", "crop_1", "cell_(0,0)"], names);
        Assert.Equal(["otherLayer"], runtime.Physics.RaycastAll(Vector2.Zero, 1 << 3).Select(hit => hit.Name));
    }

    [Fact]
    public void Box_follows_the_object_scale_and_offset()
    {
        var engine = new EngineFixture();
        var node = engine.Runtime.CreateObject("scaled");
        node.LocalScale = new Vector3(2f, 2f, 1f);
        var box = node.AddComponent(new BoxCollider2D { Size = new Vector2(1f, 1f), Offset = new Vector2(1f, 0f) });

        // Scale 2 doubles both size and offset: the centre is at (2, 0) and the box spans x 1 to
        // 3, y -1 to 1. With an unscaled offset it would span x 0 to 2, and the second point would
        // wrongly be inside.
        Assert.True(box.ContainsPoint(new Vector2(2.9f, 0.9f)));
        Assert.False(box.ContainsPoint(new Vector2(0.9f, 0f)));
    }

    [Fact]
    public void Moving_colliders_report_enter_once_and_exit_when_apart_switched_off_or_destroyed()
    {
        var engine = new EngineFixture();
        var runtime = engine.Runtime;
        var cell = runtime.CreateObject("cell");
        var cellBox = AddBox(cell, 1f);
        var crop = runtime.CreateObject("crop");
        crop.LocalPosition = new Vector3(3f, 0f, 0f);
        var cropBox = AddBox(crop, 1f);
        // One reporting collider is enough for both sides of the pair to be called.
        cropBox.ReportsOverlaps = true;
        var journal = new List<string>();
        cellBox.OverlapEnter = other => journal.Add("cell enter " + other.Name);
        cellBox.OverlapExit = other => journal.Add("cell exit " + other.Name);
        cropBox.OverlapEnter = other => journal.Add("crop enter " + other.Name);

        engine.Frames(1);
        Assert.Empty(journal);

        crop.LocalPosition = new Vector3(0.5f, 0f, 0f);
        // At 0.5 the crop spans x 0 to 1 and overlaps the cell's -0.5 to 0.5. Three frames of
        // contact still give one enter per side, the cell's first.
        engine.Frames(3);
        Assert.Equal(["cell enter crop", "crop enter cell"], journal);

        journal.Clear();
        crop.LocalPosition = new Vector3(3f, 0f, 0f);
        engine.Frames(1);
        crop.LocalPosition = Vector3.Zero;
        engine.Frames(1);
        crop.SetActive(false);
        engine.Frames(1);
        crop.SetActive(true);
        engine.Frames(1);
        crop.Destroy();
        engine.Frames(1);

        // The exits come from moving apart, switching off and destroying, in that order. An exit
        // adds one line where an enter adds two, because the crop has no OverlapExit handler here.
        Assert.Equal(["cell exit crop", "cell enter crop", "crop enter cell", "cell exit crop", "cell enter crop", "crop enter cell", "cell exit crop"], journal);
    }

    [Fact]
    public void Two_colliders_that_do_not_report_overlaps_never_call_back()
    {
        var engine = new EngineFixture();
        var a = AddBox(engine.Runtime.CreateObject("a"), 1f);
        var b = AddBox(engine.Runtime.CreateObject("b"), 1f);
        int calls = 0;
        a.OverlapEnter = _ => calls++;
        b.OverlapEnter = _ => calls++;

        engine.Frames(2);
        Assert.Equal(0, calls);

        // The boxes already overlap when reporting starts, and that counts as an enter: one call
        // for each side in the first frame, none in the second.
        b.ReportsOverlaps = true;
        engine.Frames(2);
        Assert.Equal(2, calls);
    }
}
