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
    public FrameRecorder? Recorder { get; set; }
    private bool _changed;

    /// <summary>Whether an atlas is being rasterized.</summary>
    public bool Busy => _atlases.Values.Any(atlas => atlas.Busy);

    /// <summary>Whether an atlas took new glyphs since the last call: a text waiting for them can now be drawn.</summary>
    public bool TakeChanged()
    {
        bool changed = _changed;
        _changed = false;
        return changed;
    }

    /// <summary>Adds this frame's new codepoints to the atlases; an atlas that grew is rasterized again off the main thread.</summary>
    public void Prepare(ReadOnlySpan<RenderItem> items)
    {
        Want(items);
        Tend();
    }

    /// <summary>
    /// Reads the fonts of the texts and starts rasterizing their glyphs, touching no window state: the game's start
    /// calls it on its own thread while the window opens, before the main thread uses the painter.
    /// </summary>
    public void PrepareAhead(ReadOnlySpan<RenderItem> items)
    {
        Want(items);
        foreach (var atlas in _atlases.Values)
        {
            atlas.StartIfStale();
        }
    }

    private void Want(ReadOnlySpan<RenderItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Kind == RenderKind.Text && !string.IsNullOrEmpty(item.Text))
            {
                AtlasFor(item.Text).Want(item.Text);
            }
        }
    }

    /// <summary>Takes the rasterizations that finished and starts those that wait.</summary>
    public void Tend()
    {
        foreach (var atlas in _atlases.Values)
        {
            _changed |= atlas.RebuildIfStale();
        }
    }

    public void Draw(in RenderItem item, ICameraView camera)
    {
        if (Layout(item, camera) is not { } laid)
        {
            return;
        }

        var tint = new Color(item.Tint.R, item.Tint.G, item.Tint.B, item.Tint.A);
        foreach (var line in laid.Lines)
        {
            Raylib.DrawTextPro(laid.Font, line.Text, laid.Centre, line.Origin, -item.Rotation, laid.Size, laid.Spacing, tint);
            Recorder?.Text(laid.Font, line.Text, laid.Centre, line.Origin, -item.Rotation, laid.Size, laid.Spacing, tint);
        }
    }

    /// <summary>The window pixels the label touches as drawn now (none while its glyphs are not ready), with room for the glyphs' overhang.</summary>
    public PixelBox BoundsOf(in RenderItem item, ICameraView camera)
    {
        if (Layout(item, camera) is not { } laid)
        {
            return default;
        }

        var corners = new List<Vector2>();
        foreach (var line in laid.Lines)
        {
            float left = -line.Origin.X, top = -line.Origin.Y;
            corners.AddRange([new(left, top), new(left + line.Width, top), new(left, top + laid.Size), new(left + line.Width, top + laid.Size)]);
        }

        return ScreenBounds.Of(laid.Centre, corners, -item.Rotation, (int)(laid.Size * 0.3f) + 2);
    }

    // Where each line of a label goes, as drawn now; none when it is not drawn (no text, glyphs not ready, too small).
    private TextLayout? Layout(in RenderItem item, ICameraView camera)
    {
        if (string.IsNullOrEmpty(item.Text))
        {
            return null;
        }

        var atlas = AtlasFor(item.Text);
        if (!atlas.Covers(item.Text))
        {
            // Shown once its glyphs are ready, never with holes.
            return null;
        }

        var font = atlas.Font;
        float ppu = camera.PixelsPerUnit;
        float size = item.FontSize * ppu;
        if (size < 1)
        {
            return null;
        }

        var centre = camera.ToScreen(new Vector2(item.X, item.Y));
        float boxWidth = Math.Abs(item.Width) * ppu;
        float spacing = size / GlyphAtlas.BaseSize;
        var lines = item.Wrap && boxWidth > 0
            ? LineBreaker.BreakLines(item.Text, boxWidth, line => Raylib.MeasureTextEx(font, line, size, spacing).X)
            : [.. item.Text.Split('\n')];
        float blockHeight = size + (lines.Count - 1) * size * LineSpacing;
        var laid = new List<TextLine>(lines.Count);
        for (int i = 0; i < lines.Count; i++)
        {
            float lineWidth = Raylib.MeasureTextEx(font, lines[i], size, spacing).X;
            float originX = item.Align switch
            {
                TextAlign.Left => boxWidth / 2,
                TextAlign.Right => lineWidth - boxWidth / 2,
                _ => lineWidth / 2,
            };
            laid.Add(new TextLine(lines[i], new Vector2(originX, blockHeight / 2 - i * size * LineSpacing), lineWidth));
        }

        return new TextLayout(font, centre, size, spacing, laid);
    }

    private GlyphAtlas AtlasFor(string text)
    {
        var face = fonts.Value.FaceFor(ScriptDetector.ScriptOf(text)) ?? fonts.Value.FaceFor(TextScript.Latin);
        if (face == null)
        {
            return _fallback ??= new GlyphAtlas(null, null, log);
        }

        if (!_atlases.TryGetValue(face, out var atlas))
        {
            atlas = new GlyphAtlas(face, FileOf(face), log);
            _atlases[face] = atlas;
        }

        return atlas;
    }

    // Each atlas asks once; the faces of one collection share its bytes.
    private FontFile? FileOf(FontFace face)
    {
        if (_files.Find(known => known.Holds(face)) is { } shared)
        {
            return shared;
        }

        var file = FontFile.Read(face);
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

    private readonly record struct TextLine(string Text, Vector2 Origin, float Width);

    private sealed record TextLayout(Font Font, Vector2 Centre, float Size, float Spacing, List<TextLine> Lines);
}
