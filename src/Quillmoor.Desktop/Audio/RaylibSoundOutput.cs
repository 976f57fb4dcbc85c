using Quillmoor.Art;
using Raylib_cs;

namespace Quillmoor.Desktop.Audio;

/// <summary>Raylib's audio device: a clip is a sound, a voice is an alias of it, so one clip plays on many sources at once.</summary>
internal sealed class RaylibSoundOutput : ISoundOutput
{
    private readonly List<Sound> _clips = [];
    private readonly Dictionary<int, Sound> _voices = [];
    private int _nextVoice;

    private RaylibSoundOutput()
    {
    }

    /// <summary>The device, or none when the machine has no sound output.</summary>
    public static RaylibSoundOutput? open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new RaylibSoundOutput() : null;
    }

    public unsafe int loadClip(PcmSound sound)
    {
        fixed (short* samples = sound.samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)sound.samples.Length,
                SampleRate = (uint)sound.sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            _clips.Add(Raylib.LoadSoundFromWave(wave));
        }

        return _clips.Count - 1;
    }

    public int startVoice(int clip, float pitch, float volume)
    {
        var voice = Raylib.LoadSoundAlias(_clips[clip]);
        Raylib.SetSoundPitch(voice, pitch);
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
        _voices[++_nextVoice] = voice;
        return _nextVoice;
    }

    public bool isPlaying(int voice) => Raylib.IsSoundPlaying(_voices[voice]);

    public void restart(int voice) => Raylib.PlaySound(_voices[voice]);

    public void setPitch(int voice, float pitch) => Raylib.SetSoundPitch(_voices[voice], pitch);

    public void setVolume(int voice, float volume) => Raylib.SetSoundVolume(_voices[voice], volume);

    public void stopVoice(int voice)
    {
        if (_voices.Remove(voice, out var sound))
        {
            Raylib.StopSound(sound);
            Raylib.UnloadSoundAlias(sound);
        }
    }

    public void Dispose()
    {
        foreach (int voice in _voices.Keys.ToList())
        {
            stopVoice(voice);
        }

        foreach (var clip in _clips)
        {
            Raylib.UnloadSound(clip);
        }

        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
