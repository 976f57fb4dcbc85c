using Quillmoor.Desktop.Platform;

namespace Quillmoor.Tests.Desktop;

public class PlatformFoldersTests
{
    private static Func<string, string?> environment(params (string name, string value)[] variables) =>
        name => variables.FirstOrDefault(v => v.name == name).value;

    [Theory]
    [InlineData(null, "/home/ann/.local/share/quillmoor")]
    [InlineData("", "/home/ann/.local/share/quillmoor")]
    [InlineData("relative/data", "/home/ann/.local/share/quillmoor")]
    [InlineData("/data/ann", "/data/ann/quillmoor")]
    public void The_data_folder_follows_XDG_DATA_HOME(string? value, string expected) =>
        Assert.Equal(expected, XdgFolders.dataFolder(environment(("XDG_DATA_HOME", value!)), "/home/ann"));

    [Theory]
    [InlineData(null, null, "{home}/Pictures/Quillmoor")]
    [InlineData("/media/photos", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "/media/photos/Quillmoor")]
    [InlineData(null, "# written by xdg-user-dirs-update\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"$HOME/Bilder\"", "{home}/Bilder/Quillmoor")]
    [InlineData(null, "XDG_PICTURES_DIR=\"/srv/photos\"", "/srv/photos/Quillmoor")]
    [InlineData(null, "XDG_PICTURES_DIR=\"relative\"", "{home}/Pictures/Quillmoor")]
    public void Screenshots_go_to_XDG_PICTURES_DIR_from_the_environment_or_user_dirs(string? variable, string? userDirs, string expected)
    {
        using var home = new TempFolder();
        if (userDirs != null)
        {
            Directory.CreateDirectory(Path.Combine(home.path, ".config"));
            File.WriteAllText(Path.Combine(home.path, ".config", "user-dirs.dirs"), userDirs);
        }

        Assert.Equal(expected.Replace("{home}", home.path), XdgFolders.picturesFolder(environment(("XDG_PICTURES_DIR", variable!)), home.path));
    }

    [Theory]
    [InlineData("ko_KR.UTF-8", "ja_JP.UTF-8", "en_US.UTF-8", "ko_KR.UTF-8")]
    [InlineData("", "zh_TW.UTF-8", "en_US.UTF-8", "zh_TW.UTF-8")]
    [InlineData(null, null, "ja_JP.UTF-8", "ja_JP.UTF-8")]
    [InlineData(null, null, null, "")]
    public void The_system_language_is_LC_ALL_then_LC_MESSAGES_then_LANG(string? all, string? messages, string? lang, string expected) =>
        Assert.Equal(expected, SystemLocale.fromEnvironment(environment(("LC_ALL", all!), ("LC_MESSAGES", messages!), ("LANG", lang!))));
}
