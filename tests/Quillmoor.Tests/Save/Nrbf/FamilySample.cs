using Quillmoor.Save.Nrbf;

namespace Quillmoor.Tests.Save.Nrbf;

internal sealed class FamilySample<TKey, TValue>(NrbfDictionaryShape<TKey, TValue> shape, NrbfDictionary<TKey, TValue> ours, object real)
    : IFamilySample
    where TKey : notnull
{
    public object real { get; } = real;

    public NrbfDictionary<TKey, TValue> ours { get; } = ours;

    public byte[] encode(NrbfLibrary library) => NrbfMap.encodeBytes(shape, ours, library);

    public string encodeText(NrbfLibrary library) => NrbfMap.encode(shape, ours, library);

    public string decodeFailure(string text)
    {
        var result = NrbfMap.decode(shape, text);
        Assert.Equal(result.isSuccess, result.failure.Length == 0);
        return result.failure;
    }

    public (byte[]? bytes, string failure) decodeAndEncode(byte[] bytes, NrbfLibrary library)
    {
        var result = NrbfMap.decodeBytes(shape, bytes);
        return result.isSuccess ? (NrbfMap.encodeBytes(shape, result.value, library), "") : (null, result.failure);
    }
}
