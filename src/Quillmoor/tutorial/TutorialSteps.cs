using Quillmoor.Data;

namespace Quillmoor.Tutorial;

/// <summary>How each guided step's hand moves once its lines are read; the combine step shows a board hint instead.</summary>
public static class TutorialSteps
{
    public static TutorialHandManager.TUTORIAL_HAND_TYPE? handTypeOf(GameData.TUTORIAL_DIALOG_ID step) => step switch
    {
        GameData.TUTORIAL_DIALOG_ID.WORK => TutorialHandManager.TUTORIAL_HAND_TYPE.TOUCH,
        GameData.TUTORIAL_DIALOG_ID.GET_COIN
            or GameData.TUTORIAL_DIALOG_ID.BUY_CELL
            or GameData.TUTORIAL_DIALOG_ID.BUY_CROP
            or GameData.TUTORIAL_DIALOG_ID.BUY_FARM => TutorialHandManager.TUTORIAL_HAND_TYPE.TAP,
        _ => null,
    };
}
