namespace Quillmoor.Desktop.Preferences;

/// <summary>Writes a whole file so that a reader never sees half of it: a temporary file beside it, flushed to disk, then renamed.</summary>
internal static class AtomicTextFile
{
    /// <summary>Writes <paramref name="bytes"/> to the path; with <paramref name="overwrite"/> off an existing file is never replaced.</summary>
    public static void Write(string path, byte[] bytes, bool overwrite = true)
    {
        string folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite);
            FolderSync.Flush(folder);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next write replaces it.
        }
    }
}
