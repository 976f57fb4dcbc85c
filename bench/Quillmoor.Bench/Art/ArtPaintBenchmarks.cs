/*
 * Measures single calls to the art and sound catalogs, one fixed name per benchmark, and the
 * building of a whole default art catalog.
 */
using BenchmarkDotNet.Attributes;
using Quillmoor.Art;
using Quillmoor.Art.Sound;

namespace Quillmoor.Bench.Art;

/// <summary>What one first use costs: painting a board tile, a button and a lettered caption, and making a sound.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class ArtPaintBenchmarks
{
    /// <summary>
    /// Both catalogs are made with the benchmark object, so their construction stays out of the
    /// paint and sound timings.
    /// </summary>
    private readonly ArtCatalog _catalog = ArtCatalog.CreateDefault(_ => { });
    private readonly SoundCatalog _sounds = new(_ => { });

    /// <summary>
    /// The result is returned so that BenchmarkDotNet consumes it and the work cannot be optimised
    /// away.
    /// </summary>
    [Benchmark]
    public ArtImage PaintTile() => _catalog.Paint("tile_carrot");

    [Benchmark]
    public ArtImage PaintButton() => _catalog.Paint("ui_button_start_potato");

    [Benchmark]
    public ArtImage PaintLetteredCaption() => _catalog.Paint("ui_text_ok_kr");

    [Benchmark]
    public ArtImage PaintBackground() => _catalog.Paint("bg_fish");

    [Benchmark]
    public ArtCatalog BuildCatalog() => ArtCatalog.CreateDefault(_ => { });

    [Benchmark]
    public PcmSound? MakeButtonSound() => _sounds.Make("sound_button");

    [Benchmark]
    public PcmSound? MakeMusicTrack() => _sounds.Make("sound_bgm1");
}
