using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Engine.Hosting;

/// <summary>
/// What a host (the desktop window or the headless test host) drives, once a frame:
/// feed the pointer and the back key, step, then draw the render list and play the audio commands.
/// </summary>
public interface IHostedGame
{
    /// <summary>The window's drawable size in pixels; called before the first frame and on every resize.</summary>
    void SetScreenSize(int width, int height);

    /// <summary>Queues a pointer event; events reach touch 0 in order, never two phase changes in one frame.</summary>
    void EnqueuePointer(PointerEvent pointerEvent);

    /// <summary>The back key went down.</summary>
    void PressBack();

    /// <summary>Runs one frame of the given length.</summary>
    void Step(float deltaSeconds);

    /// <summary>
    /// Runs one frame of the given length without building its render list: the last drawn one stays (a host that
    /// skips drawing frames nobody looks at). A game that cannot skip drawing simply draws.
    /// </summary>
    void StepUndrawn(float deltaSeconds) => Step(deltaSeconds);

    /// <summary>What to draw, built at the end of the last step.</summary>
    RenderList RenderList { get; }

    ICameraView BoardCamera { get; }

    ICameraView InterfaceCamera { get; }

    /// <summary>Moves the audio requests of the last steps into the list.</summary>
    void DrainAudio(List<AudioCommand> into);

    /// <summary>The window is closing, minimised or losing focus: persist what must not be lost.</summary>
    void Suspend(bool quitting);

    /// <summary>The game asked to end (the exit prompt's yes).</summary>
    bool QuitRequested { get; }

    /// <summary>The game asked to be started again from its stored save (a save taken back while playing).</summary>
    bool RestartRequested { get; }
}
