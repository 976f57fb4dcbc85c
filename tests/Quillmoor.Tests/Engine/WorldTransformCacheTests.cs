/*
 * Guards the kept world placements of scene objects against going stale. Each named change is
 * applied to a small tree whose placements have all been read beforehand, and every node is then
 * compared with a placement folded from its root by Afresh. The reading beforehand matters: a
 * placement that was never kept would be worked out on demand and could not show a missed
 * invalidation. To cover a new way of altering a placement, add an entry to the table of changes.
 */
using System.Numerics;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Engine;

/// <summary>
/// World placements are kept between reads; after any change above an object its placement must equal one worked
/// out afresh down the parent chain.
/// </summary>
public class WorldTransformCacheTests
{
    /// <summary>
    /// Every entry runs twice on the same tree, so it works from the current state: offsets add up,
    /// and the changes of parent go there in the first round and back in the second. Destroying is
    /// simply repeated on a node already destroyed.
    /// </summary>
    private static readonly Dictionary<string, Action<Tree>> _changes = new()
    {
        ["move the top"] = tree => tree.Top.LocalPosition += new Vector3(1f, -2f, 0f),
        ["scale the middle"] = tree => tree.Middle.LocalScale *= new Vector3(1.5f, 0.5f, 1f),
        ["rotate the top"] = tree => tree.Top.LocalRotation += 25f,
        ["fade the middle"] = tree => tree.Middle.Alpha *= 0.5f,
        ["place the middle by its world position"] = tree => tree.Middle.WorldPosition += new Vector3(0.5f, 0.25f, 0f),
        ["move the middle to the other root"] = tree => tree.Middle.SetParent(tree.Middle.Parent == tree.Top ? tree.Other : tree.Top),
        ["move the middle to the other root keeping its world position"] = tree =>
            tree.Middle.SetParent(tree.Middle.Parent == tree.Top ? tree.Other : tree.Top, keepWorldPosition: true),
        ["make the middle a root and back"] = tree => tree.Middle.SetParent(tree.Middle.Parent == null ? tree.Top : null),
        ["move the top while the middle is inactive"] = tree =>
        {
            tree.Middle.SetActive(false);
            tree.Top.LocalPosition += new Vector3(0f, 3f, 0f);
            // Reading while the middle is inactive keeps placements made in that state, which must
            // still hold once it is active again.
            tree.Read();
            tree.Middle.SetActive(true);
        },
        ["a tween turns and scales the top"] = tree =>
        {
            tree.Engine.Runtime.Tweens.Rotation(tree.Top, tree.Top.LocalRotation + 90f, 0.1f);
            tree.Engine.Runtime.Tweens.Scale(tree.Top, tree.Top.LocalScale * 2f, 0.1f);
            // Stops part way, 2 of the tween's 6 frames, and reads, so that the tween's later
            // steps have to displace placements kept during its run. Ten more frames carry it past
            // its end.
            tree.Engine.Frames(2);
            tree.Read();
            tree.Engine.Frames(10);
        },
        ["destroy the middle"] = tree =>
        {
            tree.Middle.Destroy();
            tree.Engine.Frames(1);
        },
    };

    /// <summary>
    /// Only the names become test data; the test looks the action up by name, so each change is
    /// reported as a case of its own.
    /// </summary>
    public static TheoryData<string> Changes() => new(_changes.Keys);

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kept_placement_is_never_stale(string change)
    {
        var tree = new Tree();

        // The second round starts from placements kept after the first change, which catches an
        // invalidation that works only once.
        for (int round = 1; round <= 2; round++)
        {
            tree.Read();
            _changes[change](tree);

            foreach (var node in tree.All)
            {
                // The comparison allows no tolerance, so Afresh has to fold the same local values
                // in the same order as the engine.
                Assert.True(Afresh(node) == node.World, $"{change}, round {round}: {node.Name} is at {node.World}, not {Afresh(node)}");
            }
        }
    }

    [Fact]
    public void A_new_child_under_a_read_parent_starts_from_the_parent()
    {
        var tree = new Tree();
        tree.Read();

        // Created after the parent's placement was kept, so the child has to pick up a parent that
        // does not change again.
        var late = tree.Leaf.CreateChild("late");
        late.LocalPosition = new Vector3(1f, 0f, 0f);

        Assert.Equal(Afresh(late), late.World);
        // Rules out a child that ignores its parents, whose world position would equal its local
        // one.
        Assert.NotEqual(late.LocalPosition, late.WorldPosition);
    }

    /// <summary>The placement folded down from the root, with nothing kept.</summary>
    private static WorldTransform Afresh(SceneObject node)
    {
        var chain = new List<SceneObject>();
        for (var at = node; at != null; at = at.Parent)
        {
            // Putting each ancestor in front leaves the root first, the order the fold needs, as a
            // child's placement builds on its parent's.
            chain.Insert(0, at);
        }

        return chain.Aggregate(WorldTransform.Identity, (world, at) => world.Child(at.LocalPosition, at.LocalScale, at.LocalRotation, at.Alpha));
    }

    /// <summary>top, middle, leaf and tip in a line with a sibling beside the leaf; another root elsewhere.</summary>
    private sealed class Tree
    {
        /// <summary>
        /// Positions, turns, scales and an alpha differ from their neutral values along the tree,
        /// so a missed ancestor shows in the result. The other root is placed, turned and scaled
        /// differently, so that moving the middle under it changes the outcome.
        /// </summary>
        public Tree()
        {
            Top = Engine.Runtime.CreateObject("top");
            Top.LocalPosition = new Vector3(1f, 2f, 0f);
            Top.LocalRotation = 10f;
            Middle = Top.CreateChild("middle");
            Middle.LocalPosition = new Vector3(0.5f, 0f, 0f);
            Middle.LocalScale = new Vector3(2f, 2f, 1f);
            Leaf = Middle.CreateChild("leaf");
            Leaf.LocalPosition = new Vector3(0f, 1f, 0f);
            Leaf.Alpha = 0.8f;
            var tip = Leaf.CreateChild("tip");
            tip.LocalPosition = new Vector3(0.25f, 0.25f, 0f);
            var beside = Middle.CreateChild("beside");
            beside.LocalRotation = -45f;
            Other = Engine.Runtime.CreateObject("other");
            Other.LocalPosition = new Vector3(5f, -3f, 0f);
            Other.LocalScale = new Vector3(0.5f, 3f, 1f);
            Other.LocalRotation = 30f;
            All = [Top, Middle, Leaf, tip, beside, Other];
        }

        /// <summary>
        /// Initialised before the constructor's body runs, which already creates objects through
        /// it.
        /// </summary>
        public EngineFixture Engine { get; } = new();

        public SceneObject Top { get; }

        public SceneObject Middle { get; }

        public SceneObject Leaf { get; }

        public SceneObject Other { get; }

        public SceneObject[] All { get; }

        /// <summary>Reads every placement, so each is kept before the next change.</summary>
        public void Read()
        {
            foreach (var node in All)
            {
                // The read itself is the purpose: the getter makes the engine keep the placement.
                _ = node.World;
            }
        }
    }
}
