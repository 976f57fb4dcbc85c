using System.Numerics;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Sprites;

/// <summary>Text drawn centred on its object (or aligned inside <see cref="BoxSize"/>), by default on the interface.</summary>
public sealed class Label : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>In the units of the label's space, before the object's scale.</summary>
    public float FontSize { get; set; } = 32f;

    public Rgba Color { get; set; } = Rgba.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public RenderSpace Space { get; set; } = RenderSpace.Interface;

    /// <summary>Depth (interface) or sorting order (board).</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box the alignment refers to, before the object's scale; zero means the text's own width.</summary>
    public Vector2 BoxSize { get; set; }

    /// <summary>Whether lines longer than the box's width are broken to fit it.</summary>
    public bool Wrap { get; set; }

    internal override void Emit(in WorldTransform world, RenderListBuilder builder)
    {
        if (Text.Length == 0)
        {
            return;
        }

        float scaleY = MathF.Abs(world.Scale.Y);
        var item = new RenderItem
        {
            Kind = RenderKind.Text,
            Space = Space,
            Text = Text,
            FontSize = FontSize * scaleY,
            Align = Align,
            Wrap = Wrap && BoxSize.X > 0,
            X = world.Position.X,
            Y = world.Position.Y,
            Width = BoxSize.X * MathF.Abs(world.Scale.X),
            Height = BoxSize.Y * scaleY,
            Rotation = world.Rotation,
            Tint = Color.WithAlpha(world.Alpha),
            SortingOrder = SortingOrder,
        };
        builder.Add(ref item);
    }
}
