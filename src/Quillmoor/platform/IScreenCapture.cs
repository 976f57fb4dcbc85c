namespace Quillmoor.Platform;

/// <summary>Reads the screen into a picture; the host supplies it, as only the host draws.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// Reads <paramref name="rect"/> of the next frame once it is drawn and answers its PNG bytes, or none when it
    /// could not; the answer comes on the game's thread before the following step.
    /// </summary>
    void capture(ScreenRect rect, Action<byte[]?> complete);
}
