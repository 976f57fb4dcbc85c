/*
 * Supplies the shop's upgrade tab with a title and an effect text for its permanent items, worded
 * in Korean, English, Japanese, Simplified Chinese and Traditional Chinese, in that argument
 * order. The table is built once, when the type is initialized, and is then only read by key.
 * Amounts such as 30 seconds, X5 and +25% are plain words inside the strings, not values taken
 * from game logic, so a balance change has to be repeated here in all five languages.
 */
namespace Quillmoor.Text.Tables;

/// <summary>Permanent items of the shop's upgrade tab, by <c>EVERASTING_ITEM_ID</c> member name; <c>UPGRADE_CROP</c> is never offered and has no row.</summary>
internal static class EverastingItemTable
{
    /// <summary>
    /// Keys match by exact, case-sensitive spelling, so renaming an enum member without its row
    /// breaks the lookup: the indexer throws KeyNotFoundException, while TryGetValue returns false.
    /// A key written twice here would not fail; the later row would silently replace the earlier
    /// one. The \n breaks are placed by hand and differ between languages.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, NameAndDescription> rows = new Dictionary<string, NameAndDescription>
    {
        ["FEVER"] = new(
            LocalizedText.of("피버 모드 발동!", "Fever Mode On!", "フィーバーモード発動！", "狂热模式启动！", "啟動狂熱模式"),
            LocalizedText.of("30초 동안 농작물의\n생산 코인이 5배 증가", "Crop Production Coins\nwill X5 for 30 seconds", "30秒間農作物の\n生産コインが5倍UP", "30秒内农作物\n生产的硬币增加5倍", "30秒內農作物生\n產的硬幣增加5倍")),
        ["UPGRADE_WORK_CARROT"] = new(
            LocalizedText.of("당근 레벨 증가", "Carrot Level Up", "ニンジンレベルUP", "胡萝卜等级增加", "胡蘿蔔等級增加"),
            LocalizedText.of("생산하는 당근의\n기본레벨 증가", "Base Level\nof producing Carrot\nwill increase", "生産ニンジンの\n基本レベルUP", "生产的胡萝卜\n基本等级增加", "生產的胡蘿蔔\n基本等級增加")),
        ["UPGRADE_WORK_POTATO"] = new(
            LocalizedText.of("감자 레벨 증가", "Potato Level Up", "ジャガイモレベルUP", "土豆等级增加", "馬鈴薯等級增加"),
            LocalizedText.of("생산하는 감자의\n기본레벨 증가", "Base Level\nof producing Potato\nwill increase", "生産ジャガイモの\n基本レベルUP", "生产的土豆\n基本等级增加", "生產的馬鈴薯\n基本等級增加")),
        ["UPGRADE_WORK_FISH"] = new(
            LocalizedText.of("생선 레벨 증가", "Fish Level Up", "お魚レベルUP", "鱼等级增加", "魚等級增加"),
            LocalizedText.of("생산하는 생선의\n기본레벨 증가", "Base Level\nof producing Fish\nwill increase", "生産お魚の\n基本レベルUP", "生产的鱼基本等级增加", "生產的魚基本等級增加")),
        ["UPGRADE_WORK_ZOMBIE"] = new(
            LocalizedText.of("좀비 레벨 증가", "Zombie Level Up", "ゾンビレベルUP", "僵尸等级增加", "殭屍等級增加"),
            LocalizedText.of("생산하는 좀비의\n기본레벨 증가", "Base Level\nof producing Zombie\nwill increase", "生産ゾンビの\n基本レベルUP", "生产的僵尸\n基本等级增加", "生產的殭屍\n基本等級增加")),
        ["UPGRADE_WORK_ROBOT"] = new(
            LocalizedText.of("로봇 레벨 증가", "Robot Level Up", "ロボットレベルUP", "机器人等级增加", "機器人等級增加"),
            LocalizedText.of("생산하는 로봇의\n기본레벨 증가", "Base Level\nof producing Robot\nwill increase", "生産ロボットの\n基本レベルUP", "生产的机器人\n基本等级增加", "生產的機器人\n基本等級增加")),
        ["COIN"] = new(
            LocalizedText.of("코인 생산 업그레이드", "Coin Production Upgrade", "コイン生産アップグレード", "硬币生产升级", "硬幣生產升級"),
            LocalizedText.of("코인 생산 영구적으로\n2배 증가", "Coin Production will\ndouble permanently", "コイン生産が\n永久的に2倍UP", "硬币生产永久增加2倍", "硬幣生產永久增加2倍")),
        ["PET_BOX"] = new(
            LocalizedText.of("펫 탐지 업그레이드", "Pet Detection Upgrade", "ペット探知アップグレード", "宠物探测升级", "寵物探測升級"),
            LocalizedText.of("펫이 상자를 발견할\n확률 영구적으로 증가\n( +25% )", "Probability of Pet\nfinding Box\nwill increase\npermanently ( +25% )", "ペットのボックス\n発見率を永久的にUP\n( +25% )", "宠物发现箱子\n的几率永久增加\n( +25% )", "寵物發現箱子\n的機率永久增加\n( +25% )")),
    };
}
