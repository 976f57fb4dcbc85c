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
            clip("coin_" + size + "_idle", 4, pixels, pixels, (c, f) => paintBundle(c, f, coins, 0));
            clip("coin_" + size + "_gain", 5, pixels, pixels, (c, f) => paintBundle(c, f, coins, f.index / 5f));
        }

        for (int burst = 1; burst <= 3; burst++)
        {
            int count = 4 + burst * 4;
            clip("effect_coin" + burst, 6, 300, 300, (c, f) => paintBurst(c, f, count));
        }

        clip("effect_gem", 6, 220, 220, paintGemBurst);
        image("ui_icon_coin", 72, 72, (c, f) => Shapes.coin(c, f.cx, f.cy, 30));
        image("ui_icon_gem", 72, 72, (c, f) => Shapes.gem(c, f.cx, f.cy, 30));
        image("ui_main_icon_coin", 56, 56, (c, f) => Shapes.coin(c, f.cx, f.cy, 24));
        image("ui_main_icon_gem", 56, 56, (c, f) => Shapes.gem(c, f.cx, f.cy, 24));
        // laid over a locked menu button
        image("ui_main_lock", 44, 52, (c, f) => Shapes.padlock(c, f.cx, f.cy + 4, 38));
        image("ui_icon_lock", 72, 72, (c, f) => Shapes.padlock(c, f.cx, f.cy + 4, 56));
        image("ui_title_icon_lock", 96, 96, (c, f) =>
        {
            Shapes.ellipse(c, f.cx, f.cy, 44, 44, new SKColor(110, 100, 130), new SKColor(60, 50, 80), 5);
            Shapes.padlock(c, f.cx, f.cy + 6, 56);
        });
    }

    private static void paintBundle(SKCanvas c, ArtFrame f, int coins, float gain)
    {
        float s = f.width / 150f;
        float bob = 3 * f.swing * s;
        Shapes.shadow(c, f.cx, f.height - 10 * s, 46 * s, 8 * s);
        Canvases.faded(c, 1 - gain * 0.8f, () =>
        {
            for (int i = coins - 1; i >= 0; i--)
            {
                int row = i < 4 ? 0 : i < 7 ? 1 : i < 9 ? 2 : 3;
                int inRow = row switch { 0 => i, 1 => i - 4, 2 => i - 7, _ => 0 };
                int rowCount = row switch { 0 => Math.Min(coins, 4), 1 => Math.Min(coins - 4, 3), 2 => Math.Min(coins - 7, 2), _ => 1 };
                float x = f.cx + (inRow - (rowCount - 1) / 2f) * 30 * s;
                float y = f.height - 36 * s - row * 24 * s + bob - gain * 60 * s * (1 + i % 3);
                Shapes.coin(c, x, y, 18 * s);
            }
        });
        Shapes.sparkle(c, f.cx + 30 * s, f.height * 0.3f - bob, (6 + 4 * MathF.Abs(f.swing)) * s, Ink.White);
    }

    private static void paintBurst(SKCanvas c, ArtFrame f, int count)
    {
        float t = f.index / (float)f.count;
        Shapes.glow(c, f.cx, f.cy, 140 * t, new SKColor(255, 230, 120, (byte)(200 * (1 - t))));
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.PI * 2 / count + Canvases.noise(i) * 0.4f;
            float d = 110 * t * (0.7f + 0.3f * Canvases.noise(i + 40));
            Shapes.coin(c, f.cx + MathF.Cos(a) * d, f.cy + MathF.Sin(a) * d - 30 * MathF.Sin(t * MathF.PI), 16 * (1.1f - t * 0.4f), MathF.Abs(MathF.Cos(t * 6 + i)));
        }
    }

    private static void paintGemBurst(SKCanvas c, ArtFrame f)
    {
        float t = f.index / (float)f.count;
        Shapes.glow(c, f.cx, f.cy, 100, new SKColor(120, 230, 255, (byte)(180 * (1 - t * 0.7f))));
        Shapes.gem(c, f.cx, f.cy - 10 * MathF.Sin(t * MathF.PI), 40 + 10 * MathF.Sin(t * MathF.PI));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3 + t;
            Shapes.sparkle(c, f.cx + MathF.Cos(a) * 80 * t, f.cy + MathF.Sin(a) * 80 * t, 12 * (1 - t) + 3, Ink.White);
        }
    }
}
