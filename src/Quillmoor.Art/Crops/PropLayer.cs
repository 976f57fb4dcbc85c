namespace Quillmoor.Art.Crops;

/// <summary>The order in which a crop is built up, back to front.</summary>
internal enum PropLayer
{
    /// <summary>Behind everything: wings, wheels, rainbows, capes, balloons.</summary>
    Back,

    /// <summary>On the body, under the face: clothes, patterns, wraps.</summary>
    Costume,

    /// <summary>Over the eyes: glasses, masks, patches.</summary>
    Eyewear,

    /// <summary>On the head: hair, hats, ears.</summary>
    Head,

    /// <summary>In the right hand, the hand drawn over it.</summary>
    Held,

    /// <summary>In front of it all: glass, nets, bubbles, sparkles.</summary>
    Front,
}
