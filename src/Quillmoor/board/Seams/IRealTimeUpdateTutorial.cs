/*
 * Keeps the tutorial's start update apart from its regular update.
 */
namespace Quillmoor.Board;

public interface IRealTimeUpdateTutorial
{
    void updateStartTutorial();

    void updateTutorial();
}
