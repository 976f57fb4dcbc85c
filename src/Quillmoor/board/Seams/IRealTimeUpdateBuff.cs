/*
 * Keeps refreshing the buffs apart from activating one by its ID.
 */
using Quillmoor.Data;

namespace Quillmoor.Board;

public interface IRealTimeUpdateBuff
{
    void updateBuff();

    void activeBuff(GameData.BUFF_ID buffID);
}
