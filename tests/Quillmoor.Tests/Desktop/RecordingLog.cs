/*
 * Keeps logged lines in order so a test can read them afterwards.
 */
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Tests.Desktop;

internal sealed class RecordingLog : IEngineLog
{
    public List<string> lines { get; } = [];

    public void Log(string line) => lines.Add(line);
}
