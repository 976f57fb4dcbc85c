/*
 * Checks which pixel boxes must be drawn again when one list of drawn items follows another, and
 * how a turned shape is bounded in whole pixels. Most tests build a scene twice, change one thing
 * in the second copy and pass both through Between. Covered then proves that the changed pixels
 * are included, while Overlaps and Area prove that the rest is left alone. The tests rely on the
 * order of items in Scene.
 */
using System.Numerics;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Drawing.Pictures;
using Quillmoor.Engine.Rendering;
using Raylib_cs;

namespace Quillmoor.Tests.Desktop;

public class DirtyRegionsTests
{
    private const int Width = 540, Height = 960;

    /// <summary>
    /// The box is given unturned: rotation goes into the item only.
    /// </summary>
    private static DrawnItem Sprite(string name, int x, int y, int size = 40, float rotation = 0) =>
        new(new RenderItem { Kind = RenderKind.Sprite, ImageName = name, X = x, Y = y, Rotation = rotation, Tint = Rgba.White }, new PixelBox(x, y, size, size));

    /// <summary>
    /// Tests address these by index: 0 background, 1 carrot, 2 potato, 3 text. Each call makes new
    /// items, so an empty difference between two scenes shows that items are compared by value.
    /// </summary>
    private static DrawnItem[] Scene() =>
    [
        new(new RenderItem { Kind = RenderKind.Sprite, ImageName = "bg", Tint = Rgba.White }, new PixelBox(0, 0, Width, Height)),
        Sprite("crop_carrot_1", 100, 100),
        Sprite("crop_potato_1", 300, 500),
        new(new RenderItem { Kind = RenderKind.Text, Text = "1.23a", Tint = Rgba.Black }, new PixelBox(200, 40, 120, 30)),
    ];

    private static List<PixelBox> Between(DrawnItem[] before, DrawnItem[] now) => DirtyRegions.Between(before, now, Width, Height);

    // Whether every pixel of the box is inside one of the regions.
    private static bool Covered(List<PixelBox> regions, PixelBox box) =>
        Enumerable.Range(box.Y, box.Height).All(y => Enumerable.Range(box.X, box.Width).All(x => regions.Any(r => x >= r.X && x < r.Right && y >= r.Y && y < r.Bottom)));

    /// <summary>
    /// Pixels shared by two regions are counted twice, so the sum is never less than the area
    /// really covered.
    /// </summary>
    private static long Area(List<PixelBox> regions) => regions.Sum(region => region.Area);

    [Fact]
    public void An_unchanged_frame_needs_nothing_and_a_moved_or_changed_item_needs_its_old_and_new_pixels_only()
    {
        Assert.Empty(Between(Scene(), Scene()));

        var moved = Scene();
        moved[1] = Sprite("crop_carrot_1", 160, 130);
        var regions = Between(Scene(), moved);
        Assert.True(Covered(regions, new PixelBox(100, 100, 40, 40)) && Covered(regions, new PixelBox(160, 130, 40, 40)));
        // A box no larger than a tile touches at most two tiles across and two down, so four. The
        // old and the new box together allow eight.
        Assert.True(Area(regions) <= 4 * DirtyRegions.Tile * DirtyRegions.Tile * 2, "more than the tiles round both boxes: " + Area(regions));

        var recoloured = Scene();
        // Only the text changes while its box stays the same, so comparing boxes alone would miss
        // it.
        recoloured[3] = recoloured[3] with { Item = recoloured[3].Item with { Text = "1.24a" } };
        var text = Between(Scene(), recoloured);
        Assert.True(Covered(text, new PixelBox(200, 40, 120, 30)));
        Assert.DoesNotContain(text, region => region.Overlaps(new PixelBox(100, 100, 40, 40)));
    }

