using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting;
using Quillmoor.Save;

namespace Quillmoor.Desktop.CommandLine;

/// <summary>The command-line save tools: export the stored text, import a checked one, print a summary. No window opens.</summary>
public static class SaveCommands
{
    public static int run(DesktopOptions options, FilePreferencesStore preferences, HostServices services, TextWriter output, TextWriter errors)
    {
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

        if (SaveTransfer.importProblem(text) is { } problem)
        {
            errors.WriteLine("quillmoor: " + path + " is not a save the game can read (" + problem + "); nothing was changed");
            return DesktopApp.ExitFault;
        }

        if (SaveTransfer.exportText(preferences) is { } current && !keepCurrent(preferences.folder, current, errors))
        {
            return DesktopApp.ExitFault;
        }

        if (!SaveTransfer.import(preferences, text))
        {
            errors.WriteLine("quillmoor: the imported save could not be written to " + preferences.filePath);
            return DesktopApp.ExitFault;
        }

        return 0;
    }

    // The save being replaced stays beside the new one, as a file --import-save takes back.
    private static bool keepCurrent(string folder, string current, TextWriter errors)
    {
        string? path = new RejectedTextFile(folder).keepCopy("save-before-import", current);
        errors.WriteLine(path != null
            ? "quillmoor: the previous save is kept in " + path
            : "quillmoor: could not keep the current save beside it; nothing was changed");
        return path != null;
    }
}
