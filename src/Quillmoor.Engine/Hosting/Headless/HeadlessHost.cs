using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>
/// Runs any hosted game without a window at a fixed 1/60 s frame, and plays it like a player: frames and seconds,
/// presses, moves, releases and taps at screen, world or interface points, and the back key. It records the audio
/// the game asks for and the log lines it writes.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    private readonly List<AudioCommand> _drained = [];
    private readonly bool _clockFollowsFrames;

    public HeadlessHost(Func<HostServices, IHostedGame> start, HeadlessOptions options)
    {
        Preferences = options.Preferences ?? new MemoryPreferencesStore();
        Clock = new ManualClock(options.StartTime);
        _clockFollowsFrames = options.ClockFollowsFrames;
        Services = new HostServices
        {
            preferences = Preferences,
            clock = Clock,
            log = Log,
            rejectedTextKeeper = options.Keeper ?? new MemoryTextKeeper(Clock),
            art = options.Art,
            randomSeed = options.RandomSeed,
            systemLocale = options.SystemLocale,
            languageOverride = options.LanguageOverride,
        };
        Game = start(Services);
        Resize(options.Width, options.Height);
    }

    public IHostedGame Game { get; }

    public HostServices Services { get; }

    public MemoryPreferencesStore Preferences { get; }

    public ManualClock Clock { get; }

    public RecordingLog Log { get; } = new();

    public AudioRecorder Audio { get; } = new();

    public RenderList RenderList => Game.RenderList;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public long FrameCount { get; private set; }

    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
        Game.SetScreenSize(width, height);
    }

    /// <summary>Runs one frame: the game steps, then the host drains its audio.</summary>
    public HeadlessHost Frame()
    {
        if (_clockFollowsFrames)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
        }

        Game.Step(FrameTime);
        FrameCount++;
        _drained.Clear();
        Game.DrainAudio(_drained);
        Audio.Record(_drained);
        return this;
    }

    public HeadlessHost Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
        }

        return this;
    }

    /// <summary>Runs as many frames as cover the time (rounded up).</summary>
    public HeadlessHost Seconds(float seconds) => Frames((int)Math.Ceiling(seconds / FrameTime - 1e-4));

    public HeadlessHost Press(float x, float y) => Pointer(PointerEventKind.Press, new Vector2(x, y));

    public HeadlessHost MoveTo(float x, float y) => Pointer(PointerEventKind.Move, new Vector2(x, y));

    public HeadlessHost Release(float x, float y) => Pointer(PointerEventKind.Release, new Vector2(x, y));

    /// <summary>Finger down, a frame, finger up, a frame.</summary>
    public HeadlessHost TapScreen(float x, float y) => Press(x, y).Release(x, y);

    public HeadlessHost PressWorld(Vector2 world) => At(Game.BoardCamera, world, PointerEventKind.Press);

    public HeadlessHost MoveToWorld(Vector2 world) => At(Game.BoardCamera, world, PointerEventKind.Move);

    public HeadlessHost ReleaseWorld(Vector2 world) => At(Game.BoardCamera, world, PointerEventKind.Release);

    public HeadlessHost TapWorld(Vector2 world) => PressWorld(world).ReleaseWorld(world);

    public HeadlessHost PressInterface(Vector2 point) => At(Game.InterfaceCamera, point, PointerEventKind.Press);

    public HeadlessHost MoveToInterface(Vector2 point) => At(Game.InterfaceCamera, point, PointerEventKind.Move);

    public HeadlessHost ReleaseInterface(Vector2 point) => At(Game.InterfaceCamera, point, PointerEventKind.Release);

    public HeadlessHost TapInterface(Vector2 point) => PressInterface(point).ReleaseInterface(point);

    /// <summary>The back key, then a frame.</summary>
    public HeadlessHost Back()
    {
        Game.PressBack();
        return Frame();
    }

    /// <summary>Queues an event without stepping (to put several in one frame).</summary>
    public HeadlessHost Queue(PointerEventKind kind, float x, float y)
    {
        Game.EnqueuePointer(new PointerEvent(kind, x, y));
        return this;
    }

    private HeadlessHost At(ICameraView camera, Vector2 point, PointerEventKind kind) => Pointer(kind, camera.ToScreen(point));

    private HeadlessHost Pointer(PointerEventKind kind, Vector2 screen)
    {
        Game.EnqueuePointer(new PointerEvent(kind, screen.X, screen.Y));
        return Frame();
    }
}
