using System.Reflection.Metadata;

namespace Quillmoor.Save.Nrbf;

/// <summary>Spellings of the class library's types in the stream, and the name rule the reader matches by.</summary>
internal static class NrbfTypeNames
{
    public const string coreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    public const string dictionary = "System.Collections.Generic.Dictionary`2";
    public const string keyValuePair = "System.Collections.Generic.KeyValuePair`2";
    public const string list = "System.Collections.Generic.List`1";
    public const string enumComparer = "System.Collections.Generic.EnumEqualityComparer`1";
    public const string genericComparer = "System.Collections.Generic.GenericEqualityComparer`1";

    public static string generic(string definition, string argument) => definition + "[[" + argument + "]]";

    public static string generic(string definition, string first, string second) =>
        definition + "[[" + first + "],[" + second + "]]";

    /// <summary>The type's name without namespace or library: "GameData+FARM_ID" for "Any.Namespace.GameData+FARM_ID".</summary>
    public static string nestedName(TypeName type) =>
        type.IsNested && type.DeclaringType is { } outer ? nestedName(outer) + "+" + type.Name : type.Name;

    /// <summary>True for a constructed generic type of that definition whose arguments all pass their checks.</summary>
    public static bool isGeneric(TypeName type, string definition, params ReadOnlySpan<Func<TypeName, bool>> arguments)
    {
        if (!type.IsConstructedGenericType || type.GetGenericTypeDefinition().FullName != definition)
        {
            return false;
        }

        var actual = type.GetGenericArguments();
        if (actual.Length != arguments.Length)
        {
            return false;
        }

        for (int i = 0; i < actual.Length; i++)
        {
            if (!arguments[i](actual[i]))
            {
                return false;
            }
        }

        return true;
    }
}
