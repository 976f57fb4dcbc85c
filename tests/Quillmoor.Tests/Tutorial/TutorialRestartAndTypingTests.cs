/*
 * Covers what survives leaving the game in mid-tutorial and how the dialog types its lines. The
 * restart tests start a second game on the first one's reopened preferences and compare the step,
 * crops and coins it comes up with. The typing tests keep the first dialog unread and advance time
 * in chosen amounts.
 */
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
        var game = BoardGame.Start().PlayWorkStep();
        for (int tap = 0; tap < 30 && DialogReader.Dialog == null; tap++)
        {
            game.TapWorkButton();
        }

        DialogReader.ReadThrough(game.Host);
        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();
        DialogReader.ReadThrough(game.Host);
        game.Host.TapWorld(BoardLayout.coinBundlePosition).Frame();
        game.Settle(3f);
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CELL, game.Hub.playerInfo.tutorialDialogID);
        // Coins must exist at this point, or the zero after the restart would prove nothing.
        Assert.True(game.Hub.coinCount > 0);

        var again = BoardGame.Start(game.Host.Preferences.Reopen(), isReadFirstDialog: false);

        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.WORK, DialogReader.Dialog!.tutorialDialogID);
        Assert.Equal(GameData.CROP_ID.empty, again.Cell(0, 0).cropID);
        Assert.Equal(GameData.CROP_ID.empty, again.Cell(1, 0).cropID);
        Assert.Equal(0, (long)again.Hub.coinCount);
    }

    [Fact]
    public void Leaving_after_the_cell_step_keeps_the_saved_step_and_opens_no_dialog_at_the_start()
    {
        var first = BoardGame.Start();
        first.Save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.BUY_CROP, true);

        var again = BoardGame.Start(first.Host.Preferences.Reopen(), isReadFirstDialog: false);

        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.BUY_CROP, again.Hub.playerInfo.tutorialDialogID);
        Assert.Null(DialogReader.Dialog);
    }

    /// <summary>
    /// The timer must exceed 0.05 s and then starts from zero, dropping any surplus. Frames of
    /// 0.026 s type on every second one and frames of 0.02 s on every third, so 30 of those give 10
    /// characters, not the 12 that 0.6 s would suggest. At exactly 0.05 s one frame is not enough,
    /// so 10 frames give 5.
    /// </summary>
    [Theory]
    [InlineData(0.051f, 10, 10)]
    [InlineData(0.026f, 20, 10)]
    [InlineData(0.02f, 30, 10)]
    [InlineData(0.05f, 10, 5)]
    public void A_character_is_typed_once_more_than_a_twentieth_of_a_second_has_passed(float frameSeconds, int frames, int typed)
    {
        var game = BoardGame.Start(isReadFirstDialog: false);
        var dialog = DialogReader.Dialog!;
        game.Host.Frame();
        // Sets the lines again so that typing starts from nothing, whatever the frame before it
        // has typed.
        dialog.setTutorialDialogList(GameData.TUTORIAL_DIALOG_ID.WORK);

        for (int frame = 0; frame < frames; frame++)
        {
            game.Host.Game.Step(frameSeconds);
        }

        Assert.Equal("Welcome to the Carrot Farm!"[..typed], dialog.shownText);
        Assert.False(dialog.isNextButtonShown);
    }

    [Fact]
    public void The_back_key_leaves_a_step_open_and_the_next_button_only_shows_once_a_line_is_typed()
    {
        var game = BoardGame.Start(isReadFirstDialog: false);
        var dialog = DialogReader.Dialog!;

        game.Host.Back().Frame();
        Assert.Same(dialog, DialogReader.Dialog);
        Assert.True(dialog.tutorialColliderBg!.ActiveSelf);

        // The line has 27 characters, which need at least 1.35 s at a twentieth of a second each;
        // the rest is slack for frame rounding.
        game.Host.Seconds(2.5f);
        Assert.Equal("Welcome to the Carrot Farm!", dialog.shownText);
        Assert.True(dialog.isNextButtonShown);
        Assert.Equal("ui_tutorial_button_text_next_en", dialog.dialogNextButtonText!.ImageName);
    }
}
