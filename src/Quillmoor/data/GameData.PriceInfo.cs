/*
 * Carries a price's currency, amount and ready-made text together; all three are set at
 * construction and cannot be reassigned.
 */
namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>A displayed price.</summary>
    public sealed class PriceInfo(MONEY_TYPE moneyType, int count, string priceText)
    {
        public MONEY_TYPE moneyType { get; } = moneyType;

        public int count { get; } = count;

        public string priceText { get; } = priceText;
    }
}
