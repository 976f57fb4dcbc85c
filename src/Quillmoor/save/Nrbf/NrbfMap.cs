using System.Buffers;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Quillmoor.Save.Nrbf;

/// <summary>
/// The serialized-map text of the save record: Base64 of a binary stream holding one map, written byte for byte as
/// the class library's binary serializer writes that map (padding to the buffer's capacity included) and read with
/// <see cref="NrbfDecoder"/>. Decoding never throws: a value that cannot be read answers a failure with its reason.
/// </summary>
public static class NrbfMap
{
    public static string encode<TKey, TValue>(NrbfDictionaryShape<TKey, TValue> shape, NrbfDictionary<TKey, TValue> map, NrbfLibrary? library = null)
        where TKey : notnull
    {
        using var encoder = new NrbfEncoder(library ?? NrbfLibrary.game);
        encoder.writeStream(map, shape.writer(map));
        return encoder.output.toBase64();
    }

    /// <summary>The serializer's whole buffer: the stream, then zero bytes up to its capacity.</summary>
    public static byte[] encodeBytes<TKey, TValue>(NrbfDictionaryShape<TKey, TValue> shape, NrbfDictionary<TKey, TValue> map, NrbfLibrary? library = null)
        where TKey : notnull
    {
        using var encoder = new NrbfEncoder(library ?? NrbfLibrary.game);
        encoder.writeStream(map, shape.writer(map));
        return encoder.output.toBuffer();
    }

    public static NrbfResult<NrbfDictionary<TKey, TValue>> decode<TKey, TValue>(NrbfDictionaryShape<TKey, TValue> shape, string? text)
        where TKey : notnull
    {
        if (string.IsNullOrEmpty(text))
        {
            return NrbfResult<NrbfDictionary<TKey, TValue>>.failed("empty text");
        }

        byte[] bytes = ArrayPool<byte>.Shared.Rent(text.Length / 4 * 3 + 3);
        try
        {
            return Convert.TryFromBase64String(text, bytes, out int length)
                ? decodeBytes(shape, new ArraySegment<byte>(bytes, 0, length))
                : NrbfResult<NrbfDictionary<TKey, TValue>>.failed("not Base64 text");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>Reads a stream up to its MessageEnd record; whatever follows it (the buffer's zero bytes) is ignored.</summary>
    public static NrbfResult<NrbfDictionary<TKey, TValue>> decodeBytes<TKey, TValue>(NrbfDictionaryShape<TKey, TValue> shape, ArraySegment<byte> bytes)
        where TKey : notnull
    {
        SerializationRecord root;
        try
        {
            using var stream = new MemoryStream(bytes.Array ?? [], bytes.Offset, bytes.Count, writable: false);
            root = NrbfDecoder.Decode(stream, leaveOpen: true);
        }
        catch (Exception failure)
        {
            // The decoder reports malformed input of every kind by exception; here it becomes a reason.
            return NrbfResult<NrbfDictionary<TKey, TValue>>.failed("unreadable stream: " + failure.Message);
        }

        var context = new NrbfDecodeContext();
        try
        {
            return shape.tryRead(root, context, out var map)
                ? NrbfResult<NrbfDictionary<TKey, TValue>>.succeeded(map)
                : NrbfResult<NrbfDictionary<TKey, TValue>>.failed(context.failure);
        }
        catch (SerializationException failure)
        {
            // References between records are resolved as members are read; a dangling one is reported then.
            return NrbfResult<NrbfDictionary<TKey, TValue>>.failed("unreadable stream: " + failure.Message);
        }
    }
}
