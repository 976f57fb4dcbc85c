namespace Quillmoor.Art;

/// <summary>One family of the catalog (crops, tiles, buttons ...): it says which names it draws and paints them.</summary>
public interface IPainterFamily
{
    /// <summary>Whether this family draws the image of that name.</summary>
    bool Draws(string name);

    /// <summary>The image's size in pixels, known without painting; called only for names the family draws.</summary>
    (int width, int height) SizeOf(string name);

    /// <summary>Paints the named image at its design size; called only for names the family draws.</summary>
    ArtImage Paint(string name);

    /// <summary>Paints the named image scaled to fill the target; called only for names the family draws.</summary>
    ArtImage Paint(string name, ArtTarget target);

    /// <summary>Frames of a clip whose frames this family draws (clip + "_1" ... clip + "_N"), or 0.</summary>
    int ClipFrames(string clipName);
}
