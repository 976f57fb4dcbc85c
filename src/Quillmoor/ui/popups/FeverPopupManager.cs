using System.Globalization;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Scenery;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// The mole was caught: a fever of thirty seconds for a rewarded video or, when none is ready, for 5 gems. Whatever
/// happens, the popup closes once and tells its caller once; it starts at most one fever.
/// </summary>
public sealed partial class FeverPopupManager : PopupUI
{
    public const string feverPopupPrefab = "feverPopupPrefab";
    public const int FEVER_PRICE = 5;
    public const float feverMusicSpeed = 1.4f;
    public const string iconEffectClip = "effect_fever_popup_";

    private readonly OfferChoice _choice = new();
    private FEVER_TYPE _feverType;
    private Action<bool>? _completeClose;
    private bool _isActiveFever;
    private bool _isClosed;

    public InterfaceSprite? titleSprite { get; set; }

    public InterfaceSprite? descriptionSprite { get; set; }

    public InterfaceSprite? icon { get; set; }

    public ClipAnimator? iconEffect { get; set; }

    public SceneObject? videoPanel { get; set; }

    public InterfaceSprite? videoText { get; set; }

    public SceneObject? gemPanel { get; set; }

    public Label? gemLabel { get; set; }

    public FEVER_TYPE feverType => _feverType;

    /// <summary>Whether this popup started a fever.</summary>
    public bool isActiveFever => _isActiveFever;

    public void initFeverPopup(FEVER_TYPE feverType, Action<bool> completeClose)
    {
        var gameData = GameData.getInstance();
        var countryCode = LanguageManager.getInstance().getCountryCode();
        _isActiveFever = false;
        gameData.isOpenFeverPopup = true;
        _feverType = feverType;
        _completeClose = completeClose;
        PopupManager.setImage(titleSprite, "ui_popup_title_fevercoin_" + countryCode);
        PopupManager.setImage(descriptionSprite, "ui_popup_text_fevercoin_" + countryCode);
        ClipPlayback.play(iconEffect, iconEffectClip);
        PopupManager.setImage(videoText, "ui_text_video_" + countryCode);
        if (gemLabel != null)
        {
            gemLabel.Text = FEVER_PRICE.ToString(CultureInfo.InvariantCulture);
        }

        // Until the native layer answers, the gem offer stands: it never lets a press through twice either.
        OfferChoice.showOffer(videoPanel, gemPanel, false);
        gameData.isLoadedVideo(isLoaded =>
        {
            if (!_isClosed)
            {
                OfferChoice.showOffer(videoPanel, gemPanel, isLoaded);
            }
        });
    }

    /// <summary>Should a fever already run, neither offer takes anything: a second one could not start.</summary>
    public void onSelectVideoButton()
    {
        if (_isClosed || !canStartFever())
        {
            return;
        }

        _choice.showVideo(GameData.VIDEO_ID.fever_popup, isComplete =>
        {
            if (isComplete)
            {
                AnalyticsManager.getInstance().sendVideo(AnalyticsManager.ANALYTICS_PARAMETER_NAME.video_fever);
                activeFever();
            }

            onSelectClose();
        });
    }

    /// <summary>Fewer than 5 gems: nothing happens and the offer stays.</summary>
    public void onSelectGemButton()
    {
        if (_isClosed || !canStartFever() || !_choice.tryDecideWithGems(FEVER_PRICE))
        {
            return;
        }

        activeFever();
        onSelectClose();
    }

    /// <summary>The close button and the back key: no fever unless one was paid for; the caller hears once.</summary>
    public override void onSelectClose()
    {
        if (_isClosed)
        {
            return;
        }

        _isClosed = true;
        _choice.tryDecideOnClose();
        destroyPopup();
        GameData.getInstance().isOpenFeverPopup = false;
        var complete = _completeClose;
        _completeClose = null;
        complete?.Invoke(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!_isClosed)
        {
            GameData.getInstance().isOpenFeverPopup = false;
        }
    }

    // A fever that is already running is not started again, so nothing is paid or counted for it.
    private static bool canStartFever()
    {
        var gameData = GameData.getInstance();
        return !gameData.getIsActiveBuff() && gameData.mainGame != null;
    }

    // The count is written at once, and with it the gems a gem choice took.
    private void activeFever()
    {
        if (!canStartFever() || GameData.getInstance().mainGame is not { } board)
        {
            return;
        }

        board.activeBuff(GameData.BUFF_ID.RAIN);
        SaveData.getInstance().addMissionData(GameData.MISSION_DATA.FEVER, 1, true);
        _isActiveFever = true;
        board.setBGMSpeed(feverMusicSpeed);
        board.checkCompleteMission();
    }
}
