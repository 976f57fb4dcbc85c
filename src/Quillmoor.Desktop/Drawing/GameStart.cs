using Quillmoor.Art;
using Quillmoor.Desktop.Drawing.Pictures;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Drawing;

/// <summary>
/// Builds the game while the window opens, steps it once and asks the painters for the pictures of that first
/// frame, so that they are loaded or painted by the time the window can show them.
/// </summary>
internal static class GameStart
{
    public static Task<IHostedGame> begin(Func<IHostedGame> createGame, int width, int height, float firstStep, ArtCatalog catalog, PaintWorkers painters) =>
        Task.Run(() =>
        {
            var game = createGame();
            game.SetScreenSize(width, height);
            game.Step(firstStep);
            foreach (var (name, drawnWidth, drawnHeight) in RenderListPainter.picturesOf(game))
            {
                var (designWidth, designHeight) = catalog.sizeOf(name);
                int step = PaintSizing.stepFor(drawnWidth, drawnHeight, designWidth, designHeight);
                painters.request(PaintSizing.keyAt(name, step, designWidth, designHeight), PaintUrgency.Now);
            }

            return game;
        });
}
