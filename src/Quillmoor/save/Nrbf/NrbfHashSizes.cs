namespace Quillmoor.Save.Nrbf;

/// <summary>
/// The bucket counts the class library's dictionary goes through, so that a map written here carries the
/// same "HashSize" as the library's own dictionary filled the same way.
/// </summary>
internal static class NrbfHashSizes
{
    /// <summary>The largest bucket count a saved map may claim; the library's table of primes ends here.</summary>
    public const int largest = 7199369;

    private static readonly int[] _primes =
    [
        3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919,
        1103, 1327, 1597, 1931, 2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591,
        17519, 21023, 25229, 30293, 36353, 43627, 52361, 62851, 75431, 90523, 108631, 130363, 156437,
        187751, 225307, 270371, 324449, 389357, 467237, 560689, 672827, 807403, 968897, 1162687, 1395263,
        1674319, 2009191, 2411033, 2893249, 3471899, 4166287, 4999559, 5999471, 7199369,
    ];

    /// <summary>The smallest tabled prime at least <paramref name="min"/> (callers keep min within <see cref="largest"/>).</summary>
    public static int prime(int min)
    {
        int index = Array.BinarySearch(_primes, min);
        return _primes[index >= 0 ? index : Math.Min(~index, _primes.Length - 1)];
    }

    /// <summary>The bucket count after inserting one more entry into a map of <paramref name="count"/> entries.</summary>
    public static int afterInsert(int hashSize, int count)
    {
        if (hashSize == 0)
        {
            hashSize = _primes[0];
        }

        return count == hashSize ? prime(Math.Min(2 * count, largest)) : hashSize;
    }
}
