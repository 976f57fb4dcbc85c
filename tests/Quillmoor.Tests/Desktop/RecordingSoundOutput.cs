using Quillmoor.Art;
using Quillmoor.Desktop.Audio;

namespace Quillmoor.Tests.Desktop;

/// <summary>A sound device that keeps what it was asked, with voices that end when a test says so.</summary>
internal sealed class RecordingSoundOutput : ISoundOutput
{
    public List<PcmSound> clips { get; } = [];

    public List<string> calls { get; } = [];

    public Dictionary<int, (int clip, float pitch, float volume, bool playing)> voices { get; } = [];

    private int _nextVoice;

    public int loadClip(PcmSound sound)
    {
        clips.Add(sound);
        return clips.Count - 1;
    }

    public int startVoice(int clip, float pitch, float volume)
    {
        voices[++_nextVoice] = (clip, pitch, volume, true);
        calls.Add("start " + _nextVoice);
        return _nextVoice;
    }

    public bool isPlaying(int voice) => voices[voice].playing;

    public void restart(int voice)
    {
        voices[voice] = voices[voice] with { playing = true };
        calls.Add("restart " + voice);
    }

    public void setPitch(int voice, float pitch) => voices[voice] = voices[voice] with { pitch = pitch };

    public void setVolume(int voice, float volume) => voices[voice] = voices[voice] with { volume = volume };

    public void stopVoice(int voice)
    {
        voices.Remove(voice);
        calls.Add("stop " + voice);
    }

    public void finish(int voice) => voices[voice] = voices[voice] with { playing = false };

    public void Dispose()
    {
    }
}
