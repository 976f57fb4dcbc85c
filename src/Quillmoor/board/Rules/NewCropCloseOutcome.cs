using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>What follows once a new crop has been shown (its card closed, or at once), for the controller to stage.</summary>
/// <param name="isShowPet">The pet stands on the farm.</param>
/// <param name="isPetUnlocked">The pet was unlocked just now (recorded); its unlock popup is due.</param>
/// <param name="tutorialDialog">A guided step's dialog that is due, or none.</param>
/// <param name="isShowReview">The review prompt is due (recorded as asked).</param>
/// <param name="isShowNextFarmReview">The review prompt of the second farm is due (recorded as asked).</param>
/// <param name="eventScene">A story scene not yet seen that is due, or none.</param>
/// <param name="isMaxLevelScene">The scene is a farm's last one (its crop god).</param>
public sealed record NewCropCloseOutcome(
    bool isShowPet,
    bool isPetUnlocked,
    GameData.TUTORIAL_DIALOG_ID? tutorialDialog,
    bool isShowReview,
    bool isShowNextFarmReview,
    GameData.EVENT_SCENE_ID? eventScene,
    bool isMaxLevelScene);
