/*
 * Runs one gem upgrade row from display to purchase. initCropShopUpgradeCell comes first: it
 * stores the item, farm and callbacks, and updateCell then derives from GameData whether the row
 * is open, its price and its icon. onSelectBuyButton relies on that cached state, takes the gems,
 * records the upgrade, saves and refreshes the row. A fever leaves this path early: it starts a
 * buff and closes the popup without recording a purchase.
 */
using System.Globalization;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Text;
using Quillmoor.Platform;

namespace Quillmoor.UI;

/// <summary>One permanent gem upgrade: the farm's work-crop level, the coin bonus, the pet box or a fever at once.</summary>
public sealed class CropShopUpgradeCellManager : Component
{
    public const string buyEffectClip = "effect_gem";

    private GameData.EVERASTING_ITEM_ID _everastingItemID;
    private GameData.FARM_ID _farmID;
    /// <summary>
    /// Price and open state are cached by updateCell and reused by the buy handler, so the row must
    /// be refreshed whenever gems, farm level or the buff change.
    /// </summary>
    private int _price;
    private bool _isActiveCell;
    private Action? _updateGemCount;
    private Action? _closePopup;
    private readonly PurchaseGuard _purchaseGuard = new();

    public InterfaceSprite? cellBg { get; set; }

    public InterfaceSprite? icon { get; set; }

    public InterfaceSprite? cropIcon { get; set; }

    public SceneObject? cropIconBg { get; set; }

    public Button? buyButton { get; set; }

    public Label? priceLabel { get; set; }

    public Label? nameLabel { get; set; }

    public Label? descriptionLabel { get; set; }

    public ClipAnimator? buyEffect { get; set; }

    public SceneObject? upgradePrice { get; set; }

    public SceneObject? upgradeMax { get; set; }

    public GameData.EVERASTING_ITEM_ID everastingItemID => _everastingItemID;

    public bool isActiveCell => _isActiveCell;

    public int price => _price;

    /// <summary>The farm's work upgrade item (carrot → <c>UPGRADE_WORK_CARROT</c> … robot → <c>UPGRADE_WORK_ROBOT</c>).</summary>
    public static GameData.EVERASTING_ITEM_ID workUpgradeOf(GameData.FARM_ID farmID) => farmID switch
    {
        GameData.FARM_ID.potato => GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_POTATO,
        GameData.FARM_ID.fish => GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_FISH,
        GameData.FARM_ID.zombie => GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_ZOMBIE,
        GameData.FARM_ID.robot => GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_ROBOT,
        _ => GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT,
    };

    /// <summary>
    /// The effect object is hidden here because only a purchase should show it; the callbacks are
    /// stored before the first refresh.
    /// </summary>
    public void initCropShopUpgradeCell(GameData.EVERASTING_ITEM_ID everastingItemID, GameData.FARM_ID farmID, Action updateGemCount, Action closePopup)
    {
        _everastingItemID = everastingItemID;
        _farmID = farmID;
        _updateGemCount = updateGemCount;
        _closePopup = closePopup;
        buyEffect?.Owner.SetActive(false);
        updateCell();
    }

    /// <summary>
    /// Recomputes the whole row from the current data, so it can be called repeatedly. A missing
    /// item counts as bought zero times.
    /// </summary>
    public void updateCell()
    {
        var gameData = GameData.getInstance();
        var item = _item(gameData);
        // The row is reopened first because the checks below can only close it; without this reset
        // a closed row would stay closed.
        _isActiveCell = true;
        upgradeMax?.SetActive(false);
        upgradePrice?.SetActive(true);
        int buyCount = item?.buyCount ?? 0;
        if (item is { isOnce: true })
        {
            ShopRowParts.setImage(cellBg, "ui_shop_upgrade_cell_2");
            if (buyCount > 0)
            {
                _closeRow();
            }
        }
        else
        {
            ShopRowParts.setImage(cellBg, "ui_shop_upgrade_cell");
            if (_isWorkUpgrade)
            {
                int farmLevel = gameData.getCropMaxLevel(_farmID);
                // The work level is buyCount + 1, and it may reach neither past the farm's highest
                // crop level nor past the fixed cap. With farm level 5, four purchases give work
                // level 5 and close the row.
                if (buyCount >= farmLevel - 1 || buyCount >= CropShopPopupManager.MAX_CROP_UPGRADE_LEVEL - 1)
                {
                    _closeRow();
                }
            }
            else if (_everastingItemID == GameData.EVERASTING_ITEM_ID.FEVER && gameData.getIsActiveBuff())
            {
                _closeRow();
            }
        }

        _updateIcon(gameData, buyCount);
        // The price depends on how often the item was bought, and it must be set before the lock
        // check below compares it with the gems.
        _price = gameData.getEverastingItemPrice(_everastingItemID, buyCount);
        if (priceLabel != null)
        {
            priceLabel.Text = _price.ToString(CultureInfo.InvariantCulture);
        }

        GameData.setLockButton(buyButton, !_isActiveCell || gameData.playerInfo.gemCount < _price);
        updateCellDescription();
    }

