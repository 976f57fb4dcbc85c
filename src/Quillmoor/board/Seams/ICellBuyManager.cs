using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The buy-cell tile.</summary>
public interface ICellBuyManager
{
    void initCellBuy(GameData.FARM_ID farmID);
}
