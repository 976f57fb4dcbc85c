using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Sprites;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Board;

public class BoardRulesTests
{
    [Theory]
    [InlineData(8, 12, true)]
    [InlineData(9, 12, false)]
    [InlineData(7, 12, true)]
    [InlineData(3, 5, true)]
    [InlineData(5, 5, false)]
    public void The_pet_eats_a_high_crop_only_well_below_the_farm_level_and_a_low_crop_unless_it_is_the_best(int cropLevel, int farmLevel, bool expected)
    {
        var game = BoardGame.start();
        game.hub.farmDataDic[GameData.FARM_ID.carrot].farmLevel = farmLevel;

        Assert.Equal(expected, game.controller.getPetManager()!.checkIsEat(game.crop(cropLevel)));
    }

    [Fact]
    public void A_crop_from_a_box_is_counted_in_memory_as_in_the_save()
    {
        var game = BoardGame.startPrepared();
        var carrot = game.crop(1);

        game.controller.makeCrop(GameData.FARM_ID.carrot, carrot, 2, 2, false, false);
        game.settle();

        Assert.Equal(carrot, game.cell(2, 2).cropID);
        Assert.Equal(1, game.save.getCropDataCreateCount(GameData.FARM_ID.carrot, carrot));
        Assert.Equal(1, game.hub.cropDataDic[carrot].makeCount);
        Assert.Equal(1, game.hub.playerInfo.createCount);
        Assert.Equal(1, game.save.getMissionData(GameData.MISSION_DATA.MAKE));
    }

    [Fact]
    public void Crops_and_cell_tops_sort_by_row_and_the_level_sign_shows_the_crop_s_level()
    {
        var game = BoardGame.startPrepared(game =>
        {
            game.storeCrop(1, 0, 1);
            game.storeCrop(2, 3, 12);
        });

        Assert.Equal(-41, order(game.cropAt(1, 0)!.Owner.GetComponent<WorldSprite>()));
        Assert.Equal(-11, order(game.cropAt(2, 3)!.Owner.GetComponent<WorldSprite>()));
        Assert.Equal(-40, order(game.cell(1, 0).cell!.cellTop!.GetComponent<WorldSprite>()));
        Assert.Equal(-10, order(game.cell(2, 3).cell!.cellTop!.GetComponent<WorldSprite>()));
        Assert.Equal("ui_sign_wood_12", game.cell(2, 3).cell!.cellLevel!.GetComponentInChildren<WorldSprite>()!.ImageName);
        Assert.True(game.cell(2, 3).cell!.cellTop!.ActiveSelf);
        Assert.False(game.cell(0, 0).cell!.cellTop!.ActiveSelf);

        game.cell(0, 0).cell!.setIsShowLevel(true);
        Assert.Equal("ui_sign_wood_1", game.cell(0, 0).cell!.cellLevel!.GetComponentInChildren<WorldSprite>()!.ImageName);
    }

    [Fact]
    public void The_best_crop_mark_goes_to_every_crop_of_the_highest_level()
    {
        var game = BoardGame.startPrepared(game =>
        {
            game.storeCrop(0, 0, 3);
            game.storeCrop(1, 0, 5);
            game.storeCrop(2, 0, 5);
            game.storeCrop(3, 0, 4);
        });

        var best = game.controller.getCropList().Where(crop => crop.isBestCrop).Select(crop => (crop.positionX, crop.positionY));
        Assert.Equal([(1, 0), (2, 0)], best.OrderBy(place => place));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(12, false)]
    public void A_full_board_of_distinct_crops_points_the_trash_hint_at_its_lowest_crop_only_if_the_pet_takes_it(int lowestLevel, bool isShown)
    {
        var game = BoardGame.startPrepared(game =>
        {
            game.save.setFarmLevel(GameData.FARM_ID.carrot, 12, false);
            for (int index = 0; index < GameData.MAX_CELL; index++)
            {
                game.storeCrop(index % 4, index / 4, lowestLevel + index);
            }
        });
        var tutorial = new RecordingTutorial();
        game.controller.tutorialManager = tutorial;

        game.controller.updateEmptyCrop(GameData.FARM_ID.carrot);

        Assert.Equal(isShown, tutorial.shown.Contains((GameData.TUTORIAL_ID.TRASH, game.crop(lowestLevel))));
        Assert.Equal(isShown, game.hub.tutorialInfoDic[GameData.TUTORIAL_ID.TRASH].isShowAnimation);
        Assert.Equal(isShown ? 1 : 0, tutorial.shown.Count);
    }

