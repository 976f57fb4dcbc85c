using System.Numerics;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Sprites;

/// <summary>
/// An image on the board, in world units: its art size at 100 pixels a world unit times the object's world scale.
/// A negative x scale mirrors it like <see cref="FlipX"/>.
/// </summary>
public sealed class WorldSprite : Renderer, IImageTarget
{
    public const float PixelsPerUnit = 100f;

    private ImageSizeCache _sizeCache;

    public string? ImageName { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    public bool FlipX { get; set; }

    /// <summary>Higher draws on top; ties keep hierarchy order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The drawn size in world units before the object's scale, from the art.</summary>
    public Vector2 NativeSize => _sizeCache.SizeOf(ImageName, Runtime.Art) / PixelsPerUnit;

    internal override void Emit(in WorldTransform world, RenderListBuilder builder)
    {
        if (ImageName == null)
        {
            return;
        }

        var size = _sizeCache.SizeOf(ImageName, builder.Art) / PixelsPerUnit;
        var item = new RenderItem
        {
            Kind = RenderKind.Sprite,
            Space = RenderSpace.Board,
            ImageName = ImageName,
            X = world.Position.X,
            Y = world.Position.Y,
            Width = size.X * MathF.Abs(world.Scale.X),
            Height = size.Y * MathF.Abs(world.Scale.Y),
            Rotation = world.Rotation,
            Tint = Tint.WithAlpha(world.Alpha),
            FlipX = FlipX != (world.Scale.X < 0f),
            SortingOrder = SortingOrder,
        };
        builder.Add(ref item);
    }
}
