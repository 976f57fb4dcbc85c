using System.Numerics;
using Quillmoor.Art;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Drawing;

/// <summary>The game's view of the art: sizes and clip lengths come from the catalog without painting.</summary>
public sealed class ArtIndex(ArtCatalog catalog) : IArtIndex
{
    public bool HasImage(string name) => catalog.Draws(name);

    public Vector2? ImageSize(string name)
    {
        var (width, height) = catalog.SizeOf(name);
        return new Vector2(width, height);
    }

    public int ClipFrameCount(string clipName) => catalog.ClipFrames(clipName);
}
