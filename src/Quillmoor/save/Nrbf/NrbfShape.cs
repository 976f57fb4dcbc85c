using System.Diagnostics.CodeAnalysis;
using System.Reflection.Metadata;

namespace Quillmoor.Save.Nrbf;

/// <summary>
/// What one key, value or element of a saved map is, and how it is written and read.
/// Shapes are made once (see <see cref="NrbfShapes"/>) and reused for every encoding.
/// </summary>
public abstract class NrbfShape<T>
{
    // A reference, so that shapes shared between threads never see half an update.
    private Tuple<NrbfLibrary, string>? _names;

    private protected NrbfShape()
    {
    }

    /// <summary>How failure messages name the shape, such as "GameData+FARM_ID".</summary>
    public abstract string description { get; }

    /// <summary>True for the game's own types, which the stream names with the game's library.</summary>
    internal virtual bool isGameType => false;

    /// <summary>The member type code of a member of this shape.</summary>
    internal abstract byte memberType { get; }

    /// <summary>The full type name, such as "System.Int32" or "GameData+FARM_ID" (namespace from the library).</summary>
    internal string typeName(NrbfLibrary library)
    {
        var names = _names;
        if (names is not null && names.Item1.Equals(library))
        {
            return names.Item2;
        }

        string name = buildTypeName(library);
        _names = Tuple.Create(library, name);
        return name;
    }

    /// <summary>The type name with its library, as generic type arguments spell it.</summary>
    internal string qualifiedName(NrbfLibrary library) =>
        typeName(library) + ", " + (isGameType ? library.name : NrbfTypeNames.coreLibrary);

    private protected abstract string buildTypeName(NrbfLibrary library);

    /// <summary>Writes what follows the member type code in a class record's type information, if anything.</summary>
    internal abstract void writeMemberTypeInfo(NrbfEncoder encoder);

    internal abstract void writeMember(NrbfEncoder encoder, T value);

    /// <summary>True when a type name in the stream names this shape, libraries and namespaces aside.</summary>
    internal abstract bool matches(TypeName type);

    /// <summary>Reads a member's raw value as the decoder gives it; on failure the context holds the reason.</summary>
    internal abstract bool tryRead(object? raw, NrbfDecodeContext context, [MaybeNullWhen(false)] out T value);
}
