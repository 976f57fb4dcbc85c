namespace Quillmoor.Tests.Text;

/// <summary>What a finished text must never carry: leftovers of editing, escapes that were meant as line breaks, mixed scripts.</summary>
internal static class TextFaults
{
    private static readonly string[] _leftovers = ["TODO", "FIXME", "???", "{0}", "\\n", "\\"];

    // Characters that exist in only one of the two Chinese scripts, as (simplified, traditional) pairs.
    private static readonly string[] _scriptPairs =
    [
        "萝蘿", "鱼魚", "机機", "农農", "场場", "们們", "这這", "说說", "爱愛", "发發", "头頭", "个個", "带帶", "边邊",
        "时時", "间間", "门門", "为為", "会會", "来來", "长長", "乐樂", "气氣", "电電", "动動", "变變", "钢鋼", "铁鐵",
        "宝寶", "龙龍", "鸡雞", "虾蝦", "车車", "网網", "闪閃", "线線", "转轉", "鸟鳥", "纸紙", "锅鍋", "国國", "图圖",
        "画畫", "奖獎", "亲親", "欢歡", "级級", "获獲", "币幣", "宠寵", "运運", "远遠", "热熱", "戏戲", "对對", "从從",
        "样樣", "还還", "过過", "让讓", "饭飯", "汉漢", "壳殼", "丽麗", "灯燈", "礼禮", "围圍", "颈頸", "卫衛", "钻鑽",
        "惊驚", "涛濤", "骇駭", "营營", "盗盜", "灵靈", "枪槍", "缠纏", "仓倉", "烂爛", "烫燙", "尸屍", "着著", "里裡",
        "结結", "辫辮", "蝴蝴", "软軟", "绵綿", "满滿", "测測", "厌厭", "蜗蝸", "闲閒", "脑腦", "鹦鸚", "鹉鵡", "针針",
    ];

    /// <summary>The first fault of the text, or none.</summary>
    public static string? Of(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return "empty";
        }

        if (text != text.Trim())
        {
            return "space or line break at an end";
        }

        if (text.Contains('\r') || text.Contains('\t'))
        {
            return "control character";
        }

        foreach (string leftover in _leftovers)
        {
            if (text.Contains(leftover, StringComparison.Ordinal))
            {
                return "contains " + leftover;
            }
        }

        return null;
    }

    /// <summary>A character of the other Chinese script, or none; traditional is true for a Traditional Chinese text.</summary>
    public static char? ForeignScriptCharacter(string text, bool traditional)
    {
        foreach (string pair in _scriptPairs)
        {
            char foreign = traditional ? pair[0] : pair[1];
            if (pair[0] != pair[1] && text.Contains(foreign))
            {
                return foreign;
            }
        }

        return null;
    }
}
