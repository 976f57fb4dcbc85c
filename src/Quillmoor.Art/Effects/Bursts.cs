using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Effects;

/// <summary>Reusable burst animations: expanding rings of sparks, glows, confetti, a coin shower, light pillars and rays.</summary>
public static class Bursts
{
    public static void ring(SKCanvas c, ArtFrame f, SKColor color, int sparks, bool stars = false)
    {
        float t = f.index / (float)f.count;
        float r = f.width * (0.12f + 0.3f * t);
        Shapes.glow(c, f.cx, f.cy, f.width * 0.5f * (0.6f + 0.4f * t), Ink.fade(color, 0.95f * (1 - t * 0.8f)));
        using (var ringPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14 * (1 - t) + 2, Color = Ink.fade(Ink.White, 1 - t * 0.7f) })
        {
            c.DrawCircle(f.cx, f.cy, r, ringPaint);
        }

        for (int i = 0; i < sparks; i++)
        {
            float a = i * MathF.PI * 2 / sparks + t * 0.6f;
            float d = r * (1.05f + 0.25f * Canvases.noise(i));
            float size = f.width * 0.09f * (1 - t * 0.55f);
            float x = f.cx + MathF.Cos(a) * d, y = f.cy + MathF.Sin(a) * d;
            if (stars && i % 2 == 0)
            {
                using var star = Shapes.star(x, y, size, size * 0.5f, 5, a);
                Shapes.blob(c, star, Ink.lighten(color, 0.6f), color, Math.Max(1.5f, size * 0.14f), false);
            }
            else
            {
                Shapes.sparkle(c, x, y, size * 1.1f, Ink.lighten(color, 0.75f));
            }
        }
    }

    public static void glowPulse(SKCanvas c, ArtFrame f, SKColor color)
    {
        float pulse = 0.8f + 0.2f * f.swing;
        Shapes.glow(c, f.cx, f.cy, f.width * 0.5f * pulse, color.WithAlpha(200));
        Shapes.sparkle(c, f.cx - f.width * 0.25f, f.cy - f.height * 0.2f, 10 + 6 * f.swing, Ink.White);
        Shapes.sparkle(c, f.cx + f.width * 0.22f, f.cy + f.height * 0.18f, 8 - 5 * f.swing, Ink.White);
    }

    public static void confetti(SKCanvas c, ArtFrame f)
    {
        SKColor[] colors = [new(255, 110, 100), new(255, 210, 70), new(120, 214, 80), new(80, 170, 250), new(200, 120, 250)];
        float t = f.index / (float)f.count;
        for (int i = 0; i < 36; i++)
        {
            float a = Canvases.noise(i) * MathF.PI * 2;
            float speed = 0.5f + Canvases.noise(i + 99);
            float x = f.cx + MathF.Cos(a) * f.width * 0.45f * t * speed;
            float y = f.cy + MathF.Sin(a) * f.height * 0.35f * t * speed + f.height * 0.3f * t * t;
            Canvases.rotated(c, i * 40 + t * 300, x, y, () =>
                Shapes.roundRect(c, new SKRect(x - 7, y - 4, x + 7, y + 4), 2, colors[i % colors.Length], Ink.darken(colors[i % colors.Length], 0.2f), 0, false));
        }
    }

    public static void coinRain(SKCanvas c, ArtFrame f)
    {
        for (int i = 0; i < 24; i++)
        {
            float x = 20 + Canvases.noise(i) * (f.width - 40);
            float y = (Canvases.noise(i + 50) + f.phase) % 1f * (f.height + 60) - 30;
            Shapes.coin(c, x, y, 16 + 6 * Canvases.noise(i + 7), MathF.Abs(MathF.Cos(f.phase * 12 + i)));
        }
    }

    public static void pillar(SKCanvas c, ArtFrame f)
    {
        float t = f.index / (float)f.count;
        using var beam = new SKPaint { IsAntialias = true };
        beam.Shader = SKShader.CreateLinearGradient(new SKPoint(f.cx - 70, 0), new SKPoint(f.cx + 70, 0),
            [new SKColor(255, 240, 150, 0), new SKColor(255, 250, 210, (byte)(230 * MathF.Sin(t * MathF.PI) + 20)), new SKColor(255, 240, 150, 0)], SKShaderTileMode.Clamp);
        c.DrawRect(f.cx - 70, 0, 140, f.height, beam);
        Shapes.glow(c, f.cx, f.height - 60, 130 * (0.5f + t * 0.5f), new SKColor(255, 230, 120, 200));
        for (int i = 0; i < 8; i++)
        {
            float y = f.height - (t * f.height + i * 45) % f.height;
            Shapes.sparkle(c, f.cx + (Canvases.noise(i) - 0.5f) * 120, y, 6 + 6 * Canvases.noise(i + 3), Ink.White);
        }
    }

    public static void rays(SKCanvas c, ArtFrame f)
    {
        float t = f.index / (float)f.count;
        c.Save();
        c.RotateDegrees(t * 30, f.cx, f.cy);
        for (int i = 0; i < 12; i++)
        {
            using var ray = new SKPath();
            float a = i * MathF.PI / 6;
            ray.MoveTo(f.cx, f.cy);
            ray.LineTo(f.cx + MathF.Cos(a - 0.12f) * f.width, f.cy + MathF.Sin(a - 0.12f) * f.width);
            ray.LineTo(f.cx + MathF.Cos(a + 0.12f) * f.width, f.cy + MathF.Sin(a + 0.12f) * f.width);
            ray.Close();
            Shapes.flat(c, ray, new SKColor(255, 236, 140, 90));
        }

        c.Restore();
        Shapes.glow(c, f.cx, f.cy, f.width * 0.45f, new SKColor(255, 250, 200, 220));
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5 + t;
            Shapes.sparkle(c, f.cx + MathF.Cos(a) * f.width * 0.35f, f.cy + MathF.Sin(a) * f.width * 0.35f, 10 + 6 * MathF.Sin(t * 6 + i), Ink.White);
        }
    }
}
