/*
 * Holds the look of each farmer as plain data: Prefix is matched as text by FarmerPainter to
 * choose ears, horns and markings, so renaming one changes the shapes drawn.
 */
using SkiaSharp;

namespace Quillmoor.Art.Characters;

/// <summary>How one farmer looks: the animal, its fur and its overalls.</summary>
public sealed record Species(string Prefix, SKColor Fur, SKColor FurShade, SKColor Belly, SKColor Overalls, SKColor OverallsShade, SKColor Inner)
{
    public static readonly Species Rabbit = new("rabbit", new(255, 250, 246), new(226, 214, 214), new(255, 255, 255), new(90, 150, 230), new(50, 100, 190), new(255, 170, 190));

    public static readonly Species Fox = new("fox", new(250, 150, 60), new(214, 100, 30), new(255, 244, 226), new(110, 190, 90), new(60, 140, 60), new(255, 226, 200));

    public static readonly Species Goat = new("goat", new(246, 234, 206), new(210, 190, 156), new(255, 250, 236), new(230, 90, 90), new(180, 50, 60), new(250, 190, 180));

    public static readonly Species Cat = new("cat", new(170, 160, 190), new(120, 110, 150), new(240, 236, 250), new(250, 200, 60), new(214, 150, 30), new(255, 190, 210));

    /// <summary>
    /// Must stay below the four fields it lists: static initialisers run from top to bottom, so
    /// placed higher it would hold nulls.
    /// </summary>
    public static readonly Species[] All = [Rabbit, Fox, Goat, Cat];
}
