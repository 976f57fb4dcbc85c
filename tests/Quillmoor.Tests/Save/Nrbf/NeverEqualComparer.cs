namespace Quillmoor.Tests.Save.Nrbf;

/// <summary>Lets a real dictionary hold one key twice, so its stream repeats a key.</summary>
[Serializable]
internal sealed class NeverEqualComparer<T> : IEqualityComparer<T>
{
    public bool Equals(T? x, T? y) => false;

    public int GetHashCode(T obj) => 0;
}
