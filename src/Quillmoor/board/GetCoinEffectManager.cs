using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Board;

/// <summary>A farm's coin burst over the purse, one size per bundle size; it hides itself when it has played.</summary>
public sealed class GetCoinEffectManager : Component
{
    public const string burstPrefix = "effect_coin";
    public const int burstTrack = 0;

    public SkeletonAnimation? skeletonAnimation { get; set; }

    public void playGetCoinEffect(CoinGainManager.GAIN_TYPE gainType)
    {
        if (skeletonAnimation == null)
        {
            return;
        }

        Owner.SetActive(true);
        skeletonAnimation.Complete = completeGetCoinEffect;
        if (!skeletonAnimation.SetAnimation(burstTrack, burstPrefix + (int)gainType, false))
        {
            Owner.SetActive(false);
        }
    }

    private void completeGetCoinEffect(int track, string animationName)
    {
        if (track == burstTrack)
        {
            Owner.SetActive(false);
        }
    }
}
