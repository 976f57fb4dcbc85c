using System.Numerics;
using Quillmoor.Art;
using Quillmoor.Art.Lettering;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Board;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Tutorial;
using Quillmoor.Scenery;
using Quillmoor.UI;
using Quillmoor.UI.Character;

namespace Quillmoor.Tests.Art;

/// <summary>
/// The whole game, played for a while in every language with the real art index: every image any frame draws
/// must come from a real family, never the magenta placeholder.
/// </summary>
public class GameNamesCoverageTests
{
    private static readonly Vector2[] menuButtons =
    [
        .. MainLayout.leftMenuX.Select(x => new Vector2(x, MainLayout.menuButtonY)),
        .. MainLayout.rightMenuX.Select(x => new Vector2(x, MainLayout.menuButtonY)),
    ];

    public static TheoryData<string> CountryCodes => new(LetteredCaptions.CountryCodes);

    [Theory]
    [MemberData(nameof(CountryCodes))]
    public void Every_image_a_played_game_draws_is_painted(string countryCode)
    {
        var catalog = ArtCatalog.createDefault(new RecordingLog(LaterResources.check).Log);

        var newPlayer = play(catalog, new MemoryPreferencesStore(), countryCode);
        newPlayerSession(newPlayer);

        // a player past the tutorial: every menu button open
        var preferences = new MemoryPreferencesStore();
        play(catalog, preferences, countryCode);
        SaveData.getInstance().setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, true);
        storeTruckOrder();
        var veteran = play(catalog, preferences.Reopen(), countryCode);
        menuSession(veteran);
        truckSession(veteran);
        settingsSession(veteran);
        popupSession(veteran);

        // a player with every farm's god and two carrots to make the next: the appearance, the god's popup, the
        // shop's god tab, the revive screen, its question and the revive
        prepareFiveGods(SaveData.getInstance());
        var godly = play(catalog, veteran.host.Preferences.Reopen(), countryCode);
        godSession(godly);

