namespace Quillmoor.Text.Tables;

/// <summary>
/// Crop-god abilities, by <c>GOD_ABILITY</c> member name: what each is called, and the line that says what it acts on.
/// A cell upgrade's name is followed by the factor its cells pay; a detail line carries the ability's level or column.
/// </summary>
internal static class GodAbilityTable
{
    /// <summary>The factor a cell upgrade's name shows when no level is given: the first upgrade's.</summary>
    public const int defaultCellFactor = 2;

    public static readonly IReadOnlyDictionary<string, LocalizedText> rows = new Dictionary<string, LocalizedText>
    {
        ["next_farm"] = LocalizedText.of("새로운 농장 추가", "New Farm Added", "新しい農場追加", "新增农场", "新增農場"),
        ["crop_max_level"] = LocalizedText.of("농작물 최대 레벨 증가", "Crop Max Level Up", "作物の最大レベルUP", "农作物最大等级增加", "農作物最大等級增加"),
        ["crop_min_level"] = LocalizedText.of("농작물 최소 레벨 증가", "Crop Min Level Up", "作物の最小レベルUP", "农作物最小等级增加", "農作物最小等級增加"),
        ["cell_upgrade"] = LocalizedText.of("밭 업그레이드", "Field Upgrade", "畑アップグレード", "田地升级", "田地升級"),
        ["pet_evolution"] = LocalizedText.of("펫 각성", "Pet Awakening", "ペット覚醒", "宠物觉醒", "寵物覺醒"),
    };

    /// <summary>A cell upgrade's whole name: {0} the name, {1} the factor; outside Korean the factor takes a line of its own on a card.</summary>
    public static readonly LocalizedText cellUpgradeName = LocalizedText.of(
        "{0} ( 코인 x {1}배 )", "{0}\n( Coin x {1} )", "{0}\n( コイン x {1}倍 )", "{0}\n( 硬币 x {1}倍 )", "{0}\n( 硬幣 x {1}倍 )");

    /// <summary>The second line of a card; the next farm's line is the farm's name.</summary>
    public static readonly IReadOnlyDictionary<string, LocalizedText> details = new Dictionary<string, LocalizedText>
    {
        ["crop_max_level"] = LocalizedText.of("최대 Lv. {0}", "Max Lv. {0}", "最大 Lv. {0}", "最大 Lv. {0}", "最大 Lv. {0}"),
        ["crop_min_level"] = LocalizedText.of("생산 농작물 Lv. {0}부터", "Work makes Lv. {0} or more", "生産作物 Lv. {0}から", "生产作物从 Lv. {0} 起", "生產作物從 Lv. {0} 起"),
        ["cell_upgrade"] = LocalizedText.of("{0}번째 줄 밭", "Field column {0}", "{0}列目の畑", "第{0}列田地", "第{0}列田地"),
        ["pet_evolution"] = LocalizedText.of("펫 상자 농작물 +2 레벨", "Pet boxes: crops +2 levels", "ペットの箱の作物 +2レベル", "宠物箱子作物 +2级", "寵物箱子作物 +2級"),
    };
}
