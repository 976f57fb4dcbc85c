using BenchmarkDotNet.Attributes;
using Quillmoor.Art;
using Quillmoor.Data;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Save;

namespace Quillmoor.Bench.Art;

/// <summary>
/// The art work of the first frame of a full board with cold caches: every picture a late-game main screen draws
/// (background, decorations, 16 tiles and crops, signs, bars, buttons, captions), painted once by a fresh catalog.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ColdBoardArtBenchmark
{
    private string[] _names = [];

    [GlobalSetup]
    public void SetUp()
    {
        var preferences = new MemoryPreferencesStore();
        var art = new ArtIndex(ArtCatalog.CreateDefault(_ => { }));
        var first = new HeadlessHost(services => new QuillmoorGame(services), new HeadlessOptions { Art = art, Preferences = preferences, MissingResources = MissingResourceCheck.Off });
        first.Frame();
        LateGameRecord.Fill(SaveData.getInstance());
        SaveData.getInstance().setOnOff(GameData.ONOFF_ID.IS_SHOW_OPENING, true, true);

        var host = new HeadlessHost(services => new QuillmoorGame(services), new HeadlessOptions { Art = art, Preferences = preferences.Reopen(), MissingResources = MissingResourceCheck.Off });
        var names = new HashSet<string>();
        for (int frame = 0; frame < 600; frame++)
        {
            // The title waits for a touch; play begins once the farmer's ready animation has ended.
            if (frame == 30)
            {
                host.TapInterface(System.Numerics.Vector2.Zero);
            }

            host.Frame();
            foreach (var item in host.RenderList.Items)
            {
                if (item.ImageName != null)
                {
                    names.Add(item.ImageName);
                }
            }
        }

        _names = [.. names.Order(StringComparer.Ordinal)];
        if (_names.Length < 40)
        {
            throw new InvalidOperationException("the board drew only " + _names.Length + " pictures");
        }
    }

    [Benchmark]
    public long PaintFirstBoardFrame()
    {
        var catalog = new ArtCatalog(ArtCatalog.DefaultFamilies(), _ => { });
        long bytes = 0;
        foreach (string name in _names)
        {
            bytes += catalog.Paint(name).Rgba.Length;
        }

        return bytes;
    }
}
