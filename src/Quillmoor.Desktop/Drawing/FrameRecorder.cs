using System.Globalization;
using System.Numerics;
using Quillmoor.Desktop.Text;
using Raylib_cs;

namespace Quillmoor.Desktop.Drawing;

/// <summary>
/// Writes what each frame draws, call by call, for a bare Raylib program to draw again: the textured and plain quads
/// (a label as its glyphs' quads), the blend modes and scissor boxes, one line each, frame after frame, in
/// frames.txt; the textures drawn from as PNG files (as they are when recording ends) and their filters in
/// textures.txt. Pixels are written as they are held: premultiplied where the frame blends them so.
/// </summary>
internal sealed class FrameRecorder : IDisposable
{
    private readonly string _folder;
    private readonly StreamWriter _frames;
    private readonly Dictionary<uint, (int index, Texture2D texture, bool mipmapped)> _textures = [];

    public FrameRecorder(string folder)
    {
        _folder = folder;
        Directory.CreateDirectory(folder);
        _frames = new StreamWriter(Path.Combine(folder, "frames.txt")) { AutoFlush = false };
    }

    public void BeginFrame() => _frames.WriteLine("frame");

    public void Blend(BlendMode mode) => _frames.WriteLine("blend " + (int)mode);

    public void Scissor((int x, int y, int width, int height)? box) =>
        _frames.WriteLine(box is var (x, y, width, height) ? string.Create(CultureInfo.InvariantCulture, $"scissor {x} {y} {width} {height}") : "scissor -");

    public void Quad(Texture2D texture, Rectangle source, Rectangle destination, Vector2 origin, float degrees, Color tint, bool mipmapped = false)
    {
        if (!_textures.TryGetValue(texture.Id, out var known))
        {
            known = (_textures.Count, texture, mipmapped);
            _textures[texture.Id] = known;
        }

        _frames.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"quad {known.index} {source.X} {source.Y} {source.Width} {source.Height} {destination.X} {destination.Y} {destination.Width} {destination.Height} {origin.X} {origin.Y} {degrees} {tint.R} {tint.G} {tint.B} {tint.A}"));
    }

    public void Rectangle(Rectangle destination, Vector2 origin, float degrees, Color tint) =>
        _frames.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"rect {destination.X} {destination.Y} {destination.Width} {destination.Height} {origin.X} {origin.Y} {degrees} {tint.R} {tint.G} {tint.B} {tint.A}"));

    /// <summary>A line of text as Raylib draws it: a quad for each glyph, from the font's mipmapped texture.</summary>
    public void Text(Font font, string line, Vector2 position, Vector2 origin, float degrees, float size, float spacing, Color tint)
    {
        foreach (var (source, destination) in GlyphQuads.Of(font, line, position, origin, degrees, size, spacing))
        {
            Quad(font.Texture, source, destination, Vector2.Zero, degrees, tint, mipmapped: true);
        }
    }

    public void Dispose()
    {
        _frames.Dispose();
        using var list = new StreamWriter(Path.Combine(_folder, "textures.txt"));
        foreach (var (index, texture, mipmapped) in _textures.Values)
        {
            var image = Raylib.LoadImageFromTexture(texture);
            Raylib.ExportImage(image, Path.Combine(_folder, "texture-" + index + ".png"));
            Raylib.UnloadImage(image);
            list.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{index} {(mipmapped ? "trilinear" : "bilinear")}"));
        }
    }
}
