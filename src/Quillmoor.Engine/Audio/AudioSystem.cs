namespace Quillmoor.Engine.Audio;

/// <summary>
/// Collects the audio requests of the frames until the host drains them. Source 0 is the engine's own source for
/// interface sounds (button clicks); audio source components get their own numbers.
/// </summary>
public sealed class AudioSystem
{
    public const int InterfaceSourceId = 0;

    private readonly List<AudioCommand> _outbox = [];
    private int _nextSourceId = InterfaceSourceId;

    public int PendingCount => _outbox.Count;

    /// <summary>Plays a sound once on the interface source.</summary>
    public void PlayInterfaceSound(string soundName, float volume = 1f) =>
        Emit(new AudioCommand(AudioCommandKind.Play, InterfaceSourceId, soundName, false, 1f, volume));

    /// <summary>Moves the requests made since the last drain into <paramref name="into"/>, in the order they were made.</summary>
    public void Drain(List<AudioCommand> into)
    {
        into.AddRange(_outbox);
        _outbox.Clear();
    }

    internal int NextSourceId() => ++_nextSourceId;

    internal void Emit(in AudioCommand command) => _outbox.Add(command);
}
