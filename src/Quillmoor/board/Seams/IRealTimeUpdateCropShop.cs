/*
 * The crop shop's update step, callable without knowing the shop's class.
 */
namespace Quillmoor.Board;

public interface IRealTimeUpdateCropShop
{
    void updateCropShop();
}
