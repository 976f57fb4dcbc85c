using System.Globalization;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;

namespace Quillmoor.UI;

/// <summary>Counts merges toward the next combine reward; a full gauge lets the player take its gems.</summary>
public sealed class CombineGuageUIManager : Component
{
    public const string buttonOnImage = "ui_popup_farm_button";
    public const string buttonOffImage = "ui_popup_farm_button_off";

    private int _combineLevel;

    private bool _isActiveGetButton;

    public InterfaceSprite? guageBar { get; set; }

    public Label? guageLabel { get; set; }

    public SceneObject? combineRewardIcon { get; set; }

    public Label? combineRewardLabel { get; set; }

    public Button? getButton { get; set; }

    public bool isActiveGetButton => _isActiveGetButton;

    public void updateCombineGuageUI()
    {
        var saveData = SaveData.getInstance();
        var levelData = LevelData.getInstance();
        _combineLevel = saveData.getMissionData(GameData.MISSION_DATA.COMBINE_LEVEL);
        var goal = levelData.getCombineRewardMax(_combineLevel);
        var count = saveData.getMissionData(GameData.MISSION_DATA.COMBINE);
        var reward = levelData.getCombineReward(_combineLevel);

        _isActiveGetButton = count >= goal;
        var shownCount = Math.Min(count, goal);
        if (getButton?.Owner.GetComponent<InterfaceSprite>() is { } face)
        {
            face.ImageName = _isActiveGetButton ? buttonOnImage : buttonOffImage;
        }

        if (combineRewardLabel != null)
        {
            combineRewardLabel.Text = reward.ToString(CultureInfo.InvariantCulture);
        }

        if (guageLabel != null)
        {
            guageLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{shownCount}/{goal}");
        }

        if (guageBar != null)
        {
            guageBar.FillAmount = goal > 0 ? (float)shownCount / goal : 0f;
        }
    }

    /// <summary>
    /// Takes the reward of a full gauge; the merges past the goal count toward the next one. The counters are read
    /// afresh, so a reward already taken in the missions popup pays nothing here.
    /// </summary>
    public void onSelectGetButton()
    {
        if (!_isActiveGetButton)
        {
            return;
        }

        if (MissionClaim.claim(MissionPopupManager.MISSION_ID.combine) != null)
        {
            GameData.getInstance().mainUI?.updateGemUI();
        }

        updateCombineGuageUI();
    }
}
