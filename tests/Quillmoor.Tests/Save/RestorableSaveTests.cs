/*
 * Covers the question asked at start when the text keeper holds a save set aside earlier.
 * StartBesideKeptSave puts an old record in the keeper, starts a game past the tutorial beside it
 * and checks that the question is showing. The tests then tap an answer on that popup and start a
 * second game on the reopened preferences with the same keeper. That second start shows what was
 * really stored and whether the question comes back.
 */
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Quillmoor.UI;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Save;

/// <summary>A save an earlier build kept aside, though it wrote it itself, is offered back once at start.</summary>
public class RestorableSaveTests
{
    /// <summary>
    /// Both saves must survive a yes: the old one becomes the stored save, and the one being played
    /// goes to the keeper under a path containing "save-before-restore". Fish farm level 25 belongs
    /// to the old record; the game being played has 0.
    /// </summary>
    [Fact]
    public void Yes_puts_the_kept_save_back_keeps_the_played_one_aside_and_the_game_starts_again_on_it()
    {
        var (game, keeper) = StartBesideKeptSave();
        string played = game.Save.getSaveData();

        game.Host.TapInterface(MainLayout.popupYes).Frame();

        Assert.True(game.Game.RestartRequested);
        var copy = Assert.Single(keeper.All, kept => kept.Path.Contains("save-before-restore", StringComparison.Ordinal));
        Assert.Equal(played, copy.Text);
        var again = BoardGame.Start(game.Host.Preferences.Reopen(), keeper: keeper, isReadFirstDialog: false);
        Assert.Equal(25, again.Hub.farmDataDic[FARM_ID.fish].farmLevel);
        Assert.Equal(TUTORIAL_DIALOG_ID.COMPLETE, again.Hub.playerInfo.tutorialDialogID);
        Assert.Empty(again.Hub.popupUIList.OfType<PopupManager>());
    }

    /// <summary>
    /// After a no, KeptAside is empty for the save's name while All still holds one text, so
    /// declining withdraws the offer without dropping the save.
    /// </summary>
    [Fact]
    public void No_keeps_the_game_being_played_and_the_question_is_not_asked_again()
    {
        var (game, keeper) = StartBesideKeptSave();

        game.Host.TapInterface(MainLayout.popupNo).Frame();

        Assert.False(game.Game.RestartRequested);
        Assert.Empty(keeper.KeptAside(SaveData.SAVE_FILE_NAME));
        Assert.Single(keeper.All);
        var again = BoardGame.Start(game.Host.Preferences.Reopen(), keeper: keeper, isReadFirstDialog: false);
        Assert.Empty(again.Hub.popupUIList.OfType<PopupManager>());
        Assert.Equal(0, again.Hub.farmDataDic[FARM_ID.fish].farmLevel);
    }

    /// <summary>
    /// An unreadable text raises no question, yet it stays in the keeper under the save's name.
    /// </summary>
    [Fact]
    public void A_kept_save_that_still_cannot_be_read_is_never_offered()
    {
        var keeper = new MemoryTextKeeper(new ManualClock(HeadlessOptions.DefaultStartTime));
        keeper.KeepAside(SaveData.SAVE_FILE_NAME, "this is not a save");
        var current = BoardGame.StartPrepared();

        var game = BoardGame.Start(current.Host.Preferences.Reopen(), keeper: keeper, isReadFirstDialog: false);

        Assert.Empty(game.Hub.popupUIList.OfType<PopupManager>());
        Assert.Single(keeper.KeptAside(SaveData.SAVE_FILE_NAME));
    }

    // A game past the tutorial, started beside the late save an earlier build refused; the question is on screen.
    private static (BoardGame game, MemoryTextKeeper keeper) StartBesideKeptSave()
    {
        var keeper = new MemoryTextKeeper(new ManualClock(HeadlessOptions.DefaultStartTime));
        keeper.KeepAside(SaveData.SAVE_FILE_NAME, OldBuildRecord.WithNegativeCountdown());
        var current = BoardGame.StartPrepared();
        var game = BoardGame.Start(current.Host.Preferences.Reopen(), keeper: keeper, isReadFirstDialog: false);
        var question = Assert.Single(game.Hub.popupUIList.OfType<PopupManager>());
        Assert.StartsWith("An earlier save was set aside; restore it?", question.descriptionLabel!.Text);
        return (game, keeper);
    }
}
