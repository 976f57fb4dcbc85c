/*
 * Drives one row of the crop shop, from its look to the purchase itself. The payment kind in
 * _paymentID steers it all: _updateBuyButton sets it along with the matching button and art, and
 * _updatePrice then works out the price and whether the button is locked, so a change of kind
 * needs both calls in that order. Presses and finished videos end in _buyCrop, which takes the
 * payment, places the box, saves, and calls back to the shop. updateShopCell and completeLoadVideo
 * later move a video row to coins or gems when its offer is spent or no video is ready.
 */
using System.Globalization;
using System.Numerics;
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

/// <summary>
/// One crop on sale, paid with coins, gems or a rewarded video. A bought crop waits as a hidden box on the first
/// free cell and drops when the shop closes.
/// </summary>
public sealed class CropShopCellManager : Component
{
    public const string newEffectClip = "effect_shop_new_";
    public const string coinBuyEffectClip = "shop_buy_effect";
    public const string gemBuyEffectClip = "effect_gem";

    private GameData.FARM_ID _farmID;
    private GameData.CROP_ID _cropID;
    private bool _isLock;
    private GameData.PAYMENT_ID _paymentID;
    /// <summary>
    /// Recomputed for coin rows only, and it is the amount _buyCrop takes, so the player pays the
    /// price last shown.
    /// </summary>
    private BigInteger _price;
    private int _gemPrice;
    private Action? _updateCropShop;
    private Action? _runTextCellAction;
    private bool _isTutorial;
    /// <summary>
    /// Set by the tutorial's coin purchase; coin presses on the row are ignored after it.
    /// </summary>
    private bool _isBuyTutorial;
    private Action? _tutorialBuyComplete;
    private bool _isHiddenCell;
    /// <summary>
    /// Held after each purchase; while it is held, presses on either button are dropped, so a quick
    /// second press does not buy again.
    /// </summary>
    private readonly PurchaseGuard _purchaseGuard = new();

    public InterfaceSprite? iconSprite { get; set; }

    public InterfaceSprite? cell { get; set; }

    public Label? nameLabel { get; set; }

    public Label? getCoinText { get; set; }

    public Label? getCoinLabel { get; set; }

    public Button? upgradeButton { get; set; }

    public InterfaceSprite? upgradeButtonIcon { get; set; }

    public Label? upgradePriceLabel { get; set; }

    public SceneObject? videoPanel { get; set; }

    public Button? videoButton { get; set; }

    public InterfaceSprite? videoText { get; set; }

    public ClipAnimator? buyEffect { get; set; }

    public Label? cropLevelLabel { get; set; }

    public SceneObject? lockPanel { get; set; }

    public ClipAnimator? newEffect { get; set; }

    /// <summary>The crop is new to the shop: its seen flag was set, for the popup to write once for all rows.</summary>
    public bool isNewMark { get; private set; }

    /// <summary>The row was bought with gems: on the hidden tab it leaves the list.</summary>
    public bool isBuyHiddenCrop { get; private set; }

    public GameData.CROP_ID cropID => _cropID;

    public GameData.PAYMENT_ID paymentID => _paymentID;

    /// <summary>The coin price of the next purchase.</summary>
    public BigInteger price => _price;

    public int gemPrice => _gemPrice;

    public bool isTutorial => _isTutorial;

