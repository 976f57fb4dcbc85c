namespace Quillmoor.Languages;

/// <summary>One language the game speaks, with every name the program's parts know it by.</summary>
/// <param name="Column">Its place in the order of the text tables' columns; the game's language enumeration has the same values.</param>
/// <param name="Code">Its country code: the ending of lettered artwork names and the value of <c>--lang</c>.</param>
/// <param name="Culture">The neutral culture a system locale of this language belongs to.</param>
/// <param name="Script">The ISO 15924 code of the script its texts are written in.</param>
/// <param name="FontLanguage">
/// The language a font is matched for: for Han characters it picks the regional forms. Fontconfig tells the
/// regions apart by territory ("zh-tw"), not by script: for "zh-Hant" it gives any Chinese face.
/// </param>
public sealed record GameLanguage(int Column, string Code, string Culture, string Script, string FontLanguage)
{
    /// <summary>Its texts use Han characters, so a font must draw them in its own regional forms.</summary>
    public bool WritesHan => Script is "Jpan" or "Hans" or "Hant";
}
