using Quillmoor.Board;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>The board's view of a cell: its tile, its work gauge and its level badge.</summary>
    public sealed partial class CellData
    {
        public CellData(CellManager cell, GuageManager? guage, SceneObject? cropLevel)
            : this()
        {
            this.cell = cell;
            this.guage = guage;
            this.cropLevel = cropLevel;
        }

        public CellManager? cell { get; }

        public GuageManager? guage { get; }

        public SceneObject? cropLevel { get; }
    }
}
