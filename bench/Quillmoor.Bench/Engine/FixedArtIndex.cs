using System.Numerics;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Bench.Engine;

/// <summary>Art where every image is 100 x 100 pixels and every clip has four frames: the engine, not the art, is measured.</summary>
internal sealed class FixedArtIndex : IArtIndex
{
    public bool HasImage(string name) => true;

    public Vector2? ImageSize(string name) => new Vector2(100f, 100f);

    public int ClipFrameCount(string clipName) => 4;
}