        var drawn = new SortedSet<string>(newPlayer.names.Concat(veteran.names).Concat(godly.names), StringComparer.Ordinal);
        // the script reached each screen: the locked and open menu, the exit prompt, a warning, the sponsor card, the
        // opening story to its last frame, the first crop's card, the character shop's pages, the missions popup, a truck fed
        // and paid, the fever and crop-upgrade offers, and the gods' screens
        Assert.Superset(
            new SortedSet<string>(["ui_main_button_shop_off", "ui_main_button_shop", "ui_main_text_shop_" + countryCode, "ui_popup_exit_text_" + countryCode,
                "ui_popup_title_warn_" + countryCode, "ui_popup_title_pet_" + countryCode, "ui_sponsor_card", "crop_carrot_2",
                "ui_tutorial_button_text_next_" + countryCode, "ui_eventscene_opening_3_cut3_4", "ui_share_text_" + countryCode, "deco_share_carrot",
                "fox_lock_1", "cat_rest_1", "ui_character_button_select_off",
                "ui_setting_off", "ui_setting_text_save_" + countryCode, "ui_setting_button_track", "ui_achievement_icon", "ui_achievement_icon_off", "ui_achievement_toast",
                "ui_popup_title_mission_" + countryCode, "ui_mission_icon_fever", "mission_truck_idle_1", "mission_truck_area_on", "carrot_twintail_1",
                "ui_popup_title_mission_reward_" + countryCode, "effect_mission_1", "ui_text_get_" + countryCode,
                "ui_popup_title_fevercoin_" + countryCode, "ui_popup_text_fevercoin_" + countryCode, "effect_fever_popup_1", "fever_idle_1",
                "ui_text_video_" + countryCode, "ui_upgrade_text_title_" + countryCode, "crop_carrottwintail_1",
                "cropgod_on_3", "cropgod_get_3", "ui_popup_title_cropgod_" + countryCode, "ui_god_ability_cell_upgrade", "ui_god_ability_pet_evolution",
                "ui_popup_title_revive_" + countryCode, "ui_text_revive_" + countryCode, "effect_revive_2", "tile_carrot3", "tile_carrot2"]),
            drawn);
        var unpainted = drawn.Where(name => !catalog.draws(name)).ToArray();
        Assert.True(unpainted.Length == 0, "no family paints: " + string.Join(" ", unpainted));
    }

    private static DrawnNames play(ArtCatalog catalog, MemoryPreferencesStore preferences, string countryCode)
    {
        var host = new HeadlessHost(
            services => new QuillmoorGame(services),
            new HeadlessOptions { Art = new ArtIndex(catalog), Preferences = preferences, LanguageOverride = countryCode, Width = 720, Height = 1280, MissingResources = LaterResources.check });
        var player = new DrawnNames(host);
        // a build sold in a store: its review request and the exit prompt's promotion are drawn too
        Platform.ReviewAndMailTests.configureStorePages();
        // through the title screens: a touch wherever one waits for it
        int secondsOnLastCut = 0;
        for (int second = 0; second < 40 && GameData.getInstance().getPlayLock(); second++)
        {
            player.seconds(1f);
            // the terms agreement (Korean players) waits for both ticks and its OK, the others for a touch
            if (GameData.getInstance().popupUIList.OfType<AgreementPopupManager>().FirstOrDefault() is { } agreement)
            {
                player.tap(Buttons.of(agreement, "privacypolicyOn").Owner).tap(Buttons.of(agreement, "tosOn").Owner);
                player.seconds(0.5f).tap(Buttons.of(agreement, "okButton").Owner);
            }
            else if (GameData.getInstance().popupUIList.OfType<EventSceneOpeningManager>().FirstOrDefault() is { } opening)
            {
                // the opening story's next button comes with each page's last cut; the player watches that cut to
                // its end (two seconds) so all of its frames are drawn
                secondsOnLastCut = opening.nextButtonPanel!.ActiveSelf ? secondsOnLastCut + 1 : 0;
                if (secondsOnLastCut > 2)
                {
                    player.tapInterface(StoryLayout.openingNext);
                    secondsOnLastCut = 0;
                }
            }
            else
            {
                player.tapInterface(Vector2.Zero);
            }
        }

        return player.seconds(1f);
    }

    /// <summary>A new player's first steps: the work button until crops stand, a merge, the locked menu, the exit prompt.</summary>
    private static void newPlayerSession(DrawnNames player)
    {
        player.seconds(1f);
        DialogReader.readThrough(player.host);
        for (int tap = 0; tap < 24; tap++)
        {
            player.tapInterface(BoardLayout.workButtonPosition).seconds(0.25f);
            closeNewCropCard(player);
            DialogReader.readThrough(player.host);
        }

        var hub = GameData.getInstance();
        player.dragWorld(hub.getCropPosition(0, 0), hub.getCropPosition(1, 0)).seconds(1.5f);
        closeNewCropCard(player);
        DialogReader.readThrough(player.host);
        player.seconds(1f);
        foreach (var point in menuButtons)
        {
            player.tapInterface(point).seconds(0.3f);
        }

        player.back().seconds(1f).back().seconds(0.5f);
    }

    /// <summary>A first crop's card, seen and closed by its close button.</summary>
    private static void closeNewCropCard(DrawnNames player)
    {
        if (GameData.getInstance().popupUIList.OfType<NewCropPopupManager>().Any())
        {
            player.seconds(0.5f).tapInterface(StoryLayout.cardClose).seconds(0.5f);
        }
    }

    private static void prepareFiveGods(SaveData save)
    {
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            save.setFarmLevel(farmID, GameData.CROP_GOD_LEVEL, false);
            save.setFarmGodLevel(farmID, farmID == GameData.FARM_ID.carrot ? 9 : 7, false);
            save.setFarmCellCount(farmID, GameData.MAX_CELL, false);
        }

        save.setCellCropID(GameData.FARM_ID.carrot, 5, 29, false);
        save.setCellCropID(GameData.FARM_ID.carrot, 6, 29, false);
        save.setOnOff(GameData.ONOFF_ID.IS_AGREEMENT, true, false);
        save.updateSaveData();
    }

    private static void godSession(DrawnNames player)
    {
        var hub = GameData.getInstance();
        var board = ((QuillmoorGame)player.host.Game).mainGameManager;
        player.dragWorld(hub.getCropPosition(1, 1), hub.getCropPosition(2, 1)).seconds(7f);
        while (hub.popupUIList.Count > 0)
        {
            player.back().seconds(0.5f);
        }

        var main = (MainUIManager)hub.mainUI!;
        player.tap(Buttons.of(main, "shopButton").Owner).seconds(0.5f);
        player.tap(Buttons.of(hub.popupUIList.OfType<CropShopPopupManager>().Single(), "godTap").Owner).seconds(0.5f).back().seconds(0.5f);
        player.tap(board.godManager is CropGodManager button ? button.Owner : throw new InvalidOperationException("no god button")).seconds(1f);
        var popup = hub.popupUIList.OfType<CropGodInfoPopupManager>().Single();
        var scroll = popup.scrollView!;
        scroll.Value = 1f;
        player.seconds(0.5f);
        player.tap(Buttons.of(popup, "reviveButton").Owner).seconds(1f);
        var screen = hub.popupUIList.OfType<RevivePopupManager>().Single();
        player.tap(Buttons.of(screen, "reviveButton").Owner).seconds(0.5f);
        player.tap(Buttons.of(hub.popupUIList.OfType<PopupManager>().Single(), "yesButton").Owner).seconds(8f);
    }

    private static void menuSession(DrawnNames player)
    {
        foreach (var point in menuButtons)
        {
            player.tapInterface(point).seconds(0.5f);
            // a button whose screen is still to come opens nothing, and a back key then would raise the exit prompt over the next one
            if (GameData.getInstance().popupUIList.Count > 0)
            {
                player.back().seconds(0.3f);
            }
        }

        // the back key on the bare main screen: the exit prompt, closed by a second one
        player.back().seconds(0.5f).back().seconds(0.3f);

        // every farmer's page of the character shop, roro's locked one included
        player.tapInterface(new Vector2(MainLayout.rightMenuX[0], MainLayout.menuButtonY)).seconds(0.5f);
        var shop = GameData.getInstance().popupUIList.OfType<CharacterShopPopupManager>().Single();
        for (int page = 0; page < 4; page++)
        {
            player.tap(Buttons.of(shop, "rightButton").Owner).seconds(0.5f);
        }

        player.back().seconds(0.3f);
        player.seconds(2f);
    }

    /// <summary>A truck waiting for one crop of level 2, and that crop on a bought cell (the veteran's save).</summary>
    private static void storeTruckOrder()
    {
        var saveData = SaveData.getInstance();
        saveData.setFarmCellCount(GameData.FARM_ID.carrot, GameData.MAX_CELL, false);
        saveData.setCellCropID(GameData.FARM_ID.carrot, GameData.getInstance().getCellIndex(1, 1), 2, false);
        saveData.setMissionTruck(GameData.FARM_ID.carrot, new Dictionary<GameData.CROP_ID, int> { [GameData.CROP_ID.carrottwintail] = 1 });
    }

    /// <summary>The truck parked with its order, fed its crop (its drop area lit), its reward card taken and the truck gone.</summary>
    private static void truckSession(DrawnNames player)
    {
        var dock = ((MainUIManager)GameData.getInstance().mainUI!).missionTruckDock!;
        player.seconds(1f);
        var area = dock.getTruck(GameData.FARM_ID.carrot)!.dropArea!.World.Position;
        var hub = GameData.getInstance();
        player.dragWorld(hub.getCropPosition(1, 1), new Vector2(area.X, area.Y)).seconds(2f);
        var reward = GameData.getInstance().popupUIList.OfType<MissionTruckRewardPopupManager>().Single();
        player.tap(Buttons.of(reward, "getButton").Owner).seconds(1f);
        // the first truck's review request
        player.back().seconds(0.5f);
    }

    /// <summary>The settings with every switch off once, the music panel, the achievements screen and an unlock's toast.</summary>
    private static void settingsSession(DrawnNames player)
    {
        player.tapInterface(menuButtons[^1]).seconds(0.3f);
        foreach (float x in SettingLayout.switchX)
        {
            player.tapInterface(new Vector2(x, SettingLayout.switchY)).seconds(0.3f);
        }

        player.tapInterface(SettingLayout.trackButton).seconds(0.3f).tapInterface(SettingLayout.panelClose).seconds(0.3f);
        foreach (float x in SettingLayout.switchX)
        {
            player.tapInterface(new Vector2(x, SettingLayout.switchY)).seconds(0.3f);
        }

        // No player action unlocks an achievement on demand: it is reported as the board would.
        GPGSManager.getInstance().setAchievement(GPGSIds.achievement_fish_buzz);
        player.seconds(0.5f);
        player.tapInterface(SettingLayout.actions[0]).seconds(0.5f).back().seconds(0.3f);
        player.tapInterface(SettingLayout.close).seconds(AchievementToast.shownSeconds);
    }

    /// <summary>The popups the board raises on its own (a warning before eating a crop, a reward, the connect panel, plain notices).</summary>
    private static void popupSession(DrawnNames player)
    {
        // No player action raises these on demand: they are raised as the board and the platform would.
        var main = (MainUIManager)GameData.getInstance().mainUI!;
        main.showPopup(PopupManager.POPUP_TYPE.OK, "title", "message", null, false);
        player.seconds(0.5f).back();
        main.showPopup(PopupManager.POPUP_TYPE.YESNO, "title", "message", null, false);
        player.seconds(0.5f).back();
        main.showWarningPopup(GameData.FARM_ID.carrot, GameData.CROP_ID.carrot, _ => { });
        player.seconds(0.5f).back();
        main.showRewardPopup(GameData.REWARD_ID.UPGRADE_CROP_ERROR);
        player.seconds(0.5f).back();
        main.showConnectPanel();
        player.seconds(0.5f);
        main.hideConnectPanel();
        var board = ((QuillmoorGame)player.host.Game).mainGameManager;
        board.getPrefabUI(MainGameManager.unlockPopupPrefab, board.getMainUI())?.GetComponent<UnlockPopupPanel>()?
            .initUnlockPopup(UnlockPopupPanel.UNLOCK_TYPE.PET, (int)GameData.PET_ID.jindo, null);
        player.seconds(0.5f).back();

        // the two offers, as the mole and a full upgrade gauge raise them; the desktop always has a video ready
        main.showFeverPopup((int)FeverPopupManager.FEVER_TYPE.UP_COIN, _ => { });
        player.seconds(0.5f).back();
        if (board.getEmptyCell() is { } free)
        {
            main.showUpgradeCropPopup(GameData.FARM_ID.carrot, GameData.CROP_ID.carrot, GameData.CROP_ID.carrottwintail, free.x, free.y);
            player.seconds(0.5f).back().seconds(1f);
        }

        // the desktop's own layer: a message box, and a sponsor card watched to the end
        var native = ((QuillmoorGame)player.host.Game).nativeLayer;
        native.showMessageBox("message");
        player.seconds(0.5f).back();
        native.showVideoAd();
        player.seconds(SponsorCard.watchSeconds + 0.5f);
        player.tap(Buttons.of(native.sponsorCard!, "closeButton").Owner);
        player.back().seconds(1f).back().seconds(0.5f);
    }
}
