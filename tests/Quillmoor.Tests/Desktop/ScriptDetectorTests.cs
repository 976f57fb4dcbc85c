/*
 * Pins which script ScriptDetector names for a text, one inline case each.
 */
using Quillmoor.Desktop.Text;

namespace Quillmoor.Tests.Desktop;

public class ScriptDetectorTests
{
    /// <summary>
    /// Hangul wins over Han, and so does kana; Latin is left for text with none of them, the empty
    /// text included.
    /// </summary>
    [Theory]
    [InlineData("Quillmoor 1,234", TextScript.Latin)]
    [InlineData("", TextScript.Latin)]
    [InlineData("Crème brûlée", TextScript.Latin)]
    [InlineData("퀼무어 12", TextScript.Hangul)]
    [InlineData("クイルムーア", TextScript.Kana)]
    [InlineData("農場へようこそ", TextScript.Kana)]
    [InlineData("欢迎来到农场", TextScript.Han)]
    [InlineData("OK！", TextScript.Han)]
    [InlineData("𠀀", TextScript.Han)]
    [InlineData("한자 漢字", TextScript.Hangul)]
    public void A_text_needs_the_most_particular_script_it_contains(string text, TextScript expected) =>
        Assert.Equal(expected, ScriptDetector.ScriptOf(text));
}
