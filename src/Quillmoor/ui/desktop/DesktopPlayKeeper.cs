using Quillmoor.Data;
using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI.Desktop;

/// <summary>
/// Keeps backups of the stored save (one when the game starts, then one every <see cref="backupSeconds"/> of play),
/// counts the time played, refreshes the amounts on screen when the notation changes, and tells the player once
/// when a backup or the options could not be kept. Neither failure stops the game or its normal save.
/// </summary>
public sealed class DesktopPlayKeeper : Engine.Scene.Component
{
    public const float backupSeconds = 600f;

    // The played time is written with the options about once a minute, not every frame.
    private const float playedWriteSeconds = 60f;

    private bool _isStarted;
    private bool _isBackupFailureTold;
    private bool _isSettingsFailureTold;
    private float _sinceBackup;
    private float _unwrittenPlay;
    private GameData.UNIT_NOTATION _notation;

    /// <summary>Writes the play not yet counted (the window is closing or going away).</summary>
    public void flushPlayedTime()
    {
        long whole = (long)_unwrittenPlay;
        _unwrittenPlay -= whole;
        DesktopManager.getInstance().addPlayedSeconds(whole);
    }

    protected override void Awake()
    {
        var desktop = DesktopManager.getInstance();
        _notation = desktop.values.notation;
        desktop.changed += onSettingsChanged;
    }

    protected override void OnDestroy() => DesktopManager.getInstance().changed -= onSettingsChanged;

    protected override void Update(float deltaSeconds)
    {
        if (GameData.getInstance().mainUI is not MainUIManager)
        {
            return;
        }

        if (!_isStarted)
        {
            _isStarted = true;
            keepBackup();
        }

        _sinceBackup += deltaSeconds;
        _unwrittenPlay += deltaSeconds;
        if (_sinceBackup >= backupSeconds)
        {
            _sinceBackup = 0f;
            keepBackup();
        }

        if (_unwrittenPlay >= playedWriteSeconds)
        {
            flushPlayedTime();
        }
    }

    private void keepBackup()
    {
        if (SaveTransfer.exportText(Runtime.Preferences) is not { } stored || DesktopManager.getInstance().keepBackup(stored) is not { } problem)
        {
            return;
        }

        Runtime.Log.Log("desktop: a backup of the save could not be kept (" + problem + ")");
        if (!_isBackupFailureTold)
        {
            _isBackupFailureTold = true;
            var language = LanguageManager.getInstance();
            tell(language.getDesktopText(DESKTOP_TEXT.BACKUP_FAILED, "", language.getFileProblemText(problem)));
        }
    }

    private void onSettingsChanged(DesktopSettingValues values)
    {
        if (values.notation != _notation)
        {
            _notation = values.notation;
            if (GameData.getInstance().mainUI is MainUIManager main)
            {
                main.updateCoinUI();
                main.updateCoinPerSec();
            }
        }

        if (DesktopManager.getInstance().isLastChangeLost && !_isSettingsFailureTold)
        {
            _isSettingsFailureTold = true;
            tell(LanguageManager.getInstance().getDesktopText(DESKTOP_TEXT.SETTINGS_NOT_KEPT));
        }
    }

    private static void tell(string text) => (GameData.getInstance().mainUI as MainUIManager)?.showNotice(text);
}
