using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Preferences;

/// <summary>What a file error means for the player, told apart by the system's error number where .NET keeps it.</summary>
public static class FileProblems
{
    // Linux error numbers that .NET leaves in an IOException's HResult.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;

    /// <summary>The kind of <paramref name="error"/>, met while working in <paramref name="folder"/>.</summary>
    public static FileProblem Of(Exception error, string folder) => error switch
    {
        UnauthorizedAccessException => FileProblem.NoPermission,
        IOException { HResult: NoSpace or QuotaExceeded } => FileProblem.DiskFull,
        IOException { HResult: ReadOnlyFileSystem } => FileProblem.ReadOnly,
        IOException when IsFileInTheWay(folder) => FileProblem.NotAFolder,
        _ => FileProblem.Other,
    };

    /// <summary>The kind in plain English words, for the command line and the log.</summary>
    public static string Words(FileProblem problem) => problem switch
    {
        FileProblem.Damaged => "its content is damaged",
        FileProblem.DiskFull => "the disk is full",
        FileProblem.ReadOnly => "the disk only allows reading",
        FileProblem.NoPermission => "this user may not write there",
        FileProblem.NotAFolder => "the data folder's path leads to a file, not a folder",
        _ => "the file system refused",
    };

    // The folder, or one of the folders above it, is a file.
    private static bool IsFileInTheWay(string folder)
    {
        for (string? path = folder; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
            {
                return true;
            }
        }

        return false;
    }
}
