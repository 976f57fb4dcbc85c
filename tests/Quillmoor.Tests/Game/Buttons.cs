using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Game;

/// <summary>A screen's button by the name of its object: the one live button of that name on the screen's own objects.</summary>
internal static class Buttons
{
    public static Button Of(Component screen, string name)
    {
        var found = new List<Button>();
        Collect(screen.Owner, name, found);
        return found.Count == 1
            ? found[0]
            : throw new InvalidOperationException(
                (found.Count == 0 ? "no live button" : found.Count + " live buttons") + " named \"" + name + "\" on " + screen.GetType().Name);
    }

    private static void Collect(SceneObject node, string name, List<Button> found)
    {
        if (!node.IsLive)
        {
            return;
        }

        if (node.Name == name && node.GetComponent<Button>() is { } button)
        {
            found.Add(button);
        }

        foreach (var child in node.Children)
        {
            Collect(child, name, found);
        }
    }
}
