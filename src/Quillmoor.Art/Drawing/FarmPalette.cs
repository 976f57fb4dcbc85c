/*
 * Holds one fixed set of ten colours per farm and finds a set by farm name. Of turns the name into
 * an index through ArtNames.FarmIndex and reads _byFarm with it, so the array's order has to agree
 * with that index.
 */
using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>The warm colours of one farm: sky, ground, the cell soil, and an accent for its buttons and effects.</summary>
public sealed record FarmPalette(
    SKColor SkyTop, SKColor SkyBottom, SKColor GroundTop, SKColor GroundBottom,
    SKColor SoilTop, SKColor SoilBottom, SKColor Rim, SKColor Accent, SKColor AccentDark, SKColor Spark)
{
    /// <summary>
    /// Arguments follow the record's parameter order, from SkyTop to Spark; all are SKColor, so two
    /// swapped ones would still compile.
    /// </summary>
    public static readonly FarmPalette Carrot = new(
        new(72, 160, 236), new(200, 234, 255), new(140, 214, 90), new(84, 168, 64),
        new(196, 128, 74), new(150, 88, 50), new(120, 200, 80), new(255, 150, 40), new(214, 90, 20), new(255, 236, 120));

    public static readonly FarmPalette Potato = new(
        new(226, 136, 76), new(255, 226, 170), new(196, 170, 90), new(150, 118, 60),
        new(170, 112, 66), new(120, 74, 40), new(214, 180, 100), new(200, 140, 70), new(140, 86, 40), new(255, 224, 150));

    public static readonly FarmPalette Fish = new(
        new(40, 140, 214), new(186, 232, 255), new(250, 226, 160), new(226, 190, 120),
        new(90, 170, 210), new(40, 110, 170), new(250, 230, 170), new(40, 170, 220), new(20, 100, 170), new(200, 250, 255));

    public static readonly FarmPalette Zombie = new(
        new(60, 40, 100), new(120, 80, 150), new(100, 130, 80), new(60, 84, 60),
        new(96, 76, 110), new(60, 44, 76), new(140, 200, 90), new(150, 220, 80), new(90, 60, 140), new(200, 255, 140));

    public static readonly FarmPalette Robot = new(
        new(30, 30, 70), new(70, 60, 130), new(70, 80, 110), new(40, 46, 70),
        new(80, 90, 120), new(44, 50, 76), new(60, 230, 255), new(60, 220, 255), new(200, 60, 220), new(160, 255, 250));

    /// <summary>
    /// Static initialisers run in textual order, so this array must stay below the palettes or it
    /// would capture nulls. Slot 0 also serves negative indexes, which Of raises to 0.
    /// </summary>
    private static readonly FarmPalette[] _byFarm = [Carrot, Potato, Fish, Zombie, Robot];

    /// <summary>The palette of a farm by its name; the carrot farm's for an unknown name.</summary>
    public static FarmPalette Of(string farm) => _byFarm[Math.Max(0, ArtNames.FarmIndex(farm))];
}
