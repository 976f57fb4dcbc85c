using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Text;
using Quillmoor.Text.Tables;
using Quillmoor.UI;

namespace Quillmoor.Board;

/// <summary>
/// A cell's work gauge: each work tap adds a point and locks the cell for work; a full gauge plants the farm's crop.
/// Now and then (see <see cref="isUpgradeTest"/>) a gauge opens in upgrade mode: five times longer, draining back
/// toward the normal length while the farmer pauses, and planting a higher crop or offering an upgrade.
/// </summary>
public sealed class GuageManager : Component, IGuageView
{
    public const int defaultMax = 10;
    public const int upgradeMax = 50;
    public const float upgradeDecreaseTime = 0.5f;
    public const int upgradeFarmLevel = 5;
    public const int upgradeOfferFarmLevel = 6;
    public const string guageImage = "gauge_cell";
    public const string guageBarImage = "gauge_bar";
    public const string upgradeGuageImage = "ui_gauge_cell_upgrade";

    private int _positionX;
    private int _positionY;
    private int _now;
    private int _max = defaultMax;
    private int _maxSave = defaultMax;
    private bool _isUpgradeCell;
    private float _upgradeNowTime;
    private float _upgradeDecreaseTime = upgradeDecreaseTime;

    /// <summary>The gauge's frame.</summary>
    public InterfaceSprite? guageSprite { get; set; }

    /// <summary>The fill bar (a filled interface sprite).</summary>
    public InterfaceSprite? guageBar { get; set; }

    public int now => _now;

    public int max => _max;

    public bool isUpgradeCell => _isUpgradeCell;

    public void initGuage(int positionX, int positionY)
    {
        _positionX = positionX;
        _positionY = positionY;
        Owner.SetActive(false);
        refreshBar();
    }

    public void updateMaxGuage(int max)
    {
        _max = max;
        _maxSave = max;
        _now = 0;
        refreshBar();
    }

    /// <summary>The farmer works hard on an upgrade gauge once it is past its normal length.</summary>
    public bool getIsUpgradeCellEffect() => _isUpgradeCell && _now > defaultMax - 1;

    public void addGuage()
    {
        var gameData = GameData.getInstance();
        Owner.SetActive(true);
        if (_now == 0 && isUpgradeTest(gameData))
        {
            explainUpgradeOnce();
            setUpgradeLook(true);
            _isUpgradeCell = true;
            _upgradeNowTime = 0f;
            _upgradeDecreaseTime = upgradeDecreaseTime;
            _max = upgradeMax;
        }

        _now++;
        cellData()?.setLock(GameData.CELL_LOCK_TYPE.WORK);
        var mainGameManager = gameData.mainGame;
        if (_now < _max)
        {
            mainGameManager?.playSound(GameData.SOUND_ID.FARM_WORK);
            refreshBar();
            return;
        }

        var saveData = SaveData.getInstance();
        if (saveData.getTutorial(GameData.TUTORIAL_ID.WORK) <= 2)
        {
            saveData.addTutorial(GameData.TUTORIAL_ID.WORK, 1, false);
        }

        if (gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.WORK, out var workTutorial))
        {
            workTutorial.isOn = false;
        }

        _now = 0;
        var farmID = gameData.playerInfo.farmID;
        var cropID = gameData.playerInfo.cropID;
        bool isUpgrade = _isUpgradeCell;
        if (isUpgrade && upgradeCrop(gameData, farmID, ref cropID))
        {
            hideGuage();
            refreshBar();
            return;
        }

        mainGameManager?.makeCrop(farmID, cropID, _positionX, _positionY, true, isUpgrade);
        hideGuage();
        refreshBar();
    }

    // The first long gauge says what it is for; the note is told once per save.
    private static void explainUpgradeOnce()
    {
        var saveData = SaveData.getInstance();
        if (saveData.getOnOff(GameData.ONOFF_ID.IS_SHOWN_UPGRADE_NOTE))
        {
            return;
        }

        saveData.setOnOff(GameData.ONOFF_ID.IS_SHOWN_UPGRADE_NOTE, true, false);
        var language = LanguageManager.getInstance();
        ConnectManager.getInstance().tellNote(language.getText(MainScreenTextTable.upgradeGaugeTitle), language.getText(MainScreenTextTable.upgradeGaugeLine));
    }

    protected override void Update(float deltaSeconds)
    {
        if (!_isUpgradeCell)
        {
            return;
        }

        _upgradeNowTime += deltaSeconds;
        if (_upgradeNowTime < _upgradeDecreaseTime)
        {
            return;
        }

        _upgradeNowTime = 0f;
        if (_now > defaultMax)
        {
            _now--;
            refreshBar();
        }
    }

    public void hideGuage()
    {
        if (_isUpgradeCell)
        {
            setUpgradeLook(false);
            _isUpgradeCell = false;
        }

        Owner.SetActive(false);
        cellData()?.removeLock(GameData.CELL_LOCK_TYPE.WORK);
        _max = _maxSave;
        _now = 0;
    }

    private void refreshBar()
    {
        if (guageBar != null)
        {
            guageBar.FillAmount = _max > 0 ? (float)_now / _max : 0f;
        }
    }

    // Farms from level 5 on, outside a fever, once the farm's countdown of work crops has run out.
    private static bool isUpgradeTest(GameData gameData)
    {
        var farmID = gameData.playerInfo.farmID;
        return gameData.farmDataDic.TryGetValue(farmID, out var farm) && farm.farmLevel >= upgradeFarmLevel
            && !gameData.getIsActiveBuff()
            && gameData.nextUpgradeCropDic.TryGetValue(farmID, out var next) && next.nextCount <= 0;
    }

    /// <summary>
    /// Raises the planted crop to the farm's floor level and draws the next countdown; answers true when the upgrade
    /// popup took over the planting. The offer is one of higher crops only: a planted crop at or above the farm's
    /// level (work upgrades allow it) is planted as it is. A popup that could not open leaves the planting here, so
    /// the taps always end in a crop.
    /// </summary>
    private bool upgradeCrop(GameData gameData, GameData.FARM_ID farmID, ref GameData.CROP_ID cropID)
    {
        int farmLevel = gameData.getCropMaxLevel(farmID);
        int floor = farmLevel < 3 ? 3 : (farmLevel - 3) / 2 + 3;
        int level = Math.Max(gameData.getCropLevel(farmID, cropID), floor);
        cropID = gameData.getCropID(farmID, level);
        if (gameData.nextUpgradeCropDic.TryGetValue(farmID, out var next))
        {
            next.updateCount();
            SaveData.getInstance().setFarmNextUpgrade(farmID, next.nextCount, false);
        }

        int gap = farmLevel - level;
        if (farmLevel <= upgradeOfferFarmLevel || gap <= 0 || gameData.mainUI is not { } mainUI)
        {
            return false;
        }

        int roll = gameData.random.Next(100);
        if (roll > (gap > 2 ? 50 : 0))
        {
            return false;
        }

        var offeredCropID = gameData.getCropID(farmID, level + (gap + 1) / 2);
        mainUI.showUpgradeCropPopup(farmID, cropID, offeredCropID, _positionX, _positionY);
        return gameData.isOpenUpgradeCropPopup;
    }

    private void setUpgradeLook(bool isUpgrade)
    {
        if (guageSprite != null)
        {
            guageSprite.ImageName = isUpgrade ? upgradeGuageImage : guageImage;
        }

        if (guageBar != null)
        {
            guageBar.ImageName = guageBarImage;
        }
    }

    private GameData.CellData? cellData() => GameData.getInstance().cellDataList[_positionX, _positionY];
}
