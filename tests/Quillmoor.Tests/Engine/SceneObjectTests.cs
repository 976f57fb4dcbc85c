/*
 * Checks the scene tree: placement through parents, lookup by name, component stepping, delayed
 * destruction and reparenting. Placement, lookup and parent changes take effect at once, while
 * stepping and destruction need the engine to run a frame. Probe components write to a journal
 * shared between objects, so the order of callbacks across the tree can be compared as one list.
 */
using System.Numerics;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Engine;

public class SceneObjectTests
{
    private sealed class Probe : Component
    {
        public Probe(List<string> journal)
        {
            Journal = journal;
        }

        public List<string> Journal { get; }

        protected override void Update(float deltaSeconds) => Journal.Add("update " + Owner.Name);

        /// <summary>
        /// Reads the owner's name during destruction, so the component must still be attached to
        /// its owner when this is called.
        /// </summary>
        protected override void OnDestroy() => Journal.Add("destroy " + Owner.Name);
    }

    [Fact]
    public void World_placement_applies_parent_position_scale_and_rotation_and_converts_back()
    {
        var engine = new EngineFixture();
        var parent = engine.Runtime.CreateObject("parent");
        parent.LocalPosition = new Vector3(1f, 2f, 0f);
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        parent.LocalRotation = 90f;
        var child = parent.CreateChild("child");
        child.LocalPosition = new Vector3(1f, 0f, 0f);

        var world = child.WorldPosition;
        // Scale, then rotation, then position: (1, 0) × 2 = (2, 0), turned by 90 degrees to (0,
        // 2), plus (1, 2) gives (1, 4).
        Assert.Equal(1f, world.X, 4);
        Assert.Equal(4f, world.Y, 4);
        Assert.Equal(new Vector3(2f, 2f, 1f), child.WorldScale);

        child.WorldPosition = new Vector3(3f, 2f, 0f);
        // The same steps undone in reverse: (3, 2) - (1, 2) = (2, 0), turned back to (0, -2),
        // halved to (0, -1).
        Assert.Equal(0f, child.LocalPosition.X, 4);
        Assert.Equal(-1f, child.LocalPosition.Y, 4);
    }

    [Fact]
    public void Find_walks_names_and_paths_and_answers_none_for_missing()
    {
        var engine = new EngineFixture();
        var root = engine.Runtime.CreateObject("root");
        var panel = root.CreateChild("panel");
        var label = panel.CreateChild("label");

        Assert.Same(panel, root.Find("panel"));
        Assert.Same(label, root.Find("panel/label"));
        // A plain name is looked up among direct children, so the grandchild needs its path. The
        // scene's own Find, used below, does reach it by name alone.
        Assert.Null(root.Find("label"));
        Assert.Null(root.Find("panel/missing"));
        Assert.Same(label, engine.Runtime.Scene.Find("label"));
    }

    [Fact]
    public void Components_step_in_creation_order_and_never_while_inactive_in_hierarchy()
    {
        var engine = new EngineFixture();
        var journal = new List<string>();
        var parent = engine.Runtime.CreateObject("parent");
        // Created between the parent and its child. A walk down the hierarchy would step "a"
        // first, so the expected order tells the two apart.
        var late = engine.Runtime.CreateObject("b");
        var child = parent.CreateChild("a");
        late.AddComponent(new Probe(journal));
        child.AddComponent(new Probe(journal));

        engine.Frames(1);
        Assert.Equal(["update b", "update a"], journal);

        journal.Clear();
        parent.SetActive(false);
        engine.Frames(1);
        Assert.Equal(["update b"], journal);
        Assert.False(child.ActiveInHierarchy);
        // Switching the parent off leaves the child's own flag alone, so the child comes back as
        // it was when the parent does.
        Assert.True(child.ActiveSelf);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_takes_the_children_and_calls_back_once()
    {
        var engine = new EngineFixture();
        var journal = new List<string>();
        var parent = engine.Runtime.CreateObject("parent");
        var child = parent.CreateChild("child");
        parent.AddComponent(new Probe(journal));
        child.AddComponent(new Probe(journal));

        parent.Destroy();
        // A second request before the frame runs must not lead to a second callback.
        parent.Destroy();
        // Until the frame ends the object is still whole and still listed among the roots, so code
        // running in that frame can go on using it.
        Assert.False(parent.IsDestroyed);
        Assert.Contains(parent, engine.Runtime.Scene.Roots);

        engine.Frames(1);
        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(parent, engine.Runtime.Scene.Roots);
        // Children are told before their parent. No "update" lines appear: objects waiting to be
        // destroyed are not stepped in their last frame.
        Assert.Equal(["destroy child", "destroy parent"], journal);

        engine.Frames(1);
        Assert.Equal(2, journal.Count);
    }

    [Fact]
    public void An_object_cannot_become_a_child_of_its_own_descendant()
    {
        var engine = new EngineFixture();
        var parent = engine.Runtime.CreateObject("parent");
        var child = parent.CreateChild("child");

        // Accepting this would close a loop with no root. The call is refused with one log line
        // and no exception, and both links stay as they were.
        parent.SetParent(child);

        Assert.Null(parent.Parent);
        Assert.Same(parent, child.Parent);
        Assert.Single(engine.Log.Lines);
    }

    [Fact]
    public void Reparenting_keeps_local_values_or_on_request_the_world_position()
    {
        var engine = new EngineFixture();
        var panel = engine.Runtime.CreateObject("panel");
        panel.LocalPosition = new Vector3(10f, 0f, 0f);
        var kept = engine.Runtime.CreateObject("kept");
        kept.LocalPosition = new Vector3(1f, 1f, 0f);
        var moved = engine.Runtime.CreateObject("moved");
        moved.LocalPosition = new Vector3(1f, 1f, 0f);

        kept.SetParent(panel);
        moved.SetParent(panel, keepWorldPosition: true);

        // Local (1, 1) is kept, so the panel's 10 is added to the world position. For "moved" the
        // local x becomes 1 - 10 = -9 instead, and its world position stays.
        Assert.Equal(new Vector3(11f, 1f, 0f), kept.WorldPosition);
        Assert.Equal(new Vector3(1f, 1f, 0f), moved.WorldPosition);
        Assert.Equal(new Vector3(-9f, 1f, 0f), moved.LocalPosition);
        // Gaining a parent also takes the object off the list of roots.
        Assert.DoesNotContain(kept, engine.Runtime.Scene.Roots);
    }
}
