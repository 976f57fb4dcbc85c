/*
 * Reads the computer's local time afresh on each access; it can jump backwards.
 */
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Platform;

public sealed class SystemClock : IGameClock
{
    public DateTime LocalNow => DateTime.Now;
}
