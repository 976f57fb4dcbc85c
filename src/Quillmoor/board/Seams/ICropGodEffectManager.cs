using Quillmoor.Data;

namespace Quillmoor.Board;

/// <summary>The crop god's appearance over the board.</summary>
public interface ICropGodEffectManager
{
    /// <summary>
    /// Plays the appearance of the god crop made on the cell. <paramref name="completeCropGodAnimation"/> is told the
    /// cell when the god stands on it again; <paramref name="completeGodEffectAnimation"/> when the appearance ends.
    /// </summary>
    void runCropGodEffect(
        GameData.FARM_ID farmID,
        GameData.CROP_ID cropID,
        int positionX,
        int positionY,
        Action<int, int> completeCropGodAnimation,
        Action<GameData.FARM_ID, GameData.CROP_ID, int, int> completeGodEffectAnimation);
}
