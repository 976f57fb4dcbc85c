/*
 * Plays whole games to check that events on the board reach the achievement store, the toast and
 * the achievement screen. WithCropsMade prepares a count of carrots, work steps or gestures then
 * trigger the event, and Unlocked reads what the game's stores hold. The stores are separate from
 * the preferences that carry the save, so a test can reopen or spoil a save while keeping the
 * achievements, or run several games over the same stores.
 */
using Quillmoor.Content;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Tests.Boxes;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Platform;
using Quillmoor.Tests.UI;
using Quillmoor.UI;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Settings;

public class AchievementTests
{
    private static IReadOnlyDictionary<string, DateTime> Unlocked(BoardGame game) => game.Stores.achievements.unlocked();

    /// <summary>A game whose player has made <paramref name="made"/> first-level carrots, on an empty carrot farm.</summary>
    private static BoardGame WithCropsMade(int made, Action<BoardGame>? prepare = null) =>
        BoardGame.StartPrepared(prepared =>
        {
            prepared.Save.setCropDataCreateCount(FARM_ID.carrot, CROP_ID.carrot, made, false);
            prepare?.Invoke(prepared);
        });

    [Fact]
    public void The_fiftieth_crop_unlocks_the_apprentice_told_by_a_toast_and_both_survive_a_restart_and_a_bad_save()
    {
        // With 48 on record, the two work steps below make crops 49 and 50: the first earns the
        // first step and the second the apprentice.
        var game = WithCropsMade(48);

        var toast = GPGSManager.getInstance().client!.toast;
        game.PlayWorkStep();
        Assert.Equal([GPGSIds.achievement_farmers_first_step], Unlocked(game).Keys);
        Assert.Equal(GPGSIds.achievement_farmers_first_step, toast.showing);
        Assert.Contains("A Farmer's First Step", game.ShownTexts());
        game.PlayWorkStep();

        Assert.Equal(50, game.Hub.playerInfo.createCount);
        // Sorted because the order of the dictionary's keys is not part of what is checked.
        Assert.Equal([GPGSIds.achievement_apprenticeship_farmer, GPGSIds.achievement_farmers_first_step], Unlocked(game).Keys.Order());
        Assert.Equal(GPGSIds.achievement_apprenticeship_farmer, toast.showing);
        Assert.Contains("Apprentice Farmer", game.ShownTexts());
        Assert.Contains("Achievement unlocked!", game.ShownTexts());
        game.Settle(AchievementToast.shownSeconds);
        Assert.Null(toast.showing);

        // Reported again, an unlock keeps its first time and is not told twice.
        var first = Unlocked(game)[GPGSIds.achievement_apprenticeship_farmer];
        // Crop 51 is still on the ladder's step of 50, so the same id is earned once more.
        game.PlayWorkStep();
        Assert.Equal(first, Unlocked(game)[GPGSIds.achievement_apprenticeship_farmer]);
        Assert.Null(toast.showing);

        var restarted = game.Restart();
        restarted.OpenSettings();
        restarted.Tap(SettingsGame.AchievementButton);
        var screen = Assert.IsType<AchievementScreen>(restarted.Hub.popupUIList[^1]);
        Assert.Equal("2 / 30", screen.countLabel!.Text);
        // The invariant culture keeps the expected date the same whatever the machine's settings
        // are.
        Assert.Equal("Unlocked\n" + first.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), screen.rows.Single(row => row.achievementID == GPGSIds.achievement_apprenticeship_farmer).status);
        Assert.Equal("Locked", screen.rows.Single(row => row.achievementID == GPGSIds.achievement_beginner_farmer).status);

