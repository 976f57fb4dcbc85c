namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>
/// Keeps every log line for a test to read. Given a check, a line that reports a missing resource fails at once,
/// where the game asked for it, so a missing template, clip or sound is never just a line in a log.
/// </summary>
public sealed class RecordingLog(MissingResourceCheck? missingResources = null) : IEngineLog
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public void Log(string line)
    {
        _lines.Add(line);
        if (missingResources?.MissingIn(line) is { } resource)
        {
            throw new MissingResourceException(resource, line);
        }
    }
}
