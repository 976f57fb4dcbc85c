using Quillmoor.Engine.Resources;

namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>
/// Tells the log lines that say the game asked for a resource nobody provides: lines that begin with one of the
/// marks and name the resource in double quotes. Resources on the excused list (a screen not built yet) pass.
/// </summary>
public sealed class MissingResourceCheck
{
    private readonly string[] _marks;
    private readonly HashSet<string> _excused;

    public MissingResourceCheck(IEnumerable<string> marks, IEnumerable<string> excused)
    {
        _marks = [.. marks];
        _excused = [.. excused];
    }

    /// <summary>The engine's own line for a path that names nothing, and nothing excused.</summary>
    public static MissingResourceCheck Strict { get; } = new([ResourceStore.MissLinePrefix], []);

    /// <summary>Fails on nothing: for runs that measure rather than test.</summary>
    public static MissingResourceCheck Off { get; } = new([], []);

    /// <summary>The resource the line says is missing, unless excused; none for any other line.</summary>
    public string? MissingIn(string line)
    {
        foreach (string mark in _marks)
        {
            if (!line.StartsWith(mark, StringComparison.Ordinal))
            {
                continue;
            }

            int open = line.IndexOf('"', mark.Length);
            int close = open < 0 ? -1 : line.IndexOf('"', open + 1);
            string name = close < 0 ? line[mark.Length..] : line[(open + 1)..close];
            return _excused.Contains(name) ? null : name;
        }

        return null;
    }
}
