/*
 * Runs one save tool in place of the game and answers the process exit code: 0 on success,
 * DesktopApp.ExitFault when it could not do its work. Run picks the tool from the options.
 * Importing a file and restoring a backup differ only in where the text comes from: both end in
 * PutInPlace, which checks the text, keeps a copy of the current save and only then overwrites it.
 * Refusals and failures go to the errors writer, while listings and the dump go to output.
 */
using System.Globalization;
using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting;
using Quillmoor.Save;

namespace Quillmoor.Desktop.CommandLine;

/// <summary>The command-line save tools: export the stored text, import a checked one, print a summary. No window opens.</summary>
public static class SaveCommands
{
    /// <summary>
    /// The tests run in a fixed order and the first match wins, so with both an export and an
    /// import path set, only the export runs.
    /// </summary>
    public static int Run(DesktopOptions options, FilePreferencesStore preferences, HostServices services, TextWriter output, TextWriter errors)
    {
        var backups = SaveBackupFolder.Beside(preferences.Folder);
        if (options.ListBackups)
        {
            return ListBackups(backups, output);
        }

        if (options.RestoreBackup is { } number)
        {
            return RestoreBackup(backups, number, preferences, errors);
        }

        if (options.InstallDesktopEntry)
        {
            return DesktopEntry.Install(options, Environment.GetEnvironmentVariable, output, errors);
        }

        if (options.ExportSavePath != null)
        {
            return Export(options.ExportSavePath, preferences, errors);
        }

        if (options.ImportSavePath != null)
        {
            return Import(options.ImportSavePath, preferences, errors);
        }

        // Reached when no other tool was chosen, so DumpState needs no test. With no save stored,
        // exportText gives null, which is passed on as it is.
        output.WriteLine(SaveTransfer.dumpState(SaveTransfer.exportText(preferences), services));
        return 0;
    }

    private static int Export(string path, FilePreferencesStore preferences, TextWriter errors)
    {
        string? text = SaveTransfer.exportText(preferences);
        if (text == null)
        {
            errors.WriteLine("quillmoor: there is no save in " + preferences.Folder + " to export");
            return DesktopApp.ExitFault;
        }

        try
        {
            // Replaces a file already at the path. A missing folder is not created: it raises an
            // IOException, reported below.
            File.WriteAllText(path, text);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine("quillmoor: could not write " + path + ": " + error.Message);
            return DesktopApp.ExitFault;
        }
    }

    private static int Import(string path, FilePreferencesStore preferences, TextWriter errors)
    {
        string text;
        try
        {
            // Trimmed so that a line end added by an editor or a shell reaches neither the check
            // nor the store.
            text = File.ReadAllText(path).Trim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine("quillmoor: could not read " + path + ": " + error.Message);
            return DesktopApp.ExitFault;
        }

        return PutInPlace(text, path, "save-before-import", preferences, errors);
    }

    private static int ListBackups(SaveBackupFolder backups, TextWriter output)
    {
        var kept = backups.list();
        // Having no backups is a normal answer, so it exits with 0.
        if (kept.Count == 0)
        {
            output.WriteLine("no backups in " + backups.Folder);
            return 0;
        }

        for (int i = 0; i < kept.Count; i++)
        {
            // The printed number is the index plus one, the same number RestoreBackup takes:
            // kept[0] is shown as " 1".
            output.WriteLine((i + 1).ToString(CultureInfo.InvariantCulture).PadLeft(2) + "  "
                + kept[i].keptAtUtc.ToLocalTime().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "  " + Path.Combine(backups.Folder, kept[i].name));
        }

        return 0;
    }

    /// <summary>
    /// The number counts from 1 in the list as it stands now, which is read again here. With three
    /// kept, 3 reads kept[2] and 4 is refused.
    /// </summary>
    private static int RestoreBackup(SaveBackupFolder backups, int number, FilePreferencesStore preferences, TextWriter errors)
    {
        var kept = backups.list();
        if (number > kept.Count)
        {
            errors.WriteLine("quillmoor: there is no backup " + number + " (" + kept.Count + " kept in " + backups.Folder + "; see --list-backups); nothing was changed");
            return DesktopApp.ExitFault;
        }

        string? text = backups.read(kept[number - 1]);
        if (text == null)
        {
            errors.WriteLine("quillmoor: backup " + number + " could not be read; nothing was changed");
            return DesktopApp.ExitFault;
        }

        return PutInPlace(text.Trim(), Path.Combine(backups.Folder, kept[number - 1].name), "save-before-backup", preferences, errors);
    }

    // Checked first; the save being replaced is kept beside it under the name, then the text goes in its place.
    private static int PutInPlace(string text, string source, string keptName, FilePreferencesStore preferences, TextWriter errors)
    {
        // Nothing has been written yet, so a refusal here leaves the current save as it was.
        var (problem, reason) = SaveTextCheck.check(text);
        if (problem != SaveTextCheck.SAVE_TEXT_PROBLEM.none)
        {
            errors.WriteLine("quillmoor: " + source + " is not a save the game can read (" + (reason ?? ProblemWords(problem)) + "); nothing was changed");
            return DesktopApp.ExitFault;
        }

        // With no current save there is nothing to keep and the import goes ahead. If the copy
        // cannot be kept, stop here, as the import would overwrite the only current text.
        if (SaveTransfer.exportText(preferences) is { } current && !KeepCurrent(preferences.Folder, keptName, current, errors))
        {
            return DesktopApp.ExitFault;
        }

        if (!SaveTransfer.import(preferences, text.Trim()))
        {
            errors.WriteLine("quillmoor: the save could not be written to " + preferences.FilePath);
            return DesktopApp.ExitFault;
        }

        return 0;
    }

    /// <summary>
    /// Used only when the check gives a problem without a reason of its own.
    /// </summary>
    private static string ProblemWords(SaveTextCheck.SAVE_TEXT_PROBLEM problem) => problem switch
    {
        SaveTextCheck.SAVE_TEXT_PROBLEM.empty => "the file is empty",
        SaveTextCheck.SAVE_TEXT_PROBLEM.tooLarge => "it is far larger than any save",
        SaveTextCheck.SAVE_TEXT_PROBLEM.binary => "it is not text",
        _ => "it cannot be read",
    };

    // The save being replaced stays beside the new one, as a file --import-save takes back.
    private static bool KeepCurrent(string folder, string keptName, string current, TextWriter errors)
    {
        string? path = new RejectedTextFile(folder).KeepCopy(keptName, current);
        // Written to errors on success too, and before the import, so the player knows where the
        // old save is even if the import then fails.
        errors.WriteLine(path != null
            ? "quillmoor: the previous save is kept in " + path
            : "quillmoor: could not keep the current save beside it; nothing was changed");
        return path != null;
    }
}
