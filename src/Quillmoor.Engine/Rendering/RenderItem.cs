namespace Quillmoor.Engine.Rendering;

/// <summary>
/// One thing to draw this frame. Positions are the centre of the item in the units of its space;
/// width and height already include every scale of the object and its parents.
/// </summary>
public struct RenderItem
{
    public RenderKind Kind;
    public RenderSpace Space;

    /// <summary>Art name of a sprite ("crop_carrot_1", "tile_carrot").</summary>
    public string? ImageName;

    /// <summary>Text of a label; lines are separated by '\n'.</summary>
    public string? Text;

    /// <summary>Font size of a label in the units of its space.</summary>
    public float FontSize;

    public TextAlign Align;

    /// <summary>A label's lines are broken to fit its width (between words, or between any two CJK characters).</summary>
    public bool Wrap;
    public float X;
    public float Y;
    public float Width;
    public float Height;

    /// <summary>Degrees, counter-clockwise, about the centre.</summary>
    public float Rotation;

    public Rgba Tint;
    public bool FlipX;

    /// <summary>Draw order inside its space: lower first; ties keep scene order.</summary>
    public int SortingOrder;

    /// <summary>When set, only the part inside the clip rectangle is drawn (scroll views).</summary>
    public bool Clipped;

    /// <summary>Clip rectangle centre and size, in the units of the item's space.</summary>
    public float ClipX;
    public float ClipY;
    public float ClipWidth;
    public float ClipHeight;
}
