namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>Keeps every log line for a test to read.</summary>
public sealed class RecordingLog : IEngineLog
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public void Log(string line) => _lines.Add(line);
}
