/*
 * Builds a fresh render list on every Step from the time passed and the latest pointer event, so
 * that a desktop host has a known picture to draw. The host passes in the screen size, pointer
 * events and time, and reads back RenderList and the two cameras. Pointer events are kept for the
 * life of the game: Step marks the latest one, and Suspend counts them into the log and the
 * preferences.
 */
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Tests.Desktop;

/// <summary>
/// A hosted game that shows every kind of render item (board sprites, a clipped strip, texts in four
/// scripts, rectangles) and counts the pointer events it gets, for looking at the desktop host.
/// </summary>
internal sealed class TestScreenGame(HostServices services) : IHostedGame
{
    private readonly LetterboxCamera _board = new(100);
    private readonly LetterboxCamera _interface = new(1);
    private readonly List<PointerEvent> _pointer = [];
    private float _time;

    public RenderList RenderList { get; } = new();

    public ICameraView BoardCamera => _board;

    public ICameraView InterfaceCamera => _interface;

    /// <summary>
    /// False here and in the next property, so this game never asks the host to end or restart it.
    /// </summary>
    public bool QuitRequested => false;

    public bool RestartRequested => false;

    /// <summary>
    /// Both cameras need each new size: Step uses the interface camera to turn pointer positions
    /// into interface points.
    /// </summary>
    public void SetScreenSize(int width, int height)
    {
        _board.Resize(width, height);
        _interface.Resize(width, height);
    }

    public void EnqueuePointer(PointerEvent pointerEvent) => _pointer.Add(pointerEvent);

    public void PressBack() => services.Log.Log("test game: back key");

    public void DrainAudio(List<AudioCommand> into)
    {
    }

    /// <summary>
    /// The counts cover the events since the game was made, so a later Suspend overwrites the
    /// stored number with an equal or larger one.
    /// </summary>
    public void Suspend(bool quitting)
    {
        int presses = _pointer.Count(e => e.Kind == PointerEventKind.Press);
        int releases = _pointer.Count(e => e.Kind == PointerEventKind.Release);
        services.Log.Log($"test game: suspend (quitting {quitting}), {presses} presses, {releases} releases");
        services.Preferences.SetString("presses", presses.ToString(System.Globalization.CultureInfo.InvariantCulture));
        services.Preferences.Save();
    }

    public void Step(float deltaSeconds)
    {
        _time += deltaSeconds;
        // Without this the list would grow by a whole picture with each step.
        RenderList.Clear();
        Add(RenderKind.Rectangle, RenderSpace.Board, 0, 0, 7.2f, 12.8f, new Rgba(90, 160, 90, 255));
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                // Subtracting 1.5 centres the four columns on zero: -2.505, -0.835, 0.835 and
                // 2.505.
                float x = (column - 1.5f) * 1.67f;
                float y = (row - 1.5f) * 1.67f;
                Add(RenderKind.Sprite, RenderSpace.Board, x, y, 1.6f, 1.6f, Rgba.White, image: "test_tile");
                // Item builds without adding, so the flip, rotation and order can be set before
                // the crop joins the list.
                var crop = Item(RenderKind.Sprite, RenderSpace.Board, x, y, 1.2f, 1.2f, Rgba.White, image: "test_crop");
                crop.FlipX = column % 2 == 1;
                crop.Rotation = row == 3 ? _time * 90 : 0;
                crop.SortingOrder = 1;
                RenderList.Add(crop);
            }
        }

        AddText("Quillmoor 1,234,567", 0, 560, 56);
        AddText("퀼무어 농장에 오신 것을 환영합니다", 0, 480, 40);
        AddText("クイルムーアへようこそ", 0, 420, 40);
        AddText("欢迎来到农场 歡迎來到農場", 0, 360, 40);
        // The shift grows by 20 a second and starts over at 120, which is also the spacing, so
        // each picture lands where its neighbour was and the jump does not show.
        for (int i = 0; i < 8; i++)
        {
            // A strip wider than its clip, as a scroll view shows it.
            var strip = Item(RenderKind.Sprite, RenderSpace.Interface, -420 + i * 120 + _time * 20 % 120, -480, 110, 110, Rgba.White, image: "test_crop");
            strip.Clipped = true;
            strip.ClipWidth = 600;
            strip.ClipHeight = 130;
            strip.ClipY = -480;
            RenderList.Add(strip);
        }

        if (_pointer.Count > 0)
        {
            // Events arrive in screen coordinates, while the red marker is placed in interface
            // space.
            var last = _interface.ToPoint(new(_pointer[^1].X, _pointer[^1].Y));
            Add(RenderKind.Rectangle, RenderSpace.Interface, last.X, last.Y, 30, 30, new Rgba(255, 0, 0, 200));
        }

        RenderList.SortForDrawing();
    }

    private void AddText(string text, float x, float y, float size)
    {
        var label = Item(RenderKind.Text, RenderSpace.Interface, x, y, 700, size, Rgba.Black);
        label.Text = text;
        label.FontSize = size;
        RenderList.Add(label);
    }

    private void Add(RenderKind kind, RenderSpace space, float x, float y, float width, float height, Rgba tint, string? image = null) =>
        RenderList.Add(Item(kind, space, x, y, width, height, tint, image));

    private static RenderItem Item(RenderKind kind, RenderSpace space, float x, float y, float width, float height, Rgba tint, string? image = null) =>
        new() { Kind = kind, Space = space, X = x, Y = y, Width = width, Height = height, Tint = tint, ImageName = image };
}
