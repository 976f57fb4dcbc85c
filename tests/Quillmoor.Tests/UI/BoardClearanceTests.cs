/*
 * Checks on a full carrot farm that the interface and the coin bundle do not get in the way of the
 * crops. FullFarm writes the farm into one game's save and starts a second game from it, and each
 * test then works on that second game. One test probes points over the cells for interface areas,
 * one follows the rising coin labels frame by frame, and one taps the right arrow and then drags a
 * crop from beside it. Window shapes matter because the board and the interface have separate
 * cameras.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Rendering;
using Quillmoor.Tests.Economy;
using Quillmoor.Tests.Game;
using Quillmoor.UI.Purchase;

namespace Quillmoor.Tests.UI;

public sealed class BoardClearanceTests
{
    public static TheoryData<int, int> WindowShapes => new() { { 540, 960 }, { 540, 1100 }, { 960, 540 } };

    /// <summary>A full carrot farm at level 9 (the potato farm for sale to the right) with its bundle at its largest.</summary>
    private static BoardGame FullFarm(int width, int height)
    {
        var first = BoardGame.Start(art: RealArt.Index, screen: (width, height));
        // A finished tutorial keeps the guided dialogs from opening over the board being measured.
        first.Save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, false);
        first.Save.setFarmLevel(GameData.FARM_ID.carrot, 9, false);
        first.Save.setFarmCellCount(GameData.FARM_ID.carrot, GameData.MAX_CELL, false);
        first.Save.setFarmCoin(GameData.FARM_ID.carrot, System.Numerics.BigInteger.Pow(10, 12), false);
        for (int index = 0; index < GameData.MAX_CELL; index++)
        {
            // Crop numbers run from 1 to 8 and then repeat, so every crop has a twin two rows
            // down: indexes 7 and 15, the cells (3, 1) and (3, 3), both hold 8. The drag test
            // relies on this.
            first.Save.setCellCropID(GameData.FARM_ID.carrot, index, 1 + (index % 8), false);
        }

        // Comes after the last setter and before the preferences are reopened, so that the second
        // game finds the complete farm.
        first.Save.updateSaveData();
        return BoardGame.Start(first.Host.Preferences.Reopen(), art: RealArt.Index, screen: (width, height));
    }

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void Every_point_of_every_cell_reaches_its_crop_and_the_arrows_and_the_bundle_stand_clear(int width, int height)
    {
        var game = FullFarm(width, height);
        var cameras = game.Runtime.Cameras;
        // The bundle and the arrow must both be showing, or finding nothing in the way would mean
        // nothing.
        Assert.True(game.Bundle().Owner.ActiveSelf);
        Assert.True(game.MainScreen().farmRightButton!.ActiveSelf);

        var blocked = new List<string>();
        foreach (var crop in game.Controller.getCropList())
        {
            var cell = game.Hub.getCellPosition(crop.positionX, crop.positionY);
            // a grid of points over the cell's tile, a little inside its edge
            for (float dx = -0.7f; dx <= 0.71f; dx += 0.35f)
            {
                // Each axis takes the five offsets -0.7, -0.35, 0, 0.35 and 0.7, which makes 25
                // points a cell. The bound of 0.71 keeps the last one in when the repeated
                // additions come out slightly above 0.7.
                for (float dy = -0.7f; dy <= 0.71f; dy += 0.35f)
                {
                    var reach = game.Runtime.ReachAt(cameras.WorldToScreen(cell + new Vector2(dx, dy)));
                    // A hit area found here means that the interface would take the touch before
                    // the crop below it; the names are gathered so that a failure lists all such
                    // points at once.
                    if (reach.Area != null)
                    {
                        blocked.Add("cell " + crop.positionX + "," + crop.positionY + " under " + reach.Area.Owner.Name);
                    }
                }
            }
        }

        Assert.Empty(blocked);

        // the bundle's picture, at its largest, covers no cell
        var bundle = game.Host.RenderList.ItemsOf(RenderSpace.Board).ToArray()
            .Single(item => item.ImageName?.StartsWith("coin_", StringComparison.Ordinal) == true);
        Assert.StartsWith("coin_large_", bundle.ImageName);
        // Items are placed by their centre and Y grows upwards, so half the height is taken off
        // for the lower edge and, for the row's top below, half the tile is added.
        float bundleBottom = bundle.Y - (bundle.Height / 2f);
        float topRowTop = game.Hub.getCellPosition(0, 0).Y + (1.67f / 2f);
        Assert.True(bundleBottom >= topRowTop - 0.01f, "the bundle reaches down to " + bundleBottom + ", the top row begins at " + topRowTop);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rising_coin_labels_never_hide_a_crops_level_plate_nor_its_level_figures(bool isShowCropLevel)
    {
        var game = FullFarm(540, 960);
        // the options page's readability switch: the level in figures at each crop's shoulder
        game.Hub.isShowCropLevel = isShowCropLevel;
        var runtime = game.Runtime;
        float worldScale = runtime.Cameras.Board.PixelsPerUnit / runtime.Cameras.Interface.PixelsPerUnit;
        int labelsSeen = 0;
        int seenBadges = 0;
        var hidden = new List<string>();
        // The labels move, so 480 frames are examined one by one and not a single settled picture.
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            game.Host.Frame();
            // Gathered anew in each frame and before the labels are read, because a label is
            // compared with all the plates drawn in that same frame.
            var plates = new List<ClipRect>();
            foreach (var item in game.Host.RenderList.ItemsOf(RenderSpace.Board))
            {
                if (item.ImageName?.StartsWith("ui_sign_wood_", StringComparison.Ordinal) == true || item.ImageName == "ui_crop_level_badge")
                {
                    var centre = runtime.Cameras.WorldToInterface(new Vector2(item.X, item.Y));
                    plates.Add(new ClipRect(centre.X, centre.Y, item.Width * worldScale, item.Height * worldScale));
                    seenBadges += item.ImageName == "ui_crop_level_badge" ? 1 : 0;
                }
            }

            foreach (var item in game.Host.RenderList.ItemsOf(RenderSpace.Interface))
            {
                // Only texts that begin with a plus sign are coin labels; a null text fails the
                // comparison too and is skipped.
                if (item.Kind != RenderKind.Text || item.Text?.StartsWith('+') != true)
                {
                    continue;
                }

                labelsSeen++;
                // a generous box around the text: its glyphs are never wider than the font size
                var text = new ClipRect(item.X, item.Y, item.Text.Length * item.FontSize * 0.7f, item.FontSize);
                // A label "+100" at font size 20 is taken as 4 x 20 x 0.7 = 56 wide and 20 high.
                // Unlike a shared edge, any real overlap counts as hidden.
                if (plates.Exists(plate => plate.Intersect(text) is { Width: > 0f, Height: > 0f }))
                {
                    var plate = plates.Find(plate => plate.Intersect(text) is { Width: > 0f, Height: > 0f });
                    hidden.Add(item.Text + " at frame " + frame + " " + text + " over " + plate);
                }
            }
        }

        // Guards against a run in which few or no labels rose and nothing could have been hidden.
        Assert.True(labelsSeen > 100, "only " + labelsSeen + " coin labels were drawn");
        // The badges must appear exactly when the option is on, which shows that the switch took
        // effect in both cases.
        Assert.Equal(isShowCropLevel, seenBadges > 0);
        Assert.Equal(16, game.Controller.getCropList().Count);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Take(3)));
    }

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void A_tap_on_the_right_arrow_opens_the_next_farm_and_a_drag_from_where_it_stood_moves_the_crop(int width, int height)
    {
        var game = FullFarm(width, height);
        var main = game.MainScreen();

        game.Tap(main.farmRightButton!);
        var popup = Assert.Single(game.Hub.popupUIList.OfType<BuyFarmPopupManager>());
        // The popup has to be gone before the drag, both to free the board and because its absence
        // is asserted afterwards.
        game.Press(popup, "closeButton");

        // The crop on the right edge, pressed where the arrow used to stand, is dragged onto its twin two rows down.
        var from = game.Hub.getCropPosition(3, 1);
        var edge = new Vector2(from.X + 0.45f, from.Y - 0.2f);
        var twin = game.Hub.getCropPosition(3, 3);
        // Read before the drag, since the source cell is empty afterwards; equal levels are what
        // allows the merge.
        int level = game.Hub.getCropLevel(GameData.FARM_ID.carrot, game.CropAt(3, 1)!.cropID);
        Assert.Equal(level, game.Hub.getCropLevel(GameData.FARM_ID.carrot, game.CropAt(3, 3)!.cropID));
        game.Host.PressWorld(edge).Frame();
        // Eight moves, each followed by a frame, carry the pointer across gradually; the last has
        // a factor of 1 and lands on the twin.
        for (int step = 1; step <= 8; step++)
        {
            game.Host.MoveToWorld(Vector2.Lerp(edge, twin, step / 8f)).Frame();
        }

        game.Host.ReleaseWorld(twin).Frame();
        game.Settle();
        // Had the arrow taken the press, the farm popup would be open again and the crop would not
        // have moved.
        Assert.Empty(game.Hub.popupUIList.OfType<BuyFarmPopupManager>());
        Assert.Null(game.CropAt(3, 1));
        Assert.Equal(level + 1, game.Hub.getCropLevel(GameData.FARM_ID.carrot, game.CropAt(3, 3)!.cropID));
    }
}
