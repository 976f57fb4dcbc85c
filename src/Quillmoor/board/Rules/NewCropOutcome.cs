namespace Quillmoor.Board;

/// <summary>What a crop just made led to, for the controller to stage.</summary>
/// <param name="level">The crop's level in its farm.</param>
/// <param name="isFarmLevelRaised">The farm's level rose to the crop's level (and was written).</param>
/// <param name="isFirstObtained">The crop had never been shown; it is recorded as shown now.</param>
/// <param name="isCropGod">The crop is the farm's god: its appearance plays, first time or not.</param>
/// <param name="isCombineTutorialDue">The guided merge step is to be opened now that two crops stand on the board.</param>
public sealed record NewCropOutcome(int level, bool isFarmLevelRaised, bool isFirstObtained, bool isCropGod, bool isCombineTutorialDue);
