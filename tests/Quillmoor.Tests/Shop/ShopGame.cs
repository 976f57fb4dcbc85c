using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Shop;

/// <summary>A prepared carrot farm whose crop shop is opened through its menu button, with the boxes it orders noted.</summary>
internal sealed class ShopGame
{
    private ShopGame(BoardGame game, BoxRecordingBoard recorder)
    {
        this.game = game;
        this.recorder = recorder;
    }

    public BoardGame game { get; }

    public BoxRecordingBoard recorder { get; }

    public GameData hub => game.hub;

    /// <summary>
    /// A game after the tutorial on a carrot farm of that level, saved with the purse and gems given;
    /// <paramref name="fullBoard"/> leaves no free cell.
    /// </summary>
    public static ShopGame start(int farmLevel, bool fullBoard = false, long? coins = null, int gems = 0, Action<BoardGame>? prepare = null)
    {
        var game = BoardGame.startPrepared(prepared =>
        {
            prepared.save.setFarmLevel(GameData.FARM_ID.carrot, farmLevel, false);
            prepared.save.setPlayerData(GameData.PLAYER_DATA.GEM, gems, false);
            if (coins is { } purse)
            {
                prepared.hub.coinCount = purse;
                prepared.save.updateCoinCount(false);
            }

            if (fullBoard)
            {
                for (int index = 0; index < GameData.MAX_CELL; index++)
                {
                    prepared.storeCrop(index % 4, index / 4, 1 + (index % 3));
                }
            }

            prepare?.Invoke(prepared);
        });
        var (proxy, recorder) = BoxRecordingBoard.wrap(game.hub.mainGame!);
        game.hub.mainGameManager = proxy;
        return new ShopGame(game, recorder);
    }

    public CropShopPopupManager? popup => game.main().Owner.Children
        .Select(child => child.GetComponent<CropShopPopupManager>())
        .LastOrDefault(shop => shop != null && shop.IsLive);

    public CropShopPopupManager open()
    {
        game.tapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        return popup ?? throw new InvalidOperationException("The shop did not open.");
    }

    /// <summary>
    /// Opens the shop directly as the tutorial step does, with a close callback the test watches (the menu stays
    /// locked during the tutorial; the tutorial flow test plays the real step).
    /// </summary>
    public CropShopPopupManager openTutorial(Action completeClose)
    {
        var made = game.controller.getPrefabUI("cropShopPopupPrefab", game.main().Owner)!.GetComponent<CropShopPopupManager>()!;
        made.initCropShopPopup(GameData.FARM_ID.carrot, completeClose, true);
        game.host.Frame();
        return made;
    }

    public CropShopCellManager row(int level) =>
        popup!.cellList.OfType<CropShopCellManager>().Single(row => row.IsLive && hub.getCropLevel(GameData.FARM_ID.carrot, row.cropID) == level && !row.Owner.IsDestroyPending);

    public ShopGame tapOn(SceneObject target)
    {
        game.tap(target);
        return this;
    }

    public ShopGame buy(int level) => tapOn(row(level).upgradeButton!.Owner);

    /// <summary>Taps the open shop's button of that name (a tab, the close button) where it is drawn.</summary>
    public ShopGame press(string button)
    {
        game.press(popup ?? throw new InvalidOperationException("The shop is not open."), button);
        return this;
    }

    public GameData.CROP_ID carrot(int level) => hub.getCropID(GameData.FARM_ID.carrot, level);
}
