namespace Quillmoor.Engine.Rendering;

public enum RenderKind
{
    /// <summary>An image by art name, stretched to the item's size.</summary>
    Sprite,

    /// <summary>A line or lines of text centred on the item's position.</summary>
    Text,

    /// <summary>A plain tinted rectangle (overlays, dimmers).</summary>
    Rectangle,
}
