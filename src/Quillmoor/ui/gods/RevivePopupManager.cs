using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// The revive screen: each farm's crop god, or its empty place, and the revive button, open once every farm has its
/// god and a revive is left. The button asks first; a yes revives once, however often it is pressed.
/// </summary>
public sealed class RevivePopupManager : PopupUI
{
    public const string titlePrefix = "ui_popup_title_revive_";

    private bool _isLockButton;
    private bool _isConfirming;
    private IPopupUI? _confirmation;

    /// <summary>One entry per farm, in the farms' value order.</summary>
    public List<ReviveGodCropInfo> reviveGodCropInfoList { get; } = [];

    public SceneObject? reviveButtonLock { get; set; }

    public Button? reviveButton { get; set; }

    public InterfaceSprite? titleText { get; set; }

    public InterfaceSprite? reviveButtonText { get; set; }

    public Label? descriptionLabel { get; set; }

    public Label? statusLabel { get; set; }

    public bool isLockButton => _isLockButton;

    public bool isConfirming => _isConfirming;

    public void initRevivePopup()
    {
        var gameData = GameData.getInstance();
        var language = LanguageManager.getInstance();
        string countryCode = language.getCountryCode();
        PopupManager.setImage(titleText, titlePrefix + countryCode);
        PopupManager.setImage(reviveButtonText, CropGodInfoPopupManager.reviveTextPrefix + countryCode);
        foreach (var farmID in EnumMembers<GameData.FARM_ID>.inValueOrder)
        {
            if ((int)farmID >= reviveGodCropInfoList.Count)
            {
                continue;
            }

            var info = reviveGodCropInfoList[(int)farmID];
            bool hasGod = gameData.farmDataDic.TryGetValue(farmID, out var farm) && farm.godLevel > 0;
            info.empty?.SetActive(!hasGod);
            info.cropGod?.Owner.SetActive(hasGod);
            if (hasGod && info.cropGod != null)
            {
                info.cropGod.Library = Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + gameData.getCropAnimationName(farmID));
                ClipPlayback.play(info.cropGod, "crop_" + gameData.getCropGod(farmID));
            }
        }

        _isLockButton = gameData.mainGame?.godRules.isReviveOpen() != true;
        reviveButtonLock?.SetActive(_isLockButton);
        GameData.setLockButton(reviveButton, _isLockButton);
        if (descriptionLabel != null)
        {
            descriptionLabel.Text = language.getReviveDescription();
        }

        if (statusLabel != null)
        {
            statusLabel.Text = language.getReviveStatus(gameData.playerInfo.reviveCount, GameData.MAX_REVIVE_LEVEL, gameData.getRevivePercent() - 100);
        }
    }

    public void onSelectRevive()
    {
        if (_isLockButton || _isConfirming)
        {
            return;
        }

        _showRevivePopup();
    }

    /// <summary>Hides the farms' panels and asks, with what the revive takes and gives.</summary>
    public void _showRevivePopup()
    {
        var gameData = GameData.getInstance();
        var language = LanguageManager.getInstance();
        _isConfirming = true;
        showPanels(false);
        int percent = GameData.REVIVE_COIN_PERCENT * (gameData.playerInfo.reviveCount + 1);

        // The generic question, made from the template that lies over every popup, this screen included.
        var question = gameData.getPrefab(MainUIManager.noticePopupPrefab, Owner.Parent ?? Owner)?.GetComponent<PopupManager>();
        _confirmation = question;
        if (question == null)
        {
            // No question could be shown: nothing is revived without one.
            _completeClosePopup(PopupManager.POPUP_RESULT.NO);
            return;
        }

        question.initPopup(PopupManager.POPUP_TYPE.YESNO, language.getReviveTitle(), language.getReviveQuestion(percent), _completeClosePopup, false);
    }

    /// <summary>The question's answer: yes revives (or tells why it could not), anything else shows the panels again.</summary>
    public void _completeClosePopup(PopupManager.POPUP_RESULT popupResult)
    {
        if (!_isConfirming)
        {
            return;
        }

        _isConfirming = false;
        _confirmation = null;
        var gameData = GameData.getInstance();
        var board = gameData.mainGame;
        if (popupResult != PopupManager.POPUP_RESULT.YES || board == null)
        {
            showPanels(true);
            return;
        }

        switch (board.godRules.revive())
        {
            case GodRules.REVIVE_RESULT.DONE:
                closeGodPopups(gameData);
                board.reviveFarm();
                break;
            case GodRules.REVIVE_RESULT.NOT_KEPT:
                showPanels(true);
                (gameData.mainUI as MainUIManager)?.showNotice(LanguageManager.getInstance().getReviveNotKept());
                break;
            default:
                showPanels(true);
                initRevivePopup();
                break;
        }
    }

    protected override void Update(float deltaSeconds)
    {
        // The question closed without an answer (the back key): as a no.
        if (_isConfirming && _confirmation != null && !GameData.getInstance().popupUIList.Contains(_confirmation))
        {
            _completeClosePopup(PopupManager.POPUP_RESULT.NO);
        }
    }

    private void showPanels(bool isShow)
    {
        foreach (var info in reviveGodCropInfoList)
        {
            info.infoBg?.SetActive(isShow);
        }
    }

    // The god popup this screen was opened from shows gods that are gone now.
    private void closeGodPopups(GameData gameData)
    {
        foreach (var popup in gameData.popupUIList.OfType<CropGodInfoPopupManager>().ToArray())
        {
            popup.onSelectClose();
        }

        onSelectClose();
    }
}
