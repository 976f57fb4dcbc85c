using Quillmoor.Save.Nrbf;

namespace Quillmoor.Tests.Save.Nrbf;

internal sealed class FamilySample<TKey, TValue>(NrbfDictionaryShape<TKey, TValue> shape, NrbfDictionary<TKey, TValue> ours, object real)
    : IFamilySample
    where TKey : notnull
{
    public object Real { get; } = real;

    public NrbfDictionary<TKey, TValue> Ours { get; } = ours;

    public byte[] Encode(NrbfLibrary library) => NrbfMap.encodeBytes(shape, Ours, library);

    public string EncodeText(NrbfLibrary library) => NrbfMap.encode(shape, Ours, library);

    public string DecodeFailure(string text)
    {
        var result = NrbfMap.decode(shape, text);
        Assert.Equal(result.isSuccess, result.failure.Length == 0);
        return result.failure;
    }

    public (byte[]? bytes, string failure) DecodeAndEncode(byte[] bytes, NrbfLibrary library)
    {
        var result = NrbfMap.decodeBytes(shape, bytes);
        return result.isSuccess ? (NrbfMap.encodeBytes(shape, result.value, library), "") : (null, result.failure);
    }
}
