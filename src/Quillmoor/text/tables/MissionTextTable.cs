/*
 * Maps the whole-number value of a mission to its name in five languages.
 */
namespace Quillmoor.Text.Tables;

/// <summary>Mission names, by mission value.</summary>
internal static class MissionTextTable
{
    /// <summary>
    /// The keys are bare integers from 0 to 3, so the compiler cannot notice when a mission's value
    /// and its name drift apart.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, LocalizedText> rows = new Dictionary<int, LocalizedText>
    {
        [0] = LocalizedText.of("농작물 합치기", "Combine Crops", "農作物合体", "合并农作物", "合併農作物"), // combine
        [1] = LocalizedText.of("농작물 구입하기", "Purchase Crops", "農作物購入", "购买农作物", "購買農作物"), // buy
        [2] = LocalizedText.of("농작물 생산하기", "Produce Crops", "農作物生産", "生产农作物", "生產農作物"), // make
        [3] = LocalizedText.of("파워 업 코인!", "Power Up Coin!", "パワーUPコイン！", "能量up硬币！", "能量up硬幣！"), // fever
    };
}
