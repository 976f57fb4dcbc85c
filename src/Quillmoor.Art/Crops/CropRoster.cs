/*
 * Turns the table of crop names into one flat array of entries and a name index, both built once
 * when the class is first used. A crop's farm and level come purely from where its name stands in
 * the table, so moving a name changes what the game finds at that level. Lookups go two ways: by
 * farm and level through index arithmetic, or by name through the dictionary.
 */
namespace Quillmoor.Art.Crops;

/// <summary>
/// Every crop the game knows, farm by farm and level by level (1 .. 30, the last is the farm's crop god).
/// The names are the game's crop identifiers; the art is keyed by them.
/// </summary>
public static class CropRoster
{
    /// <summary>
    /// Serves as the row stride in Of and the loop bound in Build, so the two must agree. A shorter
    /// row makes Build throw; names past the limit are ignored.
    /// </summary>
    public const int LevelsPerFarm = 30;

    // One row per farm in farm order, each in level order.
    private static readonly string[][] _names =
    [
        [
            "carrot", "carrottwintail", "carrotred", "carrotsnail", "carrotpiece", "carrotbaby", "carrotice",
            "carrotmuscle", "carrotmelt", "carrotmermaid", "carrottwin", "carrotrabbit", "carrotstudy",
            "carrotmachine", "carrotyeti", "carrotgiftbox", "carrottakeout", "carrotballoon", "carrotchicken",
            "carrottoyhammer", "carrotsummervacation", "carrotcupid", "carrotcactus", "carrotrocket",
            "carrotdynamite", "carrotrolypoly", "carrotdoll", "carrotmagician", "carrotbleach", "carrotgod",
        ],
        [
            "potato", "potatobaked", "potatovine", "potatoperm", "potatotwist", "potatorot", "potatomaskpack",
            "potatogirl", "potatobat", "potatopirate", "potatosoul", "potatowestern", "potatochick",
            "potatosnowman", "potatofrog", "potatodeepsea", "potatocheerleader", "potatoalien", "potatohiphop",
            "potatohawaiian", "potatoironmace", "potatojellyfish", "potatowarrior", "potatosheep",
            "potatohamburger", "potatomagicgirl", "potatoshield", "potatovolcano", "potatoore", "potatogod",
        ],
        [
            "fish", "fishlongbody", "fishribbon", "fishnet", "fishskewer", "fishscubadiving", "fishbone",
            "fishsushi", "fishhulahoop", "fishleg", "fishwood", "fishwatergun", "fishslime", "fishpainter",
            "fishschoolof", "fishpot", "fishrainbow", "fishpisces", "fishbottle", "fishrocknroll", "fishmummy",
            "fishwaiter", "fishbath", "fishsteel", "fishshrimp", "fishwild", "fishcancan", "fishhologram",
            "fishfountain", "fishgod",
        ],
        [
            "zombie", "zombierags", "zombieshinyhair", "zombieboxer", "zombiepudding", "zombiebadstomach",
            "zombiefranken", "zombiewhackamole", "zombiehalloween", "zombiegentleman", "zombiegacha",
            "zombiespace", "zombiemovie", "zombieferriswheel", "zombiecannedfood", "zombiebrushingteeth",
            "zombiecupcake", "zombiecandle", "zombiemarionette", "zombiemushroom", "zombiebusinessman",
            "zombieperfume", "zombiecat", "zombiepot", "zombiepriest", "zombieballerina", "zombieneonsign",
            "zombieprimitive", "zombiepizza", "zombiegod",
        ],
        [
            "robot", "robotpaint", "robotmusic", "robothamburgermania", "robotfury", "robotangelvsdevil",
            "robotwinter", "robotparrot", "robotcharging", "roboticecream", "robotbee", "robotmatryoshka",
            "robotstrongbox", "robotchristmastree", "robottrophy", "robotbubbles", "robotlimitededition",
            "robotscrawny", "robotcupramen", "robotplanet", "robottoiletpaper", "robotsyringe", "robotgiraffe",
            "robotgameconsole", "robottransparent", "robotpuzzle", "robotsandcastle", "robotwashingmachine",
            "robotidol", "robotgod",
        ],
    ];

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below _names and above _byName.
    /// Moved above _names, Build would meet a null table.
    /// </summary>
    private static readonly CropEntry[] _all = Build();

    /// <summary>
    /// ToDictionary throws on a repeated key, so a name may occur just once across the farms. A
    /// duplicate would stop the class from initialising at all.
    /// </summary>
    private static readonly Dictionary<string, CropEntry> _byName = _all.ToDictionary(entry => entry.Name);

    /// <summary>The 150 crops, carrot farm first, each farm in level order.</summary>
    public static IReadOnlyList<CropEntry> All => _all;

    /// <summary>
    /// The match is exact and case-sensitive. On a miss the entry is left at its default, so use it
    /// only after a true result.
    /// </summary>
    public static bool TryFind(string name, out CropEntry entry) => _byName.TryGetValue(name, out entry);

    /// <summary>The crop of a farm and level; level is 1 .. 30.</summary>
    public static CropEntry Of(CropFarm farm, int level) => _all[((int)farm * LevelsPerFarm) + level - 1];

    private static CropEntry[] Build()
    {
        var entries = new List<CropEntry>();
        // The row index is cast straight to CropFarm, so rows must follow the enum's order.
        for (int farm = 0; farm < _names.Length; farm++)
        {
            for (int level = 1; level <= LevelsPerFarm; level++)
            {
                // Levels count from 1 and columns from 0: farm 2, level 3 reads _names[2][2],
                // "fishribbon", and lands at index 62, where Of(fish, 3) looks for it.
                entries.Add(new CropEntry((CropFarm)farm, level, _names[farm][level - 1]));
            }
        }

        return [.. entries];
    }
}
