using System.Numerics;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Rendering;
using Raylib_cs;

namespace Quillmoor.Desktop.Text;

/// <summary>
/// Draws the labels of the render list from glyph atlases, one for each face in use. The faces are found when the
/// first text is drawn.
/// </summary>
internal sealed class TextPainter(Lazy<FontSet> fonts, IEngineLog log) : IDisposable
{
    private const float LineSpacing = 1.2f;

    private readonly Dictionary<FontFace, GlyphAtlas> _atlases = [];
    private readonly List<FontFile> _files = [];
    private GlyphAtlas? _fallback;

    /// <summary>Where each line's glyphs are written as well, while frames are recorded.</summary>
    public FrameRecorder? recorder { get; set; }
    private bool _changed;

    /// <summary>Whether an atlas is being rasterized.</summary>
    public bool busy => _atlases.Values.Any(atlas => atlas.busy);

    /// <summary>Whether an atlas took new glyphs since the last call: a text waiting for them can now be drawn.</summary>
    public bool takeChanged()
    {
        bool changed = _changed;
        _changed = false;
        return changed;
    }

    /// <summary>Adds this frame's new codepoints to the atlases; an atlas that grew is rasterized again off the main thread.</summary>
    public void prepare(ReadOnlySpan<RenderItem> items)
    {
        want(items);
        tend();
    }

    /// <summary>
    /// Reads the fonts of the texts and starts rasterizing their glyphs, touching no window state: the game's start
    /// calls it on its own thread while the window opens, before the main thread uses the painter.
    /// </summary>
    public void prepareAhead(ReadOnlySpan<RenderItem> items)
    {
        want(items);
        foreach (var atlas in _atlases.Values)
        {
            atlas.startIfStale();
        }
    }

    private void want(ReadOnlySpan<RenderItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.kind == RenderKind.Text && !string.IsNullOrEmpty(item.text))
            {
                atlasFor(item.text).want(item.text);
            }
        }
    }

    /// <summary>Takes the rasterizations that finished and starts those that wait.</summary>
    public void tend()
    {
        foreach (var atlas in _atlases.Values)
        {
            _changed |= atlas.rebuildIfStale();
        }
    }

    public void draw(in RenderItem item, ICameraView camera)
    {
        if (layout(item, camera) is not { } laid)
        {
            return;
        }

        var tint = new Color(item.tint.r, item.tint.g, item.tint.b, item.tint.a);
        foreach (var line in laid.lines)
        {
            Raylib.DrawTextPro(laid.font, line.text, laid.centre, line.origin, -item.rotation, laid.size, laid.spacing, tint);
            recorder?.text(laid.font, line.text, laid.centre, line.origin, -item.rotation, laid.size, laid.spacing, tint);
        }
    }

    /// <summary>The window pixels the label touches as drawn now (none while its glyphs are not ready), with room for the glyphs' overhang.</summary>
    public PixelBox boundsOf(in RenderItem item, ICameraView camera)
    {
        if (layout(item, camera) is not { } laid)
        {
            return default;
        }

        var corners = new List<Vector2>();
        foreach (var line in laid.lines)
        {
            float left = -line.origin.X, top = -line.origin.Y;
            corners.AddRange([new(left, top), new(left + line.width, top), new(left, top + laid.size), new(left + line.width, top + laid.size)]);
        }

        return ScreenBounds.of(laid.centre, corners, -item.rotation, (int)(laid.size * 0.3f) + 2);
    }

    // Where each line of a label goes, as drawn now; none when it is not drawn (no text, glyphs not ready, too small).
    private TextLayout? layout(in RenderItem item, ICameraView camera)
    {
        if (string.IsNullOrEmpty(item.text))
        {
            return null;
        }

        var atlas = atlasFor(item.text);
        if (!atlas.covers(item.text))
        {
            // Shown once its glyphs are ready, never with holes.
            return null;
        }

        var font = atlas.font;
        float ppu = camera.PixelsPerUnit;
        float size = item.fontSize * ppu;
        if (size < 1)
        {
            return null;
        }

        var centre = camera.ToScreen(new Vector2(item.x, item.y));
        float boxWidth = Math.Abs(item.width) * ppu;
        float spacing = size / GlyphAtlas.BaseSize;
        var lines = item.wrap && boxWidth > 0
            ? LineBreaker.breakLines(item.text, boxWidth, line => Raylib.MeasureTextEx(font, line, size, spacing).X)
            : [.. item.text.Split('\n')];
        float blockHeight = size + (lines.Count - 1) * size * LineSpacing;
        var laid = new List<TextLine>(lines.Count);
        for (int i = 0; i < lines.Count; i++)
        {
            float lineWidth = Raylib.MeasureTextEx(font, lines[i], size, spacing).X;
            float originX = item.align switch
            {
                TextAlign.Left => boxWidth / 2,
                TextAlign.Right => lineWidth - boxWidth / 2,
                _ => lineWidth / 2,
            };
            laid.Add(new TextLine(lines[i], new Vector2(originX, blockHeight / 2 - i * size * LineSpacing), lineWidth));
        }

        return new TextLayout(font, centre, size, spacing, laid);
    }

    private GlyphAtlas atlasFor(string text)
    {
        var face = fonts.Value.faceFor(ScriptDetector.scriptOf(text)) ?? fonts.Value.faceFor(TextScript.Latin);
        if (face == null)
        {
            return _fallback ??= new GlyphAtlas(null, null, log);
        }

        if (!_atlases.TryGetValue(face, out var atlas))
        {
            atlas = new GlyphAtlas(face, fileOf(face), log);
            _atlases[face] = atlas;
        }

        return atlas;
    }

    // Each atlas asks once; the faces of one collection share its bytes.
    private FontFile? fileOf(FontFace face)
    {
        if (_files.Find(known => known.Holds(face)) is { } shared)
        {
            return shared;
        }

        var file = FontFile.read(face);
        if (file == null)
        {
            log.Log("text: could not read the font " + face.Name);
            return null;
        }

        _files.Add(file);
        return file;
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases.Values)
        {
            atlas.Dispose();
        }

        _fallback?.Dispose();
    }

    private readonly record struct TextLine(string text, Vector2 origin, float width);

    private sealed record TextLayout(Font font, Vector2 centre, float size, float spacing, List<TextLine> lines);
}
