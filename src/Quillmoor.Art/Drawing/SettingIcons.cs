/*
 * Paints six small pictograms for settings, chosen by name. Draw switches on the name and builds
 * the picture from Shapes calls, back to front, with coordinates given as fractions of the size s
 * around the centre (x, y). The two cloud names share one case and differ only in the arrow laid
 * on top, which Arrow builds for either direction. Nothing is kept between calls, and each path
 * made here is disposed once it is painted.
 */
using SkiaSharp;

namespace Quillmoor.Art.Drawing;

/// <summary>The settings popup's pictograms: a note for the music, a speaker for the effects, a buzzing phone, a letter and the cloud with its arrows.</summary>
public static class SettingIcons
{
    /// <summary>
    /// Lower end of the cloud's gradient, bluish where the other white shapes shade to a warm grey.
    /// </summary>
    private static readonly SKColor _cloudShade = new(196, 214, 240);

    /// <summary>
    /// Keep this list equal to the cases in Draw: a name missing there, or null, paints nothing and
    /// raises no error.
    /// </summary>
    public static bool Draws(string icon) => icon is "note" or "speaker" or "vibrate" or "mail" or "cloud_up" or "cloud_down";

    public static void Draw(SKCanvas c, string icon, float x, float y, float s)
    {
        switch (icon)
        {
            case "note":
                // two beamed quavers
                Shapes.Ellipse(c, x - s * 0.2f, y + s * 0.26f, s * 0.14f, s * 0.11f, Ink.White, new SKColor(230, 226, 216), s * 0.06f, false);
                Shapes.Ellipse(c, x + s * 0.22f, y + s * 0.18f, s * 0.14f, s * 0.11f, Ink.White, new SKColor(230, 226, 216), s * 0.06f, false);
                // Each stem stands just inside the right edge of its head: the left head ends at
                // -0.2 + 0.14 = -0.06 s, the stem is at -0.08 s.
                Shapes.Limb(c, x - s * 0.08f, y + s * 0.24f, x - s * 0.08f, y - s * 0.3f, Ink.White, s * 0.07f);
                Shapes.Limb(c, x + s * 0.34f, y + s * 0.16f, x + s * 0.34f, y - s * 0.38f, Ink.White, s * 0.07f);
                // The beam comes last so that its thicker stroke covers the tops of both stems.
                Shapes.Limb(c, x - s * 0.08f, y - s * 0.3f, x + s * 0.34f, y - s * 0.38f, Ink.White, s * 0.12f);
                break;
            case "speaker":
                using (var cone = new SKPath())
                {
                    cone.MoveTo(x - s * 0.38f, y - s * 0.12f);
                    cone.LineTo(x - s * 0.22f, y - s * 0.12f);
                    cone.LineTo(x + s * 0.02f, y - s * 0.34f);
                    cone.LineTo(x + s * 0.02f, y + s * 0.34f);
                    cone.LineTo(x - s * 0.22f, y + s * 0.12f);
                    cone.LineTo(x - s * 0.38f, y + s * 0.12f);
                    cone.Close();
                    Shapes.Blob(c, cone, Ink.White, new SKColor(230, 226, 216), s * 0.06f, false);
                }

                for (int wave = 1; wave <= 2; wave++)
                {
                    // The radii come to 0.24 s and 0.36 s, both centred on the cone's wide end.
                    float r = s * (0.12f + wave * 0.12f);
                    // Angles are in degrees, clockwise from the right, so -45 with a sweep of 90
                    // opens the wave to the right.
                    Shapes.Arc(c, new SKRect(x + s * 0.02f - r, y - r, x + s * 0.02f + r, y + r), -45, 90, Ink.White, s * 0.07f);
                }

                break;
            case "vibrate":
                Shapes.RoundRect(c, new SKRect(x - s * 0.16f, y - s * 0.34f, x + s * 0.16f, y + s * 0.34f), s * 0.07f, Ink.White, new SKColor(230, 226, 216), s * 0.06f, false);
                // The phone's screen: an outline of 0 makes Blob skip the rim.
                Shapes.RoundRect(c, new SKRect(x - s * 0.1f, y - s * 0.26f, x + s * 0.1f, y + s * 0.18f), s * 0.03f, new SKColor(120, 190, 240), new SKColor(80, 150, 220), 0, false);
                // The sign mirrors one three-stroke zigzag to the left and right of the phone.
                foreach (int side in new[] { -1, 1 })
                {
                    float bx = x + side * s * 0.27f;
                    Shapes.Limb(c, bx, y - s * 0.2f, bx + side * s * 0.06f, y - s * 0.08f, Ink.White, s * 0.05f);
                    Shapes.Limb(c, bx + side * s * 0.06f, y - s * 0.08f, bx, y + s * 0.04f, Ink.White, s * 0.05f);
                    Shapes.Limb(c, bx, y + s * 0.04f, bx + side * s * 0.06f, y + s * 0.16f, Ink.White, s * 0.05f);
                }

                break;
            case "mail":
                var letter = new SKRect(x - s * 0.36f, y - s * 0.24f, x + s * 0.36f, y + s * 0.24f);
                Shapes.RoundRect(c, letter, s * 0.05f, Ink.White, new SKColor(230, 226, 216), s * 0.06f, false);
                // The two flap strokes meet at (x, y + 0.04 s); with s = 100 the left one runs
                // from (-32, -20) to (0, 4) around the centre.
                Shapes.Limb(c, letter.Left + s * 0.04f, letter.Top + s * 0.04f, x, y + s * 0.04f, new SKColor(214, 90, 80), s * 0.06f);
                Shapes.Limb(c, letter.Right - s * 0.04f, letter.Top + s * 0.04f, x, y + s * 0.04f, new SKColor(214, 90, 80), s * 0.06f);
                break;
            case "cloud_up":
            case "cloud_down":
                // Cloud hands over a new path, so it is disposed here.
                using (var cloud = Shapes.Cloud(x, y - s * 0.06f, s * 0.86f, s * 0.5f))
                {
                    Shapes.Blob(c, cloud, Ink.White, _cloudShade, s * 0.06f, false);
                }

                Arrow(c, x, y + s * 0.02f, s * 0.3f, icon == "cloud_up", s);
                break;
        }
    }

    /// <summary>A fat arrow standing on the cloud, pointing up (into it) or down (out of it).</summary>
    private static void Arrow(SKCanvas c, float x, float y, float length, bool up, float s)
    {
        // The sign flips the whole outline. With s = 100, length 30 and y = 0, up puts the tip at
        // -18, the tail at 15 and the base of the head at -2; down gives 18, -15 and 2.
        float d = up ? -1 : 1;
        float tip = y + d * length * 0.6f;
        float tail = y - d * length * 0.5f;
        var colour = up ? new SKColor(90, 190, 70) : new SKColor(240, 140, 40);
        using var path = new SKPath();
        path.MoveTo(x, tip);
        path.LineTo(x + s * 0.16f, tip - d * s * 0.16f);
        path.LineTo(x + s * 0.06f, tip - d * s * 0.16f);
        path.LineTo(x + s * 0.06f, tail);
        path.LineTo(x - s * 0.06f, tail);
        path.LineTo(x - s * 0.06f, tip - d * s * 0.16f);
        path.LineTo(x - s * 0.16f, tip - d * s * 0.16f);
        path.Close();
        Shapes.Blob(c, path, Ink.Lighten(colour, 0.2f), colour, s * 0.05f, false);
    }
}
