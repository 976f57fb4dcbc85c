namespace Quillmoor.Engine.Audio;

/// <summary>A request from an audio source to the host's mixer, drained once a frame.</summary>
public readonly record struct AudioCommand(AudioCommandKind Kind, int SourceId, string? ClipName, bool Loop, float Pitch, float Volume);
