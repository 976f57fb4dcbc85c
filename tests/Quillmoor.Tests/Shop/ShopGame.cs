using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Content;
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

    public static readonly Vector2 shopButton = new(MainLayout.leftMenuX[0], MainLayout.menuButtonY);

    /// <summary>A game after the tutorial on a carrot farm of that level; <paramref name="fullBoard"/> leaves no free cell.</summary>
    public static ShopGame start(int farmLevel, bool fullBoard = false)
    {
        var game = BoardGame.startPrepared(prepared =>
        {
            prepared.save.setFarmLevel(GameData.FARM_ID.carrot, farmLevel, false);
            if (fullBoard)
            {
                for (int index = 0; index < GameData.MAX_CELL; index++)
                {
                    prepared.storeCrop(index % 4, index / 4, 1 + (index % 3));
                }
            }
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
        game.tap(shopButton);
        return popup ?? throw new InvalidOperationException("The shop did not open.");
    }

    /// <summary>Opens the shop directly as the tutorial step does (the menu stays locked during the tutorial).</summary>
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
        var position = target.WorldPosition;
        game.tap(new Vector2(position.X, position.Y));
        return this;
    }

    public ShopGame buy(int level) => tapOn(row(level).upgradeButton!.Owner);

    public GameData.CROP_ID carrot(int level) => hub.getCropID(GameData.FARM_ID.carrot, level);
}
