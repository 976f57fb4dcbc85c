using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Rendering;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.UI;
using Quillmoor.UI.Desktop;

namespace Quillmoor;

/// <summary>The game as its hosts see it: one engine, the game's context, and the scene.</summary>
public sealed class QuillmoorGame : IHostedGame, IDesktopGame
{
    private readonly EngineRuntime _runtime;
    private readonly GameContext _context;
    private readonly DesktopPlayKeeper _desktopKeeper;

    /// <summary>
    /// A game; <paramref name="desktopServices"/> opens pages and keeps pictures (none: the game keeps no files),
    /// <paramref name="screenCapture"/> reads the drawn screen for a share (none: a share keeps no picture), and
    /// <paramref name="screenSleep"/> keeps the screen on while the game is played (none: the screen sleeps as usual), and
    /// <paramref name="stores"/> keep the game service's profile, achievements and cloud slot (none: in memory), and
    /// <paramref name="desktop"/> keeps the desktop's settings and backups (none: the game keeps them in memory).
    /// </summary>
    public QuillmoorGame(
        HostServices services, IDesktopServices? desktopServices = null, IScreenCapture? screenCapture = null, IScreenSleep? screenSleep = null,
        PlatformStores? stores = null, DesktopFeatures? desktop = null)
        : this(services, beforeStart: null, desktopServices, screenCapture, screenSleep, stores, desktop)
    {
    }

    /// <summary>A game whose engine the caller may furnish before the scene starts (tests add templates).</summary>
    internal QuillmoorGame(
        HostServices services, Action<EngineRuntime>? beforeStart, IDesktopServices? desktopServices = null, IScreenCapture? screenCapture = null,
        IScreenSleep? screenSleep = null, PlatformStores? stores = null, DesktopFeatures? desktop = null)
    {
        _context = GameContext.begin(services);
        _runtime = new EngineRuntime(services);
        _context.hub.random = _runtime.Random;
        beforeStart?.Invoke(_runtime);
        this.desktop = desktop ?? DesktopFeatures.inMemory(services.Clock);
        DesktopManager.getInstance().init(this.desktop, _runtime.Audio);
        nativeLayer = PlatformScene.build(_runtime, desktopServices, screenCapture, screenSleep, stores ?? PlatformStores.inMemory());
        mainGameManager = BoardScene.build(_runtime);
        (keyFocus, _desktopKeeper) = DesktopScene.build(_runtime, (MainUIManager)mainGameManager.mainUIManager!);
    }

    /// <summary>
    /// Starts work a game on these preferences will need before it can be built (decoding the save record), for a
    /// host to call as soon as its stores are open and while it still gets ready.
    /// </summary>
    public static void prepareAhead(IPreferencesStore preferences) => SaveData.readAhead(preferences);

    public RenderList RenderList => _runtime.RenderList;

    public ICameraView BoardCamera => _runtime.Cameras.Board;

    public ICameraView InterfaceCamera => _runtime.Cameras.Interface;

    public bool QuitRequested => _context.isQuitRequested;

    public bool RestartRequested => _context.isRestartRequested;

    /// <summary>This game's own services: its hub, its save store and the rest, whichever game is current.</summary>
    public GameContext context => _context;

    /// <summary>The engine the game runs on (tests look inside).</summary>
    internal EngineRuntime runtime => _runtime;

    /// <summary>The desktop's native layer (tests watch its sponsor card).</summary>
    internal DesktopNativeLayer nativeLayer { get; }

    /// <summary>The desktop's settings, backups, clipboard and documents this game uses.</summary>
    public DesktopFeatures desktop { get; }

    /// <summary>The keyboard's marker and the keys' router.</summary>
    public KeyFocusManager keyFocus { get; }

    /// <summary>The board controller (tests drive and inspect the game through it).</summary>
    public MainGameManager mainGameManager { get; }

    public void SetScreenSize(int width, int height) => _runtime.SetScreenSize(width, height);

    public void EnqueuePointer(PointerEvent pointerEvent) => _runtime.Input.Enqueue(pointerEvent);

    public void PressBack() => _runtime.Input.PressBack();

    public void Step(float deltaSeconds) => step(deltaSeconds, draw: true);

    public void StepUndrawn(float deltaSeconds) => step(deltaSeconds, draw: false);

    public void DrainAudio(List<AudioCommand> into) => _runtime.Audio.Drain(into);

    public void pressKey(KEY_COMMAND command) => keyFocus.press(command);

    /// <summary>A short note over the game says where the screenshot went.</summary>
    public void screenshotWritten(string? path)
    {
        _context.makeCurrent();
        ConnectManager.getInstance().tellNote(
            NativeTexts.textFor(path != null ? NativeTexts.screenshotSaved : NativeTexts.screenshotNotSaved),
            path ?? NativeTexts.textFor(NativeTexts.pictureNotSaved));
    }

    public void dropFile(DroppedFile file)
    {
        _context.makeCurrent();
        SaveTextActions.offerDropped(file);
    }

    /// <summary>
    /// Closing, minimising or leaving the window flushes the save record (nothing after a cloud restore). Closing it
    /// first takes the free crop of an undecided upgrade offer, so the farmer's taps are kept.
    /// </summary>
    public void Suspend(bool quitting)
    {
        _context.makeCurrent();
        if (quitting)
        {
            UpgradeCropPopupManager.takeFreeCrops();
        }

        SaveData.getInstance().updateSaveData();
        _desktopKeeper.flushPlayedTime();
    }

    private void step(float deltaSeconds, bool draw)
    {
        _context.makeCurrent();
        _runtime.Step(deltaSeconds, draw);
    }
}
