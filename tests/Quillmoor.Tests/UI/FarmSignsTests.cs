/*
 * Checks the signs on the main screen that tell of the farm's progress: the right arrow with its
 * badge, the level sign and the shop badge. Two tests start from a save prepared with a carrot
 * farm level, and the other changes the level in the running game and refreshes the sign itself.
 */
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.UI;

public class FarmSignsTests
{
    /// <summary>
    /// Starts two games. The first writes the finished tutorial and the test's own values and saves
    /// them; the second loads that save, so the signs are worked out as at a normal start. The
    /// templates are registered before the second start to record which popups open.
    /// </summary>
    private static BoardGame StartPastTutorial(OpenedTemplates templates, Action<BoardGame>? prepare = null)
    {
        var first = BoardGame.Start();
        first.Save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, false);
        prepare?.Invoke(first);
        first.Save.updateSaveData();
        return BoardGame.Start(first.Host.Preferences.Reopen(), beforeStart: templates.Register);
    }

    [Fact]
    public void A_farm_that_opens_up_lights_the_right_arrow_and_its_badge_until_the_player_looks()
    {
        var templates = new OpenedTemplates();
        var game = StartPastTutorial(templates, prepared => prepared.Save.setFarmLevel(GameData.FARM_ID.carrot, 7, false));
        var main = game.MainScreen();

        Assert.True(main.farmRightButton!.ActiveSelf);
        Assert.True(main.farmRightButtonOn!.ActiveSelf);
        Assert.True(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.farm_next));

        game.Tap(MainLayout.farmRightArrow);

        // The next farm is open but not bought, so the arrow leads to the purchase popup and the
        // player stays on carrot.
        Assert.Equal([OpenedTemplates.BuyFarmPopupPrefab], templates.Opened);
        Assert.Equal(GameData.FARM_ID.carrot, game.Hub.playerInfo.farmID);
        Assert.False(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.farm_next));
        // Repeats the check that lights the badge: once the player has looked, it must not come
        // back.
        main.checkFarmArrow();
        Assert.False(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.farm_next));
        Assert.True(main.farmRightButtonOn.ActiveSelf);
    }

    [Fact]
    public void The_farm_level_sign_shows_the_level_until_the_farm_is_at_its_top()
    {
        var game = BoardGame.StartPrepared();
        var main = game.MainScreen();
        var carrot = game.Hub.farmDataDic[GameData.FARM_ID.carrot];

        // Changes the live data only, so the sign must be refreshed by hand.
        carrot.farmLevel = 12;
        main.updateFarmLevelUI();
        Assert.Equal("12", main.farmLevelLabel!.Text);
        Assert.True(main.farmLevelLabel.Owner.ActiveSelf);
        Assert.False(main.farmLevelMax!.ActiveSelf);

        carrot.farmLevel = carrot.maxLevel;
        main.updateFarmLevelUI();
        Assert.True(main.farmLevelMax.ActiveSelf);
        Assert.False(main.farmLevelLabel.Owner.ActiveSelf);
    }

    [Fact]
    public void The_shop_badge_stays_while_the_shop_lists_a_crop_not_yet_seen_there()
    {
        var game = StartPastTutorial(new OpenedTemplates(), prepared => prepared.Save.setFarmLevel(GameData.FARM_ID.carrot, 6, false));
        var main = game.MainScreen();
        Assert.True(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.shop));

        // Marks each listed crop as seen, since a single unseen one keeps the badge lit.
        foreach (var cropID in game.Hub.getCropShopList(GameData.FARM_ID.carrot))
        {
            game.Save.setCropDataShopNew(GameData.FARM_ID.carrot, cropID, true, false);
        }

        main.checkCropShopNew();
        Assert.False(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.shop));
    }
}
