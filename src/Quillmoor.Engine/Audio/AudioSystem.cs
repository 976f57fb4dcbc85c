namespace Quillmoor.Engine.Audio;

/// <summary>
/// Collects the audio requests of the frames until the host drains them. Source 0 is the engine's own source for
/// interface sounds (button clicks); audio source components get their own numbers. Every request leaves with the
/// player's gains applied: looping clips (music) take the music gain, one-shot sounds the effects gain.
/// </summary>
public sealed class AudioSystem
{
    public const int InterfaceSourceId = 0;

    private readonly List<AudioCommand> _outbox = [];

    // Looping voices by source, with the volume their source asked for, so a gain change reaches them at once.
    private readonly Dictionary<int, AudioCommand> _loops = [];
    private int _nextSourceId = InterfaceSourceId;

    public int PendingCount => _outbox.Count;

    /// <summary>What looping clips (music) are multiplied by, 0 to 1.</summary>
    public float MusicGain { get; private set; } = 1f;

    /// <summary>What one-shot sounds (effects, clicks) are multiplied by, 0 to 1.</summary>
    public float EffectsGain { get; private set; } = 1f;

    /// <summary>Sets both gains; music already playing follows at once.</summary>
    public void SetGains(float music, float effects)
    {
        MusicGain = ClampGain(music);
        EffectsGain = ClampGain(effects);
        foreach (var loop in _loops.Values)
        {
            _outbox.Add(loop with { Kind = AudioCommandKind.SetVolume, Volume = loop.Volume * MusicGain });
        }
    }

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

    internal void Emit(in AudioCommand command)
    {
        Follow(command);
        float gain = command.Loop ? MusicGain : EffectsGain;
        _outbox.Add(command with { Volume = command.Volume * gain });
    }

    private void Follow(in AudioCommand command)
    {
        switch (command.Kind)
        {
            case AudioCommandKind.Play when command.Loop:
                _loops[command.SourceId] = command;
                break;
            case AudioCommandKind.Play or AudioCommandKind.Stop:
                // A one-shot on a source replaces its voice, as a stop does.
                _loops.Remove(command.SourceId);
                break;
            case AudioCommandKind.SetVolume or AudioCommandKind.SetPitch when _loops.TryGetValue(command.SourceId, out var loop):
                _loops[command.SourceId] = loop with { Volume = command.Volume, Pitch = command.Pitch };
                break;
        }
    }

    private static float ClampGain(float gain) => float.IsFinite(gain) ? Math.Clamp(gain, 0f, 1f) : 1f;
}
