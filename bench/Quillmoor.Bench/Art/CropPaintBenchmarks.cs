using BenchmarkDotNet.Attributes;
using Quillmoor.Art.Crops;

namespace Quillmoor.Bench.Art;

/// <summary>Painting one crop frame, as the host does the first time a clip is shown.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class CropPaintBenchmarks
{
    private readonly CropFamily _family = new();

    // A plain crop, a busy one, a translucent one, a god and an icon: the cheap and the dear recipes.
    [Params("crop_carrot_1", "crop_zombieferriswheel_2", "crop_fishhologram_fever_3", "crop_robotgod_fever_2", "ui_icon_potatoshield")]
    public string Name { get; set; } = "";

    [Benchmark]
    public int PaintCropFrame() => _family.Paint(Name).Rgba.Length;
}
