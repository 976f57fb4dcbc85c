using Quillmoor.Engine.Hosting;
using Raylib_cs;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// One face's glyphs in a texture. It holds every codepoint seen so far and is rasterized again, with all of
/// them, when a text brings new ones: on a worker thread, with its mipmaps, so the frame only uploads it.
/// Until then the atlas drawn from is the previous one, and a text it does not cover waits.
/// </summary>
internal sealed class GlyphAtlas(FontFace? face, FontFile? file, IEngineLog log) : IDisposable
{
    /// <summary>Pixel size the glyphs are rasterized at; texts are scaled from it.</summary>
    public const int BaseSize = 64;

    private const int GlyphPadding = 4;

    private readonly SortedSet<int> _codepoints = [.. Enumerable.Range(32, 95)];
    private HashSet<int> _covered = [];
    private Task<Rasterized?>? _job;
    private bool _unusable = face == null || file == null;
    private bool _stale = true;
    private Font? _own;

    /// <summary>The rasterized glyphs, or Raylib's own font until there are some (asked for only once the window is open).</summary>
    public Font Font => _own ?? Raylib.GetFontDefault();

    /// <summary>Whether a rasterization runs.</summary>
    public bool Busy => _job != null;

    public void Want(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 32 && _codepoints.Add(rune.Value))
            {
                _stale = true;
            }
        }
    }

    /// <summary>Whether the font drawn from now has every character of the text (Raylib's own font stands in for every one).</summary>
    public bool Covers(string text)
    {
        if (_unusable)
        {
            return true;
        }

        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 32 && !_covered.Contains(rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Takes a finished rasterization (true when the font changed), and starts one when codepoints wait.</summary>
    public bool RebuildIfStale()
    {
        bool changed = Finish();
        StartIfStale();
        return changed;
    }

    /// <summary>Starts a rasterization when codepoints wait and none runs; touches no window state.</summary>
    public void StartIfStale()
    {
        if (!_stale || _job != null)
        {
            return;
        }

        _stale = false;
        if (!_unusable)
        {
            int[] codepoints = [.. _codepoints];
            _job = Task.Run(() => Rasterize(codepoints));
        }
    }

    private bool Finish()
    {
        if (_job is not { IsCompleted: true } job)
        {
            return false;
        }

        _job = null;
        var rasterized = job.Result;
        if (rasterized == null)
        {
            log.Log("text: could not rasterize " + face!.Name + "; Raylib's own font is used");
            _unusable = true;
            return true;
        }

        Upload(rasterized);
        return true;
    }

    private unsafe Rasterized? Rasterize(int[] codepoints)
    {
        GlyphInfo* glyphs;
        // The file's bytes are shared by its faces: one face at a time is brought to the front of them.
        lock (file!)
        {
            byte[]? bytes = file.FaceInFront(face!.Index);
            if (bytes == null)
            {
                return null;
            }

            fixed (byte* data = bytes)
            fixed (int* wanted = codepoints)
            {
                glyphs = Raylib.LoadFontData(data, bytes.Length, BaseSize, wanted, codepoints.Length, FontType.Default);
            }
        }

        if (glyphs == null)
        {
            return null;
        }

        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, GlyphPadding, 0);
        // Mipmaps made here keep small labels crisp when the big glyphs are scaled down, and cost the frame nothing.
        Raylib.ImageMipmaps(&atlas);
        return new Rasterized((nint)glyphs, (nint)recs, atlas, codepoints);
    }

    private unsafe void Upload(Rasterized rasterized)
    {
        var texture = Raylib.LoadTextureFromImage(rasterized.Atlas);
        Raylib.UnloadImage(rasterized.Atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var rebuilt = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = rasterized.Codepoints.Length,
            GlyphPadding = GlyphPadding,
            Texture = texture,
            Recs = (Rectangle*)rasterized.Recs,
            Glyphs = (GlyphInfo*)rasterized.Glyphs,
        };
        UnloadOwnFont();
        _own = rebuilt;
        _covered = [.. rasterized.Codepoints];
    }

    private void UnloadOwnFont()
    {
        if (_own is { } own)
        {
            Raylib.UnloadFont(own);
            _own = null;
        }
    }

    public unsafe void Dispose()
    {
        if (_job != null && _job.Result is { } pending)
        {
            Raylib.UnloadFontData((GlyphInfo*)pending.Glyphs, pending.Codepoints.Length);
            Raylib.MemFree((void*)pending.Recs);
            Raylib.UnloadImage(pending.Atlas);
        }

        UnloadOwnFont();
    }

    /// <summary>A face's glyphs rasterized off the main thread: their data, their places in the atlas image, and the image.</summary>
    private sealed record Rasterized(nint Glyphs, nint Recs, Image Atlas, int[] Codepoints);
}
