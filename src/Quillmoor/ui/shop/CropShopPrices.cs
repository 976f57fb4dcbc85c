using Quillmoor.Data;

namespace Quillmoor.UI;

/// <summary>The crop shop's gem prices: the two gem rows of the crop tab and the hidden offer's rows.</summary>
public static class CropShopPrices
{
    /// <summary>Gems for the hidden offer's rows, by position.</summary>
    public static readonly int[] hiddenGemPrices = [100, 40, 15];

    private static readonly int[] _zombieTopPrices = [200, 240, 280, 320, 260];

    /// <summary>The gem row one level lower costs this share of the upper row.</summary>
    public const float LOWER_GEM_ROW_SHARE = 0.6f;

    /// <summary>Gems for a crop of that level on the farm's top gem row.</summary>
    public static int getCropGemPrice(GameData.FARM_ID farmID, int level)
    {
        if (level is >= 24 and <= 28)
        {
            int step = level - 24;
            return farmID switch
            {
                GameData.FARM_ID.carrot => 80 + 10 * step,
                GameData.FARM_ID.potato => 100 + 20 * step,
                GameData.FARM_ID.fish => 140 + 30 * step,
                GameData.FARM_ID.zombie => _zombieTopPrices[step],
                GameData.FARM_ID.robot => 250 + 50 * step,
                _ => 300,
            };
        }

        var (basePrice, stepPrice, period) = farmID switch
        {
            GameData.FARM_ID.carrot => (20, 10, 3),
            GameData.FARM_ID.potato => (30, 10, 2),
            GameData.FARM_ID.fish => (40, 12, 2),
            GameData.FARM_ID.zombie => (50, 15, 2),
            GameData.FARM_ID.robot => (60, 20, 2),
            _ => (300, 10, 3),
        };
        return level is > 8 and <= 23 ? basePrice + stepPrice * ((level - 8) / period) : basePrice;
    }

    /// <summary>The lower gem row's price: the share in single precision, truncated.</summary>
    public static int getLowerGemPrice(int upperPrice) => (int)(LOWER_GEM_ROW_SHARE * upperPrice);
}
