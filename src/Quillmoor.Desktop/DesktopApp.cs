using Quillmoor.Desktop.CommandLine;
using Quillmoor.Desktop.Platform;

namespace Quillmoor.Desktop;

/// <summary>The desktop program: reads the command line, then hands the game to a <see cref="DesktopHost"/>.</summary>
public static class DesktopApp
{
    public const int ExitFault = 1;

    public const int ExitUsage = 2;

    public static int Run(string[] args, DesktopGameSetup setup)
    {
        var options = ReadOptions(args, out int exitCode);
        if (options == null)
        {
            return exitCode;
        }

        var log = new ConsoleLog();

        // The window library crashes without a display: say so before anything starts (the save tools need none).
        if (!options.IsSaveCommand && DisplayCheck.Problem(Environment.GetEnvironmentVariable) is { } noDisplay)
        {
            log.Log("no window can open: " + noDisplay + ". The save tools (--export-save, --import-save, --dump-state, --list-backups, --restore-backup) and --install-desktop-entry work without one.");
            return ExitFault;
        }

        try
        {
            Pacing.StartTimeline.Mark("options read");
            var host = new DesktopHost(options, setup, log, Environment.GetEnvironmentVariable);
            return options.IsSaveCommand
                ? SaveCommands.Run(options, host.Preferences, host.Services, Console.Out, Console.Error)
                : host.Run();
        }
        catch (Exception error)
        {
            // The last word on a fault: say what happened instead of aborting with a bare trace.
            log.Log("the game stopped on an error: " + error);
            return ExitFault;
        }
    }

    /// <summary>The options to play with, or none when the program ends here (help shown, or a bad command line).</summary>
    private static DesktopOptions? ReadOptions(string[] args, out int exitCode)
    {
        var parsed = CommandLineParser.Parse(args);
        if (!parsed.Ok)
        {
            Console.Error.WriteLine("quillmoor: " + parsed.Error);
            Console.Error.WriteLine(CommandLineParser.Usage);
            exitCode = ExitUsage;
            return null;
        }

        if (parsed.Options!.Help)
        {
            Console.Out.WriteLine(CommandLineParser.Usage);
            exitCode = 0;
            return null;
        }

        exitCode = 0;
        return parsed.Options;
    }
}
