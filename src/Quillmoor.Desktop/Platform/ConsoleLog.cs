using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Platform;

/// <summary>The desktop's log: one line a message on standard error.</summary>
public sealed class ConsoleLog : IEngineLog
{
    public void Log(string line) => Console.Error.WriteLine("quillmoor: " + line);
}
