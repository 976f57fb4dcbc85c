using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Rendering;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;

namespace Quillmoor.Tests.Shop;

public sealed class ShopClippingTests
{
    [Theory]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(20)]
    [InlineData(30)]
    public void The_crop_list_and_its_scroll_bar_stay_inside_the_frame_s_paper_at_the_top_and_at_the_bottom(int farmLevel)
    {
        var game = BoardGame.startPrepared(prepared =>
        {
            prepared.save.setFarmLevel(GameData.FARM_ID.carrot, farmLevel, false);
            for (int level = 1; level <= farmLevel; level++)
            {
                prepared.save.setCropDataIsNew(GameData.FARM_ID.carrot, prepared.hub.getCropID(GameData.FARM_ID.carrot, level), true, false);
            }
        });
        game.tapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        var shop = Assert.Single(game.hub.popupUIList.OfType<Quillmoor.UI.CropShopPopupManager>());
        var view = shop.scrollView!;
        Assert.True(view.Overflow > 0f, "the list at level " + farmLevel + " fits without scrolling");

        assertInsidePaper(game, "at the top");

        // the player drags the list up until it ends
        for (int drag = 0; drag < 12 && view.Value < 1f; drag++)
        {
            game.host.PressInterface(new Vector2(0f, -420f)).Frame();
            for (int step = 1; step <= 8; step++)
            {
                game.host.MoveToInterface(new Vector2(0f, -420f + (step * 70f))).Frame();
            }

            game.host.ReleaseInterface(new Vector2(0f, 140f)).Seconds(0.5f);
        }

        Assert.Equal(1f, view.Value, 0.001f);
        assertInsidePaper(game, "at the bottom");
    }

    /// <summary>
    /// The list's items are cut to a viewport inside the cream paper of the shop's frame (the frame's art leaves a rim
    /// of 24 of its 640 units at the sides, 30 of 760 at the top and 26 at the bottom), and the scroll bar stands
    /// between the paper's top and bottom.
    /// </summary>
    private static void assertInsidePaper(BoardGame game, string when)
    {
        game.host.Frame();
        var items = game.host.RenderList.ItemsOf(RenderSpace.Interface).ToArray();
        var frame = items.Where(item => item.imageName == "ui_popup_bg").MaxBy(item => item.height);
        float top = frame.y + (frame.height / 2f) - (frame.height * 30f / 760f);
        float bottom = frame.y - (frame.height / 2f) + (frame.height * 26f / 760f);
        float side = (frame.width / 2f) - (frame.width * 24f / 640f);

        var listed = items.Where(item => item.clipped).ToArray();
        Assert.NotEmpty(listed);
        foreach (var item in listed)
        {
            float visibleBottom = Math.Max(item.y - (item.height / 2f), item.clipY - (item.clipHeight / 2f));
            float visibleTop = Math.Min(item.y + (item.height / 2f), item.clipY + (item.clipHeight / 2f));
            Assert.True(visibleTop <= visibleBottom || (visibleBottom >= bottom - 0.5f && visibleTop <= top + 0.5f),
                when + ": " + (item.imageName ?? item.text) + " shows from " + visibleBottom + " to " + visibleTop + ", the paper runs from " + bottom + " to " + top);
            Assert.True(item.clipX + (item.clipWidth / 2f) <= frame.x + (frame.width / 2f), when + ": the list's view reaches past the frame");
        }

        var thumb = items.Single(item => item.imageName == "ui_progress_bar");
        Assert.InRange(thumb.y - (thumb.height / 2f), bottom - 0.5f, top);
        Assert.InRange(thumb.y + (thumb.height / 2f), bottom, top + 0.5f);
        Assert.InRange(thumb.x + (thumb.width / 2f), frame.x - side, frame.x + side);
    }
}
