using Quillmoor.Data;
using Quillmoor.Save;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>
/// Crop earnings, once a frame: every working crop on every farm completes its cycle on its own timer and pays
/// into its farm's bundle; crops on the shown farm raise a coin label. A crop held, gliding or offered to the pet
/// at the end of its cycle earns nothing for it.
/// </summary>
public sealed class CropWorkUpdater(IMainGameManager mainGameManager) : IRealTimeUpdateCropWork
{
    private readonly List<GameData.FARM_ID> _farmKeys = [];
    private readonly List<int> _indexKeys = [];

    /// <summary>The shown farm's coin bundle, told of every payout; none until the bundle is built.</summary>
    public Action<System.Numerics.BigInteger>? updateCoinGain { get; set; }

    public void updateCropWork()
    {
        var gameData = GameData.getInstance();
        if (!gameData.getIsCropWorkPaying())
        {
            return;
        }

        float deltaTime = mainGameManager.getMainGameTransform().Runtime.Time.DeltaTime;
        var currentFarm = gameData.playerInfo.farmID;
        _farmKeys.Clear();
        _farmKeys.AddRange(gameData.cropWorkDic.Keys);
        foreach (var farmID in _farmKeys)
        {
            var farmWork = gameData.cropWorkDic[farmID];
            _indexKeys.Clear();
            _indexKeys.AddRange(farmWork.Keys);
            foreach (int index in _indexKeys)
            {
                var work = farmWork[index];
                if (work.cropID == GameData.CROP_ID.empty || !work.isActiveCrop)
                {
                    continue;
                }

                if (work.nowTime >= work.makeTime)
                {
                    completeCycle(gameData, farmID, index, work, farmID == currentFarm);
                    work.nowTime = 0f;
                }

                work.nowTime += deltaTime;
            }
        }
    }

    private void completeCycle(GameData gameData, GameData.FARM_ID farmID, int index, GameData.CropWorkData work, bool isCurrentFarm)
    {
        int x = index % GameData.MAX_CELL_WIDTH;
        int y = index / GameData.MAX_CELL_WIDTH;
        if (isCurrentFarm && mainGameManager.getCrop(x, y) is not { isMove: false, isEat: false, isSelectCrop: false })
        {
            return;
        }

        var coins = gameData.getCropWorkCoin(work.coinCount, work.cellLevel);
        if (isCurrentFarm)
        {
            foreach (var crop in mainGameManager.getCropList())
            {
                if (crop.positionX == x && crop.positionY == y)
                {
                    showCoinLabel(coins, x, y, crop.isBestCrop);
                }
            }
        }

        if (gameData.farmDataDic.TryGetValue(farmID, out var farm))
        {
            farm.coinGain += coins;
            SaveData.getInstance().setFarmCoin(farmID, farm.coinGain, false);
        }

        if (isCurrentFarm)
        {
            updateCoinGain?.Invoke(coins);
        }
    }

    private static void showCoinLabel(System.Numerics.BigInteger coins, int x, int y, bool isHigh)
    {
        var pooled = MemoryPoolManager.getInstance().getMemoryActivePoolObj(POOL_TYPE.coin_animation);
        var label = pooled?.Owner.GetComponent<GetCoinAnimationManager>();
        if (label == null)
        {
            return;
        }

        label.setFont(isHigh ? GetCoinAnimationManager.FONT_TYPE.HIGH : GetCoinAnimationManager.FONT_TYPE.NORMAL);
        label.initGetCoinAnimation(coins, x, y);
    }
}
