using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Tutorial;

namespace Quillmoor.Tests.Tutorial;

/// <summary>Reads a guided step's lines as a player does: waits for each to be typed and taps the next button.</summary>
internal static class DialogReader
{
    public static TutorialDialogManager? Dialog => GameData.getInstance().popupUIList.OfType<TutorialDialogManager>().LastOrDefault();

    /// <summary>Reads the open dialog to its end, when the step waits for the player; answers every line seen.</summary>
    public static List<string> ReadThrough(HeadlessHost host)
    {
        var lines = new List<string>();
        for (int frame = 0; frame < 3000 && Dialog is { } open && GameData.getInstance().tutorialDialogComplete == null; frame++)
        {
            if (open.isNextButtonShown)
            {
                lines.Add(open.shownText);
                host.Tap(open.dialogNextButton!);
            }

            host.Frame();
        }

        if (Dialog is { } last)
        {
            lines.Add(last.shownText);
        }

        return lines;
    }
}
