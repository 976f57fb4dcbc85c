namespace Quillmoor.Engine.Resources;

/// <summary>A sound by name, as the host's mixer plays it.</summary>
public sealed record SoundClip(string Name);
