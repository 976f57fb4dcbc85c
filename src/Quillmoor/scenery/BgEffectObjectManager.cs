/*
 * Plays one named animation on its object's skeleton and reports back through a callback.
 * playAnimation stores the farm, type and callback, then starts the track; the end arrives through
 * onComplete, while a missing skeleton or animation goes straight to complete. The caller must
 * therefore be ready for the report before playAnimation returns.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Scenery;

/// <summary>Sits on an ambient effect's object: plays its animation once and reports the end to whoever started it.</summary>
public sealed class BgEffectObjectManager : Component
{
    public const int track = 0;

    private GameData.FARM_ID _farmID;
    private BgEffectManager.BG_EFFECT_TYPE _type;
    private BgEffectManager.BG_EFFECT _bgEffect;
    private Action<GameData.FARM_ID, BgEffectManager.BG_EFFECT_TYPE>? _completeAnimation;
    private SkeletonAnimation? _skeleton;

    public GameData.FARM_ID farmID => _farmID;

    public BgEffectManager.BG_EFFECT_TYPE type => _type;

    public BgEffectManager.BG_EFFECT bgEffect => _bgEffect;

    public void playAnimation(
        GameData.FARM_ID farmID,
        BgEffectManager.BG_EFFECT_TYPE type,
        BgEffectManager.BG_EFFECT bgEffect,
        string aniName,
        Action<GameData.FARM_ID, BgEffectManager.BG_EFFECT_TYPE> completeAnimation)
    {
        Owner.SetActive(true);
        _farmID = farmID;
        _type = type;
        _bgEffect = bgEffect;
        _completeAnimation = completeAnimation;
        _skeleton ??= Owner.GetComponent<SkeletonAnimation>();
        if (_skeleton == null)
        {
            complete();
            return;
        }

        // Assigned rather than added, so a replay does not stack handlers, and set before the
        // animation starts.
        _skeleton.Complete = onComplete;
        if (!_skeleton.SetAnimation(track, aniName, false))
        {
            // art without that animation must not stall the farm's effects
            complete();
        }
    }

    private void onComplete(int completedTrack, string animationName)
    {
        if (completedTrack == track)
        {
            complete();
        }
    }

    private void complete()
    {
        // Cleared before the call, so one play reports at most once and the callback may start
        // another play or destroy this object.
        var callback = _completeAnimation;
        _completeAnimation = null;
        callback?.Invoke(_farmID, _type);
    }
}
