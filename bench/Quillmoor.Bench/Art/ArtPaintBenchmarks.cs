using BenchmarkDotNet.Attributes;
using Quillmoor.Art;
using Quillmoor.Art.Sound;

namespace Quillmoor.Bench.Art;

/// <summary>What one first use costs: painting a board tile, a button and a lettered caption, and making a sound.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class ArtPaintBenchmarks
{
    private readonly ArtCatalog _catalog = ArtCatalog.createDefault(_ => { });
    private readonly SoundCatalog _sounds = new(_ => { });

    [Benchmark]
    public ArtImage paintTile() => _catalog.paint("tile_carrot");

    [Benchmark]
    public ArtImage paintButton() => _catalog.paint("ui_button_start_potato");

    [Benchmark]
    public ArtImage paintLetteredCaption() => _catalog.paint("ui_text_ok_kr");

    [Benchmark]
    public ArtImage paintBackground() => _catalog.paint("bg_fish");

    [Benchmark]
    public ArtCatalog buildCatalog() => ArtCatalog.createDefault(_ => { });

    [Benchmark]
    public PcmSound? makeButtonSound() => _sounds.make("sound_button");

    [Benchmark]
    public PcmSound? makeMusicTrack() => _sounds.make("sound_bgm1");
}
