namespace Quillmoor.Engine.Tweening;

public enum TweenProperty
{
    /// <summary>Local position.</summary>
    Position,

    /// <summary>Local scale.</summary>
    Scale,

    /// <summary>Local rotation about z, in degrees (the x of the values).</summary>
    Rotation,

    /// <summary>The object's alpha, which fades its sprites and labels and everything under it (the x of the values).</summary>
    Alpha,
}
