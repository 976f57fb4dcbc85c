/*
 * Lets the board choose a background by farm ID alone.
 */
using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The farm background.</summary>
public interface IBgManager
{
    void initBg(GameData.FARM_ID farmID);
}
