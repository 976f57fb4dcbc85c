/*
 * Pins down single rules of the codec with small maps built by hand: the names it writes, what the
 * reader ignores, entry order, the counters and the buffer's size and tail. Without a library
 * argument the encoder writes the names of NrbfLibrary.game. Where BinaryFormatter has to read the
 * result, TestShapes.Library is passed instead, so that the names lead to types in this assembly.
 */
using System.Text;
using Quillmoor.Save.Nrbf;
using static Quillmoor.Tests.Save.Nrbf.GameData;
using SaveKeys = Quillmoor.Save.SaveData.SAVE_DATA;

namespace Quillmoor.Tests.Save.Nrbf;

public class NrbfMapTests
{
    [Fact]
    public void The_game_writes_its_enumerations_under_their_nested_names_and_its_own_library()
    {
        var farms = new NrbfDictionary<FARM_ID, string>();
        farms.set(FARM_ID.carrot, "{\"level\":\"1\"}");

        byte[] bytes = NrbfMap.encodeBytes(TestShapes.FarmRecords, farms);
        string stream = Encoding.UTF8.GetString(bytes);

        Assert.Contains("[[GameData+FARM_ID, " + NrbfLibrary.game.name + "],[System.String, mscorlib,", stream);
        Assert.StartsWith("Quillmoor, Version=", NrbfLibrary.game.name);
        Assert.DoesNotContain(typeof(GameData).Namespace!, stream);
        // The encoder returns its whole working buffer, which for short texts starts at 256 bytes
        // and doubles, so the length is a power of two.
        Assert.True(bytes.Length >= 256 && int.IsPow2(bytes.Length), $"buffer of {bytes.Length} bytes");
    }

    [Fact]
    public void The_reader_ignores_library_version_and_namespace()
    {
        var switches = new NrbfDictionary<ONOFF_ID, bool>();
        switches.set(ONOFF_ID.IS_ON_BGM, true);
        switches.set(ONOFF_ID.IS_ON_VIBRATOR, false);
        // Differs from the default library in name, version and namespace; the type names from the
        // shape are all that still match.
        var otherBuild = new NrbfLibrary("Quillmoor.Old, Version=0.9.1.0, Culture=neutral, PublicKeyToken=null", "Somewhere.Else");

        var read = NrbfMap.decode(TestShapes.Switches, NrbfMap.encode(TestShapes.Switches, switches, otherBuild));

        Assert.True(read.isSuccess, read.failure);
        Assert.Equal(switches, read.value);
    }

    [Fact]
    public void A_real_map_reads_back_in_its_order_with_its_counters()
    {
        var real = new Dictionary<FARM_ID, Dictionary<int, string>>
        {
            [FARM_ID.fish] = new() { [5] = "five", [0] = "zero" },
            [FARM_ID.carrot] = new(),
        };
        // Overwrites an existing key: the entry keeps its first place and the version does not
        // rise.
        real[FARM_ID.fish][5] = "FIVE";

        var read = NrbfMap.decode(TestShapes.Cells, Convert.ToBase64String(RealSerializer.Serialize(real)));

        Assert.True(read.isSuccess, read.failure);
        // Insertion order, not numeric order: fish is 2 and carrot is 0.
        Assert.Equal([FARM_ID.fish, FARM_ID.carrot], read.value.Select(entry => entry.Key));
        Assert.True(read.value.TryGetValue(FARM_ID.fish, out var fish));
        Assert.Equal([new(5, "FIVE"), new(0, "zero")], fish);
        // Two additions make version 2, and the smallest bucket count, 3, holds both entries.
        Assert.Equal((2, 3), (fish.version, fish.hashSize));
        // A map that never held an entry has no KeyValuePairs: it reads as empty, without buckets.
        Assert.True(read.value.TryGetValue(FARM_ID.carrot, out var carrot));
        Assert.Equal((0, 0, 0), (carrot.Count, carrot.version, carrot.hashSize));
    }

