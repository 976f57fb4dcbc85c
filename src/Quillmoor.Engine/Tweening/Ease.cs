namespace Quillmoor.Engine.Tweening;

public enum Ease
{
    Linear,

    /// <summary>Starts slow, ends fast.</summary>
    EaseIn,

    /// <summary>Starts fast, ends slow.</summary>
    EaseOut,

    EaseInOut,
}
