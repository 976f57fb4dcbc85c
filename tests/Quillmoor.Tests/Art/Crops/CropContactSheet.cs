using Quillmoor.Art.Crops;
using SkiaSharp;

namespace Quillmoor.Tests.Art.Crops;

/// <summary>
/// Looking at the crops: with QUILLMOOR_CROP_SHEET set to a file path, paints every crop into one PNG for a
/// review by eye. QUILLMOOR_CROP_SHEET_FRAME picks the image after the crop's name ("1" .. "4", "fever_1" ..) or "icon",
/// QUILLMOOR_CROP_SHEET_FARM keeps one farm only.
/// </summary>
public class CropContactSheet
{
    private const string PathVariable = "QUILLMOOR_CROP_SHEET";

    [Fact]
    public void Writes_the_contact_sheet_when_asked()
    {
        string? path = Environment.GetEnvironmentVariable(PathVariable);
        if (string.IsNullOrEmpty(path))
        {
            return;
        }

        string frame = Environment.GetEnvironmentVariable("QUILLMOOR_CROP_SHEET_FRAME") ?? "1";
        string? farm = Environment.GetEnvironmentVariable("QUILLMOOR_CROP_SHEET_FARM");
        var crops = CropRoster.all.Where(crop => string.IsNullOrEmpty(farm) || crop.farm.ToString() == farm).ToList();
        int columns = crops.Count > 30 ? 15 : 6;
        int cell = CropFamily.FrameSize;
        var family = new CropFamily();
        using var bitmap = new SKBitmap(cell * columns, cell * ((crops.Count + columns - 1) / columns));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xE8, 0xD8, 0xB0));
        for (int index = 0; index < crops.Count; index++)
        {
            var image = family.paint(frame == "icon" ? "ui_icon_" + crops[index].name : "crop_" + crops[index].name + "_" + frame);
            using var crop = new SKBitmap(new SKImageInfo(image.width, image.height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            System.Runtime.InteropServices.Marshal.Copy(image.rgba, 0, crop.GetPixels(), image.rgba.Length);
            canvas.DrawBitmap(crop, index % columns * cell, index / columns * cell);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
        Assert.True(new FileInfo(path).Length > 0);
    }
}
