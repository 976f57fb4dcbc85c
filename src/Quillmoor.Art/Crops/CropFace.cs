using SkiaSharp;

namespace Quillmoor.Art.Crops;

/// <summary>Eyes, mouth, brows, cheeks and little extras (tears, sweat, sleep) for each mood.</summary>
internal static class CropFace
{
    private enum Eye { Dot, Arc, Line, Wide, Half, Spiral, Heart }

    private enum Mouth { Smile, Open, Teeth, O, Smirk, Wavy, Flat, Cat }

    private static readonly SKColor _blush = new(0xFF, 0x6F, 0x8E);
    private static readonly SKColor _tongue = new(0xE8, 0x4D, 0x64);
    private static readonly SKColor _tear = new(0x7F, 0xD0, 0xFF);
    private static readonly SKColor _screenInk = new(0x7D, 0xF4, 0xFF);
    private static readonly SKColor _screenInkShade = new(0x26, 0x33, 0x4A);

    public static void paint(CropSketch s)
    {
        var mood = s.recipe.mood;
        var (left, right, mouth) = featuresOf(mood);
        if (s.pose.eyesClosed)
        {
            left = closed(left);
            right = closed(right);
        }

        if (s.pose.fever)
        {
            mouth = mouth is Mouth.Smile or Mouth.Flat or Mouth.Smirk or Mouth.Wavy ? Mouth.Open : mouth;
            if (s.pose.beaming)
            {
                left = beam(left);
                right = beam(right);
            }
        }

        var b = s.body;
        var inkColor = s.screenFace ? _screenInk : CartoonInk.Outline;
        paintCheeks(s);
        paintEye(s, left, -b.eyeSpread, b.eyeY, inkColor);
        paintEye(s, right, b.eyeSpread, b.eyeY, inkColor);
        paintBrows(s, mood, inkColor);
        paintMouth(s, mouth, b.mouthY, inkColor);
        paintExtras(s, mood);
    }

    private static (Eye left, Eye right, Mouth mouth) featuresOf(Mood mood) => mood switch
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

    private static Eye closed(Eye eye) => eye is Eye.Dot or Eye.Wide or Eye.Half ? Eye.Line : eye;

    private static Eye beam(Eye eye) => eye is Eye.Dot or Eye.Wide or Eye.Half or Eye.Line ? Eye.Arc : eye;

    private static void paintCheeks(CropSketch s)
    {
        var b = s.body;
        float x = b.eyeSpread * 1.6f;
        float y = b.eyeY + 8;
        float rx = s.pose.fever ? 6.5f : 5f;
        var blush = _blush.WithAlpha(s.pose.fever ? (byte)210 : (byte)130);
        s.ink.flatOval(-x, y, rx, rx * 0.62f, blush);
        s.ink.flatOval(x, y, rx, rx * 0.62f, blush);
        if (s.pose.fever)
        {
            var streak = CartoonInk.darker(_blush, 0.2f);
            for (int i = -1; i <= 1; i++)
            {
                s.ink.line(-x + (i * 3) + 1, y - 2, -x + (i * 3) - 1, y + 2, streak, 1.2f);
                s.ink.line(x + (i * 3) + 1, y - 2, x + (i * 3) - 1, y + 2, streak, 1.2f);
            }
        }
    }

    private static void paintEye(CropSketch s, Eye eye, float x, float y, SKColor color)
    {
        var ink = s.ink;
        bool glint = !s.screenFace;
        switch (eye)
        {
            case Eye.Dot:
                ink.flatOval(x, y, 3.6f, 4.8f, color);
                if (glint)
                {
                    ink.flatOval(x - 1.1f, y - 1.8f, 1.4f, 1.6f, SKColors.White);
                    if (s.pose.fever)
                    {
                        ink.sparkle(x + 1.2f, y + 1.5f, 1.6f, SKColors.White);
                    }
                }

                break;
            case Eye.Wide:
                ink.oval(x, y, 5.2f, 6f, s.screenFace ? color : SKColors.White, 2f);
                ink.flatOval(x, y + 0.5f, 2.6f, 3.2f, s.screenFace ? CartoonInk.Outline : color);
                break;
            case Eye.Arc:
                ink.arc(x, y + 2, 4.5f, 4, 200, 140, color, 2.6f);
                break;
            case Eye.Line:
                ink.arc(x, y - 2, 4.5f, 3.5f, 20, 140, color, 2.4f);
                break;
            case Eye.Half:
                ink.flatOval(x, y + 1, 3.6f, 3.4f, color);
                ink.line(x - 5, y - 1.5f, x + 5, y - 1.5f, color, 2.4f);
                break;
            case Eye.Spiral:
                ink.arc(x, y, 4.5f, 4.5f, 0, 300, color, 1.7f);
                ink.arc(x, y, 2.2f, 2.2f, 120, 260, color, 1.5f);
                break;
            case Eye.Heart:
                using (var heart = CartoonInk.heartPath(x, y, 4.5f))
                {
                    ink.flat(heart, s.screenFace ? color : _tongue);
                    if (glint)
                    {
                        ink.flatOval(x - 1.8f, y - 1.5f, 1.1f, 1.1f, SKColors.White);
                    }
                }

                break;
        }
    }

