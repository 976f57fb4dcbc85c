using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Board;

public class WorkTests
{
    [Fact]
    public void Ten_taps_of_the_work_button_plant_a_carrot_on_the_first_cell()
    {
        var game = BoardGame.start();
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.controller.getPlayer()!.playerState);

        for (int tap = 0; tap < 9; tap++)
        {
            game.tapWorkButton();
        }

        Assert.Equal(PlayerManager.PLAYER_STATE.WORK, game.controller.getPlayer()!.playerState);
        Assert.Equal(9, game.cell(0, 0).guage!.now);
        Assert.True(game.cell(0, 0).getLock());

        game.tapWorkButton().settle();

        Assert.Equal(GameData.CROP_ID.carrot, game.cell(0, 0).cropID);
        Assert.Equal(GameData.CROP_ID.carrot, game.cropAt(0, 0)!.cropID);
        Assert.False(game.cell(0, 0).guage!.Owner.ActiveSelf);
        Assert.Empty(game.hub.touchLockList);
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.controller.getPlayer()!.playerState);
        Assert.Equal(GameData.CROP_ID.carrot, game.storedCarrotBoard()[0]);
        Assert.Equal(1, game.save.getCropDataCreateCount(GameData.FARM_ID.carrot, GameData.CROP_ID.carrot));
        Assert.Equal(1, game.hub.cropDataDic[GameData.CROP_ID.carrot].makeCount);
        Assert.Equal(1, game.hub.playerInfo.createCount);
    }

    [Fact]
    public void Nine_taps_and_a_second_without_a_tap_leave_the_cell_empty_and_the_gauge_hidden()
    {
        var game = BoardGame.start();
        for (int tap = 0; tap < 9; tap++)
        {
            game.tapWorkButton();
        }

        game.settle(1.1f);

        Assert.Equal(GameData.CROP_ID.empty, game.cell(0, 0).cropID);
        Assert.Null(game.cropAt(0, 0));
        Assert.False(game.cell(0, 0).guage!.Owner.ActiveSelf);
        Assert.Equal(0, game.cell(0, 0).guage!.now);
        Assert.False(game.cell(0, 0).getLock());
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.controller.getPlayer()!.playerState);
    }

    [Fact]
    public void Taps_under_a_second_apart_keep_the_farmer_working_on_the_same_cell()
    {
        var game = BoardGame.start();
        for (int tap = 0; tap < 5; tap++)
        {
            game.tapWorkButton();
            game.settle(0.9f);
        }

        Assert.Equal(PlayerManager.PLAYER_STATE.WORK, game.controller.getPlayer()!.playerState);
        Assert.Equal(5, game.cell(0, 0).guage!.now);
    }

    [Fact]
    public void A_second_work_run_in_the_first_step_plants_beside_the_first_carrot_not_over_it()
    {
        var game = BoardGame.start();
        for (int tap = 0; tap < 20; tap++)
        {
            game.tapWorkButton();
            if (tap == 9)
            {
                game.settle();
            }
        }

        game.settle();

        Assert.Equal(GameData.CROP_ID.carrot, game.cell(0, 0).cropID);
        Assert.Equal(GameData.CROP_ID.carrot, game.cell(1, 0).cropID);
        Assert.Equal(2, game.controller.getCropList().Count);
    }
}
