/*
 * Turns one recorded line, already split into words, into a value that Recording.Draw can replay.
 * The first word picks the layout, and fields that kind does not use stay at their defaults.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;

/// <summary>One recorded draw call, read.</summary>
internal readonly record struct RecordedCall(string Kind, BlendMode Mode, Texture2D Texture, Rectangle Source, Rectangle Destination, Vector2 Origin, float Degrees, Color Tint)
{
    /// <summary>
    /// The textures must be loaded beforehand, since a quad stores the texture itself, found by
    /// list index. A scissor of "-" becomes a width of -1, which Draw takes as clipping off. Any
    /// other first word is read as a rectangle. A quad's words are 2 to 5 source, 6 to 9
    /// destination, 10 and 11 origin, 12 degrees, 13 to 16 tint.
    /// </summary>
    public static RecordedCall Read(string[] call, List<Texture2D> textures) => call[0] switch
    {
        "blend" => new RecordedCall("blend", (BlendMode)Number(call, 1), default, default, default, default, 0, default),
        "scissor" when call[1] == "-" => new RecordedCall("scissor", default, default, default, new Rectangle(0, 0, -1, -1), default, 0, default),
        "scissor" => new RecordedCall("scissor", default, default, default, new Rectangle(Number(call, 1), Number(call, 2), Number(call, 3), Number(call, 4)), default, 0, default),
        "quad" => new RecordedCall("quad", default, textures[Number(call, 1)], Rectangle(call, 2), Rectangle(call, 6), new Vector2(Real(call, 10), Real(call, 11)), Real(call, 12), Colour(call, 13)),
        _ => new RecordedCall("rect", default, default, default, Rectangle(call, 1), new Vector2(Real(call, 5), Real(call, 6)), Real(call, 7), Colour(call, 8)),
    };

    private static int Number(string[] call, int at) => int.Parse(call[at], CultureInfo.InvariantCulture);

    private static float Real(string[] call, int at) => float.Parse(call[at], CultureInfo.InvariantCulture);

    private static Rectangle Rectangle(string[] call, int at) => new(Real(call, at), Real(call, at + 1), Real(call, at + 2), Real(call, at + 3));

    private static Color Colour(string[] call, int at) => new((byte)Number(call, at), (byte)Number(call, at + 1), (byte)Number(call, at + 2), (byte)Number(call, at + 3));
}
