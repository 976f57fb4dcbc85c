namespace Quillmoor.Engine.Animation;

/// <summary>A named event raised when a clip shows the frame at <paramref name="FrameIndex"/> (0-based).</summary>
public readonly record struct ClipFrameEvent(int FrameIndex, string Name);
