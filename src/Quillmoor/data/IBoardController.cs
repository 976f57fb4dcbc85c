namespace Quillmoor.Data;

/// <summary>
/// The board controller as the hub holds it. The hub asks nothing of it: the screens reach the whole controller
/// through the board's view of the hub (<c>mainGame</c>), so this layer names nothing of the board.
/// </summary>
public interface IBoardController
{
}
