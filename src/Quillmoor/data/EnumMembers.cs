namespace Quillmoor.Data;

/// <summary>The members of an enumeration in ascending signed value, listed once.</summary>
public static class EnumMembers<T>
    where T : struct, Enum
{
    public static IReadOnlyList<T> inValueOrder { get; } =
        [.. Enum.GetValues<T>().OrderBy(member => Convert.ToInt64(member, System.Globalization.CultureInfo.InvariantCulture))];
}
