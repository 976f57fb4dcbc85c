/*
 * Starts the opening and takes a callback for when it completes.
 */
namespace Quillmoor.Board;

public interface IEventSceneOpening
{
    void initEventSceneOpening(Action completeOpening);
}
