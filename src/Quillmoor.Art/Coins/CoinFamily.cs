/*
 * Registers the coin, gem and lock art by name, size and painter. The constructor makes all the
 * Clip and Image calls, and the painters run later with a canvas and a frame. Animated painters
 * work out their motion from the frame alone, mostly from Index, so they keep no state between
 * frames.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Coins;

/// <summary>The farm's coin bundle in three sizes (idle and gain), the collection bursts, and the coin, gem and lock icons.</summary>
public sealed class CoinFamily : NamedFamily
{
    public CoinFamily()
    {
        foreach (var (size, coins, pixels) in new[] { ("small", 3, 120), ("middle", 6, 150), ("large", 10, 180) })
        {
            Clip("coin_" + size + "_idle", 4, pixels, pixels, (c, f) => PaintBundle(c, f, coins, 0));
            // The divisor has to match the clip's 5 frames. At index 3 the gain is 0.6, which
            // leaves the coins at 1 - 0.48 = 0.52 opacity.
            Clip("coin_" + size + "_gain", 5, pixels, pixels, (c, f) => PaintBundle(c, f, coins, f.Index / 5f));
        }

        for (int burst = 1; burst <= 3; burst++)
        {
            // Gives 8, 12 and 16 coins for the three bursts. Declared inside the loop so that each
            // painter captures its own count.
            int count = 4 + burst * 4;
            Clip("effect_coin" + burst, 6, 300, 300, (c, f) => PaintBurst(c, f, count));
        }

        Clip("effect_gem", 6, 220, 220, PaintGemBurst);
        Image("ui_icon_coin", 72, 72, (c, f) => Shapes.Coin(c, f.Cx, f.Cy, 30));
        Image("ui_icon_gem", 72, 72, (c, f) => Shapes.Gem(c, f.Cx, f.Cy, 30));
        Image("ui_main_icon_coin", 56, 56, (c, f) => Shapes.Coin(c, f.Cx, f.Cy, 24));
        Image("ui_main_icon_gem", 56, 56, (c, f) => Shapes.Gem(c, f.Cx, f.Cy, 24));
        // laid over a locked menu button
        Image("ui_main_lock", 44, 52, (c, f) => Shapes.Padlock(c, f.Cx, f.Cy + 4, 38));
        Image("ui_icon_lock", 72, 72, (c, f) => Shapes.Padlock(c, f.Cx, f.Cy + 4, 56));
        Image("ui_title_icon_lock", 96, 96, (c, f) =>
        {
            Shapes.Ellipse(c, f.Cx, f.Cy, 44, 44, new SKColor(110, 100, 130), new SKColor(60, 50, 80), 5);
            Shapes.Padlock(c, f.Cx, f.Cy + 6, 56);
        });
    }

    private static void PaintBundle(SKCanvas c, ArtFrame f, int coins, float gain)
    {
        // Sizes are written for a 150 pixel image, so the small bundle is drawn at 0.8 and the
        // large one at 1.2.
        float s = f.Width / 150f;
        float bob = 3 * f.Swing * s;
        Shapes.Shadow(c, f.Cx, f.Height - 10 * s, 46 * s, 8 * s);
        Canvases.Faded(c, 1 - gain * 0.8f, () =>
        {
            // Counts down so that the lower rows are drawn last and overlap the coins above them.
            for (int i = coins - 1; i >= 0; i--)
            {
                // Stacks rows of 4, 3, 2 and 1, which has room for 10 coins; further ones would
                // share the top place. With 6 coins, index 5 is the second of two in row 1 and
                // sits 15 units right of centre.
                int row = i < 4 ? 0 : i < 7 ? 1 : i < 9 ? 2 : 3;
                int inRow = row switch { 0 => i, 1 => i - 4, 2 => i - 7, _ => 0 };
                int rowCount = row switch { 0 => Math.Min(coins, 4), 1 => Math.Min(coins - 4, 3), 2 => Math.Min(coins - 7, 2), _ => 1 };
                float x = f.Cx + (inRow - (rowCount - 1) / 2f) * 30 * s;
                // The remainder splits the coins into three speeds, so they rise 60, 120 or 180
                // units times the gain and the pile comes apart.
                float y = f.Height - 36 * s - row * 24 * s + bob - gain * 60 * s * (1 + i % 3);
                Shapes.Coin(c, x, y, 18 * s);
            }
        });
        Shapes.Sparkle(c, f.Cx + 30 * s, f.Height * 0.3f - bob, (6 + 4 * MathF.Abs(f.Swing)) * s, Ink.White);
    }

    private static void PaintBurst(SKCanvas c, ArtFrame f, int count)
    {
        float t = f.Index / (float)f.Count;
        Shapes.Glow(c, f.Cx, f.Cy, 140 * t, new SKColor(255, 230, 120, (byte)(200 * (1 - t))));
        for (int i = 0; i < count; i++)
        {
            // Spaces the coins evenly round the circle, then nudges each by noise taken from its
            // index, so the scatter is uneven but the same in every frame.
            float a = i * MathF.PI * 2 / count + Canvases.Noise(i) * 0.4f;
            float d = 110 * t * (0.7f + 0.3f * Canvases.Noise(i + 40));
            Shapes.Coin(c, f.Cx + MathF.Cos(a) * d, f.Cy + MathF.Sin(a) * d - 30 * MathF.Sin(t * MathF.PI), 16 * (1.1f - t * 0.4f), MathF.Abs(MathF.Cos(t * 6 + i)));
        }
    }

    private static void PaintGemBurst(SKCanvas c, ArtFrame f)
    {
        float t = f.Index / (float)f.Count;
        Shapes.Glow(c, f.Cx, f.Cy, 100, new SKColor(120, 230, 255, (byte)(180 * (1 - t * 0.7f))));
        // The sine is 0 at t = 0 and 1 at t = 0.5, so the gem hops up 10 and swells from 40 to 50,
        // then settles back.
        Shapes.Gem(c, f.Cx, f.Cy - 10 * MathF.Sin(t * MathF.PI), 40 + 10 * MathF.Sin(t * MathF.PI));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3 + t;
            Shapes.Sparkle(c, f.Cx + MathF.Cos(a) * 80 * t, f.Cy + MathF.Sin(a) * 80 * t, 12 * (1 - t) + 3, Ink.White);
        }
    }
}
