using Quillmoor.Desktop.Input;
using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;
using Raylib_cs;

namespace Quillmoor.Desktop.Platform;

/// <summary>Once a frame: hands the game its keys and the files dropped on the window, and toggles full screen on F11.</summary>
internal sealed class DesktopFrame(DesktopWindow window)
{
    public void take(IHostedGame game, InputPoller input)
    {
        for (; input.fullscreenToggles > 0; input.fullscreenToggles--)
        {
            window.toggleFullscreen();
        }

        var desktop = game as IDesktopGame;
        foreach (var command in input.keyCommands)
        {
            desktop?.pressKey(command);
        }

        input.keyCommands.Clear();
        if (!Raylib.IsFileDropped())
        {
            return;
        }

        foreach (string path in Raylib.GetDroppedFiles())
        {
            desktop?.dropFile(DroppedFileReader.read(path));
        }
    }
}
