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
    private static BoardGame startWithCarrotAtOrigin() => BoardGame.startPrepared(prepared => prepared.storeCrop(0, 0, 1));

    [Fact]
    public void A_bought_crop_waits_hidden_on_the_first_free_cell_and_drops_when_the_shop_closes()
    {
        var game = startWithCarrotAtOrigin();
        var place = game.controller.getEmptyCell()!.Value;
        Assert.Equal(new GameData.PositionInfo(0, 1), place);

        game.controller.makeCellBox(GameData.FARM_ID.carrot, game.crop(3), place.x, place.y);
        var box = Assert.Single(game.boxes());
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.HIDE, box.cellBoxState);
        Assert.False(box.Owner.ActiveSelf);
        Assert.Equal((GameData.GIFT_ID.cellbox, 3), game.save.getCellGiftData(GameData.FARM_ID.carrot, game.hub.getCellIndex(0, 1)));
        Assert.NotEqual(place, game.controller.getEmptyCell());

        game.main()._completeCloseCropShop();
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.DROP, box.cellBoxState);
        Assert.True(box.Owner.ActiveSelf);
        Assert.Contains(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION, game.hub.touchLockList);

        game.settle(1f);
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.IDLE, box.cellBoxState);
        Assert.DoesNotContain(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION, game.hub.touchLockList);
    }

    [Fact]
    public void Boxes_bought_together_drop_a_tenth_of_a_second_apart()
    {
        var game = BoardGame.startPrepared();
        for (int i = 0; i < 3; i++)
        {
            var place = game.controller.getEmptyCell()!.Value;
            game.controller.makeCellBox(GameData.FARM_ID.carrot, game.crop(1), place.x, place.y);
        }

        game.main()._completeCloseCropShop();
        Assert.Equal(
            [CellBoxManager.CELL_BOX_STATE.DROP, CellBoxManager.CELL_BOX_STATE.HIDE, CellBoxManager.CELL_BOX_STATE.HIDE],
            game.boxes().Select(box => box.cellBoxState));

        game.settle(0.12f);
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.HIDE, game.boxes()[2].cellBoxState);
        Assert.NotEqual(CellBoxManager.CELL_BOX_STATE.HIDE, game.boxes()[1].cellBoxState);

        game.settle(1f);
        Assert.All(game.boxes(), box => Assert.Equal(CellBoxManager.CELL_BOX_STATE.IDLE, box.cellBoxState));
    }

    [Fact]
    public void Two_taps_shake_the_box_and_the_third_opens_it_into_its_crop_saved_at_once()
    {
        var game = startWithCarrotAtOrigin();
        game.controller.makeCellBox(GameData.FARM_ID.carrot, game.crop(3), 0, 1);
        game.main()._completeCloseCropShop();
        game.settle(1f);
        var box = Assert.Single(game.boxes());
        float restX = box.Owner.LocalPosition.X;

        game.tapBoard(0, 1);
        Assert.NotEqual(restX, box.Owner.LocalPosition.X);
        game.tapBoard(0, 1);
        game.settle(0.5f);
        Assert.Equal(restX, box.Owner.LocalPosition.X);
        Assert.Single(game.boxes());
        Assert.Null(game.cropAt(0, 1));

        game.tapBoard(0, 1);
        Assert.Empty(game.boxes());
        Assert.True(box.Owner.IsDestroyed);
        Assert.Equal(game.crop(3), game.cropAt(0, 1)?.cropID);
        Assert.Equal(GameData.GIFT_ID.empty, game.cell(0, 1).giftID);

        var restarted = game.restart();
        Assert.Equal(game.crop(3), restarted.cropAt(0, 1)?.cropID);
        Assert.Empty(restarted.boxes());
    }

    [Fact]
    public void Taps_on_a_hidden_or_dropping_box_are_ignored()
    {
        var game = BoardGame.startPrepared();
        game.controller.makeCellBox(GameData.FARM_ID.carrot, game.crop(2), 0, 0);
        Assert.Single(game.boxes());

        // The hidden box takes no touch at all: the player's taps land on its cell.
        for (int tap = 0; tap < 3; tap++)
        {
            game.host.TapWorld(game.hub.getCellPosition(0, 0)).Frame();
        }

        game.main()._completeCloseCropShop();
        for (int tap = 0; tap < 3; tap++)
        {
            game.tapBoard(0, 0);
        }

        Assert.Single(game.boxes());
        Assert.Null(game.cropAt(0, 0));
    }

    [Fact]
    public void A_box_left_by_a_restart_before_the_shop_closed_comes_back_idle_on_its_cell()
    {
        var game = startWithCarrotAtOrigin();
        game.controller.makeCellBox(GameData.FARM_ID.carrot, game.crop(4), 0, 1);
        game.save.updateSaveData();

        var restarted = game.restart();
        var box = Assert.Single(restarted.boxes());
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.IDLE, box.cellBoxState);
        Assert.True(box.Owner.ActiveSelf);
        Assert.Equal((0, 1), (box.positionX, box.positionY));
        Assert.Equal(GameData.GIFT_ID.cellbox, restarted.cell(0, 1).giftID);

        restarted.tapBoard(0, 1).tapBoard(0, 1).tapBoard(0, 1);
        Assert.Equal(restarted.crop(4), restarted.cropAt(0, 1)?.cropID);
    }

    [Fact]
    public void A_pet_box_drops_at_once_and_its_gift_is_written_without_waiting_for_the_auto_save()
    {
        var game = BoardGame.startPrepared();
        game.cell(2, 0).setLock(GameData.CELL_LOCK_TYPE.PET_DETECTION);
        game.controller.makePetBox(GameData.FARM_ID.carrot, game.crop(2), 2, 0);

        var box = Assert.Single(game.boxes());
        Assert.Equal(GameData.GIFT_ID.petbox, box.giftID);
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.DROP, box.cellBoxState);
        Assert.False(game.cell(2, 0).getLock());

        var restarted = game.restart();
        var restored = Assert.Single(restarted.boxes());
        Assert.Equal(GameData.GIFT_ID.petbox, restored.giftID);
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.IDLE, restored.cellBoxState);
    }
}
