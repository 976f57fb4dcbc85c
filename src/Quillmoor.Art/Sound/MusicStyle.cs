namespace Quillmoor.Art.Sound;

/// <summary>
/// The recipe of one looping track: tempo, key (MIDI root), scale steps, a chord progression of scale degrees
/// (one chord a bar), the melody's voice and a seed for its tune.
/// </summary>
public sealed record MusicStyle(float Bpm, int Root, int[] Scale, int[] Chords, Wave Lead, Wave Pad, int Seed, bool Swing = false, bool Drums = true);
