namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>How a headless host starts a game.</summary>
public sealed class HeadlessOptions
{
    public required IArtIndex Art { get; init; }

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public int RandomSeed { get; init; } = 1;

    /// <summary>Where texts are kept aside; a keeper in memory over the host's clock when none.</summary>
    public IRejectedTextKeeper? Keeper { get; init; }

    /// <summary>A store to share with an earlier game (a restart); a fresh one when none.</summary>
    public MemoryPreferencesStore? Preferences { get; init; }

    /// <summary>Where the wall clock stands when a test does not say.</summary>
    public static readonly DateTime DefaultStartTime = new(2026, 1, 1, 9, 0, 0, DateTimeKind.Unspecified);

    public DateTime StartTime { get; init; } = DefaultStartTime;

    /// <summary>Whether each frame also moves the wall clock on by the frame time.</summary>
    public bool ClockFollowsFrames { get; init; } = true;

    public string SystemLocale { get; init; } = "en_US.UTF-8";

    public string? LanguageOverride { get; init; }

    /// <summary>Which log lines fail the run as a missing resource (by default every path the resources cannot answer).</summary>
    public MissingResourceCheck MissingResources { get; init; } = MissingResourceCheck.Strict;
}
