namespace Quillmoor.Save.Nrbf;

/// <summary>A shape that can be a map key: text, a number, a boolean or an enumeration value.</summary>
public abstract class NrbfScalarShape<T> : NrbfShape<T>
    where T : notnull
{
    private protected NrbfScalarShape()
    {
    }

    /// <summary>The class of the default equality comparer that a map keyed by this shape writes as "Comparer".</summary>
    internal virtual string comparerDefinition => NrbfTypeNames.genericComparer;
}
