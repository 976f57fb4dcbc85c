using Raylib_cs;

namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// One texture that holds pictures: a shared page packed by shelves, or a picture too large to share one.
/// It counts the pictures still shown from it; one that no picture uses any more is freed.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    public const int SharedSize = 1024;

    // A picture wider or taller than this takes a texture of its own, so that pages pack well.
    public const int LargestShared = SharedSize / 2;

    private readonly ShelfPacker? _packer;

    private AtlasPage(Texture2D texture, ShelfPacker? packer)
    {
        this.Texture = texture;
        _packer = packer;
    }

    public Texture2D Texture { get; }

    public bool Shared => _packer != null;

    public long Bytes => (long)Texture.Width * Texture.Height * 4;

    /// <summary>Pictures drawn from this page now.</summary>
    public int Pictures { get; private set; }

    /// <summary>Bytes of the pictures drawn from this page now.</summary>
    public long UsedBytes { get; private set; }

    /// <summary>Set when its pictures are moving to other pages: nothing new is placed on it.</summary>
    public bool Draining { get; set; }

    public static AtlasPage SharedPage() => new(BlankTexture(SharedSize, SharedSize), new ShelfPacker(SharedSize, SharedSize));

    public static AtlasPage Solo(int width, int height) => new(BlankTexture(width, height), null);

    /// <summary>Uploads the picture onto the page and answers the rectangle of its kept pixels inside the border, or none without room.</summary>
    public unsafe Rectangle? Add(PaintedPicture picture)
    {
        var at = _packer == null ? (0, 0) : Draining ? null : _packer.Place(picture.PaddedWidth, picture.PaddedHeight);
        if (at is not var (x, y))
        {
            return null;
        }

        fixed (byte* pixels = picture.Padded)
        {
            Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, picture.PaddedWidth, picture.PaddedHeight), pixels);
        }

        Pictures++;
        UsedBytes += (long)picture.PaddedWidth * picture.PaddedHeight * 4;
        return new Rectangle(x + PaintedPicture.Border, y + PaintedPicture.Border, picture.Kept.Width, picture.Kept.Height);
    }

    /// <summary>A picture on the page is no longer drawn from it.</summary>
    public void Release(Rectangle region)
    {
        Pictures--;
        UsedBytes -= ((long)region.Width + (2 * PaintedPicture.Border)) * ((long)region.Height + (2 * PaintedPicture.Border)) * 4;
    }

    private static unsafe Texture2D BlankTexture(int width, int height)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
