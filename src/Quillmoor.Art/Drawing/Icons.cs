/*
 * Draws a pictogram chosen by name, with coordinates given as fractions of the size s around the
 * centre (x, y). A name is tried in three places: SettingIcons first, then the switch here, and
 * last FarmIcons, which draws a carrot for a name it does not know. ButtonPainter calls Draw with
 * a size taken from the button. Later shapes in a case cover earlier ones, so the order of calls
 * matters.
 */
using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>Small pictograms drawn on buttons, centred on a point at a given size.</summary>
public static class Icons
{
    public static void Draw(SKCanvas c, string icon, float x, float y, float s)
    {
        // SettingIcons has the first say, so a case added below has no effect if SettingIcons
        // already claims its name.
        if (SettingIcons.Draws(icon))
        {
            SettingIcons.Draw(c, icon, x, y, s);
            return;
        }

        switch (icon)
        {
            case "play":
                // Paths wrap native Skia memory, so each case that makes one disposes it as soon
                // as it is drawn.
                using (var tri = new SKPath())
                {
                    tri.MoveTo(x - s * 0.3f, y - s * 0.4f);
                    tri.LineTo(x + s * 0.42f, y);
                    tri.LineTo(x - s * 0.3f, y + s * 0.4f);
                    tri.Close();
                    Shapes.Blob(c, tri, Ink.White, new SKColor(230, 230, 220), s * 0.08f, false);
                }

                break;
            case "close":
                Shapes.Limb(c, x - s * 0.3f, y - s * 0.3f, x + s * 0.3f, y + s * 0.3f, Ink.White, s * 0.16f);
                Shapes.Limb(c, x + s * 0.3f, y - s * 0.3f, x - s * 0.3f, y + s * 0.3f, Ink.White, s * 0.16f);
                break;
            case "refresh":
                // two arcs chasing each other round, each with its arrow head
                for (int half = 0; half < 2; half++)
                {
                    // The arcs start at 200 and 380 degrees, half a turn apart, and each sweeps
                    // 120, which leaves gaps of 60 degrees for the arrow heads.
                    float start = 200 + half * 180;
                    var oval = new SKRect(x - s * 0.3f, y - s * 0.3f, x + s * 0.3f, y + s * 0.3f);
                    Shapes.Arc(c, oval, start, 120, Ink.White, s * 0.13f);
                    // MathF needs radians. With y pointing down, angles grow clockwise, as Skia's
                    // do, so the first arc's end at 320 degrees falls at the upper right.
                    float end = (start + 120) * MathF.PI / 180;
                    float hx = x + MathF.Cos(end) * s * 0.3f, hy = y + MathF.Sin(end) * s * 0.3f;
                    // A quarter turn past the radius is the tangent in the direction of the sweep.
                    // The head's tip lies 0.16 s along it, and its base straddles the arc's end by
                    // 0.14 s outward and inward along the radius.
                    float along = end + MathF.PI / 2;
                    using var head = new SKPath();
                    head.MoveTo(hx + MathF.Cos(along) * s * 0.16f, hy + MathF.Sin(along) * s * 0.16f);
                    head.LineTo(hx + MathF.Cos(end) * s * 0.14f, hy + MathF.Sin(end) * s * 0.14f);
                    head.LineTo(hx - MathF.Cos(end) * s * 0.14f, hy - MathF.Sin(end) * s * 0.14f);
                    head.Close();
                    Shapes.Flat(c, head, Ink.White);
                }

                break;
            case "check":
                // Both strokes share the point at 0.08 s left and 0.26 s below centre; move it in
                // both calls or the tick breaks apart.
                Shapes.Limb(c, x - s * 0.32f, y, x - s * 0.08f, y + s * 0.26f, Ink.White, s * 0.16f);
                Shapes.Limb(c, x - s * 0.08f, y + s * 0.26f, x + s * 0.36f, y - s * 0.3f, Ink.White, s * 0.16f);
                break;
            case "arrow_left":
            case "arrow_right":
                // The sign mirrors only the x offsets: with d = 1 the point is 0.2 s right of
                // centre, with -1 it is 0.2 s left.
                float d = icon == "arrow_left" ? -1 : 1;
                Shapes.Limb(c, x - d * s * 0.2f, y - s * 0.32f, x + d * s * 0.2f, y, Ink.White, s * 0.18f);
                Shapes.Limb(c, x + d * s * 0.2f, y, x - d * s * 0.2f, y + s * 0.32f, Ink.White, s * 0.18f);
                break;
            case "coin":
                Shapes.Coin(c, x, y, s * 0.4f);
                break;
            case "gem":
                Shapes.Gem(c, x, y, s * 0.4f);
                break;
            case "lock":
                Shapes.Padlock(c, x, y, s * 0.8f);
                break;
            case "star":
                using (var star = Shapes.Star(x, y, s * 0.45f, s * 0.2f, 5))
                {
                    Shapes.Blob(c, star, new SKColor(255, 236, 110), new SKColor(245, 170, 40), s * 0.07f, false);
                }

                break;
            case "gear":
                // A star of eight points with radii close together, 0.44 s and 0.32 s, reads as
                // cog teeth; the ellipse drawn afterwards makes the hub.
                using (var gear = Shapes.Star(x, y, s * 0.44f, s * 0.32f, 8))
                {
                    Shapes.Blob(c, gear, new SKColor(230, 230, 240), new SKColor(160, 160, 180), s * 0.07f, false);
                }

                Shapes.Ellipse(c, x, y, s * 0.14f, s * 0.14f, new SKColor(120, 110, 140), new SKColor(90, 80, 110), s * 0.05f, false);
                break;
            case "share":
                // The picture is a camera: a body, a round lens, and a small bar that overlaps the
                // body's top edge by 0.02 s.
                Shapes.RoundRect(c, new SKRect(x - s * 0.36f, y - s * 0.22f, x + s * 0.36f, y + s * 0.3f), s * 0.08f, new SKColor(120, 130, 150), new SKColor(70, 80, 100), s * 0.06f);
                Shapes.Ellipse(c, x, y + s * 0.04f, s * 0.16f, s * 0.16f, new SKColor(160, 220, 255), new SKColor(60, 140, 220), s * 0.05f);
                Shapes.RoundRect(c, new SKRect(x - s * 0.14f, y - s * 0.32f, x + s * 0.1f, y - s * 0.2f), s * 0.03f, new SKColor(120, 130, 150), new SKColor(70, 80, 100), s * 0.04f, false);
                break;
            case "book":
                Shapes.RoundRect(c, new SKRect(x - s * 0.36f, y - s * 0.36f, x + s * 0.36f, y + s * 0.36f), s * 0.08f, new SKColor(230, 110, 90), new SKColor(180, 60, 60), s * 0.07f);
                // The page sits 0.02 s right of centre, so more cover shows on the left, like a
                // spine. The star below uses the same shift.
                Shapes.RoundRect(c, new SKRect(x - s * 0.22f, y - s * 0.24f, x + s * 0.26f, y + s * 0.28f), s * 0.04f, new SKColor(255, 248, 230), new SKColor(236, 220, 190), s * 0.04f, false);
                using (var star = Shapes.Star(x + s * 0.02f, y, s * 0.16f, s * 0.07f, 5))
                {
                    Shapes.Flat(c, star, new SKColor(245, 170, 40));
                }

                break;
            case "scroll":
                Shapes.RoundRect(c, new SKRect(x - s * 0.3f, y - s * 0.36f, x + s * 0.3f, y + s * 0.36f), s * 0.06f, new SKColor(255, 244, 214), new SKColor(230, 206, 160), s * 0.07f);
                for (int i = 0; i < 3; i++)
                {
                    // The rows fall at 0.16 s above centre, on it, and 0.16 s below.
                    Shapes.Line(c, x - s * 0.16f, y - s * 0.16f + i * s * 0.16f, x + s * 0.18f, y - s * 0.16f + i * s * 0.16f, new SKColor(170, 130, 90), s * 0.06f);
                }

                break;
            case "shop":
                Shapes.RoundRect(c, new SKRect(x - s * 0.36f, y - s * 0.06f, x + s * 0.36f, y + s * 0.38f), s * 0.05f, new SKColor(255, 240, 210), new SKColor(230, 200, 150), s * 0.07f);
                using (var awning = new SKPath())
                {
                    // The awning's lower edge meets the wall's top at 0.06 s above centre and
                    // overhangs it by 0.08 s on each side.
                    awning.MoveTo(x - s * 0.44f, y - s * 0.06f);
                    awning.LineTo(x - s * 0.32f, y - s * 0.38f);
                    awning.LineTo(x + s * 0.32f, y - s * 0.38f);
                    awning.LineTo(x + s * 0.44f, y - s * 0.06f);
                    awning.Close();
                    Shapes.Blob(c, awning, new SKColor(255, 110, 100), new SKColor(210, 60, 60), s * 0.07f, false);
                }

                break;
            case "face":
                Shapes.Ellipse(c, x, y, s * 0.38f, s * 0.34f, new SKColor(255, 250, 246), new SKColor(226, 214, 214), s * 0.07f);
                Shapes.Dot(c, x - s * 0.13f, y - s * 0.02f, s * 0.05f, Ink.Outline);
                Shapes.Dot(c, x + s * 0.13f, y - s * 0.02f, s * 0.05f, Ink.Outline);
                Shapes.Dot(c, x, y + s * 0.1f, s * 0.04f, new SKColor(255, 130, 150));
                break;
            case "video":
                Shapes.RoundRect(c, new SKRect(x - s * 0.38f, y - s * 0.24f, x + s * 0.16f, y + s * 0.24f), s * 0.07f, new SKColor(255, 110, 100), new SKColor(210, 60, 60), s * 0.07f);
                using (var lens = new SKPath())
                {
                    // The narrow end starts on the camera body's right edge, at 0.16 s; change
                    // both together to keep them joined.
                    lens.MoveTo(x + s * 0.16f, y - s * 0.04f);
                    lens.LineTo(x + s * 0.4f, y - s * 0.2f);
                    lens.LineTo(x + s * 0.4f, y + s * 0.2f);
                    lens.LineTo(x + s * 0.16f, y + s * 0.04f);
                    lens.Close();
                    Shapes.Blob(c, lens, new SKColor(255, 110, 100), new SKColor(210, 60, 60), s * 0.07f, false);
                }

                break;
            case "trophy":
                Shapes.RoundRect(c, new SKRect(x - s * 0.28f, y - s * 0.36f, x + s * 0.28f, y + s * 0.06f), s * 0.2f, new SKColor(255, 230, 100), new SKColor(240, 160, 30), s * 0.07f);
                Shapes.RoundRect(c, new SKRect(x - s * 0.2f, y + s * 0.22f, x + s * 0.2f, y + s * 0.36f), s * 0.04f, new SKColor(200, 130, 70), new SKColor(150, 90, 40), s * 0.06f, false);
                // The stem spans exactly from the cup's bottom to the base's top, so moving either
                // means changing the stem too.
                Shapes.Limb(c, x, y + s * 0.06f, x, y + s * 0.22f, new SKColor(240, 170, 40), s * 0.08f);
                break;
            case "arrow_up":
                // Head and shaft form a single path, so no inner edge shows where they meet.
                using (var up = new SKPath())
                {
                    up.MoveTo(x, y - s * 0.4f);
                    up.LineTo(x + s * 0.34f, y);
                    up.LineTo(x + s * 0.14f, y);
                    up.LineTo(x + s * 0.14f, y + s * 0.38f);
                    up.LineTo(x - s * 0.14f, y + s * 0.38f);
                    up.LineTo(x - s * 0.14f, y);
                    up.LineTo(x - s * 0.34f, y);
                    up.Close();
                    Shapes.Blob(c, up, new SKColor(140, 240, 110), new SKColor(60, 170, 60), s * 0.07f, false);
                }

                break;
            case "paw":
                Shapes.Ellipse(c, x, y + s * 0.12f, s * 0.2f, s * 0.17f, new SKColor(255, 200, 140), new SKColor(220, 140, 80), s * 0.05f, false);
                for (int i = 0; i < 4; i++)
                {
                    // The toes fan out at 207, 248.4, 289.8 and 331.2 degrees. Sine is negative
                    // there, which puts them above the pad because y grows downward.
                    float a = MathF.PI * (1.15f + i * 0.23f);
                    Shapes.Ellipse(c, x + MathF.Cos(a) * s * 0.3f, y + s * 0.06f + MathF.Sin(a) * s * 0.3f, s * 0.08f, s * 0.1f, new SKColor(255, 200, 140), new SKColor(220, 140, 80), s * 0.04f, false);
                }

                break;
            case "rain":
                using (var cloud = Shapes.Cloud(x, y - s * 0.1f, s * 0.8f, s * 0.4f))
                {
                    Shapes.Blob(c, cloud, Ink.White, new SKColor(200, 214, 240), s * 0.06f, false);
                }

                for (int i = -1; i <= 1; i++)
                {
                    // Three coins hang below the cloud, at 0.22 s left, centre and 0.22 s right; a
                    // radius of 0.09 s keeps them from touching.
                    Shapes.Coin(c, x + i * s * 0.22f, y + s * 0.3f, s * 0.09f);
                }

                break;
            // Farm names arrive here, and so does a misspelt icon name, which therefore shows up
            // as a carrot.
            default:
                FarmIcons.Draw(c, icon, x, y, s);
                break;
        }
    }
}
