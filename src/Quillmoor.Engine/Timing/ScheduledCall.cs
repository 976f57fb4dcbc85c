/*
 * Carries one delayed call for Scheduler, which sets Cancelled on cancelling and also just before
 * running Action, so it cannot fire twice.
 */
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Timing;

/// <summary>One pending delayed call.</summary>
internal sealed class ScheduledCall
{
    public required SceneObject? Owner { get; init; }

    public required string? Name { get; init; }

    public required double DueTime { get; init; }

    public required long Sequence { get; init; }

    public required Action Action { get; init; }

    public bool Cancelled { get; set; }
}
