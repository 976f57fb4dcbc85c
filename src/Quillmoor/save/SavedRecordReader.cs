using System.Numerics;

namespace Quillmoor.Save;

/// <summary>
/// Decodes a persistent value into every family at once and checks each record, so that a broken or foreign
/// text is refused whole instead of half-loaded.
/// </summary>
internal static class SavedRecordReader
{
    public static SavedRecord read(string text)
    {
        if (!SavedMapText.tryDecode(text, out Dictionary<string, string>? outer, out string? problem))
        {
            return SavedRecord.failed("the save record: " + problem);
        }

        string coinText = outer.GetValueOrDefault(nameof(SaveData.SAVE_DATA.COIN), "");
        BigInteger coin = 0;
        if (coinText.Length > 0 && !AmountText.tryParseNonNegative(coinText, out coin))
        {
            return SavedRecord.failed("COIN " + SavedRecordCheck.notAnAmount(coinText));
        }

        var record = new SavedRecord { saveDatas = outer, coin = coin };
        foreach (var family in SaveData.families)
        {
            if (family.read(outer.GetValueOrDefault(family.key.ToString(), ""), record) is { } familyProblem)
            {
                return SavedRecord.failed(familyProblem);
            }
        }

        return SavedRecordCheck.acrossFamilies(record) is { } mismatch ? SavedRecord.failed(mismatch) : record;
    }
}
