/*
 * Counts, for each of three hints, how long its isOn flag has stayed set, and shows the hint once
 * its wait is over. updateTutorial is meant to run once per frame, as it adds the frame's
 * DeltaTime to each timer. The flags and timers live in GameData's tutorialInfoDic, shared with
 * the code that sets isOn.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine;

namespace Quillmoor.Tutorial;

/// <summary>
/// Times the board hints once the guided steps are far enough along: a hint whose condition has held long enough
/// is shown, and one whose condition lapsed is taken away.
/// </summary>
public sealed class RealTimeUpdateTutorial(EngineRuntime runtime, TutorialManager tutorialManager) : IRealTimeUpdateTutorial
{
    public const float workWaitSeconds = 10f;
    public const float combineWaitSeconds = 10f;
    public const float getCoinWaitSeconds = 20f;

    private static readonly GameData.TUTORIAL_ID[] _realTimeTutorialList =
        [GameData.TUTORIAL_ID.WORK, GameData.TUTORIAL_ID.COMBINE, GameData.TUTORIAL_ID.GET_COIN];

    public void updateStartTutorial()
    {
        // Nothing runs ahead of the play-lock check yet.
    }

    public void updateTutorial()
    {
        var gameData = GameData.getInstance();
        // Relies on the numeric order of the enum; before BUY_CROP the timers stand still.
        if (gameData.playerInfo.tutorialDialogID < GameData.TUTORIAL_DIALOG_ID.BUY_CROP)
        {
            return;
        }

        foreach (var tutorialID in _realTimeTutorialList)
        {
            if (gameData.tutorialInfoDic.TryGetValue(tutorialID, out var info))
            {
                updateHint(tutorialID, info);
            }
        }
    }

    private void updateHint(GameData.TUTORIAL_ID tutorialID, GameData.TutorialInfo info)
    {
        // A lapsed condition also clears the timer, so the next wait starts from zero.
        if (!info.isOn)
        {
            if (info.isShowAnimation)
            {
                tutorialManager.hideAnimation(tutorialID);
                info.isShowAnimation = false;
            }

            info.nowTime = 0f;
            return;
        }

        switch (tutorialID)
        {
            case GameData.TUTORIAL_ID.WORK when info.nowTime >= workWaitSeconds:
            case GameData.TUTORIAL_ID.GET_COIN when info.nowTime >= getCoinWaitSeconds:
                show(tutorialID, info, GameData.CROP_ID.empty);
                break;
            case GameData.TUTORIAL_ID.COMBINE when info.nowTime >= combineWaitSeconds:
                // Asked again each frame after the wait; once no pair is left, isOn goes off and
                // the next update hides the hint.
                if (tutorialManager.getCombineCropID() is { } cropID)
                {
                    show(tutorialID, info, cropID);
                }
                else
                {
                    info.isOn = false;
                }

                break;
        }

        // Added after the check, so a hint appears on the update after its time is reached.
        info.nowTime += runtime.Time.DeltaTime;
    }

    private void show(GameData.TUTORIAL_ID tutorialID, GameData.TutorialInfo info, GameData.CROP_ID cropID)
    {
        // Keeps showTutorial from running every frame; a hint already up keeps its first crop.
        if (!info.isShowAnimation)
        {
            tutorialManager.showTutorial(tutorialID, cropID);
            info.isShowAnimation = true;
        }
    }
}
