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
        tile.LocalScale = new Vector3(-1f, 1f, 1f);
        tile.AddComponent(new WorldSprite { ImageName = "tile_carrot", SortingOrder = -89 });
        var icon = runtime.CreateObject("icon");
        icon.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        icon.AddComponent(new InterfaceSprite { ImageName = "ui_icon", Depth = 3 });
        var hidden = board.CreateChild("hidden");
        hidden.AddComponent(new WorldSprite { ImageName = "tile_carrot" });
        hidden.SetActive(false);
        runtime.CreateObject("disabled").AddComponent(new WorldSprite { ImageName = "tile_carrot", Enabled = false });

        engine.Frames(1);

        var drawn = runtime.RenderList.Items.ToArray();
        Assert.Equal(2, drawn.Length);
        var sprite = drawn[0];
        Assert.Equal((RenderSpace.Board, "tile_carrot"), (sprite.space, sprite.imageName));
        Assert.Equal((2f, 1f), (sprite.x, sprite.y));
        Assert.Equal(3.34f, sprite.width, 4);
        Assert.Equal(3f, sprite.height, 4);
        Assert.True(sprite.flipX);
        Assert.Equal((RenderSpace.Interface, 96f, 48f, 3), (drawn[1].space, drawn[1].width, drawn[1].height, drawn[1].sortingOrder));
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
        front.SetParent(popup);

        engine.Frames(1);

        var kinds = runtime.RenderList.Items.ToArray().Select(item => (item.kind, item.sortingOrder)).ToArray();
        Assert.Equal([(RenderKind.Sprite, 0), (RenderKind.Text, 0), (RenderKind.Rectangle, 0), (RenderKind.Sprite, 5)], kinds);
        Assert.Equal(60f, runtime.RenderList.Items[1].fontSize);
    }

    [Fact]
    public void Sorting_a_large_mixed_list_matches_a_stable_sort_by_space_then_order()
    {
        var list = new RenderList();
        var random = new Random(3);
        for (int i = 0; i < 700; i++)
        {
            list.Add(new RenderItem { space = (RenderSpace)random.Next(2), sortingOrder = random.Next(-90, 10) * (random.Next(3) == 0 ? 1000000 : 1), x = i });
        }

        var expected = list.Items.ToArray().OrderBy(item => item.space).ThenBy(item => item.sortingOrder).Select(item => item.x).ToArray();
        list.SortForDrawing();
        list.SortForDrawing();

        Assert.Equal(expected, list.Items.ToArray().Select(item => item.x));
    }
}
