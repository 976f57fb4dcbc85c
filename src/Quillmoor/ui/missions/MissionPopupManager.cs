/*
 * Sets up the missions popup and hands each row its mission. initMissionPopup fills the texts and
 * gem count, stores the close callback and starts the rows, giving them updateGemLabel to call
 * after a paid claim. The static key lookups serve those rows, which read their own counters.
 * onSelectClose destroys the popup, has the board check the missions again and then runs the
 * callback.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>The missions popup: the four endless missions with their gauges and gem rewards, and the player's gems.</summary>
public sealed partial class MissionPopupManager : PopupUI
{
    public const string missionPopupPrefab = "missionPopupPrefab";

    private Action? _completeCloseMission;

    public Label? gemLabel { get; set; }

    public InterfaceSprite? titleText { get; set; }

    /// <summary>One row a mission, in <see cref="MISSION_ID"/> order.</summary>
    public List<MissionPopupCellManager> missionList { get; } = [];

    public Label? combineText { get; set; }

    public Label? buyText { get; set; }

    public Label? makeText { get; set; }

    public Label? feverText { get; set; }

    /// <summary>
    /// Both lookups go through BoardRules.missionKeys, as MissionClaim does, so a row shows the
    /// same counters a claim changes.
    /// </summary>
    public static GameData.MISSION_DATA getMissionLevelData(MISSION_ID missionID) => BoardRules.missionKeys(missionID).level;

    public static GameData.MISSION_DATA getMissionCountData(MISSION_ID missionID) => BoardRules.missionKeys(missionID).count;

    public void initMissionPopup(Action completeCloseMission)
    {
        var language = LanguageManager.getInstance();
        PopupManager.setImage(titleText, "ui_popup_title_mission_" + language.getCountryCode());
        updateGemLabel();
        _completeCloseMission = completeCloseMission;
        // Opening the popup clears the mission badge on the main screen.
        GameData.getInstance().mainUI?.removeNew(GameData.NEW_MAIN_UI_ID.mission);
        for (int index = 0; index < missionList.Count; index++)
        {
            // The row's index becomes its mission, so row 2 is make; reordering missionList would
            // show and pay the wrong mission in a row.
            missionList[index].initMissionPopupCell((MISSION_ID)index, updateGemLabel);
        }

        setText(combineText, language.getMissionText((int)MISSION_ID.combine));
        setText(buyText, language.getMissionText((int)MISSION_ID.buy));
        setText(makeText, language.getMissionText((int)MISSION_ID.make));
        setText(feverText, language.getMissionText((int)MISSION_ID.fever));
    }

    /// <summary>Closing asks the board whether another mission can be claimed (its badge comes back), then calls back.</summary>
    public override void onSelectClose()
    {
        destroyPopup();
        GameData.getInstance().mainGame?.checkCompleteMission();
        var complete = _completeCloseMission;
        // Cleared before the call, so a second close finds null and the caller hears only once.
        _completeCloseMission = null;
        complete?.Invoke();
    }

    /// <summary>
    /// Reads the gem count in memory, which MissionClaim has already raised when a row calls this.
    /// </summary>
    private void updateGemLabel() => setText(gemLabel, GameData.getInstance().playerInfo.gemCount.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static void setText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
