/*
 * Checks that a ScreenSaverInhibitor holds the desktop's screensaver only while the game's wish
 * and the window's focus are both present. Two tests run it against recording fakes, and a third
 * sends its calls over a session bus started for the test, where FakeScreenSaverService answers.
 * The inhibitor's calls are carried out away from the caller, so the tests call Settle before they
 * read what arrived. In the bus test the daemon must be up first, then the service must own its
 * name, and only then is the inhibitor put to work.
 */
using System.Diagnostics;
using Quillmoor.Desktop.Platform;
using Quillmoor.Engine.Hosting.Headless;
using Tmds.DBus.Protocol;

namespace Quillmoor.Tests.Desktop;

public class ScreenSaverInhibitorTests
{
    private static readonly TimeSpan _wait = TimeSpan.FromSeconds(5);

    [Fact]
    public void The_screensaver_is_held_only_while_the_game_asks_and_the_window_has_the_focus_and_let_go_at_the_close()
    {
        var screenSaver = new RecordingScreenSaver();
        var inhibitor = new ScreenSaverInhibitor(screenSaver, new RecordingLog());

        // the game asks at once; the window has no focus until it says so
        inhibitor.setNeverSleep(true);
        inhibitor.Settle(_wait);
        Assert.Empty(screenSaver.Calls);

        // The second report of the same focus must add no call: another inhibit would leave two
        // holds to let go.
        inhibitor.WindowFocused(true);
        inhibitor.WindowFocused(true);
        inhibitor.Settle(_wait);
        Assert.Equal(["inhibit Quillmoor 41"], screenSaver.Calls);

        // These three changes come without a Settle between them, and the expected list shows that
        // each is still carried out in order: losing the focus gives back 41, regaining it takes
        // 42, and dropping the wish gives back 42.
        inhibitor.WindowFocused(false);
        inhibitor.WindowFocused(true);
        inhibitor.setNeverSleep(false);
        inhibitor.Settle(_wait);
        Assert.Equal(["inhibit Quillmoor 41", "uninhibit 41", "inhibit Quillmoor 42", "uninhibit 42"], screenSaver.Calls);

        // The window still has the focus from before, so the wish alone takes 43, and closing must
        // give it back.
        inhibitor.setNeverSleep(true);
        inhibitor.Dispose();
        // Closing waits a second at most; a test run's busy thread pool may take longer to carry the last two out.
        inhibitor.Settle(_wait);
        Assert.Equal(["inhibit Quillmoor 41", "uninhibit 41", "inhibit Quillmoor 42", "uninhibit 42", "inhibit Quillmoor 43", "uninhibit 43"], screenSaver.Calls);
        Assert.True(screenSaver.IsDisposed);
        Assert.False(inhibitor.IsHeld);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_screensaver_to_ask_the_game_plays_on_and_the_log_says_so_once(bool isBus)
    {
        var log = new RecordingLog();
        var inhibitor = new ScreenSaverInhibitor(isBus ? new RecordingScreenSaver(isThere: false) : null, log);

        // After the first round the wish is already set, so regaining the focus is enough to want
        // the hold again; the log must still get one line, not one for each round.
        for (int round = 0; round < 3; round++)
        {
            inhibitor.WindowFocused(true);
            inhibitor.setNeverSleep(true);
            inhibitor.Settle(_wait);
            inhibitor.WindowFocused(false);
        }

        inhibitor.Dispose();
        Assert.Single(log.Lines, line => line.StartsWith("screen: the desktop's screensaver cannot be held", StringComparison.Ordinal));
        Assert.False(inhibitor.IsHeld);
    }

    [SkippableFact]
    public async Task A_hold_on_a_real_session_bus_reaches_the_screensaver_and_goes_when_the_game_lets_go()
    {
        Skip.If(!File.Exists("/usr/bin/dbus-daemon"), "no dbus-daemon to run a session bus");
        // These two are disposed in reverse order, so the service leaves the bus before the daemon
        // is killed.
        using var bus = PrivateSessionBus.Start();
        using var screenSaver = await FakeScreenSaverService.StartAsync(bus.Address);

        var inhibitor = new ScreenSaverInhibitor(new FreedesktopScreenSaver(bus.Address), new RecordingLog());
        inhibitor.setNeverSleep(true);
        inhibitor.WindowFocused(true);
        inhibitor.Settle(_wait);
        Assert.Equal(["Inhibit Quillmoor playing"], screenSaver.Calls);

        inhibitor.WindowFocused(false);
        inhibitor.Settle(_wait);
        // The 7 is the cookie the service answered with, so it shows that the inhibitor read the
        // reply and handed its number back.
        Assert.Equal(["Inhibit Quillmoor playing", "UnInhibit 7"], screenSaver.Calls);
        inhibitor.Dispose();
    }

    /// <summary>A session bus of the test's own, ended with it.</summary>
    private sealed class PrivateSessionBus : IDisposable
    {
        private readonly Process _daemon;

        private PrivateSessionBus(Process daemon, string address)
        {
            _daemon = daemon;
            this.Address = address;
        }

        public string Address { get; }

        public static PrivateSessionBus Start()
        {
            // Redirection needs UseShellExecute off. With --nofork the started process is the
            // daemon itself, so killing it in Dispose ends the bus; --print-address=1 writes the
            // address to standard output.
            var start = new ProcessStartInfo("/usr/bin/dbus-daemon") { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var argument in new[] { "--session", "--nofork", "--nopidfile", "--print-address=1" })
            {
                start.ArgumentList.Add(argument);
            }

            var daemon = Process.Start(start)!;
            // Blocks until the daemon prints its address; null means its output ended before that.
            var address = daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the bus gave no address");
            return new PrivateSessionBus(daemon, address.Trim());
        }

        public void Dispose()
        {
            _daemon.Kill();
            _daemon.WaitForExit();
            _daemon.Dispose();
        }
    }

    /// <summary>The screensaver's name on the bus, answering Inhibit with cookie 7 and noting every call.</summary>
    private sealed class FakeScreenSaverService : IPathMethodHandler, IDisposable
    {
        private readonly DBusConnection _connection;

        private FakeScreenSaverService(DBusConnection connection)
        {
            _connection = connection;
        }

        public List<string> Calls { get; } = [];

        public string Path => FreedesktopScreenSaver.ObjectPath;

        public bool HandlesChildPaths => false;

        public static async Task<FakeScreenSaverService> StartAsync(string address)
        {
            var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            var service = new FakeScreenSaverService(connection);
            // The handler goes in before the name is requested, so a caller who finds the name
            // also finds an answer behind it.
            connection.AddMethodHandler(service);
            await connection.RequestNameAsync(FreedesktopScreenSaver.ServiceName, RequestNameOptions.Default);
            return service;
        }

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var request = context.Request;
            var reader = request.GetBodyReader();
            // The reply to Inhibit carries one unsigned integer, signature u, and must be filled
            // to match; other members get a reply without a body.
            using var reply = context.CreateReplyWriter(request.MemberAsString == "Inhibit" ? "u" : null);
            lock (Calls)
            {
                if (request.MemberAsString == "Inhibit")
                {
                    Calls.Add("Inhibit " + reader.ReadString() + " " + reader.ReadString());
                    reply.WriteUInt32(7);
                }
                else
                {
                    Calls.Add(request.MemberAsString + " " + reader.ReadUInt32());
                }
            }

            context.Reply(reply.CreateMessage());
            return ValueTask.CompletedTask;
        }

        public void Dispose() => _connection.Dispose();
    }
}
