/*
 * Checks the note shown by the toast that the ConnectManager singleton holds. Each test starts a
 * prepared board, causes the event that raises a note, looks for its words among the shown texts,
 * then lets the game run half a second past AchievementToast.shownSeconds and expects them gone.
 * One test takes its expected words from the text tables for each language code, the other
 * compares literal English.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Text;
using Quillmoor.Text;
using Quillmoor.Text.Tables;

namespace Quillmoor.Tests.UI;

public sealed class NoteToastTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the toast the singleton holds at that
    /// moment.
    /// </summary>
    private static AchievementToast Toast => ConnectManager.getInstance().toast!;

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void The_first_upgrade_gauge_says_once_what_it_is_for_and_the_note_fades(string code)
    {
        var game = BoardGame.StartPrepared(prepared =>
        {
            // Saved before play starts, so that a single work tap is enough to bring up the
            // upgrade gauge and its note.
            prepared.Save.setFarmLevel(GameData.FARM_ID.carrot, 6, false);
            prepared.Save.setFarmNextUpgrade(GameData.FARM_ID.carrot, 0, false);
        }, language: code);
        var language = LanguageManager.getInstance();
        Assert.DoesNotContain(language.getText(MainScreenTextTable.upgradeGaugeLine), game.ShownTexts());

        game.TapWorkButton();
        Assert.Contains(language.getText(MainScreenTextTable.upgradeGaugeLine), game.ShownTexts());
        Assert.Contains(language.getText(MainScreenTextTable.upgradeGaugeTitle), game.ShownTexts());
        Assert.False(Toast.icon!.ActiveSelf);

        game.Settle(AchievementToast.shownSeconds + 0.5f);
        Assert.DoesNotContain(language.getText(MainScreenTextTable.upgradeGaugeLine), game.ShownTexts());

        // the next upgrade gauge, after a restart, goes without the note
        game.Save.setFarmNextUpgrade(GameData.FARM_ID.carrot, 0, true);
        var again = game.Restart();
        again.TapWorkButton();
        Assert.Null(Toast.showing);
        // Proves that an upgrade gauge did come up after the restart; without it, the missing note
        // above could merely mean there was no gauge to explain.
        Assert.True(((GuageManager)again.Hub.cellDataList.Cast<GameData.CellData?>().First(cell => cell?.guage?.Owner.ActiveSelf == true)!.guage!).isUpgradeCell);
    }

    [Theory]
    [InlineData("~/Pictures/Quillmoor/quillmoor-20261225-101500-123.png", "Screenshot saved")]
    [InlineData(null, "Screenshot not saved")]
    public void A_screenshot_from_the_window_is_told_with_where_it_went(string? path, string heading)
    {
        var game = BoardGame.StartPrepared();

        // The window's screenshot key is the host's: the game hears what it wrote.
        ((IDesktopGame)game.Game).screenshotWritten(path);

        var texts = game.ShownTexts();
        Assert.Contains(heading, texts);
        Assert.Contains(path ?? "The picture could not be saved.", texts);
        game.Settle(AchievementToast.shownSeconds + 0.5f);
        Assert.DoesNotContain(heading, game.ShownTexts());
    }
}
