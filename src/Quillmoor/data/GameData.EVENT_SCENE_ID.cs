namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Story scenes of the level-25 crops and the crop gods. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum EVENT_SCENE_ID
    {
        carrot_crop25 = 0,
        potato_crop25 = 1,
        fish_crop25 = 2,
        zombie_crop25 = 3,
        robot_crop25 = 4,
        carrot_crop30 = 5,
        potato_crop30 = 6,
        fish_crop30 = 7,
        zombie_crop30 = 8,
        robot_crop30 = 9,
    }
}
