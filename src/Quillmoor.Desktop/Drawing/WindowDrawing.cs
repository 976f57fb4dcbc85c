using System.Numerics;
using System.Runtime.InteropServices;
using Quillmoor.Art;
using Quillmoor.Desktop.Drawing.Pictures;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.Hosting;
using Raylib_cs;

namespace Quillmoor.Desktop.Drawing;

/// <summary>
/// The window's drawing as the loop sees it: painters on worker threads, pictures uploaded in small slices
/// between frames, and the render list drawn from what is ready. Only the first frame waits for its pictures.
/// Frames are drawn into a texture kept from frame to frame, and only where they differ from the last one drawn
/// (what moves on an idle screen is a small part of it); the texture is then copied to the window.
/// </summary>
internal sealed class WindowDrawing : IDisposable
{
    // What a frame may spend uploading; the rest of the ready pictures wait for the next frame.
    private static readonly TimeSpan _uploadSlice = TimeSpan.FromMilliseconds(4);

    // The first frame waits for its pictures; a painter that never ends must not keep the window blank for ever.
    private static readonly TimeSpan _firstFrameLimit = TimeSpan.FromSeconds(20);

    private readonly PaintWorkers _workers;
    private readonly PictureStore _pictures;
    private readonly TextPainter _text;
    private readonly RenderListPainter _painter;
    private (int width, int height) _screen;
    private List<DrawnItem> _before = [];
    private List<DrawnItem> _now = [];
    private RenderTexture2D? _frame;
    private readonly FrameRecorder? _recorder;
    private bool _drawnOnce;
    private bool _textChanged;

    /// <param name="recordFolder">Where to record every frame's draw calls, drawn whole; none to draw only what changed.</param>
    public WindowDrawing(ArtCatalog catalog, PaintWorkers workers, TextPainter text, string? recordFolder = null)
    {
        _workers = workers;
        _text = text;
        _pictures = new PictureStore(catalog, workers, budgetFor(0, 0));
        _painter = new RenderListPainter(_pictures, text);
        if (recordFolder != null)
        {
            _recorder = new FrameRecorder(recordFolder);
            _painter.recorder = _recorder;
            text.recorder = _recorder;
        }
    }

    /// <summary>Whether frames are recorded: each one is drawn, and drawn whole.</summary>
    public bool recording => _recorder != null;

    /// <summary>The painters, with the disk cache for this art under the folder; made before the window, since they need none.</summary>
    public static PaintWorkers startPainters(ArtCatalog catalog, IEnumerable<IPainterFamily> families, string cacheFolder, IEngineLog log)
    {
        var disk = new PictureDiskCache(cacheFolder, ArtVersion.of(families));
        // Old versions go off the main thread: the first frame does not wait for the disk.
        Task.Run(disk.forgetOtherVersions);
        var workers = new PaintWorkers(catalog, disk, log, PaintWorkers.threadsForThisMachine());

        // What the last start showed first is most likely shown first again: loaded (never painted) while the game is built.
        foreach (var key in disk.firstFrame().Where(disk.has))
        {
            workers.request(key, PaintUrgency.Soon);
        }

        return workers;
    }

    /// <summary>Whether a picture or a text's glyphs became ready since the last frame was drawn.</summary>
    public bool changed => _pictures.changed || _textChanged;

    /// <summary>While the game is still being built: uploads what is ready (what the last start showed first).</summary>
    public void uploadAhead() => _pictures.upload(_uploadSlice);

