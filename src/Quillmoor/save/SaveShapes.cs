/*
 * Pairs a map's key and value types with the codec that turns such a map into stored text and
 * back. SavedMapText asks codecOf for a pair and keeps the answer in a static field of its own
 * generic class, so the table is searched once per pair. Families whose maps have the same types
 * share one codec.
 */
using Quillmoor.Save.Nrbf;
using static Quillmoor.Data.GameData;
using static Quillmoor.Save.Nrbf.NrbfShapes;

namespace Quillmoor.Save;

/// <summary>The stream shape of every family: key and value kinds, and the stored names of the game's enumerations.</summary>
internal static class SaveShapes
{
    /// <summary>
    /// Must stay above _codecs: static fields are initialised in textual order, so below it the
    /// table would be built with null shapes.
    /// </summary>
    private static readonly NrbfEnumShape<FARM_ID> farm = enumeration<FARM_ID>("GameData+FARM_ID");
    private static readonly NrbfEnumShape<CROP_ID> crop = enumeration<CROP_ID>("GameData+CROP_ID");

    /// <summary>
    /// Values are held as object, so the compiler cannot check a typeof pair against the codec
    /// beside it; a mismatch shows only as a failed cast in codecOf.
    /// </summary>
    private static readonly Dictionary<(Type key, Type value), object> _codecs = new()
    {
        [(typeof(string), typeof(string))] = new FlatMapCodec<string, string>(outerRecord),
        [(typeof(PLAYER_DATA), typeof(int))] = flat(enumeration<PLAYER_DATA>("GameData+PLAYER_DATA"), int32),
        [(typeof(FARM_ID), typeof(string))] = flat(farm, text),
        [(typeof(FARM_ID), typeof(int))] = flat(farm, int32),
        [(typeof(FARM_ID), typeof(Dictionary<int, string>))] = new NestedMapCodec<FARM_ID, int, string>(dictionary(farm, dictionary(int32, text))),
        [(typeof(FARM_ID), typeof(Dictionary<CROP_ID, int>))] = new NestedMapCodec<FARM_ID, CROP_ID, int>(dictionary(farm, dictionary(crop, int32))),
        [(typeof(FARM_ID), typeof(List<CROP_ID>))] = new ListMapCodec<FARM_ID, CROP_ID>(dictionary(farm, list(crop))),
        [(typeof(PET_ID), typeof(string))] = flat(enumeration<PET_ID>("GameData+PET_ID"), text),
        [(typeof(CONNECT_TIME_ID), typeof(long))] = flat(enumeration<CONNECT_TIME_ID>("GameData+CONNECT_TIME_ID"), int64),
        [(typeof(ONOFF_ID), typeof(bool))] = flat(enumeration<ONOFF_ID>("GameData+ONOFF_ID"), boolean),
        [(typeof(RECORD_ID), typeof(string))] = flat(enumeration<RECORD_ID>("GameData+RECORD_ID"), text),
        [(typeof(MISSION_DATA), typeof(int))] = flat(enumeration<MISSION_DATA>("GameData+MISSION_DATA"), int32),
        [(typeof(EVENT_SCENE_ID), typeof(bool))] = flat(enumeration<EVENT_SCENE_ID>("GameData+EVENT_SCENE_ID"), boolean),
        [(typeof(EVERASTING_ITEM_ID), typeof(int))] = flat(enumeration<EVERASTING_ITEM_ID>("GameData+EVERASTING_ITEM_ID"), int32),
        [(typeof(CHAR_ID), typeof(int))] = flat(enumeration<CHAR_ID>("GameData+CHAR_ID"), int32),
        [(typeof(TUTORIAL_ID), typeof(int))] = flat(enumeration<TUTORIAL_ID>("GameData+TUTORIAL_ID"), int32),
    };

    /// <summary>
    /// A pair missing from the table throws KeyNotFoundException, so a family with a new map type
    /// needs an entry above first.
    /// </summary>
    public static ISavedMapCodec<K, V> codecOf<K, V>()
        where K : notnull =>
        (ISavedMapCodec<K, V>)_codecs[(typeof(K), typeof(V))];

    private static FlatMapCodec<K, V> flat<K, V>(NrbfScalarShape<K> key, NrbfShape<V> value)
        where K : notnull => new(dictionary(key, value));
}
