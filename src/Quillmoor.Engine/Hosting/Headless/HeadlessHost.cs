using System.Globalization;
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>
/// Runs any hosted game without a window at a fixed 1/60 s frame, and plays it like a player: taps and drags on
/// objects where they are drawn (failing when something else would take the touch), waits for what the player
/// would see, frames and seconds, presses, moves, releases and taps at screen, world or interface points, and the
/// back key. It records the audio the game asks for and the log lines it writes.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameTime = FixedStepClock.StepSeconds;

    private readonly List<AudioCommand> _drained = [];
    private readonly bool _clockFollowsFrames;

    public HeadlessHost(Func<HostServices, IHostedGame> start, HeadlessOptions options)
    {
        Log = new RecordingLog(options.MissingResources);
        Preferences = options.Preferences ?? new MemoryPreferencesStore();
        Clock = new ManualClock(options.StartTime);
        _clockFollowsFrames = options.ClockFollowsFrames;
        Services = new HostServices
        {
            Preferences = Preferences,
            Clock = Clock,
            Log = Log,
            RejectedTextKeeper = options.Keeper ?? new MemoryTextKeeper(Clock),
            Art = options.Art,
            RandomSeed = options.RandomSeed,
            SystemLocale = options.SystemLocale,
            LanguageOverride = options.LanguageOverride,
        };
        Game = start(Services);
        Resize(options.Width, options.Height);
    }

    public IHostedGame Game { get; }

    public HostServices Services { get; }

    public MemoryPreferencesStore Preferences { get; }

    public ManualClock Clock { get; }

    /// <summary>The game's log; a line about a missing resource fails the run (see <see cref="HeadlessOptions.MissingResources"/>).</summary>
    public RecordingLog Log { get; }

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
    public HeadlessHost Frame() => Step(draw: true);

    public HeadlessHost Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
        }

        return this;
    }

    /// <summary>Runs as many frames as cover the time (rounded up).</summary>
    public HeadlessHost Seconds(float seconds) => Frames(FramesIn(seconds));

    /// <summary>
    /// Passes a long stretch of play quickly: the same frames of 1/60 s as <see cref="Seconds"/>, so every timer,
    /// tween, clip and save tick lands on the frame it would in play, but only the last frame is drawn. That is
    /// faithful because the game never reads what was drawn: the render list is for the eye, and the interface's
    /// touch areas it records are only consulted by a touch, which cannot begin during the stretch; the last frame
    /// draws them afresh for the next one.
    /// </summary>
    public HeadlessHost Skip(float seconds)
    {
        int frames = FramesIn(seconds);
        for (int i = 1; i < frames; i++)
        {
            Step(draw: false);
        }

        return frames > 0 ? Frame() : this;
    }

    /// <summary>Runs frames until the condition holds (checked before each); fails naming what never happened.</summary>
    public HeadlessHost WaitUntil(Func<bool> condition, string what, float seconds = 10f) => Until(condition, what, seconds, coarse: false);

    /// <summary>
    /// <see cref="WaitUntil"/> over a long stretch: frames in between are not drawn, as in <see cref="Skip"/> (so the
    /// condition must not read the render list), and once it holds one drawn frame follows.
    /// </summary>
    public HeadlessHost SkipUntil(Func<bool> condition, string what, float seconds) => Until(condition, what, seconds, coarse: true);

    /// <summary>
    /// A finger down and up on the object where it was drawn last frame (an interface object through the interface
    /// camera, a world object through the board camera), a frame each. Fails, touching nothing, when the touch
    /// would reach something else first: another button, a popup's blocker, a dimmer, another collider.
    /// </summary>
    public HeadlessHost Tap(SceneObject target) => TapScreen(TouchAim.Checked(target));

    public HeadlessHost Tap(Component target) => Tap(target.Owner);

    /// <summary>Two quick taps: the first checked as <see cref="Tap(SceneObject)"/>, the second where the first landed, whatever the first changed.</summary>
    public HeadlessHost DoubleTap(SceneObject target)
    {
        var screen = TouchAim.Checked(target);
        return TapScreen(screen).TapScreen(screen);
    }

    /// <summary>Presses the object where it is drawn (checked as <see cref="Tap(SceneObject)"/>), moves onto the other in steps of a frame, lets go there.</summary>
    public HeadlessHost Drag(SceneObject from, SceneObject onto, int steps = 8) => DragScreen(TouchAim.Checked(from), TouchAim.Unchecked(onto), steps);

    /// <summary>Presses the object where it is drawn, moves to a world point in steps of a frame, lets go there.</summary>
    public HeadlessHost DragToWorld(SceneObject from, Vector2 world, int steps = 8) => DragScreen(TouchAim.Checked(from), Game.BoardCamera.ToScreen(world), steps);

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

    private static int FramesIn(float seconds) => (int)Math.Ceiling(seconds / FrameTime - 1e-4);

    private HeadlessHost Step(bool draw)
    {
        if (_clockFollowsFrames)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
        }

        if (draw)
        {
            Game.Step(FrameTime);
        }
        else
        {
            Game.StepUndrawn(FrameTime);
        }

        FrameCount++;
        _drained.Clear();
        Game.DrainAudio(_drained);
        Audio.Record(_drained);
        return this;
    }

    private HeadlessHost Until(Func<bool> condition, string what, float seconds, bool coarse)
    {
        int limit = FramesIn(seconds);
        bool drawn = true;
        for (int frame = 0; !condition(); frame++)
        {
            if (frame == limit)
            {
                throw new PlayerActionException(
                    "waited " + seconds.ToString("0.###", CultureInfo.InvariantCulture) + " s (" + limit.ToString(CultureInfo.InvariantCulture)
                    + " frames) and never saw: " + what);
            }

            drawn = !coarse;
            Step(draw: drawn);
        }

        // A coarse wait ends with one drawn frame (the player looks), so whatever follows meets a fresh screen.
        return drawn ? this : Frame();
    }

    private HeadlessHost TapScreen(Vector2 screen) => TapScreen(screen.X, screen.Y);

    private HeadlessHost DragScreen(Vector2 from, Vector2 to, int steps)
    {
        Press(from.X, from.Y);
        for (int step = 1; step <= steps; step++)
        {
            var at = Vector2.Lerp(from, to, step / (float)steps);
            MoveTo(at.X, at.Y);
        }

        return Release(to.X, to.Y);
    }

    private HeadlessHost At(ICameraView camera, Vector2 point, PointerEventKind kind) => Pointer(kind, camera.ToScreen(point));

    private HeadlessHost Pointer(PointerEventKind kind, Vector2 screen)
    {
        Game.EnqueuePointer(new PointerEvent(kind, screen.X, screen.Y));
        return Frame();
    }
}
