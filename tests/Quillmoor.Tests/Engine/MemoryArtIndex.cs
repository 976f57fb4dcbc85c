using System.Numerics;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Tests.Engine;

/// <summary>An art index of made-up images and clips, for tests that do not want the real art.</summary>
internal sealed class MemoryArtIndex : IArtIndex
{
    private readonly Dictionary<string, Vector2> _images = [];
    private readonly Dictionary<string, int> _clips = [];

    public MemoryArtIndex Image(string name, float width, float height)
    {
        _images[name] = new Vector2(width, height);
        return this;
    }

    /// <summary>A clip and its frames clip_1 .. clip_N, each of the given size.</summary>
    public MemoryArtIndex Clip(string name, int frames, float width = 100f, float height = 100f)
    {
        _clips[name] = frames;
        for (int i = 1; i <= frames; i++)
        {
            Image(name + "_" + i, width, height);
        }

        return this;
    }

    public bool HasImage(string name) => _images.ContainsKey(name);

    public Vector2? ImageSize(string name) => _images.TryGetValue(name, out var size) ? size : null;

    public int ClipFrameCount(string clipName) => _clips.GetValueOrDefault(clipName);
}
