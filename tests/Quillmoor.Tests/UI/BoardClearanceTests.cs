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
    public static TheoryData<int, int> windowShapes => new() { { 540, 960 }, { 540, 1100 }, { 960, 540 } };

    /// <summary>A full carrot farm at level 9 (the potato farm for sale to the right) with its bundle at its largest.</summary>
    private static BoardGame fullFarm(int width, int height)
    {
        var first = BoardGame.start(art: RealArt.index, screen: (width, height));
        first.save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, false);
        first.save.setFarmLevel(GameData.FARM_ID.carrot, 9, false);
        first.save.setFarmCellCount(GameData.FARM_ID.carrot, GameData.MAX_CELL, false);
        first.save.setFarmCoin(GameData.FARM_ID.carrot, System.Numerics.BigInteger.Pow(10, 12), false);
        for (int index = 0; index < GameData.MAX_CELL; index++)
        {
            first.save.setCellCropID(GameData.FARM_ID.carrot, index, 1 + (index % 8), false);
        }

        first.save.updateSaveData();
        return BoardGame.start(first.host.Preferences.Reopen(), art: RealArt.index, screen: (width, height));
    }

    [Theory]
    [MemberData(nameof(windowShapes))]
    public void Every_point_of_every_cell_reaches_its_crop_and_the_arrows_and_the_bundle_stand_clear(int width, int height)
    {
        var game = fullFarm(width, height);
        var cameras = game.runtime.Cameras;
        Assert.True(game.bundle().Owner.ActiveSelf);
        Assert.True(game.main().farmRightButton!.ActiveSelf);

        var blocked = new List<string>();
        foreach (var crop in game.controller.getCropList())
        {
            var cell = game.hub.getCellPosition(crop.positionX, crop.positionY);
            // a grid of points over the cell's tile, a little inside its edge
            for (float dx = -0.7f; dx <= 0.71f; dx += 0.35f)
            {
                for (float dy = -0.7f; dy <= 0.71f; dy += 0.35f)
                {
                    var reach = game.runtime.ReachAt(cameras.WorldToScreen(cell + new Vector2(dx, dy)));
                    if (reach.Area != null)
                    {
                        blocked.Add("cell " + crop.positionX + "," + crop.positionY + " under " + reach.Area.Owner.Name);
                    }
                }
            }
        }

        Assert.Empty(blocked);

        // the bundle's picture, at its largest, covers no cell
        var bundle = game.host.RenderList.ItemsOf(RenderSpace.Board).ToArray()
            .Single(item => item.imageName?.StartsWith("coin_", StringComparison.Ordinal) == true);
        Assert.StartsWith("coin_large_", bundle.imageName);
        float bundleBottom = bundle.y - (bundle.height / 2f);
        float topRowTop = game.hub.getCellPosition(0, 0).Y + (1.67f / 2f);
        Assert.True(bundleBottom >= topRowTop - 0.01f, "the bundle reaches down to " + bundleBottom + ", the top row begins at " + topRowTop);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rising_coin_labels_never_hide_a_crops_level_plate_nor_its_level_figures(bool isShowCropLevel)
    {
        var game = fullFarm(540, 960);
        // the options page's readability switch: the level in figures at each crop's shoulder
        game.hub.isShowCropLevel = isShowCropLevel;
        var runtime = game.runtime;
        float worldScale = runtime.Cameras.Board.PixelsPerUnit / runtime.Cameras.Interface.PixelsPerUnit;
        int labelsSeen = 0;
        int seenBadges = 0;
        var hidden = new List<string>();
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            game.host.Frame();
            var plates = new List<ClipRect>();
            foreach (var item in game.host.RenderList.ItemsOf(RenderSpace.Board))
            {
                if (item.imageName?.StartsWith("ui_sign_wood_", StringComparison.Ordinal) == true || item.imageName == "ui_crop_level_badge")
                {
                    var centre = runtime.Cameras.WorldToInterface(new Vector2(item.x, item.y));
                    plates.Add(new ClipRect(centre.X, centre.Y, item.width * worldScale, item.height * worldScale));
                    seenBadges += item.imageName == "ui_crop_level_badge" ? 1 : 0;
                }
            }

            foreach (var item in game.host.RenderList.ItemsOf(RenderSpace.Interface))
            {
                if (item.kind != RenderKind.Text || item.text?.StartsWith('+') != true)
                {
                    continue;
                }

                labelsSeen++;
                // a generous box around the text: its glyphs are never wider than the font size
                var text = new ClipRect(item.x, item.y, item.text.Length * item.fontSize * 0.7f, item.fontSize);
                if (plates.Exists(plate => plate.Intersect(text) is { Width: > 0f, Height: > 0f }))
                {
                    var plate = plates.Find(plate => plate.Intersect(text) is { Width: > 0f, Height: > 0f });
                    hidden.Add(item.text + " at frame " + frame + " " + text + " over " + plate);
                }
            }
        }

        Assert.True(labelsSeen > 100, "only " + labelsSeen + " coin labels were drawn");
        Assert.Equal(isShowCropLevel, seenBadges > 0);
        Assert.Equal(16, game.controller.getCropList().Count);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Take(3)));
    }

    [Theory]
    [MemberData(nameof(windowShapes))]
    public void A_tap_on_the_right_arrow_opens_the_next_farm_and_a_drag_from_where_it_stood_moves_the_crop(int width, int height)
    {
        var game = fullFarm(width, height);
        var main = game.main();

        game.tap(main.farmRightButton!);
        var popup = Assert.Single(game.hub.popupUIList.OfType<BuyFarmPopupManager>());
        game.press(popup, "closeButton");

        // The crop on the right edge, pressed where the arrow used to stand, is dragged onto its twin two rows down.
        var from = game.hub.getCropPosition(3, 1);
        var edge = new Vector2(from.X + 0.45f, from.Y - 0.2f);
        var twin = game.hub.getCropPosition(3, 3);
        int level = game.hub.getCropLevel(GameData.FARM_ID.carrot, game.cropAt(3, 1)!.cropID);
        Assert.Equal(level, game.hub.getCropLevel(GameData.FARM_ID.carrot, game.cropAt(3, 3)!.cropID));
        game.host.PressWorld(edge).Frame();
        for (int step = 1; step <= 8; step++)
        {
            game.host.MoveToWorld(Vector2.Lerp(edge, twin, step / 8f)).Frame();
        }

        game.host.ReleaseWorld(twin).Frame();
        game.settle();
        Assert.Empty(game.hub.popupUIList.OfType<BuyFarmPopupManager>());
        Assert.Null(game.cropAt(3, 1));
        Assert.Equal(level + 1, game.hub.getCropLevel(GameData.FARM_ID.carrot, game.cropAt(3, 3)!.cropID));
    }
}
