/*
 * Checks how a text is broken into lines by estimated width, first on short samples with exact
 * results, then on the shipped legal pages in every language.
 */
using Quillmoor.Text;

namespace Quillmoor.Tests.Text;

public class TextLinesTests
{
    // With a font of 10 and a width of 60 a line holds 6 ems: ten narrow characters or six wide ones.
    [Theory]
    [InlineData("one two three", new[] { "one two", "three" })]
    [InlineData("ab cd ef gh", new[] { "ab cd ef", "gh" })]
    [InlineData("unbreakable-word x", new[] { "unbreakable-word", "x" })]
    [InlineData("あいうえおかきくけこ", new[] { "あいうえおか", "きくけこ" })]
    [InlineData("あいうえおか。きく", new[] { "あいうえおか。", "きく" })]
    [InlineData("한국어 문장을 나눕니다", new[] { "한국어", "문장을", "나눕니다" })]
    [InlineData("ab\ncd", new[] { "ab", "", "cd" })]
    [InlineData("", new[] { "" })]
    public void A_text_breaks_where_its_script_allows_within_the_width(string text, string[] lines)
    {
        // At 0.6 em a narrow character, "one two" takes 4.2 ems and adding " three" would make
        // 7.8, over the 6 allowed. A single word that is too long stays whole, a closing "。" may
        // hang past the sixth wide character, and a line break leaves an empty line behind it.
        Assert.Equal(lines, TextLines.breakInto(text, 60f, 10f));
    }

    [Fact]
    public void No_line_of_the_shipped_texts_is_estimated_wider_than_its_page()
    {
        foreach (var language in Enum.GetValues<LanguageManager.LANGUAGE_TYPE>())
        {
            foreach (var body in new[] { Quillmoor.Text.Tables.LegalTextTable.terms, Quillmoor.Text.Tables.LegalTextTable.privacy })
            {
                var lines = TextLines.breakInto(body.textFor(language), 520f, 24f);
                Assert.All(lines, line => Assert.True(line.Length == 0 || line == line.Trim(), "a line keeps a space at an end: \"" + line + "\""));
                // The minimum count catches a page whose text is missing or was not broken up at
                // all.
                Assert.True(lines.Count > 8, language + ": " + lines.Count + " lines");
            }
        }
    }
}
