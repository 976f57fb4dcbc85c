using Quillmoor.Engine.Hosting;

namespace Quillmoor.Platform;

/// <summary>Backups that last as long as the game, on the game's clock: what a host without files offers.</summary>
public sealed class MemorySaveBackups(Func<DateTime> utcNow) : ISaveBackups
{
    private readonly List<(SaveBackup backup, string text)> _kept = [];
    private int _made;

    public FileProblem? keep(string text)
    {
        _made++;
        _kept.Insert(0, (new SaveBackup("backup-" + _made, utcNow()), text));
        if (_kept.Count > ISaveBackups.Kept)
        {
            _kept.RemoveAt(_kept.Count - 1);
        }

        return null;
    }

    public IReadOnlyList<SaveBackup> list() => [.. _kept.Select(entry => entry.backup)];

    public string? read(SaveBackup backup) => _kept.Find(entry => entry.backup == backup).text;
}
