using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tutorial;

/// <summary>The highlight overlay a step shows once its lines are read.</summary>
public sealed class TutorialBgInfo
{
    public GameData.TUTORIAL_DIALOG_ID tutorialDialogID { get; init; }

    public SceneObject? obj { get; init; }

    /// <summary>The overlay's clear window, moved onto the step's target when it shows.</summary>
    public TutorialSpotlight? spotlight { get; init; }
}
