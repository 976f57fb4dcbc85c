using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The hand hints and dialogs of the first-play tutorial.</summary>
public interface ITutorialManager
{
    void showTutorial(GameData.TUTORIAL_ID tutorialID, GameData.CROP_ID cropID);

    void hideAnimation(GameData.TUTORIAL_ID tutorialID);

    bool getIsShowTutorialAnimation();

    void showTutorialDialog(GameData.TUTORIAL_DIALOG_ID dialogID);
}
