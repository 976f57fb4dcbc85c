using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Board;

public class FarmerAndPetTests
{
    [Theory]
    [InlineData(3, -1f)]
    [InlineData(1, 1f)]
    public void A_made_crop_sends_the_farmer_beside_it_facing_it_and_holds_touches_until_he_cheers(int column, float facing)
    {
        var game = BoardGame.startPrepared();
        var farmer = game.controller.getPlayer()!;

        game.controller.makeCrop(GameData.FARM_ID.carrot, game.crop(1), column, 2, true, false);

        Assert.Equal(PlayerManager.PLAYER_STATE.COMPLETE, farmer.playerState);
        Assert.Equal(facing, farmer.Owner.LocalScale.X);
        Assert.Equal(PlayerManager.idlePosition.X + facing, farmer.Owner.LocalPosition.X);
        Assert.Contains(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION, game.hub.touchLockList);

        game.settle(1f);

        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, farmer.playerState);
        Assert.Equal(PlayerManager.idlePosition, farmer.Owner.LocalPosition);
        Assert.Empty(game.hub.touchLockList);
        Assert.True(game.save.getCropDataIsNew(GameData.FARM_ID.carrot, game.crop(1)));
    }

    [Fact]
    public void While_the_crop_upgrade_popup_is_open_the_farmer_keeps_working()
    {
        var game = BoardGame.start();
        game.tapWorkButton();
        // The crop upgrade popup is still to be built: its open flag is set as the popup would set it.
        game.hub.isOpenUpgradeCropPopup = true;

        game.settle(3f);
        Assert.Equal(PlayerManager.PLAYER_STATE.WORK, game.controller.getPlayer()!.playerState);

        game.hub.isOpenUpgradeCropPopup = false;
        game.settle(0.1f);
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.controller.getPlayer()!.playerState);
    }

    [Fact]
    public void Saying_yes_to_the_pet_empties_the_cell_counts_the_trash_step_and_removes_the_crop()
    {
        var game = BoardGame.startPrepared(game => game.storeCrop(2, 1, 3));
        game.hub.mainUIManager = new AnsweringInterface(game.hub.mainUIManager!, isYes: true);
        var crop = game.cropAt(2, 1)!;
        int fed = 0;

        crop.movePet(GameData.FARM_ID.carrot, crop.Owner.LocalPosition, () => fed++);
        game.settle(0.5f);

        Assert.Equal(1, fed);
        Assert.True(crop.Owner.IsDestroyed);
        Assert.Empty(game.controller.getCropList());
        Assert.Equal(GameData.CROP_ID.empty, game.cell(2, 1).cropID);
        Assert.Equal(GameData.CROP_ID.empty, game.storedCarrotBoard()[game.hub.getCellIndex(2, 1)]);
        Assert.Equal(1, game.save.getTutorial(GameData.TUTORIAL_ID.TRASH));
    }

    /// <summary>The real interface, with a player who answers the pet's question at once.</summary>
    private sealed class AnsweringInterface(IMainUIManager inner, bool isYes) : IMainUIManager
    {
        public void initMainUI() => inner.initMainUI();

        public void updateFarm(GameData.FARM_ID farmID, bool isPlayTitleAnimation) => inner.updateFarm(farmID, isPlayTitleAnimation);

        public void checkCropShopNew() => inner.checkCropShopNew();

        public void updateCombineGuageUI() => inner.updateCombineGuageUI();

        public void checkFarmArrow() => inner.checkFarmArrow();

        public void updateCropGod(GameData.FARM_ID farmID) => inner.updateCropGod(farmID);

        public void checkRewardPopup() => inner.checkRewardPopup();

        public void showStartupNotices() => inner.showStartupNotices();

        public void setNew(GameData.NEW_MAIN_UI_ID newID) => inner.setNew(newID);

        public void initPet(GameData.FARM_ID farmID) => inner.initPet(farmID);

        public void updateFarmLevelUI() => inner.updateFarmLevelUI();

        public void showMainBars(bool isShow) => inner.showMainBars(isShow);

        public void showWarningPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, Action<bool> completeClosePopup) => completeClosePopup(isYes);

        public void showFeverPopup(Action<bool> completeClosePopup) => completeClosePopup(isYes);

        // Forwarded: a touch on the coin bundle reaches it through the board.
        public void onSelectGain() => inner.onSelectGain();
    }
}
