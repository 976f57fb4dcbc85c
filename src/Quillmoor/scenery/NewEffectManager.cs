/*
 * Shows or hides a looping badge on its owner; both entry points first run the same lazy setup, so
 * either may be called first.
 */
using Quillmoor.Engine.Scene;

namespace Quillmoor.Scenery;

/// <summary>The looping new-item badge of a button: shown looping, or stopped and hidden.</summary>
public sealed class NewEffectManager : Component
{
    public const string _newAniName = "effect_new_";
    public const int newFrameCount = 4;
    /// <summary>
    /// Four frames of 0.15 s make a loop of 0.6 s.
    /// </summary>
    public const float newSecondsPerFrame = 0.15f;

    private AnimationManager? _newAnimation;

    public void runNewAnimation()
    {
        _setNewAnimation();
        Owner.SetActive(true);
        _newAnimation?.playAnimationLoop(_newAniName);
    }

    public void hideAnimation()
    {
        _setNewAnimation();
        _newAnimation?.stopAnimation();
        Owner.SetActive(false);
    }

    private void _setNewAnimation()
    {
        _newAnimation ??= Owner.GetComponent<AnimationManager>();
        // The name check keeps repeated calls from registering the frames again; without the
        // component, only the owner's visibility changes.
        if (_newAnimation != null && !_newAnimation.existAnimationName(_newAniName))
        {
            _newAnimation.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, _newAniName, newFrameCount, newSecondsPerFrame, false);
        }
    }
}
