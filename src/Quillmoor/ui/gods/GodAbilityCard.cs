using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>
/// One crop-god ability card, alike in the crop god information popup and in the crop shop's god tab: once the god
/// level opens it, the ability's picture, name and what it acts on; before, the level it opens at over a padlock.
/// </summary>
public abstract class GodAbilityCard : Component
{
    public const string iconPrefix = "ui_god_ability_";
    public const string cardImage = "ui_god_ability_card";

    /// <summary>Cards stand in two columns, a row this far below the one above.</summary>
    public const float ROW_STEP = 230f;

    public static readonly float[] columnX = [-140f, 140f];

    /// <summary>Where the card of that place in the list stands under its list's top.</summary>
    public static Vector3 gridPosition(int index) => new(columnX[index % 2], -ROW_STEP * (index / 2), 0f);

    /// <summary>The height a list of that many cards scrolls through.</summary>
    public static float gridHeight(int count) => count == 0 ? 0f : ROW_STEP * ((count + 1) / 2);

    public InterfaceSprite? iconSprite { get; set; }

    public Label? descriptionLabel { get; set; }

    /// <summary>What the ability acts on: the farm it opens, the column, the level.</summary>
    public Label? detailLabel { get; set; }

    /// <summary>The texts of an opened card.</summary>
    public SceneObject? completeText { get; set; }

    public SceneObject? lockPanel { get; set; }

    public Label? lockLabel { get; set; }

    /// <summary>
    /// Fills the card. The conditions are those of the ability's list entry: the farm a next farm opens,
    /// the level a cell upgrade or least crop reaches, and the column a cell upgrade acts on.
    /// </summary>
    protected void showAbility(GameData.GOD_ABILITY godAbility, int conditionID, int conditionCount, bool isLock, string lockText)
    {
        lockPanel?.SetActive(isLock);
        completeText?.SetActive(!isLock);
        if (iconSprite != null)
        {
            iconSprite.ImageName = iconPrefix + godAbility;
        }

        if (isLock)
        {
            setText(lockLabel, lockText);
            return;
        }

        var language = LanguageManager.getInstance();
        string name = godAbility.ToString();
        setText(descriptionLabel, language.getGodAbilityText(name, conditionID));
        int number = godAbility == GameData.GOD_ABILITY.cell_upgrade ? conditionCount + 1 : conditionID;
        setText(detailLabel, language.getGodAbilityDetail(name, number, ((GameData.FARM_ID)conditionID).ToString()));
    }

    private static void setText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
