using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.UI;

public class MenuButtonTests
{
    // In the order of OpenedTemplates.menuPopups.
    private static readonly Vector2[] menuButtons =
    [
        new(MainLayout.leftMenuX[0], MainLayout.menuButtonY),
        new(MainLayout.leftMenuX[1], MainLayout.menuButtonY),
        new(MainLayout.leftMenuX[2], MainLayout.menuButtonY),
        new(MainLayout.rightMenuX[1], MainLayout.menuButtonY),
        new(MainLayout.rightMenuX[0], MainLayout.menuButtonY),
        new(MainLayout.rightMenuX[2], MainLayout.menuButtonY),
    ];

    private static List<string> tapAll(BoardGame game, OpenedTemplates templates)
    {
        templates.opened.Clear();
        foreach (var point in menuButtons)
        {
            game.tap(point);
        }

        return templates.opened;
    }

    [Fact]
    public void Before_the_farm_step_only_the_settings_button_opens_its_popup()
    {
        var templates = new OpenedTemplates();
        var game = BoardGame.start(beforeStart: templates.register).playWorkStep();

        Assert.Equal(["settingPopupPrefab"], tapAll(game, templates));
    }

    [Fact]
    public void After_the_tutorial_every_menu_button_opens_its_popup_and_a_fever_holds_back_share_and_character()
    {
        var templates = new OpenedTemplates();
        var first = BoardGame.start();
        first.save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, true);
        var game = BoardGame.start(first.host.Preferences.Reopen(), beforeStart: templates.register);

        Assert.Equal(OpenedTemplates.menuPopups, tapAll(game, templates));

        game.hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN].setBuff(30f);
        Assert.Equal(["cropShopPopupPrefab", "collectionPopupPrefab", "missionPopupPrefab", "settingPopupPrefab"], tapAll(game, templates));

        game.hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN].isOn = false;
        game.hub.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT_REPLAY);
        Assert.Empty(tapAll(game, templates));
    }
}
