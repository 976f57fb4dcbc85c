namespace Quillmoor.Engine.Hosting;

/// <summary>What a host hands the game when it starts it.</summary>
public sealed class HostServices
{
    public required IPreferencesStore Preferences { get; init; }

    public required IGameClock Clock { get; init; }

    public required IEngineLog Log { get; init; }

    /// <summary>Image sizes and clip frame counts of the art, by name.</summary>
    public required IArtIndex Art { get; init; }

    /// <summary>Where an unreadable save record is kept; none keeps nothing (the game then writes nothing over it).</summary>
    public IRejectedTextKeeper? RejectedTextKeeper { get; init; }

    /// <summary>Seed of the random source that decides game outcomes.</summary>
    public int RandomSeed { get; init; }

    /// <summary>The system language as a locale name ("ko_KR.UTF-8", "zh_TW"), or empty.</summary>
    public string SystemLocale { get; init; } = "";

    /// <summary>
    /// What the fonts cannot draw, asked when the language is chosen: a <see cref="HostNoticeKind.FontPackageMissing"/>
    /// when Korean, Japanese or Chinese have no face, a <see cref="HostNoticeKind.NoFontAtAll"/> when nothing has one;
    /// the detail names the package to install. None when every script is covered.
    /// </summary>
    public Func<HostNotice?> FontProblem { get; init; } = () => null;

    /// <summary>What the host noticed at start that the player should hear of (a save file moved aside ...).</summary>
    public IReadOnlyList<HostNotice> StartupNotices { get; init; } = [];

    /// <summary>A country code chosen on the command line ("kr", "en", "jp", "sc", "tc"), or none.</summary>
    public string? LanguageOverride { get; init; }
}
