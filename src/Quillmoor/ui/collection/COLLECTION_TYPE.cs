namespace Quillmoor.UI.Collection;

/// <summary>The collection book's two pages.</summary>
public enum COLLECTION_TYPE
{
    CROP = 0,
    EVENT = 1,
}
