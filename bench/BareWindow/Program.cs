/*
 * Opens a plain raylib window and times its first frame and mouse presses, with an optional load
 * of recorded calls and textured quads. The arguments are read first and the window made next,
 * because textures need its graphics context. Each pass draws the recording at the bottom, the
 * quads over it and a red corner square once the mouse has been pressed. Timings go to standard
 * error.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// The window calls the game makes, a frame loop at 60 a second and, with --quads N, N textured quads from one
// 1024 x 1024 page drawn with the game's filter and blending; with --replay DIR, the frames the game recorded there
// (Quillmoor.Desktop --frames N --record-frames DIR), every one drawn whole, round and round, from frame --from on.
// Logs the first presented frame as the game does.
var processStart = Process.GetCurrentProcess().StartTime;
int width = 540, height = 960, quads = 0, from = 0;
// Zero or less means no time limit.
double seconds = 0;
string? replay = null;
// Arguments come in pairs of name and value: a last name without a value is ignored, and an
// unknown name is skipped together with its value.
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--window-size":
            var parts = args[i + 1].Split('x');
            width = int.Parse(parts[0], CultureInfo.InvariantCulture);
            height = int.Parse(parts[1], CultureInfo.InvariantCulture);
            break;
        case "--quads":
            quads = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            break;
        case "--seconds":
            seconds = double.Parse(args[i + 1], CultureInfo.InvariantCulture);
            break;
        case "--replay":
            replay = args[i + 1];
            break;
        case "--from":
            from = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            break;
    }
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
Raylib.InitWindow(width, height, "bare");
Raylib.InitAudioDevice();
// Without this, Escape would close the window, as is raylib's default.
Raylib.SetExitKey(KeyboardKey.Null);
Raylib.SetTargetFPS(60);
var page = MakePage();
var recorded = replay == null ? null : Recording.Load(replay, from);
// The fixed seed gives the same places on each run with the same window size and count.
var random = new Random(1);
var places = Enumerable.Range(0, quads).Select(_ => (x: random.Next(width), y: random.Next(height), size: 60 + random.Next(80), turn: random.Next(4) == 0)).ToArray();
bool first = true;
bool pressed = false;
var clock = Stopwatch.StartNew();
while (!Raylib.WindowShouldClose() && (seconds <= 0 || clock.Elapsed.TotalSeconds < seconds))
{
    bool press = Raylib.IsMouseButtonPressed(MouseButton.Left);
    // The press shows for one frame only, so it is latched here to keep the square on.
    pressed |= press;
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    recorded?.Draw();
    // The page's colours are already multiplied by alpha; plain alpha blending would multiply them
    // again and darken the edges.
    Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    for (int i = 0; i < places.Length; i++)
    {
        var (x, y, size, turn) = places[i];
        // The page holds 8 x 8 cells of 128 pixels. Quad 10 takes column 2, row 1, so its source
        // starts at (257, 129); quad 64 starts over at the first cell. The one-pixel inset keeps
        // bilinear filtering out of the neighbouring cells.
        var source = new Rectangle((i % 8) * 128 + 1, (i / 8 % 8) * 128 + 1, 126, 126);
        Raylib.DrawTexturePro(page, source, new Rectangle(x, y, size, size), new System.Numerics.Vector2(size / 2f), turn ? (float)clock.Elapsed.TotalSeconds * 90 : 0, Color.White);
    }

    Raylib.EndBlendMode();
    if (pressed)
    {
        Raylib.DrawRectangle(0, 0, 40, 40, Color.Red);
    }

    // This swaps the buffers, so the times logged below are taken after the frame was handed over.
    Raylib.EndDrawing();
    if (first)
    {
        first = false;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bare: frames: first presented {(DateTime.Now - processStart).TotalMilliseconds:F0} ms after the start"));
    }

    if (press)
    {
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bare: frames: the first press was answered at {DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()} (Unix time in ms)"));
    }
}

// Textures are released while the window's graphics context still exists.
Raylib.UnloadTexture(page);
recorded?.Dispose();
Raylib.CloseAudioDevice();
Raylib.CloseWindow();

static unsafe Texture2D MakePage()
{
    // Soft discs on clear ground, premultiplied, as the game's pictures are.
    const int Size = 1024;
    byte[] pixels = new byte[Size * Size * 4];
    for (int y = 0; y < Size; y++)
    {
        for (int x = 0; x < Size; x++)
        {
            float dx = (x % 128) - 64, dy = (y % 128) - 64;
            // The disc is opaque to about 53 pixels from the cell's centre and fades to nothing at
            // 60. At x 404, y 31 the distance is 55, so alpha is 200 and red is 200 * 101 / 255 =
            // 79.
            byte alpha = (byte)Math.Clamp((60 - MathF.Sqrt((dx * dx) + (dy * dy))) * 40, 0, 255);
            int at = ((y * Size) + x) * 4;
            pixels[at] = (byte)(alpha * (x / 4 % 256) / 255);
            pixels[at + 1] = (byte)(alpha * (y / 4 % 256) / 255);
            pixels[at + 2] = (byte)(alpha / 2);
            pixels[at + 3] = alpha;
        }
    }

    fixed (byte* data = pixels)
    {
        var image = new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
