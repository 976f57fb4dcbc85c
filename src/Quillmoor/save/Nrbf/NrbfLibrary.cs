namespace Quillmoor.Save.Nrbf;

/// <summary>
/// Where the game's enumerations live as far as the stream is concerned: the library name written in the
/// library record and in generic type arguments, and the namespace in front of "GameData+FARM_ID".
/// Readers ignore both, so a save written by any build of the game reads back.
/// </summary>
public sealed record NrbfLibrary(string name, string typeNamespace)
{
    /// <summary>The game's own code library; its enumerations are written without a namespace.</summary>
    public static NrbfLibrary game { get; } = new(typeof(NrbfLibrary).Assembly.FullName ?? "Quillmoor", "");

    internal string qualify(string nestedName) => typeNamespace.Length == 0 ? nestedName : typeNamespace + "." + nestedName;
}
