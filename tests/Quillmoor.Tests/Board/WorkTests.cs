/*
 * Plays the work button through a running game and follows the farmer, the cell's gauge and lock,
 * and the crop that results. Each tap adds one to the gauge and the tenth plants. A pause of more
 * than a second drops the work and empties the gauge. Settle lets game time pass, so where a test
 * calls it decides whether a run finishes, goes on or is lost.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Board;

public class WorkTests
{
    [Fact]
    public void Ten_taps_of_the_work_button_plant_a_carrot_on_the_first_cell()
    {
        var game = BoardGame.Start();
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.Controller.getPlayer()!.playerState);

        for (int tap = 0; tap < 9; tap++)
        {
            game.TapWorkButton();
        }

        Assert.Equal(PlayerManager.PLAYER_STATE.WORK, game.Controller.getPlayer()!.playerState);
        Assert.Equal(9, game.Cell(0, 0).guage!.now);
        Assert.True(game.Cell(0, 0).getLock());

        // The tenth tap fills the gauge; settling lets the planting and the farmer's cheer finish
        // before the counts are checked.
        game.TapWorkButton().Settle();

        Assert.Equal(GameData.CROP_ID.carrot, game.Cell(0, 0).cropID);
        Assert.Equal(GameData.CROP_ID.carrot, game.CropAt(0, 0)!.cropID);
        Assert.False(game.Cell(0, 0).guage!.Owner.ActiveSelf);
        Assert.Empty(game.Hub.touchLockList);
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.Controller.getPlayer()!.playerState);
        Assert.Equal(GameData.CROP_ID.carrot, game.StoredCarrotBoard()[0]);
        Assert.Equal(1, game.Save.getCropDataCreateCount(GameData.FARM_ID.carrot, GameData.CROP_ID.carrot));
        Assert.Equal(1, game.Hub.cropDataDic[GameData.CROP_ID.carrot].makeCount);
        Assert.Equal(1, game.Hub.playerInfo.createCount);
    }

    [Fact]
    public void Nine_taps_and_a_second_without_a_tap_leave_the_cell_empty_and_the_gauge_hidden()
    {
        var game = BoardGame.Start();
        for (int tap = 0; tap < 9; tap++)
        {
            game.TapWorkButton();
        }

        // 1.1 seconds is just past the one second limit, so nine taps of progress are lost and the
        // cell is unlocked.
        game.Settle(1.1f);

        Assert.Equal(GameData.CROP_ID.empty, game.Cell(0, 0).cropID);
        Assert.Null(game.CropAt(0, 0));
        Assert.False(game.Cell(0, 0).guage!.Owner.ActiveSelf);
        Assert.Equal(0, game.Cell(0, 0).guage!.now);
        Assert.False(game.Cell(0, 0).getLock());
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.Controller.getPlayer()!.playerState);
    }

    [Fact]
    public void Taps_under_a_second_apart_keep_the_farmer_working_on_the_same_cell()
    {
        var game = BoardGame.Start();
        for (int tap = 0; tap < 5; tap++)
        {
            game.TapWorkButton();
            // Five waits of 0.9 come to 4.5 seconds, far over the limit in total, so the gauge
            // reaches 5 only if each tap restarts the wait.
            game.Settle(0.9f);
        }

        Assert.Equal(PlayerManager.PLAYER_STATE.WORK, game.Controller.getPlayer()!.playerState);
        Assert.Equal(5, game.Cell(0, 0).guage!.now);
    }

    [Fact]
    public void A_second_work_run_in_the_first_step_plants_beside_the_first_carrot_not_over_it()
    {
        var game = BoardGame.Start();
        for (int tap = 0; tap < 20; tap++)
        {
            game.TapWorkButton();
            // Taps count from 0, so 9 is the tenth. The first carrot has to be finished here for
            // the next ten taps to form a second run.
            if (tap == 9)
            {
                game.Settle();
            }
        }

        game.Settle();

        Assert.Equal(GameData.CROP_ID.carrot, game.Cell(0, 0).cropID);
        Assert.Equal(GameData.CROP_ID.carrot, game.Cell(1, 0).cropID);
        // Two crops in the list rule out a second carrot that replaced or merged with the first.
        Assert.Equal(2, game.Controller.getCropList().Count);
    }
}
