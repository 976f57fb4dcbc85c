using System.Text;
using Quillmoor.Platform;
using Quillmoor.Save;
using static Quillmoor.Save.SaveTextCheck;

namespace Quillmoor.Desktop.Platform;

/// <summary>
/// Reads a file dropped on the window as save text: never more than a byte past the largest save, and only as strict
/// UTF-8, so a huge or a binary file is told as such without being read whole.
/// </summary>
public static class DroppedFileReader
{
    private static readonly UTF8Encoding _strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static DroppedFile Read(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read);
            var buffer = new byte[Math.Min(stream.Length, MaxLength) + 1];
            int length = 0;
            for (int got; length < buffer.Length && (got = stream.Read(buffer, length, buffer.Length - length)) > 0;)
            {
                length += got;
            }

            if (length > MaxLength)
            {
                return new DroppedFile(path, null, SAVE_TEXT_PROBLEM.tooLarge);
            }

            return new DroppedFile(path, _strict.GetString(buffer, 0, length));
        }
        catch (DecoderFallbackException)
        {
            return new DroppedFile(path, null, SAVE_TEXT_PROBLEM.binary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new DroppedFile(path, null, SAVE_TEXT_PROBLEM.unreadableFile);
        }
    }
}
