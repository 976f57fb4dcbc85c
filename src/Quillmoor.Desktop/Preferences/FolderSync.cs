using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Preferences;

/// <summary>Flushes a folder's entries to disk, so that a rename in it outlives a power cut.</summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return;
        }

        int descriptor = open(folder, ReadOnly);
        if (descriptor < 0)
        {
            return;
        }

        // Best effort: the file itself is already on disk; a folder that cannot be synced only risks the rename.
        _ = fsync(descriptor);
        _ = close(descriptor);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int descriptor);
}
