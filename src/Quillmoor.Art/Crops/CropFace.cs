/*
 * Paints a crop's face by turning its mood into two eye shapes and a mouth shape, letting the pose
 * override them, then drawing each feature at positions taken from the body frame. Paint controls
 * the order: cheeks lie underneath, then eyes, brows and mouth, with tears, sweat or sleep letters
 * last. Faces shown on a screen use a bright ink and drop glints and tongue. Nothing is kept
 * between calls, so the sketch alone decides the result.
 */
using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>Eyes, mouth, brows, cheeks and little extras (tears, sweat, sleep) for each mood.</summary>
internal static class CropFace
{
    /// <summary>
    /// These are shapes, not moods: several moods share one, and a pose may swap one for another
    /// before painting.
    /// </summary>
    private enum Eye { Dot, Arc, Line, Wide, Half, Spiral, Heart }

    private enum Mouth { Smile, Open, Teeth, O, Smirk, Wavy, Flat, Cat }

    private static readonly SKColor _blush = new(0xFF, 0x6F, 0x8E);
    private static readonly SKColor _tongue = new(0xE8, 0x4D, 0x64);
    private static readonly SKColor _tear = new(0x7F, 0xD0, 0xFF);
    private static readonly SKColor _screenInk = new(0x7D, 0xF4, 0xFF);
    /// <summary>
    /// Equal to the robot's screen colour in CropBodies, so the line between the teeth looks like
    /// the screen showing through. Change both together.
    /// </summary>
    private static readonly SKColor _screenInkShade = new(0x26, 0x33, 0x4A);

    public static void Paint(CropSketch s)
    {
        var mood = s.Recipe.Mood;
        var (left, right, mouth) = FeaturesOf(mood);
        // Closing comes before beaming, and the order matters: Beam also accepts Line, so a Dot
        // eye that is closed and beaming goes from Dot to Line to Arc. Swapped, it would go from
        // Dot to Arc and stay there, since Closed leaves Arc alone; Line eyes of sleepy moods
        // still need Beam.
        if (s.Pose.EyesClosed)
        {
            left = Closed(left);
            right = Closed(right);
        }

        if (s.Pose.Fever)
        {
            // Fever opens only the closed mouths. Teeth, O and Cat keep their shape, so an angry
            // crop still shows its teeth. Beaming has no effect without fever, because it is
            // tested inside this block.
            mouth = mouth is Mouth.Smile or Mouth.Flat or Mouth.Smirk or Mouth.Wavy ? Mouth.Open : mouth;
            if (s.Pose.Beaming)
            {
                left = Beam(left);
                right = Beam(right);
            }
        }

        var b = s.Body;
        var inkColor = s.ScreenFace ? _screenInk : CartoonInk.Outline;
        PaintCheeks(s);
        PaintEye(s, left, -b.EyeSpread, b.EyeY, inkColor);
        PaintEye(s, right, b.EyeSpread, b.EyeY, inkColor);
        PaintBrows(s, mood, inkColor);
        PaintMouth(s, mouth, b.MouthY, inkColor);
        PaintExtras(s, mood);
    }

    /// <summary>
    /// Left means the negative x side of the canvas, so Wink keeps the eye at negative x open and
    /// arcs the other. A mood without its own line gets dot eyes and a smile.
    /// </summary>
    private static (Eye left, Eye right, Mouth mouth) FeaturesOf(Mood mood) => mood switch
    {
        Mood.Happy => (Eye.Arc, Eye.Arc, Mouth.Open),
        Mood.Grin => (Eye.Dot, Eye.Dot, Mouth.Teeth),
        Mood.Wink => (Eye.Dot, Eye.Arc, Mouth.Open),
        Mood.Cool => (Eye.Half, Eye.Half, Mouth.Smirk),
        Mood.Angry => (Eye.Dot, Eye.Dot, Mouth.Teeth),
        Mood.Sleepy => (Eye.Line, Eye.Line, Mouth.O),
        Mood.Surprised => (Eye.Wide, Eye.Wide, Mouth.O),
        Mood.Dizzy => (Eye.Spiral, Eye.Spiral, Mouth.Wavy),
        Mood.Love => (Eye.Heart, Eye.Heart, Mouth.Open),
        Mood.Cry => (Eye.Wide, Eye.Wide, Mouth.Wavy),
        Mood.Determined => (Eye.Dot, Eye.Dot, Mouth.Flat),
        Mood.Smug => (Eye.Half, Eye.Half, Mouth.Cat),
        Mood.Sick => (Eye.Spiral, Eye.Line, Mouth.Wavy),
        _ => (Eye.Dot, Eye.Dot, Mouth.Smile),
    };

    /// <summary>
    /// Arc, Line, Spiral and Heart pass through unchanged, so happy, dizzy and loving eyes look the
    /// same during a blink.
    /// </summary>
    private static Eye Closed(Eye eye) => eye is Eye.Dot or Eye.Wide or Eye.Half ? Eye.Line : eye;