    public void updateCellDescription()
    {
        var language = LanguageManager.getInstance();
        string itemName = _everastingItemID.ToString();
        if (nameLabel != null)
        {
            nameLabel.Text = language.getEverastingItemText(itemName, LanguageManager.EVERASTING_TEXT_TYPE.NAME);
        }

        if (descriptionLabel != null)
        {
            descriptionLabel.Text = language.getEverastingItemText(itemName, LanguageManager.EVERASTING_TEXT_TYPE.DESCRIPTION);
        }
    }

    /// <summary>
    /// Checks everything again instead of relying on the button's lock. A missing item or a price
    /// of zero or less buys nothing, while gems equal to the price are enough.
    /// </summary>
    public void onSelectBuyButton()
    {
        var gameData = GameData.getInstance();
        var item = _item(gameData);
        if (!_isActiveCell || item == null || _price <= 0 || gameData.playerInfo.gemCount < _price || _purchaseGuard.isHeld(Runtime))
        {
            return;
        }

        // Held before paying: a work upgrade leaves the row open for its next level, so a second
        // landing of the same press would otherwise buy that too.
        _purchaseGuard.hold(Runtime);

        var saveData = SaveData.getInstance();
        gameData.playerInfo.gemCount -= _price;
        saveData.setPlayerData(GameData.PLAYER_DATA.GEM, gameData.playerInfo.gemCount, false);
        _updateGemCount?.Invoke();
        // The fever returns before the item is added, so its buyCount stays unchanged here and it
        // can be bought again later. The gems are saved before the buff starts.
        if (_everastingItemID == GameData.EVERASTING_ITEM_ID.FEVER)
        {
            AnalyticsManager.getInstance().sendUpgradeShop(AnalyticsManager.ANALYTICS_PARAMETER_NAME.upgradeshop_fever);
            saveData.updateSaveData();
            gameData.mainGame?.activeBuff(GameData.BUFF_ID.RAIN);
            gameData.mainUI?.updateGemUI();
            _closePopup?.Invoke();
            return;
        }

        saveData.addEverastingItem(_everastingItemID, 1, false);
        if (_isWorkUpgrade)
        {
            // The loaded item is raised alongside the save record, because updateCell reads its
            // count from GameData. A first purchase makes buyCount 1, reported as work level 2.
            item.buyCount++;
            gameData.mainUI?.updatePlayerCropID(_farmID);
            AnalyticsManager.getInstance().sendUpgradeCropLevel(_farmID, item.buyCount + 1);
        }
        else
        {
            // The coin bonus and pet box are owned or not, so the count is set to 1 rather than
            // raised.
            item.buyCount = 1;
            item.isActive = true;
            AnalyticsManager.getInstance().sendUpgradeShop(_everastingItemID == GameData.EVERASTING_ITEM_ID.COIN
                ? AnalyticsManager.ANALYTICS_PARAMETER_NAME.upgradeshop_coin
                : AnalyticsManager.ANALYTICS_PARAMETER_NAME.upgradeshop_pet);
        }

        ShopRowParts.playOnce(buyEffect, buyEffectClip);
        saveData.updateSaveData();
        gameData.mainUI?.updateGemUI();
        // Runs last so that the row shows the new count, next price and remaining gems, or closes
        // at its limit.
        updateCell();
    }

    /// <summary>
    /// A range test over the enum's order: a value placed between the carrot and robot entries
    /// would be treated as a work upgrade.
    /// </summary>
    private bool _isWorkUpgrade => _everastingItemID is >= GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_CARROT and <= GameData.EVERASTING_ITEM_ID.UPGRADE_WORK_ROBOT;

    private GameData.EverastingItemInfo? _item(GameData gameData) => gameData.everastingItemDic.GetValueOrDefault(_everastingItemID);

    private void _closeRow()
    {
        _isActiveCell = false;
        upgradeMax?.SetActive(true);
        upgradePrice?.SetActive(false);
    }

    /// <summary>
    /// The plain icon and the framed crop icon exclude each other. A work upgrade shows the crop of
    /// its present level, so buyCount 3 asks for level 4; with none bought it uses the farm's
    /// "normal" image, such as ui_icon_potatonormal.
    /// </summary>
    private void _updateIcon(GameData gameData, int buyCount)
    {
        string? plainIcon = _everastingItemID switch
        {
            GameData.EVERASTING_ITEM_ID.FEVER => "ui_icon_upgrade_fever",
            GameData.EVERASTING_ITEM_ID.COIN => "ui_icon_upgrade_coin",
            GameData.EVERASTING_ITEM_ID.PET_BOX => "ui_icon_upgrade_pet",
            _ => null,
        };
        icon?.Owner.SetActive(plainIcon != null);
        cropIconBg?.SetActive(plainIcon == null);
        cropIcon?.Owner.SetActive(plainIcon == null);
        if (plainIcon != null)
        {
            ShopRowParts.setImage(icon, plainIcon);
            return;
        }

        ShopRowParts.setImage(cropIcon, buyCount > 0
            ? "ui_icon_" + gameData.getCropID(_farmID, buyCount + 1)
            : "ui_icon_" + _farmID + "normal");
    }
}
