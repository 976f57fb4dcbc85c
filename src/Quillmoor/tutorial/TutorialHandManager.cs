using System.Numerics;
using Quillmoor.Engine.Scene;
using Quillmoor.Scenery;

namespace Quillmoor.Tutorial;

/// <summary>The pointing hand of a guided step: a tap or a held touch, looping where the player should act.</summary>
public sealed class TutorialHandManager : Component
{
    /// <summary>A tapping hand a popup puts where its tutorial step wants a press.</summary>
    public const string tutorialHandPrefab = "tutorialHandPrefab";
    public const string _tapAniName = "effect_tutorial_hand_tap_";
    public const string _touchAniName = "effect_tutorial_hand_touch_";
    private const float handSpeed = 0.1f;
    private static readonly Vector3 handScale = new(3f, 3f, 1f);

    public enum TUTORIAL_HAND_TYPE
    {
        TAP = 0,
        TOUCH = 1,
    }

    public AnimationManager? anim { get; set; }

    public void playHandAnimation(TUTORIAL_HAND_TYPE tutorialHandType)
    {
        if (anim == null)
        {
            return;
        }

        var (aniName, frameCount) = tutorialHandType == TUTORIAL_HAND_TYPE.TOUCH ? (_touchAniName, 2) : (_tapAniName, 3);
        if (!anim.existAnimationName(aniName))
        {
            anim.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, aniName, frameCount, handSpeed, false);
        }

        anim.setFrame(aniName, frameCount - 1);
        Owner.LocalScale = handScale;
        anim.playAnimationLoop(aniName);
    }
}
