namespace Quillmoor.Art.Lettering;

/// <summary>
/// The words drawn on lettered artwork. An image name is a prefix plus a country code
/// ("ui_text_ok_" + "en"); the caption is what that image reads.
/// </summary>
public static class LetteredCaptions
{
    public static readonly string[] CountryCodes = ["kr", "en", "jp", "sc", "tc"];

    // Columns in country-code order: kr, en, jp, sc, tc.
    private static readonly Dictionary<string, string[]> _captions = new()
    {
        ["ui_text_ok_"] = ["확인", "OK", "OK", "确定", "確定"],
    };

    public static IReadOnlyCollection<string> Prefixes => _captions.Keys;

    public static bool TryGet(string prefix, string countryCode, out string caption)
    {
        caption = "";
        int column = Array.IndexOf(CountryCodes, countryCode);
        if (column < 0 || !_captions.TryGetValue(prefix, out var row))
        {
            return false;
        }

        caption = row[column];
        return true;
    }
}
