using Quillmoor.Engine.Rendering;

namespace Quillmoor.Tests;

public class RenderListTests
{
    [Fact]
    public void Sorting_puts_the_board_first_and_keeps_scene_order_among_equal_orders()
    {
        var list = new RenderList();
        list.Add(new RenderItem { space = RenderSpace.Interface, sortingOrder = 0, imageName = "ui" });
        list.Add(new RenderItem { space = RenderSpace.Board, sortingOrder = 5, imageName = "b5" });
        list.Add(new RenderItem { space = RenderSpace.Board, sortingOrder = -1, imageName = "first" });
        list.Add(new RenderItem { space = RenderSpace.Board, sortingOrder = 5, imageName = "b5-second" });

        list.SortForDrawing();

        var names = list.Items.ToArray().Select(i => i.imageName);
        Assert.Equal(["first", "b5", "b5-second", "ui"], names);
        Assert.Equal(3, list.ItemsOf(RenderSpace.Board).Length);
        Assert.Equal("ui", list.ItemsOf(RenderSpace.Interface)[0].imageName);
    }
}
