using System.Globalization;
using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting;
using Quillmoor.Save;

namespace Quillmoor.Desktop.CommandLine;

/// <summary>The command-line save tools: export the stored text, import a checked one, print a summary. No window opens.</summary>
public static class SaveCommands
{
    public static int run(DesktopOptions options, FilePreferencesStore preferences, HostServices services, TextWriter output, TextWriter errors)
    {
        var backups = SaveBackupFolder.beside(preferences.folder);
        if (options.listBackups)
        {
            return listBackups(backups, output);
        }

        if (options.restoreBackup is { } number)
        {
            return restoreBackup(backups, number, preferences, errors);
        }

        if (options.installDesktopEntry)
        {
            return DesktopEntry.install(options, Environment.GetEnvironmentVariable, output, errors);
        }

        if (options.exportSavePath != null)
        {
            return export(options.exportSavePath, preferences, errors);
        }

        if (options.importSavePath != null)
        {
            return import(options.importSavePath, preferences, errors);
        }

        output.WriteLine(SaveTransfer.dumpState(SaveTransfer.exportText(preferences), services));
        return 0;
    }

    private static int export(string path, FilePreferencesStore preferences, TextWriter errors)
    {
        string? text = SaveTransfer.exportText(preferences);
        if (text == null)
        {
            errors.WriteLine("quillmoor: there is no save in " + preferences.folder + " to export");
            return DesktopApp.ExitFault;
        }

        try
        {
            File.WriteAllText(path, text);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine("quillmoor: could not write " + path + ": " + error.Message);
            return DesktopApp.ExitFault;
        }
    }

    private static int import(string path, FilePreferencesStore preferences, TextWriter errors)
    {
        string text;
        try
        {
            text = File.ReadAllText(path).Trim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine("quillmoor: could not read " + path + ": " + error.Message);
            return DesktopApp.ExitFault;
        }

        return putInPlace(text, path, "save-before-import", preferences, errors);
    }

    private static int listBackups(SaveBackupFolder backups, TextWriter output)
    {
        var kept = backups.list();
        if (kept.Count == 0)
        {
            output.WriteLine("no backups in " + backups.folder);
            return 0;
        }

        for (int i = 0; i < kept.Count; i++)
        {
            output.WriteLine((i + 1).ToString(CultureInfo.InvariantCulture).PadLeft(2) + "  "
                + kept[i].keptAtUtc.ToLocalTime().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "  " + Path.Combine(backups.folder, kept[i].name));
        }

        return 0;
    }

    private static int restoreBackup(SaveBackupFolder backups, int number, FilePreferencesStore preferences, TextWriter errors)
    {
        var kept = backups.list();
        if (number > kept.Count)
        {
            errors.WriteLine("quillmoor: there is no backup " + number + " (" + kept.Count + " kept in " + backups.folder + "; see --list-backups); nothing was changed");
            return DesktopApp.ExitFault;
        }

        string? text = backups.read(kept[number - 1]);
        if (text == null)
        {
            errors.WriteLine("quillmoor: backup " + number + " could not be read; nothing was changed");
            return DesktopApp.ExitFault;
        }

        return putInPlace(text.Trim(), Path.Combine(backups.folder, kept[number - 1].name), "save-before-backup", preferences, errors);
    }

    // Checked first; the save being replaced is kept beside it under the name, then the text goes in its place.
    private static int putInPlace(string text, string source, string keptName, FilePreferencesStore preferences, TextWriter errors)
    {
        var (problem, reason) = SaveTextCheck.check(text);
        if (problem != SaveTextCheck.SAVE_TEXT_PROBLEM.none)
        {
            errors.WriteLine("quillmoor: " + source + " is not a save the game can read (" + (reason ?? problemWords(problem)) + "); nothing was changed");
            return DesktopApp.ExitFault;
        }

        if (SaveTransfer.exportText(preferences) is { } current && !keepCurrent(preferences.folder, keptName, current, errors))
        {
            return DesktopApp.ExitFault;
        }

        if (!SaveTransfer.import(preferences, text.Trim()))
        {
            errors.WriteLine("quillmoor: the save could not be written to " + preferences.filePath);
            return DesktopApp.ExitFault;
        }

        return 0;
    }

    private static string problemWords(SaveTextCheck.SAVE_TEXT_PROBLEM problem) => problem switch
    {
        SaveTextCheck.SAVE_TEXT_PROBLEM.empty => "the file is empty",
        SaveTextCheck.SAVE_TEXT_PROBLEM.tooLarge => "it is far larger than any save",
        SaveTextCheck.SAVE_TEXT_PROBLEM.binary => "it is not text",
        _ => "it cannot be read",
    };

    // The save being replaced stays beside the new one, as a file --import-save takes back.
    private static bool keepCurrent(string folder, string keptName, string current, TextWriter errors)
    {
        string? path = new RejectedTextFile(folder).keepCopy(keptName, current);
        errors.WriteLine(path != null
            ? "quillmoor: the previous save is kept in " + path
            : "quillmoor: could not keep the current save beside it; nothing was changed");
        return path != null;
    }
}
