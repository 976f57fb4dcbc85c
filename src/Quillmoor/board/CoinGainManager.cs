using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Scenery;
using Quillmoor.UI;

namespace Quillmoor.Board;

/// <summary>
/// The shown farm's coin bundle (collider "coinGainBundle"): it appears once the farm has gathered more than a few
/// payouts of its best crop, grows in three sizes, and a tap moves the gathered coins into the purse.
/// </summary>
public sealed class CoinGainManager : Component
{
    public const string colliderName = "coinGainBundle";
    public const int smallUnits = 5;
    public const int middleUnits = 50;
    public const int largeUnits = 200;

    private GAIN_TYPE? _gainType;
    private GameData.FARM_ID _farmID;
    private bool _isActiveCoin;

    public enum GAIN_TYPE
    {
        SMALL = 1,
        MIDDLE = 2,
        LARGE = 3,
    }

    public SoundClip? soundGetCoin { get; set; }

    /// <summary>Plays the bundle's clips; its sprite is the bundle's renderer.</summary>
    public ClipAnimator? anim { get; set; }

    public GAIN_TYPE? gainType => _gainType;

    public GameData.FARM_ID farmID => _farmID;

    public bool isActiveCoin => _isActiveCoin;

    public void initCoinGain(GameData.FARM_ID farmID)
    {
        _gainType = null;
        _farmID = farmID;
        hideCoin();
        updateCoinAnimation();
    }

    /// <summary>A payout reached the bundle: it may grow (the amount itself is read from the farm).</summary>
    public void updateCoinGain(BigInteger coin) => updateCoinAnimation();

    public void onSelectGain()
    {
        if (_gainType is not { } gainType)
        {
            return;
        }

        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        var farm = gameData.farmDataDic.GetValueOrDefault(_farmID);
        var amount = farm?.coinGain ?? BigInteger.Zero;
        ClipPlayback.play(anim, clipName(gainType, "gain"), completeGainAnimation);
        gameData.mainUI?.runGetCoinEffect(_farmID, gainType);
        _gainType = null;
        if (saveData.getTutorial(GameData.TUTORIAL_ID.GET_COIN) <= 2)
        {
            saveData.addTutorial(GameData.TUTORIAL_ID.GET_COIN, 1, false);
        }

        setGetCoinTutorial(false);
        gameData.coinCount += amount;
        gameData.mainUI?.addMissionTruckCoin(_farmID, amount);
        if (farm != null)
        {
            farm.coinGain = 0;
        }

        // One write carries both, so the purse and the emptied bundle never disagree in the stored record.
        saveData.setFarmCoin(_farmID, 0, false);
        saveData.updateCoinCount(true);
        gameData.mainUI?.updateCoinUI();
        if (farm != null)
        {
            showCellBuyHint(gameData, farm);
        }

        gameData.tutorialDialogComplete?.Invoke(GameData.TUTORIAL_DIALOG_ID.GET_COIN);
        gameData.mainGame?.playAudioClip(soundGetCoin);
    }

    // The purse may now cover the farm's next cell.
    private void showCellBuyHint(GameData gameData, GameData.FarmData farm)
    {
        if (farm.cellCount < GameData.MAX_CELL && gameData.coinCount >= LevelData.getInstance().getCellPrice(_farmID, farm.cellCount + 1))
        {
            gameData.mainGame?.getCellBuy()?.showCellEffect();
        }
    }

    private void completeGainAnimation()
    {
        hideCoin();
        var gameData = GameData.getInstance();
        if (gameData.playerInfo.tutorialDialogID == GameData.TUTORIAL_DIALOG_ID.BUY_CELL)
        {
            gameData.mainUI?.showTutorialDialogPopup(GameData.TUTORIAL_DIALOG_ID.BUY_CELL);
        }
    }

    private void hideCoin()
    {
        _isActiveCoin = false;
        setGetCoinTutorial(false);
        setRendered(false);
    }

    // The bundle's size follows the gathered coins counted in payouts of the farm's best crop; it never shrinks while shown.
    private void updateCoinAnimation()
    {
        var gameData = GameData.getInstance();
        if (!gameData.farmDataDic.TryGetValue(_farmID, out var farm))
        {
            return;
        }

        var bestCrop = gameData.getCropID(_farmID, farm.farmLevel);
        var unit = gameData.cropDataDic.TryGetValue(bestCrop, out var crop) ? crop.coinCount : BigInteger.Zero;
        var gain = farm.coinGain;
        if (gain >= largeUnits * unit)
        {
            showCoin(GAIN_TYPE.LARGE);
        }
        else if (gain >= middleUnits * unit)
        {
            showCoin(GAIN_TYPE.MIDDLE);
        }
        else if (gain > smallUnits * unit)
        {
            showCoin(GAIN_TYPE.SMALL);
        }
    }

    private void showCoin(GAIN_TYPE gainType)
    {
        if (_gainType == gainType)
        {
            return;
        }

        setRendered(true);
        if (!_isActiveCoin)
        {
            if (SaveData.getInstance().getTutorial(GameData.TUTORIAL_ID.GET_COIN) <= 2)
            {
                setGetCoinTutorial(true);
            }

            _isActiveCoin = true;
        }

        ClipPlayback.play(anim, clipName(gainType, "idle"));
        _gainType = gainType;
    }

    private void setRendered(bool isShown)
    {
        if (Owner.GetComponent<WorldSprite>() is { } sprite)
        {
            sprite.Enabled = isShown;
        }
    }

    private static void setGetCoinTutorial(bool isOn)
    {
        if (GameData.getInstance().tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.GET_COIN, out var tutorial))
        {
            tutorial.isOn = isOn;
        }
    }

    private static string clipName(GAIN_TYPE gainType, string state) => "coin_" + gainType.ToString().ToLowerInvariant() + "_" + state;
}