    [Fact]
    public void The_trash_hint_stands_over_its_crop_until_hidden_or_the_crop_is_let_go()
    {
        var game = BoardGame.startPrepared(game => game.storeCrop(1, 1, 2));
        var crop = game.cropAt(1, 1)!;

        // Asked for twice (the pet opening up twice), the hint stands once.
        crop.runTrashAnimation();
        crop.runTrashAnimation();
        game.host.Frame();
        var hint = Assert.Single(crop.Owner.Children, child => child.Name == CropManager.trashPrefab);
        Assert.Equal(new System.Numerics.Vector3(0f, 1f, 0f), hint.LocalPosition);
        Assert.StartsWith("effect_trash_", hint.GetComponent<WorldSprite>()!.ImageName);

        game.host.Tap(crop).Frame();
        Assert.False(crop.hasTrashHint);
        Assert.DoesNotContain(crop.Owner.Children, child => child.Name == CropManager.trashPrefab);
    }

    [Fact]
    public void Refusing_the_pet_sends_the_crop_home_with_its_cell_unchanged()
    {
        var game = BoardGame.startPrepared(game => game.storeCrop(1, 1, 3));
        var crop = game.cropAt(1, 1)!;
        crop.Owner.LocalPosition += new System.Numerics.Vector3(0.7f, 0.4f, 0f);

        crop.movePet(GameData.FARM_ID.carrot, crop.Owner.LocalPosition, () => Assert.Fail("the pet was fed"));
        Assert.True(crop.isEat);

        // The player answers no to the warning.
        game.host.Back();
        game.settle();

        Assert.False(crop.isEat);
        Assert.Equal(game.crop(3), game.cell(1, 1).cropID);
        Assert.Equal(new System.Numerics.Vector3(BoardGame.cropPoint(1, 1), 0f), crop.Owner.LocalPosition);
    }

    [Fact]
    public void With_the_fever_on_a_made_crop_plays_its_fever_idle_and_a_top_crop_wears_the_crown()
    {
        var game = BoardGame.startPrepared(game => game.storeCrop(0, 0, 29));
        game.hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN].setBuff(30f);

        game.controller.makeCrop(GameData.FARM_ID.carrot, game.crop(29), 1, 0, false, false);
        game.host.Frame();
        Assert.EndsWith("_fever_1", game.cropAt(1, 0)!.Owner.GetComponent<WorldSprite>()!.ImageName);
        Assert.False(game.cropAt(1, 0)!.hasCrown);

