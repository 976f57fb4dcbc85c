using Quillmoor.Desktop.CommandLine;
using Quillmoor.Desktop.Platform;

namespace Quillmoor.Desktop;

/// <summary>The desktop program: reads the command line, then hands the game to a <see cref="DesktopHost"/>.</summary>
public static class DesktopApp
{
    public const int ExitFault = 1;

    public const int ExitUsage = 2;

    public static int run(string[] args, DesktopGameSetup setup)
    {
        var options = readOptions(args, out int exitCode);
        if (options == null)
        {
            return exitCode;
        }

        var log = new ConsoleLog();

        // The window library crashes without a display: say so before anything starts (the save tools need none).
        if (!options.isSaveCommand && DisplayCheck.problem(Environment.GetEnvironmentVariable) is { } noDisplay)
        {
            log.Log("no window can open: " + noDisplay + ". The save tools (--export-save, --import-save, --dump-state, --list-backups, --restore-backup) and --install-desktop-entry work without one.");
            return ExitFault;
        }

        try
        {
            var host = new DesktopHost(options, setup, log, Environment.GetEnvironmentVariable);
            return options.isSaveCommand
                ? SaveCommands.run(options, host.preferences, host.services, Console.Out, Console.Error)
                : host.run();
        }
        catch (Exception error)
        {
            // The last word on a fault: say what happened instead of aborting with a bare trace.
            log.Log("the game stopped on an error: " + error);
            return ExitFault;
        }
    }

    /// <summary>The options to play with, or none when the program ends here (help shown, or a bad command line).</summary>
    private static DesktopOptions? readOptions(string[] args, out int exitCode)
    {
        var parsed = CommandLineParser.parse(args);
        if (!parsed.ok)
        {
            Console.Error.WriteLine("quillmoor: " + parsed.error);
            Console.Error.WriteLine(CommandLineParser.usage);
            exitCode = ExitUsage;
            return null;
        }

        if (parsed.options!.help)
        {
            Console.Out.WriteLine(CommandLineParser.usage);
            exitCode = 0;
            return null;
        }

        exitCode = 0;
        return parsed.options;
    }
}
