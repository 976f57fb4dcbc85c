using Quillmoor.Art;

namespace Quillmoor.Desktop.Audio;

/// <summary>The sound device as the mixer uses it: clips loaded once, voices that play a clip.</summary>
internal interface ISoundOutput : IDisposable
{
    /// <summary>Loads the samples and answers the clip's handle.</summary>
    int LoadClip(PcmSound sound);

    /// <summary>Starts a voice of a loaded clip and answers its handle.</summary>
    int StartVoice(int clip, float pitch, float volume);

    bool IsPlaying(int voice);

    /// <summary>Plays a voice again from its start (a loop coming round).</summary>
    void Restart(int voice);

    void SetPitch(int voice, float pitch);

    void SetVolume(int voice, float volume);

    /// <summary>Stops the voice and frees it; its handle is no longer valid.</summary>
    void StopVoice(int voice);
}
