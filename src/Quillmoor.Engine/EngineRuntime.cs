using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Cameras;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Randomness;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Timing;
using Quillmoor.Engine.Tweening;

namespace Quillmoor.Engine;

/// <summary>
/// One engine: the scene and every service on it. A frame (<see cref="Step"/>) runs in this order:
/// <list type="number">
/// <item>time advances by the frame's length;</item>
/// <item>input: touch 0 and the back key from the queued events, then the interface (buttons, scroll views);</item>
/// <item>component updates, in creation order;</item>
/// <item>timers (delayed invocations and waits);</item>
/// <item>tweens;</item>
/// <item>clips (flip-book and skeletal animators);</item>
/// <item>colliders: overlap enter and exit callbacks;</item>
/// <item>the destroy queue;</item>
/// <item>the render list (and the interface's touch areas for the next frame).</item>
/// </list>
/// </summary>
public sealed class EngineRuntime
{
    private readonly RenderListBuilder _renderBuilder;

    public EngineRuntime(HostServices services)
    {
        Services = services;
        Scene = new SceneGraph(this);
        Timers = new Scheduler(Time);
        Resources = new ResourceStore(services.Art, services.Log, Scene);
        Random = new GameRandom(services.RandomSeed);
        CosmeticRandom = new GameRandom(SeedMixer.CosmeticSeed(services.RandomSeed));
        _renderBuilder = new RenderListBuilder(services.Art, Interface);
    }

    public HostServices Services { get; }

    public IArtIndex Art => Services.Art;

    public IEngineLog Log => Services.Log;

    public IGameClock Clock => Services.Clock;

    public IPreferencesStore Preferences => Services.Preferences;

    public EngineTime Time { get; } = new();

    public SceneGraph Scene { get; }

    public Scheduler Timers { get; }

    public TweenRunner Tweens { get; } = new();

    public Physics2D Physics { get; } = new();

    public CameraRig Cameras { get; } = new();

    public TouchInput Input { get; } = new();

    public InterfaceInput Interface { get; } = new();

    public AudioSystem Audio { get; } = new();

    public ResourceStore Resources { get; }

    /// <summary>The one source that decides game outcomes, seeded by the host; the game's rules draw from it too.</summary>
    public GameRandom Random { get; }

    /// <summary>A separate source for looks only, so cosmetic draws never shift game outcomes; its seed comes from the host's.</summary>
    public GameRandom CosmeticRandom { get; }

    /// <summary>What to draw, built at the end of the last step.</summary>
    public RenderList RenderList => _renderBuilder.List;

    public SceneObject CreateObject(string name, SceneObject? parent = null) => Scene.Create(name, parent);

    public void SetScreenSize(int width, int height) => Cameras.Resize(width, height);

    /// <summary>
    /// What a touch beginning at the window pixel would reach in the next frame: the hit test the interface makes for
    /// a beginning touch, and the world's touch ray cast when no blocking area is on top.
    /// </summary>
    public TouchReach ReachAt(Vector2 screen)
    {
        var point = Cameras.ScreenToInterface(screen);
        var area = Interface.HitTest(point);
        var world = Cameras.ScreenToWorld(screen);
        var reach = new TouchReach(screen, point, world, area, []);
        return reach.ReachesWorld ? reach with { WorldHits = Physics.RaycastTouch(world) } : reach;
    }

    public void Step(float deltaSeconds) => Step(deltaSeconds, draw: true);

    /// <summary>
    /// A frame; with <paramref name="draw"/> off the render list and the interface's touch areas stay those of the
    /// last drawn frame, and nothing else differs.
    /// </summary>
    public void Step(float deltaSeconds, bool draw)
    {
        float delta = float.IsFinite(deltaSeconds) ? Math.Max(0f, deltaSeconds) : 0f;
        Time.Advance(delta);
        Input.Step();
        Interface.Handle(Input, Cameras);
        Scene.StepBehaviours(delta);
        Timers.Step();
        Tweens.Step(delta);
        Scene.StepAnimators(delta);
        Physics.Step();
        Scene.FlushDestroyQueue();
        if (draw)
        {
            BuildRenderList();
        }
    }

    internal void BuildRenderList() => _renderBuilder.Build(Scene);

    internal void ForgetOwner(SceneObject owner)
    {
        Timers.Forget(owner);
        Tweens.Forget(owner);
    }
}
