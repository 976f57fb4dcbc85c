using Quillmoor.Engine.Rendering;

namespace Quillmoor.Tests;

public class RenderListTests
{
    [Fact]
    public void Sorting_puts_the_board_first_and_keeps_scene_order_among_equal_orders()
    {
        var list = new RenderList();
        list.Add(new RenderItem { Space = RenderSpace.Interface, SortingOrder = 0, ImageName = "ui" });
        list.Add(new RenderItem { Space = RenderSpace.Board, SortingOrder = 5, ImageName = "b5" });
        list.Add(new RenderItem { Space = RenderSpace.Board, SortingOrder = -1, ImageName = "first" });
        list.Add(new RenderItem { Space = RenderSpace.Board, SortingOrder = 5, ImageName = "b5-second" });

        list.SortForDrawing();

        var names = list.Items.ToArray().Select(i => i.ImageName);
        Assert.Equal(["first", "b5", "b5-second", "ui"], names);
        Assert.Equal(3, list.ItemsOf(RenderSpace.Board).Length);
        Assert.Equal("ui", list.ItemsOf(RenderSpace.Interface)[0].ImageName);
    }
}
