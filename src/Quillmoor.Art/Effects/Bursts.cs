/*
 * Paints single frames of looping or one-shot effects; the caller supplies the canvas and an
 * ArtFrame and calls once per frame. Every position, size and opacity is worked out from the
 * frame's index, phase or swing, so no state passes from one frame to the next. Scattered
 * particles ask Canvases.Noise by particle number and not by frame, and movement is added on top
 * of that. Glows and beams are laid down before the sparks that sit on them, except in Rays, where
 * the glow covers the rays' centre.
 */
using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Effects;

/// <summary>Reusable burst animations: expanding rings of sparks, glows, confetti, a coin shower, light pillars and rays.</summary>
public static class Bursts
{
    public static void Ring(SKCanvas c, ArtFrame f, SKColor color, int sparks, bool stars = false)
    {
        // Progress through the clip; the cast avoids whole-number division, which would give 0
        // until the last step.
        float t = f.Index / (float)f.Count;
        // For a width of 240 the ring grows from 28.8 at t = 0 towards 100.8 at t = 1, while its
        // stroke thins from 16 to 2.
        float r = f.Width * (0.12f + 0.3f * t);
        Shapes.Glow(c, f.Cx, f.Cy, f.Width * 0.5f * (0.6f + 0.4f * t), Ink.Fade(color, 0.95f * (1 - t * 0.8f)));
        using (var ringPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14 * (1 - t) + 2, Color = Ink.Fade(Ink.White, 1 - t * 0.7f) })
        {
            c.DrawCircle(f.Cx, f.Cy, r, ringPaint);
        }

