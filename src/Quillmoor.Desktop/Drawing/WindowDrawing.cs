using System.Numerics;
using System.Runtime.InteropServices;
using Quillmoor.Art;
using Quillmoor.Desktop.Drawing.Pictures;
using Quillmoor.Desktop.Pacing;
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
        _pictures = new PictureStore(catalog, workers, BudgetFor(0, 0));
        _painter = new RenderListPainter(_pictures, text);
        if (recordFolder != null)
        {
            _recorder = new FrameRecorder(recordFolder);
            _painter.Recorder = _recorder;
            text.Recorder = _recorder;
        }
    }

    /// <summary>Whether frames are recorded: each one is drawn, and drawn whole.</summary>
    public bool Recording => _recorder != null;

    /// <summary>The painters, with the disk cache for this art under the folder; made before the window, since they need none.</summary>
    public static PaintWorkers StartPainters(ArtCatalog catalog, IEnumerable<IPainterFamily> families, string cacheFolder, IEngineLog log)
    {
        StartTimeline.Mark("painters starting");
        var disk = new PictureDiskCache(cacheFolder, ArtVersion.Of(families));
        StartTimeline.Mark("art version known");
        // Old versions go off the main thread: the first frame does not wait for the disk.
        Task.Run(disk.ForgetOtherVersions);
        var workers = new PaintWorkers(catalog, disk, log, PaintWorkers.ThreadsForThisMachine());

        // What the last start showed first is most likely shown first again: loaded (never painted) while the game is built.
        foreach (var key in disk.FirstFrame().Where(disk.Has))
        {
            workers.Request(key, PaintUrgency.Soon);
        }

        StartTimeline.Mark("painters started, last first frame asked for");
        return workers;
    }

    /// <summary>Whether a picture or a text's glyphs became ready since the last frame was drawn.</summary>
    public bool Changed => _pictures.Changed || _textChanged;

    /// <summary>While the game is still being built: uploads what is ready (what the last start showed first).</summary>
    public void UploadAhead() => _pictures.Upload(_uploadSlice);

    /// <summary>
    /// Asks for the render list's pictures and glyphs and waits, reading the input meanwhile, until they are all ready;
    /// then keeps the list of those pictures for the next start.
    /// </summary>
    public void ReadyFirstFrame(IHostedGame game, Action pollInput)
    {
        var until = DateTime.UtcNow + _firstFrameLimit;
        _text.Prepare(game.RenderList.Items);
        if (StartTimeline.On)
        {
            StartTimeline.Mark($"first frame: {_painter.Ask(game)} pictures not ready, text {(_text.Busy ? "being rasterized" : "ready")}");
        }

        while ((_painter.Ask(game) > 0 || _text.Busy) && DateTime.UtcNow < until)
        {
            _workers.WaitForPicture(TimeSpan.FromMilliseconds(1));
            _pictures.Upload(TimeSpan.MaxValue);
            _text.Tend();
            pollInput();
            if (StartTimeline.On)
            {
                StartTimeline.Mark($"first frame: {_painter.Ask(game)} pictures not ready, text {(_text.Busy ? "being rasterized" : "ready")}");
            }
        }

        var shown = RenderListPainter.PicturesOf(game).Select(picture => _pictures.KeyOf(picture.name, picture.width, picture.height)).ToList();
        Task.Run(() => _workers.KeepFirstFrame(shown));
    }

    /// <summary>Between frames: uploads a slice of ready pictures and glyphs and keeps the textures within their budget.</summary>
    public void Tend()
    {
        _pictures.Upload(_uploadSlice);
        _pictures.KeepWithinBudget();
        _text.Tend();
        _textChanged |= _text.TakeChanged();
    }

    /// <summary>Draws the render list; call between BeginDrawing and EndDrawing.</summary>
    public void Draw(IHostedGame game, int screenWidth, int screenHeight)
    {
        // What the list does not show (glyphs became ready, a new size) changes the whole frame; a picture that
        // became ready changes only the items drawn from it, which the placed items tell.
        _text.Prepare(game.RenderList.Items);
        _textChanged |= _text.TakeChanged();
        bool whole = _textChanged || _frame == null || Recording;
        if (_screen != (screenWidth, screenHeight))
        {
            bool resized = _screen != (0, 0);
            _screen = (screenWidth, screenHeight);
            _pictures.BudgetBytes = BudgetFor(screenWidth, screenHeight);
            if (resized)
            {
                _pictures.ForgetSizes();
            }

            UnloadFrame();
            _frame = Raylib.LoadRenderTexture(screenWidth, screenHeight);
            whole = true;
        }

        FirstMark("frame texture made, text prepared");
        _pictures.BeginFrame();
        (_before, _now) = (_now, _before);
        _painter.Place(game, _now);
        FirstMark("items placed");
        var frame = _frame!.Value;
        var window = new PixelBox(0, 0, screenWidth, screenHeight);
        _recorder?.BeginFrame();
        Raylib.BeginTextureMode(frame);
        foreach (var region in whole ? [window] : DirtyRegions.Between(CollectionsMarshal.AsSpan(_before), CollectionsMarshal.AsSpan(_now), screenWidth, screenHeight))
        {
            Clear(region);
            _painter.Draw(game, CollectionsMarshal.AsSpan(_now), region);
        }

        FirstMark("items drawn");
        Raylib.EndTextureMode();
        FirstMark("texture mode ended");
        CopyToWindow(frame.Texture, screenWidth, screenHeight);
        _pictures.Changed = false;
        _textChanged = false;
        if (!_drawnOnce)
        {
            // Once the first frame is up, the other farms are painted ahead while the player looks at it.
            _drawnOnce = true;
            _pictures.ForeseeOtherFarms = true;
        }
    }

    public string Report() => _pictures.Report();

    private void FirstMark(string what)
    {
        if (!_drawnOnce)
        {
            StartTimeline.Mark(what);
        }
    }

    // Room for a dozen screenfuls of pictures: a screen, its popups and the next farm fit in it with space to spare.
    private static long BudgetFor(int width, int height) => Math.Max(48L << 20, 12L * width * height * 4);

    // Drawn over rather than cleared: a clear held to a scissor box leaves the software renderer's later draws astray.
    private static void Clear(PixelBox region)
    {
        Raylib.BeginScissorMode(region.X, region.Y, region.Width, region.Height);
        Copying(() => Raylib.DrawRectangle(region.X, region.Y, region.Width, region.Height, Color.Black));
        Raylib.EndScissorMode();
    }

    // Copied as it is, alpha and all: the window shows the texture's colours whatever alpha the text left in it.
    private static void CopyToWindow(Texture2D texture, int width, int height) =>
        Copying(() => Raylib.DrawTextureRec(texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Color.White));

    private static void Copying(Action draw)
    {
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.Custom);
        draw();
        Raylib.EndBlendMode();
    }

    private void UnloadFrame()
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
            _text.Recorder = null;
        }

        UnloadFrame();
        _pictures.Dispose();
    }
}
