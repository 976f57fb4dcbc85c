/*
 * Starts the built desktop program as a separate process and judges it from outside, by its exit
 * code, its output and the files it leaves. One test draws 300 frames and inspects the screenshot;
 * the other takes the display away and expects a clear refusal while the save tools go on working.
 * Both end in RunToEnd, which collects the output and stops a program that hangs.
 */
using System.Diagnostics;
using Quillmoor.Tests.Game;
using SkiaSharp;

namespace Quillmoor.Tests.Desktop;

/// <summary>Runs the built desktop program in a real window (under Xvfb without a display) and looks at its screenshot.</summary>
public class DesktopSmokeTests : IDisposable
{
    /// <summary>
    /// Applies to each run of the program, not to a whole test.
    /// </summary>
    private static readonly TimeSpan _timeout = TimeSpan.FromMinutes(2);

    /// <summary>How the desktop program begins each of its log lines.</summary>
    private const string LogPrefix = "quillmoor: ";

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [SkippableFact]
    public void Three_hundred_frames_leave_a_screenshot_that_is_not_blank()
    {
        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        string? xvfbRun = hasDisplay ? null : DesktopProgram.OnPath("xvfb-run");
        // Skipping needs SkippableFact; under a plain Fact this would count as a failure.
        Skip.If(!hasDisplay && xvfbRun == null, "no display and no xvfb-run: the desktop window cannot open here");
        string screenshot = Path.Combine(_temp.Path, "smoke.png");

        // With a display, dotnet is started directly. Without one, xvfb-run is the program and
        // dotnet becomes one of its arguments.
        var start = new ProcessStartInfo(xvfbRun ?? DesktopProgram.Dotnet())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (xvfbRun != null)
        {
            // -a lets xvfb-run pick a free server number, so parallel runs do not collide. -s
            // takes the whole screen setting as one argument, so it must stay a single string.
            foreach (string argument in new[] { "-a", "-s", "-screen 0 1280x1024x24", DesktopProgram.Dotnet() })
            {
                start.ArgumentList.Add(argument);
            }
        }

        // The frame count is what makes the program end by itself, and the data folder keeps the
        // run away from real saves.
        foreach (string argument in new[] { DesktopProgram.AssemblyPath(), "--frames", "300", "--screenshot", screenshot, "--data-dir", Path.Combine(_temp.Path, "data") })
        {
            start.ArgumentList.Add(argument);
        }

        var (exitCode, log) = RunToEnd(start);
        Assert.True(exitCode == 0, "exit code " + exitCode + ":\n" + log);
        Assert.True(File.Exists(screenshot), "no screenshot:\n" + log);
        // MissingIn gets each program line without its prefix and without a trailing carriage
        // return. OfType drops its null answers, leaving only the names of missing resources.
        var missing = log.Split('\n').Where(line => line.StartsWith(LogPrefix, StringComparison.Ordinal))
            .Select(line => LaterResources.Check.MissingIn(line[LogPrefix.Length..].TrimEnd('\r'))).OfType<string>().ToArray();
        Assert.True(missing.Length == 0, "the game asked for what nothing provides: " + string.Join(", ", missing));

        using var image = SKBitmap.Decode(screenshot);
        // Decode answers null for a file it cannot read as an image.
        Assert.NotNull(image);
        Assert.True(image.Width > 0 && image.Height > image.Width, "the window is not portrait: " + image.Width + " x " + image.Height);
        Assert.True(Colours(image) > 1, "the screenshot is a single colour");
    }

    /// <summary>
    /// The two cases differ in message: no DISPLAY at all, and one that names a server that does
    /// not answer.
    /// </summary>
    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":97.3", "does not answer")]
    public void Without_a_display_the_program_says_so_and_exits_1_and_the_save_tools_still_work(string? display, string said)
    {
        string data = Path.Combine(_temp.Path, "data");
        var (code, log) = RunWithout(display, "--data-dir", data);
        Assert.Equal(1, code);
        Assert.Contains(said, log);
        Assert.Contains("The save tools", log);
        // The refusal must come before anything is written, so a failed start leaves no half-made
        // data folder.
        Assert.False(Directory.Exists(data), "the data folder was touched");

        // Dumping the state opens no window, so it succeeds under the same conditions; with no
        // save present it shows zero coins.
        var (dumpCode, dump) = RunWithout(display, "--data-dir", data, "--dump-state");
        Assert.Equal(0, dumpCode);
        Assert.Contains("\"coins\":\"0\"", dump);
    }

    private static (int code, string log) RunWithout(string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(DesktopProgram.Dotnet()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(DesktopProgram.AssemblyPath());
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        if (display == null)
        {
            // The child inherits the environment of the test run, so leaving the variable unset
            // here would pass on a real display.
            start.Environment.Remove("DISPLAY");
        }
        else
        {
            start.Environment["DISPLAY"] = display;
        }

        return RunToEnd(start);
    }

    /// <summary>Runs the program to its end (failing after the time-out) and answers its exit code and everything it wrote.</summary>
    private static (int exitCode, string log) RunToEnd(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        // Both streams are read while the program runs. If either pipe filled up unread, the
        // program would block on writing and the wait below would time out.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(_timeout))
        {
            // Under xvfb-run the game is a child process, so killing only the started process
            // could leave it running.
            process.Kill(entireProcessTree: true);
            Assert.Fail("the desktop program did not end within " + _timeout);
        }

        // Reading Result waits for the rest of each stream. Standard output comes first and errors
        // after it, so the log is not in order of time.
        return (process.ExitCode, output.Result + errors.Result);
    }

    /// <summary>
    /// Counts distinct colours on a grid of every fourth pixel both ways, about one pixel in
    /// sixteen, which is enough to tell a drawn scene from a blank one. Details that fall between
    /// the grid points are not seen.
    /// </summary>
    private static int Colours(SKBitmap image)
    {
        var seen = new HashSet<SKColor>();
        for (int y = 0; y < image.Height; y += 4)
        {
            for (int x = 0; x < image.Width; x += 4)
            {
                seen.Add(image.GetPixel(x, y));
            }
        }

        return seen.Count;
    }
}
