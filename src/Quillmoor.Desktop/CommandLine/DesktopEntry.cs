using System.Reflection;
using System.Text;
using Quillmoor.Art;
using Quillmoor.Art.Interface;
using Quillmoor.Desktop.Preferences;

namespace Quillmoor.Desktop.CommandLine;

/// <summary>
/// Puts the game in the system menu: a desktop entry in $XDG_DATA_HOME/applications and its icon, painted by the art,
/// in $XDG_DATA_HOME/icons/hicolor/256x256/apps (default ~/.local/share). The entry starts this very program, with the
/// data folder it was given.
/// </summary>
public static class DesktopEntry
{
    public const string EntryName = "quillmoor.desktop";
    public const string IconName = "quillmoor";

    public static int Install(DesktopOptions options, Func<string, string?> getVariable, TextWriter output, TextWriter errors)
    {
        string dataHome = DataHomeOf(getVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        string entryPath = Path.Combine(dataHome, "applications", EntryName);
        string iconPath = Path.Combine(dataHome, "icons", "hicolor", "256x256", "apps", IconName + ".png");
        try
        {
            var icon = new ArtCatalog([new DesktopFamily()], _ => { }).Paint(DesktopFamily.AppIcon);
            AtomicTextFile.Write(iconPath, ArtPng.Encode(icon));
            AtomicTextFile.Write(entryPath, Encoding.UTF8.GetBytes(Text(CommandOf(options))));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine("quillmoor: could not write the desktop entry under " + dataHome + ": " + error.Message);
            return DesktopApp.ExitFault;
        }

        output.WriteLine("added to the system menu: " + entryPath);
        output.WriteLine("icon: " + iconPath);
        return 0;
    }

    /// <summary>$XDG_DATA_HOME when it is an absolute path, else ~/.local/share.</summary>
    public static string DataHomeOf(Func<string, string?> getVariable, string home) =>
        getVariable("XDG_DATA_HOME") is { Length: > 0 } set && Path.IsPathRooted(set) ? set : Path.Combine(home, ".local", "share");

    /// <summary>The entry's text for a command line of arguments (each quoted as the desktop entry format asks).</summary>
    public static string Text(IReadOnlyList<string> command) =>
        $"""
        [Desktop Entry]
        Type=Application
        Version=1.4
        Name=Quillmoor
        GenericName=Farming game
        GenericName[ko]=농장 게임
        GenericName[ja]=農場ゲーム
        GenericName[zh_CN]=农场游戏
        GenericName[zh_TW]=農場遊戲
        Comment=Merge crops up to their gods on five farms
        Comment[ko]=다섯 농장에서 농작물을 합쳐 신까지 키우세요
        Comment[ja]=五つの農場で農作物を合体させて神まで育てよう
        Comment[zh_CN]=在五座农场合成农作物，一路养成神明
        Comment[zh_TW]=在五座農場合成農作物，一路養成神明
        Exec={string.Join(' ', command.Select(Quote))}
        Icon={IconName}
        Terminal=false
        Categories=Game;Simulation;
        Keywords=idle;merge;farm;
        StartupWMClass={Quillmoor.GameInfo.Title}

        """;

    // The program as it runs now: its own executable, or the runtime and the program's library.
    private static List<string> CommandOf(DesktopOptions options)
    {
        string process = Environment.ProcessPath ?? "quillmoor";
        var command = new List<string> { process };
        if (Path.GetFileNameWithoutExtension(process) == "dotnet" && Assembly.GetEntryAssembly()?.Location is { Length: > 0 } library)
        {
            command.Add(library);
        }

        if (options.DataDir != null)
        {
            command.Add("--data-dir");
            command.Add(Path.GetFullPath(options.DataDir));
        }

        return command;
    }

    // Quoted, with the characters the format reserves escaped; a percent sign is doubled, as field codes start with one.
    private static string Quote(string argument)
    {
        var quoted = new StringBuilder("\"");
        foreach (char c in argument)
        {
            // A reserved character takes a backslash, and the file's string escaping doubles every backslash.
            quoted.Append(c switch
            {
                '\\' => "\\\\\\\\",
                '"' or '`' or '$' => "\\\\" + c,
                '%' => "%%",
                _ => c.ToString(),
            });
        }

        return quoted.Append('"').ToString();
    }
}
