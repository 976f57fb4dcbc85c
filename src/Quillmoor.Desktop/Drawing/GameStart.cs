using Quillmoor.Art;
using Quillmoor.Desktop.Drawing.Pictures;
using Quillmoor.Desktop.Pacing;
using Quillmoor.Desktop.Text;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Drawing;

/// <summary>
/// Builds the game while the window opens, steps it once and asks for the glyphs and pictures of that first frame,
/// so that they are rasterized, loaded or painted by the time the window can show them.
/// </summary>
internal static class GameStart
{
    public static Task<IHostedGame> Begin(Func<IHostedGame> createGame, int width, int height, float firstStep, ArtCatalog catalog, Task<PaintWorkers> painting, TextPainter text) =>
        Task.Run(() =>
        {
            StartTimeline.Mark("game building");
            var game = createGame();
            StartTimeline.Mark("game made");
            game.SetScreenSize(width, height);
            game.Step(firstStep);
            StartTimeline.Mark("game stepped once");
            text.PrepareAhead(game.RenderList.Items);
            var painters = painting.Result;
            StartTimeline.Mark("painters ready");
            foreach (var (name, drawnWidth, drawnHeight) in RenderListPainter.PicturesOf(game))
            {
                var (designWidth, designHeight) = catalog.SizeOf(name);
                int step = PaintSizing.StepFor(drawnWidth, drawnHeight, designWidth, designHeight);
                painters.Request(PaintSizing.KeyAt(name, step, designWidth, designHeight), PaintUrgency.Now);
            }

            StartTimeline.Mark("first frame's pictures asked for");
            return game;
        });
}
