/*
 * Loads a folder of textures and a text list of draw calls, then replays one frame per Draw,
 * starting over after the last. Load needs an open window and reads the textures first, because
 * the calls are resolved to them while parsing. The recording owns its textures, so it must be
 * disposed before the window closes.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;

/// <summary>Frames the game recorded, call by call, read once and drawn again whole one a loop, in turn.</summary>
internal sealed class Recording : IDisposable
{
    private readonly List<Texture2D> _textures = [];
    private readonly List<RecordedCall[]> _frames = [];
    private int _next;

    public static Recording Load(string folder, int from)
    {
        var recording = new Recording();
        // Quads find textures by list position, so the lines are sorted by number; as text, 10
        // would come before 2.
        foreach (string line in File.ReadAllLines(Path.Combine(folder, "textures.txt")).OrderBy(line => int.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture)))
        {
            string[] parts = line.Split(' ');
            var texture = Raylib.LoadTexture(Path.Combine(folder, "texture-" + parts[0] + ".png"));
            if (parts[1] == "trilinear")
            {
                // Trilinear filtering blends between mipmap levels, so these must exist first.
                Raylib.GenTextureMipmaps(ref texture);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            }
            else
            {
                Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            }

            recording._textures.Add(texture);
        }

        var frame = new List<RecordedCall>();
        foreach (string line in File.ReadLines(Path.Combine(folder, "frames.txt")))
        {
            if (line == "frame")
            {
                recording.Add(frame);
                frame = [];
                continue;
            }

            frame.Add(RecordedCall.Read(line.Split(' '), recording._textures));
        }

        // The last frame has no marker after it and is added here; Add drops empty frames, so a
        // leading or trailing marker does no harm.
        recording.Add(frame);
        // The last frame is kept however large the number: with 10 frames, 50 removes 9.
        recording._frames.RemoveRange(0, Math.Min(from, recording._frames.Count - 1));
        return recording;
    }

    private void Add(List<RecordedCall> frame)
    {
        if (frame.Count > 0)
        {
            _frames.Add([.. frame]);
        }
    }

    public void Draw()
    {
        foreach (var call in _frames[_next])
        {
            switch (call.Kind)
            {
                case "blend":
                    // Ending a blend mode restores raylib's default, alpha, so that mode needs no
                    // begin.
                    Raylib.EndBlendMode();
                    if (call.Mode != BlendMode.Alpha)
                    {
                        Raylib.BeginBlendMode(call.Mode);
                    }

                    break;
                case "scissor":
                    Raylib.EndScissorMode();
                    if (call.Destination.Width >= 0)
                    {
                        Raylib.BeginScissorMode((int)call.Destination.X, (int)call.Destination.Y, (int)call.Destination.Width, (int)call.Destination.Height);
                    }

                    break;
                case "quad":
                    Raylib.DrawTexturePro(call.Texture, call.Source, call.Destination, call.Origin, call.Degrees, call.Tint);
                    break;
                case "rect":
                    Raylib.DrawRectanglePro(call.Destination, call.Origin, call.Degrees, call.Tint);
                    break;
            }
        }

        // A frame may end with clipping or blending still on, which would leak into what the
        // caller draws next.
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        _next = (_next + 1) % _frames.Count;
    }

    public void Dispose()
    {
        foreach (var texture in _textures)
        {
            Raylib.UnloadTexture(texture);
        }
    }
}