    public void initCell(
        GameData.FARM_ID farmID,
        GameData.CROP_ID cropID,
        bool isLock,
        Action updateCropShop,
        Action runTextCellAction,
        GameData.PAYMENT_ID paymentID,
        bool isHiddenCell,
        int gemPrice,
        bool isTutorial,
        Action? tutorialBuyComplete)
    {
        _farmID = farmID;
        _cropID = cropID;
        _isLock = isLock;
        _updateCropShop = updateCropShop;
        _runTextCellAction = runTextCellAction;
        _isHiddenCell = isHiddenCell;
        _gemPrice = gemPrice;
        _isTutorial = isTutorial;
        _tutorialBuyComplete = tutorialBuyComplete;
        isBuyHiddenCrop = false;
        buyEffect?.Owner.SetActive(false);

        // Comes before the lock test, so a locked row also gets the cell art and button of its
        // payment kind.
        _updateBuyButton(paymentID);
        if (iconSprite != null)
        {
            iconSprite.ImageName = "ui_icon_" + cropID;
        }

        if (getCoinText != null)
        {
            getCoinText.Text = LanguageManager.getInstance().getCoinText() + ":";
        }

        _showNewMark();
        lockPanel?.SetActive(isLock);
        // A locked row ends here with its name, income, level and price not filled in.
        // _updateUpgradeButton skips locked rows as well, so a later refresh cannot unlock the
        // button.
        if (isLock)
        {
            GameData.setLockButton(upgradeButton, true);
            return;
        }

        var gameData = GameData.getInstance();
        if (nameLabel != null)
        {
            nameLabel.Text = LanguageManager.getInstance().getCropText(cropID.ToString(), LanguageManager.CROP_TEXT_TYPE.NAME);
        }

        if (getCoinLabel != null && gameData.cropDataDic.TryGetValue(cropID, out var crop))
        {
            getCoinLabel.Text = gameData.getUnitToString(crop.coinCount);
        }

        if (cropLevelLabel != null)
        {
            cropLevelLabel.Text = "Lv." + gameData.getCropLevel(farmID, cropID).ToString(CultureInfo.InvariantCulture);
        }

        _updatePrice();
    }

    /// <summary>The answer to whether a video is ready: without one the row falls back to gems (top levels) or coins.</summary>
    public void completeLoadVideo(bool isLoaded)
    {
        // The answer can arrive late, so it is dropped if the row is gone or is no longer a video
        // row.
        if (_paymentID != GameData.PAYMENT_ID.video || isLoaded || !IsLive)
        {
            return;
        }

        int farmLevel = GameData.getInstance().getCropMaxLevel(_farmID);
        // With a top crop level of 10, levels 7 to 10 fall back to gems and level 6 and below to
        // coins.
        _updateBuyButton(_cropLevel >= farmLevel - 3 ? GameData.PAYMENT_ID.gem : GameData.PAYMENT_ID.coin);
        _updatePrice();
    }

    /// <summary>After any purchase in the shop: a spent video offer turns the row back into a paid one; prices and buttons refresh.</summary>
    public void updateShopCell()
    {
        if (_paymentID == GameData.PAYMENT_ID.video && !_isVideoOfferOn())
        {
            // Here the tab decides and not the level: a hidden row goes to gems, any other to
            // coins.
            _updateBuyButton(_isHiddenCell ? GameData.PAYMENT_ID.gem : GameData.PAYMENT_ID.coin);
        }

        _updatePrice();
    }

    public void onSelectUpgradeButton()
    {
        if (_isLock || _isPressGuarded())
        {
            return;
        }

        var gameData = GameData.getInstance();
        if (_paymentID == GameData.PAYMENT_ID.gem)
        {
            // A press without enough gems does nothing.
            if (gameData.playerInfo.gemCount >= _gemPrice)
            {
                _buyCrop(GameData.PAYMENT_ID.gem);
            }

            return;
        }

        // This also turns away video rows, which are bought through onSelectVideoButton.
        if (_paymentID != GameData.PAYMENT_ID.coin || gameData.coinCount < _price || _isBuyTutorial)
        {
            return;
        }

        // _buyCrop answers false when the board is full, so the tutorial moves on only after a
        // real purchase.
        if (_buyCrop(GameData.PAYMENT_ID.coin) && _isTutorial)
        {
            _isBuyTutorial = true;
            var complete = _tutorialBuyComplete;
            // Cleared before the call, so the callback runs once even if it leads back into this
            // row.
            _tutorialBuyComplete = null;
            complete?.Invoke();
        }
    }

