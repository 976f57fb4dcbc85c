using Quillmoor.Art;

namespace Quillmoor.Desktop.Audio;

/// <summary>Where the mixer's sounds are made: asked for by name, taken once made, in the order they finish.</summary>
internal interface ISoundMaker
{
    /// <summary>Asks for a sound to be made as soon as possible.</summary>
    void Ask(string name);

    /// <summary>A sound made since the last call, with its name; none (null) when no such sound exists.</summary>
    bool TryTake(out string name, out PcmSound? sound);
}
