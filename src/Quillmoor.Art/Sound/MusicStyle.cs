namespace Quillmoor.Art.Sound;

/// <summary>
/// The recipe of one looping track: tempo, key (MIDI root), scale steps, a chord progression of scale degrees
/// (one chord a bar), the melody's voice and a seed for its tune.
/// </summary>
public sealed record MusicStyle(float bpm, int root, int[] scale, int[] chords, Wave lead, Wave pad, int seed, bool swing = false, bool drums = true);