    /// <summary>
    /// Asks for the render list's pictures and glyphs and waits, reading the input meanwhile, until they are all ready;
    /// then keeps the list of those pictures for the next start.
    /// </summary>
    public void readyFirstFrame(IHostedGame game, Action pollInput)
    {
        var until = DateTime.UtcNow + _firstFrameLimit;
        _text.prepare(game.RenderList.Items);
        while ((_painter.ask(game) > 0 || _text.busy) && DateTime.UtcNow < until)
        {
            _workers.waitForPicture(TimeSpan.FromMilliseconds(1));
            _pictures.upload(TimeSpan.MaxValue);
            _text.tend();
            pollInput();
        }

        var shown = RenderListPainter.picturesOf(game).Select(picture => _pictures.keyOf(picture.name, picture.width, picture.height)).ToList();
        Task.Run(() => _workers.keepFirstFrame(shown));
    }

    /// <summary>Between frames: uploads a slice of ready pictures and glyphs and keeps the textures within their budget.</summary>
    public void tend()
    {
        _pictures.upload(_uploadSlice);
        _pictures.keepWithinBudget();
        _text.tend();
        _textChanged |= _text.takeChanged();
    }

    /// <summary>Draws the render list; call between BeginDrawing and EndDrawing.</summary>
    public void draw(IHostedGame game, int screenWidth, int screenHeight)
    {
        // What the list does not show (a picture or glyphs became ready, a new size) changes the whole frame.
        _text.prepare(game.RenderList.Items);
        _textChanged |= _text.takeChanged();
        bool whole = changed || _frame == null || recording;
        if (_screen != (screenWidth, screenHeight))
        {
            bool resized = _screen != (0, 0);
            _screen = (screenWidth, screenHeight);
            _pictures.budgetBytes = budgetFor(screenWidth, screenHeight);
            if (resized)
            {
                _pictures.forgetSizes();
            }

            unloadFrame();
            _frame = Raylib.LoadRenderTexture(screenWidth, screenHeight);
            whole = true;
        }

        _pictures.beginFrame();
        (_before, _now) = (_now, _before);
        _painter.place(game, _now);
        var frame = _frame!.Value;
        var window = new PixelBox(0, 0, screenWidth, screenHeight);
        _recorder?.beginFrame();
        Raylib.BeginTextureMode(frame);
        foreach (var region in whole ? [window] : DirtyRegions.between(CollectionsMarshal.AsSpan(_before), CollectionsMarshal.AsSpan(_now), screenWidth, screenHeight))
        {
            clear(region);
            _painter.draw(game, CollectionsMarshal.AsSpan(_now), region);
        }

        Raylib.EndTextureMode();
        copyToWindow(frame.Texture, screenWidth, screenHeight);
        _pictures.changed = false;
        _textChanged = false;
        if (!_drawnOnce)
        {
            // Once the first frame is up, the other farms are painted ahead while the player looks at it.
            _drawnOnce = true;
            _pictures.foreseeOtherFarms = true;
        }
    }

    public string report() => _pictures.report();

    // Room for a dozen screenfuls of pictures: a screen, its popups and the next farm fit in it with space to spare.
    private static long budgetFor(int width, int height) => Math.Max(48L << 20, 12L * width * height * 4);

    // Drawn over rather than cleared: a clear held to a scissor box leaves the software renderer's later draws astray.
    private static void clear(PixelBox region)
    {
        Raylib.BeginScissorMode(region.x, region.y, region.width, region.height);
        copying(() => Raylib.DrawRectangle(region.x, region.y, region.width, region.height, Color.Black));
        Raylib.EndScissorMode();
    }

    // Copied as it is, alpha and all: the window shows the texture's colours whatever alpha the text left in it.
    private static void copyToWindow(Texture2D texture, int width, int height) =>
        copying(() => Raylib.DrawTextureRec(texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Color.White));

    private static void copying(Action draw)
    {
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.Custom);
        draw();
        Raylib.EndBlendMode();
    }

    private void unloadFrame()
    {
        if (_frame is { } frame)
        {
            Raylib.UnloadRenderTexture(frame);
            _frame = null;
        }
    }

    public void Dispose()
    {
        if (_recorder != null)
        {
            _recorder.Dispose();
            _text.recorder = null;
        }

        unloadFrame();
        _pictures.Dispose();
    }
}
