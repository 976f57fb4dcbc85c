using System.Globalization;

namespace Quillmoor.Desktop.Preferences;

/// <summary>A text kept whole in a new file of its own, named with a prefix and the time, never over another file.</summary>
public static class KeptTextFile
{
    /// <summary>Writes the text and answers its path, or none when it could not be written.</summary>
    public static string? Write(string folder, string prefix, string text, DateTime utcNow)
    {
        string stamp = utcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, prefix + stamp + ".txt");
            for (int n = 2; File.Exists(path); n++)
            {
                path = Path.Combine(folder, prefix + stamp + "-" + n + ".txt");
            }

            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
            using var writer = new StreamWriter(stream);
            writer.Write(text);
            writer.Flush();
            stream.Flush(flushToDisk: true);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
