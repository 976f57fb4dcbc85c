using System.Text;
using Quillmoor.Engine.Hosting;
using Raylib_cs;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// One face's glyphs in a texture. It holds every codepoint seen so far and is rasterized again,
/// with all of them, when a text brings new ones.
/// </summary>
internal sealed class GlyphAtlas(FontFace? face, IEngineLog log) : IDisposable
{
    /// <summary>Pixel size the glyphs are rasterized at; texts are scaled from it.</summary>
    public const int BaseSize = 64;

    private readonly SortedSet<int> _codepoints = [.. Enumerable.Range(32, 95)];
    private (byte[] bytes, string fileType)? _fontFile;
    private bool _fileRead;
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
        var file = fontFile();
        if (file == null)
        {
            return;
        }

        int[] codepoints = [.. _codepoints];
        var rebuilt = Raylib.LoadFontFromMemory(file.Value.fileType, file.Value.bytes, BaseSize, codepoints, codepoints.Length);
        if (rebuilt.Texture.Id == 0 || rebuilt.GlyphCount == 0)
        {
            log.Log("text: could not rasterize " + face!.file + "; Raylib's own font is used");
            _fontFile = null;
            return;
        }

        Raylib.SetTextureFilter(rebuilt.Texture, TextureFilter.Bilinear);
        unloadOwnFont();
        font = rebuilt;
        _ownsFont = true;
    }

    private (byte[] bytes, string fileType)? fontFile()
    {
        if (!_fileRead && face != null)
        {
            _fileRead = true;
            _fontFile = FontFileReader.read(face);
            if (_fontFile == null)
            {
                log.Log("text: could not read the font " + face.file + " (face " + face.index + ")");
            }
        }

        return _fontFile;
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
