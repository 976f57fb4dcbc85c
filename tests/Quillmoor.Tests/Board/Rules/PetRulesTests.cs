using Quillmoor.Board;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Board.Rules;

public class PetRulesTests
{
    /// <summary>
    /// A roll is won by a draw at most the work rate, only by a free pet with a free cell; a lost roll raises the
    /// chance by 10 and a won one sets it back to 10 and keeps the first free cell for the box.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true, true, true)]
    [InlineData(10, 11, true, true, false)]
    [InlineData(210, 5, false, true, false)]
    [InlineData(210, 5, true, false, false)]
    public void A_roll_is_won_by_a_draw_within_the_work_rate_when_the_pet_and_a_cell_are_free(int workRate, int draw, bool isPetFree, bool isCellFree, bool isWon)
    {
        var board = RulesBoard.Start(farmLevel: 6);
        board.Hub.random = new Draws(draw);
        if (!isCellFree)
        {
            Fill(board);
        }

        var pet = board.Hub.petDataDic[PET_ID.jindo];
        pet.workRate = workRate;

        var kept = board.Rules.rollPetBox(pet, isPetFree);

        Assert.Equal(isWon ? new PositionInfo(0, 0) : null, kept);
        Assert.Equal(isWon ? 10 : workRate + 10, pet.workRate);
        Assert.Equal(isWon, board.Cell(0, 0).lockList.Contains(CELL_LOCK_TYPE.PET_DETECTION));
    }

    [Fact]
    public void Twenty_lost_rolls_on_a_full_board_raise_the_chance_to_210_without_keeping_a_cell()
    {
        var board = RulesBoard.Start(farmLevel: 6);
        board.Hub.random = new Draws(0);
        Fill(board);
        var pet = board.Hub.petDataDic[PET_ID.jindo];

        for (int roll = 0; roll < 20; roll++)
        {
            Assert.Null(board.Rules.rollPetBox(pet, true));
        }

        Assert.Equal(210, pet.workRate);
        Assert.DoesNotContain(board.Hub.cellDataList.Cast<CellData>(), cell => cell.getLock());
    }

    /// <summary>The box is a little below the farm's level (the coin takes one more off), at least the farmer's crop, at most the farm's level.</summary>
    [Theory]
    [InlineData(12, 1, 0, 6)]
    [InlineData(12, 1, 1, 5)]
    [InlineData(12, 8, 1, 8)]
    [InlineData(21, 1, 0, 13)]
    [InlineData(21, 1, 1, 12)]
    [InlineData(15, 1, 1, 7)]
    [InlineData(8, 1, 0, 2)]
    [InlineData(1, 1, 0, 1)]
    [InlineData(5, 7, 0, 5)]
    public void A_pet_box_holds_the_level_of_the_farm_s_band_never_below_the_farmer_s_crop_nor_above_the_farm(int farmLevel, int workLevel, int coin, int level)
    {
        var board = RulesBoard.Start(farmLevel);
        board.Hub.playerInfo.cropID = board.Crop(workLevel);
        board.Hub.random = new Draws(coin);

        Assert.Equal(board.Crop(level), board.Rules.petBoxCrop(FARM_ID.carrot));
    }

    /// <summary>Once the farm's crop god has awakened the pet, its boxes hold crops two levels higher, still never above the farm.</summary>
    [Theory]
    [InlineData(12, 1, 0, 8)]
    [InlineData(12, 11, 0, 12)]
    [InlineData(21, 1, 1, 14)]
    public void An_awakened_pet_s_box_is_two_levels_higher_up_to_the_farm_s_level(int farmLevel, int workLevel, int coin, int level)
    {
        var board = RulesBoard.Start(farmLevel);
        board.Hub.playerInfo.cropID = board.Crop(workLevel);
        board.Hub.random = new Draws(coin);
        board.Hub.godAbilityInfoDic[FARM_ID.carrot].Single(ability => ability.godAbility == GOD_ABILITY.pet_evolution).isOn = true;

        Assert.Equal(board.Crop(level), board.Rules.petBoxCrop(FARM_ID.carrot));
    }

