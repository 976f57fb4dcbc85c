namespace Quillmoor.Art;

/// <summary>
/// The pixels a picture is painted into: its size (the picture is scaled from its design size to fill it) and
/// whether the colours come premultiplied by alpha, as a renderer that filters and blends them wants.
/// </summary>
public readonly record struct ArtTarget(int Width, int Height, bool Premultiplied)
{
    /// <summary>The design size itself, straight alpha: the picture as its painter lays it out.</summary>
    public static ArtTarget Natural((int width, int height) size) => new(size.width, size.height, false);
}