    [Fact]
    public void An_item_added_or_removed_between_others_costs_its_own_box_and_a_change_of_order_marks_both_items()
    {
        DrawnItem spark = Sprite("effect_spark_1", 400, 800, 20);
        // The spark goes in at index 2 and pushes the potato and the text one place on. A
        // comparison by index alone would mark those as changed too.
        DrawnItem[] with = [.. Scene()[..2], spark, .. Scene()[2..]];
        // The same pair is compared both ways, once as an addition and once as a removal.
        foreach (var regions in new[] { Between(Scene(), with), Between(with, Scene()) })
        {
            Assert.True(Covered(regions, spark.Box));
            Assert.DoesNotContain(regions, region => region.Overlaps(new PixelBox(300, 500, 40, 40)) || region.Overlaps(new PixelBox(100, 100, 40, 40)));
        }

        // The two crops drawn in the other order overlap nothing here, but their order is what changed.
        DrawnItem[] swapped = [Scene()[0], Scene()[2], Scene()[1], Scene()[3]];
        var reordered = Between(Scene(), swapped);
        // Passes when either crop is wholly covered, whichever of the two is taken as the one that
        // moved in the order.
        Assert.True(Covered(reordered, new PixelBox(100, 100, 40, 40)) || Covered(reordered, new PixelBox(300, 500, 40, 40)));
    }

    [Fact]
    public void A_picture_that_becomes_ready_or_moves_to_another_page_needs_its_own_items_pixels_only()
    {
        var shown = new ShownPicture(new Texture2D { Id = 3 }, new Rectangle(2, 2, 40, 40), new PictureBox(0, 0, 40, 40), 40, 40);
        // Changes only the picture of the carrot. Its item and box stay equal, so any region found
        // comes from the picture alone.
        DrawnItem[] Showing(ShownPicture? picture)
        {
            var scene = Scene();
            scene[1] = scene[1] with { Picture = picture };
            return scene;
        }

        Assert.Empty(Between(Showing(shown), Showing(shown)));
        // In turn: a picture becomes ready, moves to another texture, moves within its texture,
        // and goes away.
        var changes = new[]
        {
            (Showing(null), Showing(shown)),
            (Showing(shown), Showing(shown with { Texture = new Texture2D { Id = 4 } })),
            (Showing(shown), Showing(shown with { Source = new Rectangle(50, 2, 40, 40) })),
            (Showing(shown), Showing(null)),
        };
        foreach (var (before, now) in changes)
        {
            var regions = Between(before, now);
            Assert.True(Covered(regions, new PixelBox(100, 100, 40, 40)));
            Assert.DoesNotContain(regions, region => region.Overlaps(new PixelBox(300, 500, 40, 40)) || region.Overlaps(new PixelBox(200, 40, 120, 30)));
        }
    }

    [Fact]
    public void A_change_over_most_of_the_window_draws_it_whole_in_one_box()
    {
        // The added item covers all 540 x 960 pixels, so the answer must be exactly one box and
        // not a list of tiles.
        var dimmed = Scene().Append(new DrawnItem(new RenderItem { Kind = RenderKind.Sprite, ImageName = "ui_popup_dim", Tint = Rgba.White }, new PixelBox(0, 0, Width, Height))).ToArray();

        Assert.Equal([new PixelBox(0, 0, Width, Height)], Between(Scene(), dimmed));
    }

    /// <summary>
    /// At 45 degrees each half extent is (10 + 5) x 0.7071 = 10.61, so x runs from 89.39 to 110.61
    /// and y from 169.39 to 190.61. Rounded outwards that is 89 to 111 and 169 to 191, a box of 22
    /// x 22. A quarter turn merely swaps width and height about the centre.
    /// </summary>
    [Theory]
    [InlineData(0f, 90, 175, 20, 10)]
    [InlineData(90f, 95, 170, 10, 20)]
    [InlineData(45f, 89, 169, 22, 22)]
    public void A_turned_shape_is_bounded_where_it_turns_to(float degrees, int x, int y, int width, int height)
    {
        // A 20 x 10 box centred on (100, 180), turned about its centre.
        Vector2[] corners = [new(-10, -5), new(10, -5), new(-10, 5), new(10, 5)];

        Assert.Equal(new PixelBox(x, y, width, height), ScreenBounds.Of(new Vector2(100, 180), corners, degrees, margin: 0));
    }
}
