/*
 * Opens the review popup, which takes no data or callback.
 */
namespace Quillmoor.Board;

public interface IReviewPopup
{
    void initReviewPopup();
}
