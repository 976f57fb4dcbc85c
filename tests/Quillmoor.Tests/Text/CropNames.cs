/*
 * Holds the crop names as one flat list for tests that go through the crops or need a crop's
 * place. The five farms follow one another as carrot, potato, fish, zombie and robot, with 30
 * names each, so position alone tells both farm and level. The names are the same keys that text
 * lookups such as getCropText take, so their spelling must match exactly.
 */
namespace Quillmoor.Tests.Text;

/// <summary>The crop member names, farm by farm in level order, as the game spells them.</summary>
internal static class CropNames
{
    /// <summary>
    /// With farms counted from 0 and levels from 1, a name stands at farm * 30 + level - 1:
    /// potatogod, farm 1 and level 30, is at 59, and robotgod is last at 149. Inserting or moving a
    /// name shifts the ones after it. Compare whole names, since one can begin another: carrottwin
    /// is level 11 and carrottwintail level 2. The array is shared and readonly protects only the
    /// reference, so callers must not write to its elements.
    /// </summary>
    public static readonly string[] all =
    [
        "carrot", "carrottwintail", "carrotred", "carrotsnail", "carrotpiece", "carrotbaby",
        "carrotice", "carrotmuscle", "carrotmelt", "carrotmermaid", "carrottwin", "carrotrabbit",
        "carrotstudy", "carrotmachine", "carrotyeti", "carrotgiftbox", "carrottakeout", "carrotballoon",
        "carrotchicken", "carrottoyhammer", "carrotsummervacation", "carrotcupid", "carrotcactus", "carrotrocket",
        "carrotdynamite", "carrotrolypoly", "carrotdoll", "carrotmagician", "carrotbleach", "carrotgod",
        "potato", "potatobaked", "potatovine", "potatoperm", "potatotwist", "potatorot",
        "potatomaskpack", "potatogirl", "potatobat", "potatopirate", "potatosoul", "potatowestern",
        "potatochick", "potatosnowman", "potatofrog", "potatodeepsea", "potatocheerleader", "potatoalien",
        "potatohiphop", "potatohawaiian", "potatoironmace", "potatojellyfish", "potatowarrior", "potatosheep",
        "potatohamburger", "potatomagicgirl", "potatoshield", "potatovolcano", "potatoore", "potatogod",
        "fish", "fishlongbody", "fishribbon", "fishnet", "fishskewer", "fishscubadiving",
        "fishbone", "fishsushi", "fishhulahoop", "fishleg", "fishwood", "fishwatergun",
        "fishslime", "fishpainter", "fishschoolof", "fishpot", "fishrainbow", "fishpisces",
        "fishbottle", "fishrocknroll", "fishmummy", "fishwaiter", "fishbath", "fishsteel",
        "fishshrimp", "fishwild", "fishcancan", "fishhologram", "fishfountain", "fishgod",
        "zombie", "zombierags", "zombieshinyhair", "zombieboxer", "zombiepudding", "zombiebadstomach",
        "zombiefranken", "zombiewhackamole", "zombiehalloween", "zombiegentleman", "zombiegacha", "zombiespace",
        "zombiemovie", "zombieferriswheel", "zombiecannedfood", "zombiebrushingteeth", "zombiecupcake", "zombiecandle",
        "zombiemarionette", "zombiemushroom", "zombiebusinessman", "zombieperfume", "zombiecat", "zombiepot",
        "zombiepriest", "zombieballerina", "zombieneonsign", "zombieprimitive", "zombiepizza", "zombiegod",
        "robot", "robotpaint", "robotmusic", "robothamburgermania", "robotfury", "robotangelvsdevil",
        "robotwinter", "robotparrot", "robotcharging", "roboticecream", "robotbee", "robotmatryoshka",
        "robotstrongbox", "robotchristmastree", "robottrophy", "robotbubbles", "robotlimitededition", "robotscrawny",
        "robotcupramen", "robotplanet", "robottoiletpaper", "robotsyringe", "robotgiraffe", "robotgameconsole",
        "robottransparent", "robotpuzzle", "robotsandcastle", "robotwashingmachine", "robotidol", "robotgod",
    ];
}
