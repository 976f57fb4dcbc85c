/*
 * Plays nothing and records clips, voices and calls for tests to inspect. A clip is loaded first
 * and its number passed to StartVoice, whose result names the voice from then on. A voice keeps
 * playing until Finish or StopVoice is called.
 */
using Quillmoor.Art;
using Quillmoor.Desktop.Audio;

namespace Quillmoor.Tests.Desktop;

/// <summary>A sound device that keeps what it was asked, with voices that end when a test says so.</summary>
internal sealed class RecordingSoundOutput : ISoundOutput
{
    public List<PcmSound> Clips { get; } = [];

    public List<string> Calls { get; } = [];

    public Dictionary<int, (int clip, float pitch, float volume, bool playing)> Voices { get; } = [];

    private int _nextVoice;

    /// <summary>
    /// Clip numbers are positions in the list and start at 0, while voice numbers start at 1.
    /// </summary>
    public int LoadClip(PcmSound sound)
    {
        Clips.Add(sound);
        return Clips.Count - 1;
    }

    public int StartVoice(int clip, float pitch, float volume)
    {
        Voices[++_nextVoice] = (clip, pitch, volume, true);
        Calls.Add("start " + _nextVoice);
        return _nextVoice;
    }

    public bool IsPlaying(int voice) => Voices[voice].playing;

    public void Restart(int voice)
    {
        Voices[voice] = Voices[voice] with { playing = true };
        Calls.Add("restart " + voice);
    }

    public void SetPitch(int voice, float pitch) => Voices[voice] = Voices[voice] with { pitch = pitch };

    public void SetVolume(int voice, float volume) => Voices[voice] = Voices[voice] with { volume = volume };

    /// <summary>
    /// Removes the voice, so using its number afterwards throws, unlike after Finish.
    /// </summary>
    public void StopVoice(int voice)
    {
        Voices.Remove(voice);
        Calls.Add("stop " + voice);
    }

    /// <summary>
    /// Acts as the sound reaching its end: the voice stays known and can be restarted.
    /// </summary>
    public void Finish(int voice) => Voices[voice] = Voices[voice] with { playing = false };

    public void Dispose()
    {
    }
}
