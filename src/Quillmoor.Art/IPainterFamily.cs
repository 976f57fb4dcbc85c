namespace Quillmoor.Art;

/// <summary>One family of the catalog (crops, tiles, buttons ...): it says which names it draws and paints them.</summary>
public interface IPainterFamily
{
    /// <summary>Whether this family draws the image of that name.</summary>
    bool draws(string name);

    /// <summary>Paints the named image; called only for names the family draws.</summary>
    ArtImage paint(string name);
}