    public void onSelectVideoButton()
    {
        if (_isLock || _paymentID != GameData.PAYMENT_ID.video || _isPressGuarded())
        {
            return;
        }

        var gameData = GameData.getInstance();
        // Checked before the video starts, so nobody watches one with no room for the crop.
        // _buyCrop looks again afterwards, as the board may have filled meanwhile.
        if (gameData.mainGame?.getEmptyCell() == null)
        {
            return;
        }

        _showVideo(gameData);
    }

    /// <summary>The one door to the rewarded video: only a video watched to the end pays, and only while the shop is open.</summary>
    private void _showVideo(GameData gameData) =>
        gameData.showVideo(GameData.VIDEO_ID.crop_shop, isComplete =>
        {
            // The video ends long after the press, so the conditions are tested again: the row
            // must still exist, still be a video row, and still have its offer on.
            if (isComplete && IsLive && _paymentID == GameData.PAYMENT_ID.video && _isVideoOfferOn())
            {
                AnalyticsManager.getInstance().sendVideo(AnalyticsManager.ANALYTICS_PARAMETER_NAME.video_buycrop);
                _buyCrop(GameData.PAYMENT_ID.video);
            }
        });

    /// <summary>
    /// Takes the payment and places the box, both written in one flush so a crash cannot keep the one without the
    /// other. Answers whether the purchase happened: with no free cell nothing is taken and the notice runs.
    /// </summary>
    private bool _buyCrop(GameData.PAYMENT_ID paymentID)
    {
        var gameData = GameData.getInstance();
        var board = gameData.mainGame;
        // The cell is found before any payment is taken, and the box goes on this same cell
        // further down. On a full board a video offer therefore stays on.
        if (board?.getEmptyCell() is not { } freeCell)
        {
            _runTextCellAction?.Invoke();
            return false;
        }

        var saveData = SaveData.getInstance();
        switch (paymentID)
        {
            case GameData.PAYMENT_ID.video:
                if (gameData.cropShopInfoDic.TryGetValue(_farmID, out var shop))
                {
                    // Offers are matched by crop level, and each match is switched off, so
                    // _isVideoOfferOn then answers false for this level.
                    foreach (var offer in shop.videoInfoList.Where(offer => offer.level == _cropLevel))
                    {
                        offer.isOn = false;
                    }
                }

                break;
            case GameData.PAYMENT_ID.gem:
                gameData.playerInfo.gemCount -= _gemPrice;
                saveData.setPlayerData(GameData.PLAYER_DATA.GEM, gameData.playerInfo.gemCount, false);
                ShopRowParts.playOnce(buyEffect, gemBuyEffectClip);
                // Set for any gem purchase, whichever tab the row is on.
                isBuyHiddenCrop = true;
                break;
            default:
                // Only coin purchases raise the make count, which sets the next coin price; gems
                // and videos leave that price alone. _price still holds the old figure here, so
                // the amount taken on the next line is the one shown before the press.
                saveData.setCropDataMakeCount(_farmID, _cropID, saveData.getCropDataMakeCount(_farmID, _cropID) + 1, false);
                gameData.coinCount -= _price;
                saveData.updateCoinCount(false);
                ShopRowParts.playOnce(buyEffect, coinBuyEffectClip);
                break;
        }

        // Unlike the make count, the buy count and the mission progress rise for all three ways of
        // paying.
        saveData.setCropDataBuyCount(_farmID, _cropID, saveData.getCropDataBuyCount(_farmID, _cropID) + 1, false);
        saveData.addMissionData(GameData.MISSION_DATA.BUY, 1, false);
        board.makeCellBox(_farmID, _cropID, freeCell.x, freeCell.y);
        // The setters above pass false and leave the writing to this call, so it must stay after
        // the payment and the box.
        saveData.updateSaveData();
        _purchaseGuard.hold(Runtime);

        gameData.mainUI?.updateCoinUI();
        gameData.mainUI?.updateGemUI();
        // The row's own price is brought up to date before the shop is told.
        _updatePrice();
        _updateCropShop?.Invoke();
        board.checkCompleteMission();
        return true;
    }

