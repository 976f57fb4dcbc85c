using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.Tutorial;

namespace Quillmoor.Tests.Tutorial;

public class TutorialRestartAndTypingTests
{
    [Fact]
    public void Leaving_before_the_cell_step_is_done_starts_again_at_work_with_an_empty_first_row_and_no_coins()
    {
        var game = BoardGame.start().playWorkStep();
        for (int tap = 0; tap < 30 && DialogReader.dialog == null; tap++)
        {
            game.tapWorkButton();
        }

        DialogReader.readThrough(game.host);
        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(1, 0)).settle();
        DialogReader.readThrough(game.host);
        game.host.TapWorld(BoardLayout.coinBundlePosition).Frame();
        game.settle(3f);
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CELL, game.hub.playerInfo.tutorialDialogID);
        Assert.True(game.hub.coinCount > 0);

        var again = BoardGame.start(game.host.Preferences.Reopen(), isReadFirstDialog: false);

        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.WORK, DialogReader.dialog!.tutorialDialogID);
        Assert.Equal(GameData.CROP_ID.empty, again.cell(0, 0).cropID);
        Assert.Equal(GameData.CROP_ID.empty, again.cell(1, 0).cropID);
        Assert.Equal(0, (long)again.hub.coinCount);
    }

    [Fact]
    public void Leaving_after_the_cell_step_keeps_the_saved_step_and_opens_no_dialog_at_the_start()
    {
        var first = BoardGame.start();
        first.save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.BUY_CROP, true);

        var again = BoardGame.start(first.host.Preferences.Reopen(), isReadFirstDialog: false);

        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CROP, again.hub.playerInfo.tutorialDialogID);
        Assert.Null(DialogReader.dialog);
    }

    [Theory]
    [InlineData(0.051f, 10, 10)]
    [InlineData(0.026f, 20, 10)]
    [InlineData(0.02f, 30, 10)]
    [InlineData(0.05f, 10, 5)]
    public void A_character_is_typed_once_more_than_a_twentieth_of_a_second_has_passed(float frameSeconds, int frames, int typed)
    {
        var game = BoardGame.start(isReadFirstDialog: false);
        var dialog = DialogReader.dialog!;
        game.host.Frame();
        dialog.setTutorialDialogList(GameData.TUTORIAL_DIALOG_ID.WORK);

        for (int frame = 0; frame < frames; frame++)
        {
            game.host.Game.Step(frameSeconds);
        }

        Assert.Equal("Welcome to the Carrot Farm!"[..typed], dialog.shownText);
        Assert.False(dialog.isNextButtonShown);
    }

    [Fact]
    public void The_back_key_leaves_a_step_open_and_the_next_button_only_shows_once_a_line_is_typed()
    {
        var game = BoardGame.start(isReadFirstDialog: false);
        var dialog = DialogReader.dialog!;

        game.host.Back().Frame();
        Assert.Same(dialog, DialogReader.dialog);
        Assert.True(dialog.tutorialColliderBg!.ActiveSelf);

        game.host.Seconds(2.5f);
        Assert.Equal("Welcome to the Carrot Farm!", dialog.shownText);
        Assert.True(dialog.isNextButtonShown);
        Assert.Equal("ui_tutorial_button_text_next_en", dialog.dialogNextButtonText!.ImageName);
    }
}
