using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Tests.Boxes;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.Tutorial;
using Quillmoor.UI;
using Quillmoor.UI.Character;

namespace Quillmoor.Tests.Board;

/// <summary>The pet beside the board, played through the real game: its boxes, and crops dragged onto it.</summary>
public class PetTests
{
    /// <summary>Twelve bought cells of a level-12 carrot farm, each holding a crop of its own level (1 on (0, 0), 12 on (3, 2)).</summary>
    private static readonly int[] _fullBoard = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    [Fact]
    public void After_twenty_lost_rolls_a_freed_cell_gets_the_pet_s_box_of_the_farm_s_band_which_survives_a_restart()
    {
        var game = Start(_fullBoard, workLevel: 8);
        var pet = game.Pet();
        var dog = game.Hub.petDataDic[GameData.PET_ID.jindo];
        Assert.True(pet.isShowPet);
        Assert.Equal("pet_jindo_idle", pet.Clip());

        // a full board loses every roll: the first one, then nineteen more five seconds apart
        game.Host.WaitUntil(() => dog.workRate == 20, "the first roll");
        game.Host.Skip(19 * PetManager.BOX_ROLL_TIME + 2.5f);
        Assert.Equal(210, dog.workRate);
        Assert.Empty(game.Controller.getCellBoxList());

        // the level-1 crop is fed to the pet, and the pet finds the cell it leaves
        game.OfferToPet(0, 0).Answer(isYes: true);
        game.Host.SkipUntil(() => pet.petState == PetManager.PET_STATE.DETECTION, "the pet sniffing out the freed cell", 600f);
        Assert.Equal(new GameData.PositionInfo(0, 0), pet.petBoxPosition);
        Assert.Equal("pet_jindo_detection", pet.Clip());
        Assert.Equal(10, dog.workRate);
        game.Host.WaitUntil(() => pet.Clip() == "pet_jindo_work", "the pet digging");
        Assert.Equal(game.Hub.getCellPosition(0, 0) + PetManager.workOffset, pet.Position());
        game.Host.WaitUntil(() => game.Controller.getCellBoxList().Count == 1, "the pet's box");

        var box = game.Boxes().Single();
        Assert.Equal((GameData.GIFT_ID.petbox, 0, 0, game.Crop(8)), (box.giftID, box.positionX, box.positionY, box.cropID));
        Assert.Equal((GameData.GIFT_ID.petbox, 8), game.Save.getCellGiftData(GameData.FARM_ID.carrot, 0));
        Assert.Equal(CellBoxManager.CELL_BOX_STATE.DROP, box.cellBoxState);
        Assert.Equal((PetManager.PET_STATE.IDLE, pet.homePosition), (pet.petState, pet.Position()));
        Assert.DoesNotContain(GameData.CELL_LOCK_TYPE.PET_DETECTION, game.Cell(0, 0).lockList);

        // the box was written as it dropped: a restart before it is opened brings it back, and it opens to its crop
        var restarted = game.Restart();
        var restored = restarted.Boxes().Single();
        Assert.Equal((GameData.GIFT_ID.petbox, CellBoxManager.CELL_BOX_STATE.IDLE), (restored.giftID, restored.cellBoxState));
        for (int tap = 0; tap < CellBoxManager.OPEN_TAP_COUNT; tap++)
        {
            restarted.Tap(restored.Owner).Settle(0.5f);
        }

        Assert.Empty(restarted.Controller.getCellBoxList());
        Assert.Equal(restarted.Crop(8), restarted.Restart().StoredCarrotBoard()[0]);
    }

