/*
 * Checks how CloudFolder stores slots as files in a folder, and how DesktopHost.CloudFolderOf
 * picks that folder. The main divide is who chose it: the game's own folder is created when
 * needed, a folder chosen by the player must already exist. Failures come back as false or null
 * rather than as exceptions, so the tests read those answers and then look at the disk and the
 * log.
 */
using System.Text;
using Quillmoor.Desktop;
using Quillmoor.Desktop.Platform;
using Quillmoor.Engine.Hosting.Headless;

namespace Quillmoor.Tests.Desktop;

public class CloudFolderTests : IDisposable
{
    private const string Slot = "quillmoor_savedata";

    private readonly TempFolder _temp = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void The_game_s_own_folder_is_made_on_first_use_and_a_commit_is_read_back_whole()
    {
        // Two levels are missing, so opening has to create the parent folder too.
        string folder = Path.Combine(_temp.Path, "data", "cloud");
        var cloud = new CloudFolder(folder, isChosenByPlayer: false, _log);

        Assert.True(cloud.open(Slot));
        // An opened slot with nothing stored reads as an empty array; null is kept for a read that
        // fails.
        Assert.Equal([], cloud.read(Slot)!);
        Assert.True(cloud.commit(Slot, Encoding.ASCII.GetBytes("first")));
        Assert.True(cloud.commit(Slot, Encoding.ASCII.GetBytes("second record")));

        // A second CloudFolder reads the bytes from disk. The shorter first commit is replaced,
        // not added to, and the slot is the only file left.
        Assert.Equal("second record", Encoding.ASCII.GetString(new CloudFolder(folder, false, _log).read(Slot)!));
        Assert.Equal([Slot], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_chosen_folder_that_is_missing_opens_nothing_and_is_never_made()
    {
        string folder = Path.Combine(_temp.Path, "unmounted-sync");
        var cloud = new CloudFolder(folder, isChosenByPlayer: true, _log);

        Assert.False(cloud.open(Slot));
        Assert.False(cloud.commit(Slot, [1, 2, 3]));
        Assert.Null(cloud.read(Slot));
        // Even the commit must not create the folder; otherwise saves would land in a place the
        // player's sync does not cover.
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_or_a_slot_that_cannot_be_written_fails_and_keeps_what_it_held()
    {
        string blocking = Path.Combine(_temp.Path, "a-file");
        File.WriteAllText(blocking, "not a folder");
        // The parent is a plain file, so even the game's own folder cannot be created there.
        Assert.False(new CloudFolder(Path.Combine(blocking, "cloud"), isChosenByPlayer: false, _log).open(Slot));

        // A slot whose name is taken by a folder cannot be replaced, as on a disk that refuses the write.
        var cloud = new CloudFolder(_temp.Path, isChosenByPlayer: true, _log);
        Directory.CreateDirectory(Path.Combine(_temp.Path, Slot));
        // Opening looks no further than the folder here; the obstacle shows only on commit and
        // read.
        Assert.True(cloud.open(Slot));
        Assert.False(cloud.commit(Slot, [1]));
        Assert.Null(cloud.read(Slot));
        // A failed commit must also take its temporary file away again.
        Assert.DoesNotContain(Directory.GetFiles(_temp.Path), path => path.EndsWith(".tmp", StringComparison.Ordinal));
        Assert.Contains(_log.Lines, line => line.Contains("could not be written", StringComparison.Ordinal));
    }

    /// <summary>
    /// Covers a climb out of the folder, a subfolder, a leading dot and an empty name. Each is
    /// refused by open, commit and read alike.
    /// </summary>
    [Theory]
    [InlineData("../elsewhere")]
    [InlineData("sub/slot")]
    [InlineData(".hidden")]
    [InlineData("")]
    public void Only_a_plain_file_name_names_a_slot(string slotName)
    {
        var cloud = new CloudFolder(Path.Combine(_temp.Path, "cloud"), isChosenByPlayer: false, _log);

        Assert.False(cloud.open(slotName));
        Assert.False(cloud.commit(slotName, [1]));
        Assert.Null(cloud.read(slotName));
        // This is where "../elsewhere" would land, one level above the cloud folder.
        Assert.False(File.Exists(Path.Combine(_temp.Path, "elsewhere")));
    }

    /// <summary>
    /// A variable of only spaces counts as unset. A folder from either the option or the variable
    /// counts as chosen by the player, so it will not be created; only the default under the data
    /// folder is the game's own.
    /// </summary>
    [Theory]
    [InlineData("/sync/q", "/env/q", "/sync/q", true)]
    [InlineData(null, "/env/q", "/env/q", true)]
    [InlineData(null, "  ", "/data/cloud", false)]
    [InlineData(null, null, "/data/cloud", false)]
    public void The_command_line_wins_over_the_environment_and_both_over_the_data_folder(string? option, string? variable, string expected, bool isChosen)
    {
        Assert.Equal((expected, isChosen), DesktopHost.CloudFolderOf(option, variable, "/data"));
    }
}
