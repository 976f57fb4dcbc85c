using Quillmoor.Art;
using Quillmoor.Desktop.Drawing.Pictures;
using Quillmoor.Engine.Hosting.Headless;

namespace Quillmoor.Tests.Desktop;

public class PaintWorkersTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_picture_is_painted_once_kept_on_disk_and_loaded_from_there_next_time()
    {
        var key = new PictureKey("test_crop", 32, 32);
        var first = paintOne(key, PaintUrgency.Now);
        Assert.False(first.fromDisk);
        Assert.Equal(34 * 34 * 4, first.padded.Length);
        // The clear border stays clear; the picture sits inside it.
        Assert.Equal(0, first.padded[3]);
        Assert.Contains((byte)255, first.padded.Where((_, i) => i % 4 == 3));

        var again = paintOne(key, PaintUrgency.Now);
        Assert.True(again.fromDisk);
        Assert.Equal(first.padded, again.padded);
    }

    [Fact]
    public void A_later_job_only_fills_the_disk_and_a_painter_fault_is_magenta_and_not_kept()
    {
        var cache = new PictureDiskCache(_temp.path, "v1");
        using (var workers = new PaintWorkers(catalog(), cache, _log, 2))
        {
            workers.request(new PictureKey("test_tile", 20, 20), PaintUrgency.Later);
            workers.request(new PictureKey("broken", 8, 8), PaintUrgency.Now);
            var broken = take(workers);
            Assert.Equal("broken", broken.key.name);
            Assert.Equal(new byte[] { 255, 0, 255, 255 }, broken.padded[((10 + 1) * 4)..((10 + 1) * 4 + 4)]);
            SpinWait.SpinUntil(() => workers.idle, TimeSpan.FromSeconds(10));
            Assert.False(workers.tryTake(out _));
        }

        Assert.True(cache.has(new PictureKey("test_tile", 20, 20)));
        Assert.False(cache.has(new PictureKey("broken", 8, 8)));
        Assert.Contains(_log.Lines, line => line.Contains("\"broken\" failed", StringComparison.Ordinal));
    }

    private PaintedPicture paintOne(PictureKey key, PaintUrgency urgency)
    {
        using var workers = new PaintWorkers(catalog(), new PictureDiskCache(_temp.path, "v1"), _log, 3);
        workers.request(key, urgency);
        workers.request(key, urgency);
        var picture = take(workers);
        SpinWait.SpinUntil(() => workers.idle, TimeSpan.FromSeconds(10));
        Assert.False(workers.tryTake(out _), "the same picture was made twice");
        return picture;
    }

    private static PaintedPicture take(PaintWorkers workers)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < until)
        {
            if (workers.tryTake(out var picture))
            {
                return picture;
            }

            workers.waitForPicture(TimeSpan.FromMilliseconds(50));
        }

        throw new TimeoutException("no picture came");
    }

    private static ArtCatalog catalog() => new([new TestPainterFamily(), new BrokenFamily()], _ => { });

    private sealed class BrokenFamily : IPainterFamily
    {
        public bool draws(string name) => name == "broken";

        public (int width, int height) sizeOf(string name) => (8, 8);

        public ArtImage paint(string name) => throw new InvalidOperationException("this painter always fails");

        public ArtImage paint(string name, ArtTarget target) => paint(name);

        public int clipFrames(string clipName) => 0;
    }
}