    [Fact]
    public void Choosing_cathy_while_the_dog_goes_for_a_box_brings_the_cat_home_and_lets_the_kept_cell_go()
    {
        var game = Start([1, 2, 3]);
        var pet = game.Pet();
        game.Host.SkipUntil(() => pet.petState == PetManager.PET_STATE.DETECTION, "the dog sniffing out a cell", 600f);
        var kept = pet.petBoxPosition!.Value;

        game.TapMenu(GameData.MAIN_UI_LOCK.CHARACTER);
        var shop = game.Hub.popupUIList.OfType<CharacterShopPopupManager>().Single();
        game.Press(shop, "leftButton").Press(shop, "selectButton").Settle();

        Assert.Equal((GameData.PET_ID.cat, PetManager.PET_STATE.IDLE, false), (pet.petID, pet.petState, pet.isLockPet));
        Assert.Equal((pet.homePosition, "pet_cat_idle"), (pet.Position(), pet.Clip()));
        Assert.Empty(game.Cell(kept.x, kept.y).lockList);
        Assert.Empty(game.Controller.getCellBoxList());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crop_held_over_the_pet_is_eaten_after_yes_and_goes_home_unchanged_after_no(bool isYes)
    {
        var game = Start(_fullBoard);
        var pet = game.Pet();
        var fed = game.CropAt(1, 0)!;

        game.OfferToPet(1, 0);
        Assert.Equal("pet_jindo_open", pet.Clip());
        Assert.True(fed.isEat);
        Assert.Equal(pet.homePosition, new Vector2(fed.Owner.LocalPosition.X, fed.Owner.LocalPosition.Y));
        Assert.IsType<WarningPopupManager>(game.Hub.popupUIList.Single());

        game.Answer(isYes);
        if (isYes)
        {
            game.Host.WaitUntil(() => pet.Clip() == "pet_jindo_eat", "the pet eating");
        }

        game.Settle();

        Assert.Equal((PetManager.PET_STATE.IDLE, false), (pet.petState, pet.isLockPet));
        Assert.Equal(isYes ? null : fed, game.CropAt(1, 0));
        Assert.Empty(game.Hub.touchLockList);
        Assert.Empty(game.Cell(1, 0).lockList);
        Assert.Equal(isYes ? 1 : 0, game.Save.getTutorial(GameData.TUTORIAL_ID.TRASH));
        Assert.Equal(isYes ? 1 : 0, game.Host.Audio.TimesPlayed(PetManager.eatSound));
        var stored = game.Restart().StoredCarrotBoard();
        Assert.Equal(isYes ? GameData.CROP_ID.empty : game.Crop(2), stored[1]);
        Assert.Equal(_fullBoard.Length - (isYes ? 1 : 0), stored.Count(cropID => cropID != GameData.CROP_ID.empty));
    }

    [Fact]
    public void The_back_key_on_the_question_sends_the_crop_home_and_frees_the_pet_and_the_board()
    {
        var game = Start([1, 2, 3]);
        var fed = game.CropAt(2, 0)!;

        game.OfferToPet(2, 0);
        game.Host.Back().Frame();
        game.Settle();

        Assert.Empty(game.Hub.popupUIList);
        Assert.False(fed.isEat);
        Assert.Equal(BoardGame.CropPoint(2, 0), new Vector2(fed.Owner.LocalPosition.X, fed.Owner.LocalPosition.Y));
        Assert.False(game.Pet().isLockPet);
        Assert.Empty(game.Hub.touchLockList);
        Assert.Equal(game.Crop(3), game.Cell(2, 0).cropID);

        // the board answers the next drag as ever
        game.Drag(BoardGame.CropPoint(2, 0), BoardGame.CropPoint(3, 0)).Settle();
        Assert.Equal(game.Crop(3), game.Cell(3, 0).cropID);
    }

    /// <summary>The farm's best crop, and a high crop less than four levels below it, are refused with a shake of the head.</summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 2)]
    public void The_pet_refuses_the_crops_its_rule_keeps_and_they_go_home(int x, int y)
    {
        var game = Start(_fullBoard);
        var pet = game.Pet();
        var refused = game.CropAt(x, y)!;

        game.OfferToPet(x, y);

        Assert.Empty(game.Hub.popupUIList);
        Assert.Equal((PetManager.PET_STATE.NO, "pet_jindo_no"), (pet.petState, pet.Clip()));
        game.Settle();
        Assert.Equal((PetManager.PET_STATE.IDLE, false), (pet.petState, pet.isLockPet));
        Assert.Equal(BoardGame.CropPoint(x, y), new Vector2(refused.Owner.LocalPosition.X, refused.Owner.LocalPosition.Y));
        Assert.Equal(_fullBoard, game.Restart().StoredCarrotBoard().Take(_fullBoard.Length).Select(cropID => game.Hub.getCropLevel(GameData.FARM_ID.carrot, cropID)));
    }

    [Fact]
    public void A_crop_held_over_the_pet_wears_the_trash_hint_until_it_is_carried_away()
    {
        var game = Start(_fullBoard);
        var pet = game.Pet();
        var held = game.CropAt(1, 0)!;
        var away = BoardGame.CropPoint(1, 0) + new Vector2(0f, 0.8f);

        game.Host.PressWorld(BoardGame.CropPoint(1, 0)).Frame();
        for (int step = 1; step <= 8; step++)
        {
            game.Host.MoveToWorld(Vector2.Lerp(BoardGame.CropPoint(1, 0), pet.homePosition, step / 8f)).Frame();
        }

        game.Settle(0.1f);
        Assert.Equal((PetManager.PET_STATE.OPEN, true), (pet.petState, held.hasTrashHint));

        game.Host.MoveToWorld(away).Frame();
        game.Settle(0.1f);
        Assert.Equal((PetManager.PET_STATE.IDLE, false), (pet.petState, held.hasTrashHint));
        game.Host.ReleaseWorld(away).Frame();
        game.Settle();
        Assert.Equal(BoardGame.CropPoint(1, 0), new Vector2(held.Owner.LocalPosition.X, held.Owner.LocalPosition.Y));
        Assert.Empty(game.Hub.popupUIList);
    }

    /// <summary>Before the pet is first fed, a lone first-level crop is pointed at: the hand slides from it to the pet, over and over.</summary>
    [Fact]
    public void The_trash_hint_s_hand_carries_its_crop_to_the_pet()
    {
        var game = Start([1, 2, 3], workLevel: 2);
        var hand = ((TutorialManager)game.Controller.getTutorial()!).tutorialTrash!.Owner;
        Assert.True(hand.ActiveSelf);
        var from = game.Hub.getCellUIPosition(0, 0);
        var to = game.Pet().homePosition * 100f;

        float nearest = float.MaxValue;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Host.Frame();
            var at = new Vector2(hand.LocalPosition.X, hand.LocalPosition.Y);
            Assert.Equal(Vector2.Distance(from, to), Vector2.Distance(from, at) + Vector2.Distance(at, to), 0.5f);
            nearest = Math.Min(nearest, Vector2.Distance(at, to));
        }

        Assert.True(nearest < 10f, "the hand never reached the pet");
    }

