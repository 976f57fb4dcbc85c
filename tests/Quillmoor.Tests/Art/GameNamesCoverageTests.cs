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
    private static readonly Vector2[] _menuButtons =
    [
        .. MainLayout.leftMenuX.Select(x => new Vector2(x, MainLayout.menuButtonY)),
        .. MainLayout.rightMenuX.Select(x => new Vector2(x, MainLayout.menuButtonY)),
    ];

    public static TheoryData<string> CountryCodes => new(LetteredCaptions.CountryCodes);

    [Theory]
    [MemberData(nameof(CountryCodes))]
    public void Every_image_a_played_game_draws_is_painted(string countryCode)
    {
        var catalog = ArtCatalog.CreateDefault(new RecordingLog(LaterResources.Check).Log);

        var newPlayer = Play(catalog, new MemoryPreferencesStore(), countryCode);
        NewPlayerSession(newPlayer);

        // a player past the tutorial: every menu button open
        var preferences = new MemoryPreferencesStore();
        Play(catalog, preferences, countryCode);
        SaveData.getInstance().setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, true);
        StoreTruckOrder();
        var veteran = Play(catalog, preferences.Reopen(), countryCode);
        MenuSession(veteran);
        TruckSession(veteran);
        SettingsSession(veteran);
        PopupSession(veteran);

        // a player with every farm's god and two carrots to make the next: the appearance, the god's popup, the
        // shop's god tab, the revive screen, its question and the revive
        PrepareFiveGods(SaveData.getInstance());
        var godly = Play(catalog, veteran.Host.Preferences.Reopen(), countryCode);
        GodSession(godly);

        var drawn = new SortedSet<string>(newPlayer.Names.Concat(veteran.Names).Concat(godly.Names), StringComparer.Ordinal);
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
        var unpainted = drawn.Where(name => !catalog.Draws(name)).ToArray();
        Assert.True(unpainted.Length == 0, "no family paints: " + string.Join(" ", unpainted));
    }

    private static DrawnNames Play(ArtCatalog catalog, MemoryPreferencesStore preferences, string countryCode)
    {
        var host = new HeadlessHost(
            services => new QuillmoorGame(services),
            new HeadlessOptions { Art = new ArtIndex(catalog), Preferences = preferences, LanguageOverride = countryCode, Width = 720, Height = 1280, MissingResources = LaterResources.Check });
        var player = new DrawnNames(host);
        // a build sold in a store: its review request and the exit prompt's promotion are drawn too
        Platform.ReviewAndMailTests.ConfigureStorePages();
        // through the title screens: a touch wherever one waits for it
        int secondsOnLastCut = 0;
        for (int second = 0; second < 40 && GameData.getInstance().getPlayLock(); second++)
        {
            player.Seconds(1f);
            // the terms agreement (Korean players) waits for both ticks and its OK, the others for a touch
            if (GameData.getInstance().popupUIList.OfType<AgreementPopupManager>().FirstOrDefault() is { } agreement)
            {
                player.Tap(Buttons.Of(agreement, "privacypolicyOn").Owner).Tap(Buttons.Of(agreement, "tosOn").Owner);
                player.Seconds(0.5f).Tap(Buttons.Of(agreement, "okButton").Owner);
            }
            else if (GameData.getInstance().popupUIList.OfType<EventSceneOpeningManager>().FirstOrDefault() is { } opening)
            {
                // the opening story's next button comes with each page's last cut; the player watches that cut to
                // its end (two seconds) so all of its frames are drawn
                secondsOnLastCut = opening.nextButtonPanel!.ActiveSelf ? secondsOnLastCut + 1 : 0;
                if (secondsOnLastCut > 2)
                {
                    player.TapInterface(StoryLayout.openingNext);
                    secondsOnLastCut = 0;
                }
            }
            else
            {
                player.TapInterface(Vector2.Zero);
            }
        }

        return player.Seconds(1f);
    }

    /// <summary>A new player's first steps: the work button until crops stand, a merge, the locked menu, the exit prompt.</summary>
    private static void NewPlayerSession(DrawnNames player)
    {
        player.Seconds(1f);
        DialogReader.ReadThrough(player.Host);
        for (int tap = 0; tap < 24; tap++)
        {
            player.TapInterface(BoardLayout.workButtonPosition).Seconds(0.25f);
            CloseNewCropCard(player);
            DialogReader.ReadThrough(player.Host);
        }

        var hub = GameData.getInstance();
        player.DragWorld(hub.getCropPosition(0, 0), hub.getCropPosition(1, 0)).Seconds(1.5f);
        CloseNewCropCard(player);
        DialogReader.ReadThrough(player.Host);
        player.Seconds(1f);
        foreach (var point in _menuButtons)
        {
            player.TapInterface(point).Seconds(0.3f);
        }

        player.Back().Seconds(1f).Back().Seconds(0.5f);
    }

    /// <summary>A first crop's card, seen and closed by its close button.</summary>
    private static void CloseNewCropCard(DrawnNames player)
    {
        if (GameData.getInstance().popupUIList.OfType<NewCropPopupManager>().Any())
        {
            player.Seconds(0.5f).TapInterface(StoryLayout.cardClose).Seconds(0.5f);
        }
    }

    private static void PrepareFiveGods(SaveData save)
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

    private static void GodSession(DrawnNames player)
    {
        var hub = GameData.getInstance();
        var board = ((QuillmoorGame)player.Host.Game).mainGameManager;
        player.DragWorld(hub.getCropPosition(1, 1), hub.getCropPosition(2, 1)).Seconds(7f);
        while (hub.popupUIList.Count > 0)
        {
            player.Back().Seconds(0.5f);
        }

        var main = (MainUIManager)hub.mainUI!;
        player.Tap(Buttons.Of(main, "shopButton").Owner).Seconds(0.5f);
        player.Tap(Buttons.Of(hub.popupUIList.OfType<CropShopPopupManager>().Single(), "godTap").Owner).Seconds(0.5f).Back().Seconds(0.5f);
        player.Tap(board.godManager is CropGodManager button ? button.Owner : throw new InvalidOperationException("no god button")).Seconds(1f);
        var popup = hub.popupUIList.OfType<CropGodInfoPopupManager>().Single();
        var scroll = popup.scrollView!;
        scroll.Value = 1f;
        player.Seconds(0.5f);
        player.Tap(Buttons.Of(popup, "reviveButton").Owner).Seconds(1f);
        var screen = hub.popupUIList.OfType<RevivePopupManager>().Single();
        player.Tap(Buttons.Of(screen, "reviveButton").Owner).Seconds(0.5f);
        player.Tap(Buttons.Of(hub.popupUIList.OfType<PopupManager>().Single(), "yesButton").Owner).Seconds(8f);
    }

    private static void MenuSession(DrawnNames player)
    {
        foreach (var point in _menuButtons)
        {
            player.TapInterface(point).Seconds(0.5f);
            // a button whose screen is still to come opens nothing, and a back key then would raise the exit prompt over the next one
            if (GameData.getInstance().popupUIList.Count > 0)
            {
                player.Back().Seconds(0.3f);
            }
        }

        // the back key on the bare main screen: the exit prompt, closed by a second one
        player.Back().Seconds(0.5f).Back().Seconds(0.3f);

        // every farmer's page of the character shop, roro's locked one included
        player.TapInterface(new Vector2(MainLayout.rightMenuX[0], MainLayout.menuButtonY)).Seconds(0.5f);
        var shop = GameData.getInstance().popupUIList.OfType<CharacterShopPopupManager>().Single();
        for (int page = 0; page < 4; page++)
        {
            player.Tap(Buttons.Of(shop, "rightButton").Owner).Seconds(0.5f);
        }

        player.Back().Seconds(0.3f);
        player.Seconds(2f);
    }

    /// <summary>A truck waiting for one crop of level 2, and that crop on a bought cell (the veteran's save).</summary>
    private static void StoreTruckOrder()
    {
        var saveData = SaveData.getInstance();
        saveData.setFarmCellCount(GameData.FARM_ID.carrot, GameData.MAX_CELL, false);
        saveData.setCellCropID(GameData.FARM_ID.carrot, GameData.getInstance().getCellIndex(1, 1), 2, false);
        saveData.setMissionTruck(GameData.FARM_ID.carrot, new Dictionary<GameData.CROP_ID, int> { [GameData.CROP_ID.carrottwintail] = 1 });
    }

    /// <summary>The truck parked with its order, fed its crop (its drop area lit), its reward card taken and the truck gone.</summary>
    private static void TruckSession(DrawnNames player)
    {
        var dock = ((MainUIManager)GameData.getInstance().mainUI!).missionTruckDock!;
        player.Seconds(1f);
        var area = dock.getTruck(GameData.FARM_ID.carrot)!.dropArea!.World.Position;
        var hub = GameData.getInstance();
        player.DragWorld(hub.getCropPosition(1, 1), new Vector2(area.X, area.Y)).Seconds(2f);
        var reward = GameData.getInstance().popupUIList.OfType<MissionTruckRewardPopupManager>().Single();
        player.Tap(Buttons.Of(reward, "getButton").Owner).Seconds(1f);
        // the first truck's review request
        player.Back().Seconds(0.5f);
    }

    /// <summary>The settings with every switch off once, the music panel, the achievements screen and an unlock's toast.</summary>
    private static void SettingsSession(DrawnNames player)
    {
        player.TapInterface(_menuButtons[^1]).Seconds(0.3f);
        foreach (float x in SettingLayout.switchX)
        {
            player.TapInterface(new Vector2(x, SettingLayout.switchY)).Seconds(0.3f);
        }

        player.TapInterface(SettingLayout.trackButton).Seconds(0.3f).TapInterface(SettingLayout.panelClose).Seconds(0.3f);
        foreach (float x in SettingLayout.switchX)
        {
            player.TapInterface(new Vector2(x, SettingLayout.switchY)).Seconds(0.3f);
        }

        // No player action unlocks an achievement on demand: it is reported as the board would.
        GPGSManager.getInstance().setAchievement(GPGSIds.achievement_fish_buzz);
        player.Seconds(0.5f);
        player.TapInterface(SettingLayout.actions[0]).Seconds(0.5f).Back().Seconds(0.3f);
        player.TapInterface(SettingLayout.close).Seconds(AchievementToast.shownSeconds);
    }

    /// <summary>The popups the board raises on its own (a warning before eating a crop, a reward, the connect panel, plain notices).</summary>
    private static void PopupSession(DrawnNames player)
    {
        // No player action raises these on demand: they are raised as the board and the platform would.
        var main = (MainUIManager)GameData.getInstance().mainUI!;
        main.showPopup(PopupManager.POPUP_TYPE.OK, "title", "message", null, false);
        player.Seconds(0.5f).Back();
        main.showPopup(PopupManager.POPUP_TYPE.YESNO, "title", "message", null, false);
        player.Seconds(0.5f).Back();
        main.showWarningPopup(GameData.FARM_ID.carrot, GameData.CROP_ID.carrot, _ => { });
        player.Seconds(0.5f).Back();
        main.showRewardPopup(GameData.REWARD_ID.UPGRADE_CROP_ERROR);
        player.Seconds(0.5f).Back();
        main.showConnectPanel();
        player.Seconds(0.5f);
        main.hideConnectPanel();
        var board = ((QuillmoorGame)player.Host.Game).mainGameManager;
        board.getPrefabUI(MainGameManager.unlockPopupPrefab, board.getMainUI())?.GetComponent<UnlockPopupPanel>()?
            .initUnlockPopup(UnlockPopupPanel.UNLOCK_TYPE.PET, (int)GameData.PET_ID.jindo, null);
        player.Seconds(0.5f).Back();

        // the two offers, as the mole and a full upgrade gauge raise them; the desktop always has a video ready
        main.showFeverPopup((int)FeverPopupManager.FEVER_TYPE.UP_COIN, _ => { });
        player.Seconds(0.5f).Back();
        if (board.getEmptyCell() is { } free)
        {
            main.showUpgradeCropPopup(GameData.FARM_ID.carrot, GameData.CROP_ID.carrot, GameData.CROP_ID.carrottwintail, free.x, free.y);
            player.Seconds(0.5f).Back().Seconds(1f);
        }

        // the desktop's own layer: a message box, and a sponsor card watched to the end
        var native = ((QuillmoorGame)player.Host.Game).nativeLayer;
        native.showMessageBox("message");
        player.Seconds(0.5f).Back();
        native.showVideoAd();
        player.Seconds(SponsorCard.watchSeconds + 0.5f);
        player.Tap(Buttons.Of(native.sponsorCard!, "closeButton").Owner);
        player.Back().Seconds(1f).Back().Seconds(0.5f);
    }
}
