/*
 * Opens the promotion exit popup, which takes no data or callback.
 */
namespace Quillmoor.Board;

public interface IPromotionExitPopup
{
    void initPromotionExitPopup();
}
