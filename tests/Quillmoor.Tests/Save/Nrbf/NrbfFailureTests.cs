/*
 * Feeds NrbfMap.decode inputs it must refuse and checks the wording of each refusal. Some inputs
 * are plain text, some are real collections of the wrong type or content, and some are
 * ForgedRecord objects that pose as a dictionary while carrying chosen fields. The graphs pass
 * through RealSerializer and then Base64, so apart from the planted defect the decoder sees a
 * genuine stream.
 */
using System.Reflection;
using Quillmoor.Save.Nrbf;
using static Quillmoor.Tests.Save.Nrbf.GameData;

namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>Values that cannot be decoded answer a failure with a reason, never an exception.</summary>
public class NrbfFailureTests
{
    /// <summary>
    /// The type a forged record poses as. It matches TestShapes.FarmRecords, so the forged cases
    /// get past the type check and fail on their fields.
    /// </summary>
    private static readonly Type _farmMap = typeof(Dictionary<FARM_ID, string>);

    /// <summary>
    /// Each row holds a label, the text to decode and a part of the expected reason. Entries are
    /// counted from 0, so "entry 1" is the second one.
    /// </summary>
    public static TheoryData<string, string, string> BadValues() => new()
    {
        { "empty text", "", "empty text" },
        { "not Base64", "@@not base64@@", "not Base64 text" },
        { "Base64 of no stream", Convert.ToBase64String("hello, farm"u8.ToArray()), "unreadable stream" },
        { "truncated stream", Base64(Truncated(RealSerializer.Serialize(new Dictionary<FARM_ID, string> { [FARM_ID.carrot] = "x" }))), "unreadable stream" },
        { "another family", Real(new Dictionary<int, int> { [1] = 2 }), "expected Dictionary<GameData+FARM_ID, System.String>" },
        { "another enumeration as key", Real(new Dictionary<PET_ID, string> { [PET_ID.cat] = "x" }), "found System.Collections.Generic.Dictionary`2" },
        { "a number where text belongs", Real(new Dictionary<FARM_ID, int> { [FARM_ID.fish] = 3 }), "expected Dictionary" },
        { "an undeclared farm", Real(new Dictionary<FARM_ID, string> { [(FARM_ID)99] = "x" }), "entry 0: 99 is not a GameData+FARM_ID" },
        { "a missing text", Real(new Dictionary<FARM_ID, string?> { [FARM_ID.carrot] = "x", [FARM_ID.potato] = null }), "entry 1: expected text, found nothing" },
        { "a repeated key", Real(RepeatedKey()), "entry 1 repeats the key carrot" },
        { "a negative HashSize", Forged(1, -3, pairs: true), "HashSize -3 is out of range" },
        { "an absurd HashSize", Forged(1, 1 << 30, pairs: true), "HashSize 1073741824 is out of range" },
        { "buckets without entries", Forged(1, 3, pairs: false), "HashSize 3 without KeyValuePairs" },
        { "entries without buckets", Forged(1, 0, pairs: true), "KeyValuePairs without a HashSize" },
        { "a Version of another type", Forged(5L, 3, pairs: true), "Version is not an Int32" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_value_that_cannot_be_read_answers_its_reason(string why, string text, string reason)
    {
        var result = NrbfMap.decode(TestShapes.FarmRecords, text);

        Assert.False(result.isSuccess, why);
        Assert.Null(result.value);
        Assert.Contains(reason, result.failure);
    }

    [Fact]
    public void Lists_that_claim_more_items_than_they_hold_and_lists_where_maps_belong_fail()
    {
        var overfull = new List<CROP_ID> { CROP_ID.carrot };
        // One Add gives the list an array of 4 slots. Only the private field can claim 9 items
        // over it, and the serializer writes that field as it stands.
        typeof(List<CROP_ID>).GetField("_size", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(overfull, 9);
        string listText = Real(new Dictionary<FARM_ID, List<CROP_ID>> { [FARM_ID.carrot] = overfull });

        // The same text fails for two reasons: under the matching shape the item count is wrong,
        // under the map shape the inner type is.
        Assert.Contains("_size 9 does not fit _items of 4", NrbfMap.decode(TestShapes.TruckCrops, listText).failure);
        Assert.Contains("expected Dictionary<GameData+FARM_ID, Dictionary<System.Int32, System.String>>", NrbfMap.decode(TestShapes.Cells, listText).failure);
    }

    [Fact]
    public void A_stream_of_many_maps_on_one_huge_array_is_refused_rather_than_read_for_ages()
    {
        // The array is one object, so the serializer writes it once and every map refers back to
        // it. Read out in full it is 400 x 3000 = 1,200,000 entries, above the limit of 1,048,576.
        var bigEntries = Enumerable.Range(0, 3000).Select(i => new KeyValuePair<int, string>(i, "")).ToArray();
        // 400 map records that all point at one array of 3000 entries: over a million entries from a small stream.
        var maps = Enumerable.Range(0, 400)
            .Select(i => new KeyValuePair<int, object>(i, ForgedMap(typeof(Dictionary<int, string>), 3001, bigEntries)))
            .ToArray();
        var shape = NrbfShapes.dictionary(NrbfShapes.int32, NrbfShapes.dictionary(NrbfShapes.int32, NrbfShapes.text));

        var result = NrbfMap.decode(shape, Real(ForgedMap(typeof(Dictionary<int, Dictionary<int, string>>), 431, maps)));

        Assert.False(result.isSuccess);
        Assert.Contains("more than 1048576 entries", result.failure);
    }

    private static string Real(object graph) => Base64(RealSerializer.Serialize(graph));

    private static string Base64(byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>
    /// Cuts 20 bytes before the first byte 11, the number of the MessageEnd record, found from the
    /// middle on. Cutting a little off the end of the buffer would not do, as that may remove only
    /// the zero padding.
    /// </summary>
    private static byte[] Truncated(byte[] bytes) => bytes[..(Array.IndexOf(bytes, (byte)11, bytes.Length / 2) - 20)];

    /// <summary>
    /// Add would throw on the second carrot under the default comparer; here both entries stay and
    /// reach the stream in this order.
    /// </summary>
    private static Dictionary<FARM_ID, string> RepeatedKey() => new(new NeverEqualComparer<FARM_ID>())
    {
        { FARM_ID.carrot, "first" },
        { FARM_ID.carrot, "second" },
    };

    private static ForgedRecord ForgedMap(Type posingAs, int hashSize, Array entries) => new(posingAs, info =>
    {
        info.AddValue("Version", 1);
        info.AddValue("HashSize", hashSize);
        info.AddValue("KeyValuePairs", entries);
    });

    /// <summary>
    /// The version's type is a parameter because AddValue stores the value with its own type: 5L
    /// arrives as an Int64, which the reader must refuse. Without pairs the KeyValuePairs field is
    /// left out altogether, not written as null.
    /// </summary>
    private static string Forged<TVersion>(TVersion version, int hashSize, bool pairs) => Real(new ForgedRecord(_farmMap, info =>
    {
        info.AddValue("Version", version);
        info.AddValue("Comparer", EqualityComparer<FARM_ID>.Default);
        info.AddValue("HashSize", hashSize);
        if (pairs)
        {
            info.AddValue("KeyValuePairs", new[] { new KeyValuePair<FARM_ID, string>(FARM_ID.carrot, "x") });
        }
    }));
}
