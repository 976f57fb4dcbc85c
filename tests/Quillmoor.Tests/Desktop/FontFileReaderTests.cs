/*
 * Checks that one face of a font collection can be moved to the start of the same byte array, so
 * that the array reads as a single font. The collections are built by hand with just the fields
 * the reader needs. Table offsets count from the start of the file, so they stay right only if the
 * tables themselves do not move.
 */
using System.Buffers.Binary;
using Quillmoor.Desktop.Text;

namespace Quillmoor.Tests.Desktop;

public class FontFileReaderTests
{
    /// <summary>A collection of two faces with one table each; the tables lie after both directories.</summary>
    private static byte[] Collection(uint secondFaceTableOffset = 200)
    {
        // Layout: header from 0, the two directory offsets at 12 and 16, directories at 20 and 48
        // of 28 bytes each, and tables from 180 and 200.
        var bytes = new byte[256];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, 0x74746366);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(8), 2);
        WriteFace(bytes, directory: 20, tableOffset: 180);
        WriteFace(bytes, directory: 48, tableOffset: secondFaceTableOffset);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(12), 20);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), 48);
        return bytes;
    }

    private static void WriteFace(byte[] bytes, int directory, uint tableOffset)
    {
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(directory), 0x4F54544F);
        // One table, so a directory is a 12 byte header and one 16 byte record, whose offset field
        // lies 8 bytes in.
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(directory + 4), 1);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(directory + 12), 0x636D6170); // cmap
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(directory + 12 + 8), tableOffset);
    }

    [Fact]
    public void A_face_of_a_collection_is_brought_to_the_front_with_its_table_offsets_intact()
    {
        var bytes = Collection();
        // The face is moved in place, so the comparison needs a copy made beforehand.
        var original = (byte[])bytes.Clone();

        Assert.True(FontFileReader.BringFaceToFront(bytes, 1));

        Assert.Equal(original.AsSpan(48, 28).ToArray(), bytes.AsSpan(0, 28).ToArray());
        Assert.Equal(200u, BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(12 + 8)));
        // Everything past the 28 bytes written to the front must be untouched, the tables
        // included.
        Assert.Equal(original.AsSpan(28).ToArray(), bytes.AsSpan(28).ToArray());
    }

    [Fact]
    public void A_shared_font_file_gives_each_face_in_turn_with_the_header_put_back()
    {
        var file = new FontFile(Collection());

        // Bringing a face forward overwrites the directory offsets at 12 and 16. Asking for 1, 0
        // and 1 again works only if the header is put back in between.
        Assert.Equal(200u, BinaryPrimitives.ReadUInt32BigEndian(file.FaceInFront(1).AsSpan(12 + 8)));
        Assert.Equal(180u, BinaryPrimitives.ReadUInt32BigEndian(file.FaceInFront(0).AsSpan(12 + 8)));
        Assert.Equal(200u, BinaryPrimitives.ReadUInt32BigEndian(file.FaceInFront(1).AsSpan(12 + 8)));
        Assert.Null(file.FaceInFront(5));
    }

    /// <summary>
    /// The collection has faces 0 and 1, so 2 is the first index past the end.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_face_the_collection_does_not_have_is_refused(int index) =>
        Assert.False(FontFileReader.BringFaceToFront(Collection(), index));

    /// <summary>
    /// Offset 10 lies within the first 28 bytes, which the moved directory would overwrite.
    /// </summary>
    [Fact]
    public void A_face_whose_table_would_be_overwritten_is_refused() =>
        Assert.False(FontFileReader.BringFaceToFront(Collection(secondFaceTableOffset: 10), 1));

    [Fact]
    public void A_single_font_has_only_face_zero()
    {
        var single = new byte[64];
        BinaryPrimitives.WriteUInt32BigEndian(single, 0x00010000);

        Assert.True(FontFileReader.BringFaceToFront(single, 0));
        Assert.False(FontFileReader.BringFaceToFront(single, 1));
        // Four bytes are too few for the 12 byte header, so even face zero is refused.
        Assert.False(FontFileReader.BringFaceToFront(new byte[4], 0));
    }
}
