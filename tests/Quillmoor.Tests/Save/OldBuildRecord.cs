using Quillmoor.Save;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Save;

/// <summary>A record as earlier builds wrote it and then refused: deep into the game, with a countdown below zero.</summary>
internal static class OldBuildRecord
{
    public static string WithNegativeCountdown()
    {
        var fixture = new SaveFixture();
        var saveData = fixture.Start();
        LateGameRecord.Fill(saveData);
        var outer = fixture.StoredOuterRecord();
        Assert.True(SavedMapText.tryDecode(outer[nameof(SaveData.SAVE_DATA.FARM)], out Dictionary<FARM_ID, string>? farms, out _));
        string countdown = "\"nextupgrade\":\"" + saveData.getFarmNextUpgarde(FARM_ID.carrot) + "\"";
        Assert.Contains(countdown, farms[FARM_ID.carrot]);
        farms[FARM_ID.carrot] = farms[FARM_ID.carrot].Replace(countdown, "\"nextupgrade\":\"-22\"", StringComparison.Ordinal);
        outer[nameof(SaveData.SAVE_DATA.FARM)] = SavedMapText.encode(farms);
        return SavedMapText.encode(outer);
    }
}
