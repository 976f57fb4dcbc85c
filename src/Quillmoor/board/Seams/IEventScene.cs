/*
 * Starts an event scene from its ID and two display flags.
 */
using Quillmoor.Data;

namespace Quillmoor.Board;

public interface IEventScene
{
    void initEventScene(GameData.EVENT_SCENE_ID eventSceneID, bool isShowTitle, bool isMaxLevel);
}
