namespace Quillmoor.Art.Lettering;

/// <summary>The farm names shown by each farm's title animation, in country-code order (kr, en, jp, sc, tc).</summary>
public static class FarmTitles
{
    private static readonly Dictionary<string, string[]> _titles = new()
    {
        ["carrot"] = ["당근 농장", "Carrot Farm", "ニンジン農場", "胡萝卜农场", "胡蘿蔔農場"],
        ["potato"] = ["감자 농장", "Potato Farm", "ジャガイモ農場", "土豆农场", "馬鈴薯農場"],
        ["fish"] = ["생선 농장", "Fish Farm", "お魚農場", "鱼农场", "魚農場"],
        ["zombie"] = ["좀비 농장", "Zombie Farm", "ゾンビ農場", "僵尸农场", "殭屍農場"],
        ["robot"] = ["로봇 농장", "Robot Farm", "ロボット農場", "机器人农场", "機器人農場"],
    };

    /// <summary>The farm's title in that language; the English one for an unknown country code, "" for an unknown farm.</summary>
    public static string of(string farm, string countryCode)
    {
        if (!_titles.TryGetValue(farm, out var row))
        {
            return "";
        }

        int column = Array.IndexOf(LetteredCaptions.CountryCodes, countryCode);
        return row[column < 0 ? 1 : column];
    }
}
