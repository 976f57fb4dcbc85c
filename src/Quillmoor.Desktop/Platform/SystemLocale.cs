namespace Quillmoor.Desktop.Platform;

/// <summary>The language the system asks messages in, read the way the C library reads it.</summary>
public static class SystemLocale
{
    private static readonly string[] _variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The first of LC_ALL, LC_MESSAGES and LANG that is set to more than blanks, trimmed; or empty.</summary>
    public static string FromEnvironment(Func<string, string?> getVariable)
    {
        foreach (string name in _variables)
        {
            string? value = getVariable(name);
            if (!string.IsNullOrWhiteSpace(value))
            {
                return value.Trim();
            }
        }

        return "";
    }
}
