/*
 * Checks that DesktopEntry.Install writes a launcher file and its icon under the XDG data folder,
 * that arguments are escaped for the Exec line, and how the data folder is chosen. The environment
 * is passed in as a function, so the tests redirect it to a temporary folder without touching the
 * real one.
 */
using Quillmoor.Desktop.CommandLine;

namespace Quillmoor.Tests.Desktop;

public class DesktopEntryTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void The_entry_and_its_icon_go_under_the_xdg_data_folder_and_start_the_program_with_its_data_folder()
    {
        var output = new StringWriter();
        // The space in the name makes the quotes in the Exec line matter.
        string dataDir = Path.Combine(_temp.Path, "my saves");

        int exit = DesktopEntry.Install(new DesktopOptions { InstallDesktopEntry = true, DataDir = dataDir }, name => name == "XDG_DATA_HOME" ? _temp.Path : null, output, new StringWriter());

        Assert.Equal(0, exit);
        string entry = File.ReadAllText(Path.Combine(_temp.Path, "applications", DesktopEntry.EntryName));
        var lines = entry.Split('\n');
        Assert.Equal("[Desktop Entry]", lines[0]);
        Assert.Contains("Type=Application", lines);
        Assert.Contains("Icon=" + DesktopEntry.IconName, lines);
        string exec = Assert.Single(lines, line => line.StartsWith("Exec=", StringComparison.Ordinal));
        // Only the end is compared, because the start of the command depends on how the tests are
        // run.
        Assert.EndsWith("\"--data-dir\" \"" + dataDir + "\"", exec);
        var png = File.ReadAllBytes(Path.Combine(_temp.Path, "icons", "hicolor", "256x256", "apps", DesktopEntry.IconName + ".png"));
        // These four bytes open the PNG signature, so the icon is a real image and not just a file
        // of that name.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
    }

    [Fact]
    public void Reserved_characters_of_an_argument_are_escaped_as_the_format_asks()
    {
        // Two layers apply. Quoting puts a backslash before a quote, dollar, backtick or
        // backslash, and the file's string format then doubles each backslash. So a dollar gets
        // two in front and a single backslash becomes four. A percent sign starts a field code, so
        // it is doubled.
        string text = DesktopEntry.Text(["/opt/q\"m/$x`y\\z", "100%"]);

        Assert.Contains("Exec=\"/opt/q\\\\\"m/\\\\$x\\\\`y\\\\\\\\z\" \"100%%\"", text);
    }

    [Fact]
    public void A_relative_xdg_data_home_is_ignored()
    {
        Assert.Equal(Path.Combine("/home/p", ".local", "share"), DesktopEntry.DataHomeOf(_ => "relative/share", "/home/p"));
    }
}
