using Quillmoor.Data;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Platform;

/// <summary>
/// The desktop's side of one game: its settings applied to the hub and the sound, changed as the player does, and the
/// host's backups, clipboard and documents folder.
/// </summary>
public sealed class DesktopManager
{
    private AudioSystem? _audio;

    private DesktopManager()
    {
    }

    public static DesktopManager getInstance() => GameContext.current.get(() => new DesktopManager());

    public DesktopFeatures? features { get; private set; }

    public DesktopSettingValues values => features?.settings.values ?? new DesktopSettingValues();

    /// <summary>After every change of the settings, with the new values.</summary>
    public event Action<DesktopSettingValues>? changed;

    /// <summary>Whether the last change could not be kept for the next run.</summary>
    public bool isLastChangeLost { get; private set; }

    /// <summary>Takes the host's side (the game's own in memory when the host has none) and applies its settings.</summary>
    public void init(DesktopFeatures desktop, AudioSystem audio)
    {
        features = desktop;
        _audio = audio;
        apply(desktop.settings.values);
    }

    /// <summary>Changes the settings, applies them at once and keeps them; answers whether they were kept.</summary>
    public bool change(Func<DesktopSettingValues, DesktopSettingValues> edit)
    {
        if (features == null)
        {
            return false;
        }

        var next = edit(values);
        isLastChangeLost = !features.settings.change(next);
        apply(next);
        changed?.Invoke(next);
        return !isLastChangeLost;
    }

    /// <summary>Mutes everything, or brings the sound back at the volumes it had.</summary>
    public void toggleMute() => change(now => now with { isMuted = !now.isMuted });

    /// <summary>Counts seconds of play toward the statistics (kept with the settings, not in the save record).</summary>
    public void addPlayedSeconds(long seconds)
    {
        if (features != null && seconds > 0)
        {
            features.settings.change(values with { playedSeconds = values.playedSeconds + seconds });
        }
    }

    /// <summary>Keeps the stored save as a backup unless it is the newest one already; answers why it failed, or none.</summary>
    public FileProblem? keepBackup(string text)
    {
        if (features == null)
        {
            return null;
        }

        var backups = features.backups;
        if (backups.list() is [var newest, ..] && backups.read(newest) == text)
        {
            return null;
        }

        return backups.keep(text);
    }

    private void apply(DesktopSettingValues next)
    {
        var hub = GameData.getInstance();
        hub.unitNotation = next.notation;
        hub.isShowCropLevel = next.isShowCropLevel;
        hub.isReducedMotion = next.isReducedMotion;
        _audio?.SetGains(next.musicGain, next.effectsGain);
    }
}
