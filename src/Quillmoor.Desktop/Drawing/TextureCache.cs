/*
 * Keeps one GPU texture per art name: get returns the stored one, or has paint run the catalog and
 * upload the result with mipmaps. The cache owns its textures until Dispose, so callers must not
 * unload them. Raylib's texture calls need the graphics context, so the window must be open for a
 * name's first get and for Dispose.
 */
using Quillmoor.Art;
using Quillmoor.Engine.Hosting;
using Raylib_cs;

namespace Quillmoor.Desktop.Drawing;

/// <summary>Textures by art name, painted by the catalog the first time a name is drawn.</summary>
internal sealed class TextureCache(ArtCatalog catalog, IEngineLog log) : IDisposable
{
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);

    public Texture2D get(string name)
    {
        if (!_textures.TryGetValue(name, out var texture))
        {
            texture = paint(name);
            // A failed painting's magenta square is stored too, so that name is logged once and
            // not painted again.
            _textures[name] = texture;
        }

        return texture;
    }

    private Texture2D paint(string name)
    {
        try
        {
            return upload(catalog.paint(name));
        }
        catch (Exception error)
        {
            // A painter's fault must cost one picture, not the game.
            log.Log("art: painting \"" + name + "\" failed (" + error.Message + "); showing a magenta square");
            var image = Raylib.GenImageColor(8, 8, Color.Magenta);
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            return texture;
        }
    }

    private static unsafe Texture2D upload(ArtImage art)
    {
        // The art's own buffer may be cached by its painter: bleed a copy.
        byte[] rgba = (byte[])art.rgba.Clone();
        EdgeBleed.apply(rgba, art.width, art.height);
        fixed (byte* pixels = rgba)
        {
            // Data points into a pinned managed array, so this image must not go to UnloadImage.
            var image = new Image
            {
                Data = pixels,
                Width = art.width,
                Height = art.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            // Mipmaps come before the filter: the call updates the texture's mipmap count by ref,
            // and trilinear filtering relies on it.
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        // Emptied so that a second Dispose unloads nothing twice.
        _textures.Clear();
    }
}
