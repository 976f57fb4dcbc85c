using System.Numerics;
using Quillmoor.Art;
using Quillmoor.Art.Sound;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Tests.Lint;

/// <summary>The real art and sounds, noting every image, clip and sound name the game asks about.</summary>
internal sealed class AskingArt(ArtCatalog catalog, SoundCatalog sounds) : IArtIndex
{
    public SortedSet<string> images { get; } = new(StringComparer.Ordinal);

    public SortedSet<string> clips { get; } = new(StringComparer.Ordinal);

    public SortedSet<string> soundNames { get; } = new(StringComparer.Ordinal);

    public bool HasImage(string name)
    {
        images.Add(name);
        return catalog.draws(name);
    }

    public Vector2? ImageSize(string name)
    {
        images.Add(name);
        var (width, height) = catalog.sizeOf(name);
        return new Vector2(width, height);
    }

    public int ClipFrameCount(string clipName)
    {
        clips.Add(clipName);
        return catalog.clipFrames(clipName);
    }

    public bool HasSound(string name)
    {
        soundNames.Add(name);
        return sounds.has(name);
    }
}
