/*
 * Stands in for the game's art index in the lint tests and keeps a list of what was asked. Each
 * query first adds the name to its sorted set, then passes on the real catalogs' answer, so a name
 * they lack is noted too. Image queries share one set, and repeated names collapse into one.
 */
using System.Numerics;
using Quillmoor.Art;
using Quillmoor.Art.Sound;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Tests.Lint;

/// <summary>The real art and sounds, noting every image, clip and sound name the game asks about.</summary>
internal sealed class AskingArt(ArtCatalog catalog, SoundCatalog sounds) : IArtIndex
{
    public SortedSet<string> Images { get; } = new(StringComparer.Ordinal);

    public SortedSet<string> Clips { get; } = new(StringComparer.Ordinal);

    public SortedSet<string> SoundNames { get; } = new(StringComparer.Ordinal);

    public bool HasImage(string name)
    {
        Images.Add(name);
        return catalog.Draws(name);
    }

    public Vector2? ImageSize(string name)
    {
        Images.Add(name);
        var (width, height) = catalog.SizeOf(name);
        return new Vector2(width, height);
    }

    public int ClipFrameCount(string clipName)
    {
        Clips.Add(clipName);
        return catalog.ClipFrames(clipName);
    }

    public bool HasSound(string name)
    {
        SoundNames.Add(name);
        return sounds.Has(name);
    }
}
