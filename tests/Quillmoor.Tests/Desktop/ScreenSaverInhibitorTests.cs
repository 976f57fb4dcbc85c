using System.Diagnostics;
using Quillmoor.Desktop.Platform;
using Quillmoor.Engine.Hosting.Headless;
using Tmds.DBus.Protocol;

namespace Quillmoor.Tests.Desktop;

public class ScreenSaverInhibitorTests
{
    private static readonly TimeSpan wait = TimeSpan.FromSeconds(5);

    [Fact]
    public void The_screensaver_is_held_only_while_the_game_asks_and_the_window_has_the_focus_and_let_go_at_the_close()
    {
        var screenSaver = new RecordingScreenSaver();
        var inhibitor = new ScreenSaverInhibitor(screenSaver, new RecordingLog());

        // the game asks at once; the window has no focus until it says so
        inhibitor.setNeverSleep(true);
        inhibitor.settle(wait);
        Assert.Empty(screenSaver.calls);

        inhibitor.windowFocused(true);
        inhibitor.windowFocused(true);
        inhibitor.settle(wait);
        Assert.Equal(["inhibit Quillmoor 41"], screenSaver.calls);

        inhibitor.windowFocused(false);
        inhibitor.windowFocused(true);
        inhibitor.setNeverSleep(false);
        inhibitor.settle(wait);
        Assert.Equal(["inhibit Quillmoor 41", "uninhibit 41", "inhibit Quillmoor 42", "uninhibit 42"], screenSaver.calls);

        inhibitor.setNeverSleep(true);
        inhibitor.Dispose();
        Assert.Equal(["inhibit Quillmoor 41", "uninhibit 41", "inhibit Quillmoor 42", "uninhibit 42", "inhibit Quillmoor 43", "uninhibit 43"], screenSaver.calls);
        Assert.True(screenSaver.isDisposed);
        Assert.False(inhibitor.isHeld);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_screensaver_to_ask_the_game_plays_on_and_the_log_says_so_once(bool isBus)
    {
        var log = new RecordingLog();
        var inhibitor = new ScreenSaverInhibitor(isBus ? new RecordingScreenSaver(isThere: false) : null, log);

        for (int round = 0; round < 3; round++)
        {
            inhibitor.windowFocused(true);
            inhibitor.setNeverSleep(true);
            inhibitor.settle(wait);
            inhibitor.windowFocused(false);
        }

        inhibitor.Dispose();
        Assert.Single(log.Lines, line => line.StartsWith("screen: the desktop's screensaver cannot be held", StringComparison.Ordinal));
        Assert.False(inhibitor.isHeld);
    }

    [SkippableFact]
    public async Task A_hold_on_a_real_session_bus_reaches_the_screensaver_and_goes_when_the_game_lets_go()
    {
        Skip.If(!File.Exists("/usr/bin/dbus-daemon"), "no dbus-daemon to run a session bus");
        using var bus = PrivateSessionBus.start();
        using var screenSaver = await FakeScreenSaverService.startAsync(bus.address);

        var inhibitor = new ScreenSaverInhibitor(new FreedesktopScreenSaver(bus.address), new RecordingLog());
        inhibitor.setNeverSleep(true);
        inhibitor.windowFocused(true);
        inhibitor.settle(wait);
        Assert.Equal(["Inhibit Quillmoor playing"], screenSaver.calls);

        inhibitor.windowFocused(false);
        inhibitor.settle(wait);
        Assert.Equal(["Inhibit Quillmoor playing", "UnInhibit 7"], screenSaver.calls);
        inhibitor.Dispose();
    }

    /// <summary>A session bus of the test's own, ended with it.</summary>
    private sealed class PrivateSessionBus : IDisposable
    {
        private readonly Process _daemon;

        private PrivateSessionBus(Process daemon, string address)
        {
            _daemon = daemon;
            this.address = address;
        }

        public string address { get; }

        public static PrivateSessionBus start()
        {
            var start = new ProcessStartInfo("/usr/bin/dbus-daemon") { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var argument in new[] { "--session", "--nofork", "--nopidfile", "--print-address=1" })
            {
                start.ArgumentList.Add(argument);
            }

            var daemon = Process.Start(start)!;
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

        public List<string> calls { get; } = [];

        public string Path => FreedesktopScreenSaver.objectPath;

        public bool HandlesChildPaths => false;

        public static async Task<FakeScreenSaverService> startAsync(string address)
        {
            var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            var service = new FakeScreenSaverService(connection);
            connection.AddMethodHandler(service);
            await connection.RequestNameAsync(FreedesktopScreenSaver.serviceName, RequestNameOptions.Default);
            return service;
        }

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var request = context.Request;
            var reader = request.GetBodyReader();
            using var reply = context.CreateReplyWriter(request.MemberAsString == "Inhibit" ? "u" : null);
            lock (calls)
            {
                if (request.MemberAsString == "Inhibit")
                {
                    calls.Add("Inhibit " + reader.ReadString() + " " + reader.ReadString());
                    reply.WriteUInt32(7);
                }
                else
                {
                    calls.Add(request.MemberAsString + " " + reader.ReadUInt32());
                }
            }

            context.Reply(reply.CreateMessage());
            return ValueTask.CompletedTask;
        }

        public void Dispose() => _connection.Dispose();
    }
}
