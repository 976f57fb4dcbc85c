using Quillmoor.Desktop.Input;
using Quillmoor.Engine.Hosting;
using Quillmoor.Platform;
using Raylib_cs;

namespace Quillmoor.Desktop.Platform;

/// <summary>Once a frame: hands the game its keys and the files dropped on the window, and toggles full screen on F11.</summary>
internal sealed class DesktopFrame(DesktopWindow window)
{
    public void Take(IHostedGame game, InputPoller input)
    {
        for (; input.FullscreenToggles > 0; input.FullscreenToggles--)
        {
            window.ToggleFullscreen();
        }

        var desktop = game as IDesktopGame;
        foreach (var command in input.KeyCommands)
        {
            desktop?.pressKey(command);
        }

        input.KeyCommands.Clear();
        if (!Raylib.IsFileDropped())
        {
            return;
        }

        foreach (string path in Raylib.GetDroppedFiles())
        {
            desktop?.dropFile(DroppedFileReader.Read(path));
        }
    }
}
