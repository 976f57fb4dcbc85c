using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.UI;

public class FarmSignsTests
{
    private static BoardGame startPastTutorial(OpenedTemplates templates, Action<BoardGame>? prepare = null)
    {
        var first = BoardGame.start();
        first.save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, false);
        prepare?.Invoke(first);
        first.save.updateSaveData();
        return BoardGame.start(first.host.Preferences.Reopen(), beforeStart: templates.register);
    }

    [Fact]
    public void A_farm_that_opens_up_lights_the_right_arrow_and_its_badge_until_the_player_looks()
    {
        var templates = new OpenedTemplates();
        var game = startPastTutorial(templates, prepared => prepared.save.setFarmLevel(GameData.FARM_ID.carrot, 7, false));
        var main = game.main();

        Assert.True(main.farmRightButton!.ActiveSelf);
        Assert.True(main.farmRightButtonOn!.ActiveSelf);
        Assert.True(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.farm_next));

        game.tap(MainLayout.farmRightArrow);

        Assert.Equal([OpenedTemplates.buyFarmPopupPrefab], templates.opened);
        Assert.Equal(GameData.FARM_ID.carrot, game.hub.playerInfo.farmID);
        Assert.False(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.farm_next));
        main.checkFarmArrow();
        Assert.False(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.farm_next));
        Assert.True(main.farmRightButtonOn.ActiveSelf);
    }

    [Fact]
    public void The_farm_level_sign_shows_the_level_until_the_farm_is_at_its_top()
    {
        var game = BoardGame.startPrepared();
        var main = game.main();
        var carrot = game.hub.farmDataDic[GameData.FARM_ID.carrot];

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
        var game = startPastTutorial(new OpenedTemplates(), prepared => prepared.save.setFarmLevel(GameData.FARM_ID.carrot, 6, false));
        var main = game.main();
        Assert.True(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.shop));

        foreach (var cropID in game.hub.getCropShopList(GameData.FARM_ID.carrot))
        {
            game.save.setCropDataShopNew(GameData.FARM_ID.carrot, cropID, true, false);
        }

        main.checkCropShopNew();
        Assert.False(main.getIsShowNew(GameData.NEW_MAIN_UI_ID.shop));
    }
}
