/*
 * Checks where data and screenshots go, how a path is shortened for display, and which variable
 * decides the system language. The folder tests make a temporary home and call WithEnvironment,
 * which sets the real process environment, reads one folder and restores what was there. The
 * language and display tests pass their values in directly and leave the environment alone.
 */
using Quillmoor.Desktop.Platform;

namespace Quillmoor.Tests.Desktop;

/// <summary>The folders come from .NET, which reads them from the process environment: these tests set it.</summary>
[Collection(nameof(ProcessEnvironment))]
public class PlatformFoldersTests
{
    /// <summary>
    /// WithEnvironment clears and restores these names. A variable it is asked to set must be
    /// listed here, or its value would outlive the test.
    /// </summary>
    private static readonly string[] _variables = ["HOME", "XDG_DATA_HOME", "XDG_PICTURES_DIR", "XDG_CONFIG_HOME"];

    /// <summary>
    /// A name that is not in the list gives the default tuple, whose value is null, just like an
    /// unset variable.
    /// </summary>
    private static Func<string, string?> Variables(params (string name, string value)[] variables) =>
        name => variables.FirstOrDefault(v => v.name == name).value;

    /// <summary>
    /// The home must match whole folder names: /home/ann is a prefix of /home/anna but not its
    /// parent. An empty home shortens nothing.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/Pictures/Quillmoor/a.png", "/home/ann", "~/Pictures/Quillmoor/a.png")]
    [InlineData("/home/ann/Pictures/Quillmoor/a.png", "/home/ann/", "~/Pictures/Quillmoor/a.png")]
    [InlineData("/home/anna/Pictures/a.png", "/home/ann", "/home/anna/Pictures/a.png")]
    [InlineData("/media/photos/Quillmoor/a.png", "/home/ann", "/media/photos/Quillmoor/a.png")]
    [InlineData("/home/ann/a.png", "", "/home/ann/a.png")]
    public void A_path_under_the_home_is_shown_from_a_tilde(string path, string home, string shown)
    {
        Assert.Equal(shown, XdgFolders.Shown(path, home));
    }

    /// <summary>
    /// An unset, empty or relative value falls back to .local/share under the home.
    /// </summary>
    [Theory]
    [InlineData(null, "{home}/.local/share/quillmoor")]
    [InlineData("", "{home}/.local/share/quillmoor")]
    [InlineData("relative/data", "{home}/.local/share/quillmoor")]
    [InlineData("/data/ann", "/data/ann/quillmoor")]
    public void The_data_folder_follows_XDG_DATA_HOME(string? value, string expected)
    {
        using var home = new TempFolder();

        string folder = WithEnvironment(home.Path, ("XDG_DATA_HOME", value), XdgFolders.DataFolder);

        // The temporary home is not known when the attributes are written, so {home} stands for it
        // until here.
        Assert.Equal(expected.Replace("{home}", home.Path), folder);
    }

    /// <summary>
    /// The environment variable wins over user-dirs.dirs, and a relative path in that file is
    /// ignored in favour of Pictures under the home.
    /// </summary>
    [Theory]
    [InlineData(null, null, "{home}/Pictures/Quillmoor")]
    [InlineData("/media/photos", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "/media/photos/Quillmoor")]
    [InlineData(null, "# written by xdg-user-dirs-update\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"$HOME/Bilder\"", "{home}/Bilder/Quillmoor")]
    [InlineData(null, "XDG_PICTURES_DIR = \"$HOME/Bilder\"", "{home}/Bilder/Quillmoor")]
    [InlineData(null, "XDG_PICTURES_DIR=\"/srv/photos\"", "/srv/photos/Quillmoor")]
    [InlineData(null, "XDG_PICTURES_DIR=\"relative\"", "{home}/Pictures/Quillmoor")]
    public void Screenshots_go_to_XDG_PICTURES_DIR_from_the_environment_or_user_dirs(string? variable, string? userDirs, string expected)
    {
        using var home = new TempFolder();
        // A null leaves the file out altogether. XDG_CONFIG_HOME is cleared during the read, so
        // the file is looked for in .config under the home.
        if (userDirs != null)
        {
            Directory.CreateDirectory(Path.Combine(home.Path, ".config"));
            File.WriteAllText(Path.Combine(home.Path, ".config", "user-dirs.dirs"), userDirs);
        }

        string folder = WithEnvironment(home.Path, ("XDG_PICTURES_DIR", variable), XdgFolders.PicturesFolder);

        Assert.Equal(expected.Replace("{home}", home.Path), folder);
    }

    /// <summary>
    /// The first value that is not blank wins, so an empty LC_ALL lets LC_MESSAGES decide. With
    /// nothing left the answer is an empty string, not null.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", "ja_JP.UTF-8", "en_US.UTF-8", "ko_KR.UTF-8")]
    [InlineData("ja_JP.UTF-8", "ko_KR.UTF-8", "de_DE", "ja_JP.UTF-8")]
    [InlineData("", "zh_TW.UTF-8", "en_US.UTF-8", "zh_TW.UTF-8")]
    [InlineData("", "ko_KR.UTF-8", "de_DE", "ko_KR.UTF-8")]
    [InlineData(null, null, "ja_JP.UTF-8", "ja_JP.UTF-8")]
    [InlineData(null, null, "zh_TW", "zh_TW")]
    [InlineData(null, " ", null, "")]
    [InlineData(null, null, null, "")]
    public void The_system_language_is_LC_ALL_then_LC_MESSAGES_then_LANG(string? all, string? messages, string? lang, string expected) =>
        Assert.Equal(expected, SystemLocale.FromEnvironment(Variables(("LC_ALL", all!), ("LC_MESSAGES", messages!), ("LANG", lang!))));

    /// <summary>Reads a folder with HOME and one XDG variable set as given and the others unset, then puts the environment back.</summary>
    private static string WithEnvironment(string home, (string name, string? value) variable, Func<string> read)
    {
        // An unset variable is kept as null, and setting null in the finally block removes it
        // again.
        var kept = _variables.ToDictionary(name => name, Environment.GetEnvironmentVariable);
        try
        {
            foreach (string name in _variables)
            {
                Environment.SetEnvironmentVariable(name, null);
            }

            Environment.SetEnvironmentVariable("HOME", home);
            Environment.SetEnvironmentVariable(variable.name, variable.value);
            // The read has to happen before the finally block runs, which is why the caller passes
            // a function and not a folder.
            return read();
        }
        finally
        {
            foreach (var (name, value) in kept)
            {
                Environment.SetEnvironmentVariable(name, value);
            }
        }
    }
}
