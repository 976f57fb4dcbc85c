namespace Quillmoor.Art.Characters;

/// <summary>
/// One drawn moment of a farmer: lift of the body, arm angles in degrees (0 hangs down, 90 points sideways,
/// 180 points up), what the hand holds, and the face.
/// </summary>
public sealed record Pose(float lift, float leftArm, float rightArm, Face face)
{
    public string tool { get; init; } = "";

    public float toolAngle { get; init; }

    public float lean { get; init; }

    public float squash { get; init; } = 1f;

    public bool snack { get; init; }

    public bool silhouette { get; init; }

    public float sparkle { get; init; }

    public bool flushed { get; init; }
}
