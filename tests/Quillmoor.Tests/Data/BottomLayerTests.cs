/*
 * Guards the layering by two routes, because neither sees everything. The first test walks the
 * loaded types by reflection: NamedTypes lists the types a class uses in its declarations and
 * method locals, and Parts takes each of those apart until plain types remain. The second reads
 * the source files, where it also finds imports and qualified names that leave no trace in a
 * signature, and checks that no other folder declares the two bottom namespaces. Both gather all
 * offences before they assert, so one failing run lists them together.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Quillmoor.Data;

namespace Quillmoor.Tests.Data;

/// <summary>
/// The hub and the save store sit at the bottom of the game: nothing in data/ or save/ may name a type of the board,
/// the interface, the scenery, the tutorial or the content builders, so each of those can change without them.
/// </summary>
public partial class BottomLayerTests
{
    /// <summary>
    /// These roots cover their child namespaces too. A new upper namespace has to be added both to
    /// _above and to the pattern of AboveName, as the two lists are separate.
    /// </summary>
    private static readonly string[] _bottom = ["Quillmoor.Data", "Quillmoor.Save"];

    private static readonly string[] _above = ["Quillmoor.Board", "Quillmoor.UI", "Quillmoor.Scenery", "Quillmoor.Tutorial", "Quillmoor.Content"];

    /// <summary>
    /// DeclaredOnly leaves inherited members out, so an offence is reported at the class that
    /// declares it.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    [Fact]
    public void No_type_of_data_or_save_names_a_type_from_above_in_its_shape()
    {
        var offences = new List<string>();
        foreach (var type in typeof(GameData).Assembly.GetTypes().Where(type => IsIn(type.Namespace, _bottom)))
        {
            foreach (var (where, named) in NamedTypes(type))
            {
                foreach (var part in Parts(named).Where(part => IsIn(part.Namespace, _above)))
                {
                    offences.Add(type.FullName + " " + where + ": " + part.FullName);
                }
            }
        }

        // Distinct is needed because two locals of the same type in one method give the same text
        // twice.
        Assert.True(offences.Count == 0, string.Join("\n", offences.Distinct()));
    }

    [Fact]
    public void The_sources_of_data_and_save_import_nothing_from_above_and_no_other_folder_adds_to_them()
    {
        string game = Path.Combine(RepositoryRoot(), "src", "Quillmoor");
        var offences = new List<string>();
        foreach (string file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories).Where(file => !IsBuildOutput(game, file)))
        {
            string relative = Path.GetRelativePath(game, file);
            string text = File.ReadAllText(file);
            // The separator is part of the prefix, so a folder such as "database" does not count
            // as "data"; the comparison is also case-sensitive.
            bool isBottomFolder = relative.StartsWith("data" + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                || relative.StartsWith("save" + Path.DirectorySeparatorChar, StringComparison.Ordinal);
            if (isBottomFolder)
            {
                offences.AddRange(AboveName().Matches(text).Select(match => relative + ": " + match.Value.Trim()));
            }
            else
            {
                // Without this check a file in another folder could declare itself part of
                // Quillmoor.Data and use upper types without its imports being examined.
                offences.AddRange(BottomNamespace().Matches(text).Select(match => relative + " declares " + match.Value.Trim()));
            }
        }

        Assert.True(offences.Count == 0, string.Join("\n", offences));
    }

    // A using directive (plain, static or alias) or a qualified name of a namespace above: "Quillmoor.UI.X", "UI.X".
    [GeneratedRegex(@"^\s*(global\s+)?using\s+(static\s+)?(\w+\s*=\s*)?(global::)?Quillmoor\.(Board|UI|Scenery|Tutorial|Content)\b.*$|\b(Quillmoor\.)?(Board|UI|Scenery|Tutorial|Content)\.[A-Z]\w*", RegexOptions.Multiline)]
    private static partial Regex AboveName();

    /// <summary>
    /// The word boundary after the name lets "Quillmoor.Data.Tables" match but not
    /// "Quillmoor.Database".
    /// </summary>
    [GeneratedRegex(@"^\s*namespace\s+Quillmoor\.(Data|Save)\b.*$", RegexOptions.Multiline)]
    private static partial Regex BottomNamespace();

    /// <summary>
    /// Matches a root itself or a child behind a dot, so "Quillmoor.UIKit" is not taken for
    /// "Quillmoor.UI". A type without a namespace belongs to neither list.
    /// </summary>
    private static bool IsIn(string? space, string[] roots) =>
        space != null && roots.Any(root => space == root || space.StartsWith(root + ".", StringComparison.Ordinal));

    private static bool IsBuildOutput(string projectFolder, string file)
    {
        // Only the first folder below the project counts, so a deeper folder called "bin" is still
        // searched.
        string first = Path.GetRelativePath(projectFolder, file).Split(Path.DirectorySeparatorChar)[0];
        return first is "bin" or "obj";
    }

    private static IEnumerable<(string where, Type named)> NamedTypes(Type type)
    {
        // Interfaces and object itself have no base type.
        if (type.BaseType != null)
        {
            yield return ("base", type.BaseType);
        }

        foreach (var face in type.GetInterfaces())
        {
            yield return ("interface", face);
        }

        foreach (var field in type.GetFields(Declared))
        {
            yield return ("field " + field.Name, field.FieldType);
        }

        foreach (var property in type.GetProperties(Declared))
        {
            yield return ("property " + property.Name, property.PropertyType);
        }

        foreach (var handler in type.GetEvents(Declared))
        {
            yield return ("event " + handler.Name, handler.EventHandlerType!);
        }

        // Methods and constructors are joined as MethodBase because both have parameters and
        // locals; only a MethodInfo has a return type.
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info)
            {
                yield return ("method " + method.Name, info.ReturnType);
            }

            foreach (var parameter in method.GetParameters())
            {
                yield return ("method " + method.Name + " parameter " + parameter.Name, parameter.ParameterType);
            }

            // Abstract methods have no body, so GetMethodBody gives null and the empty list takes
            // its place.
            foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
            {
                yield return ("method " + method.Name + " local", local.LocalType);
            }
        }
    }

    /// <summary>The type itself and every type it is built of: element types, generic arguments, the declaring type.</summary>
    private static IEnumerable<Type> Parts(Type type)
    {
        // Arrays, by-ref types and pointers are replaced by what they hold: a ref parameter of
        // type X[] comes down to X in two steps.
        if (type.HasElementType)
        {
            foreach (var part in Parts(type.GetElementType()!))
            {
                yield return part;
            }

            yield break;
        }

        // A bare T names no concrete type, so it is dropped; its constraints are not followed.
        if (type.IsGenericParameter)
        {
            yield break;
        }

        yield return type;
        if (type.DeclaringType != null)
        {
            yield return type.DeclaringType;
        }

        // Dictionary<CROP_ID, X[]> yields the dictionary, then CROP_ID with its declaring type
        // GameData, then X.
        if (type.IsConstructedGenericType)
        {
            foreach (var part in type.GetGenericArguments().SelectMany(Parts))
            {
                yield return part;
            }
        }
    }

    private static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries until the solution file turns up. Parent is
        // null at the drive root, which ends the loop and leads to the exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quillmoor.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("the test runs outside the repository: no Quillmoor.slnx above " + AppContext.BaseDirectory);
    }
}
