/*
 * Builds a fixed late-game data set in memory and passes it through NrbfMap in both directions.
 * The constructor fills one dictionary per family from the farm and counter enums. encodeAll turns
 * those dictionaries into texts and files them by key in an outer record, and decodeAll opens such
 * a text and decodes each family again. The static shapes tie the two together: a key has to be
 * paired with the same shape in both methods, so a change to one needs the matching change in the
 * other.
 */
using Quillmoor.Save.Nrbf;
using static Quillmoor.Bench.Save.GameData;

namespace Quillmoor.Bench.Save;

/// <summary>A late-game save: five farms of 16 cells, 150 crop records, every family present.</summary>
public sealed class LateGameRecord
{
    /// <summary>
    /// Static initializers run from top to bottom, so the three enum shapes must stay above the
    /// dictionary shapes built from them; moved below, they would still be null when those are
    /// made.
    /// </summary>
    public static readonly NrbfEnumShape<FARM_ID> farm = NrbfShapes.enumeration<FARM_ID>("GameData+FARM_ID");
    public static readonly NrbfEnumShape<CROP_ID> crop = NrbfShapes.enumeration<CROP_ID>("GameData+CROP_ID");
    public static readonly NrbfEnumShape<COUNTER_ID> counter = NrbfShapes.enumeration<COUNTER_ID>("GameData+COUNTER_ID");

    /// <summary>
    /// Serves both crops and cells, since each maps a farm to records numbered by an int.
    /// </summary>
    public static readonly NrbfDictionaryShape<FARM_ID, NrbfDictionary<int, string>> nestedRecords =
        NrbfShapes.dictionary(farm, NrbfShapes.dictionary(NrbfShapes.int32, NrbfShapes.text));

    /// <summary>
    /// Amounts kept under this shape are text because they can outgrow a long: the 30 digits in
    /// truckCoins would not fit.
    /// </summary>
    public static readonly NrbfDictionaryShape<FARM_ID, string> farmTexts = NrbfShapes.dictionary(farm, NrbfShapes.text);
    public static readonly NrbfDictionaryShape<FARM_ID, int> farmNumbers = NrbfShapes.dictionary(farm, NrbfShapes.int32);
    public static readonly NrbfDictionaryShape<COUNTER_ID, int> counters = NrbfShapes.dictionary(counter, NrbfShapes.int32);
    public static readonly NrbfDictionaryShape<COUNTER_ID, bool> switches = NrbfShapes.dictionary(counter, NrbfShapes.boolean);
    public static readonly NrbfDictionaryShape<COUNTER_ID, long> times = NrbfShapes.dictionary(counter, NrbfShapes.int64);
    public static readonly NrbfDictionaryShape<COUNTER_ID, string> texts = NrbfShapes.dictionary(counter, NrbfShapes.text);

    public static readonly NrbfDictionaryShape<FARM_ID, NrbfDictionary<CROP_ID, int>> truckMissions =
        NrbfShapes.dictionary(farm, NrbfShapes.dictionary(crop, NrbfShapes.int32));

    public static readonly NrbfDictionaryShape<FARM_ID, NrbfList<CROP_ID>> truckCrops = NrbfShapes.dictionary(farm, NrbfShapes.list(crop));

    public LateGameRecord()
    {
        foreach (var f in Enum.GetValues<FARM_ID>())
        {
            var farmCrops = new NrbfDictionary<int, string>();
            // Levels count from 1 while the cells below count from 0; 30 levels for each of five
            // farms give the 150 crop records.
            for (int level = 1; level <= 30; level++)
            {
                // Doubled braces come out as single ones in an interpolated string. Level 30 gives
                // count 210, combine 3930, buy 90 and create 330, each written as quoted text, so
                // higher levels also make slightly longer records.
                farmCrops.set(level, $"{{\"isnew\":\"True\",\"count\":\"{level * 7}\",\"combine\":\"{level * 131}\",\"buy\":\"{level * 3}\",\"create\":\"{level * 11}\",\"shopnew\":\"True\"}}");
            }

            crops.set(f, farmCrops);
            var farmCells = new NrbfDictionary<int, string>();
            for (int cell = 0; cell < 16; cell++)
            {
                // Cell 0 gets croplv 5 and cell 15 gets 20.
                farmCells.set(cell, $"{{\"croplv\":\"{cell + 5}\",\"giftid\":\"0\",\"conid\":\"0\",\"level\":\"1\"}}");
            }

            cells.set(f, farmCells);
            // Not interpolated, so the braces stand single here, and every farm gets the same
            // text.
            farms.set(f, "{\"level\":\"30\",\"coin\":\"98765432109876543210\",\"cell\":\"16\",\"godlevel\":\"3\",\"isnew\":\"False\",\"nextupgrade\":\"12\"}");
            // Made anew on each pass, so that no two farms hold the same inner dictionary.
            var mission = new NrbfDictionary<CROP_ID, int>();
            mission.set(CROP_ID.carrot, 3);
            mission.set(CROP_ID.potato, 2);
            mission.set(CROP_ID.fish, 1);
            missions.set(f, mission);
            var loaded = new NrbfList<CROP_ID>();
            loaded.Add(CROP_ID.carrot);
            loaded.Add(CROP_ID.robot);
            loaded.Add(CROP_ID.zombie);
            truckLoads.set(f, loaded);
            truckLevels.set(f, 12);
            truckCoins.set(f, "123456789012345678901234567890");
        }

        foreach (var c in Enum.GetValues<COUNTER_ID>())
        {
            numbers.set(c, (int)c * 1000);
            // True where the member's number divides by three: 6 gives true, 7 gives false.
            flags.set(c, (int)c % 3 == 0);
            // The literal is too large for an int, so the sum is done in long, and adding the
            // member's number makes the stamps differ.
            stamps.set(c, 1_766_000_000_000 + (long)c);
            records.set(c, "4294967296000");
        }
    }

