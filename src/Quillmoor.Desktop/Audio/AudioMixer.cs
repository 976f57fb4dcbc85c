using Quillmoor.Art;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Plays the game's audio commands: each source id has at most one voice, a clip is loaded once by name
/// from the sound provider, and a name the provider does not answer plays nothing. Without an output
/// the commands are still taken from the game and everything stays silent.
/// </summary>
internal sealed class AudioMixer(ISoundOutput? output, Func<string, PcmSound?> soundByName) : IDisposable
{
    private readonly Dictionary<string, int?> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = [];

    /// <summary>Opens the machine's sound device, or a silent mixer (logged once) when there is none.</summary>
    public static AudioMixer open(Func<string, PcmSound?> soundByName, IEngineLog log)
    {
        var output = RaylibSoundOutput.open();
        if (output == null)
        {
            log.Log("audio: no sound device; the game runs silent");
        }

        return new AudioMixer(output, soundByName);
    }

    /// <summary>Source ids with a voice now.</summary>
    public IReadOnlyCollection<int> sounding => _voices.Keys;

    /// <summary>Plays this frame's audio commands in order and keeps the looping voices going.</summary>
    public void update(IReadOnlyList<AudioCommand> commands)
    {
        if (output == null)
        {
            return;
        }

        foreach (var command in commands)
        {
            apply(output, command);
        }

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
                if (command.clipName != null && clip(device, command.clipName) is int clipHandle)
                {
                    _voices[command.sourceId] = new Voice(device.startVoice(clipHandle, command.pitch, command.volume), command.loop);
                }

                break;
            case AudioCommandKind.Stop:
                stop(device, command.sourceId);
                break;
            case AudioCommandKind.SetPitch when _voices.TryGetValue(command.sourceId, out var voice):
                device.setPitch(voice.handle, command.pitch);
                break;
            case AudioCommandKind.SetVolume when _voices.TryGetValue(command.sourceId, out var voice):
                device.setVolume(voice.handle, command.volume);
                break;
        }
    }

    private void stop(ISoundOutput device, int sourceId)
    {
        if (_voices.Remove(sourceId, out var voice))
        {
            device.stopVoice(voice.handle);
        }
    }

    private int? clip(ISoundOutput device, string name)
    {
        if (!_clips.TryGetValue(name, out int? handle))
        {
            var sound = soundByName(name);
            handle = sound == null || sound.samples.Length == 0 || sound.sampleRate <= 0 ? null : device.loadClip(sound);
            _clips[name] = handle;
        }

        return handle;
    }

    public void Dispose() => output?.Dispose();

    private readonly record struct Voice(int handle, bool loop);
}
