namespace Quillmoor.Art.Drawing;

/// <summary>
/// A family that knows its names up front (strings and closures only) and paints one on request:
/// single images, clips (clip + "_1" ... clip + "_N") and flip-books (base already ending in "_", frames base + N).
/// </summary>
public abstract class NamedFamily : IPainterFamily
{
    private readonly Dictionary<string, Entry> _entries = [];
    private readonly Dictionary<string, int> _clips = [];

    /// <summary>Every image name this family draws, for coverage checks.</summary>
    public IReadOnlyCollection<string> Names => _entries.Keys;

    public bool Draws(string name) => _entries.ContainsKey(name);

    public (int width, int height) SizeOf(string name) => (_entries[name].Width, _entries[name].Height);

    public ArtImage Paint(string name) => Paint(name, ArtTarget.Natural(SizeOf(name)));

    public ArtImage Paint(string name, ArtTarget target)
    {
        var entry = _entries[name];
        using var surface = SkiaSurfaceCanvas.ScaledFor(target, entry.Width, entry.Height);
        entry.Painter(surface.Canvas, new ArtFrame(entry.Width, entry.Height, entry.Index, entry.Count));
        return surface.ToImage();
    }

    public int ClipFrames(string clipName) => _clips.GetValueOrDefault(clipName);

    protected void Image(string name, int width, int height, Action<SkiaSharp.SKCanvas, ArtFrame> painter) =>
        _entries[name] = new Entry(width, height, 1, 1, painter);

    protected void Clip(string clipName, int frames, int width, int height, Action<SkiaSharp.SKCanvas, ArtFrame> painter)
    {
        _clips[clipName] = frames;
        for (int i = 1; i <= frames; i++)
        {
            _entries[clipName + "_" + i] = new Entry(width, height, i, frames, painter);
        }
    }

    protected void FlipBook(string baseName, int frames, int width, int height, Action<SkiaSharp.SKCanvas, ArtFrame> painter)
    {
        _clips[baseName] = frames;
        for (int i = 1; i <= frames; i++)
        {
            _entries[baseName + i] = new Entry(width, height, i, frames, painter);
        }
    }

    private sealed record Entry(int Width, int Height, int Index, int Count, Action<SkiaSharp.SKCanvas, ArtFrame> Painter);
}
