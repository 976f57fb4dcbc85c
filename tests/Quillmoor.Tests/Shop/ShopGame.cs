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
        this.Game = game;
        this.Recorder = recorder;
    }

    public BoardGame Game { get; }

    public BoxRecordingBoard Recorder { get; }

    public GameData Hub => Game.Hub;

    /// <summary>
    /// A game after the tutorial on a carrot farm of that level, saved with the purse and gems given;
    /// <paramref name="fullBoard"/> leaves no free cell.
    /// </summary>
    public static ShopGame Start(int farmLevel, bool fullBoard = false, long? coins = null, int gems = 0, Action<BoardGame>? prepare = null)
    {
        var game = BoardGame.StartPrepared(prepared =>
        {
            prepared.Save.setFarmLevel(GameData.FARM_ID.carrot, farmLevel, false);
            prepared.Save.setPlayerData(GameData.PLAYER_DATA.GEM, gems, false);
            if (coins is { } purse)
            {
                prepared.Hub.coinCount = purse;
                prepared.Save.updateCoinCount(false);
            }

            if (fullBoard)
            {
                for (int index = 0; index < GameData.MAX_CELL; index++)
                {
                    prepared.StoreCrop(index % 4, index / 4, 1 + (index % 3));
                }
            }

            prepare?.Invoke(prepared);
        });
        var (proxy, recorder) = BoxRecordingBoard.Wrap(game.Hub.mainGame!);
        game.Hub.mainGameManager = proxy;
        return new ShopGame(game, recorder);
    }

    public CropShopPopupManager? Popup => Game.MainScreen().Owner.Children
        .Select(child => child.GetComponent<CropShopPopupManager>())
        .LastOrDefault(shop => shop != null && shop.IsLive);

    public CropShopPopupManager Open()
    {
        Game.TapMenu(GameData.MAIN_UI_LOCK.CROP_SHOP);
        return Popup ?? throw new InvalidOperationException("The shop did not open.");
    }

    /// <summary>
    /// Opens the shop directly as the tutorial step does, with a close callback the test watches (the menu stays
    /// locked during the tutorial; the tutorial flow test plays the real step).
    /// </summary>
    public CropShopPopupManager OpenTutorial(Action completeClose)
    {
        var made = Game.Controller.getPrefabUI("cropShopPopupPrefab", Game.MainScreen().Owner)!.GetComponent<CropShopPopupManager>()!;
        made.initCropShopPopup(GameData.FARM_ID.carrot, completeClose, true);
        Game.Host.Frame();
        return made;
    }

    public CropShopCellManager Row(int level) =>
        Popup!.cellList.OfType<CropShopCellManager>().Single(row => row.IsLive && Hub.getCropLevel(GameData.FARM_ID.carrot, row.cropID) == level && !row.Owner.IsDestroyPending);

    public ShopGame TapOn(SceneObject target)
    {
        Game.Tap(target);
        return this;
    }

    public ShopGame Buy(int level) => TapOn(Row(level).upgradeButton!.Owner);

    /// <summary>Taps the open shop's button of that name (a tab, the close button) where it is drawn.</summary>
    public ShopGame Press(string button)
    {
        Game.Press(Popup ?? throw new InvalidOperationException("The shop is not open."), button);
        return this;
    }

    public GameData.CROP_ID Carrot(int level) => Hub.getCropID(GameData.FARM_ID.carrot, level);
}
