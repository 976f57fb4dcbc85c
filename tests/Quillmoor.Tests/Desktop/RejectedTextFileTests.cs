/*
 * Checks the keeping of texts that could not be used. Such a text is written to a file named after
 * its key, a state and a UTC time; KeptAside lists the files for a key, and MarkOffered takes one
 * off that list without losing it.
 */
using Quillmoor.Desktop.Preferences;

namespace Quillmoor.Tests.Desktop;

public class RejectedTextFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Texts_kept_aside_are_listed_newest_first_and_an_offered_one_stays_on_disk_but_is_not_listed_again()
    {
        // Two keepers share the folder and differ only in their clock, which fixes the order and
        // the file names.
        var older = new RejectedTextFile(_temp.Path, () => new DateTime(2026, 12, 20, 8, 0, 0, DateTimeKind.Utc));
        var newer = new RejectedTextFile(_temp.Path, () => new DateTime(2026, 12, 21, 8, 0, 0, DateTimeKind.Utc));
        older.KeepAside("quillmoor_saveDatas", "first");
        newer.KeepAside("quillmoor_saveDatas", "second");
        // A plain copy has a different name and must stay out of the list.
        newer.KeepCopy("save-before-restore", "played");

        var kept = newer.KeptAside("quillmoor_saveDatas");

        Assert.Equal(["second", "first"], kept.Select(text => text.Text));
        Assert.Equal(new DateTime(2026, 12, 21, 8, 0, 0, DateTimeKind.Utc), kept[0].KeptAtUtc);
        newer.MarkOffered(kept[0]);
        Assert.Equal(["first"], newer.KeptAside("quillmoor_saveDatas").Select(text => text.Text));
        // Marking changes "unreadable" to "offered" in the name and keeps the time.
        Assert.Equal(
            ["quillmoor_saveDatas-offered-20261221-080000.txt", "quillmoor_saveDatas-unreadable-20261220-080000.txt", "save-before-restore-20261221-080000.txt"],
            Directory.GetFiles(_temp.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_folder_that_does_not_exist_offers_nothing()
    {
        var keeper = new RejectedTextFile(Path.Combine(_temp.Path, "missing"));

        Assert.Empty(keeper.KeptAside("quillmoor_saveDatas"));
    }
}
