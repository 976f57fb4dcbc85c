namespace Quillmoor.Scenery;

public sealed partial class BgEffectManager
{
    /// <summary>The ambient effects; member names form the animation and template names.</summary>
    public enum BG_EFFECT
    {
        bird = 0,
        cloud = 1,
        rain = 2,
        snow = 3,
        leaf = 4,
        bone = 5,
        ghost = 6,
        mist = 7,
        saw = 8,
        chipmunk = 9,
        penguin = 10,
    }

    /// <summary>How many animation variants the effect's art holds.</summary>
    public static int getBgEffectCount(BG_EFFECT bgEffect) => bgEffect switch
    {
        BG_EFFECT.bird => 5,
        BG_EFFECT.cloud => 5,
        BG_EFFECT.snow => 2,
        BG_EFFECT.leaf => 4,
        BG_EFFECT.bone => 3,
        BG_EFFECT.ghost => 4,
        BG_EFFECT.mist => 2,
        BG_EFFECT.saw => 2,
        _ => 1,
    };

    /// <summary>The chipmunk and the penguin have no object and are never scheduled.</summary>
    public static bool hasBgEffectObject(BG_EFFECT bgEffect) => bgEffect is not (BG_EFFECT.chipmunk or BG_EFFECT.penguin);

    public static string getBgEffectPrefab(BG_EFFECT bgEffect) => "BgEffect/" + bgEffect;

    public static string getBgEffectSkeleton(BG_EFFECT bgEffect) => "bgEffect_" + bgEffect;

    public static string getBgEffectAniName(BG_EFFECT bgEffect, int variant) => "effect_" + bgEffect + variant;
}
