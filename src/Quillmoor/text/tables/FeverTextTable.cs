namespace Quillmoor.Text.Tables;

/// <summary>Coin fever offers, by fever kind value; the work fever is written in Korean only.</summary>
internal static class FeverTextTable
{
    public static readonly IReadOnlyDictionary<int, NameAndDescription> rows = new Dictionary<int, NameAndDescription>
    {
        [0] = new( // UP_COIN
            LocalizedText.of("파워업 코인", "Power Up Coin!", "パワーUPコイン！", "能量up硬币！", "能量up硬幣！"),
            LocalizedText.of("농작물 획득 코인 증가", "Coins earned from Harvesting increased", "農作物獲得コインUP", "收获作物，赚取硬币", "收穫作物，賺取硬幣")),
        [1] = new( // UP_WORK
            LocalizedText.koreanOnly("파워업 생산"),
            LocalizedText.koreanOnly("농작물 생산 속도 증가")),
    };
}
