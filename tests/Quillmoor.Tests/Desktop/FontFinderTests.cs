/*
 * Checks how fonts are found for a script and language, and how the file behind a found face is
 * read. The tests ask the real font manager, so results depend on the machine, and they skip when
 * the fonts they rely on are not installed. FontFinder.Find supplies the faces; FontFile.Read then
 * opens the file of a face, whose index tells it from others in the same collection.
 */
using Quillmoor.Desktop.Text;
using Quillmoor.Languages;
using SkiaSharp;

namespace Quillmoor.Tests.Desktop;

public class FontFinderTests
{
    /// <summary>
    /// Pairs of a script and the language to look it up in, taken from the traditional Chinese set.
    /// </summary>
    private static readonly (TextScript script, string language)[] _everyScript =
        [.. FontSet.LanguagesFor(GameLanguages.TraditionalChinese).Select(pair => (pair.Key, pair.Value))];

    [SkippableTheory]
    [InlineData(TextScript.Latin, true)]
    [InlineData(TextScript.Hangul, false)]
    [InlineData(TextScript.Kana, false)]
    [InlineData(TextScript.Han, false)]
    public void A_face_counts_only_when_it_draws_the_script(TextScript script, bool covered)
    {
        var latin = SKFontManager.Default.MatchFamily("DejaVu Sans");
        // MatchFamily may answer null or a substitute family, and the name check catches both.
        Skip.If(latin?.FamilyName != "DejaVu Sans", "DejaVu Sans is not installed");

        var face = FontFinder.FaceOf(latin, FontFinder.ProbeOf(script));

        Assert.Equal(covered, face != null);
    }

    [SkippableTheory]
    [InlineData(TextScript.Hangul, "ko", "Noto Sans CJK KR")]
    [InlineData(TextScript.Kana, "ja", "Noto Sans CJK JP")]
    [InlineData(TextScript.Han, "ja", "Noto Sans CJK JP")]
    [InlineData(TextScript.Han, "zh-cn", "Noto Sans CJK SC")]
    [InlineData(TextScript.Han, "zh-tw", "Noto Sans CJK TC")]
    public void The_language_picks_the_regional_face_of_a_collection(TextScript script, string language, string family)
    {
        // A null result also compares unequal to true, so a machine without a font for Han skips
        // here as well.
        Skip.If(FontFinder.Find(TextScript.Han, "zh-tw")?.Typeface.FamilyName.StartsWith("Noto Sans CJK", StringComparison.Ordinal) != true,
            "the Noto CJK collection is not installed");

        Assert.Equal(family, FontFinder.Find(script, language)!.Typeface.FamilyName);
    }

    [SkippableFact]
    public void The_installed_fonts_cover_every_script_and_their_faces_can_be_read()
    {
        // This skips when not even Latin is found. A machine that has Latin but lacks another
        // script fails below, with the package to install in the message.
        Skip.If(FontFinder.Find(TextScript.Latin, "en") == null, "the font manager finds no fonts on this machine");
        foreach (var (script, language) in _everyScript)
        {
            var face = FontFinder.Find(script, language);
            Assert.True(face != null, "no installed font covers " + script + " for " + language + "; install " + FontSet.CjkFontPackage);
            Assert.NotNull(FontFile.Read(face)?.FaceInFront(face.Index));
        }
    }

    [SkippableFact]
    public void The_faces_of_one_collection_are_known_to_share_its_file()
    {
        var korean = FontFinder.Find(TextScript.Hangul, "ko");
        var chinese = FontFinder.Find(TextScript.Han, "zh-tw");
        var latin = FontFinder.Find(TextScript.Latin, "en");
        Skip.If(korean == null || chinese == null || latin == null || !korean.Typeface.FamilyName.StartsWith("Noto Sans CJK", StringComparison.Ordinal),
            "the Noto CJK collection is not installed");

        var file = FontFile.Read(korean)!;

        // Different indexes show that Holds must recognise a sibling face of the same file, not
        // just the face it was read from.
        Assert.NotEqual(korean.Index, chinese.Index);
        Assert.True(file.Holds(chinese));
        Assert.False(file.Holds(latin));
    }
}
