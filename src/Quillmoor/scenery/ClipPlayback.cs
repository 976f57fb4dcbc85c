using Quillmoor.Engine.Animation;

namespace Quillmoor.Scenery;

/// <summary>
/// Plays a clip on an animator; when the art lacks the clip, the completion still runs at once, so a missing
/// picture never stalls the game's flow (the ready animation that opens play, an effect that hides itself).
/// </summary>
public static class ClipPlayback
{
    public static void play(ClipAnimator? animator, string clipName, Action? onComplete = null)
    {
        if (animator == null || !animator.Play(clipName, onComplete))
        {
            onComplete?.Invoke();
        }
    }
}
