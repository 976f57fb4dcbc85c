using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Text;

namespace Quillmoor.UI.Desktop;

/// <summary>The kept backups of the save, the newest first, each a button that offers to go back to it.</summary>
public sealed class SaveBackupsPopupManager : PopupUI
{
    public const string saveBackupsPopupPrefab = "saveBackupsPopupPrefab";

    private IReadOnlyList<SaveBackup> _backups = [];

    public Label? titleLabel { get; set; }

    /// <summary>Called once the page has closed (the options page shows itself again).</summary>
    public Action? completeClose { get; set; }

    public Label? emptyLabel { get; set; }

    /// <summary>One row per backup that can be kept, each a button with its time on it.</summary>
    public List<(SceneObject row, Label time)> rowList { get; } = [];

    public IReadOnlyList<SaveBackup> shown => _backups;

    public override void onSelectClose()
    {
        base.onSelectClose();
        completeClose?.Invoke();
    }

    public void initSaveBackupsPopup()
    {
        var language = LanguageManager.getInstance();
        _backups = DesktopManager.getInstance().features?.backups.list() ?? [];
        if (titleLabel != null)
        {
            titleLabel.Text = language.getDesktopText(DESKTOP_TEXT.BACKUPS);
        }

        if (emptyLabel != null)
        {
            emptyLabel.Text = _backups.Count == 0 ? language.getDesktopText(DESKTOP_TEXT.BACKUPS_NONE) : "";
        }

        for (int i = 0; i < rowList.Count; i++)
        {
            var (row, time) = rowList[i];
            row.SetActive(i < _backups.Count);
            time.Text = i < _backups.Count ? (i + 1) + ".  " + SaveTextActions.backupTime(_backups[i]) : "";
        }
    }

    public void onSelectRow(int index)
    {
        if (index < _backups.Count)
        {
            SaveTextActions.restoreBackup(_backups[index]);
        }
    }
}
