/*
 * Checks that reading a dropped file gives either its text or the problem that kept it from being
 * read, using real files in a temporary folder.
 */
using Quillmoor.Desktop.Platform;
using Quillmoor.Save;
using static Quillmoor.Save.SaveTextCheck;

namespace Quillmoor.Tests.Desktop;

public class DroppedFileReaderTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Text_is_read_while_a_huge_a_binary_or_a_missing_file_is_told_without_its_text()
    {
        string text = Write("text.txt", "AAEAAAD/////\n"u8.ToArray());
        string huge = Path.Combine(_temp.Path, "huge.txt");
        using (var stream = File.Create(huge))
        {
            // Sets the length without writing any content, which is enough to pass the limit. The
            // long 10 keeps the sum from being worked out in int.
            stream.SetLength(MaxLength + 10L);
        }

        // 0xFF and 0xFE never occur in valid UTF-8, so these bytes cannot pass as text.
        string binary = Write("picture.png", [0x89, 0x50, 0x4E, 0x47, 0xFF, 0xFE, 0x00]);

        Assert.Equal("AAEAAAD/////\n", DroppedFileReader.Read(text).text);
        Assert.Equal((null, SAVE_TEXT_PROBLEM.tooLarge), (DroppedFileReader.Read(huge).text, DroppedFileReader.Read(huge).problem));
        Assert.Equal((null, SAVE_TEXT_PROBLEM.binary), (DroppedFileReader.Read(binary).text, DroppedFileReader.Read(binary).problem));
        // This file was never created, and the reader must answer with a problem and not throw.
        Assert.Equal(SAVE_TEXT_PROBLEM.unreadableFile, DroppedFileReader.Read(Path.Combine(_temp.Path, "gone.txt")).problem);
    }

    private string Write(string name, byte[] bytes)
    {
        string path = Path.Combine(_temp.Path, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
