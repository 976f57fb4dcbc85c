/*
 * Emits one solid rectangle per call, taking its place, rotation and alpha from the object's world
 * transform and its size and colour from its own properties.
 */
using System.Numerics;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Sprites;

/// <summary>A plain tinted rectangle (dimmers, flashes), by default on the interface.</summary>
public sealed class RectangleShape : Renderer
{
    public Vector2 Size { get; set; } = new(720f, 1280f);

    public Rgba Color { get; set; } = Rgba.Black;

    public RenderSpace Space { get; set; } = RenderSpace.Interface;

    public int SortingOrder { get; set; }

    internal override void Emit(in WorldTransform world, RenderListBuilder builder)
    {
        // Absolute scales keep the size positive under a mirrored parent: a width of 720 at x
        // scale -0.5 is emitted as 360.
        var item = new RenderItem
        {
            Kind = RenderKind.Rectangle,
            Space = Space,
            X = world.Position.X,
            Y = world.Position.Y,
            Width = Size.X * MathF.Abs(world.Scale.X),
            Height = Size.Y * MathF.Abs(world.Scale.Y),
            Rotation = world.Rotation,
            Tint = Color.WithAlpha(world.Alpha),
            SortingOrder = SortingOrder,
        };
        builder.Add(ref item);
    }
}
