namespace Quillmoor.Art.Characters;

/// <summary>
/// One drawn moment of a farmer: lift of the body, arm angles in degrees (0 hangs down, 90 points sideways,
/// 180 points up), what the hand holds, and the face.
/// </summary>
public sealed record Pose(float Lift, float LeftArm, float RightArm, Face Face)
{
    public string Tool { get; init; } = "";

    public float ToolAngle { get; init; }

    public float Lean { get; init; }

    public float Squash { get; init; } = 1f;

    public bool Snack { get; init; }

    public bool Silhouette { get; init; }

    public float Sparkle { get; init; }

    public bool Flushed { get; init; }
}
