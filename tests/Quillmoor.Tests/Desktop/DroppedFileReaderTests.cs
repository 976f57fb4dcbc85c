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
        string text = write("text.txt", "AAEAAAD/////\n"u8.ToArray());
        string huge = Path.Combine(_temp.path, "huge.txt");
        using (var stream = File.Create(huge))
        {
            stream.SetLength(MaxLength + 10L);
        }

        string binary = write("picture.png", [0x89, 0x50, 0x4E, 0x47, 0xFF, 0xFE, 0x00]);

        Assert.Equal("AAEAAAD/////\n", DroppedFileReader.read(text).text);
        Assert.Equal((null, SAVE_TEXT_PROBLEM.tooLarge), (DroppedFileReader.read(huge).text, DroppedFileReader.read(huge).problem));
        Assert.Equal((null, SAVE_TEXT_PROBLEM.binary), (DroppedFileReader.read(binary).text, DroppedFileReader.read(binary).problem));
        Assert.Equal(SAVE_TEXT_PROBLEM.unreadableFile, DroppedFileReader.read(Path.Combine(_temp.path, "gone.txt")).problem);
    }

    private string write(string name, byte[] bytes)
    {
        string path = Path.Combine(_temp.path, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
