using System.Globalization;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Board;

/// <summary>
/// The crop's level in large dark figures on a pale disc at its shoulder, for players who cannot tell the crops apart
/// by colour: shown while the readability option is on, drawn just above the crop wherever it goes, a dragged crop too.
/// </summary>
public sealed class CropLevelBadge : Component
{
    public const string badgeImage = "ui_crop_level_badge";

    /// <summary>The disc and its figures, shown and hidden by this component on the crop itself.</summary>
    public SceneObject? badgeObject { get; set; }

    public WorldSprite? badge { get; set; }

    public Label? levelLabel { get; set; }

    public CropManager? crop { get; set; }

    protected override void Update(float deltaSeconds)
    {
        var gameData = GameData.getInstance();
        bool isShown = gameData.isShowCropLevel && crop != null && crop.cropID != GameData.CROP_ID.empty;
        badgeObject?.SetActive(isShown);
        if (!isShown)
        {
            return;
        }

        int order = crop!.Owner.GetComponent<WorldSprite>()?.SortingOrder ?? 0;
        if (badge != null)
        {
            badge.SortingOrder = order + 1;
        }

        if (levelLabel != null)
        {
            levelLabel.SortingOrder = order + 2;
            levelLabel.Text = gameData.getCropLevel(gameData.playerInfo.farmID, crop.cropID).ToString(CultureInfo.InvariantCulture);
        }
    }
}
