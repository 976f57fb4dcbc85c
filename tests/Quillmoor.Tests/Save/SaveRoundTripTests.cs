/*
 * Fills a late game, reloads it and saves again, expecting the identical text, so a family that
 * loses data, changes a number's form or reorders its entries on the way through fails here.
 */
using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Save;

public class SaveRoundTripTests
{
    [Fact]
    public void A_late_game_record_survives_save_load_save_byte_for_byte()
    {
        var fixture = new SaveFixture();
        LateGameRecord.Fill(fixture.Start());
        string saved = fixture.Preferences.GetString(SaveData.SAVE_FILE_NAME)!;

        // This load reads only the stored text. The flush after it encodes the loaded maps anew,
        // and the getters below check that the values arrived as well as the bytes.
        var reloaded = fixture.Start();
        reloaded.updateSaveData();

        Assert.Null(reloaded.loadProblem);
        Assert.Equal(saved, fixture.Preferences.GetString(SaveData.SAVE_FILE_NAME));
        Assert.Equal(25, reloaded.getFarmLevel(FARM_ID.robot));
        Assert.Equal((GIFT_ID.cellbox, 4), reloaded.getCellGiftData(FARM_ID.fish, 10));
        Assert.Equal([GetCropID(FARM_ID.zombie, 3)], reloaded.getMissionTruckCropList(FARM_ID.zombie));
        Assert.Equal("4242", reloaded.getRecordData(RECORD_ID.combine));
    }

    private static CROP_ID GetCropID(FARM_ID farmID, int level) => Quillmoor.Data.GameData.getInstance().getCropID(farmID, level);
}
