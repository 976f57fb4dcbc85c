using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Save;

/// <summary>Values no play reaches are refused whole, with the reason, before the game tries to play them.</summary>
public class ImportCheckTests
{
    public static TheoryData<string, string> BadValues => new()
    {
        { "tutorial step -1", "TUTORIAL_SEQUENCE is below zero" },
        { "tutorial step 7", "TUTORIAL_SEQUENCE is no tutorial step" },
        { "tutorial step WORK with the potato farm open", "the tutorial step WORK does not fit a game with the potato farm open" },
        { "character 99", "SELECTED_CHARACTER is no farmer" },
        { "gems -5", "PLAYER GEM is below zero" },
        { "six revives", "PLAYER REVIVE is above 5" },
        { "a mission count below zero", "MISSION COMBINE is below zero" },
        { "no cells", "FARM carrot has a bad \"cell\"" },
        { "seventeen cells", "FARM carrot has a bad \"cell\"" },
        { "a coin amount of 10^10001", "COIN has more than 10000 digits" },
        { "a gathered amount of 10^10001", "FARM fish has a bad \"coin\"" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_record_holding_a_value_play_never_reaches_is_refused_with_its_reason(string value, string reason)
    {
        string text = LateRecordWith(value);

        Assert.Contains(reason, SaveTransfer.importProblem(text));
    }

    [Fact]
    public void The_amount_cap_leaves_every_amount_of_the_tables_far_below_it()
    {
        var fixture = new SaveFixture();
        fixture.Start();
        var hub = GameData.getInstance();
        var largest = hub.cropDataDic.Values.Select(crop => crop.price).Max();

        Assert.True(largest.ToString().Length * 100 < AmountText.MaxDigits);
        Assert.Null(SaveTransfer.importProblem(LateRecordWith("a coin amount of 10^9999")));
    }

    private static string LateRecordWith(string value)
    {
        var fixture = new SaveFixture();
        var saveData = fixture.Start();
        LateGameRecord.Fill(saveData);
        switch (value)
        {
            case "tutorial step -1":
                saveData.setPlayerData(PLAYER_DATA.TUTORIAL_SEQUENCE, -1, false);
                break;
            case "tutorial step 7":
                saveData.setPlayerData(PLAYER_DATA.TUTORIAL_SEQUENCE, 7, false);
                break;
            case "tutorial step WORK with the potato farm open":
                saveData.setPlayerData(PLAYER_DATA.TUTORIAL_SEQUENCE, (int)TUTORIAL_DIALOG_ID.WORK, false);
                saveData.setFarmCellCount(FARM_ID.carrot, 4, false);
                break;
            case "character 99":
                saveData.setPlayerData(PLAYER_DATA.SELECTED_CHARACTER, 99, false);
                break;
            case "gems -5":
                saveData.setPlayerData(PLAYER_DATA.GEM, -5, false);
                break;
            case "six revives":
                saveData.setPlayerData(PLAYER_DATA.REVIVE, 6, false);
                break;
            case "a mission count below zero":
                saveData.setMissionData(MISSION_DATA.COMBINE, -1, false);
                break;
            case "no cells":
                saveData.setFarmCellCount(FARM_ID.carrot, 0, false);
                break;
            case "seventeen cells":
                saveData.setFarmCellCount(FARM_ID.carrot, 17, false);
                break;
            case "a coin amount of 10^10001":
                GameData.getInstance().coinCount = BigInteger.Pow(10, 10_001);
                break;
            case "a coin amount of 10^9999":
                GameData.getInstance().coinCount = BigInteger.Pow(10, 9_999);
                break;
            case "a gathered amount of 10^10001":
                saveData.setFarmCoin(FARM_ID.fish, BigInteger.Pow(10, 10_001), false);
                break;
        }

        return saveData.getSaveData();
    }
}
