/*
 * Paints the same few pictures at different sizes, in both alpha forms and from many threads, and
 * checks that the results agree. The tests share one catalog and one list of names, chosen so that
 * different painters are exercised. Sizes are compared through Coverage, the mean alpha of a
 * picture as a fraction; the other two tests compare bytes, with a small tolerance only where
 * premultiplying rounds.
 */
using Quillmoor.Art;

namespace Quillmoor.Tests.Art;

public class PaintAtSizeTests
{
    private static readonly ArtCatalog _catalog = ArtCatalog.CreateDefault(_ => { });

    // One of each kind of painter: a crop frame, a crop icon, the crown, a tile, lettering, a full-screen backdrop.
    private static readonly string[] _names = ["crop_carrot_1", "ui_icon_carrot", "crop_max_2", "tile_potato1", "ui_text_ok_kr", "bg_fish"];

    [Fact]
    public void A_picture_painted_at_half_size_is_the_design_picture_scaled_down()
    {
        foreach (string name in _names)
        {
            var (width, height) = _catalog.SizeOf(name);
            var full = _catalog.Paint(name);
            var half = _catalog.Paint(name, new ArtTarget(width / 2, height / 2, Premultiplied: false));

            // The integer division matches the one in the target above, so an odd side rounds down
            // in both: 101 is asked for, and expected, as 50.
            Assert.Equal((width / 2, height / 2), (half.Width, half.Height));
            // Coverage (how much of the square is painted) is kept when the picture shrinks, so it is scaled, not cropped.
            Assert.InRange(Coverage(half), Coverage(full) * 0.9, Coverage(full) * 1.1);
        }
    }

    [Fact]
    public void Premultiplied_pixels_match_the_straight_ones_times_their_alpha()
    {
        foreach (string name in _names)
        {
            var (width, height) = _catalog.SizeOf(name);
            var straight = _catalog.Paint(name, new ArtTarget(width, height, Premultiplied: false));
            var premultiplied = _catalog.Paint(name, new ArtTarget(width, height, Premultiplied: true));

            Assert.True(premultiplied.Premultiplied && !straight.Premultiplied);
            // A pixel takes four bytes with alpha last, so i is its red byte and i + 3 its alpha.
            for (int i = 0; i < straight.Rgba.Length; i += 4)
            {
                int alpha = straight.Rgba[i + 3];
                Assert.InRange(premultiplied.Rgba[i + 3], alpha - 1, alpha + 1);
                // The slack of two absorbs rounding: a straight red of 200 at alpha 128 gives 200
                // * 128 / 255 = 100 in integer division, so 98 to 102 passes.
                Assert.InRange(premultiplied.Rgba[i], (straight.Rgba[i] * alpha / 255) - 2, (straight.Rgba[i] * alpha / 255) + 2);
            }
        }
    }

    [Fact]
    public void Painting_on_many_threads_at_once_gives_the_same_pixels_as_one_thread()
    {
        var names = _names.Concat(["crop_fishsushi_fever_3", "ui_text_ok_jp", "ui_text_ok_sc", "ui_title_quillmoor_en", "effect_title_robot_tc_2"]).ToArray();
        // ToDictionary runs at once, so the reference bytes are all painted on this thread before
        // the parallel loop starts.
        var alone = names.ToDictionary(name => name, name => _catalog.Paint(name).Rgba);

        var together = new System.Collections.Concurrent.ConcurrentBag<(string name, byte[] rgba)>();
        Parallel.For(0, names.Length * 6, new ParallelOptions { MaxDegreeOfParallelism = 12 }, i =>
        {
            // A fresh catalog each time also shares nothing but what the painters keep in statics.
            var catalog = i % 2 == 0 ? _catalog : ArtCatalog.CreateDefault(_ => { });
            // Eleven names times six make 66 paintings. Because eleven is odd, each name meets the
            // shared catalog three times and a fresh one three times; with an even number of
            // names, a name would get only one kind.
            string name = names[i % names.Length];
            together.Add((name, catalog.Paint(name).Rgba));
        });

        Assert.All(together, painted => Assert.Equal(alone[painted.name], painted.rgba));
    }

    private static double Coverage(ArtImage image)
    {
        long alpha = 0;
        for (int i = 3; i < image.Rgba.Length; i += 4)
        {
            alpha += image.Rgba[i];
        }

        // Dividing by the pixel count makes pictures of different sizes comparable: one opaque and
        // one clear pixel give 255 / (255 * 2) = 0.5.
        return alpha / (255.0 * image.Width * image.Height);
    }
}
