using Quillmoor.Engine;
using Quillmoor.Engine.Animation;

namespace Quillmoor.Content;

/// <summary>The clip table of the proof scene: the carrot crop's idle loop, frames from the art.</summary>
internal static class ProofClips
{
    public const string cropLibrary = "crop_carrot";
    public const string cropIdle = "crop_carrot";
    public const float cropSecondsPerFrame = 0.15f;

    public static void register(EngineRuntime runtime)
    {
        var library = new ClipLibrary(cropLibrary)
            .Add(FlipClip.FromArt(runtime.Art, cropIdle, cropSecondsPerFrame, loop: true));
        runtime.Resources.RegisterClipLibrary(library);
    }
}
