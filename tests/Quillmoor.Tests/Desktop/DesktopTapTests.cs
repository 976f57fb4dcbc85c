/*
 * Starts the real desktop program under an X display, taps its window with xdotool and checks that
 * the game counted the taps. The test uses the machine's own display or starts an Xvfb server for
 * itself, and skips when it can have neither. Output is gathered by LogLines on background
 * threads: the test first waits there for the first frame, then taps, then asks the program to
 * close. The count comes from the closing report, so the log is searched only after the exit.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quillmoor.Tests.Desktop;

/// <summary>Taps the real window with the X server's own test input and reads the window's closing report.</summary>
public partial class DesktopTapTests : IDisposable
{
    private const int Taps = 5;
    /// <summary>
    /// Applied twice and separately: once to the wait for the first frame and once to the wait for
    /// the exit.
    /// </summary>
    private static readonly TimeSpan _timeout = TimeSpan.FromMinutes(2);

    private readonly TempFolder _temp = new();
    /// <summary>
    /// Stays null when DISPLAY already names a server, so Dispose stops only a server that this
    /// test started.
    /// </summary>
    private Process? _server;

    public void Dispose()
    {
        if (_server is { HasExited: false })
        {
            _server.Kill();
            _server.WaitForExit();
        }

        _server?.Dispose();
        _temp.Dispose();
    }

    [SkippableFact]
    public void Taps_whose_press_and_release_reach_the_window_together_each_reach_the_game()
    {
        Skip.If(DesktopProgram.OnPath("xdotool") == null, "xdotool is not installed: the window cannot be tapped");
        // An empty DISPLAY counts as unset. StartServer returns null when Xvfb is not on the path,
        // which becomes a skip and not a failure.
        string? display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } own ? own : StartServer();
        Skip.If(display == null, "no display and no Xvfb: the desktop window cannot open here");

        var start = new ProcessStartInfo(DesktopProgram.Dotnet()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in new[] { DesktopProgram.AssemblyPath(), "--data-dir", Path.Combine(_temp.Path, "data"), "--lang", "en" })
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["DISPLAY"] = display;
        // Cache and data both go under the temporary folder, so the run neither reads nor changes
        // the user's own.
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(_temp.Path, "cache");
        using var game = Process.Start(start)!;
        // Must follow the start at once: both streams are redirected, and a pipe that nobody reads
        // can fill up and stall the program.
        var log = new LogLines(game);
        try
        {
            Assert.True(log.WaitFor("first presented", _timeout), "no first frame:\n" + log.Text);
            // The search prints one window id a line, and the first is taken.
            string window = Xdotool(display!, "search", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0];
            // The pointer stays at this place inside the window, so the taps below need no
            // position of their own.
            Xdotool(display!, "mousemove", "--window", window, "100", "100");
            for (int i = 0; i < Taps; i++)
            {
                // Press and release in one request: both reach the window between two of its reads.
                Xdotool(display!, "mousedown", "1", "mouseup", "1", "sleep", "0.3");
            }

            // Frames go on a while, so the loop has taken the last taps before it is asked to close.
            Thread.Sleep(TimeSpan.FromSeconds(3));
        }
        finally
        {
            // Asked to close, the window suspends the game and writes its report.
            using var close = Process.Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            // In the finally block, so the program is asked to close even when a check above has
            // thrown.
            close.WaitForExit();
            // Once exited, the parameterless wait also waits for the last lines of output to be read.
            if (game.WaitForExit(_timeout))
            {
                game.WaitForExit();
            }
        }

        var presses = PressesLine().Match(log.Text);
        Assert.True(presses.Success && int.Parse(presses.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) == Taps, "not every tap reached the game:\n" + log.Text);
    }

    private string? StartServer()
    {
        string? xvfb = DesktopProgram.OnPath("Xvfb");
        if (xvfb == null)
        {
            return null;
        }

        // Starts at a random number from 150 to 189 and takes the first of 60 without a lock file,
        // so runs side by side seldom meet. A draw of 12 tries 162 to 221. First throws if all 60
        // are taken.
        int number = Enumerable.Range(150 + Random.Shared.Next(40), 60).First(n => !File.Exists("/tmp/.X" + n + "-lock"));
        _server = Process.Start(new ProcessStartInfo(xvfb, [":" + number, "-screen", "0", "1280x1024x24", "-nolisten", "tcp"]) { RedirectStandardError = true, UseShellExecute = false });
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        // The server accepts clients once its socket file exists. After 20 seconds the wait ends
        // anyway and the display name is returned as it is.
        while (!File.Exists("/tmp/.X11-unix/X" + number) && DateTime.UtcNow < until)
        {
            Thread.Sleep(50);
        }

        return ":" + number;
    }

    private static string Xdotool(string display, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, UseShellExecute = false };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        // Read to the end before waiting for the exit, otherwise a tool blocked on a full pipe
        // would never finish.
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, "xdotool " + string.Join(' ', arguments) + " failed");
        return output.Trim();
    }

    [GeneratedRegex(@"; (\d+) presses reached the game")]
    private static partial Regex PressesLine();

    /// <summary>The program's output as it comes, so a test can wait for a line.</summary>
    private sealed class LogLines
    {
        /// <summary>
        /// Also the lock: the two output handlers run on background threads while the test reads
        /// the text.
        /// </summary>
        private readonly System.Text.StringBuilder _text = new();

        public LogLines(Process process)
        {
            process.OutputDataReceived += (_, line) => Add(line.Data);
            process.ErrorDataReceived += (_, line) => Add(line.Data);
            // Reading begins only after both handlers are attached, so no line is missed.
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public string Text
        {
            get
            {
                lock (_text)
                {
                    return _text.ToString();
                }
            }
        }

        /// <summary>
        /// Searches all text so far every 50 ms, so a line that came before the call counts too.
        /// The text is looked at before the clock, hence at least once.
        /// </summary>
        public bool WaitFor(string said, TimeSpan timeout)
        {
            var until = DateTime.UtcNow + timeout;
            while (!Text.Contains(said, StringComparison.Ordinal))
            {
                if (DateTime.UtcNow > until)
                {
                    return false;
                }

                Thread.Sleep(50);
            }

            return true;
        }

        private void Add(string? line)
        {
            lock (_text)
            {
                // The end of each stream arrives as null, which appends nothing but the line
                // break.
                _text.Append(line).Append('\n');
            }
        }
    }
}
