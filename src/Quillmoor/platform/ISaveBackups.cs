using Quillmoor.Engine.Hosting;

namespace Quillmoor.Platform;

/// <summary>The last few save records, each kept whole in a new place of its own; a backup is never written over.</summary>
public interface ISaveBackups
{
    /// <summary>How many backups are kept: a new one beyond them removes the oldest.</summary>
    const int Kept = 10;

    /// <summary>Keeps the text as the newest backup; answers why it could not be kept, or none.</summary>
    FileProblem? keep(string text);

    /// <summary>The backups, the newest first; none when there are none or they cannot be read.</summary>
    IReadOnlyList<SaveBackup> list();

    /// <summary>The text of a listed backup, or none when it cannot be read any more.</summary>
    string? read(SaveBackup backup);
}
