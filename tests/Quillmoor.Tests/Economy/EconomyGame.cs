using System.Numerics;
using System.Text.Json;
using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Quillmoor.UI;

namespace Quillmoor.Tests.Economy;

/// <summary>The coin side of a running game: its bundle, its purse, and what the preferences store holds of them.</summary>
internal static class EconomyGame
{
    public static CoinGainManager Bundle(this BoardGame game) => ((MainUIManager)game.Hub.mainUI!).gainCoinBundle!;

    public static GameData.FarmData Farm(this BoardGame game, GameData.FARM_ID farmID) => game.Hub.farmDataDic[farmID];

    /// <summary>One payout of the farm's best crop: the bundle's measure.</summary>
    public static BigInteger Unit(this BoardGame game, GameData.FARM_ID farmID) =>
        game.Hub.cropDataDic[game.Hub.getCropID(farmID, game.Farm(farmID).farmLevel)].coinCount;

    public static BoardGame TapBundle(this BoardGame game)
    {
        game.Host.Tap(game.Bundle()).Frame();
        return game;
    }

    /// <summary>Plays until the farm has gathered the amount (at most a minute of play), which it must hit exactly.</summary>
    public static BoardGame RunUntilGathered(this BoardGame game, GameData.FARM_ID farmID, BigInteger amount)
    {
        game.Host.WaitUntil(() => game.Farm(farmID).coinGain >= amount, "the " + farmID + " farm gathering " + amount + " coins", 60f);
        Assert.Equal(amount, game.Farm(farmID).coinGain);
        return game;
    }

    /// <summary>The purse as last written to the preferences store.</summary>
    public static BigInteger StoredPurse(this BoardGame game) => BigInteger.Parse(StoredOuter(game)[nameof(SaveData.SAVE_DATA.COIN)], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A farm's gathered coins as last written to the preferences store.</summary>
    public static BigInteger StoredGathered(this BoardGame game, GameData.FARM_ID farmID)
    {
        Assert.True(SavedMapText.tryDecode(StoredOuter(game)[nameof(SaveData.SAVE_DATA.FARM)], out Dictionary<GameData.FARM_ID, string>? farms, out var problem), problem);
        using var record = JsonDocument.Parse(farms[farmID]);
        return BigInteger.Parse(record.RootElement.GetProperty("coin").GetString()!, System.Globalization.CultureInfo.InvariantCulture);
    }

    private static Dictionary<string, string> StoredOuter(BoardGame game)
    {
        Assert.True(SavedMapText.tryDecode(game.Host.Preferences.SavedValues[SaveData.SAVE_FILE_NAME], out Dictionary<string, string>? outer, out var problem), problem);
        return outer;
    }
}
