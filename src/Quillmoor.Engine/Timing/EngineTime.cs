namespace Quillmoor.Engine.Timing;

/// <summary>Game time as the frames advance it.</summary>
public sealed class EngineTime
{
    /// <summary>Length of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the engine started, counting the current frame.</summary>
    public double TimeSinceStart { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(float deltaSeconds)
    {
        DeltaTime = deltaSeconds;
        TimeSinceStart += deltaSeconds;
        FrameCount++;
    }
}
