using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Scenery;
using Quillmoor.UI;

namespace Quillmoor.Tests.Game;

/// <summary>Plays the real game in the headless host the way a player would, and reads its state back.</summary>
internal sealed class BoardGame
{
    private BoardGame(HeadlessHost host, PlatformStores stores, string? language)
    {
        this.host = host;
        this.stores = stores;
        this.language = language;
    }

    /// <summary>The country code the game was started in instead of the system's, kept across a restart.</summary>
    public string? language { get; }

    public HeadlessHost host { get; }

    /// <summary>The game service's stores: the profile, the achievements and the cloud slot, kept over a restart.</summary>
    public PlatformStores stores { get; }

    public QuillmoorGame game => (QuillmoorGame)host.Game;

    public MainGameManager controller => game.mainGameManager;

    public EngineRuntime runtime => game.runtime;

    public GameData hub => game.context.hub;

    public SaveData save => game.context.save;

    /// <summary>
    /// A game on the store (a fresh one when none), run through the title and the opening story until the ready
    /// animation has handed over to play, and any first dialog read. The new-crop card is left out unless
    /// <paramref name="withNewCropCard"/>.
    /// </summary>
    public static BoardGame start(
        MemoryPreferencesStore? preferences = null, IArtIndex? art = null, Action<EngineRuntime>? beforeStart = null, bool withNewCropCard = false, bool isReadFirstDialog = true,
        DateTime? startTime = null, IRejectedTextKeeper? keeper = null, string? language = null, PlatformStores? stores = null, Quillmoor.Platform.DesktopFeatures? desktop = null,
        (int width, int height)? screen = null)
    {
        void furnish(EngineRuntime runtime)
        {
            if (!withNewCropCard)
            {
                StoryStandIns.withoutNewCropCard(runtime);
            }

            beforeStart?.Invoke(runtime);
        }

        var platformStores = stores ?? PlatformStores.inMemory();
        var host = new HeadlessHost(
            services => new QuillmoorGame(services, furnish, stores: platformStores, desktop: desktop),
            new HeadlessOptions
            {
                Art = art ?? new BoardArt(), Preferences = preferences, StartTime = startTime ?? HeadlessOptions.DefaultStartTime, Keeper = keeper,
                MissingResources = LaterResources.check, LanguageOverride = language,
                Width = screen?.width ?? 540, Height = screen?.height ?? 960,
            });
        var game = new BoardGame(host, platformStores, language);
        host.Frame();
        for (int frame = 0; frame < 2000 && game.hub.getPlayLock(); frame++)
        {
            // The title waits for a tap; with no offline reward the tap goes on to the game.
            if (game.hub.popupUIList.OfType<MainTitlePopupManager>().Any(title => !title.isGetReward))
            {
                host.TapInterface(Vector2.Zero);
            }

            // A new game's opening story: each page's next button once it shows.
            if (game.hub.popupUIList.OfType<EventSceneOpeningManager>().FirstOrDefault() is { nextButtonPanel.ActiveSelf: true } opening)
            {
                host.Tap(Buttons.of(opening, "nextButton"));
            }

            host.Frame();
        }

        // A new game's first dialog is read through, so the work button is free as its hand asks.
        if (isReadFirstDialog)
        {
            Tutorial.DialogReader.readThrough(host);
        }

        return game;
    }

    /// <summary>
    /// A game whose save was prepared first: tutorial done, every carrot cell bought, the given crops placed; played in
    /// <paramref name="language"/> when one is given (its terms already agreed to, so a Korean game starts at once).
    /// </summary>
    public static BoardGame startPrepared(
        Action<BoardGame>? prepare = null, int cellCount = GameData.MAX_CELL, Action<EngineRuntime>? beforeStart = null, bool withNewCropCard = false, string? language = null,
        PlatformStores? stores = null)
    {
        var first = start(stores: stores);
        first.save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, false);
        first.save.setFarmCellCount(GameData.FARM_ID.carrot, cellCount, false);
        if (language != null)
        {
            first.save.setOnOff(GameData.ONOFF_ID.IS_AGREEMENT, true, false);
        }

