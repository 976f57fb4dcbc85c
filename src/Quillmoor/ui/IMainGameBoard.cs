using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.UI;

/// <summary>
/// What the main interface asks of the board controller. The first group is spelled as on the board's
/// <c>IMainGameManager</c>; the second reaches the board's cell views, which the interface refreshes when a farm
/// comes on screen.
/// </summary>
public interface IMainGameBoard
{
    /// <summary>Instantiates "Prefabs/" + name under the parent at its origin, scale 1; none when missing.</summary>
    SceneObject? getPrefabUI(string prefabName, SceneObject? parentTransform);

    void runWork();

    void updateBestCrop(GameData.FARM_ID farmID);

    void updateEmptyCrop(GameData.FARM_ID farmID);

    /// <summary>Clears every cell record and removes the crops and boxes of the farm shown before.</summary>
    void initCellData();

    void initFeverMole(GameData.FARM_ID farmID);

    void changeCharacter(GameData.CHAR_ID charID);

    void hideGuage();

    void createCrop(GameData.CROP_ID cropID, int positionX, int positionY, bool isShowEffect, bool isUpgrade);

    void createCellBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY, bool isShowBox);

    void createPetBox(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int positionX, int positionY, bool isDropBox);

    /// <summary>Farm tiles on every cell, all cells hidden (the cell builder's <c>updateCellList</c>).</summary>
    void updateCellList(GameData.FARM_ID farmID);

    void showCell(int positionX, int positionY, bool isShow);

    /// <summary>The cell's top marker and crop-level marker.</summary>
    void setCellMarkers(int positionX, int positionY, bool isShowTop, bool isShowLevel);

    /// <summary>The cell-purchase sign: its farm, and where it stands (hidden when none).</summary>
    void initCellBuy(GameData.FARM_ID farmID);

    void showCellBuy(Vector2? position);
}
