using System.Globalization;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>One crop-god ability card: its description once the god level opens it, else the level it opens at.</summary>
public sealed class CropShopGodCellManager : Component
{
    public InterfaceSprite? iconSprite { get; set; }

    public Label? descriptionLabel { get; set; }

    public SceneObject? completeText { get; set; }

    public SceneObject? lockPanel { get; set; }

    public Label? lockLabel { get; set; }

    public void initCell(int level, GameData.GOD_ABILITY godAbility, bool isLock)
    {
        lockPanel?.SetActive(isLock);
        completeText?.SetActive(!isLock);
        if (isLock)
        {
            if (lockLabel != null)
            {
                lockLabel.Text = "Lv. " + level.ToString(CultureInfo.InvariantCulture);
            }

            return;
        }

        if (descriptionLabel != null)
        {
            descriptionLabel.Text = LanguageManager.getInstance().getGodAbilityText(godAbility.ToString());
        }
    }
}
