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

        this.Width = width;
        this.Height = height;
        this.Rgba = rgba;
        this.Premultiplied = premultiplied;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    public bool Premultiplied { get; }
}
