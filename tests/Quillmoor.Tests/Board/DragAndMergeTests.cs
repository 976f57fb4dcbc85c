using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Sprites;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Board;

public class DragAndMergeTests
{
    private static BoardGame twoCarrots(int level = 1) => BoardGame.startPrepared(game =>
    {
        game.storeCrop(0, 0, level);
        game.storeCrop(1, 0, level);
    });

    [Fact]
    public void Two_equal_crops_merge_into_the_next_level_on_the_target_and_the_store_holds_the_result()
    {
        var game = twoCarrots();
        var twintail = game.crop(2);

        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(1, 0)).settle();

        Assert.Equal(GameData.CROP_ID.empty, game.cell(0, 0).cropID);
        Assert.Equal(twintail, game.cell(1, 0).cropID);
        Assert.Null(game.cropAt(0, 0));
        Assert.Equal(twintail, Assert.Single(game.controller.getCropList()).cropID);
        Assert.Empty(game.hub.touchLockList);

        var reader = game.restart();
        var stored = reader.storedCarrotBoard();
        Assert.Equal(GameData.CROP_ID.empty, stored[0]);
        Assert.Equal(twintail, stored[1]);
        Assert.Equal(1, reader.save.getCropDataCombineCount(GameData.FARM_ID.carrot, twintail));
        Assert.Equal("1", reader.save.getRecordData(GameData.RECORD_ID.combine));
        Assert.Equal(1, reader.save.getMissionData(GameData.MISSION_DATA.COMBINE));
        Assert.Equal(2, reader.hub.getCropMaxLevel(GameData.FARM_ID.carrot));
    }

    [Fact]
    public void A_crop_dropped_on_an_empty_cell_moves_there_and_the_move_is_stored()
    {
        var game = BoardGame.startPrepared(game => game.storeCrop(0, 0, 3));
        var crop = game.crop(3);

        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(2, 1)).settle();

        Assert.Equal(GameData.CROP_ID.empty, game.cell(0, 0).cropID);
        Assert.Equal(crop, game.cell(2, 1).cropID);
        var moved = game.cropAt(2, 1)!;
        Assert.Equal(new Vector3(BoardGame.cropPoint(2, 1), 0f), moved.Owner.LocalPosition);
        Assert.Equal(CropManager.getCropOrder(1), moved.Owner.GetComponent<WorldSprite>()!.SortingOrder);
        Assert.Empty(game.hub.touchLockList);
        Assert.Equal(crop, game.storedCarrotBoard()[game.hub.getCellIndex(2, 1)]);
        Assert.Equal(GameData.CROP_ID.empty, game.storedCarrotBoard()[0]);
    }

    [Fact]
    public void A_drag_shorter_than_half_a_unit_never_lifts_and_leaves_the_board_unchanged()
    {
        var game = twoCarrots();
        var start = BoardGame.cropPoint(0, 0);

        game.host.PressWorld(start).Frame();
        game.host.MoveToWorld(start + new Vector2(0.49f, 0f)).Frame();
        game.host.MoveToWorld(start + new Vector2(0.49f, 0f)).Frame();

        Assert.False(game.controller.isMoveCropAction);
        Assert.Equal(new Vector3(start, 0f), game.cropAt(0, 0)!.Owner.LocalPosition);

        game.host.ReleaseWorld(start + new Vector2(0.49f, 0f)).Frame();
        game.settle();

        Assert.Equal(2, game.controller.getCropList().Count);
        Assert.Equal(game.crop(1), game.cell(0, 0).cropID);
        Assert.Equal(game.crop(1), game.cell(1, 0).cropID);
        Assert.Empty(game.cell(0, 0).lockList);
    }

    [Fact]
    public void A_lifted_crop_is_drawn_on_top_and_lights_every_equal_crop()
    {
        var game = BoardGame.startPrepared(game =>
        {
            game.storeCrop(0, 0, 1);
            game.storeCrop(3, 3, 1);
            game.storeCrop(2, 2, 2);
        });
        var start = BoardGame.cropPoint(0, 0);

        game.host.PressWorld(start);
        game.host.MoveToWorld(start + new Vector2(0.6f, -0.2f));
        var held = game.cropAt(0, 0)!;
        Assert.True(held.isRunningAction);
        Assert.True(held.Owner.LocalScale.X > 1f);
        game.host.MoveToWorld(start + new Vector2(0.7f, -0.2f)).Frame();

        Assert.Equal(CropManager.dragOrder, held.Owner.GetComponent<WorldSprite>()!.SortingOrder);
        Assert.True(game.cell(3, 3).cell!.cellMerge!.ActiveSelf);
        Assert.False(game.cell(2, 2).cell!.cellMerge!.ActiveSelf);
        Assert.False(game.cell(0, 0).cell!.cellMerge!.ActiveSelf);
        Assert.Contains(GameData.CELL_LOCK_TYPE.CROP_MOVE, game.cell(0, 0).lockList);
        Assert.Contains(game.host.Audio.SoundsPlayed, sound => sound == "sound_pull_crop");
    }

    [Fact]
    public void A_drop_on_a_cell_being_worked_is_refused()
    {
        var game = BoardGame.startPrepared(game => game.storeCrop(1, 0, 2));
        game.cell(0, 0).setLock(GameData.CELL_LOCK_TYPE.WORK);
        var crop = game.crop(2);

        game.drag(BoardGame.cropPoint(1, 0), BoardGame.cropPoint(0, 0)).settle();

        Assert.Equal(crop, game.cell(1, 0).cropID);
        Assert.Equal(GameData.CROP_ID.empty, game.cell(0, 0).cropID);
        Assert.Equal(new Vector3(BoardGame.cropPoint(1, 0), 0f), game.cropAt(1, 0)!.Owner.LocalPosition);
    }

    [Fact]
    public void Two_crops_of_the_farm_s_top_level_never_merge()
    {
        var game = twoCarrots(GameData.CROP_GOD_LEVEL);
        var god = game.crop(GameData.CROP_GOD_LEVEL);
        Assert.True(game.cropAt(0, 0)!.hasCrown);

        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(1, 0)).settle();

        Assert.Equal(god, game.cell(0, 0).cropID);
        Assert.Equal(god, game.cell(1, 0).cropID);
        Assert.Equal(2, game.controller.getCropList().Count);
        Assert.Equal(0, game.save.getMissionData(GameData.MISSION_DATA.COMBINE));
    }

    [Fact]
    public void A_crop_over_two_cells_lands_on_the_later_one_in_scan_order()
    {
        var game = BoardGame.startPrepared(game => game.storeCrop(3, 3, 4));
        var corner = (game.hub.getCellPosition(0, 0) + game.hub.getCellPosition(1, 1)) / 2f;

        // Over the corner of four cells: (1, 1) is the last of them with x outer and y inner.
        game.drag(BoardGame.cropPoint(3, 3), corner).settle();

        Assert.Equal(game.crop(4), game.cell(1, 1).cropID);
        foreach (var (x, y) in new[] { (0, 0), (0, 1), (1, 0), (3, 3) })
        {
            Assert.Equal(GameData.CROP_ID.empty, game.cell(x, y).cropID);
        }
    }

    [Fact]
    public void Between_two_cells_of_a_row_the_right_one_takes_the_crop()
    {
        var game = BoardGame.startPrepared(game => game.storeCrop(3, 3, 4));

        game.drag(BoardGame.cropPoint(3, 3), (BoardGame.cropPoint(0, 0) + BoardGame.cropPoint(1, 0)) / 2f).settle();

        Assert.Equal(game.crop(4), game.cell(1, 0).cropID);
        Assert.Equal(GameData.CROP_ID.empty, game.cell(0, 0).cropID);
    }

    [Fact]
    public void A_crop_let_go_over_its_own_cell_glides_home_without_marking_it()
    {
        var game = twoCarrots();
        var home = BoardGame.cropPoint(0, 0);

        game.host.PressWorld(home).Frame();
        game.host.MoveToWorld(home + new Vector2(0.6f, 0f)).Frame();
        game.host.MoveToWorld(home + new Vector2(0.1f, 0f)).Frame();
        Assert.False(game.cell(0, 0).cell!.isEnterCrop);
        game.host.ReleaseWorld(home + new Vector2(0.1f, 0f)).Frame();
        game.settle();

        Assert.Equal(new Vector3(home, 0f), game.cropAt(0, 0)!.Owner.LocalPosition);
        Assert.Equal(2, game.controller.getCropList().Count);
    }
}
