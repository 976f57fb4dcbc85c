/*
 * Takes the place of the tutorial behind its interface and keeps each request in a list, in the
 * order of arrival, for a test to read afterwards. Nothing is shown on screen.
 */
using Quillmoor.Board;
using Quillmoor.Data;

namespace Quillmoor.Tests.Game;

/// <summary>Records the hints and dialogs the board asks the tutorial for.</summary>
internal sealed class RecordingTutorial : ITutorialManager
{
    public List<(GameData.TUTORIAL_ID tutorialID, GameData.CROP_ID cropID)> Shown { get; } = [];

    public List<GameData.TUTORIAL_ID> Hidden { get; } = [];

    public List<GameData.TUTORIAL_DIALOG_ID> Dialogs { get; } = [];

    public void showTutorial(GameData.TUTORIAL_ID tutorialID, GameData.CROP_ID cropID) => Shown.Add((tutorialID, cropID));

    public void hideAnimation(GameData.TUTORIAL_ID tutorialID) => Hidden.Add(tutorialID);

    /// <summary>
    /// Stays false even after showTutorial, so code that asks is told that no hint animation is
    /// running.
    /// </summary>
    public bool getIsShowTutorialAnimation() => false;

    public void showTutorialDialog(GameData.TUTORIAL_DIALOG_ID dialogID) => Dialogs.Add(dialogID);
}
