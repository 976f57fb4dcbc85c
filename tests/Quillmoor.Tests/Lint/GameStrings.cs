using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Quillmoor.Tests.Lint;

/// <summary>Every text the game's code names: its string constants, its string literals, and its resource-name functions over every member of their enumeration.</summary>
internal static class GameStrings
{
    private static readonly Assembly _game = typeof(QuillmoorGame).Assembly;

    /// <summary>String constants by field name.</summary>
    public static IEnumerable<(string field, string value)> Constants() =>
        _game.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (field.Name, (string)field.GetRawConstantValue()!));

    /// <summary>Every string literal in the game's code.</summary>
    public static IEnumerable<string> Literals()
    {
        using var stream = File.OpenRead(_game.Location);
        using var image = new PEReader(stream);
        var metadata = image.GetMetadataReader();
        var found = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            found.Add(metadata.GetUserString(handle));
        }

        return found;
    }

    /// <summary>Texts the game names that end with the suffix and could be resource names: its constants and its literals.</summary>
    public static IEnumerable<string> EndingWith(string suffix) =>
        Constants().Select(constant => constant.value).Concat(Literals())
            .Where(text => text.EndsWith(suffix, StringComparison.Ordinal) && text.Length > suffix.Length && IsName(text)).Distinct();

    /// <summary>Values of the constants whose field names end with the suffix (and could be resource names).</summary>
    public static IEnumerable<string> ConstantsNamed(string suffix) =>
        Constants().Where(constant => constant.field.EndsWith(suffix, StringComparison.Ordinal) && IsName(constant.value)).Select(constant => constant.value).Distinct();

    /// <summary>The path under a resource kind's prefix: names the game writes with the prefix already on keep it.</summary>
    public static string Under(string prefix, string name) => name.StartsWith(prefix, StringComparison.Ordinal) ? name : prefix + name;

    /// <summary>Text that could be a whole resource name: no spaces or punctuation, and not a prefix the code completes.</summary>
    private static bool IsName(string text) => text.Length > 0 && text[^1] is not ('_' or '/') && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '/');

    /// <summary>
    /// What every resource-name function answers for every member of its enumeration: the functions (static, or on
    /// the given instance's type) that take one enumeration and answer text, and whose names end with the suffix.
    /// </summary>
    public static IEnumerable<string> NamedBy(string suffix, object? instance = null)
    {
        var methods = _game.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(method => method.Name.EndsWith(suffix, StringComparison.Ordinal) && method.ReturnType == typeof(string)
                && method.GetParameters() is [{ ParameterType.IsEnum: true }]
                && (method.IsStatic || (instance != null && method.DeclaringType!.IsInstanceOfType(instance))));
        foreach (var method in methods)
        {
            foreach (var member in Enum.GetValues(method.GetParameters()[0].ParameterType))
            {
                if (method.Invoke(method.IsStatic ? null : instance, [member]) is string { Length: > 0 } name)
                {
                    yield return name;
                }
            }
        }
    }
}
