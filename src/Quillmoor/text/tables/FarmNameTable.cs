/*
 * Maps a farm's key to its display name in five languages, as a fixed table built once at type
 * initialization and read by lookup.
 */
namespace Quillmoor.Text.Tables;

/// <summary>Farm names, by <c>FARM_ID</c> member name.</summary>
internal static class FarmNameTable
{
    /// <summary>
    /// Keys are lower case and matched case-sensitively: "carrot" finds a row, "CARROT" does not.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, LocalizedText> rows = new Dictionary<string, LocalizedText>
    {
        ["carrot"] = LocalizedText.of("당근 농장", "Carrot Farm", "ニンジン農場", "胡萝卜农场", "胡蘿蔔農場"),
        ["potato"] = LocalizedText.of("감자 농장", "Potato Farm", "ジャガイモ農場", "土豆农场", "馬鈴薯農場"),
        ["fish"] = LocalizedText.of("생선 농장", "Fish Farm", "お魚農場", "鱼农场", "魚農場"),
        ["zombie"] = LocalizedText.of("좀비 농장", "Zombie Farm", "ゾンビ農場", "僵尸农场", "殭屍農場"),
        ["robot"] = LocalizedText.of("로봇 농장", "Robot Farm", "ロボット農場", "机器人农场", "機器人農場"),
    };
}
