using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The hub as the board and the screens see it: its board controller with every operation they use.</summary>
public static class BoardViewOfHub
{
    extension(GameData hub)
    {
        /// <summary>The board controller the hub holds, seen whole.</summary>
        public IMainGameManager? mainGame => hub.mainGameManager as IMainGameManager;
    }
}
