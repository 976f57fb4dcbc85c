using System.Numerics;
using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The buy-cell tile.</summary>
public interface ICellBuyManager
{
    void initCellBuy(GameData.FARM_ID farmID);

    void showCellEffect();

    void hideCellEffect();

    /// <summary>Shows the tile on the next place to buy.</summary>
    void showCellBuy(Vector2 position);

    void hideCellBuy();

    bool isShowCellBuy { get; }
}
