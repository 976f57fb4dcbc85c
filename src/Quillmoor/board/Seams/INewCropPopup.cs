/*
 * Opens the new crop popup, with a callback for its close.
 */
using Quillmoor.Data;

namespace Quillmoor.Board;

public interface INewCropPopup
{
    void initNewCropPopup(GameData.FARM_ID farmID, GameData.CROP_ID cropID, Action completeClose);
}
