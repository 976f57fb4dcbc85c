/*
 * Drags crops across the board with simulated pointer input and checks what the release leads to:
 * a merge, a move, a refusal or a return home. The tests store crops before the start, drag
 * between world points from CropPoint, and let Settle finish the animations before they read
 * cells, crops and locks. Tests that look at the board in the middle of a drag send the press,
 * moves and release themselves. The merge and move tests also read the stored board, so a change
 * that stays in memory fails them.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Sprites;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Board;

public class DragAndMergeTests
{
    /// <summary>
    /// Both crops get the same level, so whether they can merge depends on that level alone: level
    /// 1 has a next level, CROP_GOD_LEVEL has none.
    /// </summary>
    private static BoardGame TwoCarrots(int level = 1) => BoardGame.StartPrepared(game =>
    {
        game.StoreCrop(0, 0, level);
        game.StoreCrop(1, 0, level);
    });

    [Fact]
    public void Two_equal_crops_merge_into_the_next_level_on_the_target_and_the_store_holds_the_result()
    {
        var game = TwoCarrots();
        var twintail = game.Crop(2);

        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();

        Assert.Equal(GameData.CROP_ID.empty, game.Cell(0, 0).cropID);
        Assert.Equal(twintail, game.Cell(1, 0).cropID);
        Assert.Null(game.CropAt(0, 0));
        Assert.Equal(twintail, Assert.Single(game.Controller.getCropList()).cropID);
        Assert.Empty(game.Hub.touchLockList);

        // The stored board is read through a restarted game, so the merge has to have reached the
        // save. Index 0 is cell (0, 0) and index 1 is cell (1, 0), since x runs fastest.
        var reader = game.Restart();
        var stored = reader.StoredCarrotBoard();
        Assert.Equal(GameData.CROP_ID.empty, stored[0]);
        Assert.Equal(twintail, stored[1]);
        // One merge adds one to three separate counters: the count for the made crop, the overall
        // record, which is kept as text, and the mission count. It also raises the farm's highest
        // level from 1 to 2.
        Assert.Equal(1, reader.Save.getCropDataCombineCount(GameData.FARM_ID.carrot, twintail));
        Assert.Equal("1", reader.Save.getRecordData(GameData.RECORD_ID.combine));
        Assert.Equal(1, reader.Save.getMissionData(GameData.MISSION_DATA.COMBINE));
        Assert.Equal(2, reader.Hub.getCropMaxLevel(GameData.FARM_ID.carrot));
    }

    [Fact]
    public void A_crop_dropped_on_an_empty_cell_moves_there_and_the_move_is_stored()
    {
        var game = BoardGame.StartPrepared(game => game.StoreCrop(0, 0, 3));
        var crop = game.Crop(3);

        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(2, 1)).Settle();

        Assert.Equal(GameData.CROP_ID.empty, game.Cell(0, 0).cropID);
        Assert.Equal(crop, game.Cell(2, 1).cropID);
        var moved = game.CropAt(2, 1)!;
        Assert.Equal(new Vector3(BoardGame.CropPoint(2, 1), 0f), moved.Owner.LocalPosition);
        // The drawing order depends on the row, so a crop that lands in row 1 must take that row's
        // order and give up both the order of row 0 and dragOrder.
        Assert.Equal(CropManager.getCropOrder(1), moved.Owner.GetComponent<WorldSprite>()!.SortingOrder);
        Assert.Empty(game.Hub.touchLockList);
        Assert.Equal(crop, game.StoredCarrotBoard()[game.Hub.getCellIndex(2, 1)]);
        Assert.Equal(GameData.CROP_ID.empty, game.StoredCarrotBoard()[0]);
    }

    [Fact]
    public void A_drag_shorter_than_half_a_unit_never_lifts_and_leaves_the_board_unchanged()
    {
        var game = TwoCarrots();
        var start = BoardGame.CropPoint(0, 0);

        game.Host.PressWorld(start).Frame();
        // 0.49 stops just short of the half unit. The same point is sent again so that a further
        // frame with the pointer already there can't lift the crop either.
        game.Host.MoveToWorld(start + new Vector2(0.49f, 0f)).Frame();
        game.Host.MoveToWorld(start + new Vector2(0.49f, 0f)).Frame();

        Assert.False(game.Controller.isMoveCropAction);
        Assert.Equal(new Vector3(start, 0f), game.CropAt(0, 0)!.Owner.LocalPosition);

        game.Host.ReleaseWorld(start + new Vector2(0.49f, 0f)).Frame();
        game.Settle();

        Assert.Equal(2, game.Controller.getCropList().Count);
        Assert.Equal(game.Crop(1), game.Cell(0, 0).cropID);
        Assert.Equal(game.Crop(1), game.Cell(1, 0).cropID);
        Assert.Empty(game.Cell(0, 0).lockList);
    }

    [Fact]
    public void A_lifted_crop_is_drawn_on_top_and_lights_every_equal_crop()
    {
        var game = BoardGame.StartPrepared(game =>
        {
            game.StoreCrop(0, 0, 1);
            game.StoreCrop(3, 3, 1);
            game.StoreCrop(2, 2, 2);
        });
        var start = BoardGame.CropPoint(0, 0);

        game.Host.PressWorld(start);
        // The offset (0.6, -0.2) is about 0.63 long, so this move passes the half unit and lifts
        // the crop.
        game.Host.MoveToWorld(start + new Vector2(0.6f, -0.2f));
        var held = game.CropAt(0, 0)!;
        Assert.True(held.isRunningAction);
        Assert.True(held.Owner.LocalScale.X > 1f);
        game.Host.MoveToWorld(start + new Vector2(0.7f, -0.2f)).Frame();

        Assert.Equal(CropManager.dragOrder, held.Owner.GetComponent<WorldSprite>()!.SortingOrder);
        // The level-1 twin on (3, 3) lights up. The level-2 crop on (2, 2) and the held crop's own
        // cell must stay dark.
        Assert.True(game.Cell(3, 3).cell!.cellMerge!.ActiveSelf);
        Assert.False(game.Cell(2, 2).cell!.cellMerge!.ActiveSelf);
        Assert.False(game.Cell(0, 0).cell!.cellMerge!.ActiveSelf);
        Assert.Contains(GameData.CELL_LOCK_TYPE.CROP_MOVE, game.Cell(0, 0).lockList);
        Assert.Contains(game.Host.Audio.SoundsPlayed, sound => sound == "sound_pull_crop");
    }

    [Fact]
    public void A_drop_on_a_cell_being_worked_is_refused()
    {
        var game = BoardGame.StartPrepared(game => game.StoreCrop(1, 0, 2));
        // The lock is set on an empty cell, which would otherwise accept the crop, so the lock
        // alone accounts for the refusal.
        game.Cell(0, 0).setLock(GameData.CELL_LOCK_TYPE.WORK);
        var crop = game.Crop(2);

        game.Drag(BoardGame.CropPoint(1, 0), BoardGame.CropPoint(0, 0)).Settle();

        Assert.Equal(crop, game.Cell(1, 0).cropID);
        Assert.Equal(GameData.CROP_ID.empty, game.Cell(0, 0).cropID);
        Assert.Equal(new Vector3(BoardGame.CropPoint(1, 0), 0f), game.CropAt(1, 0)!.Owner.LocalPosition);
    }

    [Fact]
    public void Two_crops_of_the_farm_s_top_level_never_merge()
    {
        // There is no level above this one to make, so the drop must leave both crops in their
        // cells and the mission count at zero.
        var game = TwoCarrots(GameData.CROP_GOD_LEVEL);
        var god = game.Crop(GameData.CROP_GOD_LEVEL);
        Assert.True(game.CropAt(0, 0)!.hasCrown);

        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();

        Assert.Equal(god, game.Cell(0, 0).cropID);
        Assert.Equal(god, game.Cell(1, 0).cropID);
        Assert.Equal(2, game.Controller.getCropList().Count);
        Assert.Equal(0, game.Save.getMissionData(GameData.MISSION_DATA.COMBINE));
    }

    [Fact]
    public void A_crop_over_two_cells_lands_on_the_later_one_in_scan_order()
    {
        var game = BoardGame.StartPrepared(game => game.StoreCrop(3, 3, 4));
        // The average of two diagonal cell centres is the point where four cells meet. All four
        // are empty, so what they hold can't decide which one wins.
        var corner = (game.Hub.getCellPosition(0, 0) + game.Hub.getCellPosition(1, 1)) / 2f;

        // Over the corner of four cells: (1, 1) is the last of them with x outer and y inner.
        game.Drag(BoardGame.CropPoint(3, 3), corner).Settle();

        Assert.Equal(game.Crop(4), game.Cell(1, 1).cropID);
        // Checks the three cells that lost and the cell the crop came from, so a crop entered in
        // two cells at once would fail.
        foreach (var (x, y) in new[] { (0, 0), (0, 1), (1, 0), (3, 3) })
        {
            Assert.Equal(GameData.CROP_ID.empty, game.Cell(x, y).cropID);
        }
    }

    [Fact]
    public void Between_two_cells_of_a_row_the_right_one_takes_the_crop()
    {
        var game = BoardGame.StartPrepared(game => game.StoreCrop(3, 3, 4));

        // The scan reaches (0, 0) before (1, 0), so the later one, on the right, wins at the
        // midpoint.
        game.Drag(BoardGame.CropPoint(3, 3), (BoardGame.CropPoint(0, 0) + BoardGame.CropPoint(1, 0)) / 2f).Settle();

        Assert.Equal(game.Crop(4), game.Cell(1, 0).cropID);
        Assert.Equal(GameData.CROP_ID.empty, game.Cell(0, 0).cropID);
    }

    [Fact]
    public void A_crop_let_go_over_its_own_cell_glides_home_without_marking_it()
    {
        var game = TwoCarrots();
        var home = BoardGame.CropPoint(0, 0);

        game.Host.PressWorld(home).Frame();
        // The crop must first go past the half unit to be lifted; moving straight to 0.1 would
        // never start a drag.
        game.Host.MoveToWorld(home + new Vector2(0.6f, 0f)).Frame();
        game.Host.MoveToWorld(home + new Vector2(0.1f, 0f)).Frame();
        Assert.False(game.Cell(0, 0).cell!.isEnterCrop);
        // Released 0.1 off the centre, so finding the crop exactly at home shows that it travelled
        // back and wasn't left where it was dropped.
        game.Host.ReleaseWorld(home + new Vector2(0.1f, 0f)).Frame();
        game.Settle();

        Assert.Equal(new Vector3(home, 0f), game.CropAt(0, 0)!.Owner.LocalPosition);
        Assert.Equal(2, game.Controller.getCropList().Count);
    }
}
