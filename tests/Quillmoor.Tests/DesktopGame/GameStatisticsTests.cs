/*
 * Fills a save through LateGameRecord, overwrites a few counters, then checks what
 * GameStatistics.read makes of them and the first line StatisticsPopupManager writes from the
 * result.
 */
using Quillmoor.Data;
using Quillmoor.Tests.Save;
using Quillmoor.UI.Desktop;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.DesktopGame;

public class GameStatisticsTests
{
    [Fact]
    public void The_figures_of_a_known_record_come_from_its_counters()
    {
        var fixture = new SaveFixture();
        var save = fixture.Start();
        LateGameRecord.Fill(save);
        save.setMissionData(MISSION_DATA.FEVER, 3, false);
        save.setMissionData(MISSION_DATA.FEVER_LEVEL, 2, false);
        save.setPlayerData(PLAYER_DATA.REVIVE, 2, false);
        save.setCropDataCreateCount(FARM_ID.potato, GameData.getInstance().getCropID(FARM_ID.potato, 4), 11, false);
        var context = GameContext.current;

        var figures = GameStatistics.read(context.hub, save, context.levelData, 3725);

        Assert.Equal(3725, figures.playedSeconds);
        Assert.Equal(4242, figures.merges);
        Assert.Equal(11, figures.cropsMade);
        // The sum 1 + 2 + ... + 30 is 465, so five such runs make 2325 crops.
        Assert.Equal(5 * (30 * 31 / 2), figures.cropsBought);
        Assert.Equal(2, figures.revives);
        // The 3 is the FEVER counter set above; the two fives are not set in this test.
        Assert.Equal(3 + 5 + 5, figures.fevers);
        Assert.Equal(5, figures.truckDeliveries);
        Assert.All(figures.farms, farm => Assert.Equal((true, CROP_GOD_LEVEL), (farm.isOpen, farm.bestLevel)));
        Assert.Equal(System.Numerics.BigInteger.Pow(7, 42), figures.farms.Single(farm => farm.farmID == FARM_ID.fish).coinsWaiting);
        var language = Quillmoor.Text.LanguageManager.getInstance();
        // The language is fixed before any line is built, because the expected text is English.
        language.setLanguage("en_US.UTF-8");
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; the seconds are dropped.
        Assert.Equal("Time played: 1 h 2 min", StatisticsPopupManager.lines(figures, language, context.hub).First());
    }
}
