namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// Picks the pixel size a picture is painted at from the size it is drawn at. Scales snap up to steps of an
/// eighth of an octave (9 %), so a picture is never drawn more than 9 % smaller than painted, and a tween that
/// grows or shrinks it asks for a handful of sizes instead of one for every frame.
/// </summary>
internal static class PaintSizing
{
    public const int StepsPerOctave = 8;

    // Steps between the painted size and the largest drawn size before a smaller paint is worth it: 19 %.
    public const int ShrinkSteps = 2;

    // Nothing is painted above four times its design size, whatever a tween asks for.
    private const int HighestStep = 2 * StepsPerOctave;
    private const int LowestStep = -6 * StepsPerOctave;

    // Rounding in the drawn size (a 99.6 px sprite of a 100 px picture) must not cost a whole step.
    private const double Slack = 0.02;

    /// <summary>The step of the smallest snapped scale that covers the drawn size of a design size.</summary>
    public static int StepFor(float drawnWidth, float drawnHeight, int designWidth, int designHeight)
    {
        double scale = Math.Max(drawnWidth / Math.Max(1, designWidth), drawnHeight / Math.Max(1, designHeight));
        if (!(scale > 0) || double.IsInfinity(scale))
        {
            return LowestStep;
        }

        int step = (int)Math.Ceiling((Math.Log2(scale) * StepsPerOctave) - Slack);
        return Math.Clamp(step, LowestStep, HighestStep);
    }

    /// <summary>The picture of that name painted at a step of its design size.</summary>
    public static PictureKey KeyAt(string name, int step, int designWidth, int designHeight)
    {
        var (width, height) = SizeAt(step, designWidth, designHeight);
        return new PictureKey(name, width, height);
    }

    /// <summary>The step a painted size was made at (sizes are rounded, so the nearest steps are tried).</summary>
    public static int StepOfPainted(int width, int height, int designWidth, int designHeight)
    {
        int guess = StepFor(width, height, designWidth, designHeight);
        for (int step = guess - 1; step <= guess + 1; step++)
        {
            if (SizeAt(step, designWidth, designHeight) == (width, height))
            {
                return step;
            }
        }

        return guess;
    }

    public static float ScaleOf(int step) => MathF.Pow(2f, step / (float)StepsPerOctave);

    /// <summary>The painted pixel size of a design size at a step; never below one pixel.</summary>
    public static (int width, int height) SizeAt(int step, int designWidth, int designHeight)
    {
        float scale = ScaleOf(step);
        return (Math.Max(1, (int)MathF.Round(designWidth * scale)), Math.Max(1, (int)MathF.Round(designHeight * scale)));
    }
}