    /// <summary>
    /// Property initializers run before the constructor's body, so its set calls find these
    /// dictionaries already made.
    /// </summary>
    public NrbfDictionary<FARM_ID, NrbfDictionary<int, string>> crops { get; } = new();

    public NrbfDictionary<FARM_ID, NrbfDictionary<int, string>> cells { get; } = new();

    public NrbfDictionary<FARM_ID, string> farms { get; } = new();

    public NrbfDictionary<FARM_ID, NrbfDictionary<CROP_ID, int>> missions { get; } = new();

    public NrbfDictionary<FARM_ID, NrbfList<CROP_ID>> truckLoads { get; } = new();

    public NrbfDictionary<FARM_ID, int> truckLevels { get; } = new();

    public NrbfDictionary<FARM_ID, string> truckCoins { get; } = new();

    public NrbfDictionary<COUNTER_ID, int> numbers { get; } = new();

    public NrbfDictionary<COUNTER_ID, bool> flags { get; } = new();

    public NrbfDictionary<COUNTER_ID, long> stamps { get; } = new();

    public NrbfDictionary<COUNTER_ID, string> records { get; } = new();

    /// <summary>Every family encoded, then the outer record over them: what a full save writes.</summary>
    public string encodeAll()
    {
        var outer = new NrbfDictionary<string, string>();
        // Goes in as plain text without a shape, which is why decodeAll counts this key as one
        // entry and decodes nothing for it.
        outer.set("COIN", "98765432109876543210987654321");
        outer.set("PLAYER", NrbfMap.encode(counters, numbers));
        outer.set("FARM", NrbfMap.encode(farmTexts, farms));
        outer.set("CROP", NrbfMap.encode(nestedRecords, crops));
        outer.set("CELL", NrbfMap.encode(nestedRecords, cells));
        // Several keys reuse one dictionary, as PET and RECORD do here, but each is encoded by its
        // own call, so the work grows with the keys and not with the distinct dictionaries.
        outer.set("PET", NrbfMap.encode(texts, records));
        outer.set("CONNECT_TIME", NrbfMap.encode(times, stamps));
        outer.set("ONOFF", NrbfMap.encode(switches, flags));
        outer.set("RECORD", NrbfMap.encode(texts, records));
        outer.set("MISSION", NrbfMap.encode(counters, numbers));
        outer.set("EVENT_SCENE", NrbfMap.encode(switches, flags));
        outer.set("EVERASTING_ITEM", NrbfMap.encode(counters, numbers));
        outer.set("MISSION_TRUCK", NrbfMap.encode(truckMissions, missions));
        outer.set("MISSION_TRUCK_CROP", NrbfMap.encode(truckCrops, truckLoads));
        outer.set("MISSION_TRUCK_COIN", NrbfMap.encode(farmTexts, truckCoins));
        outer.set("MISSION_TRUCK_LEVEL", NrbfMap.encode(farmNumbers, truckLevels));
        outer.set("MISSION_TRUCK_REWARD", NrbfMap.encode(farmTexts, truckCoins));
        outer.set("CHARACTER_UNLOCK", NrbfMap.encode(counters, numbers));
        outer.set("TUTORIAL", NrbfMap.encode(counters, numbers));
        // Has to come last, because the outer record's values are the finished family texts.
        return NrbfMap.encode(NrbfShapes.outerRecord, outer);
    }

    /// <summary>The outer record and every family in it decoded: what loading a save reads. Answers the entries read.</summary>
    public static int decodeAll(string text)
    {
        // The null-forgiving mark checks nothing: a decode without a value ends in an exception
        // here or at a Count below, and is not counted as zero.
        var outer = NrbfMap.decode(NrbfShapes.outerRecord, text).value!;
        int entries = 0;
        foreach (var (key, family) in outer)
        {
            // Count takes top-level entries only, so CROP adds 5 for its farms and not 150. The
            // last arm serves MISSION_TRUCK_LEVEL, and any key without an arm of its own would
            // also be decoded as farm numbers.
            entries += key switch
            {
                "COIN" => 1,
                "PLAYER" or "MISSION" or "EVERASTING_ITEM" or "CHARACTER_UNLOCK" or "TUTORIAL" => NrbfMap.decode(counters, family).value!.Count,
                "FARM" or "MISSION_TRUCK_COIN" or "MISSION_TRUCK_REWARD" => NrbfMap.decode(farmTexts, family).value!.Count,
                "CROP" or "CELL" => NrbfMap.decode(nestedRecords, family).value!.Count,
                "PET" or "RECORD" => NrbfMap.decode(texts, family).value!.Count,
                "CONNECT_TIME" => NrbfMap.decode(times, family).value!.Count,
                "ONOFF" or "EVENT_SCENE" => NrbfMap.decode(switches, family).value!.Count,
                "MISSION_TRUCK" => NrbfMap.decode(truckMissions, family).value!.Count,
                "MISSION_TRUCK_CROP" => NrbfMap.decode(truckCrops, family).value!.Count,
                _ => NrbfMap.decode(farmNumbers, family).value!.Count,
            };
        }

        // For a text from encodeAll with n counters this is 41 + 10n: one for COIN, five for each
        // of eight farm families, and n for each of ten counter families.
        return entries;
    }
}
