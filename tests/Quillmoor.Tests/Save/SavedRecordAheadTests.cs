using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Save;

public class SavedRecordAheadTests
{
    [Fact]
    public void A_record_read_ahead_loads_only_the_store_that_holds_that_text_and_only_once()
    {
        var late = new SaveFixture();
        LateGameRecord.Fill(late.Start());
        var fresh = new SaveFixture();
        fresh.Start().setFarmCoin(FARM_ID.carrot, 77, true);

        // Read ahead for one record, a game starts on another: it loads its own.
        SaveData.readAhead(late.Preferences);
        var freshGame = fresh.Start();
        Assert.Equal(77, freshGame.getFarmCoin(FARM_ID.carrot));
        Assert.Equal(1, freshGame.getFarmLevel(FARM_ID.carrot));

        // Read ahead and then loaded, the late record is the late game; a second game on the same text decodes it
        // itself, so a change in one game's maps is not seen by the other.
        SaveData.readAhead(late.Preferences);
        var first = late.Start();
        var firstContext = Quillmoor.Data.GameContext.current;
        var second = late.Start();
        var secondCrop = second.getCellCropID(FARM_ID.fish, 6);
        Assert.Null(first.loadProblem);
        Assert.Equal(25, first.getFarmLevel(FARM_ID.robot));

        firstContext.makeCurrent();
        first.setCellCropID(FARM_ID.fish, 6, 1, false);
        Assert.NotEqual(secondCrop, first.getCellCropID(FARM_ID.fish, 6));
        Assert.Equal(secondCrop, second.getCellCropID(FARM_ID.fish, 6));
    }
}
