namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Kinds of crop-god ability. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum GOD_ABILITY
    {
        next_farm = 0,
        crop_max_level = 1,
        crop_min_level = 2,
        cell_upgrade = 3,
        pet_evolution = 4,
    }
}
