/*
 * Writes the farm's name, looked up by its enum name through LanguageManager, into an optional
 * label; without a label nothing happens.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>The farm's name in the top bar.</summary>
public sealed class FarmTitleManager : Component
{
    public Label? farmLabel { get; set; }

    public void initFarmTitle(GameData.FARM_ID farmID)
    {
        if (farmLabel != null)
        {
            farmLabel.Text = LanguageManager.getInstance().getFarmText(farmID.ToString());
        }
    }
}
