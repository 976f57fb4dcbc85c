/*
 * Draws each English caption with the stroke letters onto a small bitmap and counts the painted
 * pixels, to prove that the caption is visible and stays in its box. CanDraw is checked first,
 * since it decides whether a text can be drawn this way at all.
 */
using Quillmoor.Art.Drawing;
using Quillmoor.Art.Lettering;
using SkiaSharp;

namespace Quillmoor.Tests.Art;

/// <summary>With no font at all the English lettering is drawn in strokes of the game's own.</summary>
public class StrokeLettersTests
{
    [Fact]
    public void Every_English_caption_has_strokes_and_draws_ink_inside_its_box_and_nowhere_else()
    {
        foreach (var prefix in LetteredCaptions.Prefixes)
        {
            Assert.True(LetteredCaptions.TryGet(prefix, "en", out string caption));
            Assert.True(StrokeLetters.CanDraw(caption), "no strokes for a character of \"" + caption + "\"");

            using var bitmap = new SKBitmap(200, 80);
            using (var canvas = new SKCanvas(bitmap))
            {
                // The bitmap starts fully transparent, so any pixel with alpha above zero was put
                // there by the letters, fill or outline.
                canvas.Clear(SKColors.Transparent);
                StrokeLetters.Draw(canvas, caption, new SKRect(20, 10, 180, 70), SKColors.White, SKColors.Black);
            }

            int inked = 0;
            int outside = 0;
            for (int y = 0; y < bitmap.Height; y++)
            {
                for (int x = 0; x < bitmap.Width; x++)
                {
                    if (bitmap.GetPixel(x, y).Alpha > 0)
                    {
                        inked++;
                        // The box spans 20 to 180 across and 10 to 70 down, with four pixels of
                        // slack on each side: ink at x = 16 is accepted, at x = 15 it counts as
                        // outside.
                        outside += x < 16 || x > 184 || y < 6 || y > 74 ? 1 : 0;
                    }
                }
            }

            Assert.True(inked > 150, "\"" + caption + "\" drew almost nothing");
            Assert.Equal(0, outside);
        }
    }

    [Fact]
    public void A_character_without_strokes_is_refused_so_the_font_path_is_kept()
    {
        Assert.False(StrokeLetters.CanDraw("확인"));
        // Digits, the question mark and the line break must be accepted too, since CanDraw judges
        // the whole text.
        Assert.True(StrokeLetters.CanDraw("Quit the game?\n5X COINS"));
    }
}
