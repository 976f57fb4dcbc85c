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
    private static IReadOnlyDictionary<string, DateTime> unlocked(BoardGame game) => game.stores.achievements.unlocked();

    /// <summary>A game whose player has made <paramref name="made"/> first-level carrots, on an empty carrot farm.</summary>
    private static BoardGame withCropsMade(int made, Action<BoardGame>? prepare = null) =>
        BoardGame.startPrepared(prepared =>
        {
            prepared.save.setCropDataCreateCount(FARM_ID.carrot, CROP_ID.carrot, made, false);
            prepare?.Invoke(prepared);
        });

    [Fact]
    public void The_fiftieth_crop_unlocks_the_apprentice_told_by_a_toast_and_both_survive_a_restart_and_a_bad_save()
    {
        var game = withCropsMade(48);

        var toast = GPGSManager.getInstance().client!.toast;
        game.playWorkStep();
        Assert.Equal([GPGSIds.achievement_farmers_first_step], unlocked(game).Keys);
        Assert.Equal(GPGSIds.achievement_farmers_first_step, toast.showing);
        Assert.Contains("A Farmer's First Step", game.shownTexts());
        game.playWorkStep();

        Assert.Equal(50, game.hub.playerInfo.createCount);
        Assert.Equal([GPGSIds.achievement_apprenticeship_farmer, GPGSIds.achievement_farmers_first_step], unlocked(game).Keys.Order());
        Assert.Equal(GPGSIds.achievement_apprenticeship_farmer, toast.showing);
        Assert.Contains("Apprentice Farmer", game.shownTexts());
        Assert.Contains("Achievement unlocked!", game.shownTexts());
        game.settle(AchievementToast.shownSeconds);
        Assert.Null(toast.showing);

        // Reported again, an unlock keeps its first time and is not told twice.
        var first = unlocked(game)[GPGSIds.achievement_apprenticeship_farmer];
        game.playWorkStep();
        Assert.Equal(first, unlocked(game)[GPGSIds.achievement_apprenticeship_farmer]);
        Assert.Null(toast.showing);

        var restarted = game.restart();
        restarted.openSettings();
        restarted.tap(SettingsGame.achievementButton);
        var screen = Assert.IsType<AchievementScreen>(restarted.hub.popupUIList[^1]);
        Assert.Equal("2 / 30", screen.countLabel!.Text);
        Assert.Equal("Unlocked\n" + first.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), screen.rows.Single(row => row.achievementID == GPGSIds.achievement_apprenticeship_farmer).status);
        Assert.Equal("Locked", screen.rows.Single(row => row.achievementID == GPGSIds.achievement_beginner_farmer).status);

        // A save that cannot be read starts a new game; the achievements stay the player's.
        var preferences = restarted.host.Preferences.Reopen();
        preferences.SetString(SaveData.SAVE_FILE_NAME, "a save no game can read");
        preferences.Save();
        var afterBadSave = BoardGame.start(preferences, isReadFirstDialog: false, stores: game.stores);
        Assert.NotNull(afterBadSave.save.loadProblem);
        Assert.Equal(0, afterBadSave.hub.playerInfo.createCount);
        Assert.True(GPGSManager.getInstance().isLoginGPGS);
        Assert.Equal([GPGSIds.achievement_apprenticeship_farmer, GPGSIds.achievement_farmers_first_step], unlocked(afterBadSave).Keys.Order());
    }

    [Fact]
    public void The_first_dynamite_carrot_unlocks_its_own_in_place_of_the_ladder()
    {
        var game = withCropsMade(60, prepared =>
        {
            int below = prepared.hub.getCropLevel(FARM_ID.carrot, CROP_ID.carrotdynamite) - 1;
            prepared.storeCrop(0, 0, below);
            prepared.storeCrop(1, 0, below);
        });

        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(1, 0)).settle();

        Assert.Equal(CROP_ID.carrotdynamite, game.cell(1, 0).cropID);
        Assert.Equal([GPGSIds.achievement_carrots_big_explosion], unlocked(game).Keys);
    }

    [Fact]
    public void Buying_a_cell_on_the_potato_farm_unlocks_its_achievement()
    {
        var game = BoardGame.startPrepared(prepared =>
        {
            prepared.save.setFarmLevel(FARM_ID.potato, 1, false);
            prepared.hub.coinCount = 1_000_000;
        });
        game.tap(MainLayout.farmRightArrow).settle();
        Assert.Equal(FARM_ID.potato, game.hub.playerInfo.farmID);

        game.openBuyCell();
        game.tap(PurchasePopupTemplates.buyButton);

        Assert.Equal(5, game.save.getFarmCellCount(FARM_ID.potato));
        Assert.Equal([GPGSIds.achievement_do_you_like_fries], unlocked(game).Keys);
    }

    [Fact]
    public void Signed_out_nothing_is_reported_and_an_unlock_that_cannot_be_kept_is_reported_again_later()
    {
        var profile = new MemoryProfile("sam") { isRefusing = true };
        var achievements = new MemoryAchievementStore();
        var game = withCropsMade(0);
        var stores = new PlatformStores(profile, achievements, new MemoryCloudSlot());
        var signedOut = BoardGame.start(game.host.Preferences.Reopen(), stores: stores);
        signedOut.tapMessageOk();
        signedOut.playWorkStep();
        Assert.Empty(achievements.unlocked());

        profile.isRefusing = false;
        achievements.failKeeping = true;
        var signedIn = BoardGame.start(signedOut.host.Preferences.Reopen(), stores: stores);
        signedIn.playWorkStep();
        Assert.Empty(achievements.unlocked());
        Assert.Null(GPGSManager.getInstance().client!.toast.showing);

        achievements.failKeeping = false;
        signedIn.playWorkStep();
        Assert.Equal([GPGSIds.achievement_farmers_first_step], achievements.unlocked().Keys);
    }
}
