using System.Globalization;
using System.Numerics;
using Raylib_cs;

/// <summary>One recorded draw call, read.</summary>
internal readonly record struct RecordedCall(string kind, BlendMode mode, Texture2D texture, Rectangle source, Rectangle destination, Vector2 origin, float degrees, Color tint)
{
    public static RecordedCall read(string[] call, List<Texture2D> textures) => call[0] switch
    {
        "blend" => new RecordedCall("blend", (BlendMode)number(call, 1), default, default, default, default, 0, default),
        "scissor" when call[1] == "-" => new RecordedCall("scissor", default, default, default, new Rectangle(0, 0, -1, -1), default, 0, default),
        "scissor" => new RecordedCall("scissor", default, default, default, new Rectangle(number(call, 1), number(call, 2), number(call, 3), number(call, 4)), default, 0, default),
        "quad" => new RecordedCall("quad", default, textures[number(call, 1)], rectangle(call, 2), rectangle(call, 6), new Vector2(real(call, 10), real(call, 11)), real(call, 12), colour(call, 13)),
        _ => new RecordedCall("rect", default, default, default, rectangle(call, 1), new Vector2(real(call, 5), real(call, 6)), real(call, 7), colour(call, 8)),
    };

    private static int number(string[] call, int at) => int.Parse(call[at], CultureInfo.InvariantCulture);

    private static float real(string[] call, int at) => float.Parse(call[at], CultureInfo.InvariantCulture);

    private static Rectangle rectangle(string[] call, int at) => new(real(call, at), real(call, at + 1), real(call, at + 2), real(call, at + 3));

    private static Color colour(string[] call, int at) => new((byte)number(call, at), (byte)number(call, at + 1), (byte)number(call, at + 2), (byte)number(call, at + 3));
}