    /// <summary>
    /// A row that is not attached counts as unguarded, and the guard is then not asked at all.
    /// </summary>
    private bool _isPressGuarded() => IsAttached && _purchaseGuard.isHeld(Runtime);

    /// <summary>
    /// Looked up on each use, so offers and fallbacks follow the crop's current level.
    /// </summary>
    private int _cropLevel => GameData.getInstance().getCropLevel(_farmID, _cropID);

    /// <summary>
    /// False when the farm has no shop data or no offer matches the level, since the pattern does
    /// not match null.
    /// </summary>
    private bool _isVideoOfferOn() =>
        GameData.getInstance().cropShopInfoDic.TryGetValue(_farmID, out var shop)
        && shop.videoInfoList.Find(offer => offer.level == _cropLevel) is { isOn: true };

    /// <summary>
    /// Changes the kind and the art but not the price or the lock, which are left to _updatePrice.
    /// </summary>
    private void _updateBuyButton(GameData.PAYMENT_ID paymentID)
    {
        _paymentID = paymentID;
        bool isVideo = paymentID == GameData.PAYMENT_ID.video;
        videoPanel?.SetActive(isVideo);
        upgradeButton?.Owner.SetActive(!isVideo);
        ShopRowParts.setImage(cell, paymentID == GameData.PAYMENT_ID.gem ? "ui_shop_upgrade_cell" : "ui_shop_cell");
        if (isVideo)
        {
            ShopRowParts.setImage(videoText, "ui_text_video_" + LanguageManager.getInstance().getCountryCode());
            return;
        }

        ShopRowParts.setImage(upgradeButtonIcon, paymentID == GameData.PAYMENT_ID.gem ? "ui_shop_button_gem" : "ui_shop_button_coin");
    }

    private void _updatePrice()
    {
        var gameData = GameData.getInstance();
        if (_paymentID == GameData.PAYMENT_ID.coin)
        {
            // The price follows from how often this crop has been bought with coins, so it is
            // worked out again after each purchase.
            _price = LevelData.getInstance().getCropPrice(_cropID, SaveData.getInstance().getCropDataMakeCount(_farmID, _cropID));
            ShopRowParts.setText(upgradePriceLabel, gameData.getUnitToString(_price));
        }
        else if (_paymentID == GameData.PAYMENT_ID.gem)
        {
            // The gem price is the one handed to initCell and does not change with purchases. A
            // video row leaves the label as it was.
            ShopRowParts.setText(upgradePriceLabel, _gemPrice.ToString(CultureInfo.InvariantCulture));
        }

        _updateUpgradeButton();
    }

    private void _updateUpgradeButton()
    {
        if (_isLock || upgradeButton == null)
        {
            return;
        }

        var gameData = GameData.getInstance();
        bool isGem = _paymentID == GameData.PAYMENT_ID.gem;
        // Having exactly the price is enough: at a price of 120, 119 coins lock the button and 120
        // leave it open.
        bool isShort = isGem ? gameData.playerInfo.gemCount < _gemPrice : gameData.coinCount < _price;
        if (upgradeButton.Owner.GetComponent<ButtonOffSprite>() is { } faces)
        {
            faces.onImage = isGem ? "ui_shop_buy_button_gem" : "ui_shop_button";
        }

        GameData.setLockButton(upgradeButton, isShort);
    }

    private void _showNewMark()
    {
        var saveData = SaveData.getInstance();
        // The saved flag is true once the mark has been shown. A locked crop does not set it, so
        // its mark waits until the crop is unlocked.
        if (_isLock || saveData.getCropDataShopNew(_farmID, _cropID))
        {
            newEffect?.Owner.SetActive(false);
            return;
        }

        newEffect?.Owner.SetActive(true);
        newEffect?.Play(newEffectClip);
        // Marked as seen as soon as it is shown, so the next setup of this crop's row hides the
        // effect.
        saveData.setCropDataShopNew(_farmID, _cropID, true, false);
        isNewMark = true;
    }
}
