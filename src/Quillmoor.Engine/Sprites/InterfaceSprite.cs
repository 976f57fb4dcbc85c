using System.Numerics;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Sprites;

/// <summary>
/// An image of the interface, in interface units: the art's pixel size unless <see cref="Size"/> is set, times the
/// object's world scale. <see cref="FillAmount"/> shortens it from the right (progress bars).
/// </summary>
public sealed class InterfaceSprite : Renderer, IImageTarget
{
    private ImageSizeCache _sizeCache;
    private float _fillAmount = 1f;

    public string? ImageName { get; set; }

    /// <summary>Size in interface units before the object's scale; none means the image's own pixel size.</summary>
    public Vector2? Size { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    public bool FlipX { get; set; }

    /// <summary>Depth inside the interface: higher draws on top; ties keep hierarchy order.</summary>
    public int Depth { get; set; }

    /// <summary>The part shown from the left edge, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The size before the object's scale.</summary>
    public Vector2 EffectiveSize => Size ?? _sizeCache.SizeOf(ImageName, Runtime.Art);

    internal override void Emit(in WorldTransform world, RenderListBuilder builder)
    {
        if (ImageName == null || _fillAmount <= 0f)
        {
            return;
        }

        var size = Size ?? _sizeCache.SizeOf(ImageName, builder.Art);
        float fullWidth = size.X * MathF.Abs(world.Scale.X);
        float width = fullWidth * _fillAmount;
        var item = new RenderItem
        {
            Kind = RenderKind.Sprite,
            Space = RenderSpace.Interface,
            ImageName = ImageName,
            X = world.Position.X - (fullWidth - width) * 0.5f,
            Y = world.Position.Y,
            Width = width,
            Height = size.Y * MathF.Abs(world.Scale.Y),
            Rotation = world.Rotation,
            Tint = Tint.WithAlpha(world.Alpha),
            FlipX = FlipX != (world.Scale.X < 0f),
            SortingOrder = Depth,
        };
        builder.Add(ref item);
    }
}
