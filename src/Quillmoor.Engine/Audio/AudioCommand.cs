namespace Quillmoor.Engine.Audio;

/// <summary>A request from an audio source to the host's mixer, drained once a frame.</summary>
public readonly record struct AudioCommand(AudioCommandKind kind, int sourceId, string? clipName, bool loop, float pitch, float volume);
