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
    public IReadOnlyCollection<string> names => _entries.Keys;

    public bool draws(string name) => _entries.ContainsKey(name);

    public (int width, int height) sizeOf(string name) => (_entries[name].width, _entries[name].height);

    public ArtImage paint(string name) => paint(name, ArtTarget.natural(sizeOf(name)));

    public ArtImage paint(string name, ArtTarget target)
    {
        var entry = _entries[name];
        using var surface = SkiaSurfaceCanvas.scaledFor(target, entry.width, entry.height);
        entry.painter(surface.canvas, new ArtFrame(entry.width, entry.height, entry.index, entry.count));
        return surface.toImage();
    }

    public int clipFrames(string clipName) => _clips.GetValueOrDefault(clipName);

    protected void image(string name, int width, int height, Action<SkiaSharp.SKCanvas, ArtFrame> painter) =>
        _entries[name] = new Entry(width, height, 1, 1, painter);

    protected void clip(string clipName, int frames, int width, int height, Action<SkiaSharp.SKCanvas, ArtFrame> painter)
    {
        _clips[clipName] = frames;
        for (int i = 1; i <= frames; i++)
        {
            _entries[clipName + "_" + i] = new Entry(width, height, i, frames, painter);
        }
    }

    protected void flipBook(string baseName, int frames, int width, int height, Action<SkiaSharp.SKCanvas, ArtFrame> painter)
    {
        _clips[baseName] = frames;
        for (int i = 1; i <= frames; i++)
        {
            _entries[baseName + i] = new Entry(width, height, i, frames, painter);
        }
    }

    private sealed record Entry(int width, int height, int index, int count, Action<SkiaSharp.SKCanvas, ArtFrame> painter);
}
