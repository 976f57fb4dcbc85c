using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The crop god's appearance on the board.</summary>
public interface ICropGodManager
{
    /// <summary>Plays the appearance; the first completion shows the crop again, the second ends the appearance.</summary>
    void runCropGod(GameData.FARM_ID farmID, Action completeShowCrop, Action completeCropGod);

    void reviveFarm();
}
