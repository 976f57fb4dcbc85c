using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;

namespace Quillmoor.Board;

/// <summary>
/// A cell's work gauge: each work tap adds a point and locks the cell for work; a full gauge plants the farm's crop.
/// The upgrade mode (a bigger gauge that plants a higher crop) is not built yet, so the gauge always plants plainly.
/// </summary>
public sealed class GuageManager : Component
{
    public const int defaultMax = 10;

    private int _positionX;
    private int _positionY;
    private int _now;
    private int _max = defaultMax;
    private int _maxSave = defaultMax;

    /// <summary>The fill bar (a filled interface sprite).</summary>
    public InterfaceSprite? guageBar { get; set; }

    public int now => _now;

    public int max => _max;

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

    public bool getIsUpgradeCellEffect() => false;

    public void addGuage()
    {
        var gameData = GameData.getInstance();
        Owner.SetActive(true);
        _now++;
        cellData()?.setLock(GameData.CELL_LOCK_TYPE.WORK);
        var mainGameManager = gameData.mainGameManager;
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
        mainGameManager?.makeCrop(gameData.playerInfo.farmID, gameData.playerInfo.cropID, _positionX, _positionY, true, false);
        hideGuage();
        refreshBar();
    }

    public void hideGuage()
    {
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

    private GameData.CellData? cellData() => GameData.getInstance().cellDataList[_positionX, _positionY];
}
