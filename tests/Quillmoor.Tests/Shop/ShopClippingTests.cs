/*
 * Checks that the crop list and its scroll bar stay within the paper area of the shop's frame at
 * both ends of the scroll. Each farm level opens the shop from the menu, measures the rendered
 * items at the top, drags the list to its end and measures again. The measuring works on the
 * render list, so it judges what is drawn and not how the layout was set up.
 */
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
        var game = BoardGame.StartPrepared(prepared =>
        {
            prepared.Save.setFarmLevel(GameData.FARM_ID.carrot, farmLevel, false);
            for (int level = 1; level <= farmLevel; level++)
            {
                prepared.Save.setCropDataIsNew(GameData.FARM_ID.carrot, prepared.Hub.getCropID(GameData.FARM_ID.carrot, level), true, false);
            }
        });
        game.TapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        var shop = Assert.Single(game.Hub.popupUIList.OfType<Quillmoor.UI.CropShopPopupManager>());
        var view = shop.scrollView!;
        // A list that fits would make the dragging and the second measurement meaningless, so each
        // farm level must overflow.
        Assert.True(view.Overflow > 0f, "the list at level " + farmLevel + " fits without scrolling");

        AssertInsidePaper(game, "at the top");

        // the player drags the list up until it ends
        for (int drag = 0; drag < 12 && view.Value < 1f; drag++)
        {
            game.Host.PressInterface(new Vector2(0f, -420f)).Frame();
            for (int step = 1; step <= 8; step++)
            {
                // Eight steps of 70 move the pointer from -420 to 140, a frame apart, so the list
                // sees a continuous drag of 560 units.
                game.Host.MoveToInterface(new Vector2(0f, -420f + (step * 70f))).Frame();
            }

            game.Host.ReleaseInterface(new Vector2(0f, 140f)).Seconds(0.5f);
        }

        Assert.Equal(1f, view.Value, 0.001f);
        AssertInsidePaper(game, "at the bottom");
    }

    /// <summary>
    /// The list's items are cut to a viewport inside the cream paper of the shop's frame (the frame's art leaves a rim
    /// of 24 of its 640 units at the sides, 30 of 760 at the top and 26 at the bottom), and the scroll bar stands
    /// between the paper's top and bottom.
    /// </summary>
    private static void AssertInsidePaper(BoardGame game, string when)
    {
        game.Host.Frame();
        var items = game.Host.RenderList.ItemsOf(RenderSpace.Interface).ToArray();
        // More than one item may use this picture; the tallest is taken as the shop's frame.
        var frame = items.Where(item => item.ImageName == "ui_popup_bg").MaxBy(item => item.Height);
        // Positions are centres and y grows upwards. A frame 760 high at y 0 gives a top of 380 -
        // 30 = 350 and a bottom of -380 + 26 = -354; a width of 640 gives a side of 320 - 24 =
        // 296.
        float top = frame.Y + (frame.Height / 2f) - (frame.Height * 30f / 760f);
        float bottom = frame.Y - (frame.Height / 2f) + (frame.Height * 26f / 760f);
        float side = (frame.Width / 2f) - (frame.Width * 24f / 640f);

        var listed = items.Where(item => item.Clipped).ToArray();
        Assert.NotEmpty(listed);
        foreach (var item in listed)
        {
            // The visible part is where the item and its clip overlap. An item at y 400 with
            // height 100 under a clip at 0 with height 600 gives a bottom of 350 and a top of 300:
            // top below bottom means that nothing shows, and the item passes.
            float visibleBottom = Math.Max(item.Y - (item.Height / 2f), item.ClipY - (item.ClipHeight / 2f));
            float visibleTop = Math.Min(item.Y + (item.Height / 2f), item.ClipY + (item.ClipHeight / 2f));
            Assert.True(visibleTop <= visibleBottom || (visibleBottom >= bottom - 0.5f && visibleTop <= top + 0.5f),
                when + ": " + (item.ImageName ?? item.Text) + " shows from " + visibleBottom + " to " + visibleTop + ", the paper runs from " + bottom + " to " + top);
            Assert.True(item.ClipX + (item.ClipWidth / 2f) <= frame.X + (frame.Width / 2f), when + ": the list's view reaches past the frame");
        }

        var thumb = items.Single(item => item.ImageName == "ui_progress_bar");
        Assert.InRange(thumb.Y - (thumb.Height / 2f), bottom - 0.5f, top);
        Assert.InRange(thumb.Y + (thumb.Height / 2f), bottom, top + 0.5f);
        // Only the thumb's right edge is checked sideways, against the paper's sides.
        Assert.InRange(thumb.X + (thumb.Width / 2f), frame.X - side, frame.X + side);
    }
}
