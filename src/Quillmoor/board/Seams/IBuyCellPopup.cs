/*
 * Contract for setting up a cell purchase, guided or not, in one call.
 */
using Quillmoor.Data;

namespace Quillmoor.Board;

public interface IBuyCellPopup
{
    void initBuyCellPopup(GameData.FARM_ID farmID, int cellCount, bool isTutorial);
}
