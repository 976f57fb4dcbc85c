/*
 * Turns the argument list into a CommandLineResult that holds either the options or the reason for
 * refusal, never both. Parse walks the arguments once, handles the plain switches itself and hands
 * each option with a value to Apply, which checks the value and returns an updated copy of the
 * options. Rules that concern several options wait until the walk is over, so the order of
 * arguments does not matter to them. The first error ends the parse.
 */
using System.Globalization;
using Quillmoor.Languages;

namespace Quillmoor.Desktop.CommandLine;

/// <summary>Reads the desktop program's options; anything it does not know is refused, never guessed.</summary>
public static class CommandLineParser
{
    /// <summary>
    /// The language codes come from GameLanguages, but the options are listed by hand: one added to
    /// Parse must be added here too.
    /// </summary>
    public static readonly string Usage =
        $"""
        Usage: quillmoor [options]

          --lang {string.Join("|", GameLanguages.Codes),-22}play in this language instead of the system's
          --data-dir DIR            keep the save and the game's other files in DIR
          --cloud-dir DIR           keep the cloud slot (the settings' save and load) in DIR,
                                    a folder you may sync between computers
          --window-size WxH         open the window at this size in pixels (default 540x960)
          --frames N                play N frames, then end
          --screenshot FILE         with --frames: write a PNG of the last frame to FILE
          --record-frames DIR       with --frames: draw every frame whole and write what it draws
                                    to DIR, for the bare window's replay (bench/BareWindow)
          --export-save FILE        write the save record's text to FILE, then end
          --import-save FILE        check the save text in FILE and, if the game can read it,
                                    keep the current save beside it and put FILE's in its place
          --dump-state              print what the save holds as one JSON object, then end
          --list-backups            list the kept backups of the save, the newest as 1, then end
          --restore-backup N        keep the current save beside it and put backup N in its place
          --install-desktop-entry   add the game to the system menu (a desktop entry and icon
                                    under the user's XDG data folder), then end
          --help                    show this text
        """;

    /// <summary>
    /// Inclusive, and applied to width and height separately: 16384x1 passes, 16385x1 does not.
    /// </summary>
    private const int LargestWindowSide = 16384;

    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        // Holds names without their values, so "--frames 2 --frames=3" counts as a repeat.
        var seen = new HashSet<string>();
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            string? inlineValue = null;
            int equals = name.IndexOf('=');
            // Only the first equals sign splits: "--data-dir=a=b" gives the folder "a=b".
            // "--data-dir=" gives an empty value, not a missing one, so the next argument is not
            // taken and Apply refuses the empty text.
            if (name.StartsWith("--", StringComparison.Ordinal) && equals > 0)
            {
                inlineValue = name[(equals + 1)..];
                name = name[..equals];
            }

            if (!seen.Add(name))
            {
                return Fail("the option " + name + " is given twice");
            }

            // These switches do not end the walk: an unknown option after --help still makes the
            // whole line fail. Even an empty value, as in "--help=", is refused.
            if (name is "--help" or "--dump-state" or "--list-backups" or "--install-desktop-entry")
            {
                if (inlineValue != null)
                {
                    return Fail(name + " takes no value");
                }

                // The last arm stands for --install-desktop-entry, so a new switch added to the
                // test above needs its own arm here or it would set InstallDesktopEntry.
                options = name switch
                {
                    "--help" => options with { Help = true },
                    "--dump-state" => options with { DumpState = true },
                    "--list-backups" => options with { ListBackups = true },
                    _ => options with { InstallDesktopEntry = true },
                };
                continue;
            }

            // This check comes before a value is fetched, so an unknown last argument is reported
            // as unknown and not as lacking a value. It also guards Apply, whose default case
            // takes any other name for --window-size.
            if (name is not ("--lang" or "--data-dir" or "--cloud-dir" or "--window-size" or "--frames" or "--screenshot" or "--record-frames" or "--export-save" or "--import-save" or "--restore-backup"))
            {
                return Fail("unknown option \"" + args[i] + "\"");
            }