    private static void paintBrows(CropSketch s, Mood mood, SKColor color)
    {
        var b = s.body;
        float y = b.eyeY - 8;
        float x = b.eyeSpread;
        switch (mood)
        {
            case Mood.Angry:
                s.ink.line(-x - 5, y - 2, -x + 4, y + 2, color, 2.8f);
                s.ink.line(x + 5, y - 2, x - 4, y + 2, color, 2.8f);
                break;
            case Mood.Determined:
                s.ink.line(-x - 5, y - 1, -x + 4, y + 1, color, 2.6f);
                s.ink.line(x + 5, y - 1, x - 4, y + 1, color, 2.6f);
                break;
            case Mood.Cry:
            case Mood.Sick:
                s.ink.line(-x - 4, y + 1, -x + 4, y - 2, color, 2.2f);
                s.ink.line(x + 4, y + 1, x - 4, y - 2, color, 2.2f);
                break;
        }
    }

    private static void paintMouth(CropSketch s, Mouth mouth, float y, SKColor color)
    {
        var ink = s.ink;
        switch (mouth)
        {
            case Mouth.Smile:
                ink.arc(0, y - 2, 5, 4, 20, 140, color, 2.5f);
                break;
            case Mouth.Open:
                using (var open = new SKPath())
                {
                    open.MoveTo(-6, y - 1);
                    open.QuadTo(0, y + 1, 6, y - 1);
                    open.QuadTo(5, y + 8, 0, y + 8);
                    open.QuadTo(-5, y + 8, -6, y - 1);
                    open.Close();
                    ink.flat(open, s.screenFace ? color : CartoonInk.Outline);
                    if (!s.screenFace)
                    {
                        s.canvas.Save();
                        s.canvas.ClipPath(open, antialias: true);
                        ink.flatOval(0, y + 8, 4, 3, _tongue);
                        s.canvas.Restore();
                    }
                }

                break;
            case Mouth.Teeth:
                ink.box(-6.5f, y - 2, 6.5f, y + 5, 3, s.screenFace ? color : SKColors.White, 2.2f);
                ink.line(-6, y + 1.5f, 6, y + 1.5f, s.screenFace ? _screenInkShade : CartoonInk.Outline, 1.2f);
                break;
            case Mouth.O:
                ink.oval(0, y + 1.5f, 2.8f, 3.2f, s.screenFace ? color : CartoonInk.darker(_tongue, 0.3f), 2f);
                break;
            case Mouth.Smirk:
                ink.arc(2, y - 3, 5, 4, 30, 110, color, 2.5f);
                break;
            case Mouth.Wavy:
                using (var wavy = new SKPath())
                {
                    wavy.MoveTo(-6, y + 1);
                    wavy.QuadTo(-3, y - 2, 0, y + 1);
                    wavy.QuadTo(3, y + 4, 6, y + 1);
                    ink.stroke(wavy, color, 2.3f);
                }

                break;
            case Mouth.Flat:
                ink.line(-4, y + 1, 4, y + 1, color, 2.5f);
                break;
            case Mouth.Cat:
                ink.arc(-2.5f, y - 1, 2.5f, 2.5f, 0, 180, color, 2.2f);
                ink.arc(2.5f, y - 1, 2.5f, 2.5f, 0, 180, color, 2.2f);
                break;
        }
    }


    private static void paintExtras(CropSketch s, Mood mood)
    {
        var b = s.body;
        var ink = s.ink;
        switch (mood)
        {
            case Mood.Cry:
                ink.oval(-b.eyeSpread - 1, b.eyeY + 9, 2, 3, _tear, 1.4f);
                ink.oval(b.eyeSpread + 1, b.eyeY + 9, 2, 3, _tear, 1.4f);
                break;
            case Mood.Sick:
            case Mood.Dizzy:
                using (var drop = new SKPath())
                {
                    float x = b.halfWidth - 4;
                    float y = b.eyeY - 10;
                    drop.MoveTo(x, y - 5);
                    drop.QuadTo(x + 4, y + 1, x, y + 3);
                    drop.QuadTo(x - 4, y + 1, x, y - 5);
                    drop.Close();
                    ink.shape(drop, _tear, 1.5f);
                }

                break;
            case Mood.Sleepy:
                using (var font = new SKFont(SKTypeface.Default, 9))
                using (var paint = new SKPaint { Color = CartoonInk.Outline, IsAntialias = true })
                {
                    float rise = s.pose.phase * 4;
                    s.canvas.DrawText("z", b.halfWidth - 2, b.top + 6 - rise, font, paint);
                    font.Size = 7;
                    s.canvas.DrawText("z", b.halfWidth + 5, b.top - 1 - rise, font, paint);
                }

                break;
        }
    }
}
