using System.Globalization;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// A full upgrade gauge offers a better crop than the one it made: the plain crop for free, the better one for a
/// rewarded video or, when none is ready, for 10 gems. The cell waits, locked, until one crop is planted; closing the
/// popup takes the free crop, so the farmer's taps are never lost.
/// </summary>
public sealed class UpgradeCropPopupManager : PopupUI
{
    public const string upgradeCropPopupPrefab = "upgradeCropPopupPrefab";
    public const int CROP_UPGRADE_PRICE = 10;

    /// <summary>Crop levels read as the crop shop writes them.</summary>
    public const string levelPrefix = "Lv.";

    private readonly OfferChoice _choice = new();
    private GameData.FARM_ID _farmID;
    private GameData.CROP_ID _cropID;
    private GameData.CROP_ID _upgradeCropID;
    private int _positionX;
    private int _positionY;
    private bool _isGetReward;

    public InterfaceSprite? titleSprite { get; set; }

    public InterfaceSprite? getButtonText { get; set; }

    public InterfaceSprite? videoText { get; set; }

    public ClipAnimator? nowCrop { get; set; }

    public ClipAnimator? upgradeCrop { get; set; }

    public Label? nowLevelLabel { get; set; }

    public Label? upgradeLevelLabel { get; set; }

    public SceneObject? getButton { get; set; }

    public SceneObject? videoPanel { get; set; }

    public SceneObject? gemPanel { get; set; }

    public Label? gemLabel { get; set; }

    public GameData.CROP_ID cropID => _cropID;

    public GameData.CROP_ID upgradeCropID => _upgradeCropID;

    /// <summary>A crop has been chosen and planted.</summary>
    public bool isGetReward => _isGetReward;

    public void initUpgradeCropPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, GameData.CROP_ID upgradeCropID, int positionX, int positionY)
    {
        var gameData = GameData.getInstance();
        var countryCode = LanguageManager.getInstance().getCountryCode();
        PopupManager.setImage(titleSprite, "ui_upgrade_text_title_" + countryCode);
        PopupManager.setImage(getButtonText, "ui_text_get_" + countryCode);
        PopupManager.setImage(videoText, "ui_text_video_" + countryCode);
        gameData.isOpenUpgradeCropPopup = true;
        gameData.cellDataList[positionX, positionY]?.setLock(GameData.CELL_LOCK_TYPE.UPGRADE_CROP);
        _farmID = farmID;
        _cropID = cropID;
        _upgradeCropID = upgradeCropID;
        _positionX = positionX;
        _positionY = positionY;
        playCropAnimation(farmID, cropID, nowCrop);
        playCropAnimation(farmID, upgradeCropID, upgradeCrop);
        ShopRowParts.setText(nowLevelLabel, levelPrefix + gameData.getCropLevel(farmID, cropID).ToString(CultureInfo.InvariantCulture));
        ShopRowParts.setText(upgradeLevelLabel, levelPrefix + gameData.getCropLevel(farmID, upgradeCropID).ToString(CultureInfo.InvariantCulture));
        ShopRowParts.setText(gemLabel, CROP_UPGRADE_PRICE.ToString(CultureInfo.InvariantCulture));

        // Until the native layer answers, the gem offer stands.
        OfferChoice.showOffer(videoPanel, gemPanel, false);
        gameData.isLoadedVideo(isLoaded =>
        {
            if (!_isGetReward)
            {
                OfferChoice.showOffer(videoPanel, gemPanel, isLoaded);
            }
        });
    }

    public void onSelectGetButton()
    {
        if (_choice.tryDecide())
        {
            plant(_cropID);
        }
    }

    /// <summary>A video closed early changes nothing: the offer stays with all its choices.</summary>
    public void onSelectVideoButton() =>
        _choice.showVideo(GameData.VIDEO_ID.crop_upgrade, isComplete =>
        {
            if (isComplete)
            {
                AnalyticsManager.getInstance().sendVideo(AnalyticsManager.ANALYTICS_PARAMETER_NAME.video_upgradecrop);
                plant(_upgradeCropID);
            }
        });

    /// <summary>Fewer than 10 gems: nothing happens and the offer stays.</summary>
    public void onSelectGemButton()
    {
        if (_choice.tryDecideWithGems(CROP_UPGRADE_PRICE))
        {
            plant(_upgradeCropID);
        }
    }

    /// <summary>The close button and the back key take the free crop; once a crop is planted the popup is already gone.</summary>
    public override void onSelectClose()
    {
        if (_choice.tryDecideOnClose())
        {
            plant(_cropID);
        }
    }

    /// <summary>Every open offer takes its free crop (the game is closing).</summary>
    public static void takeFreeCrops()
    {
        foreach (var offer in GameData.getInstance().popupUIList.OfType<UpgradeCropPopupManager>().ToArray())
        {
            offer.onSelectClose();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!_isGetReward)
        {
            release();
        }
    }

    // The crop is written at once, and with it the gems a gem choice took.
    private void plant(GameData.CROP_ID cropID)
    {
        _isGetReward = true;
        release();
        destroyPopup();
        GameData.getInstance().mainGame?.makeCrop(_farmID, cropID, _positionX, _positionY, true, true);
    }

    private void release()
    {
        var gameData = GameData.getInstance();
        gameData.cellDataList[_positionX, _positionY]?.removeLock(GameData.CELL_LOCK_TYPE.UPGRADE_CROP);
        gameData.isOpenUpgradeCropPopup = false;
    }

    private void playCropAnimation(GameData.FARM_ID farmID, GameData.CROP_ID cropID, ClipAnimator? crop)
    {
        if (crop == null)
        {
            return;
        }

        crop.Library = Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + GameData.getInstance().getCropAnimationName(farmID));
        crop.Play("crop_" + cropID);
    }
}
