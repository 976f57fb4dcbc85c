/*
 * Checks that AchievementFile keeps unlock times on disk, sets an unreadable file aside and does
 * not count an unlock it failed to write. Each test works in its own temporary folder, since xUnit
 * makes a new instance of the class per test, and opens a second AchievementFile on that folder to
 * see what was really stored.
 */
using Quillmoor.Desktop.Platform;
using Quillmoor.Engine.Hosting.Headless;

namespace Quillmoor.Tests.Desktop;

public class AchievementFileTests : IDisposable
{
    private static readonly DateTime _first = new(2026, 3, 4, 5, 6, 7);

    private readonly TempFolder _temp = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void An_unlock_is_kept_at_once_with_its_first_time_and_read_by_the_next_run()
    {
        var file = new AchievementFile(_temp.Path, _log);
        // Neither opening nor reading makes the file; the first unlock does.
        Assert.Empty(file.unlocked());
        Assert.False(File.Exists(file.FilePath));

        Assert.True(file.unlock("achievement_fish_buzz", _first));
        // Unlocking again succeeds but must not move the time, which is compared with _first
        // below.
        Assert.True(file.unlock("achievement_fish_buzz", _first.AddDays(1)));
        Assert.True(file.unlock("achievement_master_farmer", _first.AddHours(2)));

        var next = new AchievementFile(_temp.Path, _log).unlocked();
        Assert.Equal(_first, next["achievement_fish_buzz"]);
        Assert.Equal(_first.AddHours(2), next["achievement_master_farmer"]);
        Assert.Equal([AchievementFile.FileName], Directory.GetFiles(_temp.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// Three ways to fail: text that is no JSON, JSON of the wrong shape, and the right shape with
    /// a value that is no time.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("{\"achievement_fish_buzz\": \"yesterday\"}")]
    public void A_file_that_cannot_be_read_is_moved_aside_and_the_list_starts_empty(string content)
    {
        File.WriteAllText(Path.Combine(_temp.Path, AchievementFile.FileName), content);
        var file = new AchievementFile(_temp.Path, _log);

        Assert.Empty(file.unlocked());
        var aside = Assert.Single(Directory.GetFiles(_temp.Path, AchievementFile.FileName + ".unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));

        // With the bad file out of the way the name is free again, so a new unlock can be stored
        // and read back.
        Assert.True(file.unlock("achievement_fish_buzz", _first));
        Assert.Single(new AchievementFile(_temp.Path, _log).unlocked());
    }

    [Fact]
    public void An_unlock_that_cannot_be_written_is_not_counted_so_it_is_reported_again()
    {
        // A plain file stands where the folder should be, so nothing can be created beneath it.
        string blocking = Path.Combine(_temp.Path, "a-file");
        File.WriteAllText(blocking, "");
        var file = new AchievementFile(blocking, _log);

        Assert.False(file.unlock("achievement_fish_buzz", _first));
        Assert.Empty(file.unlocked());
        Assert.Contains(_log.Lines, line => line.Contains("could not be kept", StringComparison.Ordinal));
    }
}
