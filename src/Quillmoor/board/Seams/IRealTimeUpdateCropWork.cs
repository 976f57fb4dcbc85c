/*
 * The crop work's update step, callable without knowing the updater's class.
 */
namespace Quillmoor.Board;

public interface IRealTimeUpdateCropWork
{
    void updateCropWork();
}
