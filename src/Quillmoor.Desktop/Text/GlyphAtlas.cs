using Quillmoor.Engine.Hosting;
using Raylib_cs;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// One face's glyphs in a texture. It holds every codepoint seen so far and is rasterized again,
/// with all of them, when a text brings new ones.
/// </summary>
internal sealed class GlyphAtlas(FontFace? face, FontFile? file, IEngineLog log) : IDisposable
{
    /// <summary>Pixel size the glyphs are rasterized at; texts are scaled from it.</summary>
    public const int BaseSize = 64;

    private readonly SortedSet<int> _codepoints = [.. Enumerable.Range(32, 95)];
    private bool _unusable = face == null || file == null;
    private bool _stale = true;
    private bool _ownsFont;

    public Font font { get; private set; } = Raylib.GetFontDefault();

    public void want(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 32 && _codepoints.Add(rune.Value))
            {
                _stale = true;
            }
        }
    }

    public void rebuildIfStale()
    {
        if (!_stale)
        {
            return;
        }

        _stale = false;
        if (_unusable)
        {
            return;
        }

        byte[]? bytes = file!.faceInFront(face!.index);
        if (bytes == null)
        {
            log.Log("text: " + face.Name + " cannot be read; Raylib's own font is used");
            _unusable = true;
            return;
        }

        int[] codepoints = [.. _codepoints];
        var rebuilt = Raylib.LoadFontFromMemory(FontFileReader.fileTypeOf(bytes), bytes, BaseSize, codepoints, codepoints.Length);
        if (rebuilt.Texture.Id == 0 || rebuilt.GlyphCount == 0)
        {
            log.Log("text: could not rasterize " + face.Name + "; Raylib's own font is used");
            _unusable = true;
            return;
        }

        // Mipmaps keep small labels crisp when the big glyphs are scaled down.
        Raylib.GenTextureMipmaps(ref rebuilt.Texture);
        Raylib.SetTextureFilter(rebuilt.Texture, TextureFilter.Trilinear);
        unloadOwnFont();
        font = rebuilt;
        _ownsFont = true;
    }

    private void unloadOwnFont()
    {
        if (_ownsFont)
        {
            Raylib.UnloadFont(font);
            _ownsFont = false;
        }
    }

    public void Dispose() => unloadOwnFont();
}
