namespace Quillmoor.Art.Sound;

/// <summary>The voices of the synthesizer: all soft, none with a raw square edge.</summary>
public enum Wave
{
    Sine,
    Triangle,

    /// <summary>A rounded square: its first three odd harmonics only.</summary>
    Soft,

    /// <summary>A plucked string: harmonics that die away faster than the fundamental.</summary>
    Pluck,

    /// <summary>A small bell: the fundamental with a quiet inharmonic partial.</summary>
    Bell,
}
