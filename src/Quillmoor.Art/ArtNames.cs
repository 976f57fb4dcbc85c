namespace Quillmoor.Art;

/// <summary>
/// The game's enumeration member names that art names are built from. Art does not reference the game,
/// so these lists are kept here and checked against the game's enumerations by a test.
/// </summary>
public static class ArtNames
{
    public static readonly string[] Farms = ["carrot", "potato", "fish", "zombie", "robot"];

    public static readonly string[] Characters = ["mimi", "roro", "fio", "cathy"];

    /// <summary>Animation prefix of each character, in <see cref="Characters"/> order.</summary>
    public static readonly string[] CharacterPrefixes = ["rabbit", "fox", "goat", "cat"];

    public static readonly string[] Pets = ["jindo", "cat"];

    public static readonly string[] EventScenes =
    [
        "carrot_crop25", "potato_crop25", "fish_crop25", "zombie_crop25", "robot_crop25",
        "carrot_crop30", "potato_crop30", "fish_crop30", "zombie_crop30", "robot_crop30",
    ];

    /// <summary>Background effects that have an animation, with their variant counts.</summary>
    public static readonly (string name, int variants)[] BgEffects =
    [
        ("bird", 5), ("cloud", 5), ("rain", 1), ("snow", 2), ("leaf", 4), ("bone", 3), ("ghost", 4), ("mist", 2), ("saw", 2),
    ];

    /// <summary>Kinds of crop-god ability ("ui_god_ability_" + kind).</summary>
    public static readonly string[] GodAbilities = ["next_farm", "crop_max_level", "crop_min_level", "cell_upgrade", "pet_evolution"];

    public static readonly string[] SoundIds = ["BOX_HIT", "BOX_DROP", "FARM_WORK"];

    /// <summary>Cell levels a column of cells can be upgraded to ("tile_" + farm + level).</summary>
    public const int MaxCellLevel = 5;

    public const int MaxCropLevel = 30;

    /// <summary>The farm index of a farm name, or -1.</summary>
    public static int FarmIndex(string farm) => Array.IndexOf(Farms, farm);
}
