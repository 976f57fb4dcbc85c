using Quillmoor.Languages;

namespace Quillmoor.Tests.Text;

/// <summary>The five languages' country codes, for a test played in each.</summary>
internal static class EveryLanguage
{
    public static TheoryData<string> Codes => new(GameLanguages.Codes);
}
