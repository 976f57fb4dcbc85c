/*
 * Writes two saved games as text files under /tmp/truck: a late-game record and a truck game with
 * chosen coins and mission counts. Neither method asserts anything; each builds its state and
 * copies the text that the preferences store holds under SaveData.SAVE_FILE_NAME. The directory
 * must exist beforehand, because File.WriteAllText does not create it and throws.
 */
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Tests.Save;
using Quillmoor.Tests.Truck;

namespace Quillmoor.Tests.Scratch;

public class DumpSaves
{
    [Fact]
    public void Dump_late_save()
    {
        var fixture = new SaveFixture();
        var saveData = fixture.start();
        LateGameRecord.fill(saveData);
        File.WriteAllText("/tmp/truck/late.txt", fixture.preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
    }

    [Fact]
    public void Dump_truck_save()
    {
        var game = TruckGame.startWithCrops(game =>
        {
            game.save.setMissionTruckCoin(GameData.FARM_ID.carrot, 49_000, false);
            game.save.setFarmCoin(GameData.FARM_ID.carrot, 5_000, false);
            game.save.setMissionData(GameData.MISSION_DATA.COMBINE, 23, false);
            game.save.setMissionData(GameData.MISSION_DATA.MAKE, 27, false);
            game.save.setMissionData(GameData.MISSION_DATA.MAKE_LEVEL, 1, false);
            game.save.setMissionData(GameData.MISSION_DATA.FEVER, 2, false);
            game.save.setPlayerData(GameData.PLAYER_DATA.GEM, 30, false);
            game.save.setOnOff(GameData.ONOFF_ID.IS_AGREEMENT, true, false);
        });
        // Must run before SavedValues is read, so that the stored text includes the values set
        // during preparation.
        game.save.updateSaveData();
        File.WriteAllText("/tmp/truck/trucksave.txt", game.host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
    }
}

