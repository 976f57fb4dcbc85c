/*
 * Damages valid streams and Base64 texts at random and checks that decoding ends in a result or a
 * reason. For each family a representative sample is encoded once per test, and every case then
 * damages its own copy of that encoding. The seed comes from the test kind and the family name, so
 * a family's cases do not depend on the others. Escapes wraps the decoding, so an exception is
 * reported along with the damage that caused it.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using Quillmoor.Tests.Fuzzing;

namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>
/// Seeded random damage to valid streams and texts (bit flips, overwritten bytes, huge or negative counts,
/// truncations, insertions, deletions, repeated chunks, decoding as another family): over 7,000 cases, and
/// not one exception may escape decoding.
/// </summary>
public class NrbfFuzzTests
{
    /// <summary>
    /// Cases per family, not in total.
    /// </summary>
    private const int StreamMutations = 700;
    private const int TextMutations = 100;
    /// <summary>
    /// Values for an overwritten count: the limits of Int32, -1, a count just under the maximum, a
    /// large plausible one and zero.
    /// </summary>
    private static readonly int[] _extremes = [int.MaxValue, int.MinValue, -1, 0x7FFFFFF0, 1 << 24, 0];
    /// <summary>
    /// Shared by both tests. If two threads build the same family at once, they get equal samples,
    /// since the seeds tried are fixed.
    /// </summary>
    private static readonly ConcurrentDictionary<string, IFamilySample> _representatives = new();

    public static TheoryData<string> Families() => new(FamilySamples.Families);

    [Theory]
    [MemberData(nameof(Families))]
    public void Damaged_streams_never_throw(string family)
    {
        var sample = Representative(family);
        byte[] valid = sample.Encode(TestShapes.Library);

        FuzzCases.Run("damaged " + family + " streams", FuzzCases.StableSeed("streams/" + family), StreamMutations, random =>
        {
            var (damaged, how) = Mutate(random, valid);
            // Seven cases in ten use the stream's own shape; the others draw any family, which can
            // by chance be the same one.
            var reader = random.Next(10) < 7 ? sample : Representative(FamilySamples.Families[random.Next(FamilySamples.Families.Length)]);
            // The callback writes the decoded value again, so an exception while encoding what a
            // damaged stream produced fails the case too.
            var (bytes, failure) = Escapes(how, () => reader.DecodeAndEncode(damaged, TestShapes.Library));
            Assert.True(bytes is not null || failure.Length > 0, $"{how}: a failure without a reason");
        });
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void Damaged_texts_never_throw(string family)
    {
        var sample = Representative(family);
        string valid = Convert.ToBase64String(sample.Encode(TestShapes.Library));
        // Mixes valid Base64 characters, padding and white space with characters that standard
        // Base64 does not allow.
        const string Alphabet = "AZaz09+/= \n\t-_.é";

        FuzzCases.Run("damaged " + family + " texts", FuzzCases.StableSeed("texts/" + family), TextMutations, random =>
        {
            var chars = valid.ToCharArray();
            for (int hits = random.Next(1, 4); hits > 0; hits--)
            {
                chars[random.Next(chars.Length)] = Alphabet[random.Next(Alphabet.Length)];
            }

            // Keeps between half and all of the text; the + 1 is there because the upper bound of
            // Next is exclusive. The outcome is not checked, as the damaged text may still decode.
            string damaged = new string(chars)[..random.Next(valid.Length / 2, valid.Length + 1)];
            Escapes("a damaged text", () => sample.DecodeFailure(damaged));
        });
    }

    /// <summary>Decodes; an exception that escapes is wrapped with what was damaged, so the report tells.</summary>
    private static T Escapes<T>(string how, Func<T> decode)
    {
        try
        {
            return decode();
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException(how + ": an exception escaped decoding", exception);
        }
    }

    /// <summary>A seeded sample of the family with real content, kept small so that the cases stay quick.</summary>
    private static IFamilySample Representative(string family) => _representatives.GetOrAdd(family, FirstOfModestSize);

    private static IFamilySample FirstOfModestSize(string family)
    {
        // Seeds are tried in order until one encodes to 1 to 16 KB, padding included. There is no
        // last seed, so each family must be able to reach that range.
        for (int seed = 100; ; seed++)
        {
            var sample = FamilySamples.Make(family, seed);
            int length = sample.Encode(TestShapes.Library).Length;
            if (length is >= 1024 and <= 16 * 1024)
            {
                return sample;
            }
        }
    }

    private static (byte[] bytes, string how) Mutate(Random random, byte[] valid)
    {
        // Damage the stream itself, not only the zero bytes after it.
        int end = Array.LastIndexOf(valid, (byte)11) + 1;
        // A range of an array is a copy, so the shared valid bytes stay intact for the next case.
        var bytes = valid[..end];
        int at = random.Next(bytes.Length);
        switch (random.Next(7))
        {
            case 0:
                for (int flips = random.Next(1, 4); flips > 0; flips--)
                {
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                }

                return (bytes, "bit flips");
            case 1:
                bytes[at] = (byte)random.Next(256);
                return (bytes, $"byte {at} overwritten");
            case 2:
                int count = _extremes[random.Next(_extremes.Length)];
                // Moves the position back where needed so that four bytes fit: in 500 bytes,
                // position 499 becomes 496.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(Math.Min(at, bytes.Length - 4)), count);
                return (bytes, $"count {count} at {at}");
            case 3:
                return (bytes[..at], $"truncated to {at}");
            case 4:
                var noise = new byte[random.Next(1, 40)];
                random.NextBytes(noise);
                return ([.. bytes[..at], .. noise, .. bytes[at..]], $"{noise.Length} bytes inserted at {at}");
            case 5:
                // The cut stays inside the stream: at the last byte one byte remains, so Next(1,
                // 2) gives 1.
                int cut = random.Next(1, Math.Min(64, bytes.Length - at) + 1);
                return ([.. bytes[..at], .. bytes[(at + cut)..]], $"{cut} bytes deleted at {at}");
            default:
                int from = random.Next(bytes.Length);
                int length = random.Next(1, Math.Min(200, bytes.Length - from) + 1);
                return ([.. bytes[..at], .. bytes.AsSpan(from, length), .. bytes[at..]], $"{length} bytes from {from} repeated at {at}");
        }
    }
}
