/*
 * Checks how the farmer reacts to a newly made crop and to an open upgrade popup, and what feeding
 * a crop to the pet removes. The crop tests call makeCrop or movePet directly, with no drag, and
 * let Settle run the animations. For the pet's question, AnsweringInterface stands in front of the
 * real IMainUIManager and answers at once, so the feeding goes on without a button press.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Board;

public class FarmerAndPetTests
{
    /// <summary>
    /// The facing value is both the X scale and the offset from idlePosition: column 3 puts the
    /// farmer at idlePosition.X - 1 with scale -1, column 1 at idlePosition.X + 1 with scale 1.
    /// </summary>
    [Theory]
    [InlineData(3, -1f)]
    [InlineData(1, 1f)]
    public void A_made_crop_sends_the_farmer_beside_it_facing_it_and_holds_touches_until_he_cheers(int column, float facing)
    {
        var game = BoardGame.StartPrepared();
        var farmer = game.Controller.getPlayer()!;

        game.Controller.makeCrop(GameData.FARM_ID.carrot, game.Crop(1), column, 2, true, false);

        Assert.Equal(PlayerManager.PLAYER_STATE.COMPLETE, farmer.playerState);
        Assert.Equal(facing, farmer.Owner.LocalScale.X);
        Assert.Equal(PlayerManager.idlePosition.X + facing, farmer.Owner.LocalPosition.X);
        Assert.Contains(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION, game.Hub.touchLockList);

        game.Settle(1f);

        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, farmer.playerState);
        Assert.Equal(PlayerManager.idlePosition, farmer.Owner.LocalPosition);
        Assert.Empty(game.Hub.touchLockList);
        Assert.True(game.Save.getCropDataIsNew(GameData.FARM_ID.carrot, game.Crop(1)));
    }

    [Fact]
    public void While_the_crop_upgrade_popup_is_open_the_farmer_keeps_working()
    {
        var game = BoardGame.Start();
        game.TapWorkButton();
        // The crop upgrade popup is still to be built: its open flag is set as the popup would set it.
        game.Hub.isOpenUpgradeCropPopup = true;

        // Work must outlast these three seconds while the flag is set. Once it is cleared, 0.1 s
        // is enough to reach IDLE, so the flag is what kept the farmer working.
        game.Settle(3f);
        Assert.Equal(PlayerManager.PLAYER_STATE.WORK, game.Controller.getPlayer()!.playerState);

        game.Hub.isOpenUpgradeCropPopup = false;
        game.Settle(0.1f);
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.Controller.getPlayer()!.playerState);
    }

    [Fact]
    public void Saying_yes_to_the_pet_empties_the_cell_counts_the_trash_step_and_removes_the_crop()
    {
        var game = BoardGame.StartPrepared(game => game.StoreCrop(2, 1, 3));
        // Has to be in place before movePet, so that the question raised on the way reaches the
        // wrapper.
        game.Hub.mainUIManager = new AnsweringInterface(game.Hub.mainUIManager!, isYes: true);
        var crop = game.CropAt(2, 1)!;
        int fed = 0;

        // The callback counts its runs, so feeding that completes twice fails just like feeding
        // that never completes.
        crop.movePet(GameData.FARM_ID.carrot, crop.Owner.LocalPosition, () => fed++);
        game.Settle(0.5f);

        Assert.Equal(1, fed);
        Assert.True(crop.Owner.IsDestroyed);
        Assert.Empty(game.Controller.getCropList());
        Assert.Equal(GameData.CROP_ID.empty, game.Cell(2, 1).cropID);
        Assert.Equal(GameData.CROP_ID.empty, game.StoredCarrotBoard()[game.Hub.getCellIndex(2, 1)]);
        Assert.Equal(1, game.Save.getTutorial(GameData.TUTORIAL_ID.TRASH));
    }

    /// <summary>The real interface, with a player who answers the pet's question at once.</summary>
    private sealed class AnsweringInterface(IMainUIManager inner, bool isYes) : IMainUIManager
    {
        /// <summary>
        /// Members other than the two questions pass straight to the real interface, so the board's
        /// other UI updates still happen during the test.
        /// </summary>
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

        /// <summary>
        /// The callback runs inside this call, before it returns, and no popup opens. Code in the
        /// caller that follows the call therefore runs after the answer.
        /// </summary>
        public void showWarningPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, Action<bool> completeClosePopup) => completeClosePopup(isYes);

        /// <summary>
        /// Shares isYes with the pet's question, so one wrapper can't answer the two differently.
        /// </summary>
        public void showFeverPopup(Action<bool> completeClosePopup) => completeClosePopup(isYes);

        // Forwarded: a touch on the coin bundle reaches it through the board.
        public void onSelectGain() => inner.onSelectGain();
    }
}
