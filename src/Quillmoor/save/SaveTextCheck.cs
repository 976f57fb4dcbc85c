namespace Quillmoor.Save;

/// <summary>
/// Whether a text offered from outside (the clipboard, a dropped file) is a save the game can take, before anything
/// is changed: not empty, not huge, plain text, and a record the load would accept.
/// </summary>
public static class SaveTextCheck
{
    /// <summary>Far above any save play makes (a late game is a few hundred thousand characters).</summary>
    public const int MaxLength = 16 * 1024 * 1024;

    public enum SAVE_TEXT_PROBLEM
    {
        none = 0,
        empty = 1,
        tooLarge = 2,
        binary = 3,
        notASave = 4,
        unreadableFile = 5,
    }

    /// <summary>What is wrong with the text, and the reader's reason when it is no save; none when it can be imported.</summary>
    public static (SAVE_TEXT_PROBLEM problem, string? reason) check(string? text)
    {
        if (text == null || text.Trim().Length == 0)
        {
            return (SAVE_TEXT_PROBLEM.empty, null);
        }

        if (text.Length > MaxLength)
        {
            return (SAVE_TEXT_PROBLEM.tooLarge, null);
        }

        if (isBinary(text))
        {
            return (SAVE_TEXT_PROBLEM.binary, null);
        }

        var reason = SaveTransfer.importProblem(text.Trim());
        return reason == null ? (SAVE_TEXT_PROBLEM.none, null) : (SAVE_TEXT_PROBLEM.notASave, reason);
    }

    // Control characters other than line ends and tabs, or what a decoder puts for bytes that are no text.
    private static bool isBinary(string text)
    {
        foreach (char c in text)
        {
            if ((char.IsControl(c) && c is not ('\n' or '\r' or '\t')) || c == '\uFFFD')
            {
                return true;
            }
        }

        return false;
    }
}
