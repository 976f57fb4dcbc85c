using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>A cell box or pet box on the board.</summary>
public interface ICellBoxManager
{
    string objectName { get; }

    CellBoxManager.CELL_BOX_STATE cellBoxState { get; }

    GameData.GIFT_ID giftID { get; }

    int positionX { get; }

    int positionY { get; }

    void runDrop();

    void touchBox();

    void removeBox();
}
