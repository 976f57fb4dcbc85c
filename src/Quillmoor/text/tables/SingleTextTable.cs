/*
 * Names the bonuses a character gives, in five languages.
 */
namespace Quillmoor.Text.Tables;

/// <summary>Words of the character shop's bonus lines.</summary>
internal static class SingleTextTable
{
    /// <summary>
    /// Like the two labels below, it has no placeholder, so the bonus figure has to be added beside
    /// it.
    /// </summary>
    public static readonly LocalizedText coin = LocalizedText.of("획득 코인", "Coins Earned", "獲得コイン", "获得硬币", "獲得硬幣");

    public static readonly LocalizedText upgradeCrop = LocalizedText.of("업그레이드 농작물 출현 확률", "Upgrade crop chance", "アップグレード農作物出現確率", "升级农作物的机会", "升級農作物的機會");

    public static readonly LocalizedText upgradePet = LocalizedText.of("펫 탐지", "Pet Detection", "ペット探知", "宠物探测", "寵物探測");
}
