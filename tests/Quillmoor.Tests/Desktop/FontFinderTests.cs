using Quillmoor.Desktop.Text;

namespace Quillmoor.Tests.Desktop;

public class FontFinderTests
{
    private static readonly string _existingFile = typeof(FontFinderTests).Assembly.Location;

    [Theory]
    [InlineData("|1|ko|ja|zh-cn|zh-tw", "ko", 1)]
    [InlineData("|0|aa|en|fr", "en", 0)]
    [InlineData("|0|aa|en|fr", "ko", null)]
    [InlineData("|2|zh-cn", "zh-tw", null)]
    [InlineData("|x|ko", "ko", null)]
    [InlineData("|1", "ko", null)]
    public void A_match_counts_only_when_it_lists_the_language(string answerAfterFile, string language, int? expectedIndex)
    {
        var face = FontFinder.parseMatch(_existingFile + answerAfterFile, language);

        Assert.Equal(expectedIndex, face?.index);
        if (face != null)
        {
            Assert.Equal(_existingFile, face.file);
        }
    }

    [Fact]
    public void A_match_naming_a_missing_file_is_no_face() =>
        Assert.Null(FontFinder.parseMatch("/no/such/font.ttc|0|ko", "ko"));

    [SkippableFact]
    public void The_installed_fonts_cover_every_script_and_their_faces_can_be_read()
    {
        Skip.If(FontFinder.find("en") == null, "fontconfig finds no fonts on this machine");
        foreach (string language in new[] { "en", "ko", "ja", "zh-cn", "zh-tw" })
        {
            var face = FontFinder.find(language);
            Assert.True(face != null, "no installed font covers " + language + "; install " + FontSet.CjkFontPackage);
            Assert.NotNull(FontFile.read(face.file)?.faceInFront(face.index));
        }
    }
}
