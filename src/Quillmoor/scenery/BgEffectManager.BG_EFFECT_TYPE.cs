namespace Quillmoor.Scenery;

public sealed partial class BgEffectManager
{
    /// <summary>The two independent effect slots of a farm.</summary>
    public enum BG_EFFECT_TYPE
    {
        weather = 0,
        deco = 1,
    }
}
