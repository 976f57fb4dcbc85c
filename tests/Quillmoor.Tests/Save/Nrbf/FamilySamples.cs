using Quillmoor.Save.Nrbf;
using SaveKeys = Quillmoor.Save.SaveData.SAVE_DATA;

namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>
/// Seeded families filled by random calls (new keys, overwrites, clears, shared string objects, long texts),
/// applied alike to the library's collections and to the codec's maps.
/// </summary>
internal static class FamilySamples
{
    public static readonly string[] Families =
        ["PLAYER", "FARM", "PET", "CELL", "CONNECT_TIME", "ONOFF", "MISSION_TRUCK", "MISSION_TRUCK_CROP", "OUTER"];

    public static IFamilySample Make(string family, int seed)
    {
        var random = new Random(seed);
        var texts = TextPool(random);
        switch (family)
        {
            case "PLAYER":
                return Sample(TestShapes.Player, Fill(random, Operations(random), Any<GameData.PLAYER_DATA>, r => Same(r.Next(-5, 5000))));
            case "FARM":
                return Sample(TestShapes.FarmRecords, Fill(random, Operations(random), Any<GameData.FARM_ID>, r => Same(Pick(r, texts))));
            case "PET":
                return Sample(TestShapes.PetRecords, Fill(random, Operations(random), Any<GameData.PET_ID>, r => Same(Pick(r, texts))));
            case "CELL":
                return Sample(TestShapes.Cells, Fill(random, Operations(random), Any<GameData.FARM_ID>, Sharing(r =>
                    Fill(r, Operations(r), inner => inner.Next(16), inner => Same(Pick(inner, texts))))));
            case "CONNECT_TIME":
                return Sample(TestShapes.ConnectTimes, Fill(random, Operations(random), Any<GameData.CONNECT_TIME_ID>, r => Same(r.NextInt64(long.MinValue, long.MaxValue))));
            case "ONOFF":
                return Sample(TestShapes.Switches, Fill(random, Operations(random), Any<GameData.ONOFF_ID>, r => Same(r.Next(2) == 0)));
            case "MISSION_TRUCK":
                return Sample(TestShapes.TruckMissions, Fill(random, Operations(random), Any<GameData.FARM_ID>, Sharing(r =>
                    Fill(r, Operations(r), Any<GameData.CROP_ID>, inner => Same(inner.Next(1, 20))))));
            case "MISSION_TRUCK_CROP":
                return Sample(TestShapes.TruckCrops, Fill(random, Operations(random), Any<GameData.FARM_ID>, Sharing(CropList)));
            default:
                // The outer record: family names, many other keys so its buckets grow, texts as values.
                return Sample(NrbfShapes.outerRecord, Fill(random, 3 * Operations(random), OuterKey, r => Same(Pick(r, texts))));
        }
    }

    private static IFamilySample Sample<TKey, TValue, TReal>(NrbfDictionaryShape<TKey, TValue> shape, (NrbfDictionary<TKey, TValue> ours, Dictionary<TKey, TReal> real) twins)
        where TKey : notnull => new FamilySample<TKey, TValue>(shape, twins.ours, twins.real);

    private static (NrbfDictionary<TKey, TValue> ours, Dictionary<TKey, TReal> real) Fill<TKey, TValue, TReal>(
        Random random, int operations, Func<Random, TKey> key, Func<Random, (TValue ours, TReal real)> value)
        where TKey : notnull
    {
        var ours = new NrbfDictionary<TKey, TValue>();
        var real = new Dictionary<TKey, TReal>();
        for (int i = 0; i < operations; i++)
        {
            if (random.Next(25) == 0)
            {
                ours.Clear();
                real.Clear();
                continue;
            }

            var k = key(random);
            var (v, rv) = value(random);
            ours.set(k, v);
            real[k] = rv;
        }

        return (ours, real);
    }

    private static int Operations(Random random) => random.Next(5) switch
    {
        0 => 0,
        1 => random.Next(1, 4),
        _ => random.Next(1, 40),
    };

    private static (T ours, T real) Same<T>(T value) => (value, value);

    private static TEnum Any<TEnum>(Random random)
        where TEnum : struct, Enum
    {
        var values = Enum.GetValues<TEnum>();
        return values[random.Next(values.Length)];
    }

    private static string OuterKey(Random random) =>
        random.Next(3) == 0 ? Any<SaveKeys>(random).ToString() : "K" + random.Next(300);

    /// <summary>Now and then the same nested object goes under a second key, as a shared reference.</summary>
    private static Func<Random, (TOurs ours, TReal real)> Sharing<TOurs, TReal>(Func<Random, (TOurs ours, TReal real)> make)
    {
        (TOurs ours, TReal real)? last = null;
        return random =>
        {
            if (last is { } previous && random.Next(8) == 0)
            {
                return previous;
            }

            var made = make(random);
            last = made;
            return made;
        };
    }

    private static (NrbfList<GameData.CROP_ID> ours, List<GameData.CROP_ID> real) CropList(Random random)
    {
        var ours = new NrbfList<GameData.CROP_ID>();
        var real = new List<GameData.CROP_ID>();
        for (int count = random.Next(4) == 0 ? 0 : random.Next(1, 12); count > 0; count--)
        {
            var crop = Any<GameData.CROP_ID>(random);
            ours.Add(crop);
            real.Add(crop);
        }

        return (ours, real);
    }

    /// <summary>Texts to pick from: repeated picks share one string object, equal texts made apart do not.</summary>
    private static string[] TextPool(Random random)
    {
        var pool = new List<string> { "0", "True", new string('0', 1), "{\"croplv\":\"3\",\"giftid\":\"0\",\"conid\":\"0\",\"level\":\"1\"}", "밭 123" };
        for (int i = 0; i < 6; i++)
        {
            pool.Add(new string((char)('a' + random.Next(26)), random.Next(1, 60)));
        }

        switch (random.Next(12))
        {
            case 0:
                pool.Add(new string('A', random.Next(300, 6000)));
                break;
            case 1:
                pool.Add(new string('B', random.Next(65_000, 140_000)));
                break;
            case 2:
                pool.Add(string.Concat(Enumerable.Repeat("밭é𝄞", random.Next(8_000, 30_000))));
                break;
        }

        return [.. pool];
    }

    private static string Pick(Random random, string[] pool) => pool[random.Next(pool.Length)];
}
