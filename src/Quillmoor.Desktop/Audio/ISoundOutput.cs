using Quillmoor.Art;

namespace Quillmoor.Desktop.Audio;

/// <summary>The sound device as the mixer uses it: clips loaded once, voices that play a clip.</summary>
internal interface ISoundOutput : IDisposable
{
    /// <summary>Loads the samples and answers the clip's handle.</summary>
    int loadClip(PcmSound sound);

    /// <summary>Starts a voice of a loaded clip and answers its handle.</summary>
    int startVoice(int clip, float pitch, float volume);

    bool isPlaying(int voice);

    /// <summary>Plays a voice again from its start (a loop coming round).</summary>
    void restart(int voice);

    void setPitch(int voice, float pitch);

    void setVolume(int voice, float volume);

    /// <summary>Stops the voice and frees it; its handle is no longer valid.</summary>
    void stopVoice(int voice);
}
