namespace Quillmoor.Save;

/// <summary>
/// A save record decoded on a worker while the host still opens its window, so that a late game's long record is
/// not decoded on the way to the first frame. The decoding depends on the text alone; the store takes it once, and
/// only for the very text it reads, else it decodes that text itself. Taken once, no two games share its maps.
/// </summary>
internal static class SavedRecordAhead
{
    private static readonly Lock _gate = new();
    private static (string text, Task<SavedRecord> reading)? _ahead;

    public static void begin(string text)
    {
        lock (_gate)
        {
            _ahead = (text, Task.Run(() => SavedRecordReader.read(text)));
        }
    }

    /// <summary>The record of <paramref name="text"/>: the one decoded ahead for it, else decoded now.</summary>
    public static SavedRecord read(string text)
    {
        (string text, Task<SavedRecord> reading)? ahead;
        lock (_gate)
        {
            ahead = _ahead;
            _ahead = null;
        }

        return ahead is var (aheadText, reading) && string.Equals(aheadText, text, StringComparison.Ordinal)
            ? reading.GetAwaiter().GetResult()
            : SavedRecordReader.read(text);
    }
}