    /// <summary>The cell kept at the roll takes the box only while it is still free; its hold ends either way.</summary>
    [Theory]
    [InlineData("free", true)]
    [InlineData("crop", false)]
    [InlineData("gift", false)]
    [InlineData("locked", false)]
    public void A_pet_box_lands_only_on_its_kept_cell_while_that_is_still_free(string since, bool isPlaced)
    {
        var board = RulesBoard.Start(farmLevel: 12);
        board.Hub.random = new Draws(0);
        var kept = board.Rules.rollPetBox(board.Hub.petDataDic[PET_ID.jindo], true)!.Value;
        var cell = board.Cell(kept.x, kept.y);
        switch (since)
        {
            case "crop":
                board.Place(kept.x, kept.y, 3);
                break;
            case "gift":
                cell.giftID = GIFT_ID.cellbox;
                break;
            case "locked":
                cell.setLock(CELL_LOCK_TYPE.WORK);
                break;
        }

        bool placed = board.Rules.placePetBox(board.Crop(8), kept.x, kept.y);

        Assert.Equal(isPlaced, placed);
        Assert.DoesNotContain(CELL_LOCK_TYPE.PET_DETECTION, cell.lockList);
        Assert.Equal(isPlaced ? [(FARM_ID.carrot, board.Index(kept.x, kept.y), GIFT_ID.petbox, 8, true)] : [], board.Store.GiftWrites);
    }

    /// <summary>A crop the same release moved or merged onto a cell is the board's; otherwise the pet's rule decides.</summary>
    [Theory]
    [InlineData(BoardRules.DROP_RESULT.HOME, 3, BoardRules.PET_OFFER.ASK)]
    [InlineData(BoardRules.DROP_RESULT.HOME, 12, BoardRules.PET_OFFER.REFUSE)]
    [InlineData(BoardRules.DROP_RESULT.HOME, 9, BoardRules.PET_OFFER.REFUSE)]
    [InlineData(BoardRules.DROP_RESULT.MOVE, 3, BoardRules.PET_OFFER.DECLINE)]
    [InlineData(BoardRules.DROP_RESULT.COMBINE, 3, BoardRules.PET_OFFER.DECLINE)]
    public void The_pet_declines_a_crop_that_landed_on_a_cell_and_refuses_the_crops_its_rule_keeps(BoardRules.DROP_RESULT drop, int level, BoardRules.PET_OFFER offer)
    {
        var board = RulesBoard.Start(farmLevel: 12);

        Assert.Equal(offer, board.Rules.offerToPet(board.Crop(level), drop));
    }

    [Fact]
    public void Feeding_the_pet_empties_the_cell_at_once_and_counts_the_feeding_for_later()
    {
        var board = RulesBoard.Start(farmLevel: 12);
        board.Place(2, 1, 4);
        board.Store.Tutorials[TUTORIAL_ID.TRASH] = 1;

        board.Rules.feedPet(2, 1);

        Assert.Equal(CROP_ID.empty, board.Cell(2, 1).cropID);
        Assert.Equal(["cell " + board.Index(2, 1)], board.Store.Flushed);
        Assert.Equal(2, board.Store.Tutorials[TUTORIAL_ID.TRASH]);
    }

    private static void Fill(RulesBoard board)
    {
        for (int index = 0; index < MAX_CELL; index++)
        {
            board.Place(index % MAX_CELL_WIDTH, index / MAX_CELL_WIDTH, 1 + index % 5);
        }
    }

    /// <summary>Every draw comes out as the given value, kept inside the range asked for.</summary>
    private sealed class Draws(int value) : Random
    {
        public override int Next(int maxValue) => Math.Min(value, maxValue - 1);

        public override int Next(int minValue, int maxValue) => Math.Clamp(value, minValue, maxValue - 1);
    }
}
