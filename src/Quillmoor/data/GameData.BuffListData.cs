/*
 * Gives each BUFF_ID member its own BuffData on construction, so a lookup by member finds an
 * entry, switched off, before any buff has been started.
 */
namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Every timed buff, each off until set.</summary>
    public sealed class BuffListData
    {
        public BuffListData()
        {
            foreach (var buffID in EnumMembers<BUFF_ID>.inValueOrder)
            {
                isOnBuff[buffID] = new BuffData();
            }
        }

        /// <summary>
        /// The initializer runs before the constructor body, which fills this map; a map assigned
        /// later must bring its own entry for each buff.
        /// </summary>
        public Dictionary<BUFF_ID, BuffData> isOnBuff { get; set; } = [];
    }
}
