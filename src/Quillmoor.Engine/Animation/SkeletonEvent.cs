namespace Quillmoor.Engine.Animation;

/// <summary>A named event at a time (seconds from the start) of a skeletal animation.</summary>
public readonly record struct SkeletonEvent(float Time, string Name);
