/*
 * Turns integer handles into raylib sounds for the mixer. Open must succeed first, as it starts
 * the device and the private constructor leaves no other way in; LoadClip then gives the handles
 * that StartVoice needs, and StartVoice those that the other voice calls take.
 */
using Quillmoor.Art;
using Raylib_cs;

namespace Quillmoor.Desktop.Audio;

/// <summary>Raylib's audio device: a clip is a sound, a voice is an alias of it, so one clip plays on many sources at once.</summary>
internal sealed class RaylibSoundOutput : ISoundOutput
{
    /// <summary>
    /// A clip's handle is its index here, so entries must not be removed or reordered while handles
    /// are in use.
    /// </summary>
    private readonly List<Sound> _clips = [];
    private readonly Dictionary<int, Sound> _voices = [];
    private int _nextVoice;

    private RaylibSoundOutput()
    {
    }

    /// <summary>The device, or none when the machine has no sound output.</summary>
    public static RaylibSoundOutput? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new RaylibSoundOutput() : null;
    }

    public unsafe int LoadClip(PcmSound sound)
    {
        // The array is pinned only for this call, which is enough because raylib copies the
        // samples into a buffer of its own.
        fixed (short* samples = sound.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)sound.Samples.Length,
                SampleRate = (uint)sound.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            _clips.Add(Raylib.LoadSoundFromWave(wave));
        }

        return _clips.Count - 1;
    }

    public int StartVoice(int clip, float pitch, float volume)
    {
        var voice = Raylib.LoadSoundAlias(_clips[clip]);
        Raylib.SetSoundPitch(voice, pitch);
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
        // Handles count up from 1 and are not reused, so a stopped voice's handle does not come to
        // mean a newer one.
        _voices[++_nextVoice] = voice;
        return _nextVoice;
    }

    public bool IsPlaying(int voice) => Raylib.IsSoundPlaying(_voices[voice]);

    public void Restart(int voice) => Raylib.PlaySound(_voices[voice]);

    public void SetPitch(int voice, float pitch) => Raylib.SetSoundPitch(_voices[voice], pitch);

    public void SetVolume(int voice, float volume) => Raylib.SetSoundVolume(_voices[voice], volume);

    public void StopVoice(int voice)
    {
        if (_voices.Remove(voice, out var sound))
        {
            Raylib.StopSound(sound);
            Raylib.UnloadSoundAlias(sound);
        }
    }

    public void Dispose()
    {
        // Aliases share their clip's samples, so voices go before clips, and the device closes
        // last. The keys are copied because StopVoice removes entries.
        foreach (int voice in _voices.Keys.ToList())
        {
            StopVoice(voice);
        }

        foreach (var clip in _clips)
        {
            Raylib.UnloadSound(clip);
        }

        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
