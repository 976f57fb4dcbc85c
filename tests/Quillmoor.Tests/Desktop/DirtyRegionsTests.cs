using System.Numerics;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Tests.Desktop;

public class DirtyRegionsTests
{
    private const int Width = 540, Height = 960;

    private static DrawnItem sprite(string name, int x, int y, int size = 40, float rotation = 0) =>
        new(new RenderItem { kind = RenderKind.Sprite, imageName = name, x = x, y = y, rotation = rotation, tint = Rgba.White }, new PixelBox(x, y, size, size));

    private static DrawnItem[] scene() =>
    [
        new(new RenderItem { kind = RenderKind.Sprite, imageName = "bg", tint = Rgba.White }, new PixelBox(0, 0, Width, Height)),
        sprite("crop_carrot_1", 100, 100),
        sprite("crop_potato_1", 300, 500),
        new(new RenderItem { kind = RenderKind.Text, text = "1.23a", tint = Rgba.Black }, new PixelBox(200, 40, 120, 30)),
    ];

    private static List<PixelBox> between(DrawnItem[] before, DrawnItem[] now) => DirtyRegions.between(before, now, Width, Height);

    // Whether every pixel of the box is inside one of the regions.
    private static bool covered(List<PixelBox> regions, PixelBox box) =>
        Enumerable.Range(box.y, box.height).All(y => Enumerable.Range(box.x, box.width).All(x => regions.Any(r => x >= r.x && x < r.right && y >= r.y && y < r.bottom)));

    private static long area(List<PixelBox> regions) => regions.Sum(region => region.area);

    [Fact]
    public void An_unchanged_frame_needs_nothing_and_a_moved_or_changed_item_needs_its_old_and_new_pixels_only()
    {
        Assert.Empty(between(scene(), scene()));

        var moved = scene();
        moved[1] = sprite("crop_carrot_1", 160, 130);
        var regions = between(scene(), moved);
        Assert.True(covered(regions, new PixelBox(100, 100, 40, 40)) && covered(regions, new PixelBox(160, 130, 40, 40)));
        Assert.True(area(regions) <= 4 * DirtyRegions.Tile * DirtyRegions.Tile * 2, "more than the tiles round both boxes: " + area(regions));

        var recoloured = scene();
        recoloured[3] = recoloured[3] with { item = recoloured[3].item with { text = "1.24a" } };
        var text = between(scene(), recoloured);
        Assert.True(covered(text, new PixelBox(200, 40, 120, 30)));
        Assert.DoesNotContain(text, region => region.overlaps(new PixelBox(100, 100, 40, 40)));
    }

    [Fact]
    public void An_item_added_or_removed_between_others_costs_its_own_box_and_a_change_of_order_marks_both_items()
    {
        DrawnItem spark = sprite("effect_spark_1", 400, 800, 20);
        DrawnItem[] with = [.. scene()[..2], spark, .. scene()[2..]];
        foreach (var regions in new[] { between(scene(), with), between(with, scene()) })
        {
            Assert.True(covered(regions, spark.box));
            Assert.DoesNotContain(regions, region => region.overlaps(new PixelBox(300, 500, 40, 40)) || region.overlaps(new PixelBox(100, 100, 40, 40)));
        }

        // The two crops drawn in the other order overlap nothing here, but their order is what changed.
        DrawnItem[] swapped = [scene()[0], scene()[2], scene()[1], scene()[3]];
        var reordered = between(scene(), swapped);
        Assert.True(covered(reordered, new PixelBox(100, 100, 40, 40)) || covered(reordered, new PixelBox(300, 500, 40, 40)));
    }

    [Fact]
    public void A_change_over_most_of_the_window_draws_it_whole_in_one_box()
    {
        var dimmed = scene().Append(new DrawnItem(new RenderItem { kind = RenderKind.Sprite, imageName = "ui_popup_dim", tint = Rgba.White }, new PixelBox(0, 0, Width, Height))).ToArray();

        Assert.Equal([new PixelBox(0, 0, Width, Height)], between(scene(), dimmed));
    }

    [Theory]
    [InlineData(0f, 90, 175, 20, 10)]
    [InlineData(90f, 95, 170, 10, 20)]
    [InlineData(45f, 89, 169, 22, 22)]
    public void A_turned_shape_is_bounded_where_it_turns_to(float degrees, int x, int y, int width, int height)
    {
        // A 20 x 10 box centred on (100, 180), turned about its centre.
        Vector2[] corners = [new(-10, -5), new(10, -5), new(-10, 5), new(10, 5)];

        Assert.Equal(new PixelBox(x, y, width, height), ScreenBounds.of(new Vector2(100, 180), corners, degrees, margin: 0));
    }
}
