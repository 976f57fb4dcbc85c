using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Drawing;

/// <summary>
/// The software renderer makes a program for each new mix of texture format, filter and blending at its first draw,
/// and the first frame met them all at once. While the game is still being built, the mixes the frames use (pictures,
/// plain boxes, glyphs, the copy of the kept frame) are drawn once, small, into a texture nobody sees.
/// </summary>
internal static class DrawWarmUp
{
    private const int Size = 16;

    public static unsafe void Run()
    {
        var target = Raylib.LoadRenderTexture(Size, Size);
        var picture = Raylib.GenImageColor(Size, Size, Color.White);
        var pictures = Raylib.LoadTextureFromImage(picture);
        Raylib.SetTextureFilter(pictures, TextureFilter.Bilinear);
        // The glyph atlases' format: grey with alpha, mipmapped, filtered between levels.
        Raylib.ImageFormat(&picture, PixelFormat.UncompressedGrayAlpha);
        Raylib.ImageMipmaps(&picture);
        var glyphs = Raylib.LoadTextureFromImage(picture);
        Raylib.SetTextureFilter(glyphs, TextureFilter.Trilinear);
        Raylib.UnloadImage(picture);

        var whole = new Rectangle(0, 0, Size, Size);
        var small = new Rectangle(2, 2, Size / 2, Size / 2);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Blank);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(pictures, whole, small, Vector2.Zero, 0, Color.White);
        Raylib.DrawRectanglePro(small, Vector2.Zero, 15, Color.Gray);
        Raylib.EndBlendMode();
        Raylib.DrawTexturePro(glyphs, whole, small, Vector2.Zero, 0, Color.Black);
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.Custom);
        Raylib.DrawTextureRec(pictures, whole, Vector2.Zero, Color.White);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        // Reading the pixels back waits until the renderer has really drawn them.
        Raylib.UnloadImage(Raylib.LoadImageFromTexture(target.Texture));
        Raylib.UnloadTexture(glyphs);
        Raylib.UnloadTexture(pictures);
        Raylib.UnloadRenderTexture(target);
    }
}
