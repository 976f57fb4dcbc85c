/*
 * Stores pictures in a temporary folder and reads them back, sometimes after damaging the files by
 * hand. A picture is found by its name, size and the version the cache was opened with; a mismatch
 * or a damaged file gives null, not an exception. The same version folder holds the list of
 * pictures in the first frame, which is tested for order, duplicates and bad lines.
 */
using Quillmoor.Art;
using Quillmoor.Desktop.Drawing.Pictures;

namespace Quillmoor.Tests.Desktop;

public class PictureDiskCacheTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// The cast wraps past 255 (37 * 7 = 259 becomes 3), so neighbouring bytes differ and shifted
    /// or misplaced data would show.
    /// </summary>
    private static ArtImage Picture(int width, int height) =>
        new(width, height, [.. Enumerable.Range(0, width * height * 4).Select(i => (byte)(i * 7))], premultiplied: true);

    [Fact]
    public void A_stored_picture_loads_back_whole_under_its_own_name_and_size_only()
    {
        var cache = new PictureDiskCache(_temp.Path, "v1");
        var key = new PictureKey("crop_carrot_1", 12, 9);
        Assert.True(cache.Store(key, Picture(12, 9)));

        Assert.Equal(Picture(12, 9).Rgba, cache.Load(key)!.Rgba);
        Assert.True(cache.Has(key));
        Assert.Null(cache.Load(key with { Width = 13 }));
        Assert.Null(cache.Load(key with { Name = "crop_carrot_2" }));
        Assert.Null(new PictureDiskCache(_temp.Path, "v2").Load(key));
        // A store must leave no temporary file behind.
        Assert.Empty(Directory.GetFiles(Path.Combine(_temp.Path, "v1"), "*.tmp"));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("a byte changed")]
    [InlineData("empty")]
    [InlineData("another picture's file")]
    public void A_damaged_file_reads_as_none(string damage)
    {
        var cache = new PictureDiskCache(_temp.Path, "v1");
        var key = new PictureKey("bg_fish", 40, 30);
        cache.Store(key, Picture(40, 30));
        string path = cache.PathOf(key);
        byte[] bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "cut short":
                File.WriteAllBytes(path, bytes[..(bytes.Length - 9)]);
                break;
            case "a byte changed":
                // The length stays the same, so the damage can be noticed only from the contents.
                bytes[^12] ^= 0x5A;
                File.WriteAllBytes(path, bytes);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            default:
                // The copied file is intact and has the same size and pixels. Its name alone is
                // wrong, so the file itself must tell which picture it holds.
                var other = new PictureKey("bg_robot", 40, 30);
                cache.Store(other, Picture(40, 30));
                File.Copy(cache.PathOf(other), path, overwrite: true);
                break;
        }

        Assert.Null(cache.Load(key));
    }

    [Fact]
    public void Other_versions_are_forgotten_and_an_unwritable_folder_only_fails_the_store()
    {
        new PictureDiskCache(_temp.Path, "old").Store(new PictureKey("a", 2, 2), Picture(2, 2));
        var cache = new PictureDiskCache(_temp.Path, "new");
        cache.Store(new PictureKey("a", 2, 2), Picture(2, 2));

        cache.ForgetOtherVersions();

        Assert.Equal(["new"], Directory.GetDirectories(_temp.Path).Select(Path.GetFileName));
        // A plain file stands where the cache root should be, so no version folder can be made
        // under it; Store must answer false and not throw.
        string blocked = Path.Combine(_temp.Path, "file");
        File.WriteAllText(blocked, "not a folder");
        Assert.False(new PictureDiskCache(blocked, "v1").Store(new PictureKey("a", 2, 2), Picture(2, 2)));
    }

    [Fact]
    public void The_first_frames_list_reads_back_for_its_own_art_only_and_a_damaged_line_or_no_list_reads_as_nothing()
    {
        var cache = new PictureDiskCache(_temp.Path, "v1");
        Assert.Empty(cache.FirstFrame());
        PictureKey[] shown = [new("bg", 540, 960), new("crop_carrot_1", 87, 87), new("ui_button_start", 130, 130)];

        // The repeated key is dropped and the order of first appearance stays.
        Assert.True(cache.KeepFirstFrame([.. shown, shown[1]]));
        Assert.Equal(shown, cache.FirstFrame());
        Assert.Empty(new PictureDiskCache(_temp.Path, "v2").FirstFrame());

        string list = Path.Combine(_temp.Path, "v1", "first-frame.txt");
        // A line is width, height and name, parted by tabs. The first three lack a field, have a
        // negative width or an empty name; the good line after them must still be read.
        File.AppendAllLines(list, ["12\tbroken", "-3\t4\tcrop_minus", "7\t7\t", "5\t5\tfine"]);
        Assert.Equal([.. shown, new("fine", 5, 5)], new PictureDiskCache(_temp.Path, "v1").FirstFrame());
        Assert.Empty(Directory.GetFiles(Path.Combine(_temp.Path, "v1"), "*.tmp"));
    }
}
