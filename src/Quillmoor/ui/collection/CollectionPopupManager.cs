/*
 * Runs the book's two pages and the choice of farm. initCollectionPopup first works out the last
 * farm that can be shown, then sets up the buttons, builds the chosen farm's cards, prepares the
 * story page and shows the crop page. Farm buttons and arrows all lead to _activeTap, which
 * rebuilds the cards through _createCollectionCell, while the page tabs lead to _activeCollection,
 * which only switches what is visible. Closing destroys the popup and then tells the opener.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI.Collection;

/// <summary>
/// The collection book: per bought farm, a card for every crop of its chain (discovered or not, with how often it was
/// obtained) and the farm's completion rate; a second page replays the opening and the story scenes seen.
/// </summary>
public sealed class CollectionPopupManager : PopupUI
{
    public const string collectionPopupPrefab = "collectionPopupPrefab";
    public const string collectionInfomationPrefab = "collectionInfomationPrefab";
    public const string titlePrefix = "ui_popup_title_collection_";
    public const string rateCaptionPrefix = "ui_collection_text_collection_";
    public const string farmIconPrefix = "ui_shop_button_crop_";
    public const string lockedFarmPrefix = "ui_collection_lock_";

    private readonly List<CollectionPopupCellManager> _cellList = [];
    /// <summary>
    /// Null until a farm has been shown, so the first _activeTap always builds the cards; a plain
    /// enum would start on a real value and could be mistaken for a repeat.
    /// </summary>
    private GameData.FARM_ID? _selectedFarmID;
    private GameData.FARM_ID _nowFarmID;
    private GameData.FARM_ID _maxFarmID;
    /// <summary>
    /// Null until a page has been shown, so the first _activeCollection call sets the visibility of
    /// both pages and tabs instead of returning early.
    /// </summary>
    private COLLECTION_TYPE? _collectionType;
    private Action? _completeClosePopup;

    public string collectionPopupCellPrefab { get; set; } = "collectionPopupCellPrefab";

    public InterfaceSprite? titleText { get; set; }

    public SceneObject? collectionCellPanel { get; set; }

    public ScrollView? scrollView { get; set; }

    public SceneObject? cropTapOff { get; set; }

    public SceneObject? eventTapOff { get; set; }

    /// <summary>The shown farm's icon.</summary>
    public InterfaceSprite? cropIcon { get; set; }

    public SceneObject? leftButton { get; set; }

    public SceneObject? rightButton { get; set; }

    /// <summary>The five farm buttons, in farm order.</summary>
    public List<Button> farmButtonList { get; } = [];

    public SceneObject? collectionCrop { get; set; }

    public SceneObject? collectionEvent { get; set; }

    public CollectionPopupEventManager? collectionPopupEvent { get; set; }

    /// <summary>Farm level over the chain's length ("13/30").</summary>
    public Label? collectionLabel { get; set; }

    public InterfaceSprite? collectionRateText { get; set; }

    /// <summary>The completion rate ("43%").</summary>
    public Label? collectionRateLabel { get; set; }

    /// <summary>Where the cards stand: four columns, one row step down per four cards.</summary>
    public float[] cardColumnX { get; set; } = [0f];

    public float cardRowStep { get; set; }

    public GameData.FARM_ID nowFarmID => _nowFarmID;

    public GameData.FARM_ID maxFarmID => _maxFarmID;

    public COLLECTION_TYPE? collectionType => _collectionType;

    /// <summary>The shown farm's cards, in chain order.</summary>
    public IReadOnlyList<CollectionPopupCellManager> cellList => _cellList;

    /// <summary>The completion rate in whole percent: the share of the chain's levels the farm has reached.</summary>
    public static int getCollectionRate(int farmLevel, int maxLevel) =>
        maxLevel <= 0 ? 0 : (int)(Math.Clamp(farmLevel, 0, maxLevel) * 100L / maxLevel);

    public void initCollectionPopup(GameData.FARM_ID nowFarmID, Action completeClosePopup)
    {
        _completeClosePopup = completeClosePopup;
        // This has to come before the farm buttons and the first farm are set up, since
        // _isPageable compares against _maxFarmID.
        _maxFarmID = _getMaxFarmID();
        // With only the first farm available the arrows would lead back to the same farm, so they
        // are hidden.
        bool isPaging = _maxFarmID != GameData.FARM_ID.carrot;
        leftButton?.SetActive(isPaging);
        rightButton?.SetActive(isPaging);
        _initFarmButtons();
        // A requested farm outside the pageable range falls back to the first one.
        _activeTap(_isPageable(nowFarmID) ? nowFarmID : GameData.FARM_ID.carrot);
        // The story page receives this popup's own close method, so replaying the opening closes
        // the whole book and also runs the opener's callback.
        collectionPopupEvent?.initCollectionPopupEvent(onSelectClose);
        _activeCollection(COLLECTION_TYPE.CROP);

        var countryCode = LanguageManager.getInstance().getCountryCode();
        PopupManager.setImage(titleText, titlePrefix + countryCode);
        PopupManager.setImage(collectionRateText, rateCaptionPrefix + countryCode);
    }

    public void onSelectCropTap() => _activeCollection(COLLECTION_TYPE.CROP);

    public void onSelectEventTap() => _activeCollection(COLLECTION_TYPE.EVENT);

    /// <summary>The previous bought farm; from the first, the last bought one.</summary>
    public void onSelectLeftButton() => _activeTap(_nowFarmID > GameData.FARM_ID.carrot ? _nowFarmID - 1 : _maxFarmID);

    /// <summary>The next bought farm; after the last bought one, the first.</summary>
    public void onSelectRightButton() => _activeTap(_nowFarmID < _maxFarmID ? _nowFarmID + 1 : GameData.FARM_ID.carrot);

    public void onSelectCarrot() => _onSelectFarm(GameData.FARM_ID.carrot);

    public void onSelectPotato() => _onSelectFarm(GameData.FARM_ID.potato);

    public void onSelectFish() => _onSelectFarm(GameData.FARM_ID.fish);

    public void onSelectZombie() => _onSelectFarm(GameData.FARM_ID.zombie);

    public void onSelectRobot() => _onSelectFarm(GameData.FARM_ID.robot);

    public override void onSelectClose()
    {
        destroyPopup();
        var complete = _completeClosePopup;
        // The callback is cleared before it runs, so a second close, even one made from inside the
        // callback, does not invoke it again.
        _completeClosePopup = null;
        complete?.Invoke();
    }


    /// <summary>The last farm, in farm order, before the first one not bought; the first farm always counts.</summary>
    private static GameData.FARM_ID _getMaxFarmID()
    {
        var saveData = SaveData.getInstance();
        var maxFarmID = GameData.FARM_ID.carrot;
        foreach (var farmID in Enum.GetValues<GameData.FARM_ID>())
        {
            // The search stops at the first gap: if the second farm is bought, the third is not
            // and the fourth is, the result is the second. Paging therefore never lands on a farm
            // that is not bought.
            if (farmID != GameData.FARM_ID.carrot && !saveData.getIsOpenFarm(farmID))
            {
                break;
            }

            maxFarmID = farmID;
        }

        return maxFarmID;
    }

    private bool _isPageable(GameData.FARM_ID farmID) => farmID >= GameData.FARM_ID.carrot && farmID <= _maxFarmID;

    /// <summary>A farm not yet bought keeps its button locked, showing its padlocked card.</summary>
    private void _initFarmButtons()
    {
        var farms = Enum.GetValues<GameData.FARM_ID>();
        // The loop ends at the shorter of the two lists, so a layout with fewer buttons than farms
        // still works. Buttons are matched to farms by position alone.
        for (int index = 0; index < farmButtonList.Count && index < farms.Length; index++)
        {
            var farmID = farms[index];
            bool isOpen = _isPageable(farmID);
            var button = farmButtonList[index];
            GameData.setLockButton(button, !isOpen);
            PopupManager.setImage(button.Owner.GetComponent<InterfaceSprite>(), (isOpen ? farmIconPrefix : lockedFarmPrefix) + farmID);
        }
    }

    private void _onSelectFarm(GameData.FARM_ID farmID)
    {
        // A farm beyond the last pageable one is ignored here too, independently of the lock on
        // its button.
        if (_isPageable(farmID))
        {
            _activeTap(farmID);
        }
    }

    private void _activeCollection(COLLECTION_TYPE type)
    {
        if (_collectionType == type)
        {
            return;
        }

        _collectionType = type;
        bool isCrop = type == COLLECTION_TYPE.CROP;
        collectionCrop?.SetActive(isCrop);
        collectionEvent?.SetActive(!isCrop);
        // Each "off" object is shown while its own tab is not the chosen one, so exactly one of
        // the two is set active.
        cropTapOff?.SetActive(!isCrop);
        eventTapOff?.SetActive(isCrop);
    }

    private void _activeTap(GameData.FARM_ID farmID)
    {
        // Choosing the farm already shown keeps its cards and the scroll position.
        if (_selectedFarmID == farmID)
        {
            return;
        }

        _selectedFarmID = farmID;
        PopupManager.setImage(cropIcon, farmIconPrefix + farmID);
        _createCollectionCell(farmID);
    }

    private void _createCollectionCell(GameData.FARM_ID farmID)
    {
        // The old cards' objects are destroyed before the list is cleared, since the list is what
        // this class uses to find them again.
        foreach (var card in _cellList)
        {
            card.Owner.Destroy();
        }

        _cellList.Clear();
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        // A farm without data counts as having no levels. The filter below then rejects every
        // crop, and the labels show "0%" and a maximum of 0.
        int maxLevel = gameData.farmDataDic.GetValueOrDefault(farmID)?.maxLevel ?? 0;
        int farmLevel = gameData.getCropMaxLevel(farmID);
        _setText(collectionRateLabel, getCollectionRate(farmLevel, maxLevel).ToString(CultureInfo.InvariantCulture) + "%");
        foreach (var (cropID, crop) in gameData.cropDataDic)
        {
            // Only this farm's crops with a level from 1 to maxLevel get a card. Cards take the
            // order in which cropDataDic yields them, as nothing is sorted here.
            if (crop.farmID != farmID || crop.level < 1 || crop.level > maxLevel || collectionCellPanel == null)
            {
                continue;
            }

            var made = gameData.getPrefab(collectionPopupCellPrefab, collectionCellPanel);
            if (made?.GetComponent<CollectionPopupCellManager>() is not { } card)
            {
                // An object without the card component is removed at once. It is not added to the
                // list, so the next card takes its place and no gap appears.
                made?.Destroy();
                continue;
            }

            int index = _cellList.Count;
            // The remainder picks the column and the whole quotient the row: with four columns,
            // index 5 stands in column 1 of row 1, one step below the top. cardColumnX must hold
            // at least one entry, or the division fails.
            made.LocalPosition = new Vector3(cardColumnX[index % cardColumnX.Length], -cardRowStep * (index / cardColumnX.Length), 0f);
            // The value of getCropDataIsNew is what the card takes as its discovered flag.
            card.initCollectionPopupCell(farmID, cropID, saveData.getCropDataIsNew(farmID, cropID));
            _cellList.Add(card);
        }

        if (scrollView != null)
        {
            // Rounds up so that a partly filled last row counts: 9 cards in four columns give (9 +
            // 3) / 4 = 3 rows.
            int rows = (_cellList.Count + cardColumnX.Length - 1) / cardColumnX.Length;
            scrollView.ContentHeight = rows * cardRowStep;
            scrollView.ResetPosition();
        }

        _setText(collectionLabel, farmLevel.ToString(CultureInfo.InvariantCulture) + "/" + maxLevel.ToString(CultureInfo.InvariantCulture));
        _nowFarmID = farmID;
    }

    private static void _setText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
