/*
 * Wraps one EngineRuntime as a hosted game by passing the host's calls straight to it, so a test
 * can run engine objects under a host without any game content. A host advances it through Step or
 * StepUndrawn, and both count the frame.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Tests.Engine;

/// <summary>A hosted game that is only an engine, furnished by the test before its first frame.</summary>
internal sealed class BareGame : IHostedGame
{
    public BareGame(HostServices services, Action<EngineRuntime> furnish)
    {
        Runtime = new EngineRuntime(services);
        // Runs inside the constructor, so the test's objects exist before the host can size the
        // screen or step a frame.
        furnish(Runtime);
    }

    public EngineRuntime Runtime { get; }

    public RenderList RenderList => Runtime.RenderList;

    public ICameraView BoardCamera => Runtime.Cameras.Board;

    public ICameraView InterfaceCamera => Runtime.Cameras.Interface;

    public bool QuitRequested => false;

    public bool RestartRequested => false;

    /// <summary>Frames stepped, and how many of them built a render list.</summary>
    public (int stepped, int drawn) Counts { get; private set; }

    public void SetScreenSize(int width, int height) => Runtime.SetScreenSize(width, height);

    public void EnqueuePointer(PointerEvent pointerEvent) => Runtime.Input.Enqueue(pointerEvent);

    public void PressBack() => Runtime.Input.PressBack();

    public void Step(float deltaSeconds)
    {
        Runtime.Step(deltaSeconds);
        Counts = (Counts.stepped + 1, Counts.drawn + 1);
    }

    public void StepUndrawn(float deltaSeconds)
    {
        Runtime.Step(deltaSeconds, draw: false);
        // Only the first number grows here: two Step calls and one StepUndrawn give (3, 2).
        Counts = (Counts.stepped + 1, Counts.drawn);
    }

    public void DrainAudio(List<AudioCommand> into) => Runtime.Audio.Drain(into);

    /// <summary>
    /// Saves whether or not the game is quitting.
    /// </summary>
    public void Suspend(bool quitting) => Runtime.Preferences.Save();
}