    [Fact]
    public void A_crop_dragged_across_the_pet_without_stopping_does_not_open_it()
    {
        var game = Start(_fullBoard);
        var over = game.Pet().homePosition;

        game.Host.PressWorld(BoardGame.CropPoint(1, 0)).Frame();
        game.Host.MoveToWorld(BoardGame.CropPoint(1, 0) + new Vector2(0f, 0.6f)).Frame();
        game.Host.MoveToWorld(over).Frame();
        game.Host.MoveToWorld(over).Frame();
        game.Host.MoveToWorld(BoardGame.CropPoint(1, 0)).Frame();
        game.Host.ReleaseWorld(BoardGame.CropPoint(1, 0)).Frame();
        game.Settle();

        Assert.Equal(PetManager.PET_STATE.IDLE, game.Pet().petState);
        Assert.Empty(game.Hub.popupUIList);
        Assert.Equal(game.Crop(2), game.Cell(1, 0).cropID);
    }

    /// <summary>
    /// Let go where it touches both the pet and the top row cell below it, the crop is the cell's: it moves there, or merges
    /// with its twin there, and the pet leaves it be. The merge finishes and frees the board.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 3)]
    public void A_release_that_also_lands_the_crop_on_a_cell_is_the_board_s_and_never_the_pet_s(int cornerLevel, int madeLevel)
    {
        int[] board = [8, 9, cornerLevel, 2];
        var game = Start(board);
        var pet = game.Pet();
        // over the top row's third cell and the pet at its home above it
        var between = new Vector2((BoardLayout.petHome.X + BoardGame.CropPoint(2, 0).X) / 2f, 2.1f);

        game.Host.PressWorld(BoardGame.CropPoint(3, 0)).Frame();
        for (int step = 1; step <= 8; step++)
        {
            game.Host.MoveToWorld(Vector2.Lerp(BoardGame.CropPoint(3, 0), between, step / 8f)).Frame();
        }

        game.Settle(0.2f);
        Assert.Equal(PetManager.PET_STATE.OPEN, pet.petState);
        Assert.True(game.Cell(2, 0).cell!.isEnterCrop);
        game.Host.ReleaseWorld(between).Frame();
        game.Settle();

        Assert.Empty(game.Hub.popupUIList);
        Assert.Equal((PetManager.PET_STATE.IDLE, false), (pet.petState, pet.isLockPet));
        Assert.Empty(game.Hub.touchLockList);
        Assert.Equal(game.Crop(madeLevel), game.Cell(2, 0).cropID);
        Assert.Equal(GameData.CROP_ID.empty, game.Cell(3, 0).cropID);
        Assert.Equal([game.Crop(madeLevel), GameData.CROP_ID.empty], game.Restart().StoredCarrotBoard().Skip(2).Take(2));
    }

    /// <summary>
    /// A level-12 carrot farm with twelve cells bought, the given crop levels in reading order (0 leaves a cell
    /// empty), the farmer planting crops of <paramref name="workLevel"/>; the review prompt was answered long ago.
    /// </summary>
    private static BoardGame Start(int[] levels, int workLevel = 1) => BoardGame.StartPrepared(game =>
    {
        game.Save.setFarmLevel(GameData.FARM_ID.carrot, 12, false);
        game.Save.setOnOff(GameData.ONOFF_ID.IS_SHOW_REVIEW, true, false);
        game.Save.setEverastingItem(GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT, workLevel - 1, false);
        for (int index = 0; index < levels.Length; index++)
        {
            game.StoreCrop(index % GameData.MAX_CELL_WIDTH, index / GameData.MAX_CELL_WIDTH, levels[index]);
            game.Save.setCropDataIsNew(GameData.FARM_ID.carrot, game.Crop(Math.Max(1, levels[index])), true, false);
        }
    }, cellCount: 12);
}