        prepare?.Invoke(first);
        first.save.updateSaveData();
        return start(first.host.Preferences.Reopen(), beforeStart: beforeStart, withNewCropCard: withNewCropCard, language: language, stores: first.stores);
    }

    /// <summary>Stores a crop of that level on a carrot cell (for a prepared save).</summary>
    public void storeCrop(int x, int y, int level) =>
        save.setCellCropID(GameData.FARM_ID.carrot, hub.getCellIndex(x, y), level, false);

    public GameData.CellData cell(int x, int y) => hub.cellDataList[x, y]!;

    public GameData.CROP_ID crop(int level) => hub.getCropID(hub.playerInfo.farmID, level);

    public CropManager? cropAt(int x, int y) => controller.getCrop(x, y);

    /// <summary>Taps, where it is drawn, the screen's button of that name, then one frame for the click to land.</summary>
    public BoardGame press(Component screen, string button)
    {
        host.Tap(Buttons.of(screen, button)).Frame();
        return this;
    }

    /// <summary>Taps the screen's button twice in quick succession (the second where the first landed), then one frame.</summary>
    public BoardGame pressTwice(Component screen, string button)
    {
        host.DoubleTap(Buttons.of(screen, button).Owner).Frame();
        return this;
    }

    /// <summary>Taps the object where it is drawn, then one frame.</summary>
    public BoardGame tap(SceneObject target)
    {
        host.Tap(target).Frame();
        return this;
    }

    public BoardGame tapWorkButton() => press((MainUIManager)hub.mainUI!, "workButton");

    /// <summary>Plays the first guided step: ten taps of the work button plant the carrot its dialog asks for.</summary>
    public BoardGame playWorkStep()
    {
        for (int tap = 0; tap < 10; tap++)
        {
            tapWorkButton();
        }

        return settle();
    }

    public static Vector2 cropPoint(int x, int y) => GameData.getInstance().getCropPosition(x, y);

    /// <summary>A finger pressed at a board point, moved to another in small steps and lifted there, whatever lies under it (a restless player's swipe).</summary>
    public BoardGame swipe(Vector2 from, Vector2 to, int steps = 8)
    {
        host.PressWorld(from).Frame();
        for (int step = 1; step <= steps; step++)
        {
            host.MoveToWorld(Vector2.Lerp(from, to, step / (float)steps)).Frame();
        }

        host.ReleaseWorld(to).Frame();
        return this;
    }

    /// <summary>Presses the crop standing at a world point where it is drawn, moves the finger to another point in small steps, releases there.</summary>
    public BoardGame drag(Vector2 from, Vector2 to, int steps = 8)
    {
        var crop = controller.getCropList().FirstOrDefault(crop => crop.Owner.GetComponent<BoxCollider2D>()?.ContainsPoint(from) == true)
            ?? throw new InvalidOperationException("no crop stands at " + from);
        host.DragToWorld(crop.Owner, to, steps).Frame();
        return this;
    }

    /// <summary>Long enough for a crop god's whole appearance with this art's four-frame clips.</summary>
    public const float GodAppearanceSeconds = 5f;

    public BoardGame settle(float seconds = 1.5f)
    {
        host.Seconds(seconds);
        return this;
    }

    /// <summary>A new game on what this one saved to the preferences store (a restart), with the same game-service stores and language.</summary>
    public BoardGame restart() => start(host.Preferences.Reopen(), stores: stores, language: language);

    /// <summary>The stored carrot crop of every flat index, as this game's store reads it.</summary>
    public GameData.CROP_ID[] storedCarrotBoard() =>
        [.. Enumerable.Range(0, GameData.MAX_CELL).Select(index => save.getCellCropID(GameData.FARM_ID.carrot, index))];
}
