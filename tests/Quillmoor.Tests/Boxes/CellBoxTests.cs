/*
 * Follows a crop box from the moment it is made to the crop it leaves behind. A shop box starts in
 * HIDE, goes to DROP when the shop closes, rests in IDLE, and opens on its third tap; a pet box
 * skips the hidden stage. The tests drive this through the controller, the main screen's close
 * step and board taps, with Settle letting drops and shakes run out. Several then restart the game
 * to see which state was really saved.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;

namespace Quillmoor.Tests.Boxes;

/// <summary>
/// Boxes are made on chosen cells as the crop shop's purchase makes them, and the shop's close, which drops them, is
/// run as it would be (the shop purchase tests buy and close through the shop itself); everything after is played.
/// </summary>
public class CellBoxTests
{
    /// <summary>
    /// The level 1 crop fills (0, 0), which makes (0, 1) the first free cell in the tests that
    /// start here.
    /// </summary>
    private static BoardGame StartWithCarrotAtOrigin() => BoardGame.StartPrepared(prepared => prepared.StoreCrop(0, 0, 1));

    [Fact]
    public void A_bought_crop_waits_hidden_on_the_first_free_cell_and_drops_when_the_shop_closes()
    {
        var game = StartWithCarrotAtOrigin();
        var place = game.Controller.getEmptyCell()!.Value;
        Assert.Equal(new GameData.PositionInfo(0, 1), place);

        game.Controller.makeCellBox(GameData.FARM_ID.carrot, game.Crop(3), place.x, place.y);
        var box = Assert.Single(game.Boxes());
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.HIDE, box.cellBoxState);
        Assert.False(box.Owner.ActiveSelf);
        Assert.Equal((GameData.GIFT_ID.cellbox, 3), game.Save.getCellGiftData(GameData.FARM_ID.carrot, game.Hub.getCellIndex(0, 1)));
        // The hidden box already holds its cell, so the next purchase in the same shop visit gets
        // a different one.
        Assert.NotEqual(place, game.Controller.getEmptyCell());

        game.MainScreen()._completeCloseCropShop();
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.DROP, box.cellBoxState);
        Assert.True(box.Owner.ActiveSelf);
        // Touches are locked while the drop plays; the lock has to be gone once the box is idle,
        // or the board would stay blocked.
        Assert.Contains(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION, game.Hub.touchLockList);

        game.Settle(1f);
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.IDLE, box.cellBoxState);
        Assert.DoesNotContain(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION, game.Hub.touchLockList);
    }

    [Fact]
    public void Boxes_bought_together_drop_a_tenth_of_a_second_apart()
    {
        var game = BoardGame.StartPrepared();
        for (int i = 0; i < 3; i++)
        {
            var place = game.Controller.getEmptyCell()!.Value;
            game.Controller.makeCellBox(GameData.FARM_ID.carrot, game.Crop(1), place.x, place.y);
        }

        game.MainScreen()._completeCloseCropShop();
        Assert.Equal(
            [CellBoxManager.CELL_BOX_STATE.DROP, CellBoxManager.CELL_BOX_STATE.HIDE, CellBoxManager.CELL_BOX_STATE.HIDE],
            game.Boxes().Select(box => box.cellBoxState));

        // Drops start at 0, 0.1 and 0.2 seconds, so at 0.12 the second box has left HIDE and the
        // third has not.
        game.Settle(0.12f);
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.HIDE, game.Boxes()[2].cellBoxState);
        Assert.NotEqual(CellBoxManager.CELL_BOX_STATE.HIDE, game.Boxes()[1].cellBoxState);

        game.Settle(1f);
        Assert.All(game.Boxes(), box => Assert.Equal(CellBoxManager.CELL_BOX_STATE.IDLE, box.cellBoxState));
    }

    [Fact]
    public void Two_taps_shake_the_box_and_the_third_opens_it_into_its_crop_saved_at_once()
    {
        var game = StartWithCarrotAtOrigin();
        game.Controller.makeCellBox(GameData.FARM_ID.carrot, game.Crop(3), 0, 1);
        game.MainScreen()._completeCloseCropShop();
        game.Settle(1f);
        var box = Assert.Single(game.Boxes());
        // The resting x is kept for comparison: a tap must move the box sideways, and the shake
        // must end exactly where it began, without drift.
        float restX = box.Owner.LocalPosition.X;

        game.TapBoard(0, 1);
        Assert.NotEqual(restX, box.Owner.LocalPosition.X);
        game.TapBoard(0, 1);
        game.Settle(0.5f);
        Assert.Equal(restX, box.Owner.LocalPosition.X);
        Assert.Single(game.Boxes());
        Assert.Null(game.CropAt(0, 1));

        game.TapBoard(0, 1);
        Assert.Empty(game.Boxes());
        Assert.True(box.Owner.IsDestroyed);
        Assert.Equal(game.Crop(3), game.CropAt(0, 1)?.cropID);
        Assert.Equal(GameData.GIFT_ID.empty, game.Cell(0, 1).giftID);

        // The test makes no save call before restarting, so the crop is there only if opening the
        // box saved it.
        var restarted = game.Restart();
        Assert.Equal(game.Crop(3), restarted.CropAt(0, 1)?.cropID);
        Assert.Empty(restarted.Boxes());
    }

    [Fact]
    public void Taps_on_a_hidden_or_dropping_box_are_ignored()
    {
        var game = BoardGame.StartPrepared();
        game.Controller.makeCellBox(GameData.FARM_ID.carrot, game.Crop(2), 0, 0);
        Assert.Single(game.Boxes());

        // The hidden box takes no touch at all: the player's taps land on its cell.
        for (int tap = 0; tap < 3; tap++)
        {
            game.Host.TapWorld(game.Hub.getCellPosition(0, 0)).Frame();
        }

        game.MainScreen()._completeCloseCropShop();
        for (int tap = 0; tap < 3; tap++)
        {
            // The box is now visible but still dropping, so these taps do reach it and must not
            // count toward opening.
            game.TapBoard(0, 0);
        }

        // Three counted taps would have opened the box; after six it still stands and no crop has
        // appeared.
        Assert.Single(game.Boxes());
        Assert.Null(game.CropAt(0, 0));
    }

    [Fact]
    public void A_box_left_by_a_restart_before_the_shop_closed_comes_back_idle_on_its_cell()
    {
        var game = StartWithCarrotAtOrigin();
        game.Controller.makeCellBox(GameData.FARM_ID.carrot, game.Crop(4), 0, 1);
        // A shop box is not flushed when it is made, so the test saves by hand before the restart.
        game.Save.updateSaveData();

        var restarted = game.Restart();
        var box = Assert.Single(restarted.Boxes());
        // The box was in HIDE when saved, yet it comes back idle, because after a restart no shop
        // close would follow to drop it.
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.IDLE, box.cellBoxState);
        Assert.True(box.Owner.ActiveSelf);
        Assert.Equal((0, 1), (box.positionX, box.positionY));
        Assert.Equal(GameData.GIFT_ID.cellbox, restarted.Cell(0, 1).giftID);

        restarted.TapBoard(0, 1).TapBoard(0, 1).TapBoard(0, 1);
        Assert.Equal(restarted.Crop(4), restarted.CropAt(0, 1)?.cropID);
    }

    [Fact]
    public void A_pet_box_drops_at_once_and_its_gift_is_written_without_waiting_for_the_auto_save()
    {
        var game = BoardGame.StartPrepared();
        // Sets the lock by hand that a pet would hold on the cell; making the box has to release
        // it, or the cell would stay locked.
        game.Cell(2, 0).setLock(GameData.CELL_LOCK_TYPE.PET_DETECTION);
        game.Controller.makePetBox(GameData.FARM_ID.carrot, game.Crop(2), 2, 0);

        var box = Assert.Single(game.Boxes());
        Assert.Equal(GameData.GIFT_ID.petbox, box.giftID);
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.DROP, box.cellBoxState);
        Assert.False(game.Cell(2, 0).getLock());

        // There is no save call here, unlike with the shop box above: the pet box must have been
        // written when it was made.
        var restarted = game.Restart();
        var restored = Assert.Single(restarted.Boxes());
        Assert.Equal(GameData.GIFT_ID.petbox, restored.giftID);
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.IDLE, restored.cellBoxState);
    }
}