    [Fact]
    public void Maps_and_lists_count_like_the_library_collections()
    {
        var map = new NrbfDictionary<int, string>();
        for (int i = 0; i < 18; i++)
        {
            map.set(i, "");
        }

        map.set(3, "overwritten");
        map.Clear();
        map.set(7, "again");

        // Eighteen additions make version 18; the overwrite and Clear add nothing, and the last
        // set makes 19. The buckets grow 3, 7, 17, 37 as the 18th entry no longer fits 17, and
        // Clear keeps them.
        Assert.Equal((19, 37, 1), (map.version, map.hashSize, map.Count));

        var list = new NrbfList<CROP_ID>();
        for (int i = 0; i < 5; i++)
        {
            list.Add(CROP_ID.carrot);
        }

        list.Clear();
        list.Add(CROP_ID.robotidol);
        // A list counts Clear as well: five additions, one Clear and one more addition make 7. The
        // fifth item doubled the capacity from 4 to 8, and Clear does not shrink it.
        Assert.Equal((7, 8, 1), (list.version, list.capacity, list.Count));
    }

    [Fact]
    public void A_cleared_list_writes_zeros_past_its_count_and_reads_back_in_the_real_serializer()
    {
        var crops = new NrbfList<CROP_ID>();
        crops.Add(CROP_ID.carrotgod);
        crops.Add(CROP_ID.fish);
        crops.Clear();
        crops.Add(CROP_ID.robot);
        var trucks = new NrbfDictionary<FARM_ID, NrbfList<CROP_ID>>();
        trucks.set(FARM_ID.zombie, crops);

        var real = (Dictionary<FARM_ID, List<CROP_ID>>)RealSerializer.Deserialize(NrbfMap.encodeBytes(TestShapes.TruckCrops, trucks, TestShapes.Library));

        Assert.Equal([CROP_ID.robot], real[FARM_ID.zombie]);
        // The capacity is the length of the stored array, so 4 shows that the unused slots were
        // written too.
        Assert.Equal(4, real[FARM_ID.zombie].Capacity);
    }

    [Fact]
    public void The_outer_record_carries_family_texts_that_decode_again()
    {
        var connect = new NrbfDictionary<CONNECT_TIME_ID, long>();
        // The value is beyond the range of Int32, so it comes through only if all 64 bits are
        // kept.
        connect.set(CONNECT_TIME_ID.CONNECT_TIME, 1_766_000_000_123);
        var outer = new NrbfDictionary<string, string>();
        outer.set(nameof(SaveKeys.COIN), "0");
        // A family is stored as a Base64 text inside the outer map, so reading it takes two
        // decodes, the outer one first.
        outer.set(nameof(SaveKeys.CONNECT_TIME), NrbfMap.encode(TestShapes.ConnectTimes, connect));

        var record = NrbfMap.decode(NrbfShapes.outerRecord, NrbfMap.encode(NrbfShapes.outerRecord, outer));
        Assert.True(record.isSuccess, record.failure);
        Assert.True(record.value.TryGetValue("CONNECT_TIME", out string? family));
        var times = NrbfMap.decode(TestShapes.ConnectTimes, family);

        Assert.True(times.isSuccess, times.failure);
        Assert.Equal(connect, times.value);
    }

    [Fact]
    public void Whatever_follows_MessageEnd_is_ignored()
    {
        var pets = new NrbfDictionary<PET_ID, string>();
        pets.set(PET_ID.cat, "{\"exp\":\"0\",\"level\":1}");
        byte[] bytes = NrbfMap.encodeBytes(TestShapes.PetRecords, pets);
        // Only zero padding follows the stream, so the last byte 11 is the MessageEnd record; + 1
        // keeps it in the slice.
        int end = Array.LastIndexOf(bytes, (byte)11) + 1;
        byte[] followed = [.. bytes[..end], .. "garbage after the stream"u8];

        var read = NrbfMap.decodeBytes(TestShapes.PetRecords, followed);

        Assert.True(read.isSuccess, read.failure);
        Assert.Equal(pets, read.value);
    }
}
