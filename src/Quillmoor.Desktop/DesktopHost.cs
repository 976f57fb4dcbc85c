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
        _catalog = new ArtCatalog(setup.painterFamilies, log.Log);
        string dataFolder = options.dataDir ?? XdgFolders.dataFolder();
        preferences = options.isPrintCommand
            ? FilePreferencesStore.openReadOnly(dataFolder, log)
            : FilePreferencesStore.open(dataFolder, log, knownKeys: new HashSet<string> { Quillmoor.Save.SaveData.SAVE_FILE_NAME });
        (cloudFolder, isCloudFolderChosen) = CloudFolderOf(options.cloudDir, getVariable(CloudDirVariable), dataFolder);
        pictureCacheFolder = PictureCacheFolder.of(getVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        picturesFolder = XdgFolders.picturesFolder();
        string locale = SystemLocale.fromEnvironment(getVariable);
        var played = PlayedLanguage(options.language, locale);
        _fonts = new Lazy<FontSet>(() => FontSet.discover(played, log));
        services = new HostServices
        {
            preferences = preferences,
            clock = new SystemClock(),
            log = log,
            art = new ArtIndex(_catalog),
            rejectedTextKeeper = new RejectedTextFile(preferences.folder),
            randomSeed = Random.Shared.Next(),
            systemLocale = locale,
            languageOverride = options.language,
            fontProblem = () => fonts.problem,
            startupNotices = preferences.notices,
        };
        settings = options.isPrintCommand ? null : DesktopSettingsFile.open(dataFolder, log);
        backups = SaveBackupFolder.beside(dataFolder);
        _window = new DesktopWindow(settings, log);
        desktop = new DesktopFeatures
        {
            settings = (IDesktopSettings?)settings ?? new MemoryDesktopSettings(),
            backups = backups,
            clipboard = new RaylibClipboard(),
            documents = DocumentsFolder.forThisUser(),
        };
    }

    /// <summary>The desktop's own settings beside the preferences; none for the tools that only print.</summary>
    public DesktopSettingsFile? settings { get; }

    /// <summary>The rolling backups of the save beside the preferences.</summary>
    public SaveBackupFolder backups { get; }

    /// <summary>What the game gets of the desktop beyond the engine's services.</summary>
    public DesktopFeatures desktop { get; }

    public FilePreferencesStore preferences { get; }

    /// <summary>The installed faces, found when the first text is drawn or the game asks whether one is missing.</summary>
    public FontSet fonts => _fonts.Value;

    /// <summary>Whether the faces have been looked for yet.</summary>
    internal bool fontsFound => _fonts.IsValueCreated;

    public HostServices services { get; }

    /// <summary>Where the cloud slot lives: the command line's folder, else the environment's, else "cloud" in the data folder.</summary>
    public string cloudFolder { get; }

    /// <summary>Whether the player chose the cloud folder (such a folder is never made by the game).</summary>
    public bool isCloudFolderChosen { get; }

    /// <summary>
    /// The game service's stores on this computer: the user's profile, the achievements beside the preferences and
    /// the cloud folder. Made when the game starts, so the save tools touch none of them.
    /// </summary>
    public PlatformStores OpenPlatformStores() => new(
        DesktopProfile.ForThisUser(),
        new AchievementFile(preferences.folder, _log),
        new CloudFolder(cloudFolder, isCloudFolderChosen, _log));

    /// <summary>The cloud folder, full, and whether the player chose it: a command-line folder, else a non-empty variable, else under the data folder.</summary>
    public static (string folder, bool isChosen) CloudFolderOf(string? option, string? variable, string dataFolder)
    {
        string? chosen = !string.IsNullOrEmpty(option) ? option : !string.IsNullOrWhiteSpace(variable) ? variable : null;
        return chosen != null ? (Path.GetFullPath(chosen), true) : (Path.GetFullPath(Path.Combine(dataFolder, DefaultCloudFolder)), false);
    }

    /// <summary>Where F12 writes its screenshots.</summary>
    public string picturesFolder { get; }

    /// <summary>Where painted pictures are kept for the next start.</summary>
    public string pictureCacheFolder { get; }

    /// <summary>Opens the window and plays until it closes, the game quits or the frame count is reached; answers the exit code.</summary>
    public int run()
    {
        var (width, height) = _window.openingSize(_options.windowSize, (DefaultWidth, DefaultHeight));
        // The faces, the painters, the game with its first frame's pictures and the sound device get ready while the window opens.
        _ = Task.Run(() => _fonts.Value);
        var painting = Task.Run(() => WindowDrawing.startPainters(_catalog, _setup.painterFamilies, pictureCacheFolder, _log));
        try
        {
            return run(width, height, painting);
        }
        finally
        {
            painting.Result.Dispose();
        }
    }

    private int run(int width, int height, Task<PaintWorkers> painting)
    {
        var stores = OpenPlatformStores();
        var text = new TextPainter(_fonts, _log);
        var starting = GameStart.begin(() => _setup.createGame(services, stores, desktop), width, height, FixedStepClock.StepSeconds, _catalog, painting, text);
        using var sounds = new SoundMaker(_setup.soundByName, _log);
        var sound = Task.Run(() => AudioMixer.open(sounds, _log));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Always run: Raylib would otherwise stop inside WindowShouldClose while minimised, before the game could suspend.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Quillmoor.GameInfo.Title);
        DisplayCheck.letGo();
        if (!Raylib.IsWindowReady())
        {
            _log.Log("could not open a window; is there a display?");
            return DesktopApp.ExitFault;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        _input.watchWindow();
        _window.opened(_catalog, _options.windowSize != null);
        using var signals = closeOnSignals();
        try
        {
            int exitCode;
            bool restart;
            do
            {
                (exitCode, restart) = play(starting, painting.Result, text, sound, sounds);
                if (restart)
                {
                    starting = GameStart.begin(() => _setup.createGame(services, stores, desktop), width, height, FixedStepClock.StepSeconds, _catalog, painting, text);
                }
            }
            while (restart);

            return exitCode;
        }
        finally
        {
            _window.closing();
            _setup.screenSleep?.Dispose();
            sound.Result.Dispose();
            text.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>Plays one game until it ends; answers the exit code and whether it asked to be started again.</summary>
    private (int exitCode, bool restart) play(Task<IHostedGame> starting, PaintWorkers painters, TextPainter text, Task<AudioMixer> sound, SoundMaker sounds)
    {
        using var drawing = new WindowDrawing(_catalog, painters, text, _options.recordFramesDir);
        var pacer = new DrawPacer();
        var frameTaker = new DesktopFrame(_window);
        var report = new FrameReport();
        while (!starting.Wait(1))
        {
            _input.pollNow();
            drawing.uploadAhead();
        }

        var game = starting.Result;
        var mixer = sound.Result;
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
        _input.sample();
        while (!_closeRequested && !Raylib.WindowShouldClose() && !game.QuitRequested && !game.RestartRequested)
        {
            long frameStart = Stopwatch.GetTimestamp();
            var size = (width: Raylib.GetScreenWidth(), height: Raylib.GetScreenHeight());
            bool resized = size != screen;
            if (resized)
            {
                screen = size;
                game.SetScreenSize(screen.width, screen.height);
            }

            bool focused = Raylib.IsWindowFocused();
            _setup.screenSleep?.windowFocused(focused);
            bool minimized = Raylib.IsWindowMinimized();
            bool goingAway = (wasFocused && !focused) || (!wasMinimized && minimized);
            wasFocused = focused;
            wasMinimized = minimized;

            // Queued before the first slice, so the whole loop's input reaches it.
            _input.pointer.drainInto(pointerEvent =>
            {
                report.pressedIf(pointerEvent);
                game.EnqueuePointer(pointerEvent);
            });
            for (; _input.backPresses > 0; _input.backPresses--)
            {
                game.PressBack();
            }

            frameTaker.take(game, _input);

            long now = Stopwatch.GetTimestamp();
            for (int slices = clock.Advance((now - lastFrame) / (double)Stopwatch.Frequency); slices > 0; slices--)
            {
                game.Step(FixedStepClock.StepSeconds);
            }

            lastFrame = now;
            audio.Clear();
            game.DrainAudio(audio);
            mixer.update(audio);
            if (goingAway)
            {
                // After the step, so that the release forced by the focus loss is already played out.
                game.Suspend(quitting: false);
            }

            // Stepping and drawing take a few milliseconds each; a read between them halves the blind stretch.
            _input.pollNow();
            frame++;
            bool lastOfRun = frame == _options.frames;
            if (frame == 1)
            {
                drawing.readyFirstFrame(game, _input.pollNow);
            }

            drawing.tend();
            bool required = lastOfRun || drawing.recording || _input.screenshotRequested || (_setup.screenCapture?.waiting ?? false);
            if (!pacer.shouldDraw(game.RenderList.Items, focused, minimized, drawing.changed || resized, required, Stopwatch.GetTimestamp()))
            {
                // Nothing new to see: the game plays on, the drawing waits.
                report.worked(frameStart);
                nextFrame = pace(nextFrame, frameTicks);
                _input.pollUntil(nextFrame);
                continue;
            }

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            drawing.draw(game, screen.width, screen.height);
            _input.pollNow();
            _setup.screenCapture?.fulfil(_log);
            if (lastOfRun && _options.screenshotPath != null && !ScreenCapture.writePng(_options.screenshotPath, _log))
            {
                exitCode = DesktopApp.ExitFault;
            }

            if (_input.screenshotRequested)
            {
                _input.screenshotRequested = false;
                string shot = Path.Combine(picturesFolder, screenshotName());
                bool written = ScreenCapture.writePng(shot, _log);
                (game as IDesktopGame)?.screenshotWritten(written ? XdgFolders.shown(shot, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)) : null);
            }

            // EndDrawing pumps the events too; what it read is sampled before the poll loop goes on.
            Raylib.EndDrawing();
            _input.sample();
            report.presented(_log.Log);
            report.worked(frameStart);
            if (lastOfRun)
            {
                break;
            }

            if (frame == 1)
            {
                _input.restartGapFigures();
                sounds.askAhead(_setup.soundsMadeAhead);
            }

            nextFrame = pace(nextFrame, frameTicks);
            _input.pollUntil(nextFrame);
        }

        game.Suspend(quitting: true);
        _log.Log(_input.pacingReport(frame - 1));
        _log.Log(report.report(pacer.drawn, pacer.spared));
        _log.Log(drawing.report());
        _log.Log(MemoryReport.now());
        return (exitCode, game.RestartRequested && !_closeRequested);
    }

    /// <summary>When the next frame is due; after a stall it paces from now rather than rushing frames to catch up.</summary>
    private static long pace(long nextFrame, long frameTicks)
    {
        nextFrame += frameTicks;
        long now = Stopwatch.GetTimestamp();
        return now - nextFrame > frameTicks ? now : nextFrame;
    }

    private IDisposable closeOnSignals()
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

    private static string screenshotName() =>
        "quillmoor-" + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".png";

    /// <summary>The language the fonts are found for: the command line's, else the system locale's, as the game chooses it.</summary>
    public static GameLanguage PlayedLanguage(string? option, string locale) => GameLanguages.OfCode(option) ?? GameLanguages.OfLocale(locale);
}
