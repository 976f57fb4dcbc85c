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
}
