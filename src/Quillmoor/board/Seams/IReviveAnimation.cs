namespace Quillmoor.Board;

/// <summary>The short animation that plays while a revive takes effect; it removes itself and then calls back.</summary>
public interface IReviveAnimation
{
    void initReviveAnimation(Action completeAnimation);
}
