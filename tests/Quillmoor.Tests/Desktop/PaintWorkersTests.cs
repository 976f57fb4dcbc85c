/*
 * Runs the paint workers against a disk cache in a temporary folder, with one family that paints
 * and one that throws. PaintOne uses new workers and a new cache object for each call, so what a
 * second call finds must come from the folder. Take waits for a finished picture, and the wait for
 * Idle afterwards gives a surplus picture time to show up.
 */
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
        var first = PaintOne(key, PaintUrgency.Now);
        Assert.False(first.FromDisk);
        // The round crop keeps its own box, inside the clear border that stays clear.
        Assert.True(first.Kept.Width is > 16 and < 32 && first.Kept.Height is > 16 and < 32, "kept " + first.Kept);
        Assert.Equal(first.PaddedWidth * first.PaddedHeight * 4, first.Padded.Length);
        // Byte 3 is the alpha of the top left pixel, which lies in the border.
        Assert.Equal(0, first.Padded[3]);
        Assert.Contains((byte)255, first.Padded.Where((_, i) => i % 4 == 3));

        var again = PaintOne(key, PaintUrgency.Now);
        Assert.True(again.FromDisk);
        Assert.Equal(first.Padded, again.Padded);
    }

    [Fact]
    public void A_later_job_only_fills_the_disk_and_a_painter_fault_is_magenta_and_not_kept()
    {
        var cache = new PictureDiskCache(_temp.Path, "v1");
        using (var workers = new PaintWorkers(Catalog(), cache, _log, 2))
        {
            // The later job is requested first, yet the first picture taken must be the broken
            // one, because a later job hands over no picture.
            workers.Request(new PictureKey("test_tile", 20, 20), PaintUrgency.Later);
            workers.Request(new PictureKey("broken", 8, 8), PaintUrgency.Now);
            var broken = Take(workers);
            Assert.Equal("broken", broken.Key.Name);
            // The 8 pixel row is 10 wide with its border, so pixel (1, 1), the first inside it,
            // starts at byte 44. Magenta there is red and blue full, green zero, alpha full.
            Assert.Equal(new byte[] { 255, 0, 255, 255 }, broken.Padded[((10 + 1) * 4)..((10 + 1) * 4 + 4)]);
            SpinWait.SpinUntil(() => workers.Idle, TimeSpan.FromSeconds(10));
            Assert.False(workers.TryTake(out _));
        }

        // The cache is examined after the workers are disposed. The failed picture must be absent,
        // or its magenta would be loaded on later runs.
        Assert.True(cache.Has(new PictureKey("test_tile", 20, 20)));
        Assert.False(cache.Has(new PictureKey("broken", 8, 8)));
        Assert.Contains(_log.Lines, line => line.Contains("\"broken\" failed", StringComparison.Ordinal));
    }

    private PaintedPicture PaintOne(PictureKey key, PaintUrgency urgency)
    {
        using var workers = new PaintWorkers(Catalog(), new PictureDiskCache(_temp.Path, "v1"), _log, 3);
        workers.Request(key, urgency);
        // The second request for the same key must not yield a second picture, which the TryTake
        // below verifies.
        workers.Request(key, urgency);
        var picture = Take(workers);
        SpinWait.SpinUntil(() => workers.Idle, TimeSpan.FromSeconds(10));
        Assert.False(workers.TryTake(out _), "the same picture was made twice");
        return picture;
    }

    /// <summary>
    /// Polls with waits of up to 50 ms and throws after 20 seconds, so a lost picture fails the
    /// test instead of hanging it.
    /// </summary>
    private static PaintedPicture Take(PaintWorkers workers)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < until)
        {
            if (workers.TryTake(out var picture))
            {
                return picture;
            }

            workers.WaitForPicture(TimeSpan.FromMilliseconds(50));
        }

        throw new TimeoutException("no picture came");
    }

    private static ArtCatalog Catalog() => new([new TestPainterFamily(), new BrokenFamily()], _ => { });

    /// <summary>
    /// Claims the name "broken" alone and reports a valid size, so the failure comes from painting
    /// and not from the lookup.
    /// </summary>
    private sealed class BrokenFamily : IPainterFamily
    {
        public bool Draws(string name) => name == "broken";

        public (int width, int height) SizeOf(string name) => (8, 8);

        public ArtImage Paint(string name) => throw new InvalidOperationException("this painter always fails");

        public ArtImage Paint(string name, ArtTarget target) => Paint(name);

        public int ClipFrames(string clipName) => 0;
    }
}
