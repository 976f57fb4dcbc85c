/*
 * Keys the flight layouts, of which runDecoEffect draws only PATTERN_1 or PATTERN_2.
 */
namespace Quillmoor.Scenery;

public sealed partial class DecoManager
{
    /// <summary>One flight layout each.</summary>
    public enum DECO_PATTERN
    {
        PATTERN_1 = 0,
        PATTERN_2 = 1,
        PATTERN_3 = 2,
        PATTERN_4 = 3,
        PATTERN_5 = 4,
    }
}