        // A save that cannot be read starts a new game; the achievements stay the player's.
        var preferences = restarted.Host.Preferences.Reopen();
        // Overwrites the save under its own key; the next start then receives the same stores, so
        // only the save is lost.
        preferences.SetString(SaveData.SAVE_FILE_NAME, "a save no game can read");
        preferences.Save();
        var afterBadSave = BoardGame.Start(preferences, isReadFirstDialog: false, stores: game.Stores);
        // These two checks show that the bad save was met and a new game begun, so the unlocks
        // found below can only come from the stores.
        Assert.NotNull(afterBadSave.Save.loadProblem);
        Assert.Equal(0, afterBadSave.Hub.playerInfo.createCount);
        Assert.True(GPGSManager.getInstance().isLoginGPGS);
        Assert.Equal([GPGSIds.achievement_apprenticeship_farmer, GPGSIds.achievement_farmers_first_step], Unlocked(afterBadSave).Keys.Order());
    }

    [Fact]
    public void The_first_dynamite_carrot_unlocks_its_own_in_place_of_the_ladder()
    {
        var game = WithCropsMade(60, prepared =>
        {
            // One level below the dynamite carrot, so that merging two equal crops produces it.
            int below = prepared.Hub.getCropLevel(FARM_ID.carrot, CROP_ID.carrotdynamite) - 1;
            prepared.StoreCrop(0, 0, below);
            prepared.StoreCrop(1, 0, below);
        });

        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();

        Assert.Equal(CROP_ID.carrotdynamite, game.Cell(1, 0).cropID);
        // With more than 60 crops made, the ladder alone would give the apprentice. A single id
        // shows that the milestone replaced it and was not added to it.
        Assert.Equal([GPGSIds.achievement_carrots_big_explosion], Unlocked(game).Keys);
    }

    [Fact]
    public void Buying_a_cell_on_the_potato_farm_unlocks_its_achievement()
    {
        // Sets up what the gestures need: a potato farm that the right arrow can reach, and coins
        // enough for a cell.
        var game = BoardGame.StartPrepared(prepared =>
        {
            prepared.Save.setFarmLevel(FARM_ID.potato, 1, false);
            prepared.Hub.coinCount = 1_000_000;
        });
        game.Tap(MainLayout.farmRightArrow).Settle();
        // Confirms the arrival before buying, since the achievement depends on the farm the cell
        // is bought for.
        Assert.Equal(FARM_ID.potato, game.Hub.playerInfo.farmID);

        game.OpenBuyCell();
        game.Tap(PurchasePopupTemplates.buyButton);

        Assert.Equal(5, game.Save.getFarmCellCount(FARM_ID.potato));
        Assert.Equal([GPGSIds.achievement_do_you_like_fries], Unlocked(game).Keys);
    }

    /// <summary>
    /// Three stages share one set of stores: sign-in refused, then signed in while the achievement
    /// store fails to keep anything, then keeping works again.
    /// </summary>
    [Fact]
    public void Signed_out_nothing_is_reported_and_an_unlock_that_cannot_be_kept_is_reported_again_later()
    {
        var profile = new MemoryProfile("sam") { isRefusing = true };
        var achievements = new MemoryAchievementStore();
        // Supplies only the prepared preferences; the games under test reopen them with the stores
        // built below.
        var game = WithCropsMade(0);
        var stores = new PlatformStores(profile, achievements, new MemoryCloudSlot());
        var signedOut = BoardGame.Start(game.Host.Preferences.Reopen(), stores: stores);
        // Closes the message that follows the refused sign-in; the accepted start further down
        // needs no such tap.
        signedOut.TapMessageOk();
        signedOut.PlayWorkStep();
        Assert.Empty(achievements.unlocked());

        // Lifted before the next game is started, because signing in is part of the start.
        profile.isRefusing = false;
        achievements.failKeeping = true;
        var signedIn = BoardGame.Start(signedOut.Host.Preferences.Reopen(), stores: stores);
        signedIn.PlayWorkStep();
        Assert.Empty(achievements.unlocked());
        // An unlock that was not kept must not be announced to the player either.
        Assert.Null(GPGSManager.getInstance().client!.toast.showing);

        achievements.failKeeping = false;
        // The total is still far below 50, so this crop earns the first step again. The report now
        // succeeds within the same running game, without a restart.
        signedIn.PlayWorkStep();
        Assert.Equal([GPGSIds.achievement_farmers_first_step], achievements.unlocked().Keys);
    }
}
