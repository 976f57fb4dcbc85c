using System.Numerics;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Tests.Game;

/// <summary>
/// Art that has every image (100 x 100) and gives every clip the same number of frames, so clips play for a
/// known time: with 4 frames at 0.1 s the farmer's ready and make animations last 0.4 s. With 0 frames no clip exists.
/// </summary>
internal sealed class BoardArt(int clipFrames = 4) : IArtIndex
{
    public bool HasImage(string name) => true;

    public Vector2? ImageSize(string name) => new Vector2(100f, 100f);

    public int ClipFrameCount(string clipName) => clipFrames;
}