    private static Eye Beam(Eye eye) => eye is Eye.Dot or Eye.Wide or Eye.Half or Eye.Line ? Eye.Arc : eye;

    private static void PaintCheeks(CropSketch s)
    {
        var b = s.Body;
        // Cheeks scale with the eye spread, so they stay outside the eyes on each body: a spread
        // of 10 puts them at 16 either side, 8 below the eye line.
        float x = b.EyeSpread * 1.6f;
        float y = b.EyeY + 8;
        float rx = s.Pose.Fever ? 6.5f : 5f;
        var blush = _blush.WithAlpha(s.Pose.Fever ? (byte)210 : (byte)130);
        s.Ink.FlatOval(-x, y, rx, rx * 0.62f, blush);
        s.Ink.FlatOval(x, y, rx, rx * 0.62f, blush);
        if (s.Pose.Fever)
        {
            var streak = CartoonInk.Darker(_blush, 0.2f);
            // Three short strokes 3 units apart, at offsets -3, 0 and 3 from the cheek's centre.
            // Both cheeks use the same slant rather than a mirrored one.
            for (int i = -1; i <= 1; i++)
            {
                s.Ink.Line(-x + (i * 3) + 1, y - 2, -x + (i * 3) - 1, y + 2, streak, 1.2f);
                s.Ink.Line(x + (i * 3) + 1, y - 2, x + (i * 3) - 1, y + 2, streak, 1.2f);
            }
        }
    }

    private static void PaintEye(CropSketch s, Eye eye, float x, float y, SKColor color)
    {
        var ink = s.Ink;
        bool glint = !s.ScreenFace;
        switch (eye)
        {
            case Eye.Dot:
                ink.FlatOval(x, y, 3.6f, 4.8f, color);
                if (glint)
                {
                    ink.FlatOval(x - 1.1f, y - 1.8f, 1.4f, 1.6f, SKColors.White);
                    // The fever sparkle depends on the glint, so it appears only in dot eyes that
                    // are not on a screen.
                    if (s.Pose.Fever)
                    {
                        ink.Sparkle(x + 1.2f, y + 1.5f, 1.6f, SKColors.White);
                    }
                }

                break;
            case Eye.Wide:
                // On a screen the colours swap roles: the eye is filled with the bright ink and
                // the pupil takes the dark outline colour, which keeps the pupil visible.
                ink.Oval(x, y, 5.2f, 6f, s.ScreenFace ? color : SKColors.White, 2f);
                ink.FlatOval(x, y + 0.5f, 2.6f, 3.2f, s.ScreenFace ? CartoonInk.Outline : color);
                break;
            case Eye.Arc:
                ink.Arc(x, y + 2, 4.5f, 4, 200, 140, color, 2.6f);
                break;
            case Eye.Line:
                ink.Arc(x, y - 2, 4.5f, 3.5f, 20, 140, color, 2.4f);
                break;
            case Eye.Half:
                ink.FlatOval(x, y + 1, 3.6f, 3.4f, color);
                // The lid line is wider than the eye, 10 units against 7.2, and is drawn second so
                // that it cuts across the top of the oval.
                ink.Line(x - 5, y - 1.5f, x + 5, y - 1.5f, color, 2.4f);
                break;
            case Eye.Spiral:
                ink.Arc(x, y, 4.5f, 4.5f, 0, 300, color, 1.7f);
                ink.Arc(x, y, 2.2f, 2.2f, 120, 260, color, 1.5f);
                break;
            case Eye.Heart:
                using (var heart = CartoonInk.HeartPath(x, y, 4.5f))
                {
                    ink.Flat(heart, s.ScreenFace ? color : _tongue);
                    if (glint)
                    {
                        ink.FlatOval(x - 1.8f, y - 1.5f, 1.1f, 1.1f, SKColors.White);
                    }
                }

                break;
        }
    }

    private static void PaintBrows(CropSketch s, Mood mood, SKColor color)
    {
        var b = s.Body;
        float y = b.EyeY - 8;
        float x = b.EyeSpread;
        // Moods without a case have no brows. Angry and Determined drop the inner ends towards the
        // nose, by 4 and 2 units in all, while Cry and Sick raise them by 3.
        switch (mood)
        {
            case Mood.Angry:
                s.Ink.Line(-x - 5, y - 2, -x + 4, y + 2, color, 2.8f);
                s.Ink.Line(x + 5, y - 2, x - 4, y + 2, color, 2.8f);
                break;
            case Mood.Determined:
                s.Ink.Line(-x - 5, y - 1, -x + 4, y + 1, color, 2.6f);
                s.Ink.Line(x + 5, y - 1, x - 4, y + 1, color, 2.6f);
                break;
            case Mood.Cry:
            case Mood.Sick:
                s.Ink.Line(-x - 4, y + 1, -x + 4, y - 2, color, 2.2f);
                s.Ink.Line(x + 4, y + 1, x - 4, y - 2, color, 2.2f);
                break;
        }
    }