        // The god's appearance holds the board still until it ends.
        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(1, 0)).settle(BoardGame.GodAppearanceSeconds);
        var god = game.cropAt(1, 0)!;
        Assert.Equal(game.crop(GameData.CROP_GOD_LEVEL), god.cropID);
        Assert.True(god.hasCrown);
        Assert.StartsWith("crop_" + god.cropID + "_fever_", god.Owner.GetComponent<WorldSprite>()!.ImageName);
        Assert.False(game.hub.getPlayLock());
    }

    [Fact]
    public void Reaching_carrot_level_five_unlocks_the_pet_once()
    {
        var game = BoardGame.startPrepared(game =>
        {
            game.save.setFarmLevel(GameData.FARM_ID.carrot, 4, false);
            game.storeCrop(0, 0, 4);
            game.storeCrop(1, 0, 4);
        });
        Assert.False(game.controller.getPetManager()!.isShowPet);

        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(1, 0)).settle();

        Assert.Equal(5, game.hub.getCropMaxLevel(GameData.FARM_ID.carrot));
        Assert.True(game.save.getOnOff(GameData.ONOFF_ID.IS_UNLOCK_PET));
        Assert.True(game.controller.getPetManager()!.isShowPet);
        Assert.Equal(5, game.restart().save.getFarmLevel(GameData.FARM_ID.carrot));
    }

    [Fact]
    public void Level_twenty_five_opens_its_story_once_and_level_thirty_the_farm_s_last_story()
    {
        RecordingEventScene.opened.Clear();
        var game = BoardGame.startPrepared(
            game =>
            {
                game.storeCrop(0, 0, 24);
                game.storeCrop(1, 0, 24);
                game.storeCrop(0, 1, 29);
                game.storeCrop(1, 1, 29);
                game.save.setEventScene(GameData.EVENT_SCENE_ID.carrot_crop30, false, false);
            },
            beforeStart: runtime => runtime.Resources.RegisterTemplate(MainGameManager.eventScenePrefab, root => root.AddComponent<RecordingEventScene>()));
        Platform.ReviewAndMailTests.configureStorePages();

        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(1, 0)).settle();

        // The first merge also meets the pet and asks for a review: the player dismisses both before merging again.
        Assert.Equal(2, game.hub.popupUIList.Count);
        game.host.Back().Frame();
        game.host.Back().Frame();
        game.drag(BoardGame.cropPoint(0, 1), BoardGame.cropPoint(1, 1)).settle(BoardGame.GodAppearanceSeconds);

        Assert.Equal([(GameData.EVENT_SCENE_ID.carrot_crop25, false), (GameData.EVENT_SCENE_ID.carrot_crop30, true)], RecordingEventScene.opened);
    }

    [Fact]
    public void Changing_the_character_saves_only_a_new_choice_but_always_sets_its_buffs()
    {
        var game = BoardGame.start();
        string before = game.host.Preferences.GetString("quillmoor_saveDatas")!;

        game.controller.changeCharacter(GameData.CHAR_ID.mimi);
        Assert.Equal(before, game.host.Preferences.GetString("quillmoor_saveDatas"));
        Assert.All(game.hub.charBuffDic.Values, buff => Assert.False(buff.isOn));

        game.controller.changeCharacter(GameData.CHAR_ID.fio);
        Assert.Equal((int)GameData.CHAR_ID.fio, game.restart().save.getPlayerData(GameData.PLAYER_DATA.SELECTED_CHARACTER));
    }

    [Theory]
    [InlineData(GameData.CHAR_ID.roro, 50, 0, 0)]
    [InlineData(GameData.CHAR_ID.fio, 50, 20, 0)]
    [InlineData(GameData.CHAR_ID.cathy, 50, 0, 20)]
    public void Each_character_brings_its_own_buffs(GameData.CHAR_ID charID, int coinRate, int upgradeRate, int petBoxRate)
    {
        var game = BoardGame.start();

        game.controller.changeCharacter(charID);

        var buffs = game.hub.charBuffDic;
        Assert.Equal(coinRate, buffs[GameData.CHAR_BUFF_ID.multiple_coin].rate);
        Assert.Equal(upgradeRate, buffs[GameData.CHAR_BUFF_ID.upgrade_crop].rate);
        Assert.Equal(petBoxRate, buffs[GameData.CHAR_BUFF_ID.pet_box].rate);
        Assert.Equal(upgradeRate > 0, buffs[GameData.CHAR_BUFF_ID.upgrade_crop].isOn);
    }

    [Fact]
    public void A_crop_picture_off_the_board_plays_its_farm_s_idle()
    {
        var game = BoardGame.start();
        var picture = game.runtime.CreateObject("truckCrop");
        var sprite = picture.AddComponent(new WorldSprite());
        picture.AddComponent<ClipAnimator>();
        var crop = picture.AddComponent<CropAnimationManager>();
        var potato = game.hub.getCropID(GameData.FARM_ID.potato, 3);

        crop.initCropAniamtion(GameData.FARM_ID.potato, potato);

        Assert.Equal("crop_" + potato + "_1", sprite.ImageName);
        Assert.Equal(potato, crop.cropID);
    }

    private static int order(WorldSprite? sprite) => sprite!.SortingOrder;
}
