using System.Globalization;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Preferences;

/// <summary>
/// Keeps save texts as files of their own beside the preferences, named with the time: "LABEL-unreadable-TIME.txt"
/// for a text the game could not read, "NAME-TIME.txt" for a copy. An unreadable text offered back is renamed to
/// "LABEL-offered-TIME.txt", so it stays on disk but is not offered again.
/// </summary>
public sealed class RejectedTextFile(string folder, Func<DateTime>? utcNow = null) : IRejectedTextKeeper
{
    private const string UnreadableMark = "-unreadable-";
    private const string OfferedMark = "-offered-";

    public string? KeepAside(string label, string text) => KeptTextFile.Write(folder, label + UnreadableMark, text, Now());

    public string? KeepCopy(string name, string text) => KeptTextFile.Write(folder, name + "-", text, Now());

    public IReadOnlyList<KeptText> KeptAside(string label)
    {
        try
        {
            return [.. Directory.EnumerateFiles(folder, label + UnreadableMark + "*.txt")
                .Select(path => new KeptText(path, KeptAt(path, label + UnreadableMark), File.ReadAllText(path)))
                .OrderByDescending(kept => kept.KeptAtUtc)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing to offer from a folder that cannot be read; the files stay as they are.
            return [];
        }
    }

    public void MarkOffered(KeptText kept)
    {
        string name = Path.GetFileName(kept.Path);
        int mark = name.LastIndexOf(UnreadableMark, StringComparison.Ordinal);
        if (mark < 0)
        {
            return;
        }

        string offered = Path.Combine(Path.GetDirectoryName(kept.Path)!, name[..mark] + OfferedMark + name[(mark + UnreadableMark.Length)..]);
        try
        {
            if (!File.Exists(offered))
            {
                File.Move(kept.Path, offered);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left as it is, the text is offered again next time: nothing is lost.
        }
    }

    private DateTime Now() => (utcNow ?? (() => DateTime.UtcNow))();

    // The time is in the name; a file renamed by hand falls back to when it was written.
    private static DateTime KeptAt(string path, string prefix)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        string stamp = name.Length >= prefix.Length + 15 ? name.Substring(prefix.Length, 15) : "";
        return DateTime.TryParseExact(stamp, "yyyyMMdd-HHmmss", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : File.GetLastWriteTimeUtc(path);
    }
}
