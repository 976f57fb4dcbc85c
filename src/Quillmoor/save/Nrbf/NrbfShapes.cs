namespace Quillmoor.Save.Nrbf;

/// <summary>The shapes that saved maps are built from.</summary>
public static class NrbfShapes
{
    public static NrbfTextShape text { get; } = new();

    public static NrbfPrimitiveShape<int> int32 { get; } = new("System.Int32", NrbfRecords.int32Code, (output, value) => output.writeInt32(value));

    public static NrbfPrimitiveShape<long> int64 { get; } = new("System.Int64", NrbfRecords.int64Code, (output, value) => output.writeInt64(value));

    public static NrbfPrimitiveShape<bool> boolean { get; } = new("System.Boolean", NrbfRecords.booleanCode, (output, value) => output.writeBoolean(value));

    /// <summary>The outer record: family names to family texts.</summary>
    public static NrbfDictionaryShape<string, string> outerRecord { get; } = dictionary(text, text);

    /// <summary>
    /// Values of an Int32 enumeration of the game, named in the stream by <paramref name="nestedName"/>
    /// (such as "GameData+FARM_ID"). Throws for an enumeration of another underlying type: a programming fault.
    /// </summary>
    public static NrbfEnumShape<TEnum> enumeration<TEnum>(string nestedName)
        where TEnum : struct, Enum => new(nestedName);

    public static NrbfDictionaryShape<TKey, TValue> dictionary<TKey, TValue>(NrbfScalarShape<TKey> key, NrbfShape<TValue> value)
        where TKey : notnull => new(key, value);

    public static NrbfListShape<TEnum> list<TEnum>(NrbfEnumShape<TEnum> element)
        where TEnum : struct, Enum => new(element);
}
