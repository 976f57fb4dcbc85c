/*
 * Holds fixed colours given as red, green and blue bytes, all fully opaque because this
 * constructor sets alpha to 255. SKColor is a value type, so a caller that needs transparency
 * derives its own copy with WithAlpha and leaves the shared entry untouched.
 */
using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>The shared paint box of the crops, so props agree on their reds and golds.</summary>
internal static class CropColors
{
    public static readonly SKColor Red = new(0xEE, 0x40, 0x4C);
    public static readonly SKColor Pink = new(0xFF, 0x8F, 0xB8);
    public static readonly SKColor Rose = new(0xF2, 0x5C, 0x9A);
    public static readonly SKColor Orange = new(0xFF, 0x9A, 0x2E);
    public static readonly SKColor Yellow = new(0xFF, 0xD9, 0x3D);
    public static readonly SKColor Gold = new(0xFF, 0xC4, 0x2A);
    public static readonly SKColor Cream = new(0xFF, 0xF3, 0xD6);
    public static readonly SKColor White = new(0xFA, 0xFA, 0xF7);
    public static readonly SKColor Snow = new(0xE6, 0xF4, 0xFF);
    /// <summary>
    /// A colour only, unlike the Ink property of a CropSketch, which is the drawing helper.
    /// </summary>
    public static readonly SKColor Ink = new(0x3A, 0x35, 0x48);
    public static readonly SKColor Charcoal = new(0x4A, 0x47, 0x58);
    public static readonly SKColor Grey = new(0xA8, 0xAE, 0xBA);
    public static readonly SKColor Steel = new(0xC9, 0xD2, 0xDC);
    public static readonly SKColor Sky = new(0x7F, 0xCB, 0xFF);
    public static readonly SKColor Blue = new(0x3F, 0x7F, 0xE8);
    public static readonly SKColor Navy = new(0x2E, 0x3F, 0x7A);
    public static readonly SKColor Teal = new(0x2E, 0xC4, 0xB0);
    public static readonly SKColor Mint = new(0x9C, 0xEB, 0xC4);
    /// <summary>
    /// Has the same value as the private leaf colour in CropBodies, but the two are separate
    /// constants, so changing one does not recolour the other.
    /// </summary>
    public static readonly SKColor Green = new(0x5C, 0xC0, 0x4A);
    public static readonly SKColor Leaf = new(0x3E, 0x9E, 0x3A);
    public static readonly SKColor Purple = new(0x9B, 0x6C, 0xE8);
    public static readonly SKColor Lilac = new(0xC9, 0xA8, 0xFF);
    public static readonly SKColor Wood = new(0xC8, 0x8B, 0x52);
    public static readonly SKColor Dark = new(0x55, 0x3C, 0x2C);
}
