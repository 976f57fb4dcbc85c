/*
 * Draws one board place and notes when a crop from another cell hovers over it. initCell fixes the
 * position, sorting orders and collider callbacks and leaves the object inactive; showCell later
 * marks the cell's record active and shows the sign if a crop stands there. That record sits in
 * the hub's cellDataList under this cell's position and is looked up afresh on each use. Overlap
 * callbacks drive isEnterCrop and the move highlight, and initCellOn clears both highlights.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Engine.Tweening;

namespace Quillmoor.Board;

/// <summary>One place of the 4 x 4 board: its tile, the raised top, the level sign and the two highlights.</summary>
public sealed class CellManager : Component, ICellView
{
    public const float CELL_LEVEL_SCALE = 3f;
    public const int cellOrder = -89;
    public const int cellMoveOrder = -86;
    public const int cellMergeOrder = -88;
    public const string levelSignPrefix = "ui_sign_wood_";

    private int _positionX;
    private int _positionY;
    private bool _isEnterCrop;

    public SceneObject? cellMove { get; set; }

    public SceneObject? cellMerge { get; set; }

    public SceneObject? cellMergeOn { get; set; }

    public SceneObject? cellTop { get; set; }

    public SceneObject? cellLevel { get; set; }

    public int positionX => _positionX;

    public int positionY => _positionY;

    public bool isEnterCrop => _isEnterCrop;

    /// <summary>The raised top's sorting order: a row nearer the bottom draws over the rows above it.</summary>
    public static int getCellTopOrder(int positionY) => 10 * (positionY - 4);

    /// <summary>The level sign draws just over its row's crop and cell top.</summary>
    public static int getLevelSignOrder(int positionY) => getCellTopOrder(positionY) + 1;

    public void initCell(int positionX, int positionY)
    {
        _positionX = positionX;
        _positionY = positionY;
        cellMove?.SetActive(false);
        cellMerge?.SetActive(false);
        setOrder(Owner, cellOrder);
        setOrder(cellMove, cellMoveOrder);
        setOrder(cellMerge, cellMergeOrder);
        setOrder(cellMergeOn, cellMergeOrder);
        // Rows 0 to 3 get -40, -30, -20 and -10, all above the tile at -89 and the highlights at
        // -88 and -86.
        setOrder(cellTop, getCellTopOrder(positionY));
        if (cellLevel?.GetComponentInChildren<WorldSprite>() is { } sign)
        {
            sign.SortingOrder = getLevelSignOrder(positionY);
        }
        if (Owner.GetComponent<BoxCollider2D>() is { } collider)
        {
            // The callbacks are assigned rather than added, so initialising a cell again does not
            // make it react twice.
            collider.OverlapEnter = other => onCropOverlap(other, true);
            collider.OverlapExit = other => onCropOverlap(other, false);
        }

        Owner.SetActive(false);
    }

    public void showCell()
    {
        var cellData = cellRecord();
        if (cellData != null)
        {
            // CellUIManager.dressCells refreshes the level badge only for records with this flag
            // set.
            cellData.isActive = true;
        }

        Owner.SetActive(true);
        setIsShowLevel(false);
        // The raised top is only ever switched off here, for a cell with neither crop nor gift;
        // otherwise it keeps the state it had.
        if (cellData == null || (cellData.cropID == GameData.CROP_ID.empty && cellData.giftID == GameData.GIFT_ID.empty))
        {
            setIsShowTop(false);
        }

        if (cellData != null && cellData.cropID != GameData.CROP_ID.empty)
        {
            setIsShowLevel(true);
        }
    }

    /// <summary>
    /// Only the object is switched off; the record's isActive keeps its value.
    /// </summary>
    public void hideCell() => Owner.SetActive(false);

    public void setIsShowTop(bool isShow) => cellTop?.SetActive(isShow);

    public void setIsShowLevel(bool isShow)
    {
        if (cellLevel == null)
        {
            return;
        }

        cellLevel.SetActive(isShow);
        if (!isShow)
        {
            return;
        }

        var gameData = GameData.getInstance();
        var cropID = cellRecord()?.cropID ?? GameData.CROP_ID.empty;
        // An empty cell or a missing record falls back to the level 1 sign.
        int level = cropID == GameData.CROP_ID.empty ? 1 : gameData.getCropLevel(gameData.playerInfo.farmID, cropID);
        if (cellLevel.GetComponentInChildren<WorldSprite>() is { } sign)
        {
            sign.ImageName = levelSignPrefix + level;
        }

        const float scale = CELL_LEVEL_SCALE;
        var tweens = Runtime.Tweens;
        // An earlier pop may still be running, and its scale tweens would compete with the new
        // ones.
        tweens.StopAll(cellLevel, TweenProperty.Scale);
        // The sign starts flat and pops up: its height goes from 0 to 3.6 in 0.1 seconds, then
        // settles to 3 in the next 0.1. The second tween's delay equals the first one's length, so
        // they run one after the other.
        cellLevel.LocalScale = new Vector3(scale, 0f, 1f);
        tweens.Scale(cellLevel, new Vector3(scale, 1.2f * scale, 1f), 0.1f, Ease.EaseOut);
        tweens.Scale(cellLevel, new Vector3(scale, scale, 1f), 0.1f, Ease.EaseOut, delay: 0.1f, from: new Vector3(scale, 1.2f * scale, 1f));
    }

    public void setCellTop(string spriteName) => setImage(cellTop, spriteName);

    public void activeCell(bool isActive)
    {
        // Switching off also clears the hover mark, while switching on leaves it alone, so a
        // caller can light a cell without making it look hovered.
        if (!isActive)
        {
            cellMove?.SetActive(false);
            _isEnterCrop = false;
            return;
        }

        // The picture is set at each activation, so the highlight follows the player's current
        // farm.
        setImage(cellMove, "tile_move_" + GameData.getInstance().playerInfo.farmID);
        cellMove?.SetActive(true);
    }

    public void activeMerge(bool isActive)
    {
        if (!isActive)
        {
            cellMerge?.SetActive(false);
            return;
        }

        var farmName = GameData.getInstance().playerInfo.farmID.ToString();
        setImage(cellMerge, "tile_merge_" + farmName);
        // cellMergeOn only gets its picture here; this method does not switch it on or off.
        setImage(cellMergeOn, "tile_effect_" + farmName);
        cellMerge?.SetActive(true);
    }

    public void initCellOn()
    {
        activeCell(false);
        activeMerge(false);
    }

    private static void setOrder(SceneObject? target, int order)
    {
        if (target?.GetComponent<WorldSprite>() is { } sprite)
        {
            sprite.SortingOrder = order;
        }
    }

    private static void setImage(SceneObject? target, string imageName)
    {
        if (target?.GetComponent<WorldSprite>() is { } sprite)
        {
            sprite.ImageName = imageName;
        }
    }

    // A crop over its own cell never marks it: only a crop from elsewhere is a drop candidate.
    private void onCropOverlap(BoxCollider2D other, bool isEnter)
    {
        if (other.Owner.GetComponent<CropManager>() is not { } crop || (crop.positionX == _positionX && crop.positionY == _positionY))
        {
            return;
        }

        // Set before activeCell, which clears the mark itself when the crop leaves and only lights
        // the tile when it enters.
        _isEnterCrop = isEnter;
        activeCell(isEnter);
    }

    /// <summary>
    /// Null until CellUIManager.createMaxCell has stored a record for this place, so callers check
    /// for it.
    /// </summary>
    private GameData.CellData? cellRecord() => GameData.getInstance().cellDataList[_positionX, _positionY];
}
