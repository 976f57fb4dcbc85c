namespace Quillmoor.Board;

/// <summary>A cell box or pet box on the board.</summary>
public interface ICellBoxManager
{
    string objectName { get; }

    void touchBox();

    void removeBox();
}
