using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Quillmoor.Art;
using Quillmoor.Desktop.Audio;
using Quillmoor.Desktop.CommandLine;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Drawing.Pictures;
using Quillmoor.Desktop.Input;
using Quillmoor.Desktop.Pacing;
using Quillmoor.Desktop.Platform;
using Quillmoor.Desktop.Preferences;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Quillmoor.Languages;
using Quillmoor.Platform;
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>
/// Runs a hosted game in a Raylib window: each loop it feeds the pointer and the back key, steps the game in the
/// fixed slices the real time since the last loop adds up to, draws its render list once and plays its audio;
/// between loops it keeps polling the input.
/// </summary>
public sealed class DesktopHost
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int FramesPerSecond = 60;

    /// <summary>The environment variable that points the cloud slot at a folder when the command line does not.</summary>
    public const string CloudDirVariable = "QUILLMOOR_CLOUD_DIR";

    /// <summary>The cloud slot's folder under the data folder when nothing else is chosen.</summary>
    public const string DefaultCloudFolder = "cloud";

    private readonly DesktopOptions _options;
    private readonly DesktopGameSetup _setup;
    private readonly IEngineLog _log;
    private readonly ArtCatalog _catalog;
    private readonly InputPoller _input = new();
    private readonly Lazy<FontSet> _fonts;
    private readonly DesktopWindow _window;
    private volatile bool _closeRequested;

    public DesktopHost(DesktopOptions options, DesktopGameSetup setup, IEngineLog log, Func<string, string?> getVariable)
    {
        _options = options;
        _setup = setup;
        _log = log;
        _catalog = new ArtCatalog(setup.PainterFamilies, log.Log);
        string dataFolder = options.DataDir ?? XdgFolders.DataFolder();
        Preferences = options.IsPrintCommand
            ? FilePreferencesStore.OpenReadOnly(dataFolder, log)
            : FilePreferencesStore.Open(dataFolder, log, knownKeys: new HashSet<string> { Quillmoor.Save.SaveData.SAVE_FILE_NAME });
        if (!options.IsSaveCommand)
        {
            // Beside the rest of the host's set-up and the window's opening, not on the way to the first frame.
            setup.PrepareAhead(Preferences);
        }

        (CloudFolder, IsCloudFolderChosen) = CloudFolderOf(options.CloudDir, getVariable(CloudDirVariable), dataFolder);
        PictureCacheFolder = Drawing.Pictures.PictureCacheFolder.Of(getVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        PicturesFolder = XdgFolders.PicturesFolder();
        string locale = SystemLocale.FromEnvironment(getVariable);
        var played = PlayedLanguage(options.Language, locale);
        _fonts = new Lazy<FontSet>(() => FontSet.Discover(played, log));
        Services = new HostServices
        {
            Preferences = Preferences,
            Clock = new SystemClock(),
            Log = log,
            Art = new ArtIndex(_catalog),
            RejectedTextKeeper = new RejectedTextFile(Preferences.Folder),
            RandomSeed = Random.Shared.Next(),
            SystemLocale = locale,
            LanguageOverride = options.Language,
            FontProblem = () => Fonts.Problem,
            StartupNotices = Preferences.Notices,
        };
        Settings = options.IsPrintCommand ? null : DesktopSettingsFile.Open(dataFolder, log);
        Backups = SaveBackupFolder.Beside(dataFolder);
        _window = new DesktopWindow(Settings, log);
        Desktop = new DesktopFeatures
        {
            settings = (IDesktopSettings?)Settings ?? new MemoryDesktopSettings(),
            backups = Backups,
            clipboard = new RaylibClipboard(),
            documents = DocumentsFolder.ForThisUser(),
        };
    }

    /// <summary>The desktop's own settings beside the preferences; none for the tools that only print.</summary>
    public DesktopSettingsFile? Settings { get; }

    /// <summary>The rolling backups of the save beside the preferences.</summary>
    public SaveBackupFolder Backups { get; }

    /// <summary>What the game gets of the desktop beyond the engine's services.</summary>
    public DesktopFeatures Desktop { get; }

    public FilePreferencesStore Preferences { get; }

    /// <summary>The installed faces, found when the first text is drawn or the game asks whether one is missing.</summary>
    public FontSet Fonts => _fonts.Value;

    /// <summary>Whether the faces have been looked for yet.</summary>
    internal bool FontsFound => _fonts.IsValueCreated;

    public HostServices Services { get; }

    /// <summary>Where the cloud slot lives: the command line's folder, else the environment's, else "cloud" in the data folder.</summary>
    public string CloudFolder { get; }

    /// <summary>Whether the player chose the cloud folder (such a folder is never made by the game).</summary>
    public bool IsCloudFolderChosen { get; }

    /// <summary>
    /// The game service's stores on this computer: the user's profile, the achievements beside the preferences and
    /// the cloud folder. Made when the game starts, so the save tools touch none of them.
    /// </summary>
    public PlatformStores OpenPlatformStores() => new(
        DesktopProfile.ForThisUser(),
        new AchievementFile(Preferences.Folder, _log),
        new CloudFolder(CloudFolder, IsCloudFolderChosen, _log));

    /// <summary>The cloud folder, full, and whether the player chose it: a command-line folder, else a non-empty variable, else under the data folder.</summary>
    public static (string folder, bool isChosen) CloudFolderOf(string? option, string? variable, string dataFolder)
    {
        string? chosen = !string.IsNullOrEmpty(option) ? option : !string.IsNullOrWhiteSpace(variable) ? variable : null;
        return chosen != null ? (Path.GetFullPath(chosen), true) : (Path.GetFullPath(Path.Combine(dataFolder, DefaultCloudFolder)), false);
    }

    /// <summary>Where F12 writes its screenshots.</summary>
    public string PicturesFolder { get; }

    /// <summary>Where painted pictures are kept for the next start.</summary>
    public string PictureCacheFolder { get; }

    /// <summary>Opens the window and plays until it closes, the game quits or the frame count is reached; answers the exit code.</summary>
    public int Run()
    {
        var (width, height) = _window.OpeningSize(_options.WindowSize, (DefaultWidth, DefaultHeight));
        // The faces, the painters, the game with its first frame's pictures and the sound device get ready while the window opens.
        _ = Task.Run(() => _fonts.Value);
        var painting = Task.Run(() => WindowDrawing.StartPainters(_catalog, _setup.PainterFamilies, PictureCacheFolder, _log));
        StartTimeline.Mark("host made, painters starting");
        try
        {
            return Run(width, height, painting);
        }
        finally
        {
            painting.Result.Dispose();
        }
    }

    private int Run(int width, int height, Task<PaintWorkers> painting)
    {
        var stores = OpenPlatformStores();
        var text = new TextPainter(_fonts, _log);
        var starting = GameStart.Begin(() => _setup.CreateGame(Services, stores, Desktop), width, height, FixedStepClock.StepSeconds, _catalog, painting, text);
        using var sounds = new SoundMaker(_setup.SoundByName, _log);
        var sound = Task.Run(() => AudioMixer.Open(sounds, _log));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Always run: Raylib would otherwise stop inside WindowShouldClose while minimised, before the game could suspend.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        StartTimeline.Mark("window opening");
        Raylib.InitWindow(width, height, Quillmoor.GameInfo.Title);
        StartTimeline.Mark("window open");
        DisplayCheck.LetGo();
        if (!Raylib.IsWindowReady())
        {
            _log.Log("could not open a window; is there a display?");
            return DesktopApp.ExitFault;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        _input.WatchWindow();
        _window.Opened(_catalog, _options.WindowSize != null);
        StartTimeline.Mark("window placed, icon set");
        using var signals = CloseOnSignals();
        try
        {
            int exitCode;
            bool restart;
            do
            {
                (exitCode, restart) = Play(starting, painting.Result, text, sound, sounds);
                if (restart)
                {
                    starting = GameStart.Begin(() => _setup.CreateGame(Services, stores, Desktop), width, height, FixedStepClock.StepSeconds, _catalog, painting, text);
                }
            }
            while (restart);

            return exitCode;
        }
        finally
        {
            _window.Closing();
            _setup.ScreenSleep?.Dispose();
            sound.Result.Dispose();
            text.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>Plays one game until it ends; answers the exit code and whether it asked to be started again.</summary>
    private (int exitCode, bool restart) Play(Task<IHostedGame> starting, PaintWorkers painters, TextPainter text, Task<AudioMixer> sound, SoundMaker sounds)
    {
        using var drawing = new WindowDrawing(_catalog, painters, text, _options.RecordFramesDir);
        var pacer = new DrawPacer();
        var frameTaker = new DesktopFrame(_window);
        var report = new FrameReport();
        var slow = SlowFrameLog.FromEnvironment(Environment.GetEnvironmentVariable);
        while (!starting.Wait(1))
        {
            _input.PollNow();
            drawing.UploadAhead();
        }

        StartTimeline.Mark("game built");
        var game = starting.Result;
        var mixer = sound.Result;
        StartTimeline.Mark("sound open");
        var audio = new List<AudioCommand>();

        var screen = (width: Raylib.GetScreenWidth(), height: Raylib.GetScreenHeight());
        game.SetScreenSize(screen.width, screen.height);
        bool wasFocused = Raylib.IsWindowFocused();
        bool wasMinimized = Raylib.IsWindowMinimized();
        long frameTicks = Stopwatch.Frequency / FramesPerSecond;
        var clock = new FixedStepClock();
        long lastFrame = Stopwatch.GetTimestamp();
        long nextFrame = lastFrame;
        int frame = 0;
        int exitCode = 0;
        _input.Sample();
        while (!_closeRequested && !Raylib.WindowShouldClose() && !game.QuitRequested && !game.RestartRequested)
        {
            long frameStart = Stopwatch.GetTimestamp();
            slow?.Begin(frameStart);
            var size = (width: Raylib.GetScreenWidth(), height: Raylib.GetScreenHeight());
            bool resized = size != screen;
            if (resized)
            {
                screen = size;
                game.SetScreenSize(screen.width, screen.height);
            }

            bool focused = Raylib.IsWindowFocused();
            _setup.ScreenSleep?.WindowFocused(focused);
            bool minimized = Raylib.IsWindowMinimized();
            bool goingAway = (wasFocused && !focused) || (!wasMinimized && minimized);
            wasFocused = focused;
            wasMinimized = minimized;

            // Queued before the first slice, so the whole loop's input reaches it.
            _input.Pointer.DrainInto(pointerEvent =>
            {
                report.PressedIf(pointerEvent);
                game.EnqueuePointer(pointerEvent);
            });
            for (; _input.BackPresses > 0; _input.BackPresses--)
            {
                game.PressBack();
            }

            frameTaker.Take(game, _input);
            slow?.Ended("input");

            long now = Stopwatch.GetTimestamp();
            for (int slices = clock.Advance((now - lastFrame) / (double)Stopwatch.Frequency); slices > 0; slices--)
            {
                game.Step(FixedStepClock.StepSeconds);
            }

            lastFrame = now;
            slow?.Ended("step");
            audio.Clear();
            game.DrainAudio(audio);
            mixer.Update(audio);
            slow?.Ended("audio");
            if (goingAway)
            {
                // After the step, so that the release forced by the focus loss is already played out.
                game.Suspend(quitting: false);
            }

            // Stepping and drawing take a few milliseconds each; a read between them halves the blind stretch.
            _input.PollNow();
            frame++;
            bool lastOfRun = frame == _options.Frames;
            if (frame == 1)
            {
                drawing.ReadyFirstFrame(game, _input.PollNow);
                StartTimeline.Mark("first frame's pictures and glyphs ready");
            }

            drawing.Tend();
            slow?.Ended("upload");
            bool required = lastOfRun || drawing.Recording || _input.ScreenshotRequested || (_setup.ScreenCapture?.Waiting ?? false);
            if (!pacer.ShouldDraw(game.RenderList.Items, focused, minimized, drawing.Changed || resized, required, Stopwatch.GetTimestamp()))
            {
                // Nothing new to see: the game plays on, the drawing waits.
                report.Worked(frameStart);
                slow?.End(frame, _log.Log);
                nextFrame = Pace(nextFrame, frameTicks);
                _input.PollUntil(nextFrame);
                continue;
            }

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            drawing.Draw(game, screen.width, screen.height);
            slow?.Ended("draw");
            if (frame == 1)
            {
                StartTimeline.Mark("first frame drawn");
            }

            _input.PollNow();
            _setup.ScreenCapture?.Fulfil(_log);
            if (lastOfRun && _options.ScreenshotPath != null && !ScreenCapture.WritePng(_options.ScreenshotPath, _log))
            {
                exitCode = DesktopApp.ExitFault;
            }

            if (_input.ScreenshotRequested)
            {
                _input.ScreenshotRequested = false;
                string shot = Path.Combine(PicturesFolder, ScreenshotName());
                bool written = ScreenCapture.WritePng(shot, _log);
                (game as IDesktopGame)?.screenshotWritten(written ? XdgFolders.Shown(shot, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)) : null);
            }

            // EndDrawing pumps the events too; what it read is sampled before the poll loop goes on.
            Raylib.EndDrawing();
            slow?.Ended("present");
            _input.Sample();
            report.Presented(_log.Log);
            report.Worked(frameStart);
            slow?.End(frame, _log.Log);
            if (lastOfRun)
            {
                break;
            }

            if (frame == 1)
            {
                _input.RestartGapFigures();
                sounds.AskAhead(_setup.SoundsMadeAhead);
            }

            nextFrame = Pace(nextFrame, frameTicks);
            _input.PollUntil(nextFrame);
        }

        game.Suspend(quitting: true);
        _log.Log(_input.PacingReport(frame - 1));
        _log.Log(report.Report(pacer.Drawn, pacer.Spared));
        _log.Log(drawing.Report());
        _log.Log(MemoryReport.Now());
        return (exitCode, game.RestartRequested && !_closeRequested);
    }

    /// <summary>When the next frame is due; after a stall it paces from now rather than rushing frames to catch up.</summary>
    private static long Pace(long nextFrame, long frameTicks)
    {
        nextFrame += frameTicks;
        long now = Stopwatch.GetTimestamp();
        return now - nextFrame > frameTicks ? now : nextFrame;
    }

    private IDisposable CloseOnSignals()
    {
        var registrations = new List<PosixSignalRegistration>();
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
        {
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                // Let the loop end and the game suspend itself instead of dying mid-write.
                context.Cancel = true;
                _closeRequested = true;
            }));
        }

        return new SignalRegistrations(registrations);
    }

    private static string ScreenshotName() =>
        "quillmoor-" + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".png";

    /// <summary>The language the fonts are found for: the command line's, else the system locale's, as the game chooses it.</summary>
    public static GameLanguage PlayedLanguage(string? option, string locale) => GameLanguages.OfCode(option) ?? GameLanguages.OfLocale(locale);
}
