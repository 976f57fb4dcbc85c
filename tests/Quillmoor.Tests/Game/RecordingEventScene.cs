using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Game;

/// <summary>Stands in for the story scene template and remembers which scenes opened.</summary>
internal sealed class RecordingEventScene : Component, IEventScene
{
    public static List<(GameData.EVENT_SCENE_ID scene, bool isMaxLevel)> Opened { get; } = [];

    public void initEventScene(GameData.EVENT_SCENE_ID eventSceneID, bool isShowTitle, bool isMaxLevel) => Opened.Add((eventSceneID, isMaxLevel));
}
