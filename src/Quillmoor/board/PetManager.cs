using Quillmoor.Data;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Board;

/// <summary>
/// The farm's pet as the board sees it: which crops it would eat, and the two moments of a drag it is told about.
/// Its walk, its detection of a dropped crop and its boxes belong to the pet's own view, not built yet.
/// </summary>
public sealed class PetManager : Component
{
    /// <summary>Highest crop level the crop shop sells as an upgrade.</summary>
    public const int MAX_CROP_UPGRADE_LEVEL = 7;

    /// <summary>
    /// Whether the pet accepts the crop: a high crop only when well below the farm's level, a low crop
    /// whenever it is not the farm's best level.
    /// </summary>
    public bool checkIsEat(GameData.CROP_ID cropID)
    {
        var gameData = GameData.getInstance();
        if (!gameData.cropDataDic.TryGetValue(cropID, out var crop))
        {
            return false;
        }

        int farmLevel = gameData.getCropMaxLevel(crop.farmID);
        return crop.level > MAX_CROP_UPGRADE_LEVEL ? crop.level < farmLevel - 3 : crop.level != farmLevel;
    }

    /// <summary>The finger let go of a crop: the pet may take it when it lies within reach.</summary>
    public void releaseCrop()
    {
    }

    /// <summary>A crop offered to the pet was refused.</summary>
    public void cropExit()
    {
    }

    public void showPet(bool isShow) => Owner.SetActive(isShow);

    public bool isShowPet => Owner.ActiveSelf;
}
