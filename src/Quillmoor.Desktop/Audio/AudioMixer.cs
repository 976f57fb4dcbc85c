using Quillmoor.Art;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Raylib_cs;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Plays the game's audio commands: each source id has at most one voice, a clip is loaded once by name
/// from the sound provider, and a name the provider does not answer plays nothing. Without an audio
/// device everything stays silent.
/// </summary>
internal sealed class AudioMixer : IDisposable
{
    private readonly Func<string, PcmSound?> _soundByName;
    private readonly IEngineLog _log;
    private readonly Dictionary<string, Sound?> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<AudioCommand> _commands = [];

    public AudioMixer(Func<string, PcmSound?> soundByName, IEngineLog log)
    {
        _soundByName = soundByName;
        _log = log;
        Raylib.InitAudioDevice();
        available = Raylib.IsAudioDeviceReady();
        if (!available)
        {
            _log.Log("audio: no sound device; the game runs silent");
        }
    }

    public bool available { get; }

    /// <summary>Takes the game's audio commands of this frame and keeps the looping voices going.</summary>
    public void update(IHostedGame game)
    {
        _commands.Clear();
        game.DrainAudio(_commands);
        if (!available)
        {
            return;
        }

        foreach (var command in _commands)
        {
            apply(command);
        }

        foreach (var voice in _voices.Values)
        {
            if (voice.loop && !Raylib.IsSoundPlaying(voice.sound))
            {
                Raylib.PlaySound(voice.sound);
            }
        }
    }

    private void apply(in AudioCommand command)
    {
        switch (command.kind)
        {
            case AudioCommandKind.Play:
                stop(command.sourceId);
                if (command.clipName != null && clip(command.clipName) is Sound sound)
                {
                    var voice = new Voice(Raylib.LoadSoundAlias(sound), command.loop);
                    Raylib.SetSoundPitch(voice.sound, command.pitch);
                    Raylib.SetSoundVolume(voice.sound, command.volume);
                    Raylib.PlaySound(voice.sound);
                    _voices[command.sourceId] = voice;
                }

                break;
            case AudioCommandKind.Stop:
                stop(command.sourceId);
                break;
            case AudioCommandKind.SetPitch when _voices.TryGetValue(command.sourceId, out var voice):
                Raylib.SetSoundPitch(voice.sound, command.pitch);
                break;
            case AudioCommandKind.SetVolume when _voices.TryGetValue(command.sourceId, out var voice):
                Raylib.SetSoundVolume(voice.sound, command.volume);
                break;
        }
    }

    private void stop(int sourceId)
    {
        if (_voices.Remove(sourceId, out var voice))
        {
            Raylib.StopSound(voice.sound);
            Raylib.UnloadSoundAlias(voice.sound);
        }
    }

    private Sound? clip(string name)
    {
        if (!_clips.TryGetValue(name, out var sound))
        {
            sound = load(_soundByName(name));
            _clips[name] = sound;
        }

        return sound;
    }

    private static unsafe Sound? load(PcmSound? pcm)
    {
        if (pcm == null || pcm.samples.Length == 0 || pcm.sampleRate <= 0)
        {
            return null;
        }

        fixed (short* samples = pcm.samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.samples.Length,
                SampleRate = (uint)pcm.sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    public void Dispose()
    {
        foreach (int sourceId in _voices.Keys.ToList())
        {
            stop(sourceId);
        }

        foreach (var sound in _clips.Values)
        {
            if (sound is Sound loaded)
            {
                Raylib.UnloadSound(loaded);
            }
        }

        _clips.Clear();
        if (available)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private readonly record struct Voice(Sound sound, bool loop);
}
