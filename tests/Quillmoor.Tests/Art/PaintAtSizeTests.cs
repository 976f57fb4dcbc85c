using Quillmoor.Art;

namespace Quillmoor.Tests.Art;

public class PaintAtSizeTests
{
    private static readonly ArtCatalog Catalog = ArtCatalog.createDefault(_ => { });

    // One of each kind of painter: a crop frame, a crop icon, the crown, a tile, lettering, a full-screen backdrop.
    private static readonly string[] Names = ["crop_carrot_1", "ui_icon_carrot", "crop_max_2", "tile_potato1", "ui_text_ok_kr", "bg_fish"];

    [Fact]
    public void A_picture_painted_at_half_size_is_the_design_picture_scaled_down()
    {
        foreach (string name in Names)
        {
            var (width, height) = Catalog.sizeOf(name);
            var full = Catalog.paint(name);
            var half = Catalog.paint(name, new ArtTarget(width / 2, height / 2, premultiplied: false));

            Assert.Equal((width / 2, height / 2), (half.width, half.height));
            // Coverage (how much of the square is painted) is kept when the picture shrinks, so it is scaled, not cropped.
            Assert.InRange(coverage(half), coverage(full) * 0.9, coverage(full) * 1.1);
        }
    }

    [Fact]
    public void Premultiplied_pixels_match_the_straight_ones_times_their_alpha()
    {
        foreach (string name in Names)
        {
            var (width, height) = Catalog.sizeOf(name);
            var straight = Catalog.paint(name, new ArtTarget(width, height, premultiplied: false));
            var premultiplied = Catalog.paint(name, new ArtTarget(width, height, premultiplied: true));

            Assert.True(premultiplied.premultiplied && !straight.premultiplied);
            for (int i = 0; i < straight.rgba.Length; i += 4)
            {
                int alpha = straight.rgba[i + 3];
                Assert.InRange(premultiplied.rgba[i + 3], alpha - 1, alpha + 1);
                Assert.InRange(premultiplied.rgba[i], (straight.rgba[i] * alpha / 255) - 2, (straight.rgba[i] * alpha / 255) + 2);
            }
        }
    }

    [Fact]
    public void Painting_on_many_threads_at_once_gives_the_same_pixels_as_one_thread()
    {
        var names = Names.Concat(["crop_fishsushi_fever_3", "ui_text_ok_jp", "ui_text_ok_sc", "ui_title_quillmoor_en", "effect_title_robot_tc_2"]).ToArray();
        var alone = names.ToDictionary(name => name, name => Catalog.paint(name).rgba);

        var together = new System.Collections.Concurrent.ConcurrentBag<(string name, byte[] rgba)>();
        Parallel.For(0, names.Length * 6, new ParallelOptions { MaxDegreeOfParallelism = 12 }, i =>
        {
            // A fresh catalog each time also shares nothing but what the painters keep in statics.
            var catalog = i % 2 == 0 ? Catalog : ArtCatalog.createDefault(_ => { });
            string name = names[i % names.Length];
            together.Add((name, catalog.paint(name).rgba));
        });

        Assert.All(together, painted => Assert.Equal(alone[painted.name], painted.rgba));
    }

    private static double coverage(ArtImage image)
    {
        long alpha = 0;
        for (int i = 3; i < image.rgba.Length; i += 4)
        {
            alpha += image.rgba[i];
        }

        return alpha / (255.0 * image.width * image.height);
    }
}
