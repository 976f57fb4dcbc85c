using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The crop god button on the board: the farm's god and its level, shown while the farm has a god level.</summary>
public interface ICropGodManager
{
    void initCropGod(GameData.FARM_ID farmID, int level);

    void showCropGod(bool isShow);
}
