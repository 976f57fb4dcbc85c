using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Preferences;

/// <summary>
/// Keeps the previous save as the backup by a second name for the same file, which costs no copy; where the
/// file system has no such names it copies instead.
/// </summary>
internal static partial class BackupLink
{
    public static void Keep(string file, string backup)
    {
        File.Delete(backup);
        if ((!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) || link(file, backup) != 0)
        {
            File.Copy(file, backup, overwrite: true);
        }
    }

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int link(string existing, string created);
}
