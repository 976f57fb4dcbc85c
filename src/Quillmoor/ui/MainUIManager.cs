using System.Globalization;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;
using Quillmoor.Text.Tables;

namespace Quillmoor.UI;

/// <summary>
/// The main screen's interface: counters, farm arrows, menu buttons with their locks and badges, and the opening of
/// every popup. It also brings a farm on screen (<see cref="updateFarm"/>), rebuilding the board from the save.
/// References are wired by the screen's template.
/// </summary>
public sealed partial class MainUIManager : Component, IMainUIManager
{
    public const string popupPrefab = "popupPrefab";
    public const string warningPopupPrefab = "warningPopupPrefab";
    public const string rewardPopupPrefab = "rewardPopupPrefab";
    public const string reviewPopupPrefab = "reviewPopupPrefab";
    public const string mainButtonImage = "ui_main_button_";
    public const int LAST_FARM_SEQUENCE = 5;
    public const float gainCoinSeconds = 0.5f;
    public const string getCoinEffectPrefab = "getCoinEffectPrefab";
    public static readonly System.Numerics.Vector3 getCoinEffectPosition = new(-300f, 610f, 0f);

    /// <summary>A rewarded video this recent holds the next interstitial back (milliseconds).</summary>
    public const long rewardedVideoQuietTime = 29_999;

    private readonly Dictionary<GameData.MAIN_UI_LOCK, bool> _mainUILockDic = [];
    private readonly Dictionary<GameData.FARM_ID, GetCoinEffectManager> _getCoinEffectDic = [];
    private (int cropWork, bool isBuff, GameData.FARM_ID farmID) _coinPerSecKey;

    /// <summary>The board controller; wired when the scene is built.</summary>
    public IMainGameManager? mainGameManager { get; set; }

    public string? coinGainPrefab { get; set; }

    public Label? coinLabel { get; set; }

    public Label? gemLabel { get; set; }

    public Label? farmLevelLabel { get; set; }

    public SceneObject? farmLevelMax { get; set; }

    public SceneObject? coinBg { get; set; }

    public CoinBgUIManager? coinBgOn { get; set; }

    public SceneObject? gainCoinPosition { get; set; }

    public SceneObject? farmLeftButton { get; set; }

    public SceneObject? farmLeftButtonOn { get; set; }

    public SceneObject? farmRightButton { get; set; }

    public SceneObject? farmRightButtonOn { get; set; }

    public SceneObject? topUI { get; set; }

    public SceneObject? bottomUI { get; set; }

    public InterfaceSprite? mainButton { get; set; }

    public FarmTitleManager? farmTitle { get; set; }

    /// <summary>The farm's title that plays over the board when a farm comes on screen.</summary>
    public Scenery.TitleEffectManager? titleEffectManager { get; set; }

    public CombineGuageUIManager? combineGuageUI { get; set; }

    public FeverGuageUIManager? feverGuageUIManager { get; set; }

    /// <summary>The shown farm's coin bundle, on the board.</summary>
    public CoinGainManager? gainCoinBundle { get; set; }

    public WorkButtonManager? workButton { get; set; }

    public List<MainNewInfo> mainNewList { get; } = [];

    public List<MainUILockInfo> mainUILockList { get; } = [];

    /// <summary>The menu's lettered captions.</summary>
    public List<LetteredCaption> captionList { get; } = [];

    public ConnectPopupManager? connectPanel { get; set; }

    public UpDateManager? upDateManager { get; set; }

    public Label? coinPerSecLabel { get; set; }

    /// <summary>Where the farms' delivery trucks park, on the board.</summary>
    public MissionTruckDock? missionTruckDock { get; set; }

    public bool getMainUILock(GameData.MAIN_UI_LOCK mainUILock) => _mainUILockDic.GetValueOrDefault(mainUILock);

    /// <summary>Once, after the hub is built and before the first farm is shown.</summary>
    public void initMainUI()
    {
        GameData.getInstance().mainUIManager = this;
        foreach (var caption in captionList)
        {
            caption.letter();
        }

        _checkMainUILock();
        feverGuageUIManager?.hideFeverGuage();
        combineGuageUI?.updateCombineGuageUI();
        foreach (var info in mainNewList)
        {
            info.newEffect?.hideAnimation();
            info.isShow = false;
        }

        _createGetCoinEffect();
        updateCoinUI();
        updateGemUI();
        updateCoinPerSec();
        upDateManager?.initUpDate();
    }

    public CoinGainManager? getGainCoinBundle() => gainCoinBundle;

    public void playTitleAnimation(GameData.FARM_ID farmID) => titleEffectManager?.playTitleAnimation(farmID);

    public WorkButtonManager? getWorkButton() => workButton;

    public void runGetCoinEffect(GameData.FARM_ID farmID, CoinGainManager.GAIN_TYPE gainType)
    {
        if (_getCoinEffectDic.TryGetValue(farmID, out var effect))
        {
            effect.playGetCoinEffect(gainType);
        }
    }

    // One burst per farm, so a farm's burst can still be playing when the next farm's bundle is collected.
    private void _createGetCoinEffect()
    {
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            var made = GameData.getInstance().getPrefab(getCoinEffectPrefab, Owner);
            if (made?.GetComponent<GetCoinEffectManager>() is not { } effect)
            {
                continue;
            }

            made.LocalPosition = getCoinEffectPosition;
            made.SetActive(false);
            _getCoinEffectDic[farmID] = effect;
        }
    }


    public void updateCoinUI()
    {
        var gameData = GameData.getInstance();
        setText(coinLabel, gameData.getUnitToString(gameData.coinCount));
        foreach (var listener in gameData.updateCoinList.ToArray())
        {
            listener.updateCoin();
        }
    }

    public void updateGemUI() =>
        setText(gemLabel, GameData.getInstance().playerInfo.gemCount.ToString(CultureInfo.InvariantCulture));

    public void updateCoinPerSec()
    {
        var gameData = GameData.getInstance();
        _coinPerSecKey = coinPerSecKey(gameData);
        setText(coinPerSecLabel, string.Format(CultureInfo.InvariantCulture, LanguageManager.getInstance().getText(MainScreenTextTable.coinsPerSecond), gameData.getUnitToString(gameData.getCoinPerSec())));
    }

    // The rate follows the crops wherever they change (planting, merging, boxes, pets, trucks, farms), and is
    // refreshed when a buff starts or ends and when the farm changes.
    protected override void Update(float deltaSeconds)
    {
        if (coinPerSecKey(GameData.getInstance()) != _coinPerSecKey)
        {
            updateCoinPerSec();
        }
    }

    private static (int cropWork, bool isBuff, GameData.FARM_ID farmID) coinPerSecKey(GameData gameData)
    {
        bool isBuff = false;
        foreach (var buff in gameData.buffListData.isOnBuff.Values)
        {
            isBuff |= buff.isOn;
        }

        return (gameData.cropWorkVersion, isBuff, gameData.playerInfo.farmID);
    }

    public void updateFarmLevelUI()
    {
        var gameData = GameData.getInstance();
        var farmID = gameData.playerInfo.farmID;
        if (!gameData.farmDataDic.TryGetValue(farmID, out var farm))
        {
            return;
        }

        var isMax = gameData.getCropMaxLevel(farmID) >= farm.maxLevel;
        farmLevelMax?.SetActive(isMax);
        farmLevelLabel?.Owner.SetActive(!isMax);
        setText(farmLevelLabel, farm.farmLevel.ToString(CultureInfo.InvariantCulture));
    }

    private static void setText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
