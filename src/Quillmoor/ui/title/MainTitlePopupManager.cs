/*
 * Drives the title popup from opening to the start of play. initMainTitlePopup turns the time away
 * into reward units and prepares each farm's entry, so farmRewardList and the label properties
 * must be filled before it. With no units a tap closes the title at once; with units the tap
 * starts _runFarmAction, which reschedules itself until the farms are shown and then brings up the
 * reward buttons. Those pay once through payReward and finish in _closeMainTitle, which runs the
 * caller's callback. The _isClosed flag keeps late timers and video answers from acting
 * afterwards.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Text;
using Quillmoor.Text.Tables;
using Quillmoor.Platform;

namespace Quillmoor.UI;

/// <summary>
/// The title over the farm at start. After a long enough time away it reveals each farm's offline earnings one by one,
/// then pays them plain or doubled by a video; otherwise a tap goes on to the game.
/// </summary>
public sealed class MainTitlePopupManager : PopupUI, IMainTitlePopup
{
    public const string lockIconImage = "ui_title_icon_lock";
    public const string farmEffectClip = "cropgod_button_on";
    public const string farmCoinSound = "sound_farm_coin";
    public const string videoCoinSound = "sound_coin_small";
    public const float farmRevealSeconds = 0.5f;
    public const float revealTweenSeconds = 0.3f;
    public static readonly Vector3 getButtonBesideVideo = new(-150f, -550f, 0f);
    public static readonly Vector3 getButtonAlone = new(0f, -550f, 0f);

    /// <summary>A farm not bought is named in a paler ink beside its lock.</summary>
    private static readonly Rgba lockedInk = new(150, 128, 108, 255);

    /// <summary>
    /// Cleared when the title closes, so it runs at most once.
    /// </summary>
    private Action? _completeShowMainTitle;
    private BigInteger _coinCount;
    private bool _isCompleteAction;
    /// <summary>
    /// Index of the next farm to reveal; reaching the list's count ends the reveal.
    /// </summary>
    private int _farmIndex;
    private bool _isGetReward;
    /// <summary>
    /// Set by the first tap and not reset, so later taps on the title do nothing and only the
    /// reward buttons lead on.
    /// </summary>
    private bool _isRevealing;
    private bool _isClosed;

    /// <summary>Seconds away per reward unit; 0 or less falls back to the default.</summary>
    public int CONNECT_OFF_TIME_RATE { get; set; } = OfflineReward.DEFAULT_OFF_TIME_RATE;

    /// <summary>
    /// List order is the order of the reveal.
    /// </summary>
    public List<FarmRewardInfo> farmRewardList { get; } = [];

    public ClipAnimator? titleCharacter { get; set; }

    public InterfaceSprite? titleSprite { get; set; }

    public SceneObject? rewardGetButton { get; set; }

    public Label? rewardGetLabel { get; set; }

    public SceneObject? videoPanel { get; set; }

    public Label? videoRewardLabel { get; set; }

    public SceneObject? bottomPanel { get; set; }

    /// <summary>The "while you were away" panel: the time away and a row a farm; shown only with a reward.</summary>
    public SceneObject? awayPanel { get; set; }

    public Label? awayTimeLabel { get; set; }

    public InterfaceSprite? touchText { get; set; }

    public ClipAnimator? videoTextAnimation { get; set; }

    /// <summary>Total of every farm's reward, before any doubling.</summary>
    public BigInteger coinCount => _coinCount;

    public bool isGetReward => _isGetReward;

    public bool isCompleteAction => _isCompleteAction;

    /// <summary>
    /// Adds to the running total farm by farm, so the total is zeroed first and the amount labels
    /// are filled only after the loop.
    /// </summary>
    public void initMainTitlePopup(Action completeShowMainTitle)
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        var countryCode = LanguageManager.getInstance().getCountryCode();
        PopupManager.setImage(titleSprite, "ui_title_quillmoor_" + countryCode);
        PopupManager.setImage(touchText, "ui_title_text_start_" + countryCode);
        _completeShowMainTitle = completeShowMainTitle;
        _coinCount = BigInteger.Zero;

        var offSeconds = OfflineReward.getConnectTimeSeconds(
            gameData.getCurrentTime(), saveData.getConnectTime(GameData.CONNECT_TIME_ID.CONNECT_TIME));
        // At the default rate, 7200 seconds away give 7200 / 150 = 48 units; 1800 seconds or less
        // give 0.
        var units = OfflineReward.getRewardUnits(offSeconds, CONNECT_OFF_TIME_RATE);
        var language = LanguageManager.getInstance();
        foreach (var entry in farmRewardList)
        {
            if (entry.nameLabel != null)
            {
                entry.nameLabel.Text = language.getFarmText(entry.farmID.ToString());
            }

            if (units > 0 && saveData.getIsOpenFarm(entry.farmID))
            {
                _setFarmCoinCount(entry, units);
            }
            else if (units > 0)
            {
                // A locked farm keeps a null reward, which reads as zero and is skipped when
                // paying.
                showLocked(entry);
            }

            // Hidden in either case: the reveal switches the farms on one by one, and without a
            // reward they stay hidden.
            entry.obj?.SetActive(false);
        }

        bottomPanel?.SetActive(false);
        touchText?.Owner.SetActive(true);
        // Follows the units, not the coins: if the open farms hold no crops, the reveal still runs
        // with a total of 0.
        _isGetReward = units > 0;
        awayPanel?.SetActive(_isGetReward);
        if (_isGetReward)
        {
            setAwayTime(offSeconds);
            videoTextAnimation?.Play("effect_text_video_" + countryCode + "_");
            setAmount(rewardGetLabel, _coinCount);
            setAmount(videoRewardLabel, _coinCount * 2);
        }

        titleCharacter?.Play(gameData.getCharacterAniName(gameData.playerInfo.charID) + "_work_maintitle");
    }

    /// <summary>A tap anywhere on the title.</summary>
    public void onSelectMainTitle()
    {
        if (_isClosed || _isRevealing)
        {
            return;
        }

        // Nothing to pay, so the title closes without touching the saved connect time here.
        if (!_isGetReward)
        {
            _closeMainTitle();
            return;
        }

        _isRevealing = true;
        touchText?.Owner.SetActive(false);
        _runFarmAction();
    }

    /// <summary>The title has no start button of its own: the tap on the title starts.</summary>
    public void onSelectStartButton()
    {
    }

    /// <summary>The back key cannot close the title.</summary>
    public override void onSelectClose()
    {
    }

    /// <summary>
    /// Works only once the reveal is complete; the closed check keeps a second press from paying
    /// again.
    /// </summary>
    public void onSelectGetButton()
    {
        if (_isCompleteAction && !_isClosed)
        {
            payReward(1);
            _closeMainTitle();
        }
    }

    public void onSelectVideoButton()
    {
        if (!_isCompleteAction || _isClosed)
        {
            return;
        }

        // The answer may arrive after the plain reward was taken and the title closed, hence the
        // second closed check. An unfinished video pays nothing and leaves both buttons usable.
        GameData.getInstance().showVideo(GameData.VIDEO_ID.main_title, isComplete =>
        {
            if (!isComplete || _isClosed)
            {
                return;
            }

            AnalyticsManager.getInstance().sendVideo(AnalyticsManager.ANALYTICS_PARAMETER_NAME.video_main);
            payReward(2);
            _closeMainTitle();
            GameData.getInstance().mainGame?.playSoundName(videoCoinSound);
        });
    }

    /// <summary>How long the farms worked alone; past a day, that the reward counts a day.</summary>
    private void setAwayTime(long offSeconds)
    {
        if (awayTimeLabel == null)
        {
            return;
        }

        var language = LanguageManager.getInstance();
        // Hours and leftover minutes, both rounded down: 7500 seconds give 2 and 5. Exactly 86400
        // seconds still shows as 24 and 0.
        awayTimeLabel.Text = offSeconds > OfflineReward.MAX_OFF_SECONDS
            ? language.getText(TitleTextTable.awayOverADay)
            : string.Format(CultureInfo.InvariantCulture, language.getText(TitleTextTable.awayFor), offSeconds / 3600, offSeconds % 3600 / 60);
    }

    /// <summary>
    /// Stores the share for the truck meter and adds it to the total, so the total stays equal to
    /// the sum of the entries.
    /// </summary>
    private void _setFarmCoinCount(FarmRewardInfo entry, long units)
    {
        var reward = OfflineReward.getFarmReward(entry.farmID, units);
        entry.rewardCoinCount = reward;
        setAmount(entry.rewardLabel, reward);
        _coinCount += reward;
    }

    private static void showLocked(FarmRewardInfo entry)
    {
        if (entry.obj?.GetComponent<InterfaceSprite>() is { } icon)
        {
            icon.ImageName = lockIconImage;
        }

        if (entry.obj != null)
        {
            entry.obj.LocalScale = new Vector3(0f, 0f, 1f);
        }

        entry.rewardLabel?.Owner.SetActive(false);
        if (entry.nameLabel != null)
        {
            entry.nameLabel.Color = lockedInk;
        }
    }

    /// <summary>
    /// Reveals one farm per call and schedules itself for the next. With five farms the last
    /// appears about 2 seconds after the tap and the buttons half a second later; an empty list
    /// goes straight to the buttons.
    /// </summary>
    private void _runFarmAction()
    {
        if (_isClosed)
        {
            return;
        }

        if (_farmIndex < farmRewardList.Count)
        {
            var entry = farmRewardList[_farmIndex];
            if (entry.obj != null)
            {
                entry.obj.SetActive(true);
                // Only the tween's length passes through getMotionSeconds; the gap between farms
                // stays farmRevealSeconds.
                Runtime.Tweens.Scale(entry.obj, Vector3.One, GameData.getInstance().getMotionSeconds(revealTweenSeconds), from: new Vector3(0f, 0f, 1f));
            }

            entry.effect?.Owner.SetActive(true);
            entry.effect?.Play(farmEffectClip);
            GameData.getInstance().mainGame?.playSoundName(farmCoinSound);
            _farmIndex++;
            Invoke(nameof(_runFarmAction), farmRevealSeconds, _runFarmAction);
            return;
        }

        _completeFarmAction();
    }

    private void _completeFarmAction()
    {
        bottomPanel?.SetActive(true);
        _isCompleteAction = true;
        // The layout without video is set before asking, because the answer may come late; set
        // afterwards, it could undo an immediate one.
        showVideoButton(false);
        GameData.getInstance().isLoadedVideo(isLoaded =>
        {
            if (!_isClosed)
            {
                showVideoButton(isLoaded);
            }
        });
    }

    private void showVideoButton(bool isLoaded)
    {
        videoPanel?.SetActive(isLoaded);
        if (rewardGetButton != null)
        {
            rewardGetButton.LocalPosition = isLoaded ? getButtonBesideVideo : getButtonAlone;
        }
    }

    /// <summary>Each farm's earnings also feed its truck's meter; the connect time restarts now.</summary>
    private void payReward(int factor)
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        foreach (var entry in farmRewardList)
        {
            if (entry.reward > 0)
            {
                saveData.addMissionTruckCoin(entry.farmID, entry.reward * factor, false);
            }
        }

        // Moves the start of the next absence to now, so the time just paid is not counted again.
        saveData.setConnectTime(GameData.CONNECT_TIME_ID.CONNECT_TIME, gameData.getCurrentTime(), false);
        gameData.coinCount += _coinCount * factor;
        saveData.updateSaveData();
        gameData.mainUI?.updateCoinUI();
    }

    private void _closeMainTitle()
    {
        if (_isClosed)
        {
            return;
        }

        // Set before anything else, so a call made during the closing steps returns at once.
        _isClosed = true;
        CancelInvoke();
        GameData.getInstance().isUpdateConnectTime = true;
        destroyPopup();
        // The callback is copied and cleared before it runs, and runs last, when the popup has
        // already been told to go.
        var complete = _completeShowMainTitle;
        _completeShowMainTitle = null;
        complete?.Invoke();
    }

    private static void setAmount(Label? label, BigInteger amount)
    {
        if (label != null)
        {
            label.Text = GameData.getInstance().getUnitToString(amount);
        }
    }
}
