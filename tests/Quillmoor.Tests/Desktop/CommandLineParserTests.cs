/*
 * Pins which command lines CommandLineParser accepts and how it refuses the rest. Accepted lines
 * are compared as a whole DesktopOptions, so a value that the line does not mention must keep its
 * default. Refused lines are matched on part of the error text, which ties each one to its own
 * reason and not merely to failing.
 */
using Quillmoor.Desktop.CommandLine;

namespace Quillmoor.Tests.Desktop;

public class CommandLineParserTests
{
    /// <summary>
    /// A value may follow its option as the next argument or after an equals sign, and both forms
    /// may hold spaces. The language is lowered, so TC gives tc. The cases with --data-dir show
    /// that it may accompany the save tools, which otherwise run alone.
    /// </summary>
    public static TheoryData<string[], DesktopOptions> Accepted => new()
    {
        { [], new DesktopOptions() },
        { ["--lang", "kr"], new DesktopOptions { Language = "kr" } },
        { ["--lang=TC"], new DesktopOptions { Language = "tc" } },
        { ["--data-dir", "/tmp/q m"], new DesktopOptions { DataDir = "/tmp/q m" } },
        { ["--frames", "300", "--screenshot", "shot.png"], new DesktopOptions { Frames = 300, ScreenshotPath = "shot.png" } },
        { ["--frames", "1"], new DesktopOptions { Frames = 1 } },
        { ["--frames", "240", "--record-frames", "title"], new DesktopOptions { Frames = 240, RecordFramesDir = "title" } },
        { ["--window-size", "1280x720"], new DesktopOptions { WindowSize = (1280, 720) } },
        { ["--help", "--lang", "en"], new DesktopOptions { Help = true, Language = "en" } },
        { ["--export-save", "out.txt"], new DesktopOptions { ExportSavePath = "out.txt" } },
        { ["--import-save", "in.txt", "--data-dir", "d"], new DesktopOptions { ImportSavePath = "in.txt", DataDir = "d" } },
        { ["--dump-state"], new DesktopOptions { DumpState = true } },
        { ["--cloud-dir", "/mnt/sync/quillmoor", "--data-dir", "d"], new DesktopOptions { CloudDir = "/mnt/sync/quillmoor", DataDir = "d" } },
        { ["--cloud-dir=cloud here"], new DesktopOptions { CloudDir = "cloud here" } },
        { ["--list-backups", "--data-dir", "d"], new DesktopOptions { ListBackups = true, DataDir = "d" } },
        { ["--restore-backup", "3"], new DesktopOptions { RestoreBackup = 3 } },
        { ["--restore-backup=10"], new DesktopOptions { RestoreBackup = 10 } },
        { ["--install-desktop-entry"], new DesktopOptions { InstallDesktopEntry = true } },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Good_command_lines_give_their_options(string[] args, DesktopOptions expected)
    {
        var result = CommandLineParser.Parse(args);

        // Checked before the options, so a line that is wrongly refused shows its reason in the
        // failure.
        Assert.Null(result.Error);
        Assert.Equal(expected, result.Options);
    }

    /// <summary>
    /// The reason comes first because the params array takes the remaining values as the command
    /// line. An option with nothing after it needs a value, while one with an empty value after the
    /// equals sign needs a folder. The number -5 is read as the value of --frames and refused for
    /// its range, and 99999999999 is refused because it does not fit an int. --screenshot and
    /// --record-frames depend on --frames, backup numbers start at 1, and a zero width fails like a
    /// malformed size.
    /// </summary>
    [Theory]
    [InlineData("unknown option", "--fullscreen")]
    [InlineData("unknown option", "kr")]
    [InlineData("unknown option", "-h")]
    [InlineData("must be one of", "--lang", "de")]
    [InlineData("needs a value", "--lang")]
    [InlineData("needs a value", "--data-dir")]
    [InlineData("needs a folder", "--data-dir=")]
    [InlineData("whole number above 0", "--frames", "0")]
    [InlineData("whole number above 0", "--frames", "-5")]
    [InlineData("whole number above 0", "--frames", "ten")]
    [InlineData("whole number above 0", "--frames", "99999999999")]
    [InlineData("needs --frames", "--screenshot", "a.png")]
    [InlineData("needs --frames", "--record-frames", "title")]
    [InlineData("given twice", "--lang", "kr", "--lang", "en")]
    [InlineData("must look like", "--window-size", "540")]
    [InlineData("must look like", "--window-size", "0x960")]
    [InlineData("takes no value", "--help=yes")]
    [InlineData("takes no value", "--dump-state=1")]
    [InlineData("each run alone", "--dump-state", "--export-save", "a.txt")]
    [InlineData("each run alone", "--import-save", "a.txt", "--frames", "10")]
    [InlineData("needs a value", "--export-save")]
    [InlineData("needs a value", "--cloud-dir")]
    [InlineData("needs a folder", "--cloud-dir=")]
    [InlineData("given twice", "--cloud-dir", "a", "--cloud-dir", "b")]
    [InlineData("the number --list-backups shows", "--restore-backup", "0")]
    [InlineData("the number --list-backups shows", "--restore-backup", "newest")]
    [InlineData("needs a value", "--restore-backup")]
    [InlineData("takes no value", "--list-backups=all")]
    [InlineData("each run alone", "--list-backups", "--restore-backup", "1")]
    [InlineData("each run alone", "--install-desktop-entry", "--frames", "10")]
    public void Bad_command_lines_are_refused_with_the_reason(string reason, params string[] args)
    {
        var result = CommandLineParser.Parse(args);

        Assert.False(result.Ok);
        Assert.Contains(reason, result.Error);
    }
}
