/*
 * Creates the board's cells with their gauges and level badges, and records each set in the hub's
 * cellDataList, through which the other methods reach them. initCellUI must supply the controller
 * before createMaxCell, because the prefabs come from it; without it no cell is built.
 * updateCellList is for a change of farm: it dresses the cells through dressCells and then hides
 * them. dressCells can also be called alone to refresh the pictures in place.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Board;

/// <summary>Builds the 16 cells and their gauges once, and dresses them in the current farm's tiles.</summary>
public sealed class CellUIManager : Component
{
    public const string cellPrefab = "cellPrefab";
    public const string guagePrefab = "guagePrefab";
    public const string cropLevelPrefab = "cropLevelPrefab";

    private IMainGameManager? _mainGameManager;

    /// <summary>Parent of the gauges and level markers, in the interface layer.</summary>
    public SceneObject? guageUIPanel { get; set; }

    public void initCellUI(IMainGameManager mainGameManager) => _mainGameManager = mainGameManager;

    public void createMaxCell()
    {
        var gameData = GameData.getInstance();
        for (int index = 0; index < GameData.MAX_CELL; index++)
        {
            // Indexes run along a row first: on the 4 wide board, index 6 gives x 2 and y 1.
            int x = index % GameData.MAX_CELL_WIDTH;
            int y = index / GameData.MAX_CELL_WIDTH;
            var cellObject = _mainGameManager?.getPrefabUI(cellPrefab, Owner);
            if (cellObject?.GetComponent<CellManager>() is not { } cell)
            {
                // A place whose prefab is missing gets no record here, which is why the loops over
                // cellDataList tolerate null entries.
                continue;
            }

            cellObject.Name = "cell_(" + x + "," + y + ")";
            cellObject.LocalPosition = new Vector3(gameData.getCellPosition(x, y), 0f);
            cell.initCell(x, y);

            var uiPosition = gameData.getCellUIPosition(x, y);
            var guageObject = _mainGameManager?.getPrefabUI(guagePrefab, guageUIPanel);
            var guage = guageObject?.GetComponent<GuageManager>();
            if (guageObject != null && guage != null)
            {
                guageObject.LocalScale = new Vector3(3f, 3f, 1f);
                // Gauges and badges hang in the interface layer, so they use the cell's interface
                // position and not the board position given to the cell itself.
                guageObject.LocalPosition = new Vector3(uiPosition, 0f);
                guage.initGuage(x, y);
            }

            var cropLevel = _mainGameManager?.getPrefabUI(cropLevelPrefab, guageUIPanel);
            if (cropLevel != null)
            {
                cropLevel.LocalScale = new Vector3(1.5f, 1.5f, 1f);
                cropLevel.LocalPosition = new Vector3(uiPosition + new Vector2(-50f, -30f), 0f);
                cropLevel.GetComponent<CropLevelManager>()?.initCropLevel();
                cropLevel.SetActive(false);
            }

            // Stored even when the gauge or badge could not be made, so both may be null in a
            // record. The level and contents start at the record's own defaults until dressCells
            // and the board fill them.
            gameData.cellDataList[x, y] = new GameData.CellData(cell, guage, cropLevel);
        }
    }

    public void updateMaxGuage()
    {
        foreach (var cellData in GameData.getInstance().cellDataList)
        {
            cellData?.guage?.updateMaxGuage(GuageManager.defaultMax);
        }
    }

    public void hideCellGuage()
    {
        foreach (var cellData in GameData.getInstance().cellDataList)
        {
            cellData?.guage?.hideGuage();
        }
    }

    public void updateCellList(GameData.FARM_ID farmID)
    {
        // Dressing comes first and hiding second, so the cells end up wearing the new farm's tiles
        // but stay out of sight until showCell is called on them.
        dressCells(farmID);
        foreach (var cellData in GameData.getInstance().cellDataList)
        {
            cellData?.cell?.hideCell();
            // The badge is a child of guageUIPanel and not of the cell, so hiding the cell would
            // leave it on screen.
            cellData?.cropLevel?.SetActive(false);
        }
    }

    /// <summary>Every cell wears the farm's tile of the cell's level, and a bought cell its level badge: a crop god's upgrade shows at once.</summary>
    public void dressCells(GameData.FARM_ID farmID)
    {
        var gameData = GameData.getInstance();
        var saveData = Save.SaveData.getInstance();
        for (int x = 0; x < GameData.MAX_CELL_WIDTH; x++)
        {
            for (int y = 0; y < GameData.MAX_CELL_HEIGHT; y++)
            {
                // Matches only when both the record and its cell exist, and skips the place
                // otherwise.
                if (gameData.cellDataList[x, y] is not { cell: { } cell } cellData)
                {
                    continue;
                }

                cellData.level = saveData.getCellLevel(farmID, gameData.getCellIndex(x, y));
                // A cell at the base level uses the plain tile name, and a higher level is
                // appended as digits. The invariant culture keeps the image name the same whatever
                // the player's language.
                string level = cellData.level > GameData.BASE_CELL_LEVEL ? cellData.level.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
                if (cell.Owner.GetComponent<Engine.Sprites.WorldSprite>() is { } tile)
                {
                    tile.ImageName = "tile_" + farmID + level;
                }

                cell.setCellTop("tile_top_" + farmID + level);
                // Cells not yet shown have their level stored but their badge left alone.
                if (cellData.isActive)
                {
                    cellData.cropLevel?.GetComponent<CropLevelManager>()?.updateCropLevel(cellData.level);
                }
            }
        }
    }
}
