using Quillmoor.Art.Drawing;
using SkiaSharp;

namespace Quillmoor.Art.Lettering;

/// <summary>
/// Lettered artwork, every image the captions table names in every language: still captions, their flip-book
/// frames and pressed looks, the game's logo, and each farm's title animation "effect_title_" + farm + "_" + code.
/// </summary>
public sealed class LetteredFamily : NamedFamily
{
    private const string LogoPrefix = "ui_title_quillmoor";
    private const string FarmTitlePrefix = "effect_title_";
    private const string PressedEnding = "_on";

    // Menu captions sit 80 px apart on screen: they keep within the button's width and share one letter size
    // in each language; the short Korean, Japanese and Chinese words may stand a little taller than English ones.
    private const string MenuCaptionPrefix = "ui_main_text_";
    private const float MenuCaptionInset = 18f;
    private const float MenuCaptionLetterSize = 27f;
    private const float MenuCaptionGlyphSize = 34f;

    // The first prefix that starts a name wins: the download line before the exit question it extends.
    private static readonly (string prefix, int width, int height)[] FittedBoxes =
    [
        (MenuCaptionPrefix, 200, 60), // drawn at 100 x 30 under a menu button
        ("ui_popup_exit_text_download_", 280, 88), // a popup caption, 140 x 44
        ("ui_popup_exit_text_", 960, 120), // the exit question, 480 x 60
        ("ui_popup_title_", 420, 132), // popup titles, 280 x 88
        ("ui_exit_title_", 420, 132),
        ("ui_popup_text_warn_", 280, 88), // popup button captions, 140 x 44
        ("ui_text_", 280, 88),
    ];

    private static readonly SKColor TitleFill = new(255, 246, 214);
    private static readonly SKColor PressedFill = new(255, 236, 120);

    public LetteredFamily()
    {
        foreach (var artwork in LetteredCaptions.Artworks)
        {
            foreach (var code in LetteredCaptions.CountryCodes)
            {
                if (LetteredCaptions.TryGet(artwork.prefix, code, out var caption))
                {
                    add(artwork, code, caption);
                }
            }
        }
    }

    private void add(LetteredArtwork artwork, string code, string caption)
    {
        string prefix = artwork.prefix;
        string language = Letters.languageOf(code);
        if (prefix.StartsWith(FarmTitlePrefix, StringComparison.Ordinal))
        {
            var palette = FarmPalette.of(prefix[FarmTitlePrefix.Length..^1]);
            clip(prefix + code, artwork.endings.Count, 560, 180, (c, f) => paintFarmTitle(c, f, caption, palette, language));
            return;
        }

        var (width, height) = sizeFor(prefix);
        if (prefix.StartsWith(LogoPrefix, StringComparison.Ordinal))
        {
            image(prefix + code, width, height, (c, f) => paintLogo(c, f, caption, language));
            return;
        }

        if (prefix.StartsWith(MenuCaptionPrefix, StringComparison.Ordinal))
        {
            image(prefix + code, width, height, (c, f) =>
                Letters.draw(c, caption, new SKRect(MenuCaptionInset, 4, f.width - MenuCaptionInset, f.height - 4), Ink.White, Ink.Outline, code == "en" ? MenuCaptionLetterSize : MenuCaptionGlyphSize, language));
            return;
        }

        var fill = prefix.Contains("title", StringComparison.Ordinal) ? TitleFill : Ink.White;
        int frames = artwork.endings.Count(ending => ending.Length > 1 && char.IsAsciiDigit(ending[1]));
        image(prefix + code, width, height, (c, f) => paintCaption(c, f, caption, fill, language, 1f));
        if (frames > 0)
        {
            flipBook(prefix + code + "_", frames, width, height, (c, f) => paintCaption(c, f, caption, fill, language, 1 + 0.06f * f.swing));
        }

        if (artwork.endings.Contains(PressedEnding))
        {
            image(prefix + code + PressedEnding, width, height, (c, f) => paintCaption(c, f, caption, PressedFill, language, 1f));
        }
    }

    /// <summary>The image size of a prefix's lettering: logos, titles, button words and longer lines each have their own box.</summary>
    public static (int width, int height) sizeFor(string prefix)
    {
        if (prefix.StartsWith(LogoPrefix, StringComparison.Ordinal))
        {
            return (600, 240);
        }

        // Each box keeps the shape the game draws it at, so the letters are not squashed.
        foreach (var (start, width, height) in FittedBoxes)
        {
            if (prefix.StartsWith(start, StringComparison.Ordinal))
            {
                return (width, height);
            }
        }

        if (prefix.Contains("title", StringComparison.Ordinal))
        {
            return (440, 100);
        }

        if (prefix.StartsWith("ui_text_", StringComparison.Ordinal) || prefix.Contains("button", StringComparison.Ordinal))
        {
            return (240, 84);
        }

        return (520, 140);
    }

    private static void paintCaption(SKCanvas c, ArtFrame f, string caption, SKColor fill, string language, float scale)
    {
        Canvases.scaled(c, scale, scale, f.cx, f.cy, () =>
            Letters.draw(c, caption, new SKRect(6, 4, f.width - 6, f.height - 4), fill, Ink.Outline, language: language));
    }

    /// <summary>The game's name as a logo: a leafy wooden board with the five farms' emblems along its top.</summary>
    private static void paintLogo(SKCanvas c, ArtFrame f, string caption, string language)
    {
        var board = new SKRect(16, 56, f.width - 16, f.height - 16);
        Shapes.roundRect(c, new SKRect(board.Left, board.Top + 8, board.Right, board.Bottom + 4), 44, new SKColor(150, 96, 56), new SKColor(110, 66, 36), 6, false);
        Shapes.roundRect(c, board, 44, new SKColor(236, 176, 110), new SKColor(196, 130, 74), 6);
        for (int i = 0; i < ArtNames.Farms.Length; i++)
        {
            float x = f.cx + (i - 2) * 84;
            FarmIcons.draw(c, ArtNames.Farms[i], x, 44 - (i % 2) * 8, 76);
        }

        Letters.draw(c, caption, new SKRect(board.Left + 30, board.Top + 14, board.Right - 30, board.Bottom - 10), new SKColor(255, 236, 120), Ink.Outline, language: language);
        Shapes.sparkle(c, board.Right - 26, board.Top + 18, 14, Ink.White);
        Shapes.sparkle(c, board.Left + 30, board.Bottom - 18, 10, Ink.White);
    }

    private static void paintFarmTitle(SKCanvas c, ArtFrame f, string title, FarmPalette p, string language)
    {
        // the title drops in and settles with a bounce, then a glint runs over it
        float[] drop = [-60, 10, -4, 0, 0, 0];
        float[] squash = [1.1f, 0.88f, 1.04f, 1f, 1f, 1f];
        int i = f.index - 1;
        c.Save();
        c.Translate(0, drop[i]);
        c.Scale(1 / squash[i], squash[i], f.cx, f.height - 20);
        Shapes.roundRect(c, new SKRect(20, 30, f.width - 20, f.height - 20), 40, Ink.lighten(p.accent, 0.2f), p.accentDark, 6);
        Letters.draw(c, title, new SKRect(44, 36, f.width - 44, f.height - 26), Ink.White, Ink.Outline, language: language);
        c.Restore();
        if (i >= 3)
        {
            Shapes.sparkle(c, 40 + (i - 3) * (f.width - 80) / 2f, 40, 16, Ink.White);
        }
    }
}
