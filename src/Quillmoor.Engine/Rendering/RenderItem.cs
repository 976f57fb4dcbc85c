namespace Quillmoor.Engine.Rendering;

/// <summary>
/// One thing to draw this frame. Positions are the centre of the item in the units of its space;
/// width and height already include every scale of the object and its parents.
/// </summary>
public struct RenderItem
{
    public RenderKind kind;
    public RenderSpace space;

    /// <summary>Art name of a sprite ("crop_carrot_1", "tile_carrot").</summary>
    public string? imageName;

    /// <summary>Text of a label; lines are separated by '\n'.</summary>
    public string? text;

    /// <summary>Font size of a label in the units of its space.</summary>
    public float fontSize;

    public TextAlign align;

    /// <summary>A label's lines are broken to fit its width (between words, or between any two CJK characters).</summary>
    public bool wrap;
    public float x;
    public float y;
    public float width;
    public float height;

    /// <summary>Degrees, counter-clockwise, about the centre.</summary>
    public float rotation;

    public Rgba tint;
    public bool flipX;

    /// <summary>Draw order inside its space: lower first; ties keep scene order.</summary>
    public int sortingOrder;

    /// <summary>When set, only the part inside the clip rectangle is drawn (scroll views).</summary>
    public bool clipped;

    /// <summary>Clip rectangle centre and size, in the units of the item's space.</summary>
    public float clipX;
    public float clipY;
    public float clipWidth;
    public float clipHeight;
}
