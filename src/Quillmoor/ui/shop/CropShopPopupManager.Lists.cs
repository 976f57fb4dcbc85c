/*
 * Fills the popup's list for whichever tab is being opened, decides whether the hidden offer
 * appears, and runs the tutorial's free first crop. The tab switch empties _cellList and zeroes
 * _positionY, then calls one of the _active methods here, which appends rows through _addRow and
 * ends by giving the scroll view its height. The order of those calls is the order on screen. The
 * draw for the hidden offer runs earlier, during set-up, and leaves its result in the farm's shop
 * info for the hidden tab to read.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Save;

namespace Quillmoor.UI;

/// <summary>The four tabs' lists, the hidden offer's draw and the tutorial's first purchase.</summary>
public sealed partial class CropShopPopupManager
{
    /// <summary>Farm level from which the hidden offer can open, and the openings counted before its first chance.</summary>
    public const int HIDDEN_SHOP_FARM_LEVEL = 10;
    public const int HIDDEN_SHOP_MIN_OPENINGS = 3;
    /// <summary>
    /// Counted in seconds: Update shows a full 300 as "5:00".
    /// </summary>
    public const float HIDDEN_SHOP_TIME = 300f;

    /// <summary>Farm level above which the crop tab opens with two gem rows.</summary>
    public const int GEM_ROW_FARM_LEVEL = 8;

    /// <summary>
    /// The gem rows go in first, then the offered crops from the last entry of the list to the
    /// first, then one locked row at the bottom.
    /// </summary>
    private void _activeCropShop()
    {
        var gameData = GameData.getInstance();
        int farmLevel = gameData.getCropMaxLevel(_farmID);
        var coinList = gameData.getCropShopList(_farmID);
        coinList.Reverse();
        // The comparison is strict, so farm level 8 gets no gem rows, while level 9 gets crops of
        // levels 7 and 6.
        if (farmLevel > GEM_ROW_FARM_LEVEL)
        {
            _addHiddenCropList(gameData, farmLevel);
        }

        foreach (var cropID in coinList)
        {
            // A video offer that is on for the crop's level replaces the coin payment, and such a
            // row does not count as a tutorial row.
            var payment = _isVideoOffer(gameData.getCropLevel(_farmID, cropID)) ? GameData.PAYMENT_ID.video : GameData.PAYMENT_ID.coin;
            bool isTutorialRow = _isTutorial && payment == GameData.PAYMENT_ID.coin;
            _addCropRow(cropID, false, payment, false, 0, isTutorialRow);
        }

        _addCropRow(GameData.CROP_ID.carrot, true, GameData.PAYMENT_ID.coin, false, 0, false);
        // One save after the loop covers however many rows carry the new mark.
        if (_cellList.Exists(row => row is CropShopCellManager { isNewMark: true }))
        {
            SaveData.getInstance().updateSaveData();
        }

        // This and the video check search _cellList, so they must come after the rows are built.
        _grantTutorialPrice();
        _checkLoadedVideo();
        // _positionY has gone down one ROW_STEP per row, so four rows leave -600 and a height of
        // 600.
        _resetScroll(-_positionY);
    }

    /// <summary>The two gem rows: two and three levels below the farm level, the lower at a share of the upper's price.</summary>
    private void _addHiddenCropList(GameData gameData, int farmLevel)
    {
        // A carrot farm at level 14 offers level 12 for 30 gems and level 11 for 18, the lower
        // price being 0.6 of the upper.
        int upperPrice = CropShopPrices.getCropGemPrice(_farmID, farmLevel - 2);
        int[] prices = [upperPrice, CropShopPrices.getLowerGemPrice(upperPrice)];
        for (int index = 0; index < prices.Length; index++)
        {
            int level = farmLevel - 2 - index;
            var payment = _isVideoOffer(level) ? GameData.PAYMENT_ID.video : GameData.PAYMENT_ID.gem;
            _addCropRow(gameData.getCropID(_farmID, level), false, payment, true, prices[index], false);
        }
    }

    private void _activeHiddenShop()
    {
        if (_shopInfo is { isShowHiddenShop: true } shop)
        {
            // Prices go by position and the loop stops at the shorter list; the two crops stored
            // by the draw cost 100 and 40 gems.
            for (int index = 0; index < shop.hiddenCropList.Count && index < CropShopPrices.hiddenGemPrices.Length; index++)
            {
                _addCropRow(shop.hiddenCropList[index], false, GameData.PAYMENT_ID.gem, true, CropShopPrices.hiddenGemPrices[index], false);
            }
        }

        _resetScroll(-_positionY);
    }

    private void _activeUpgradeShop()
    {
        GameData.EVERASTING_ITEM_ID[] items =
            [GameData.EVERASTING_ITEM_ID.FEVER, CropShopUpgradeCellManager.workUpgradeOf(_farmID), .. _sharedUpgrades];
        foreach (var item in items)
        {
            // Each row gets the gem label's refresh and the shop's own close as callbacks, so
            // closing from a row still obeys the tutorial's hold.
            _addRow<CropShopUpgradeCellManager>(cropShopUpgradeCellPrefab)?.initCropShopUpgradeCell(item, _farmID, _updateGemCount, onSelectClose);
        }

        _resetScroll(-_positionY);
    }

    private void _activeGodShop()
    {
        var gameData = GameData.getInstance();
        // A farm without data counts as god level 0, and one without abilities gives an empty tab.
        int godLevel = gameData.farmDataDic.GetValueOrDefault(_farmID)?.godLevel ?? 0;
        var abilities = gameData.godAbilityInfoDic.GetValueOrDefault(_farmID) ?? [];
        for (int index = 0; index < abilities.Count; index++)
        {
            var ability = abilities[index];
            var card = _addRow<CropShopGodCellManager>(cropShopGodCellPrefab);
            if (card == null)
            {
                // The index still advances, so the remaining cards keep their own grid places.
                continue;
            }

            // This overrides the single-column place given by _addRow, which is why the height
            // below comes from the grid and not from _positionY.
            card.Owner.LocalPosition = GodAbilityCard.gridPosition(index) - new Vector3(0f, godCardDrop, 0f);
            card.initCell(ability.openLevel, ability.godAbility, ability.conditionID, ability.conditionCount, godLevel < ability.openLevel);
        }

        _resetScroll(GodAbilityCard.gridHeight(abilities.Count) + godCardDrop);
    }

    private void _addCropRow(GameData.CROP_ID cropID, bool isLock, GameData.PAYMENT_ID payment, bool isHiddenCell, int gemPrice, bool isTutorialRow) =>
        _addRow<CropShopCellManager>(cropShopCellPrefab)?.initCell(
            _farmID, cropID, isLock, _updateCropShop, _runTextCellAction, payment, isHiddenCell, gemPrice, isTutorialRow,
            isTutorialRow ? _tutorialBuyComplete : null);

    private bool _isVideoOffer(int level) => _shopInfo?.videoInfoList.Exists(offer => offer.level == level && offer.isOn) ?? false;

    /// <summary>
    /// The tutorial's first crop is free: its price goes to the purse once for the shop's tutorial step, however
    /// often the crop tab is built again.
    /// </summary>
    private void _grantTutorialPrice()
    {
        // Without the granted flag, each return to the crop tab before the purchase would pay the
        // price again.
        if (!_isTutorial || _isTutorialPriceGranted || _isBuyTutorialCrop)
        {
            return;
        }

        foreach (var row in _cellList)
        {
            // In the tutorial several coin rows may be marked; the return below lets only the
            // first one found pay out. If none is found the flag stays unset and the next build
            // tries again.
            if (row is CropShopCellManager { isTutorial: true } tutorialRow)
            {
                _isTutorialPriceGranted = true;
                var gameData = GameData.getInstance();
                gameData.coinCount += tutorialRow.price;
                SaveData.getInstance().updateCoinCount(false);
                gameData.mainUI?.updateCoinUI();
                _putTutorialHand(tutorialRow.Owner, tutorialRowHand);
                return;
            }
        }
    }

    private void _tutorialBuyComplete()
    {
        // Set through the tutorial row's callback; onSelectClose refuses to close the tutorial
        // shop until this is true.
        _isBuyTutorialCrop = true;
        _putTutorialHand(Owner, tutorialCloseHand);
    }

    /// <summary>One tapping hand at a time: on the tutorial row, then on the close button.</summary>
    private void _putTutorialHand(SceneObject parent, Vector3 position)
    {
        _tutorialHand?.Destroy();
        _tutorialHand = GameData.getInstance().getPrefab(Tutorial.TutorialHandManager.tutorialHandPrefab, parent);
        if (_tutorialHand != null)
        {
            _tutorialHand.LocalPosition = position;
            _tutorialHand.GetComponent<Tutorial.TutorialHandManager>()?.playHandAnimation(Tutorial.TutorialHandManager.TUTORIAL_HAND_TYPE.TAP);
        }
    }

    /// <summary>One question for all video rows: the advert layer keeps a single receiver for the answer.</summary>
    private void _checkLoadedVideo()
    {
        // The array is a copy, so the answer goes to the rows that asked even if _cellList has
        // been cleared meanwhile.
        var videoRows = _cellList.OfType<CropShopCellManager>().Where(row => row.paymentID == GameData.PAYMENT_ID.video).ToArray();
        if (videoRows.Length == 0)
        {
            return;
        }

        GameData.getInstance().isLoadedVideo(isLoaded =>
        {
            foreach (var row in videoRows)
            {
                row.completeLoadVideo(isLoaded);
            }
        });
    }

    private void _updateShowHiddenShop(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        int farmLevel = gameData.getCropMaxLevel(farmID);
        // An opening turned away here is not counted towards the draw.
        if (farmLevel < HIDDEN_SHOP_FARM_LEVEL || _shopInfo is not { } shop || shop.isShowHiddenShop || shop.isShopNextTime)
        {
            return;
        }

        shop.shopOpenCount++;
        // The chance grows with the count: at 3 a roll of 30 or less wins, at 10 a roll of 100 or
        // less, and from 100 on no roll can fail.
        if (shop.shopOpenCount < HIDDEN_SHOP_MIN_OPENINGS || Runtime.Random.Range(0, 1000) > 10 * shop.shopOpenCount)
        {
            return;
        }

        shop.isShowHiddenShop = true;
        shop.hiddenShopTime = HIDDEN_SHOP_TIME;
        // The higher crop comes first to meet the higher price: at farm level 12 the offer holds
        // levels 11 and 10.
        shop.hiddenCropList = [gameData.getCropID(farmID, farmLevel - 1), gameData.getCropID(farmID, farmLevel - 2)];
    }
}
