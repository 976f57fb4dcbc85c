namespace Quillmoor.Engine.Hosting;

/// <summary>The wall clock the game reads; tests set it by hand.</summary>
public interface IGameClock
{
    /// <summary>The local wall-clock time, without time-zone conversion.</summary>
    DateTime LocalNow { get; }
}
