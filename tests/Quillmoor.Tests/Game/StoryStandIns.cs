using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Game;

/// <summary>Empty templates for the story's screens, for tests about other screens: the board then goes on at once.</summary>
internal static class StoryStandIns
{
    public static void WithoutNewCropCard(EngineRuntime runtime) =>
        runtime.Resources.RegisterTemplate(StoryTemplates.newCropPopupPrefab, _ => { });

    public static void WithoutStory(EngineRuntime runtime)
    {
        WithoutNewCropCard(runtime);
        runtime.Resources.RegisterTemplate(MainGameManager.eventSceneOpeningPrefab, _ => { });
    }
}
