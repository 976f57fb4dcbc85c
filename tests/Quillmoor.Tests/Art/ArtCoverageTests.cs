/*
 * Checks the default catalog from two sides. The pattern tests walk the names in ExpectedArt and
 * ask the catalog whether it draws them, at what size and with how many frames; the family tests
 * walk the names each NamedFamily declares and paint them or look for duplicates. The remaining
 * tests cover lettering and the fallback for unknown names. Problems are mostly gathered into a
 * list and asserted at the end, so one run reports them together.
 */
using Quillmoor.Art;
using Quillmoor.Art.Drawing;
using Quillmoor.Art.Lettering;

namespace Quillmoor.Tests.Art;

public class ArtCoverageTests
{
    /// <summary>
    /// Shared by the tests of this class, with its log lines discarded; the test that counts log
    /// lines builds a catalog of its own.
    /// </summary>
    private static readonly ArtCatalog _catalog = ArtCatalog.CreateDefault(_ => { });

    /// <summary>
    /// Only the label travels as test data. The test finds the names again with Single, which
    /// throws if two patterns carry the same label, so labels must stay unique.
    /// </summary>
    public static TheoryData<string> ImagePatterns() => [.. ExpectedArt.Images().Select(p => p.pattern)];

    public static TheoryData<string> ClipPatterns() => [.. ExpectedArt.Clips().Select(p => p.pattern)];

    [Theory]
    [MemberData(nameof(ImagePatterns))]
    public void Every_image_of_a_pattern_has_a_painter_and_a_size(string pattern)
    {
        var names = ExpectedArt.Images().Single(p => p.pattern == pattern).names;
        // Without this, a pattern that yields no names would pass, as there would be nothing to
        // find missing.
        Assert.NotEmpty(names);
        var missing = names.Where(n => !_catalog.Draws(n) || _catalog.SizeOf(n) is not { width: > 0, height: > 0 }).ToList();
        Assert.True(missing.Count == 0, "no painter for: " + string.Join(", ", missing));
    }

    [Theory]
    [MemberData(nameof(ClipPatterns))]
    public void Every_clip_of_a_pattern_has_two_to_eight_frames_all_drawn(string pattern)
    {
        var clips = ExpectedArt.Clips().Single(p => p.pattern == pattern).clips;
        Assert.NotEmpty(clips);
        foreach (var clip in clips)
        {
            int frames = _catalog.ClipFrames(clip);
            Assert.True(frames is >= 2 and <= 8, clip + " has " + frames + " frames");
            var names = ExpectedArt.Frames(clip, frames).ToList();
            Assert.True(names.All(_catalog.Draws), clip + ": frames missing");
            // Sizes are compared as tuples, so one distinct value means that the frames share both
            // width and height.
            Assert.Single(names.Select(_catalog.SizeOf).Distinct());
            // Asking for one frame more and taking the last name gives the first name past the
            // end: for a six-frame clip, frame 7. If that were drawn, ClipFrames would be counting
            // short.
            Assert.False(_catalog.Draws(ExpectedArt.Frames(clip, frames + 1).Last()), clip + " has a frame past its count");
        }
    }

    [Fact]
    public void Every_painter_of_every_family_yields_a_picture_of_its_declared_size()
    {
        // painting all of them takes a few seconds; it is the only way to know no painter fails or draws nothing
        var faults = new List<string>();
        // Families that are not a NamedFamily are passed over here, since the loop needs their
        // list of names.
        foreach (var family in ArtCatalog.DefaultFamilies().OfType<NamedFamily>())
        {
            Assert.NotEmpty(family.Names);
            foreach (var name in family.Names)
            {
                var image = family.Paint(name);
                var size = family.SizeOf(name);
                // The checks form one chain, so a name adds at most one fault, and the size is
                // settled before the pixels are read.
                if (image.Width != size.width || image.Height != size.height)
                {
                    faults.Add(name + ": painted " + image.Width + "x" + image.Height + ", declared " + size.width + "x" + size.height);
                }
                else if (!HasPicture(image))
                {
                    faults.Add(name + ": empty or a single colour");
                }
                else if (ArtCatalog.IsPlaceholder(image))
                {
                    faults.Add(name + ": looks like the placeholder");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void No_name_is_drawn_by_two_families()
    {
        // Pairs each name with its family's type name and groups by name. A name listed twice
        // within one family also makes a group of two, and so fails as well.
        var owners = ArtCatalog.DefaultFamilies().OfType<NamedFamily>()
            .SelectMany(f => f.Names.Select(n => (name: n, family: f.GetType().Name)))
            .GroupBy(x => x.name)
            .Where(g => g.Count() > 1)
            .Select(g => g.Key + ": " + string.Join(", ", g.Select(x => x.family)))
            .ToList();
        Assert.True(owners.Count == 0, string.Join("\n", owners));
    }

    [Fact]
    public void Lettering_uses_a_typeface_that_has_every_glyph_of_its_caption()
    {
        foreach (var prefix in LetteredCaptions.Prefixes)
        {
            foreach (var code in LetteredCaptions.CountryCodes)
            {
                Assert.True(LetteredCaptions.TryGet(prefix, code, out var caption));
                var face = Letters.TypefaceFor(caption, Letters.LanguageOf(code));
                // Whitespace is dropped first because a line break or space needs no visible
                // glyph, and a typeface lacking one would fail the check for nothing.
                string letters = new([.. caption.Where(ch => !char.IsWhiteSpace(ch))]);
                Assert.True(face.ContainsGlyphs(letters), prefix + code + " (\"" + caption + "\") has glyphs missing in " + face.FamilyName);
            }
        }
    }

    [Fact]
    public void The_same_lettered_button_differs_by_language_where_the_words_differ()
    {
        var korean = _catalog.Paint("ui_text_ok_kr");
        var english = _catalog.Paint("ui_text_ok_en");
        var japanese = _catalog.Paint("ui_text_ok_jp");
        Assert.NotEqual(korean.Rgba, english.Rgba);
        // For this caption English and Japanese must give identical pixels, while Korean must not
        // match English.
        Assert.Equal(english.Rgba, japanese.Rgba);
    }

    [Fact]
    public void The_default_catalog_still_answers_a_placeholder_and_one_log_line_for_an_unknown_name()
    {
        var log = new List<string>();
        var catalog = ArtCatalog.CreateDefault(log.Add);
        Assert.True(ArtCatalog.IsPlaceholder(catalog.Paint("tile_moon")));
        catalog.Paint("tile_moon");
        Assert.Single(log);
        Assert.Equal(0, catalog.ClipFrames("tile_moon"));
    }

    /// <summary>Some pixel is visible and the visible pixels are not all one colour.</summary>
    private static bool HasPicture(ArtImage image)
    {
        var rgba = image.Rgba;
        // Holds the byte offset of the first visible pixel, or -1 while none is found. A fully
        // transparent image leaves it at -1 and ends in false.
        int first = -1;
        for (int i = 0; i < rgba.Length; i += 4)
        {
            if (rgba[i + 3] == 0)
            {
                continue;
            }

            if (first < 0)
            {
                // This pixel becomes the reference for later ones. Alpha is part of that
                // comparison, so one colour at two opacities counts as a picture.
                first = i;
            }
            else if (rgba[i] != rgba[first] || rgba[i + 1] != rgba[first + 1] || rgba[i + 2] != rgba[first + 2] || rgba[i + 3] != rgba[first + 3])
            {
                return true;
            }
        }

        return false;
    }
}
