using Quillmoor.Data;

namespace Quillmoor.Platform;

/// <summary>
/// The desktop's own settings, kept by the host beside the preferences and never in the save record: the volumes
/// (0 to 100 %), whether everything is muted, the notation of amounts and the readability options.
/// </summary>
public sealed record DesktopSettingValues
{
    public const int MaxVolume = 100;

    private readonly int _musicVolume = MaxVolume;
    private readonly int _effectsVolume = MaxVolume;

    public int musicVolume
    {
        get => _musicVolume;
        init => _musicVolume = Math.Clamp(value, 0, MaxVolume);
    }

    public int effectsVolume
    {
        get => _effectsVolume;
        init => _effectsVolume = Math.Clamp(value, 0, MaxVolume);
    }

    /// <summary>Silences music and effects without losing the volumes.</summary>
    public bool isMuted { get; init; }

    public GameData.UNIT_NOTATION notation { get; init; } = GameData.UNIT_NOTATION.letters;

    /// <summary>Each crop's level written on it in large figures, for players who cannot tell the crops apart by colour.</summary>
    public bool isShowCropLevel { get; init; }

    /// <summary>Shakes, flashes and fly-ins shortened.</summary>
    public bool isReducedMotion { get; init; }

    /// <summary>Seconds of play counted by this host (the save record keeps no such count).</summary>
    public long playedSeconds { get; init; }

    /// <summary>The music gain, 0 to 1, muting included.</summary>
    public float musicGain => isMuted ? 0f : musicVolume / (float)MaxVolume;

    public float effectsGain => isMuted ? 0f : effectsVolume / (float)MaxVolume;
}
