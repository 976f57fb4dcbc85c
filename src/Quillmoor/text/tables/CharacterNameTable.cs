namespace Quillmoor.Text.Tables;

/// <summary>Farmer character names, by <c>CHAR_ID</c> member name.</summary>
internal static class CharacterNameTable
{
    public static readonly IReadOnlyDictionary<string, LocalizedText> rows = new Dictionary<string, LocalizedText>
    {
        ["mimi"] = LocalizedText.of("미미", "Mimi", "ミミ", "咪咪", "咪咪"),
        ["roro"] = LocalizedText.of("로로", "Lolo", "ロロ", "罗罗", "羅羅"),
        // fio was given cathy's Chinese name, and cathy the word for a computer's cache.
        ["fio"] = LocalizedText.of("피오", "Fio", "ピオ", "菲奥", "菲奧"),
        ["cathy"] = LocalizedText.of("캐시", "Cathy", "キャッシ", "凯茜", "凱茜"),
    };
}
