/*
 * Starts the main title popup, with a callback for its completion.
 */
namespace Quillmoor.Board;

public interface IMainTitlePopup
{
    void initMainTitlePopup(Action completeTitle);
}
