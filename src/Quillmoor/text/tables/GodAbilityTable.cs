namespace Quillmoor.Text.Tables;

/// <summary>Crop-god abilities, by <c>GOD_ABILITY</c> member name; written in Korean only.</summary>
internal static class GodAbilityTable
{
    public static readonly IReadOnlyDictionary<string, LocalizedText> rows = new Dictionary<string, LocalizedText>
    {
        ["next_farm"] = LocalizedText.koreanOnly("새로운 농장 추가"),
        ["crop_max_level"] = LocalizedText.koreanOnly("농작물 최대 레벨 증가"),
        ["crop_min_level"] = LocalizedText.koreanOnly("농작물 최소 레벨 증가"),
        ["cell_upgrade"] = LocalizedText.koreanOnly("밭 업그레이드 ( 코인 x 2배 )"),
        ["pet_evolution"] = LocalizedText.koreanOnly("펫 각성"),
    };
}
