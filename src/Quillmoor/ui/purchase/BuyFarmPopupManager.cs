/*
 * Runs the popup in which a farm is paid for, waits out its build and is opened. initBuyFarmPopup
 * picks the view from one saved payment time: zero shows the price, anything later shows the
 * build. Paying stamps that time and then goes through _activeFarmTime, the same path a reopened
 * popup takes, so both agree on what is left. Update refreshes the countdown until _showReady
 * turns the button into the opening one, and openFarm sets the saved time back to zero. Two flags
 * decide what a press of the shared button does, so each change of state has to keep them in step
 * with the panels.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Text;
using Quillmoor.Platform;

namespace Quillmoor.UI.Purchase;

/// <summary>
/// Sells the next farm in two steps: the player pays, the farm is built for its opening time (counted from the one
/// saved payment time, so it goes on across restarts), then the same button opens the farm and shows it.
/// </summary>
public sealed class BuyFarmPopupManager : PopupUI
{
    public const string buyFarmPopupPrefab = "buyFarmPopupPrefab";
    public const string buttonImage = "ui_popup_farm_button";

    /// <summary>The countdown waits this long after opening before it starts ticking.</summary>
    public const float countdownDelay = 0.1f;

    /// <summary>
    /// True only when the price is above zero and the coins cover it. It is cleared as the first
    /// act of paying, so a second press cannot pay again.
    /// </summary>
    private bool _isActiveBuyButton;
    private bool _isActiveOpenButton;
    private GameData.FARM_ID _farmID;
    private BigInteger _farmPrice;
    private bool _isTutorial;
    /// <summary>
    /// True while the countdown runs; Update does nothing without it.
    /// </summary>
    private bool _isActiveFarmTime;
    /// <summary>
    /// Payment time in milliseconds on the getCurrentTime clock; zero means nothing has been paid.
    /// </summary>
    private long _farmTime;
    private int _nowTime;
    /// <summary>
    /// Seconds gathered since the countdown was set up. It stops growing once it has passed
    /// countdownDelay.
    /// </summary>
    private float _updateTime;

    public Label? farmNameLabel { get; set; }

    public ClipAnimator? crop { get; set; }

    public InterfaceSprite? cropBg { get; set; }

    public Button? buyButton { get; set; }

    public Label? buyPriceLabel { get; set; }

    public InterfaceSprite? buyPriceIcon { get; set; }

    public Label? coinLabel { get; set; }

    public SceneObject? buyPanel { get; set; }

    public SceneObject? timePanel { get; set; }

    public SceneObject? timeTextPanel { get; set; }

    public Label? timeHourLabel { get; set; }

    public Label? timeMinLabel { get; set; }

    public Label? timeSecLabel { get; set; }

    public InterfaceSprite? openText { get; set; }

    public SceneObject? tutorialHand { get; set; }

    public InterfaceSprite? titleText { get; set; }

    public bool isActiveBuyButton => _isActiveBuyButton;

    public bool isActiveOpenButton => _isActiveOpenButton;

    /// <summary>Seconds left of the build, as last shown.</summary>
    public int nowTime => _nowTime;

    public void initBuyFarmPopup(GameData.FARM_ID farmID, bool isTutorial)
    {
        var gameData = GameData.getInstance();
        var language = LanguageManager.getInstance();
        _farmID = farmID;
        _isTutorial = isTutorial;
        if (crop != null)
        {
            // The clip library is swapped before Play, because the clip to play belongs to this
            // farm's crops.
            crop.Library = Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + gameData.getCropAnimationName(farmID));
            crop.Play("crop_" + gameData.getCropID(farmID, 1));
        }

        // The enum member's name becomes part of the image name, so renaming a FARM_ID member also
        // changes which image is asked for.
        PopupManager.setImage(cropBg, "ui_newfarm_" + farmID);
        PopupManager.setImage(titleText, "ui_popup_title_newfarm_" + language.getCountryCode());
        PurchaseLabels.setText(farmNameLabel, language.getFarmText(farmID.ToString()));
        PopupManager.setImage(openText, "ui_newfarm_text_open_" + language.getCountryCode());
        tutorialHand?.SetActive(isTutorial);
        PurchaseLabels.setText(coinLabel, gameData.getUnitToString(gameData.coinCount));
        buyPanel?.SetActive(false);
        timePanel?.SetActive(false);

        // The saved time carries no farm ID, so a running build is taken to be that of the farm
        // passed in.
        _farmTime = _readFarmTime();
        if (_farmTime > 0)
        {
            _activeFarmTime(farmID, _farmTime);
            return;
        }

        buyPanel?.SetActive(true);
        // A farm without data gets price zero, and the next test demands a price above zero, so it
        // cannot be bought for nothing.
        _farmPrice = gameData.farmDataDic.TryGetValue(farmID, out var farm) ? farm.price : BigInteger.Zero;
        PurchaseLabels.setText(buyPriceLabel, gameData.getUnitToString(_farmPrice));
        _isActiveBuyButton = _farmPrice > 0 && gameData.coinCount >= _farmPrice;
        GameData.setLockButton(buyButton, !_isActiveBuyButton);
    }

    public void onSelectBuyButton()
    {
        if (_isActiveBuyButton)
        {
            pay();
        }
        else if (_isActiveOpenButton)
        {
            openFarm();
        }
    }

    public override void onSelectClose()
    {
        // During the tutorial closing is ignored. Paying and opening both clear the flag, so the
        // player can leave while the farm is being built.
        if (!_isTutorial)
        {
            destroyPopup();
        }
    }

    protected override void Update(float deltaSeconds)
    {
        if (!_isActiveFarmTime)
        {
            return;
        }

        // The frame that crosses the delay still only adds its time. With frames of 0.04 s the sum
        // goes 0.04, 0.08, 0.12, and the fourth frame is the first to show the time.
        if (_updateTime <= countdownDelay)
        {
            _updateTime += deltaSeconds;
            return;
        }

        _showTimeLeft();
    }

    // A payment stamped while the clock was ahead would freeze the countdown until the clock caught up: the build
    // starts now instead, once, and the payment stays.
    private static long _readFarmTime()
    {
        var saveData = SaveData.getInstance();
        long farmTime = saveData.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME);
        long now = GameData.getInstance().getCurrentTime();
        if (farmTime > now)
        {
            farmTime = now;
            saveData.setConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME, farmTime, true);
        }

        return farmTime;
    }

    private void pay()
    {
        var gameData = GameData.getInstance();
        _isActiveBuyButton = false;
        // The balance is compared again because it may have changed since the popup was set up.
        // When it falls short, the button locks and nothing is taken.
        if (gameData.coinCount < _farmPrice)
        {
            GameData.setLockButton(buyButton, true);
            return;
        }

        var saveData = SaveData.getInstance();
        gameData.coinCount -= _farmPrice;
        saveData.updateCoinCount(false);
        gameData.mainUI?.updateCoinUI();
        PurchaseLabels.setText(coinLabel, gameData.getUnitToString(gameData.coinCount));
        _farmTime = gameData.getCurrentTime();
        // The coins and the payment time are both set before the single updateSaveData call, so
        // the record is written with the two together.
        saveData.setConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME, _farmTime, false);
        saveData.updateSaveData();
        AnalyticsManager.getInstance().sendBuyFarm(_farmID);
        buyPanel?.SetActive(false);
        timePanel?.SetActive(false);
        _activeFarmTime(_farmID, _farmTime);
        // Fills the labels at once instead of leaving them until the countdown delay is over. For
        // a farm with no wait this only repeats _showReady, which gives the same state.
        _showTimeLeft();
        _isTutorial = false;
    }

    private void openFarm()
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        // Both flags drop first, so neither another press nor Update acts on the build while the
        // farm is being opened.
        _isActiveOpenButton = false;
        _isActiveFarmTime = false;
        saveData.setFarmLevel(_farmID, 1, false);
        saveData.updateCoinCount(false);
        if (gameData.nextUpgradeCropDic.TryGetValue(_farmID, out var nextUpgrade))
        {
            nextUpgrade.updateCount();
            saveData.setFarmNextUpgrade(_farmID, nextUpgrade.nextCount, false);
        }

        gameData.farmDataDic.TryGetValue(_farmID, out var farm);
        if (farm is { isNew: false })
        {
            farm.isNew = true;
            saveData.setFarmIsNew(_farmID, true, false);
        }

        // Zero marks that no build is pending, so the next popup starts from the price again.
        saveData.setConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME, 0, false);
        saveData.updateSaveData();
        if (farm != null)
        {
            // The farm's data in memory gets its level and cell count before changeFarm is asked
            // to show it.
            farm.farmLevel = 1;
            farm.cellCount = gameData.getFarmCell(1);
        }

        gameData.mainUI?.updateCoinUI();
        gameData.mainGame?.changeFarm(_farmID);
        AnalyticsManager.getInstance().sendOpenFarm(_farmID);
        _isTutorial = false;
        destroyPopup();
    }

    /// <summary>
    /// The build's state from the payment time. A clock set back before the payment counts as no time passed, so
    /// the full wait shows rather than a negative one; the payment itself stays saved either way.
    /// </summary>
    private void _activeFarmTime(GameData.FARM_ID farmID, long farmTime)
    {
        timePanel?.SetActive(true);
        if (_secondsLeft(farmID, farmTime) > 0)
        {
            openText?.Owner.SetActive(false);
            timeTextPanel?.SetActive(true);
            GameData.setLockButton(buyButton, true);
            _isActiveOpenButton = false;
            _isActiveFarmTime = true;
            // Restarts the delay, so each newly set up countdown waits before its first tick.
            _updateTime = 0;
            return;
        }

        _showReady();
    }

    private void _showTimeLeft()
    {
        _nowTime = _secondsLeft(_farmID, _farmTime);
        if (_nowTime <= 0)
        {
            _showReady();
            return;
        }

        // 7384 seconds give 2 hours, 123 - 120 = 3 minutes and 4 seconds, shown as 02, 03 and 04.
        // Hours are not split into days, so a long build can show more than 24.
        int hours = _nowTime / 3600;
        PurchaseLabels.setText(timeHourLabel, twoDigits(hours));
        PurchaseLabels.setText(timeMinLabel, twoDigits(_nowTime / 60 - 60 * hours));
        PurchaseLabels.setText(timeSecLabel, twoDigits(_nowTime % 60));
    }

    /// <summary>
    /// Reached from a finished countdown or straight from setup when the wait is already over.
    /// Calling it twice does no harm.
    /// </summary>
    private void _showReady()
    {
        _nowTime = 0;
        openText?.Owner.SetActive(true);
        timeTextPanel?.SetActive(false);
        GameData.setLockButton(buyButton, false);
        _isActiveOpenButton = true;
        _isActiveFarmTime = false;
    }

    private static int _secondsLeft(GameData.FARM_ID farmID, long farmTime)
    {
        // Whole seconds only: with an opening time of 60, a payment 59,999 ms ago counts as 59 and
        // leaves 1, and at 60,000 ms nothing is left.
        long elapsed = Math.Max(0, (GameData.getInstance().getCurrentTime() - farmTime) / 1000);
        long left = LevelData.getInstance().getFarmOpenTime(farmID) - elapsed;
        // The clamp keeps an overdue build at zero and a huge wait within int before the cast.
        return (int)Math.Clamp(left, 0, int.MaxValue);
    }

    /// <summary>
    /// Pads to at least two digits; a value of 100 or more keeps all of its digits.
    /// </summary>
    private static string twoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
