/*
 * Checks the list of draw items a frame leaves behind and the sort that orders it. The first two
 * tests build a scene, run one frame and read RenderList, which shows how scale, visibility and
 * depth reach the items; the last fills a bare list by hand to test the sort alone.
 */
using System.Numerics;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Tests.Engine;

public class RenderListBuildTests
{
    [Fact]
    public void Sprites_take_their_art_size_and_every_scale_and_only_active_enabled_ones_draw()
    {
        var engine = new EngineFixture(new MemoryArtIndex().Image("tile_carrot", 167, 150).Image("ui_icon", 64, 32));
        var runtime = engine.Runtime;
        var board = runtime.CreateObject("board");
        board.LocalScale = new Vector3(2f, 2f, 1f);
        var tile = board.CreateChild("tile");
        tile.LocalPosition = new Vector3(1f, 0.5f, 0f);
        // A negative x scale should come out as FlipX with a positive width, not as a negative
        // size.
        tile.LocalScale = new Vector3(-1f, 1f, 1f);
        tile.AddComponent(new WorldSprite { ImageName = "tile_carrot", SortingOrder = -89 });
        var icon = runtime.CreateObject("icon");
        icon.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        icon.AddComponent(new InterfaceSprite { ImageName = "ui_icon", Depth = 3 });
        var hidden = board.CreateChild("hidden");
        hidden.AddComponent(new WorldSprite { ImageName = "tile_carrot" });
        // Two ways of not drawing are covered: an inactive object here, and a disabled component
        // on an active object below.
        hidden.SetActive(false);
        runtime.CreateObject("disabled").AddComponent(new WorldSprite { ImageName = "tile_carrot", Enabled = false });

        engine.Frames(1);

        var drawn = runtime.RenderList.Items.ToArray();
        Assert.Equal(2, drawn.Length);
        var sprite = drawn[0];
        Assert.Equal((RenderSpace.Board, "tile_carrot"), (sprite.Space, sprite.ImageName));
        Assert.Equal((2f, 1f), (sprite.X, sprite.Y));
        // Board art counts 100 pixels to a unit: 167 / 100 × the board's scale 2 = 3.34, and 150 /
        // 100 × 2 = 3.
        Assert.Equal(3.34f, sprite.Width, 4);
        Assert.Equal(3f, sprite.Height, 4);
        Assert.True(sprite.FlipX);
        // Interface art keeps its pixels as units: 64 × 1.5 = 96 and 32 × 1.5 = 48. The sprite's
        // Depth arrives as SortingOrder.
        Assert.Equal((RenderSpace.Interface, 96f, 48f, 3), (drawn[1].Space, drawn[1].Width, drawn[1].Height, drawn[1].SortingOrder));
    }

    [Fact]
    public void Interface_items_keep_hierarchy_order_among_equal_depths_and_labels_scale_their_font()
    {
        var engine = new EngineFixture(new MemoryArtIndex().Image("panel", 10, 10));
        var runtime = engine.Runtime;
        var root = runtime.CreateObject("interface");
        var popup = root.CreateChild("popup");
        popup.LocalScale = new Vector3(2f, 2f, 1f);
        popup.AddComponent(new InterfaceSprite { ImageName = "panel" });
        popup.CreateChild("title").AddComponent(new Label { Text = "Quillmoor 퀼무어", FontSize = 30f });
        var later = root.CreateChild("later");
        later.AddComponent(new RectangleShape { Color = new Rgba(0, 0, 0, 128) });
        var front = root.CreateChild("front");
        front.AddComponent(new InterfaceSprite { ImageName = "panel", Depth = 5 });
        // Now "front" comes before "later" in the hierarchy, yet it must still be drawn last,
        // since its depth of 5 outranks hierarchy order.
        front.SetParent(popup);

        engine.Frames(1);

        var kinds = runtime.RenderList.Items.ToArray().Select(item => (item.Kind, item.SortingOrder)).ToArray();
        Assert.Equal([(RenderKind.Sprite, 0), (RenderKind.Text, 0), (RenderKind.Rectangle, 0), (RenderKind.Sprite, 5)], kinds);
        // The title has no scale of its own; the popup's 2 turns its font size of 30 into 60.
        Assert.Equal(60f, runtime.RenderList.Items[1].FontSize);
    }

    [Fact]
    public void Sorting_a_large_mixed_list_matches_a_stable_sort_by_space_then_order()
    {
        var list = new RenderList();
        var random = new Random(3);
        for (int i = 0; i < 700; i++)
        {
            // X holds the insertion index, so a swap among equal items shows. The orders take 100
            // base values over 700 items, which makes ties certain, and about a third are
            // multiplied by a million to spread them widely.
            list.Add(new RenderItem { Space = (RenderSpace)random.Next(2), SortingOrder = random.Next(-90, 10) * (random.Next(3) == 0 ? 1000000 : 1), X = i });
        }

        // Worked out before the list sorts itself in place. LINQ's ordering is stable, so it can
        // serve as the reference.
        var expected = list.Items.ToArray().OrderBy(item => item.Space).ThenBy(item => item.SortingOrder).Select(item => item.X).ToArray();
        list.SortForDrawing();
        // The second call sorts a list already in order, which must leave ties where they are.
        list.SortForDrawing();

        Assert.Equal(expected, list.Items.ToArray().Select(item => item.X));
    }
}
