using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;

namespace Quillmoor.Save.Nrbf;

/// <summary>
/// One stream being read: the first failure met, the maps and lists already read (a record referred to twice
/// is read once and shared, as the serializer would share it), and a bound on the entries a stream may yield.
/// </summary>
internal sealed class NrbfDecodeContext
{
    /// <summary>Far above any save; keeps a stream that points many maps at one huge array from taking ages.</summary>
    public const int entryBudget = 1 << 20;

    private readonly Dictionary<SerializationRecord, object> _read = new(ReferenceEqualityComparer.Instance);
    private int _entries;

    public string failure { get; private set; } = "";

    /// <summary>Records the reason and answers false, so readers can write <c>return context.fail(...)</c>.</summary>
    public bool fail(string reason)
    {
        if (failure.Length == 0)
        {
            failure = reason;
        }

        return false;
    }

    /// <summary>Puts where the failure happened in front of its reason; answers false like <see cref="fail"/>.</summary>
    public bool within(string where)
    {
        failure = where + ": " + failure;
        return false;
    }

    public bool spend(int entries)
    {
        _entries += entries;
        return _entries <= entryBudget || fail($"more than {entryBudget} entries");
    }

    public bool tryRecall<T>(SerializationRecord record, [NotNullWhen(true)] out T? value)
        where T : class
    {
        value = _read.TryGetValue(record, out var known) ? known as T : null;
        return value is not null;
    }

    public void remember(SerializationRecord record, object value) => _read[record] = value;

    public static string describe(object? raw) => raw switch
    {
        null => "nothing",
        SerializationRecord record => record.TypeName.FullName,
        _ => raw.GetType().Name,
    };
}
