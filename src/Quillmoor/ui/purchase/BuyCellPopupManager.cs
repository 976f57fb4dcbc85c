/*
 * Offers one more cell for the current farm and carries out the purchase. initBuyCellPopup works
 * out the next cell, its price and whether it can be bought; onSelectBuyButton depends on those
 * stored values. Buying takes the coins, raises the cell count in memory and in the save, writes
 * it, and then updates the board, the coin display and the achievements. The shared
 * isOpenBuyCellPopup flag is set by init and cleared by close.
 */
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Text;

namespace Quillmoor.UI.Purchase;

/// <summary>Sells the current farm's next cell for coins; in the cell tutorial the cell is free and the popup only closes by buying.</summary>
public sealed class BuyCellPopupManager : PopupUI, IBuyCellPopup
{
    public const string buyCellPopupPrefab = MainGameManager.buyCellPopupPrefab;

    private GameData.FARM_ID _farmID;
    private int _nextCellCount;
    private BigInteger _price;
    private bool _isActiveBuyButton;
    private bool _isTutorial;

    public InterfaceSprite? cell { get; set; }

    public Button? buyButton { get; set; }

    public Label? priceLabel { get; set; }

    public Label? coinLabel { get; set; }

    public SceneObject? tutorialHand { get; set; }

    public InterfaceSprite? titleText { get; set; }

    public int nextCellCount => _nextCellCount;

    public BigInteger price => _price;

    public bool isActiveBuyButton => _isActiveBuyButton;

    public void initBuyCellPopup(GameData.FARM_ID farmID, int cellCount, bool isTutorial)
    {
        var gameData = GameData.getInstance();
        gameData.isOpenBuyCellPopup = true;
        PopupManager.setImage(titleText, "ui_popup_title_newcell_" + LanguageManager.getInstance().getCountryCode());
        _farmID = farmID;
        _isTutorial = isTutorial;
        // This is the farm's total after the purchase, not an index: a farm with 5 cells is
        // offered number 6, at the price the table gives for 6.
        _nextCellCount = cellCount + 1;
        _price = LevelData.getInstance().getCellPrice(farmID, _nextCellCount);
        gameData.mainGame?.getCellBuy()?.hideCellEffect();
        PopupManager.setImage(cell, "tile_" + farmID);
        PurchaseLabels.setText(priceLabel, gameData.getUnitToString(_price));

        // A full farm has no next place: the table answers no price there, and nothing is for sale.
        bool isForSale = cellCount < GameData.MAX_CELL && _price > 0;
        tutorialHand?.SetActive(false);
        // The tutorial cell is made free by giving the player its price up front: with 50 coins
        // and a price of 300 the count becomes 350, and buying brings it back to 50. This must
        // come before the affordability check below, or a poor player would find the button
        // locked.
        if (isTutorial && isForSale)
        {
            gameData.coinCount += _price;
            tutorialHand?.SetActive(true);
        }

        _isActiveBuyButton = isForSale && gameData.coinCount >= _price;
        GameData.setLockButton(buyButton, !_isActiveBuyButton);
        PurchaseLabels.setText(coinLabel, gameData.getUnitToString(gameData.coinCount));
    }

    public void onSelectBuyButton()
    {
        var gameData = GameData.getInstance();
        // The coins are compared again because the count is shared and may have dropped since the
        // popup opened; the purchase must not take it below zero.
        if (!_isActiveBuyButton || gameData.coinCount < _price)
        {
            return;
        }

        // Spent once: a second click before the popup is gone finds the button off.
        _isActiveBuyButton = false;
        var saveData = SaveData.getInstance();
        gameData.coinCount -= _price;
        // The farm in memory and the save each hold their own cell count, so both are set to the
        // same number.
        if (gameData.farmDataDic.TryGetValue(_farmID, out var farm))
        {
            farm.cellCount = _nextCellCount;
        }

        saveData.setFarmCellCount(_farmID, _nextCellCount, false);
        saveData.updateCoinCount(false);
        // The cell count and the coins were passed on with false and are written here together, so
        // the save does not hold one without the other.
        saveData.updateSaveData();
        // The board gets the old count: when cell 6 is bought, 5 is passed.
        gameData.mainGame?.unlockFarmCell(_farmID, _nextCellCount - 1);
        gameData.mainUI?.updateCoinUI();
        Platform.ConnectManager.getInstance().checkCellAchievement(_farmID);
        _isTutorial = false;
        close();
    }

    /// <summary>
    /// During the tutorial a close request is refused. Buying gets past this by calling close
    /// directly.
    /// </summary>
    public override void onSelectClose()
    {
        if (_isTutorial)
        {
            return;
        }

        close();
    }

    /// <summary>
    /// Both ways out, buying and closing, come through here, so the shared flag is cleared whenever
    /// the popup is removed by its own buttons.
    /// </summary>
    private void close()
    {
        GameData.getInstance().isOpenBuyCellPopup = false;
        destroyPopup();
    }
}
