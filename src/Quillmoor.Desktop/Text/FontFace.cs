using SkiaSharp;

namespace Quillmoor.Desktop.Text;

/// <summary>One face of an installed font as the font manager found it; collections (.ttc) hold several, by index.</summary>
public sealed record FontFace(SKTypeface Typeface, int Index)
{
    /// <summary>How log lines name it.</summary>
    public string Name => Typeface.FamilyName + " (face " + Index + ")";
}
