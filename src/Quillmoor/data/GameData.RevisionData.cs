namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>
    /// A price-seed revision: when the crop at chain index <paramref name="level"/> is priced, the seed drops by
    /// the whole part of seed × <paramref name="rate"/> (a negative rate raises it).
    /// </summary>
    public readonly record struct RevisionData(int level, float rate);
}
