using Quillmoor.Engine.Hosting;
using Quillmoor.Languages;

namespace Quillmoor.Desktop.Text;

/// <summary>The installed face for each script the game writes in, found once, when it is first needed.</summary>
public sealed class FontSet
{
    public const string CjkFontPackage = "fonts-noto-cjk";

    private readonly Dictionary<TextScript, FontFace> _faces;

    public FontSet(IReadOnlyDictionary<TextScript, FontFace?> faces)
    {
        _faces = faces.Where(pair => pair.Value != null).ToDictionary(pair => pair.Key, pair => pair.Value!);
        MissingScripts = [.. Enum.GetValues<TextScript>().Where(script => !_faces.ContainsKey(script))];
    }

    /// <summary>Scripts no installed font covers; their texts show as boxes.</summary>
    public IReadOnlyList<TextScript> MissingScripts { get; }

    /// <summary>Korean, Japanese or Chinese text cannot be shown: the game should fall back to English.</summary>
    public bool LacksCjkFont => MissingScripts.Any(script => script != TextScript.Latin);

    public FontFace? FaceFor(TextScript script) => _faces.GetValueOrDefault(script);

    /// <summary>What the player must be told of the fonts, or none when every script is covered.</summary>
    public HostNotice? Problem =>
        MissingScripts.Contains(TextScript.Latin) ? new HostNotice(HostNoticeKind.NoFontAtAll, CjkFontPackage)
        : LacksCjkFont ? new HostNotice(HostNoticeKind.FontPackageMissing, CjkFontPackage)
        : null;

    /// <summary>
    /// The language each script's face is matched for. Han takes the played language's, since the same
    /// characters are drawn differently in Japan, mainland China and Taiwan.
    /// </summary>
    public static IReadOnlyDictionary<TextScript, string> LanguagesFor(GameLanguage played) => new Dictionary<TextScript, string>
    {
        [TextScript.Latin] = GameLanguages.English.FontLanguage,
        [TextScript.Hangul] = GameLanguages.Korean.FontLanguage,
        [TextScript.Kana] = GameLanguages.Japanese.FontLanguage,
        [TextScript.Han] = GameLanguages.HanFontLanguage(played),
    };

    /// <summary>Asks the font manager for every script's face for the language being played.</summary>
    public static FontSet Discover(GameLanguage played, IEngineLog log)
    {
        var set = new FontSet(LanguagesFor(played).ToDictionary(pair => pair.Key, pair => FontFinder.Find(pair.Key, pair.Value)));
        if (set.MissingScripts.Count > 0)
        {
            log.Log("text: no installed font covers " + string.Join(", ", set.MissingScripts)
                + (set.LacksCjkFont ? "; install the package " + CjkFontPackage : "; Raylib's own font is used"));
        }

        return set;
    }
}
