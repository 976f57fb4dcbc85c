using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Rendering;

/// <summary>
/// Fills the render list from the scene at the end of a frame: a depth-first walk of the active objects in
/// hierarchy order (children after their parent, siblings in order), then the stable sort by space and sorting
/// order. The walk also records where the interface's touch areas were drawn, for the next frame's hit tests.
/// Steady frames allocate nothing.
/// </summary>
public sealed class RenderListBuilder
{
    private readonly IArtIndex _art;
    private readonly InterfaceInput _interface;
    private ClipRect? _clip;

    internal RenderListBuilder(IArtIndex art, InterfaceInput interfaceInput)
    {
        _art = art;
        _interface = interfaceInput;
    }

    public RenderList List { get; } = new();

    public void Build(SceneGraph scene)
    {
        List.Clear();
        _interface.BeginRecording();
        _clip = null;
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], WorldTransform.Identity);
        }

        List.SortForDrawing();
    }

    /// <summary>Adds an item, cut to the current scroll view when there is one.</summary>
    internal void Add(ref RenderItem item)
    {
        if (_clip is { } clip)
        {
            item.Clipped = true;
            item.ClipX = clip.X;
            item.ClipY = clip.Y;
            item.ClipWidth = clip.Width;
            item.ClipHeight = clip.Height;
        }

        List.Add(item);
    }

    internal IArtIndex Art => _art;

    private void Walk(SceneObject node, in WorldTransform parent)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }

        var world = parent.Child(node.LocalPosition, node.LocalScale, node.LocalRotation, node.Alpha);
        var outerClip = _clip;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled)
            {
                continue;
            }

            switch (component)
            {
                case Renderer renderer:
                    renderer.Emit(world, this);
                    break;
                case InterfaceHitArea area:
                    _interface.Record(area, world, _clip);
                    if (area is ScrollView view)
                    {
                        var viewport = view.Viewport(world);
                        _clip = _clip is { } current ? current.Intersect(viewport) : viewport;
                    }

                    break;
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Walk(children[i], world);
        }

        _clip = outerClip;
    }
}
