using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Scenery;

/// <summary>
/// A one-shot effect: whatever clip its animator plays, the object hides itself when the clip ends, so whoever plays
/// an effect on it only shows it and plays.
/// </summary>
public sealed class EffectAnimationManager : Component
{
    private ClipAnimator? _animator;

    protected override void Awake()
    {
        _animator = Owner.GetComponent<ClipAnimator>();
        if (_animator != null)
        {
            _animator.Finished += _completeAnimation;
        }
    }

    protected override void OnDestroy()
    {
        if (_animator != null)
        {
            _animator.Finished -= _completeAnimation;
        }
    }

    private void _completeAnimation(string clipName) => Owner.SetActive(false);
}
