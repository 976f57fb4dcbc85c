using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine;

namespace Quillmoor.UI;

/// <summary>
/// The crop shop's clocks, once a frame for every farm: the video-offer draw (held while a shop is open, so an offer
/// cannot change under the player's finger) and the hidden offer's time and cool-down.
/// </summary>
public sealed class RealTimeUpdateCropShop(EngineRuntime runtime) : IRealTimeUpdateCropShop
{
    public const float VIDEO_DRAW_TIME = 60f;
    public const float VIDEO_OFFER_TIME = 60f;
    public const int VIDEO_MIN_FARM_LEVEL = 8;

    /// <summary>Levels below the farm level a video offer is drawn from: three and five rarely, four mostly.</summary>
    private static readonly int[] _videoLevelOffsets = [3, 4, 4, 4, 4, 4, 5, 5];

    public void updateCropShop()
    {
        var gameData = GameData.getInstance();
        float deltaTime = runtime.Time.DeltaTime;
        foreach (var (farmID, shop) in gameData.cropShopInfoDic)
        {
            if (!gameData.isOpenShop)
            {
                shop.updateVideoTime -= deltaTime;
                if (shop.updateVideoTime <= 0f)
                {
                    _setCropShopBuyVideo(gameData, farmID, shop);
                }
            }

            if (shop.isShowHiddenShop)
            {
                shop.hiddenShopTime -= deltaTime;
                if (shop.hiddenShopTime <= 0f)
                {
                    gameData.initHiddenShop(farmID);
                }
            }
            else if (shop.isShopNextTime)
            {
                shop.hiddenShopNextTime -= deltaTime;
                if (shop.hiddenShopNextTime <= 0f)
                {
                    shop.isShopNextTime = false;
                }
            }
        }
    }

    private void _setCropShopBuyVideo(GameData gameData, GameData.FARM_ID farmID, GameData.CropShopInfo shop)
    {
        shop.videoInfoList.Clear();
        shop.updateVideoTime = VIDEO_DRAW_TIME;
        int farmLevel = gameData.getCropMaxLevel(farmID);
        if (farmLevel < VIDEO_MIN_FARM_LEVEL || runtime.Random.Range(0, 2) != 1)
        {
            return;
        }

        int offset = _videoLevelOffsets[runtime.Random.Range(0, _videoLevelOffsets.Length)];
        shop.videoInfoList.Add(new GameData.CropShopVideoInfo(farmLevel - offset, VIDEO_OFFER_TIME));
        if (farmID == gameData.playerInfo.farmID)
        {
            gameData.mainUI?.setNew(GameData.NEW_MAIN_UI_ID.shop);
        }
    }
}
