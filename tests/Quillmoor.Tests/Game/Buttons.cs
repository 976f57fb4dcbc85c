using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Game;

/// <summary>A screen's button by the name of its object: the one live button of that name on the screen's own objects.</summary>
internal static class Buttons
{
    public static Button of(Component screen, string name)
    {
        var found = new List<Button>();
        collect(screen.Owner, name, found);
        return found.Count == 1
            ? found[0]
            : throw new InvalidOperationException(
                (found.Count == 0 ? "no live button" : found.Count + " live buttons") + " named \"" + name + "\" on " + screen.GetType().Name);
    }

    private static void collect(SceneObject node, string name, List<Button> found)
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
            collect(child, name, found);
        }
    }
}
