using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Text;

/// <summary>The installed face for each script the game writes in, found once at start.</summary>
public sealed class FontSet
{
    public const string CjkFontPackage = "fonts-noto-cjk";

    private readonly Dictionary<TextScript, FontFace> _faces;

    public FontSet(IReadOnlyDictionary<TextScript, FontFace?> faces)
    {
        _faces = faces.Where(pair => pair.Value != null).ToDictionary(pair => pair.Key, pair => pair.Value!);
        missingScripts = [.. Enum.GetValues<TextScript>().Where(script => !_faces.ContainsKey(script))];
    }

    /// <summary>Scripts no installed font covers; their texts show as boxes.</summary>
    public IReadOnlyList<TextScript> missingScripts { get; }

    /// <summary>Korean, Japanese or Chinese text cannot be shown: the game should fall back to English.</summary>
    public bool lacksCjkFont => missingScripts.Any(script => script != TextScript.Latin);

    public FontFace? faceFor(TextScript script) => _faces.GetValueOrDefault(script);

    /// <summary>
    /// Asks fontconfig for every script. Han takes the face of the language being played, since the
    /// same characters are drawn differently in Japan, mainland China and Taiwan.
    /// </summary>
    public static FontSet discover(string? countryCode, IEngineLog log)
    {
        string hanLanguage = countryCode switch
        {
            "tc" => "zh-tw",
            "jp" => "ja",
            _ => "zh-cn",
        };
        var set = new FontSet(new Dictionary<TextScript, FontFace?>
        {
            [TextScript.Latin] = FontFinder.find("en"),
            [TextScript.Hangul] = FontFinder.find("ko"),
            [TextScript.Kana] = FontFinder.find("ja"),
            [TextScript.Han] = FontFinder.find(hanLanguage),
        });
        if (set.missingScripts.Count > 0)
        {
            log.Log("text: no installed font covers " + string.Join(", ", set.missingScripts)
                + (set.lacksCjkFont ? "; install the package " + CjkFontPackage : "; Raylib's own font is used"));
        }

        return set;
    }
}
