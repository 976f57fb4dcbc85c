namespace Quillmoor.Art;

/// <summary>Pixels of one painted image: RGBA, 8 bits a channel, rows top to bottom; straight alpha unless marked premultiplied.</summary>
public sealed class ArtImage
{
    public ArtImage(int width, int height, byte[] rgba, bool premultiplied = false)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
        }

        this.width = width;
        this.height = height;
        this.rgba = rgba;
        this.premultiplied = premultiplied;
    }

    public int width { get; }

    public int height { get; }

    public byte[] rgba { get; }

    public bool premultiplied { get; }
}
