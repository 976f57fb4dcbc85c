/*
 * Shows one mission's progress from the saved counters and pays its reward on a press.
 * initMissionPopupCell has to run first, as it picks the mission and its two save keys;
 * _updateMissionGuageUI then draws the row and decides whether the button is open. A press goes
 * through MissionClaim, which does the paying and saving, after which the row is redrawn and the
 * main screen, analytics, effect, sound and popup gem label follow.
 */
using System.Globalization;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Platform;
using Quillmoor.Save;
using Quillmoor.Scenery;

namespace Quillmoor.UI;

/// <summary>One mission's row: what it asks, its gauge, its gem reward and the button that takes it once full.</summary>
public sealed class MissionPopupCellManager : Component
{
    public const string buttonOnImage = "ui_mission_button";
    public const string buttonOffImage = "ui_mission_button_off";
    public const string gemEffectClip = "effect_gem";
    public const string rewardSound = "sound_mission_reward";

    private MissionPopupManager.MISSION_ID _missionID;
    /// <summary>
    /// These two are save keys, not values: the level and count behind them are read again at each
    /// redraw.
    /// </summary>
    private GameData.MISSION_DATA _missionLevelData;
    private GameData.MISSION_DATA _missionCountData;
    /// <summary>
    /// Reflects the last redraw only; MissionClaim checks the saved count again before it pays.
    /// </summary>
    private bool _isActiveGetButton;
    private Action? _updateGemCount;

    public Button? getButton { get; set; }

    public Label? cellText { get; set; }

    public InterfaceSprite? guageBar { get; set; }

    public Label? guageLabel { get; set; }

    public ClipAnimator? gemEffect { get; set; }

    public Label? rewardLabel { get; set; }

    public MissionPopupManager.MISSION_ID missionID => _missionID;

    public bool isActiveGetButton => _isActiveGetButton;

    public void initMissionPopupCell(MissionPopupManager.MISSION_ID missionID, Action updateGemCount)
    {
        _missionID = missionID;
        _missionLevelData = MissionPopupManager.getMissionLevelData(missionID);
        _missionCountData = MissionPopupManager.getMissionCountData(missionID);
        _updateGemCount = updateGemCount;
        gemEffect?.Owner.SetActive(false);
        _updateMissionGuageUI();
    }

    /// <summary>Takes the gems of a full gauge; the combine gauge on the main screen follows, as it counts the same merges.</summary>
    public void onSelectGetButton()
    {
        if (!_isActiveGetButton)
        {
            return;
        }

        var paid = MissionClaim.claim(_missionID);
        // Redrawn before the result is looked at, so a row whose reward was already taken from the
        // main screen's gauge corrects itself even when nothing is paid.
        _updateMissionGuageUI();
        if (paid is not { } claim)
        {
            return;
        }

        var gameData = GameData.getInstance();
        gameData.mainUI?.updateGemUI();
        gameData.mainUI?.updateCombineGuageUI();
        // The level the gems were paid at; the saved level is already one higher by now.
        AnalyticsManager.getInstance().sendMissionClear(_missionID.ToString(), claim.level);
        gemEffect?.Owner.SetActive(true);
        // The effect is switched on before its clip plays and hidden again by the callback.
        ClipPlayback.play(gemEffect, gemEffectClip, () => gemEffect?.Owner.SetActive(false));
        gameData.mainGame?.playSoundName(rewardSound);
        _updateGemCount?.Invoke();
    }

    private void _updateMissionGuageUI()
    {
        var saveData = SaveData.getInstance();
        var levelData = LevelData.getInstance();
        int level = saveData.getMissionData(_missionLevelData);
        int goal = levelData.getMissionRewardMax(_missionID, level);
        int count = saveData.getMissionData(_missionCountData);
        if (rewardLabel != null)
        {
            rewardLabel.Text = levelData.getMissionReward(_missionID, level).ToString(CultureInfo.InvariantCulture);
        }

        // Compares the unclamped count. With 25 of 10 the row shows 10/10; a claim leaves 15, and
        // the button stays open if that reaches the next level's goal.
        _isActiveGetButton = count >= goal;
        // The goal must not be negative, as Math.Clamp throws when its maximum is below its
        // minimum.
        int shownCount = Math.Clamp(count, 0, goal);
        GameData.setLockButton(getButton, !_isActiveGetButton);
        if (guageLabel != null)
        {
            guageLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{shownCount}/{goal}");
        }

        if (guageBar != null)
        {
            // A goal of 0 gives an empty bar instead of dividing zero by zero.
            guageBar.FillAmount = goal > 0 ? (float)shownCount / goal : 0f;
        }
    }
}
