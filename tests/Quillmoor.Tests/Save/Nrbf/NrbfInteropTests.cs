/*
 * Compares the codec with BinaryFormatter, reached through RealSerializer, in both directions. A
 * family name and a seed give one sample holding the same content as a library collection and as a
 * codec map, and the theories compare bytes, not just values. The last two tests build such pairs
 * by hand for buffer growth and for shared key objects, which random fillings may not hit.
 */
using Quillmoor.Save.Nrbf;

namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>
/// The codec against the class library's binary serializer, family by family, over seeded random fillings:
/// the same bytes out, and each side reads what the other wrote.
/// </summary>
public class NrbfInteropTests
{
    public static TheoryData<string, int> Samples()
    {
        var data = new TheoryData<string, int>();
        foreach (string family in FamilySamples.Families)
        {
            // The seeds are fixed, so a failing row can be run again by its family and number.
            for (int seed = 0; seed < 30; seed++)
            {
                data.Add(family, seed);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void Our_writer_gives_the_bytes_of_the_real_serializer(string family, int seed)
    {
        var sample = FamilySamples.Make(family, seed);
        byte[] real = RealSerializer.Serialize(sample.Real);

        Assert.Equal(real, sample.Encode(TestShapes.Library));
        Assert.Equal(Convert.ToBase64String(real), sample.EncodeText(TestShapes.Library));
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void Our_reader_reads_what_the_real_serializer_wrote(string family, int seed)
    {
        var sample = FamilySamples.Make(family, seed);
        byte[] real = RealSerializer.Serialize(sample.Real);

        Assert.Equal("", sample.DecodeFailure(Convert.ToBase64String(real)));
        // Writing the decoded map again gives the same bytes: entries, order, counters and shared strings all came through.
        var (again, failure) = sample.DecodeAndEncode(real, TestShapes.Library);
        Assert.Equal("", failure);
        Assert.Equal(real, again);
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void The_real_serializer_reads_what_our_writer_wrote(string family, int seed)
    {
        var sample = FamilySamples.Make(family, seed);
        byte[] ours = sample.Encode(TestShapes.Library);

        object read = RealSerializer.Deserialize(ours);

        Assert.Equal(sample.Real.GetType(), read.GetType());
        // Serializing the result again compares what the type alone does not show: entries, their
        // order and the counters.
        Assert.Equal(ours, RealSerializer.Serialize(read));
    }

    [Theory]
    [InlineData(5_000)]
    [InlineData(70_000)]
    public void A_long_text_followed_by_many_entries_grows_the_buffer_as_the_real_serializer_does(int length)
    {
        // One long text sets the buffer to exactly its end; the entries after it double it again.
        var ours = new NrbfDictionary<string, string>();
        var real = new Dictionary<string, string>();
        string longText = new('x', length);
        ours.set("long", longText);
        real["long"] = longText;
        for (int i = 0; i < 200; i++)
        {
            // A new string object each time, because the serializer writes a repeated object only
            // as a reference. The 200 texts therefore add at least 18,000 bytes after the long
            // one.
            string text = new('y', 90);
            ours.set("K" + i, text);
            real["K" + i] = text;
        }

        byte[] expected = RealSerializer.Serialize(real);

        Assert.Equal(expected, NrbfMap.encodeBytes(NrbfShapes.outerRecord, ours));
        Assert.Equal(Convert.ToBase64String(expected), NrbfMap.encode(NrbfShapes.outerRecord, ours));
    }

    [Fact]
    public void An_overwrite_keeps_the_first_key_object_whose_text_may_be_shared_later()
    {
        // Built at run time so that the two equal keys are separate objects; equal literals would
        // be one object.
        string firstKey = new('k', 3);
        var ours = new NrbfDictionary<string, string>();
        var real = new Dictionary<string, string>();
        // The second step overwrites the value but must keep firstKey as the key. The third step's
        // value is then that same object and is written as a reference; had the key been replaced,
        // the text would be written out in full.
        foreach (var (key, value) in new[] { (firstKey, "1"), (new string('k', 3), "2"), ("other", firstKey) })
        {
            ours.set(key, value);
            real[key] = value;
        }

        Assert.Equal(RealSerializer.Serialize(real), NrbfMap.encodeBytes(NrbfShapes.outerRecord, ours));
    }
}
