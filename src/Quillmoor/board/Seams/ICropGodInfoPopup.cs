/*
 * Lets board code open the crop god popup knowing only the farm.
 */
using Quillmoor.Data;

namespace Quillmoor.Board;

public interface ICropGodInfoPopup
{
    void initCropGodInfoPopup(GameData.FARM_ID farmID);
}
