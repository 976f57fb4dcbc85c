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
    private static readonly (string prefix, int width, int height)[] _fittedBoxes =
    [
        (MenuCaptionPrefix, 200, 60), // drawn at 100 x 30 under a menu button
        ("ui_popup_exit_text_download_", 280, 88), // a popup caption, 140 x 44
        ("ui_popup_exit_text_", 960, 120), // the exit question, 480 x 60
        ("ui_popup_title_", 420, 132), // popup titles, 280 x 88
        ("ui_exit_title_", 420, 132),
        ("ui_popup_text_warn_", 280, 88), // popup button captions, 140 x 44
        ("ui_text_", 280, 88),
    ];

    private static readonly SKColor _titleFill = new(255, 246, 214);
    private static readonly SKColor _pressedFill = new(255, 236, 120);

    public LetteredFamily()
    {
        foreach (var artwork in LetteredCaptions.Artworks)
        {
            foreach (var code in LetteredCaptions.CountryCodes)
            {
                if (LetteredCaptions.TryGet(artwork.Prefix, code, out var caption))
                {
                    Add(artwork, code, caption);
                }
            }
        }
    }

    private void Add(LetteredArtwork artwork, string code, string caption)
    {
        string prefix = artwork.Prefix;
        string language = Letters.LanguageOf(code);
        if (prefix.StartsWith(FarmTitlePrefix, StringComparison.Ordinal))
        {
            var palette = FarmPalette.Of(prefix[FarmTitlePrefix.Length..^1]);
            Clip(prefix + code, artwork.Endings.Count, 560, 180, (c, f) => PaintFarmTitle(c, f, caption, palette, language));
            return;
        }

        var (width, height) = SizeFor(prefix);
        if (prefix.StartsWith(LogoPrefix, StringComparison.Ordinal))
        {
            Image(prefix + code, width, height, (c, f) => PaintLogo(c, f, caption, language));
            return;
        }

        if (prefix.StartsWith(MenuCaptionPrefix, StringComparison.Ordinal))
        {
            Image(prefix + code, width, height, (c, f) =>
                Letters.Draw(c, caption, new SKRect(MenuCaptionInset, 4, f.Width - MenuCaptionInset, f.Height - 4), Ink.White, Ink.Outline, code == "en" ? MenuCaptionLetterSize : MenuCaptionGlyphSize, language));
            return;
        }

        var fill = prefix.Contains("title", StringComparison.Ordinal) ? _titleFill : Ink.White;
        int frames = artwork.Endings.Count(ending => ending.Length > 1 && char.IsAsciiDigit(ending[1]));
        Image(prefix + code, width, height, (c, f) => PaintCaption(c, f, caption, fill, language, 1f));
        if (frames > 0)
        {
            FlipBook(prefix + code + "_", frames, width, height, (c, f) => PaintCaption(c, f, caption, fill, language, 1 + 0.06f * f.Swing));
        }

        if (artwork.Endings.Contains(PressedEnding))
        {
            Image(prefix + code + PressedEnding, width, height, (c, f) => PaintCaption(c, f, caption, _pressedFill, language, 1f));
        }
    }

    /// <summary>The image size of a prefix's lettering: logos, titles, button words and longer lines each have their own box.</summary>
    public static (int width, int height) SizeFor(string prefix)
    {
        if (prefix.StartsWith(LogoPrefix, StringComparison.Ordinal))
        {
            return (600, 240);
        }

        // Each box keeps the shape the game draws it at, so the letters are not squashed.
        foreach (var (start, width, height) in _fittedBoxes)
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

    private static void PaintCaption(SKCanvas c, ArtFrame f, string caption, SKColor fill, string language, float scale)
    {
        Canvases.Scaled(c, scale, scale, f.Cx, f.Cy, () =>
            Letters.Draw(c, caption, new SKRect(6, 4, f.Width - 6, f.Height - 4), fill, Ink.Outline, language: language));
    }

    /// <summary>The game's name as a logo: a leafy wooden board with the five farms' emblems along its top.</summary>
    private static void PaintLogo(SKCanvas c, ArtFrame f, string caption, string language)
    {
        var board = new SKRect(16, 56, f.Width - 16, f.Height - 16);
        Shapes.RoundRect(c, new SKRect(board.Left, board.Top + 8, board.Right, board.Bottom + 4), 44, new SKColor(150, 96, 56), new SKColor(110, 66, 36), 6, false);
        Shapes.RoundRect(c, board, 44, new SKColor(236, 176, 110), new SKColor(196, 130, 74), 6);
        for (int i = 0; i < ArtNames.Farms.Length; i++)
        {
            float x = f.Cx + (i - 2) * 84;
            FarmIcons.Draw(c, ArtNames.Farms[i], x, 44 - (i % 2) * 8, 76);
        }

        Letters.Draw(c, caption, new SKRect(board.Left + 30, board.Top + 14, board.Right - 30, board.Bottom - 10), new SKColor(255, 236, 120), Ink.Outline, language: language);
        Shapes.Sparkle(c, board.Right - 26, board.Top + 18, 14, Ink.White);
        Shapes.Sparkle(c, board.Left + 30, board.Bottom - 18, 10, Ink.White);
    }

    private static void PaintFarmTitle(SKCanvas c, ArtFrame f, string title, FarmPalette p, string language)
    {
        // the title drops in and settles with a bounce, then a glint runs over it
        float[] drop = [-60, 10, -4, 0, 0, 0];
        float[] squash = [1.1f, 0.88f, 1.04f, 1f, 1f, 1f];
        int i = f.Index - 1;
        c.Save();
        c.Translate(0, drop[i]);
        c.Scale(1 / squash[i], squash[i], f.Cx, f.Height - 20);
        Shapes.RoundRect(c, new SKRect(20, 30, f.Width - 20, f.Height - 20), 40, Ink.Lighten(p.Accent, 0.2f), p.AccentDark, 6);
        Letters.Draw(c, title, new SKRect(44, 36, f.Width - 44, f.Height - 26), Ink.White, Ink.Outline, language: language);
        c.Restore();
        if (i >= 3)
        {
            Shapes.Sparkle(c, 40 + (i - 3) * (f.Width - 80) / 2f, 40, 16, Ink.White);
        }
    }
}
