using System.Globalization;
using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Text;
using static Quillmoor.Save.SaveTextCheck;

namespace Quillmoor.UI.Desktop;

/// <summary>
/// The save as text in the game: written to the documents folder or the clipboard, and taken from the clipboard, a
/// dropped file or a backup. A text is checked before anything changes; the player confirms, the game being played is
/// kept aside, and the game starts again on the new save. Every outcome is told in the player's language.
/// </summary>
public static class SaveTextActions
{
    public const string exportPrefix = "quillmoor-save-";
    public const string keptBeforeImport = "save-before-import";
    public const string keptBeforeBackup = "save-before-backup";

    public static void exportToFile()
    {
        var now = GameContext.current.host?.Clock.LocalNow ?? DateTime.Now;
        string fileName = exportPrefix + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".txt";
        if (DesktopManager.getInstance().features is not { } desktop)
        {
            return;
        }

        var (path, problem) = desktop.documents.writeText(fileName, SaveData.getInstance().getSaveData());
        var language = LanguageManager.getInstance();
        tell(path != null
            ? language.getDesktopText(DESKTOP_TEXT.EXPORTED_TO_FILE, path)
            : language.getDesktopText(DESKTOP_TEXT.EXPORT_FAILED, "", language.getFileProblemText(problem)));
    }

    public static void copyToClipboard()
    {
        DesktopManager.getInstance().features?.clipboard.setText(SaveData.getInstance().getSaveData());
        tell(LanguageManager.getInstance().getDesktopText(DESKTOP_TEXT.COPIED));
    }

    public static void pasteFromClipboard() => offer(DesktopManager.getInstance().features?.clipboard.getText(), SAVE_TEXT_PROBLEM.none, "the clipboard");

    public static void offerDropped(DroppedFile file) => offer(file.text, file.problem, file.path);

    /// <summary>Offers a backup back: checked, confirmed, and put in place with the game being played kept aside.</summary>
    public static void restoreBackup(SaveBackup backup)
    {
        var language = LanguageManager.getInstance();
        string? text = DesktopManager.getInstance().features?.backups.read(backup);
        if (check(text).problem != SAVE_TEXT_PROBLEM.none)
        {
            tell(language.getDesktopText(DESKTOP_TEXT.BACKUP_UNREADABLE));
            return;
        }

        confirm(language.getDesktopText(DESKTOP_TEXT.BACKUP_RESTORE_CONFIRM, backupTime(backup)), text!.Trim(), keptBeforeBackup);
    }

    /// <summary>When a backup was kept, in local time as the lists show it.</summary>
    public static string backupTime(SaveBackup backup) =>
        backup.keptAtUtc.ToLocalTime().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    private static void offer(string? text, SAVE_TEXT_PROBLEM problem, string source)
    {
        var (found, reason) = problem != SAVE_TEXT_PROBLEM.none ? (problem, null) : check(text);
        if (found != SAVE_TEXT_PROBLEM.none)
        {
            GameContext.current.host?.Log.Log("desktop: the save text from " + source + " was refused (" + found + (reason != null ? ": " + reason : "") + ")");
            tell(LanguageManager.getInstance().getDesktopText(problemText(found)));
            return;
        }

        confirm(LanguageManager.getInstance().getDesktopText(DESKTOP_TEXT.IMPORT_CONFIRM), text!.Trim(), keptBeforeImport);
    }

    private static void confirm(string question, string text, string keptName)
    {
        if (GameData.getInstance().mainUI is not MainUIManager main)
        {
            return;
        }

        main.showQuestion(question, result =>
        {
            if (result != PopupManager.POPUP_RESULT.YES)
            {
                return;
            }

            if (SaveData.getInstance().replaceStoredRecord(text, keptName))
            {
                GameContext.current.requestRestart();
            }
            else
            {
                tell(LanguageManager.getInstance().getDesktopText(DESKTOP_TEXT.IMPORT_FAILED));
            }
        });
    }

    private static DESKTOP_TEXT problemText(SAVE_TEXT_PROBLEM problem) => problem switch
    {
        SAVE_TEXT_PROBLEM.empty => DESKTOP_TEXT.IMPORT_EMPTY,
        SAVE_TEXT_PROBLEM.tooLarge => DESKTOP_TEXT.IMPORT_TOO_LARGE,
        SAVE_TEXT_PROBLEM.binary => DESKTOP_TEXT.IMPORT_BINARY,
        SAVE_TEXT_PROBLEM.unreadableFile => DESKTOP_TEXT.IMPORT_UNREADABLE_FILE,
        _ => DESKTOP_TEXT.IMPORT_NOT_A_SAVE,
    };

    private static void tell(string text) => (GameData.getInstance().mainUI as MainUIManager)?.showNotice(text);
}
