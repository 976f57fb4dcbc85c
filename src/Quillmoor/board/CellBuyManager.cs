/*
 * Shows, places and hides the tile for the next cell on sale, together with its glow. initCellBuy
 * dresses the tile for a farm and puts the glow out; whether the glow is due is decided by the
 * caller of showCellEffect.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Board;

/// <summary>The locked tile on the farm's next place to buy (collider "cellBuy"), with the glow shown when it is affordable.</summary>
public sealed class CellBuyManager : Component, ICellBuyManager
{
    public const string effectAniName = "effect_cell_buy";

    public WorldSprite? cell { get; set; }

    public SceneObject? cellEffect { get; set; }

    public bool isShowCellBuy => Owner.ActiveSelf;

    public void initCellBuy(GameData.FARM_ID farmID)
    {
        if (cell != null)
        {
            // The farm's enum name goes straight into the image name, so renaming an enum member
            // also changes the picture looked up.
            cell.ImageName = "tile_" + farmID + "_lock";
        }

        hideCellEffect();
    }

    public void showCellEffect()
    {
        cellEffect?.SetActive(true);
        cellEffect?.GetComponent<ClipAnimator>()?.Play(effectAniName);
    }

    public void hideCellEffect() => cellEffect?.SetActive(false);

    public void showCellBuy(Vector2 position)
    {
        Owner.LocalPosition = new Vector3(position, 0f);
        Owner.SetActive(true);
    }

    public void hideCellBuy() => Owner.SetActive(false);
}
