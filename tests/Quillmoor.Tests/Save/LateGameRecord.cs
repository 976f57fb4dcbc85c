using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Save;

/// <summary>A save deep into the game: every farm open with 16 cells, crops, boxes, pets, trucks, missions and records.</summary>
internal static class LateGameRecord
{
    public static void Fill(SaveData saveData)
    {
        GameData.getInstance().coinCount = BigInteger.Pow(10, 75) + 12345;
        foreach (var farmID in Enum.GetValues<FARM_ID>())
        {
            saveData.setFarmLevel(farmID, 25, false);
            saveData.setFarmCellCount(farmID, MAX_CELL, false);
            saveData.setFarmCoin(farmID, BigInteger.Pow(7, 40 + (int)farmID), false);
            saveData.setFarmGodLevel(farmID, 2, false);
            saveData.setFarmNextUpgrade(farmID, 3, false);
            for (int index = 0; index < MAX_CELL; index++)
            {
                saveData.setCellCropID(farmID, index, 1 + (index * 7 + (int)farmID) % 29, false);
                if (index % 5 == 0)
                {
                    saveData.setCellGiftID(farmID, index, index % 2 == 0 ? GIFT_ID.cellbox : GIFT_ID.petbox, 4, false);
                }
            }

            for (int level = 1; level <= 30; level++)
            {
                var cropID = GameData.getInstance().getCropID(farmID, level);
                saveData.setCropDataIsNew(farmID, cropID, true, false);
                saveData.setCropDataCombineCount(farmID, cropID, level * 3, false);
                saveData.setCropDataBuyCount(farmID, cropID, level, false);
            }

            var mission = new Dictionary<CROP_ID, int>
            {
                [GameData.getInstance().getCropID(farmID, 3)] = 2,
                [GameData.getInstance().getCropID(farmID, 5)] = 1,
            };
            saveData.setMissionTruck(farmID, mission);
            saveData.addMissionTruckCrop(farmID, GameData.getInstance().getCropID(farmID, 3), false);
            saveData.setMissionTruckCoin(farmID, BigInteger.Pow(8, 20), false);
            saveData.addMissionTruckLevel(farmID, false);
            saveData.setMissionTruckReward(farmID, 987654321, false);
        }

        saveData.setPetLevel(PET_ID.jindo, 9, false);
        saveData.setPetExp(PET_ID.cat, BigInteger.Pow(10, 30), false);
        saveData.setPlayerData(PLAYER_DATA.GEM, 420, false);
        saveData.setPlayerData(PLAYER_DATA.TUTORIAL_SEQUENCE, (int)TUTORIAL_DIALOG_ID.COMPLETE, false);
        saveData.setPlayerData(PLAYER_DATA.SELECTED_CHARACTER, (int)CHAR_ID.roro, false);
        saveData.setCharacterUnlockData(CHAR_ID.roro, 1, false);
        saveData.setConnectTime(CONNECT_TIME_ID.FARM_TIME, 1_766_000_000_000, false);
        saveData.addRecordData(RECORD_ID.combine, "4242", false);
        saveData.setMissionData(MISSION_DATA.COMBINE, 12, false);
        saveData.setMissionData(MISSION_DATA.COMBINE_LEVEL, 3, false);
        saveData.setEventScene(EVENT_SCENE_ID.carrot_crop25, true, false);
        saveData.setEverastingItem(EVERASTING_ITEM_ID.COIN, 1, false);
        saveData.setTutorial(TUTORIAL_ID.TRASH, 2, false);
        saveData.setOnOff(ONOFF_ID.IS_SHOW_OPENING, true, false);
        saveData.setOnOff(ONOFF_ID.IS_UNLOCK_PET, true, false);
        saveData.updateSaveData();
    }
}
