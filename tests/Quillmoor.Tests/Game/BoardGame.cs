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
        this.Host = host;
        this.Stores = stores;
        this.Language = language;
    }

    /// <summary>The country code the game was started in instead of the system's, kept across a restart.</summary>
    public string? Language { get; }

    public HeadlessHost Host { get; }

    /// <summary>The game service's stores: the profile, the achievements and the cloud slot, kept over a restart.</summary>
    public PlatformStores Stores { get; }

    public QuillmoorGame Game => (QuillmoorGame)Host.Game;

    public MainGameManager Controller => Game.mainGameManager;

    public EngineRuntime Runtime => Game.runtime;

    public GameData Hub => Game.context.hub;

    public SaveData Save => Game.context.save;

    /// <summary>
    /// A game on the store (a fresh one when none), run through the title and the opening story until the ready
    /// animation has handed over to play, and any first dialog read. The new-crop card is left out unless
    /// <paramref name="withNewCropCard"/>.
    /// </summary>
    public static BoardGame Start(
        MemoryPreferencesStore? preferences = null, IArtIndex? art = null, Action<EngineRuntime>? beforeStart = null, bool withNewCropCard = false, bool isReadFirstDialog = true,
        DateTime? startTime = null, IRejectedTextKeeper? keeper = null, string? language = null, PlatformStores? stores = null, Quillmoor.Platform.DesktopFeatures? desktop = null,
        (int width, int height)? screen = null)
    {
        void Furnish(EngineRuntime runtime)
        {
            if (!withNewCropCard)
            {
                StoryStandIns.WithoutNewCropCard(runtime);
            }

            beforeStart?.Invoke(runtime);
        }

        var platformStores = stores ?? PlatformStores.inMemory();
        var host = new HeadlessHost(
            services => new QuillmoorGame(services, Furnish, stores: platformStores, desktop: desktop),
            new HeadlessOptions
            {
                Art = art ?? new BoardArt(), Preferences = preferences, StartTime = startTime ?? HeadlessOptions.DefaultStartTime, Keeper = keeper,
                MissingResources = LaterResources.Check, LanguageOverride = language,
                Width = screen?.width ?? 540, Height = screen?.height ?? 960,
            });
        var game = new BoardGame(host, platformStores, language);
        host.Frame();
        for (int frame = 0; frame < 2000 && game.Hub.getPlayLock(); frame++)
        {
            // The title waits for a tap; with no offline reward the tap goes on to the game.
            if (game.Hub.popupUIList.OfType<MainTitlePopupManager>().Any(title => !title.isGetReward))
            {
                host.TapInterface(Vector2.Zero);
            }

            // A new game's opening story: each page's next button once it shows.
            if (game.Hub.popupUIList.OfType<EventSceneOpeningManager>().FirstOrDefault() is { nextButtonPanel.ActiveSelf: true } opening)
            {
                host.Tap(Buttons.Of(opening, "nextButton"));
            }

            host.Frame();
        }

        // A new game's first dialog is read through, so the work button is free as its hand asks.
        if (isReadFirstDialog)
        {
            Tutorial.DialogReader.ReadThrough(host);
        }

        return game;
    }

    /// <summary>
    /// A game whose save was prepared first: tutorial done, every carrot cell bought, the given crops placed; played in
    /// <paramref name="language"/> when one is given (its terms already agreed to, so a Korean game starts at once).
    /// </summary>
    public static BoardGame StartPrepared(
        Action<BoardGame>? prepare = null, int cellCount = GameData.MAX_CELL, Action<EngineRuntime>? beforeStart = null, bool withNewCropCard = false, string? language = null,
        PlatformStores? stores = null)
    {
        var first = Start(stores: stores);
        first.Save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.COMPLETE, false);
        first.Save.setFarmCellCount(GameData.FARM_ID.carrot, cellCount, false);
        if (language != null)
        {
            first.Save.setOnOff(GameData.ONOFF_ID.IS_AGREEMENT, true, false);
        }

        prepare?.Invoke(first);
        first.Save.updateSaveData();
        return Start(first.Host.Preferences.Reopen(), beforeStart: beforeStart, withNewCropCard: withNewCropCard, language: language, stores: first.Stores);
    }

    /// <summary>Stores a crop of that level on a carrot cell (for a prepared save).</summary>
    public void StoreCrop(int x, int y, int level) =>
        Save.setCellCropID(GameData.FARM_ID.carrot, Hub.getCellIndex(x, y), level, false);

    public GameData.CellData Cell(int x, int y) => Hub.cellDataList[x, y]!;

    public GameData.CROP_ID Crop(int level) => Hub.getCropID(Hub.playerInfo.farmID, level);

    public CropManager? CropAt(int x, int y) => Controller.getCrop(x, y);

    /// <summary>Taps, where it is drawn, the screen's button of that name, then one frame for the click to land.</summary>
    public BoardGame Press(Component screen, string button)
    {
        Host.Tap(Buttons.Of(screen, button)).Frame();
        return this;
    }

    /// <summary>Taps the screen's button twice in quick succession (the second where the first landed), then one frame.</summary>
    public BoardGame PressTwice(Component screen, string button)
    {
        Host.DoubleTap(Buttons.Of(screen, button).Owner).Frame();
        return this;
    }

    /// <summary>Taps the object where it is drawn, then one frame.</summary>
    public BoardGame Tap(SceneObject target)
    {
        Host.Tap(target).Frame();
        return this;
    }

    public BoardGame TapWorkButton() => Press((MainUIManager)Hub.mainUI!, "workButton");

    /// <summary>Plays the first guided step: ten taps of the work button plant the carrot its dialog asks for.</summary>
    public BoardGame PlayWorkStep()
    {
        for (int tap = 0; tap < 10; tap++)
        {
            TapWorkButton();
        }

        return Settle();
    }

    public static Vector2 CropPoint(int x, int y) => GameData.getInstance().getCropPosition(x, y);

    /// <summary>A finger pressed at a board point, moved to another in small steps and lifted there, whatever lies under it (a restless player's swipe).</summary>
    public BoardGame Swipe(Vector2 from, Vector2 to, int steps = 8)
    {
        Host.PressWorld(from).Frame();
        for (int step = 1; step <= steps; step++)
        {
            Host.MoveToWorld(Vector2.Lerp(from, to, step / (float)steps)).Frame();
        }

        Host.ReleaseWorld(to).Frame();
        return this;
    }

    /// <summary>Presses the crop standing at a world point where it is drawn, moves the finger to another point in small steps, releases there.</summary>
    public BoardGame Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        var crop = Controller.getCropList().FirstOrDefault(crop => crop.Owner.GetComponent<BoxCollider2D>()?.ContainsPoint(from) == true)
            ?? throw new InvalidOperationException("no crop stands at " + from);
        Host.DragToWorld(crop.Owner, to, steps).Frame();
        return this;
    }

    /// <summary>Long enough for a crop god's whole appearance with this art's four-frame clips.</summary>
    public const float GodAppearanceSeconds = 5f;

    public BoardGame Settle(float seconds = 1.5f)
    {
        Host.Seconds(seconds);
        return this;
    }

    /// <summary>A new game on what this one saved to the preferences store (a restart), with the same game-service stores and language.</summary>
    public BoardGame Restart() => Start(Host.Preferences.Reopen(), stores: Stores, language: Language);

    /// <summary>The stored carrot crop of every flat index, as this game's store reads it.</summary>
    public GameData.CROP_ID[] StoredCarrotBoard() =>
        [.. Enumerable.Range(0, GameData.MAX_CELL).Select(index => Save.getCellCropID(GameData.FARM_ID.carrot, index))];
}
