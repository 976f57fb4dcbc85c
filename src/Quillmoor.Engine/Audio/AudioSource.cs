using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Audio;

/// <summary>
/// A sound player on an object: one-shot sounds, a looping clip (music), pitch and volume. It emits requests the host
/// drains; whether sound is muted is the game's choice before it calls.
/// </summary>
public sealed class AudioSource : Component
{
    private float _pitch = 1f;
    private float _volume = 1f;

    public int SourceId { get; private set; }

    /// <summary>The sound name <see cref="Play"/> starts.</summary>
    public string? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Whether a looping clip is playing (one-shot sounds are not followed).</summary>
    public bool IsPlaying { get; private set; }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsFinite(value) ? Math.Clamp(value, 0.1f, 3f) : 1f;
            EmitIfAttached(new AudioCommand(AudioCommandKind.SetPitch, SourceId, Clip, Loop, _pitch, _volume));
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            EmitIfAttached(new AudioCommand(AudioCommandKind.SetVolume, SourceId, Clip, Loop, _pitch, _volume));
        }
    }

    /// <summary>Starts <see cref="Clip"/> (looping when <see cref="Loop"/> is set); nothing without a clip.</summary>
    public void Play()
    {
        if (string.IsNullOrEmpty(Clip))
        {
            return;
        }

        IsPlaying = Loop;
        Runtime.Audio.Emit(new AudioCommand(AudioCommandKind.Play, SourceId, Clip, Loop, _pitch, _volume));
    }

    /// <summary>Plays a sound once over whatever the source plays.</summary>
    public void PlayOneShot(string? soundName)
    {
        if (!string.IsNullOrEmpty(soundName))
        {
            Runtime.Audio.Emit(new AudioCommand(AudioCommandKind.Play, SourceId, soundName, false, _pitch, _volume));
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        Runtime.Audio.Emit(new AudioCommand(AudioCommandKind.Stop, SourceId, Clip, Loop, _pitch, _volume));
    }

    protected override void Awake() => SourceId = Runtime.Audio.NextSourceId();

    protected override void OnDestroy()
    {
        if (IsPlaying)
        {
            Stop();
        }
    }

    private void EmitIfAttached(in AudioCommand command)
    {
        // Settings made before the source is on an object go out with its first play.
        if (IsAttached)
        {
            Runtime.Audio.Emit(command);
        }
    }
}
