namespace Quillmoor.Art.Lettering;

/// <summary>
/// One piece of lettered artwork: the prefix its names start with, the endings that may follow the
/// country code, and what it reads in each language (columns kr, en, jp, sc, tc).
/// </summary>
/// <remarks>
/// A still image has the single ending "" (ui_text_ok_ + en = ui_text_ok_en). A flip-book has one
/// ending per frame ("_1" ... "_4": effect_text_video_en_1 ... effect_text_video_en_4), and a button
/// with a pressed look adds "_on". All the images of one artwork read the same caption; only the
/// drawing changes between them.
/// </remarks>
public sealed record LetteredArtwork(string Prefix, IReadOnlyList<string> Endings, IReadOnlyList<string> Captions)
{
    private static readonly string[] _stillEnding = [""];

    public static LetteredArtwork Still(string prefix, params string[] captions) => new(prefix, _stillEnding, captions);

    /// <summary>A flip-book of <paramref name="frameCount"/> frames, numbered from 1 after the code and an underscore.</summary>
    public static LetteredArtwork Frames(string prefix, int frameCount, params string[] captions) =>
        new(prefix, [.. Enumerable.Range(1, frameCount).Select(frame => "_" + frame)], captions);

    /// <summary>A button caption with a pressed image whose name adds "_on".</summary>
    public static LetteredArtwork WithPressed(string prefix, params string[] captions) => new(prefix, ["", "_on"], captions);

    /// <summary>Every image name of this artwork in that language.</summary>
    public IEnumerable<string> ImageNames(string countryCode) => Endings.Select(ending => Prefix + countryCode + ending);
}
