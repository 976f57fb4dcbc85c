namespace Quillmoor.Platform;

/// <summary>A rectangle of the window in pixels, from its top-left corner.</summary>
public readonly record struct ScreenRect(int x, int y, int width, int height)
{
    /// <summary>The portrait frame the pictures are laid out in, scaled to the screen height.</summary>
    public const float frameWidth = 720f;
    public const float frameHeight = 1280f;
    public const float frameAspect = 0.5625f;

    /// <summary>
    /// A <paramref name="pictureWidth"/> by <paramref name="pictureHeight"/> window of the portrait frame scaled to
    /// the screen height, centred on the screen and truncated to whole pixels. On a screen narrower than the frame
    /// the scaled width overruns the window, so the rectangle is cut to the window.
    /// </summary>
    public static ScreenRect centred(int screenWidth, int screenHeight, float pictureWidth, float pictureHeight)
    {
        int w = Math.Max(0, screenWidth);
        int h = Math.Max(0, screenHeight);
        int width = Math.Clamp((int)(h * frameAspect / frameWidth * pictureWidth), 0, w);
        int height = Math.Clamp((int)(h / frameHeight * pictureHeight), 0, h);
        return new ScreenRect((w - width) / 2, (h - height) / 2, width, height);
    }
}
