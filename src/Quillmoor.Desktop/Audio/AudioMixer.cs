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
    public static AudioMixer open(ISoundMaker maker, IEngineLog log)
    {
        var output = RaylibSoundOutput.open();
        if (output == null)
        {
            log.Log("audio: no sound device; the game runs silent");
        }

        return new AudioMixer(output, maker);
    }

    /// <summary>Source ids with a voice now.</summary>
    public IReadOnlyCollection<int> sounding => _voices.Keys;

    /// <summary>Source ids whose voice waits for its clip to be made.</summary>
    public IEnumerable<int> waiting => _waiting.Select(voice => voice.sourceId);

    /// <summary>Plays this frame's audio commands in order, starts the voices whose clip is now done and keeps the loops going.</summary>
    public void update(IReadOnlyList<AudioCommand> commands)
    {
        if (output == null)
        {
            return;
        }

        _updates++;
        foreach (var command in commands)
        {
            apply(output, command);
        }

        while (maker.tryTake(out string name, out var sound))
        {
            _making.Remove(name);
            _clips[name] = sound == null || sound.samples.Length == 0 || sound.sampleRate <= 0 ? null : output.loadClip(sound);
        }

        startWaiting(output);
        foreach (var voice in _voices.Values)
        {
            if (voice.loop && !output.isPlaying(voice.handle))
            {
                output.restart(voice.handle);
            }
        }
    }

    private void apply(ISoundOutput device, in AudioCommand command)
    {
        switch (command.kind)
        {
            case AudioCommandKind.Play:
                stop(device, command.sourceId);
                if (command.clipName != null)
                {
                    _waiting.Add(new Waiting(command.sourceId, command.clipName, command.pitch, command.volume, command.loop, _updates));
                    if (!_clips.ContainsKey(command.clipName) && _making.Add(command.clipName))
                    {
                        maker.ask(command.clipName);
                    }
                }

                break;
            case AudioCommandKind.Stop:
                stop(device, command.sourceId);
                break;
            case AudioCommandKind.SetPitch when _voices.TryGetValue(command.sourceId, out var voice):
                device.setPitch(voice.handle, command.pitch);
                break;
            case AudioCommandKind.SetPitch when waitingOf(command.sourceId) is int at:
                _waiting[at] = _waiting[at] with { pitch = command.pitch };
                break;
            case AudioCommandKind.SetVolume when _voices.TryGetValue(command.sourceId, out var voice):
                device.setVolume(voice.handle, command.volume);
                break;
            case AudioCommandKind.SetVolume when waitingOf(command.sourceId) is int at:
                _waiting[at] = _waiting[at] with { volume = command.volume };
                break;
        }
    }

    private void startWaiting(ISoundOutput device)
    {
        for (int i = 0; i < _waiting.Count; i++)
        {
            var waiting = _waiting[i];
            bool late = !waiting.loop && _updates - waiting.askedAt > LateUpdates;
            bool done = _clips.TryGetValue(waiting.clipName, out int? clip);
            if (done && clip is int handle && !late)
            {
                _voices[waiting.sourceId] = new Voice(device.startVoice(handle, waiting.pitch, waiting.volume), waiting.loop);
            }

            if (done || late)
            {
                _waiting.RemoveAt(i--);
            }
        }
    }

    private int? waitingOf(int sourceId)
    {
        for (int at = 0; at < _waiting.Count; at++)
        {
            if (_waiting[at].sourceId == sourceId)
            {
                return at;
            }
        }

        return null;
    }

    private void stop(ISoundOutput device, int sourceId)
    {
        if (waitingOf(sourceId) is int at)
        {
            _waiting.RemoveAt(at);
        }

        if (_voices.Remove(sourceId, out var voice))
        {
            device.stopVoice(voice.handle);
        }
    }

    public void Dispose() => output?.Dispose();

    private readonly record struct Voice(int handle, bool loop);

    private readonly record struct Waiting(int sourceId, string clipName, float pitch, float volume, bool loop, long askedAt);
}
