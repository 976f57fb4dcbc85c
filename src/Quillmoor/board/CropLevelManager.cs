using System.Globalization;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Board;

/// <summary>A cell's level badge at its lower left: shown on a raised cell (level 2 and up), hidden on a plain one.</summary>
public sealed class CropLevelManager : Component
{
    public const string levelPrefix = "Lv.";

    public Label? levelLabel { get; set; }

    /// <summary>The cell level the badge reads.</summary>
    public int cellLevel { get; private set; } = 1;

    public void initCropLevel() => updateCropLevel(1);

    public void updateCropLevel(int level)
    {
        cellLevel = level;
        if (levelLabel != null)
        {
            levelLabel.Text = levelPrefix + level.ToString(CultureInfo.InvariantCulture);
        }

        Owner.SetActive(level > 1);
    }
}