    private static void PaintMouth(CropSketch s, Mouth mouth, float y, SKColor color)
    {
        var ink = s.Ink;
        switch (mouth)
        {
            case Mouth.Smile:
                ink.Arc(0, y - 2, 5, 4, 20, 140, color, 2.5f);
                break;
            case Mouth.Open:
                using (var open = new SKPath())
                {
                    open.MoveTo(-6, y - 1);
                    open.QuadTo(0, y + 1, 6, y - 1);
                    open.QuadTo(5, y + 8, 0, y + 8);
                    open.QuadTo(-5, y + 8, -6, y - 1);
                    open.Close();
                    ink.Flat(open, s.ScreenFace ? color : CartoonInk.Outline);
                    if (!s.ScreenFace)
                    {
                        // The tongue's oval reaches y + 11 but the mouth ends at y + 8, so the
                        // clip trims it to the lip. Restore ends the clip before the extras are
                        // drawn.
                        s.Canvas.Save();
                        s.Canvas.ClipPath(open, antialias: true);
                        ink.FlatOval(0, y + 8, 4, 3, _tongue);
                        s.Canvas.Restore();
                    }
                }

                break;
            case Mouth.Teeth:
                ink.Box(-6.5f, y - 2, 6.5f, y + 5, 3, s.ScreenFace ? color : SKColors.White, 2.2f);
                ink.Line(-6, y + 1.5f, 6, y + 1.5f, s.ScreenFace ? _screenInkShade : CartoonInk.Outline, 1.2f);
                break;
            case Mouth.O:
                ink.Oval(0, y + 1.5f, 2.8f, 3.2f, s.ScreenFace ? color : CartoonInk.Darker(_tongue, 0.3f), 2f);
                break;
            case Mouth.Smirk:
                ink.Arc(2, y - 3, 5, 4, 30, 110, color, 2.5f);
                break;
            case Mouth.Wavy:
                using (var wavy = new SKPath())
                {
                    wavy.MoveTo(-6, y + 1);
                    // The controls (-3, y - 2) and (3, y + 4) lie on one line through the join at
                    // (0, y + 1), so the wave passes the middle without a kink. The path stays
                    // open because it is stroked, not filled.
                    wavy.QuadTo(-3, y - 2, 0, y + 1);
                    wavy.QuadTo(3, y + 4, 6, y + 1);
                    ink.Stroke(wavy, color, 2.3f);
                }

                break;
            case Mouth.Flat:
                ink.Line(-4, y + 1, 4, y + 1, color, 2.5f);
                break;
            case Mouth.Cat:
                // Two half rounds centred at -2.5 and 2.5 with radius 2.5 meet at x 0, which forms
                // the cat's lip.
                ink.Arc(-2.5f, y - 1, 2.5f, 2.5f, 0, 180, color, 2.2f);
                ink.Arc(2.5f, y - 1, 2.5f, 2.5f, 0, 180, color, 2.2f);
                break;
        }
    }


    private static void PaintExtras(CropSketch s, Mood mood)
    {
        var b = s.Body;
        var ink = s.Ink;
        switch (mood)
        {
            case Mood.Cry:
                ink.Oval(-b.EyeSpread - 1, b.EyeY + 9, 2, 3, _tear, 1.4f);
                ink.Oval(b.EyeSpread + 1, b.EyeY + 9, 2, 3, _tear, 1.4f);
                break;
            case Mood.Sick:
            case Mood.Dizzy:
                using (var drop = new SKPath())
                {
                    // A single drop on the positive x side, 4 units inside the body's edge and 10
                    // above the eyes, so it moves with the frame of each farm.
                    float x = b.HalfWidth - 4;
                    float y = b.EyeY - 10;
                    drop.MoveTo(x, y - 5);
                    drop.QuadTo(x + 4, y + 1, x, y + 3);
                    drop.QuadTo(x - 4, y + 1, x, y - 5);
                    drop.Close();
                    ink.Shape(drop, _tear, 1.5f);
                }

                break;
            case Mood.Sleepy:
                using (var font = new SKFont(SKTypeface.Default, 9))
                using (var paint = new SKPaint { Color = CartoonInk.Outline, IsAntialias = true })
                {
                    // Both letters climb together as the phase grows: 0.5 lifts them by 2, which
                    // is subtracted because y grows downward. They use the outline colour even for
                    // a screen face, unlike the eyes and mouth.
                    float rise = s.Pose.Phase * 4;
                    s.Canvas.DrawText("z", b.HalfWidth - 2, b.Top + 6 - rise, font, paint);
                    // The same font is reused at a smaller size, so this must stay between the two
                    // draws; the second letter is smaller, further out and higher.
                    font.Size = 7;
                    s.Canvas.DrawText("z", b.HalfWidth + 5, b.Top - 1 - rise, font, paint);
                }

                break;
        }
    }
}
