/*
 * One farm's mole: callers set its farm and time limit, and read whether fever shows.
 */
using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>One farm's fever mole.</summary>
public interface IFeverMoleManager
{
    GameData.FARM_ID farmID { get; set; }

    bool isShowFever { get; }

    float maxTime { get; set; }

    void initFeverAnimation();

    void updateFeverMole(GameData.FARM_ID farmID);
}
