using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The two board-wide checks: which crops wear the best-crop mark, and where the trash hint points.</summary>
public sealed partial class BoardRules
{
    /// <summary>The farm level above which a full board may point the trash hint at its lowest crop.</summary>
    public const int TRASH_HINT_FARM_LEVEL = 11;

    /// <summary>
    /// The crop whose every copy wears the best-crop mark: the first of the highest level in board order (a later
    /// crop takes it only when strictly higher). None on an empty board.
    /// </summary>
    public GameData.CROP_ID? bestCrop(GameData.FARM_ID farmID, IReadOnlyList<GameData.CROP_ID> cropList)
    {
        GameData.CROP_ID? best = null;
        int bestLevel = 0;
        foreach (var cropID in cropList)
        {
            int level = _gameData.getCropLevel(farmID, cropID);
            if (best == null || level > bestLevel)
            {
                best = cropID;
                bestLevel = level;
            }
        }

        return best;
    }

    /// <summary>
    /// The crop the trash hint points at, or none when it is to be hidden. A full board of distinct crops on a grown
    /// farm points at its lowest crop when the pet would take it. Otherwise, once the player's crop is past level 1
    /// and until the pet has first been fed (or while the hint shows), a lone first-level crop is pointed at.
    /// </summary>
    public GameData.CROP_ID? trashHintCrop(GameData.FARM_ID farmID, IReadOnlyList<GameData.CROP_ID> cropList, Func<GameData.CROP_ID, bool> isEatenByPet)
    {
        if (isBoardFull(farmID) && cropList.Distinct().Count() == cropList.Count
            && lowestCrop(farmID, cropList) is { } lowest && isEatenByPet(lowest))
        {
            return lowest;
        }

        bool isShowing = _gameData.tutorialInfoDic.TryGetValue(GameData.TUTORIAL_ID.TRASH, out var trash) && trash.isShowAnimation;
        if ((!isShowing && _saveData.getTutorial(GameData.TUTORIAL_ID.TRASH) > 0)
            || _gameData.getCropLevel(farmID, _gameData.playerInfo.cropID) < 2)
        {
            return null;
        }

        var firstCrop = _gameData.getCropID(farmID, 1);
        int places = 0;
        foreach (var cellData in _gameData.cellDataList)
        {
            if (cellData?.cropID == firstCrop)
            {
                places++;
            }
        }

        return places == 1 ? firstCrop : null;
    }

    private bool isBoardFull(GameData.FARM_ID farmID) =>
        _gameData.farmDataDic.TryGetValue(farmID, out var farm)
        && farm.farmLevel > TRASH_HINT_FARM_LEVEL
        && farm.cellCount >= GameData.MAX_CELL - 4
        && countCropPlaces() == GameData.MAX_CELL;

    private GameData.CROP_ID? lowestCrop(GameData.FARM_ID farmID, IReadOnlyList<GameData.CROP_ID> cropList)
    {
        GameData.CROP_ID? lowest = null;
        int lowestLevel = int.MaxValue;
        foreach (var cropID in cropList)
        {
            int level = _gameData.getCropLevel(farmID, cropID);
            if (level < lowestLevel)
            {
                lowest = cropID;
                lowestLevel = level;
            }
        }

        return lowest;
    }
}
