using System.Numerics;
using Quillmoor.Art;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Save;
using Quillmoor.UI;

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

    public static TheoryData<string> CountryCodes => new(LetteredCaptionsCodes());

    [Theory]
    [MemberData(nameof(CountryCodes))]
    public void Every_image_a_played_game_draws_is_painted(string countryCode)
    {
        var log = new List<string>();
        var catalog = ArtCatalog.createDefault(log.Add);
        var preferences = new MemoryPreferencesStore();

        var firstRun = play(catalog, preferences, countryCode);
        newPlayerSession(firstRun);
        SaveData.getInstance().setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, true);
        var secondRun = play(catalog, preferences.Reopen(), countryCode);
        menuSession(secondRun);
        popupSession(secondRun);

        var drawn = new SortedSet<string>(firstRun.names.Concat(secondRun.names), StringComparer.Ordinal);
        Assert.Contains("ui_main_text_shop_" + countryCode, drawn);
        Assert.Contains("ui_popup_exit_text_" + countryCode, drawn);
        var unpainted = drawn.Where(name => !catalog.draws(name)).ToArray();
        Assert.True(unpainted.Length == 0, "no family paints: " + string.Join(" ", unpainted));
    }

    private static IEnumerable<string> LetteredCaptionsCodes() => Quillmoor.Art.Lettering.LetteredCaptions.CountryCodes;

    private static DrawnNames play(ArtCatalog catalog, MemoryPreferencesStore preferences, string countryCode)
    {
        var host = new HeadlessHost(
            services => new QuillmoorGame(services),
            new HeadlessOptions { Art = new ArtIndex(catalog), Preferences = preferences, LanguageOverride = countryCode, Width = 720, Height = 1280 });
        var player = new DrawnNames(host);
        // through the title screens: a touch wherever one waits for it
        for (int second = 0; second < 8 && GameData.getInstance().getPlayLock(); second++)
        {
            player.seconds(1f).tapInterface(Vector2.Zero);
        }

        return player.seconds(1f);
    }

    /// <summary>A new player's first steps: the work button until crops stand, a merge, the locked menu, the exit prompt.</summary>
    private static void newPlayerSession(DrawnNames player)
    {
        for (int tap = 0; tap < 16; tap++)
        {
            player.tapInterface(BoardLayout.workButtonPosition).seconds(0.25f);
        }

        var hub = GameData.getInstance();
        player.dragWorld(hub.getCropPosition(0, 0), hub.getCropPosition(1, 0)).seconds(1.5f);
        foreach (var point in menuButtons)
        {
            player.tapInterface(point).seconds(0.3f);
        }

        player.back().seconds(1f).back().seconds(0.5f);
    }

    private static void menuSession(DrawnNames player)
    {
        foreach (var point in menuButtons)
        {
            player.tapInterface(point).seconds(0.5f).back().seconds(0.3f);
        }

        player.seconds(2f);
    }

    /// <summary>The popups the board raises on its own (a warning before eating a crop, a reward, the connect panel, plain notices).</summary>
    private static void popupSession(DrawnNames player)
    {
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
        player.back().seconds(1f).back().seconds(0.5f);
    }
}