        for (int i = 0; i < sparks; i++)
        {
            // Sparks are spaced evenly around the circle, and the whole set twists by up to 0.6
            // radians as it expands.
            float a = i * MathF.PI * 2 / sparks + t * 0.6f;
            float d = r * (1.05f + 0.25f * Canvases.Noise(i));
            float size = f.Width * 0.09f * (1 - t * 0.55f);
            float x = f.Cx + MathF.Cos(a) * d, y = f.Cy + MathF.Sin(a) * d;
            // With stars on, the even sparks become stars turned to their own angle and the odd
            // ones stay twinkles.
            if (stars && i % 2 == 0)
            {
                using var star = Shapes.Star(x, y, size, size * 0.5f, 5, a);
                Shapes.Blob(c, star, Ink.Lighten(color, 0.6f), color, Math.Max(1.5f, size * 0.14f), false);
            }
            else
            {
                Shapes.Sparkle(c, x, y, size * 1.1f, Ink.Lighten(color, 0.75f));
            }
        }
    }

    public static void GlowPulse(SKCanvas c, ArtFrame f, SKColor color)
    {
        float pulse = 0.8f + 0.2f * f.Swing;
        Shapes.Glow(c, f.Cx, f.Cy, f.Width * 0.5f * pulse, color.WithAlpha(200));
        // The two twinkles take the swing with opposite signs, so one grows while the other
        // shrinks.
        Shapes.Sparkle(c, f.Cx - f.Width * 0.25f, f.Cy - f.Height * 0.2f, 10 + 6 * f.Swing, Ink.White);
        Shapes.Sparkle(c, f.Cx + f.Width * 0.22f, f.Cy + f.Height * 0.18f, 8 - 5 * f.Swing, Ink.White);
    }

    public static void Confetti(SKCanvas c, ArtFrame f)
    {
        SKColor[] colors = [new(255, 110, 100), new(255, 210, 70), new(120, 214, 80), new(80, 170, 250), new(200, 120, 250)];
        float t = f.Index / (float)f.Count;
        for (int i = 0; i < 36; i++)
        {
            float a = Canvases.Noise(i) * MathF.PI * 2;
            float speed = 0.5f + Canvases.Noise(i + 99);
            float x = f.Cx + MathF.Cos(a) * f.Width * 0.45f * t * speed;
            // The squared term acts as gravity: small at first, it adds 0.3 of the height at t =
            // 1.
            float y = f.Cy + MathF.Sin(a) * f.Height * 0.35f * t * speed + f.Height * 0.3f * t * t;
            Canvases.Rotated(c, i * 40 + t * 300, x, y, () =>
                Shapes.RoundRect(c, new SKRect(x - 7, y - 4, x + 7, y + 4), 2, colors[i % colors.Length], Ink.Darken(colors[i % colors.Length], 0.2f), 0, false));
        }
    }

    public static void CoinRain(SKCanvas c, ArtFrame f)
    {
        for (int i = 0; i < 24; i++)
        {
            float x = 20 + Canvases.Noise(i) * (f.Width - 40);
            // The remainder wraps each coin back to the top. The range runs from -30 to 30 below
            // the picture, so the jump happens out of sight.
            float y = (Canvases.Noise(i + 50) + f.Phase) % 1f * (f.Height + 60) - 30;
            // The absolute cosine runs between 0 and 1 and makes the coin appear to spin; adding i
            // sets the coins out of step.
            Shapes.Coin(c, x, y, 16 + 6 * Canvases.Noise(i + 7), MathF.Abs(MathF.Cos(f.Phase * 12 + i)));
        }
    }

    public static void Pillar(SKCanvas c, ArtFrame f)
    {
        float t = f.Index / (float)f.Count;
        using var beam = new SKPaint { IsAntialias = true };
        // The beam is clear at both sides and brightest in the middle, where alpha goes from 20 to
        // 250 at half time and back, which stays within a byte.
        beam.Shader = SKShader.CreateLinearGradient(new SKPoint(f.Cx - 70, 0), new SKPoint(f.Cx + 70, 0),
            [new SKColor(255, 240, 150, 0), new SKColor(255, 250, 210, (byte)(230 * MathF.Sin(t * MathF.PI) + 20)), new SKColor(255, 240, 150, 0)], SKShaderTileMode.Clamp);
        c.DrawRect(f.Cx - 70, 0, 140, f.Height, beam);
        Shapes.Glow(c, f.Cx, f.Height - 60, 130 * (0.5f + t * 0.5f), new SKColor(255, 230, 120, 200));
        for (int i = 0; i < 8; i++)
        {
            // Twinkles rise 45 apart and wrap at the top: at height 360 and t = 0.5, number 4
            // gives (180 + 180) % 360 = 0 and starts again at the bottom.
            float y = f.Height - (t * f.Height + i * 45) % f.Height;
            Shapes.Sparkle(c, f.Cx + (Canvases.Noise(i) - 0.5f) * 120, y, 6 + 6 * Canvases.Noise(i + 3), Ink.White);
        }
    }

    public static void Rays(SKCanvas c, ArtFrame f)
    {
        float t = f.Index / (float)f.Count;
        c.Save();
        // A full clip turns the rays by 30 degrees, exactly the gap between two of the twelve, so
        // the loop closes without a jump. Change both together.
        c.RotateDegrees(t * 30, f.Cx, f.Cy);
        for (int i = 0; i < 12; i++)
        {
            Shapes.Ray(c, f.Cx, f.Cy, i * MathF.PI / 6, 0.12f, f.Width, new SKColor(255, 236, 140, 90));
        }

        // Ends the rotation before the glow and the twinkles, which set their own angles.
        c.Restore();
        Shapes.Glow(c, f.Cx, f.Cy, f.Width * 0.45f, new SKColor(255, 250, 200, 220));
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5 + t;
            // The radius stays between 4 and 16, above the limit under which Sparkle draws
            // nothing.
            Shapes.Sparkle(c, f.Cx + MathF.Cos(a) * f.Width * 0.35f, f.Cy + MathF.Sin(a) * f.Width * 0.35f, 10 + 6 * MathF.Sin(t * 6 + i), Ink.White);
        }
    }
}
