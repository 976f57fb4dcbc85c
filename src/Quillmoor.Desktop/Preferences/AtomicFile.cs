namespace Quillmoor.Desktop.Preferences;

/// <summary>
/// Replaces a file whole or not at all: the bytes go to a temporary file beside it, are flushed to disk and renamed
/// over it, and the folder's entry is flushed too. A reader never sees half a file, and a failed write leaves the old
/// one as it was.
/// </summary>
public static class AtomicFile
{
    /// <summary>Writes the file; an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> says why it could not.</summary>
    public static void Write(string path, byte[] bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }

        FolderSync.Flush(folder);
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
