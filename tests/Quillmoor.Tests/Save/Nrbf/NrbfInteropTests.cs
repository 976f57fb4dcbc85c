using Quillmoor.Save.Nrbf;

namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>
/// The codec against the class library's binary serializer, family by family, over seeded random fillings:
/// the same bytes out, and each side reads what the other wrote.
/// </summary>
public class NrbfInteropTests
{
    public static TheoryData<string, int> samples()
    {
        var data = new TheoryData<string, int>();
        foreach (string family in FamilySamples.families)
        {
            for (int seed = 0; seed < 30; seed++)
            {
                data.Add(family, seed);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(samples))]
    public void Our_writer_gives_the_bytes_of_the_real_serializer(string family, int seed)
    {
        var sample = FamilySamples.make(family, seed);
        byte[] real = RealSerializer.serialize(sample.real);

        Assert.Equal(real, sample.encode(TestShapes.library));
        Assert.Equal(Convert.ToBase64String(real), sample.encodeText(TestShapes.library));
    }

    [Theory]
    [MemberData(nameof(samples))]
    public void Our_reader_reads_what_the_real_serializer_wrote(string family, int seed)
    {
        var sample = FamilySamples.make(family, seed);
        byte[] real = RealSerializer.serialize(sample.real);

        Assert.Equal("", sample.decodeFailure(Convert.ToBase64String(real)));
        // Writing the decoded map again gives the same bytes: entries, order, counters and shared strings all came through.
        var (again, failure) = sample.decodeAndEncode(real, TestShapes.library);
        Assert.Equal("", failure);
        Assert.Equal(real, again);
    }

    [Theory]
    [MemberData(nameof(samples))]
    public void The_real_serializer_reads_what_our_writer_wrote(string family, int seed)
    {
        var sample = FamilySamples.make(family, seed);
        byte[] ours = sample.encode(TestShapes.library);

        object read = RealSerializer.deserialize(ours);

        Assert.Equal(sample.real.GetType(), read.GetType());
        Assert.Equal(ours, RealSerializer.serialize(read));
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
            string text = new('y', 90);
            ours.set("K" + i, text);
            real["K" + i] = text;
        }

        byte[] expected = RealSerializer.serialize(real);

        Assert.Equal(expected, NrbfMap.encodeBytes(NrbfShapes.outerRecord, ours));
        Assert.Equal(Convert.ToBase64String(expected), NrbfMap.encode(NrbfShapes.outerRecord, ours));
    }

    [Fact]
    public void An_overwrite_keeps_the_first_key_object_whose_text_may_be_shared_later()
    {
        string firstKey = new('k', 3);
        var ours = new NrbfDictionary<string, string>();
        var real = new Dictionary<string, string>();
        foreach (var (key, value) in new[] { (firstKey, "1"), (new string('k', 3), "2"), ("other", firstKey) })
        {
            ours.set(key, value);
            real[key] = value;
        }

        Assert.Equal(RealSerializer.serialize(real), NrbfMap.encodeBytes(NrbfShapes.outerRecord, ours));
    }
}
