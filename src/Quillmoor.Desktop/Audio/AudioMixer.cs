using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Plays the game's audio commands: each source id has at most one voice, a clip is made once by name, away from the
/// main thread, and loaded when it is done. A voice asked for before its clip is done starts when it is: a loop
/// (music) whenever that is, a single play only within <see cref="LateUpdates"/> updates, since a late effect would no
/// longer match what it sounds for. A name the maker does not answer plays nothing. Without an output the commands
/// are still taken from the game and everything stays silent.
/// </summary>
internal sealed class AudioMixer(ISoundOutput? output, ISoundMaker maker) : IDisposable
{
    /// <summary>How many updates (frames) after it was asked a single play may still start.</summary>
    public const int LateUpdates = 15;

    // A clip's handle once loaded, none for a name without a sound; a name being made has no entry yet.
    private readonly Dictionary<string, int?> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _making = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = [];
    // In the order asked: voices whose clip is done together start in that order.
    private readonly List<Waiting> _waiting = [];
    private long _updates;

    /// <summary>Opens the machine's sound device, or a silent mixer (logged once) when there is none.</summary>
    public static AudioMixer Open(ISoundMaker maker, IEngineLog log)
    {
        var output = RaylibSoundOutput.Open();
        if (output == null)
        {
            log.Log("audio: no sound device; the game runs silent");
        }

        return new AudioMixer(output, maker);
    }

    /// <summary>Source ids with a voice now.</summary>
    public IReadOnlyCollection<int> Sounding => _voices.Keys;

    /// <summary>Source ids whose voice waits for its clip to be made.</summary>
    public IEnumerable<int> WaitingSources => _waiting.Select(voice => voice.SourceId);

    /// <summary>Plays this frame's audio commands in order, starts the voices whose clip is now done and keeps the loops going.</summary>
    public void Update(IReadOnlyList<AudioCommand> commands)
    {
        if (output == null)
        {
            return;
        }

        _updates++;
        foreach (var command in commands)
        {
            Apply(output, command);
        }

        while (maker.TryTake(out string name, out var sound))
        {
            _making.Remove(name);
            _clips[name] = sound == null || sound.Samples.Length == 0 || sound.SampleRate <= 0 ? null : output.LoadClip(sound);
        }

        StartWaiting(output);
        foreach (var voice in _voices.Values)
        {
            if (voice.Loop && !output.IsPlaying(voice.Handle))
            {
                output.Restart(voice.Handle);
            }
        }
    }

    private void Apply(ISoundOutput device, in AudioCommand command)
    {
        switch (command.Kind)
        {
            case AudioCommandKind.Play:
                Stop(device, command.SourceId);
                if (command.ClipName != null)
                {
                    _waiting.Add(new Waiting(command.SourceId, command.ClipName, command.Pitch, command.Volume, command.Loop, _updates));
                    if (!_clips.ContainsKey(command.ClipName) && _making.Add(command.ClipName))
                    {
                        maker.Ask(command.ClipName);
                    }
                }

                break;
            case AudioCommandKind.Stop:
                Stop(device, command.SourceId);
                break;
            case AudioCommandKind.SetPitch when _voices.TryGetValue(command.SourceId, out var voice):
                device.SetPitch(voice.Handle, command.Pitch);
                break;
            case AudioCommandKind.SetPitch when WaitingOf(command.SourceId) is int at:
                _waiting[at] = _waiting[at] with { Pitch = command.Pitch };
                break;
            case AudioCommandKind.SetVolume when _voices.TryGetValue(command.SourceId, out var voice):
                device.SetVolume(voice.Handle, command.Volume);
                break;
            case AudioCommandKind.SetVolume when WaitingOf(command.SourceId) is int at:
                _waiting[at] = _waiting[at] with { Volume = command.Volume };
                break;
        }
    }

    private void StartWaiting(ISoundOutput device)
    {
        for (int i = 0; i < _waiting.Count; i++)
        {
            var waiting = _waiting[i];
            bool late = !waiting.Loop && _updates - waiting.AskedAt > LateUpdates;
            bool done = _clips.TryGetValue(waiting.ClipName, out int? clip);
            if (done && clip is int handle && !late)
            {
                _voices[waiting.SourceId] = new Voice(device.StartVoice(handle, waiting.Pitch, waiting.Volume), waiting.Loop);
            }

            if (done || late)
            {
                _waiting.RemoveAt(i--);
            }
        }
    }

    private int? WaitingOf(int sourceId)
    {
        for (int at = 0; at < _waiting.Count; at++)
        {
            if (_waiting[at].SourceId == sourceId)
            {
                return at;
            }
        }

        return null;
    }

    private void Stop(ISoundOutput device, int sourceId)
    {
        if (WaitingOf(sourceId) is int at)
        {
            _waiting.RemoveAt(at);
        }

        if (_voices.Remove(sourceId, out var voice))
        {
            device.StopVoice(voice.Handle);
        }
    }

    public void Dispose() => output?.Dispose();

    private readonly record struct Voice(int Handle, bool Loop);

    private readonly record struct Waiting(int SourceId, string ClipName, float Pitch, float Volume, bool Loop, long AskedAt);
}