            string? value = inlineValue;
            if (value == null)
            {
                if (i + 1 >= args.Count)
                {
                    return Fail(name + " needs a value");
                }

                // Advancing i keeps the value from being read as an option on the next round. The
                // value is taken whatever it looks like: "--data-dir --help" names a folder called
                // "--help".
                value = args[++i];
            }

            var (next, error) = Apply(options, name, value);
            if (error != null)
            {
                return Fail(error);
            }

            options = next;
        }

        // Checked after the loop so that --screenshot may stand before or after --frames.
        if (options.ScreenshotPath != null && options.Frames == null)
        {
            return Fail("--screenshot needs --frames");
        }

        if (options.RecordFramesDir != null && options.Frames == null)
        {
            return Fail("--record-frames needs --frames");
        }

        // Counts how many of the run-alone commands were given. One is fine by itself or with
        // options such as --data-dir, but two, or one together with --frames, are refused. --help
        // is not counted.
        int saveCommands = (options.ExportSavePath != null ? 1 : 0) + (options.ImportSavePath != null ? 1 : 0) + (options.DumpState ? 1 : 0)
            + (options.ListBackups ? 1 : 0) + (options.RestoreBackup != null ? 1 : 0) + (options.InstallDesktopEntry ? 1 : 0);
        if (saveCommands > 1 || (saveCommands == 1 && options.Frames != null))
        {
            return Fail("--export-save, --import-save, --dump-state, --list-backups, --restore-backup and --install-desktop-entry each run alone");
        }

        return new CommandLineResult(options, null);
    }

    /// <summary>
    /// On an error the options come back unchanged beside the message; on success the error is
    /// null, which is what Parse tests.
    /// </summary>
    private static (DesktopOptions options, string? error) Apply(DesktopOptions options, string name, string value)
    {
        switch (name)
        {
            case "--lang":
                return GameLanguages.OfCode(value) is { } language
                    ? (options with { Language = language.Code }, null)
                    : (options, "--lang must be one of " + string.Join(", ", GameLanguages.Codes) + " (not \"" + value + "\")");
            case "--data-dir":
                return value.Length == 0 ? (options, "--data-dir needs a folder") : (options with { DataDir = value }, null);
            case "--cloud-dir":
                return value.Length == 0 ? (options, "--cloud-dir needs a folder") : (options with { CloudDir = value }, null);
            case "--screenshot":
                return value.Length == 0 ? (options, "--screenshot needs a file name") : (options with { ScreenshotPath = value }, null);
            case "--record-frames":
                return value.Length == 0 ? (options, "--record-frames needs a folder") : (options with { RecordFramesDir = value }, null);
            case "--export-save":
                return value.Length == 0 ? (options, "--export-save needs a file name") : (options with { ExportSavePath = value }, null);
            case "--import-save":
                return value.Length == 0 ? (options, "--import-save needs a file name") : (options with { ImportSavePath = value }, null);
            case "--restore-backup":
                // NumberStyles.None accepts digits only, so "+3", "-3", " 3" and "1,000" fail, as
                // does a number too large for an int. Zero parses and is refused by the second
                // test. The same holds for --frames.
                return int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int backup) && backup > 0
                    ? (options with { RestoreBackup = backup }, null)
                    : (options, "--restore-backup needs the number --list-backups shows (not \"" + value + "\")");
            case "--frames":
                return int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0
                    ? (options with { Frames = frames }, null)
                    : (options, "--frames must be a whole number above 0 (not \"" + value + "\")");
            default:
                var size = ParseSize(value);
                return size == null
                    ? (options, "--window-size must look like 540x960 (not \"" + value + "\")")
                    : (options with { WindowSize = size }, null);
        }
    }

    private static (int width, int height)? ParseSize(string value)
    {
        // Only a lower-case x separates: "540x960" gives two parts, "540X960" one and "540x960x2"
        // three, so the last two yield null. In "x960" the first part is empty and fails to parse
        // as a number.
        string[] parts = value.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            && width is > 0 and <= LargestWindowSide
            && height is > 0 and <= LargestWindowSide)
        {
            return (width, height);
        }

        return null;
    }

    private static CommandLineResult Fail(string reason) => new(null, reason);
}
