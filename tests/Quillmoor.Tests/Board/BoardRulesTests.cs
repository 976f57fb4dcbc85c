/*
 * Starts boards with known crops, acts on them by drags, back presses or direct calls, and checks
 * the cells, counters, sprites, hints and saves that result. The callback given to StartPrepared
 * stores the crops and levels the board starts with. Board places are column then row, and
 * game.Crop turns a level into a crop id. Settle or Frame lets the game run on between an action
 * and its checks, and Restart is used where a value must come back from the save and not from
 * memory.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Sprites;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Board;

public class BoardRulesTests
{
    /// <summary>
    /// The rows pin two limits. On a level 12 farm a crop four levels down (8) is eaten and one
    /// three down (9) is not. A low crop needs no such gap: 3 on a level 5 farm is eaten only two
    /// levels down, but 5 is the farm's best and is refused.
    /// </summary>
    [Theory]
    [InlineData(8, 12, true)]
    [InlineData(9, 12, false)]
    [InlineData(7, 12, true)]
    [InlineData(3, 5, true)]
    [InlineData(5, 5, false)]
    public void The_pet_eats_a_high_crop_only_well_below_the_farm_level_and_a_low_crop_unless_it_is_the_best(int cropLevel, int farmLevel, bool expected)
    {
        var game = BoardGame.Start();
        // The level is changed in the hub's data after the start, so the pet's check has to read
        // it from there at the moment it is asked.
        game.Hub.farmDataDic[GameData.FARM_ID.carrot].farmLevel = farmLevel;

        Assert.Equal(expected, game.Controller.getPetManager()!.checkIsEat(game.Crop(cropLevel)));
    }

    [Fact]
    public void A_crop_from_a_box_is_counted_in_memory_as_in_the_save()
    {
        var game = BoardGame.StartPrepared();
        var carrot = game.Crop(1);

        game.Controller.makeCrop(GameData.FARM_ID.carrot, carrot, 2, 2, false, false);
        game.Settle();

        Assert.Equal(carrot, game.Cell(2, 2).cropID);
        // One crop must raise four counts by exactly one: the save's count for the crop, the hub's
        // copy of it, the player's total and the mission's tally. If the save and the hub drifted
        // apart, the numbers would change after a restart.
        Assert.Equal(1, game.Save.getCropDataCreateCount(GameData.FARM_ID.carrot, carrot));
        Assert.Equal(1, game.Hub.cropDataDic[carrot].makeCount);
        Assert.Equal(1, game.Hub.playerInfo.createCount);
        Assert.Equal(1, game.Save.getMissionData(GameData.MISSION_DATA.MAKE));
    }

    [Fact]
    public void Crops_and_cell_tops_sort_by_row_and_the_level_sign_shows_the_crop_s_level()
    {
        var game = BoardGame.StartPrepared(game =>
        {
            game.StoreCrop(1, 0, 1);
            game.StoreCrop(2, 3, 12);
        });

        // The order climbs by ten per row and ignores the column: row 0 gives -41 for a crop and
        // row 3 gives -41 + 30 = -11. A cell top sits one above the crop of its row, at -40 and
        // -10, so it covers that crop but not the next row's.
        Assert.Equal(-41, Order(game.CropAt(1, 0)!.Owner.GetComponent<WorldSprite>()));
        Assert.Equal(-11, Order(game.CropAt(2, 3)!.Owner.GetComponent<WorldSprite>()));
        Assert.Equal(-40, Order(game.Cell(1, 0).cell!.cellTop!.GetComponent<WorldSprite>()));
        Assert.Equal(-10, Order(game.Cell(2, 3).cell!.cellTop!.GetComponent<WorldSprite>()));
        Assert.Equal("ui_sign_wood_12", game.Cell(2, 3).cell!.cellLevel!.GetComponentInChildren<WorldSprite>()!.ImageName);
        Assert.True(game.Cell(2, 3).cell!.cellTop!.ActiveSelf);
        Assert.False(game.Cell(0, 0).cell!.cellTop!.ActiveSelf);

        // No crop was stored at (0, 0), yet its sign must still have a picture when levels are
        // switched on, and that is the level 1 sign.
        game.Cell(0, 0).cell!.setIsShowLevel(true);
        Assert.Equal("ui_sign_wood_1", game.Cell(0, 0).cell!.cellLevel!.GetComponentInChildren<WorldSprite>()!.ImageName);
    }

    [Fact]
    public void The_best_crop_mark_goes_to_every_crop_of_the_highest_level()
    {
        var game = BoardGame.StartPrepared(game =>
        {
            game.StoreCrop(0, 0, 3);
            game.StoreCrop(1, 0, 5);
            game.StoreCrop(2, 0, 5);
            game.StoreCrop(3, 0, 4);
        });

        var best = game.Controller.getCropList().Where(crop => crop.isBestCrop).Select(crop => (crop.positionX, crop.positionY));
        // The places are sorted by column and then row before comparing, so the test does not
        // depend on the order in which the board lists its crops.
        Assert.Equal([(1, 0), (2, 0)], best.OrderBy(place => place));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(12, false)]
    public void A_full_board_of_distinct_crops_points_the_trash_hint_at_its_lowest_crop_only_if_the_pet_takes_it(int lowestLevel, bool isShown)
    {
        var game = BoardGame.StartPrepared(game =>
        {
            game.Save.setFarmLevel(GameData.FARM_ID.carrot, 12, false);
            for (int index = 0; index < GameData.MAX_CELL; index++)
            {
                // Cells fill row by row in four columns: index 5 lands in column 1, row 1, with
                // level lowestLevel + 5. No two levels are equal, so no pair can be merged and
                // feeding the pet is the way to free a cell.
                game.StoreCrop(index % 4, index / 4, lowestLevel + index);
            }
        });
        // The recorder goes in after the start, so it holds only the hints raised from here on.
        var tutorial = new RecordingTutorial();
        game.Controller.tutorialManager = tutorial;

        game.Controller.updateEmptyCrop(GameData.FARM_ID.carrot);

        // With 1 as the lowest level the pet accepts the crop on this level 12 farm and the hint
        // appears. With 12 the lowest crop is level with the farm, the pet refuses it, and no hint
        // may be shown for any other crop either.
        Assert.Equal(isShown, tutorial.Shown.Contains((GameData.TUTORIAL_ID.TRASH, game.Crop(lowestLevel))));
        Assert.Equal(isShown, game.Hub.tutorialInfoDic[GameData.TUTORIAL_ID.TRASH].isShowAnimation);
        Assert.Equal(isShown ? 1 : 0, tutorial.Shown.Count);
    }

    [Fact]
    public void The_trash_hint_stands_over_its_crop_until_hidden_or_the_crop_is_let_go()
    {
        var game = BoardGame.StartPrepared(game => game.StoreCrop(1, 1, 2));
        var crop = game.CropAt(1, 1)!;

        // Asked for twice (the pet opening up twice), the hint stands once.
        crop.runTrashAnimation();
        crop.runTrashAnimation();
        game.Host.Frame();
        var hint = Assert.Single(crop.Owner.Children, child => child.Name == CropManager.trashPrefab);
        // The position is local to the crop, one unit above it, so the hint moves along when the
        // crop is dragged.
        Assert.Equal(new System.Numerics.Vector3(0f, 1f, 0f), hint.LocalPosition);
        Assert.StartsWith("effect_trash_", hint.GetComponent<WorldSprite>()!.ImageName);

        // A tap presses and releases the crop without moving it, which is enough to count as
        // letting it go.
        game.Host.Tap(crop).Frame();
        Assert.False(crop.hasTrashHint);
        Assert.DoesNotContain(crop.Owner.Children, child => child.Name == CropManager.trashPrefab);
    }

    [Fact]
    public void Refusing_the_pet_sends_the_crop_home_with_its_cell_unchanged()
    {
        var game = BoardGame.StartPrepared(game => game.StoreCrop(1, 1, 3));
        var crop = game.CropAt(1, 1)!;
        // The crop is pushed off its place first; otherwise the final position check would pass
        // even if nothing sent it home.
        crop.Owner.LocalPosition += new System.Numerics.Vector3(0.7f, 0.4f, 0f);

        crop.movePet(GameData.FARM_ID.carrot, crop.Owner.LocalPosition, () => Assert.Fail("the pet was fed"));
        // The crop is marked as being eaten while the warning is still open, so a refusal has to
        // clear the mark again as well as move the crop.
        Assert.True(crop.isEat);

        // The player answers no to the warning.
        game.Host.Back();
        game.Settle();

        Assert.False(crop.isEat);
        Assert.Equal(game.Crop(3), game.Cell(1, 1).cropID);
        Assert.Equal(new System.Numerics.Vector3(BoardGame.CropPoint(1, 1), 0f), crop.Owner.LocalPosition);
    }

    [Fact]
    public void With_the_fever_on_a_made_crop_plays_its_fever_idle_and_a_top_crop_wears_the_crown()
    {
        var game = BoardGame.StartPrepared(game => game.StoreCrop(0, 0, 29));
        // The buff must outlast the god's appearance, because the last picture checked after it is
        // still expected to be a fever frame.
        game.Hub.buffListData.isOnBuff[GameData.BUFF_ID.RAIN].setBuff(30f);

        game.Controller.makeCrop(GameData.FARM_ID.carrot, game.Crop(29), 1, 0, false, false);
        game.Host.Frame();
        Assert.EndsWith("_fever_1", game.CropAt(1, 0)!.Owner.GetComponent<WorldSprite>()!.ImageName);
        // Level 29 is one short of the top, so the crown must be missing here; it arrives only
        // with the merge below, which makes a crop of CROP_GOD_LEVEL.
        Assert.False(game.CropAt(1, 0)!.hasCrown);

        // The god's appearance holds the board still until it ends.
        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle(BoardGame.GodAppearanceSeconds);
        var god = game.CropAt(1, 0)!;
        Assert.Equal(game.Crop(GameData.CROP_GOD_LEVEL), god.cropID);
        Assert.True(god.hasCrown);
        Assert.StartsWith("crop_" + god.cropID + "_fever_", god.Owner.GetComponent<WorldSprite>()!.ImageName);
        // The appearance takes the play lock, and a lock left behind would keep the board from
        // answering the player.
        Assert.False(game.Hub.getPlayLock());
    }

    [Fact]
    public void Reaching_carrot_level_five_unlocks_the_pet_once()
    {
        // The farm starts at level 4 with two level 4 crops, so the single merge below makes a
        // level 5 crop and raises the farm to 5 in the same step.
        var game = BoardGame.StartPrepared(game =>
        {
            game.Save.setFarmLevel(GameData.FARM_ID.carrot, 4, false);
            game.StoreCrop(0, 0, 4);
            game.StoreCrop(1, 0, 4);
        });
        Assert.False(game.Controller.getPetManager()!.isShowPet);

        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();

        Assert.Equal(5, game.Hub.getCropMaxLevel(GameData.FARM_ID.carrot));
        Assert.True(game.Save.getOnOff(GameData.ONOFF_ID.IS_UNLOCK_PET));
        Assert.True(game.Controller.getPetManager()!.isShowPet);
        // The level is read from a restarted game, which shows that the merge reached the save and
        // not just the hub.
        Assert.Equal(5, game.Restart().Save.getFarmLevel(GameData.FARM_ID.carrot));
    }

    [Fact]
    public void Level_twenty_five_opens_its_story_once_and_level_thirty_the_farm_s_last_story()
    {
        // The list is static and outlives a game, so stories recorded earlier would otherwise be
        // counted in this test.
        RecordingEventScene.Opened.Clear();
        // Two pairs are laid out: 24 and 24 in row 0 merge to 25, 29 and 29 in row 1 to 30. The
        // template is registered before the start under the event scene's prefab name, so a story
        // the board opens creates the recorder.
        var game = BoardGame.StartPrepared(
            game =>
            {
                game.StoreCrop(0, 0, 24);
                game.StoreCrop(1, 0, 24);
                game.StoreCrop(0, 1, 29);
                game.StoreCrop(1, 1, 29);
                game.Save.setEventScene(GameData.EVENT_SCENE_ID.carrot_crop30, false, false);
            },
            beforeStart: runtime => runtime.Resources.RegisterTemplate(MainGameManager.eventScenePrefab, root => root.AddComponent<RecordingEventScene>()));
        // With store pages configured the first merge also asks for a review, which is one of the
        // two popups counted below.
        Platform.ReviewAndMailTests.ConfigureStorePages();

        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();

        // The first merge also meets the pet and asks for a review: the player dismisses both before merging again.
        Assert.Equal(2, game.Hub.popupUIList.Count);
        game.Host.Back().Frame();
        game.Host.Back().Frame();
        game.Drag(BoardGame.CropPoint(0, 1), BoardGame.CropPoint(1, 1)).Settle(BoardGame.GodAppearanceSeconds);

        // The order matters as well as the content. The flag beside each story is false for level
        // 25 and true for level 30, the farm's last.
        Assert.Equal([(GameData.EVENT_SCENE_ID.carrot_crop25, false), (GameData.EVENT_SCENE_ID.carrot_crop30, true)], RecordingEventScene.Opened);
    }

    [Fact]
    public void Changing_the_character_saves_only_a_new_choice_but_always_sets_its_buffs()
    {
        var game = BoardGame.Start();
        // The stored text is kept whole, so any write that changed a value would show, not only
        // one to the selected character.
        string before = game.Host.Preferences.GetString("quillmoor_saveDatas")!;

        game.Controller.changeCharacter(GameData.CHAR_ID.mimi);
        Assert.Equal(before, game.Host.Preferences.GetString("quillmoor_saveDatas"));
        // Choosing mimi, already the current character, leaves the save alone and ends with every
        // character buff off.
        Assert.All(game.Hub.charBuffDic.Values, buff => Assert.False(buff.isOn));

        game.Controller.changeCharacter(GameData.CHAR_ID.fio);
        Assert.Equal((int)GameData.CHAR_ID.fio, game.Restart().Save.getPlayerData(GameData.PLAYER_DATA.SELECTED_CHARACTER));
    }

    [Theory]
    [InlineData(GameData.CHAR_ID.roro, 50, 0, 0)]
    [InlineData(GameData.CHAR_ID.fio, 50, 20, 0)]
    [InlineData(GameData.CHAR_ID.cathy, 50, 0, 20)]
    public void Each_character_brings_its_own_buffs(GameData.CHAR_ID charID, int coinRate, int upgradeRate, int petBoxRate)
    {
        var game = BoardGame.Start();

        game.Controller.changeCharacter(charID);

        var buffs = game.Hub.charBuffDic;
        Assert.Equal(coinRate, buffs[GameData.CHAR_BUFF_ID.multiple_coin].rate);
        Assert.Equal(upgradeRate, buffs[GameData.CHAR_BUFF_ID.upgrade_crop].rate);
        Assert.Equal(petBoxRate, buffs[GameData.CHAR_BUFF_ID.pet_box].rate);
        // A buff's switch has to follow its rate: fio's 20 turns the upgrade buff on, while the 0
        // of roro and cathy must leave it off and not on with no effect.
        Assert.Equal(upgradeRate > 0, buffs[GameData.CHAR_BUFF_ID.upgrade_crop].isOn);
    }

    [Fact]
    public void A_crop_picture_off_the_board_plays_its_farm_s_idle()
    {
        var game = BoardGame.Start();
        // The object has a sprite, a clip animator and the crop animation but no cell, so the
        // picture has to come from the farm and crop id alone.
        var picture = game.Runtime.CreateObject("truckCrop");
        var sprite = picture.AddComponent(new WorldSprite());
        picture.AddComponent<ClipAnimator>();
        var crop = picture.AddComponent<CropAnimationManager>();
        var potato = game.Hub.getCropID(GameData.FARM_ID.potato, 3);

        crop.initCropAniamtion(GameData.FARM_ID.potato, potato);

        // No frame is run in between, so the call itself must put up the first idle picture;
        // otherwise the object would show nothing until the next frame.
        Assert.Equal("crop_" + potato + "_1", sprite.ImageName);
        Assert.Equal(potato, crop.cropID);
    }

    /// <summary>
    /// Takes a nullable sprite so that lookups can be passed straight in; a missing one throws here
    /// and fails the test.
    /// </summary>
    private static int Order(WorldSprite? sprite) => sprite!.SortingOrder;
}
