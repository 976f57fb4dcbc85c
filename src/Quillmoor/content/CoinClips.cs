using Quillmoor.Board;
using Quillmoor.Engine;
using Quillmoor.Engine.Animation;

namespace Quillmoor.Content;

/// <summary>The coin bundle's clips (idle and gain of each size), the coin bursts' skeleton and the fever's full-screen clip.</summary>
internal static class CoinClips
{
    public const string bundleLibrary = "CoinGainAnimation";
    public const string burstSkeleton = "GetCoinEffect";
    public const string feverLibrary = "FeverCoinEffectAnimation";
    public const float secondsPerFrame = 0.08f;

    public static void registerBundle(EngineRuntime runtime)
    {
        var library = new ClipLibrary(bundleLibrary);
        foreach (var gainType in Enum.GetValues<CoinGainManager.GAIN_TYPE>())
        {
            string size = "coin_" + gainType.ToString().ToLowerInvariant();
            library.Add(FlipClip.FromArt(runtime.Art, size + "_idle", secondsPerFrame * 2f, loop: true))
                .Add(FlipClip.FromArt(runtime.Art, size + "_gain", secondsPerFrame, loop: false));
        }

        runtime.Resources.RegisterClipLibrary(library);
    }

    public static void registerBurst(EngineRuntime runtime)
    {
        var skeleton = new SkeletonData(burstSkeleton);
        foreach (var gainType in Enum.GetValues<CoinGainManager.GAIN_TYPE>())
        {
            string name = GetCoinEffectManager.burstPrefix + (int)gainType;
            skeleton.Add(SkeletonClip.FromArt(runtime.Art, name, runtime.Art.ClipFrameCount(name) * secondsPerFrame));
        }

        runtime.Resources.RegisterSkeleton(skeleton);
    }

    public static void registerFever(EngineRuntime runtime) =>
        runtime.Resources.RegisterClipLibrary(new ClipLibrary(feverLibrary)
            .Add(FlipClip.FromArt(runtime.Art, RealTimeUpdateBuff.feverEffectClip, secondsPerFrame, loop: true)));
}
