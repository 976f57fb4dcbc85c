/*
 * Taps the six menu buttons at their layout positions and compares the popups that opened, in
 * order, with those the game's state allows. OpenedTemplates is registered before the game starts
 * and records each popup's name. The states covered are an early tutorial, a finished one, a fever
 * and a play lock.
 */
using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.UI;

public class MenuButtonTests
{
    // In the order of OpenedTemplates.menuPopups.
    private static readonly Vector2[] _menuButtons =
    [
        new(MainLayout.leftMenuX[0], MainLayout.menuButtonY),
        new(MainLayout.leftMenuX[1], MainLayout.menuButtonY),
        new(MainLayout.leftMenuX[2], MainLayout.menuButtonY),
        new(MainLayout.rightMenuX[1], MainLayout.menuButtonY),
        new(MainLayout.rightMenuX[0], MainLayout.menuButtonY),
        new(MainLayout.rightMenuX[2], MainLayout.menuButtonY),
    ];

    /// <summary>
    /// Clears the record first, so the result holds this round only. The returned list is the
    /// record itself and is emptied by the next call, so check it before tapping again.
    /// </summary>
    private static List<string> TapAll(BoardGame game, OpenedTemplates templates)
    {
        templates.Opened.Clear();
        foreach (var point in _menuButtons)
        {
            game.Tap(point);
        }

        return templates.Opened;
    }

    [Fact]
    public void Before_the_farm_step_only_the_settings_button_opens_its_popup()
    {
        var templates = new OpenedTemplates();
        var game = BoardGame.Start(beforeStart: templates.Register).PlayWorkStep();

        Assert.Equal(["settingPopupPrefab"], TapAll(game, templates));
    }

    [Fact]
    public void After_the_tutorial_every_menu_button_opens_its_popup_and_a_fever_holds_back_share_and_character()
    {
        var templates = new OpenedTemplates();
        var first = BoardGame.Start();
        // Saved with true because the next game starts from the reopened preferences and no
        // separate save follows.
        first.Save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, true);
        var game = BoardGame.Start(first.Host.Preferences.Reopen(), beforeStart: templates.Register);

        Assert.Equal(OpenedTemplates.MenuPopups, TapAll(game, templates));

        game.Hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN].setBuff(30f);
        Assert.Equal(["cropShopPopupPrefab", "collectionPopupPrefab", "missionPopupPrefab", "settingPopupPrefab"], TapAll(game, templates));

        // The fever is ended first, so the empty result is due to the play lock alone, which holds
        // back all six buttons, settings included.
        game.Hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN].isOn = false;
        game.Hub.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT_REPLAY);
        Assert.Empty(TapAll(game, templates));
    }
}
