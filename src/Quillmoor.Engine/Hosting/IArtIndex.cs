using System.Numerics;

namespace Quillmoor.Engine.Hosting;

/// <summary>What the game may know of the art without painting it: the art is the asset database.</summary>
public interface IArtIndex
{
    /// <summary>Whether an image of that name exists.</summary>
    bool HasImage(string name);

    /// <summary>The image's own size in pixels, or none when there is no such image.</summary>
    Vector2? ImageSize(string name);

    /// <summary>How many frames the clip has (frames are named clip + "_1" ... clip + "_N"); 0 when there is no such clip.</summary>
    int ClipFrameCount(string clipName);

    /// <summary>Whether a sound of that name exists; an index that does not know its sounds answers yes.</summary>
    bool HasSound(string name) => true;
}
