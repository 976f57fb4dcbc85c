namespace Quillmoor.Platform;

/// <summary>A rectangle of the window in pixels, from its top-left corner.</summary>
public readonly record struct ScreenRect(int x, int y, int width, int height)
{
    /// <summary>The portrait frame the cards are laid out in.</summary>
    public const float frameWidth = 720f;
    public const float frameHeight = 1280f;

    /// <summary>
    /// A <paramref name="pictureWidth"/> by <paramref name="pictureHeight"/> window of the portrait frame as the
    /// screen shows it, centred, raised by <paramref name="raise"/> frame units, and truncated to whole pixels. The
    /// frame is scaled to fit the screen: by its height on a wide screen, by its width on a tall one, where a window
    /// scaled by the height would overrun the screen and take the bands beside the frame. It is kept inside the
    /// window in any case.
    /// </summary>
    public static ScreenRect centred(int screenWidth, int screenHeight, float pictureWidth, float pictureHeight, float raise = 0f)
    {
        int w = Math.Max(0, screenWidth);
        int h = Math.Max(0, screenHeight);
        float scale = Math.Min(w / frameWidth, h / frameHeight);
        int width = Math.Clamp((int)(scale * pictureWidth), 0, w);
        int height = Math.Clamp((int)(scale * pictureHeight), 0, h);
        int top = Math.Clamp(((h - height) / 2) - (int)(scale * raise), 0, h - height);
        return new ScreenRect((w - width) / 2, top, width, height);
    }
}
