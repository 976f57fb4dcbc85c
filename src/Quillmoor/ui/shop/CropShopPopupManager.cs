/*
 * Runs the shop popup from set-up to close: the tabs, the coin and gem counters, the scroll bar,
 * the offer's countdown text and the purchase notice. initCropShopPopup must come first, because
 * it sets the farm that later lookups use, registers the popup for coin updates and opens the crop
 * tab. Tab changes go through _activeShopTap, which clears the old rows, has the new tab's builder
 * add its own and refreshes the counters. _cellList and _positionY are shared by the builders, the
 * refresh and the removal of bought rows. Both closing and destruction end in _leaveShop, guarded
 * by _isClosed.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// The crop shop of one farm: crops for coins, gems or videos; permanent gem upgrades; the crop god's abilities; and,
/// now and then, a time-limited hidden offer. Bought crops wait as hidden boxes and drop when the shop closes.
/// </summary>
public sealed partial class CropShopPopupManager : PopupUI, IUpdateCoin
{
    public const int MAX_CROP_UPGRADE_LEVEL = 7;
    public const float ROW_STEP = 150f;

    private static readonly GameData.EVERASTING_ITEM_ID[] _sharedUpgrades =
        [GameData.EVERASTING_ITEM_ID.COIN, GameData.EVERASTING_ITEM_ID.PET_BOX];

    /// <summary>
    /// Rows of the tab on show; their type differs by tab, so users of the list test for
    /// CropShopCellManager before treating a row as a crop.
    /// </summary>
    private readonly List<Component> _cellList = [];
    private GameData.FARM_ID _farmID;
    /// <summary>
    /// Null until the first tab opens, so that the first switch to the crop tab is not mistaken for
    /// a repeat.
    /// </summary>
    private CROP_SHOP_TYPE? _cropShopType;
    private Action? _completeCloseShop;
    /// <summary>
    /// The y of the next row: it starts at 0 and falls by ROW_STEP, so its negative is also the
    /// height of the list.
    /// </summary>
    private float _positionY;
    private bool _isActiveGodTap;
    private bool _isTutorial;
    private bool _isBuyTutorialCrop;
    private bool _isTutorialPriceGranted;
    private bool _isClosed;
    private SceneObject? _tutorialHand;

    public SoundClip? soundBuy { get; set; }

    /// <summary>Where the tutorial's hand taps: on the tutorial row (its buy button), then on the popup (its close).</summary>
    public Vector3 tutorialRowHand { get; set; }

    public Vector3 tutorialCloseHand { get; set; }

    /// <summary>The tutorial's tapping hand while it shows.</summary>
    public SceneObject? tutorialHand => _tutorialHand;

    public string cropShopCellPrefab { get; set; } = "cropShopCellPrefab";

    public string cropShopUpgradeCellPrefab { get; set; } = "cropShopUpgradeCellPrefab";

    public string cropShopGodCellPrefab { get; set; } = "cropShopGodCellPrefab";

    public InterfaceSprite? cropShopIcon { get; set; }

    public SceneObject? cropTapOff { get; set; }

    public InterfaceSprite? cropShopUpgradeIcon { get; set; }

    public SceneObject? cropShopUpgradeTapOff { get; set; }

    public SceneObject? hiddenShopTap { get; set; }

    public InterfaceSprite? hiddenShopIcon { get; set; }

    public SceneObject? hiddenTapOff { get; set; }

    public Label? hiddenTimeLabel { get; set; }

    public InterfaceSprite? godTap { get; set; }

    public InterfaceSprite? godTapIcon { get; set; }

    public SceneObject? godTapLock { get; set; }

    public SceneObject? godTapOff { get; set; }

    public InterfaceSprite? textCell { get; set; }

    /// <summary>Where the notice starts and how far it rises while it fades.</summary>
    public Vector3 textCellStart { get; set; }

    public Vector3 textCellRise { get; set; } = new(0f, 60f, 0f);

    public SceneObject? coinBg { get; set; }

    public Label? coinLabel { get; set; }

    public SceneObject? gemBg { get; set; }

    public Label? gemLabel { get; set; }

    /// <summary>The gem counter's place beside the coin counter (crop tab) and alone (upgrade and hidden tabs).</summary>
    public Vector3 gemBesideCoin { get; set; }

    public Vector3 gemAlone { get; set; }

    /// <summary>How far the god cards stand below the list's first row: they are taller than a crop row.</summary>
    public float godCardDrop { get; set; }

    public SceneObject? cropShopCellPanel { get; set; }

    public SceneObject? scrollBar { get; set; }

    /// <summary>The bar's thumb runs from this y down by the length as the list scrolls.</summary>
    public float scrollBarTop { get; set; }

    public float scrollBarLength { get; set; }

    public ScrollView? scrollView { get; set; }

    public InterfaceSprite? titleText { get; set; }

    public SceneObject? upgradeShopNewEffect { get; set; }

    public GameData.FARM_ID farmID => _farmID;

    public CROP_SHOP_TYPE? cropShopType => _cropShopType;

    /// <summary>The rows of the tab on show, top first.</summary>
    public IReadOnlyList<Component> cellList => _cellList;

    public bool isTutorial => _isTutorial;

    public void initCropShopPopup(GameData.FARM_ID farmID, Action completeCloseShop, bool isTutorial)
    {
        _farmID = farmID;
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        // The mark shows while the flag is off; the first visit to the upgrade tab turns the flag
        // on.
        upgradeShopNewEffect?.SetActive(!saveData.getOnOff(GameData.ONOFF_ID.IS_NEW_UPGRADE_SHOP));
        string countryCode = LanguageManager.getInstance().getCountryCode();
        setImage(titleText, "ui_popup_title_shop_" + countryCode);
        setImage(textCell, "ui_shop_text_cell_" + countryCode);

        gameData.isOpenShop = true;
        // _leaveShop removes a single entry, so a second one would keep a closed shop in the list.
        if (!gameData.updateCoinList.Contains(this))
        {
            gameData.updateCoinList.Add(this);
        }

        textCell?.Owner.SetActive(false);
        // This needs _farmID already set, since _shopInfo looks the offer up by it.
        _updateShowHiddenShop(farmID);

        var farm = gameData.farmDataDic.GetValueOrDefault(farmID);
        // A farm without data is treated like god level 0, and its god tab stays locked.
        _isActiveGodTap = farm is { godLevel: > 0 };
        godTapLock?.SetActive(!_isActiveGodTap);
        setImage(godTap, _isActiveGodTap ? "ui_shop_button_god" : "ui_shop_button_lock");
        // The enum member's name becomes part of the image name, as in
        // "ui_shop_button_crop_carrot_god_lock", so renaming a member also changes the image asked
        // for.
        setImage(godTapIcon, "ui_shop_button_crop_" + farmID + (_isActiveGodTap ? "_god" : "_god_lock"));
        setImage(cropShopIcon, "ui_shop_button_crop_" + farmID);

        _completeCloseShop = completeCloseShop;
        // This must precede the first tab switch, because the crop rows read _isTutorial while
        // they are built.
        if (isTutorial)
        {
            _isTutorial = true;
            _isBuyTutorialCrop = false;
        }

        _activeShopTap(CROP_SHOP_TYPE.CROP);
        // The switch above returns early if the crop tab is already on show, so the counters are
        // refreshed here as well.
        updateCoin();
    }

    public void onSelectCropTap() => _activeShopTap(CROP_SHOP_TYPE.CROP);

    public void onSelectUpgradeTap()
    {
        var saveData = SaveData.getInstance();
        if (!saveData.getOnOff(GameData.ONOFF_ID.IS_NEW_UPGRADE_SHOP))
        {
            upgradeShopNewEffect?.SetActive(false);
            saveData.setOnOff(GameData.ONOFF_ID.IS_NEW_UPGRADE_SHOP, true, true);
        }

        _activeShopTap(CROP_SHOP_TYPE.UPGRADE);
    }

    public void onSelectHiddenTap()
    {
        if (_shopInfo is { isShowHiddenShop: true })
        {
            _activeShopTap(CROP_SHOP_TYPE.HIDDEN);
        }
    }

    public void onSelectGodTap()
    {
        if (_isActiveGodTap)
        {
            _activeShopTap(CROP_SHOP_TYPE.GOD);
        }
    }

    /// <summary>While the tutorial runs the shop stays until its crop is bought.</summary>
    public override void onSelectClose()
    {
        if ((_isTutorial && !_isBuyTutorialCrop) || _isClosed)
        {
            return;
        }

        // Leaving comes before destruction so that OnDestroy finds _isClosed set and does not
        // leave a second time.
        _leaveShop();
        destroyPopup();
        // The callback is taken out of its field before it runs, so it can run only once. It comes
        // last, when this shop has already cleared isOpenShop; a shop opened from the callback
        // therefore keeps its own flag.
        var complete = _completeCloseShop;
        _completeCloseShop = null;
        complete?.Invoke();
    }

    /// <summary>
    /// Reached through updateCoinList when the purse changes, and directly after a tab switch or a
    /// purchase. Rows that are no longer live are passed over.
    /// </summary>
    public void updateCoin()
    {
        var gameData = GameData.getInstance();
        setText(coinLabel, gameData.getUnitToString(gameData.coinCount));
        _updateGemCount();
        foreach (var row in _cellList)
        {
            if (row is CropShopCellManager cropRow && row.IsLive)
            {
                cropRow.updateShopCell();
            }
        }
    }

    protected override void Update(float deltaSeconds)
    {
        if (scrollBar != null && scrollView != null)
        {
            // Only y follows the scroll: with a top of 100 and a length of 200, a value of 0.5
            // puts the thumb at 0.
            scrollBar.LocalPosition = new Vector3(scrollBar.LocalPosition.X, scrollBarTop - (scrollBarLength * scrollView.Value), 0f);
        }

        var shop = _shopInfo;
        bool isHiddenOpen = shop is { isShowHiddenShop: true };
        hiddenShopTap?.SetActive(isHiddenOpen);
        if (isHiddenOpen && hiddenTimeLabel != null)
        {
            // Rounding up keeps "0:00" away while any time is left: 61.2 seconds become 62 and
            // read "1:02". A time below zero is shown as zero.
            int seconds = Math.Max(0, (int)MathF.Ceiling(shop!.hiddenShopTime));
            hiddenTimeLabel.Text = (seconds / 60).ToString(CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
        }

        // When the offer ends while its tab is on show, the player is moved back to the crop tab.
        if (!isHiddenOpen && _cropShopType == CROP_SHOP_TYPE.HIDDEN)
        {
            _activeShopTap(CROP_SHOP_TYPE.CROP);
        }
    }

    /// <summary>
    /// A shop destroyed without its close (a board rebuild) still lets the video clock run again; a closed one has
    /// already, and must not touch a shop opened since.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!_isClosed)
        {
            _leaveShop();
        }

        base.OnDestroy();
    }

    /// <summary>
    /// Looked up anew at each use, and null for a farm that has no entry, so callers must handle a
    /// missing offer.
    /// </summary>
    private GameData.CropShopInfo? _shopInfo => GameData.getInstance().cropShopInfoDic.GetValueOrDefault(_farmID);

    private void _leaveShop()
    {
        _isClosed = true;
        var gameData = GameData.getInstance();
        gameData.updateCoinList.Remove(this);
        gameData.isOpenShop = false;
    }

    private void _activeShopTap(CROP_SHOP_TYPE type)
    {
        // Selecting the tab already on show changes nothing, which keeps its rows and scroll
        // position.
        if (_cropShopType == type)
        {
            return;
        }

        // The builders only append, so old rows must be gone and _positionY back at 0 before one
        // runs.
        _clearRows();
        // Every tab is first put in its unselected look with both counters hidden; the case below
        // then undoes this for the chosen tab alone.
        cropTapOff?.SetActive(true);
        cropShopUpgradeTapOff?.SetActive(true);
        hiddenTapOff?.SetActive(true);
        godTapOff?.SetActive(true);
        coinBg?.SetActive(false);
        gemBg?.SetActive(false);
        _cropShopType = type;
        switch (type)
        {
            case CROP_SHOP_TYPE.CROP:
                cropTapOff?.SetActive(false);
                coinBg?.SetActive(true);
                _showGemCounter(gemBesideCoin);
                _activeCropShop();
                break;
            case CROP_SHOP_TYPE.UPGRADE:
                cropShopUpgradeTapOff?.SetActive(false);
                _showGemCounter(gemAlone);
                _activeUpgradeShop();
                break;
            // The god tab turns neither counter back on.
            case CROP_SHOP_TYPE.GOD:
                godTapOff?.SetActive(false);
                _activeGodShop();
                break;
            default:
                hiddenTapOff?.SetActive(false);
                _showGemCounter(gemAlone);
                _activeHiddenShop();
                break;
        }

        // Brings the counters and the newly built crop rows in line with the current purse.
        updateCoin();
    }

    private void _showGemCounter(Vector3 position)
    {
        if (gemBg != null)
        {
            gemBg.SetActive(true);
            gemBg.LocalPosition = position;
        }
    }

    private void _updateGemCount() =>
        setText(gemLabel, GameData.getInstance().playerInfo.gemCount.ToString(CultureInfo.InvariantCulture));

    private void _clearRows()
    {
        foreach (var row in _cellList)
        {
            row.Owner.Destroy();
        }

        _cellList.Clear();
        // Without this the next tab's first row would start below the place where the old list
        // ended.
        _positionY = 0f;
    }

    /// <summary>A row from its template under the panel, at the next row place.</summary>
    private T? _addRow<T>(string prefabName)
        where T : Component
    {
        if (cropShopCellPanel == null || GameData.getInstance().getPrefab(prefabName, cropShopCellPanel) is not { } made)
        {
            return null;
        }

        if (made.GetComponent<T>() is not { } row)
        {
            // The object already hangs under the panel, so without this it would remain there
            // outside _cellList, where _clearRows could not reach it.
            made.Destroy();
            return null;
        }

        // The first row stands at 0, the second at -150, the third at -300.
        made.LocalPosition = new Vector3(0f, _positionY, 0f);
        _positionY -= ROW_STEP;
        _cellList.Add(row);
        return row;
    }

    /// <summary>Scroll back to the top with the list as tall as its rows.</summary>
    private void _resetScroll(float height)
    {
        if (scrollView != null)
        {
            scrollView.ContentHeight = height;
            scrollView.ResetPosition();
        }
    }

    /// <summary>
    /// Handed to each crop row as its purchase callback. Only the hidden tab loses rows here; on
    /// the crop tab they stay and are refreshed by updateCoin.
    /// </summary>
    private void _updateCropShop()
    {
        updateCoin();
        if (_cropShopType == CROP_SHOP_TYPE.HIDDEN)
        {
            _removeBoughtHiddenRows();
        }

        if (soundBuy != null)
        {
            GameData.getInstance().mainGame?.playAudioClip(soundBuy);
        }
    }

    /// <summary>A hidden crop sells once: bought rows leave, the rest close up, and an empty offer ends.</summary>
    private void _removeBoughtHiddenRows()
    {
        // Going backwards means RemoveAt shifts only rows already visited, so none is skipped.
        for (int index = _cellList.Count - 1; index >= 0; index--)
        {
            if (_cellList[index] is CropShopCellManager { isBuyHiddenCrop: true } bought)
            {
                bought.Owner.Destroy();
                _cellList.RemoveAt(index);
            }
        }

        // Places are dealt out again from the top: if the upper of two rows was bought, the other
        // moves from -150 to 0 and the list height becomes 150.
        _positionY = 0f;
        foreach (var row in _cellList)
        {
            row.Owner.LocalPosition = new Vector3(0f, _positionY, 0f);
            _positionY -= ROW_STEP;
        }

        if (_cellList.Count == 0)
        {
            GameData.getInstance().initHiddenShop(_farmID);
        }

        _resetScroll(-_positionY);
    }

    private void _runTextCellAction()
    {
        if (textCell == null)
        {
            return;
        }

        var notice = textCell.Owner;
        var tweens = Runtime.Tweens;
        // A notice still running from an earlier call is stopped first, as its fade would
        // otherwise hide the new one partway. Activation follows the stop, so the notice is
        // visible whatever state the earlier run left.
        tweens.StopAll(notice);
        notice.SetActive(true);
        notice.LocalPosition = textCellStart;
        tweens.Position(notice, textCellStart + textCellRise, 1.2f, from: textCellStart);
        // The fade lasts as long as the rise, so the notice is switched off when it has reached
        // the top.
        tweens.Alpha(notice, 0f, 1.2f, from: 1f, onComplete: () => notice.SetActive(false));
    }

    /// <summary>
    /// Scene parts may be left unassigned; this and setText skip a missing one so that callers need
    /// no check.
    /// </summary>
    private static void setImage(InterfaceSprite? sprite, string image)
    {
        if (sprite != null)
        {
            sprite.ImageName = image;
        }
    }

    private static void setText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
