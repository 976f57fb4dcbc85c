using System.Text;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>How a failed player action names what it met: the component's kind and the object's path from its root.</summary>
internal static class SceneNames
{
    public static string Path(SceneObject node)
    {
        var names = new List<string>();
        for (var at = node; at != null; at = at.Parent)
        {
            names.Add(at.Name);
        }

        names.Reverse();
        return string.Join("/", names);
    }

    public static string Of(Component? component) =>
        component == null ? "nothing" : new StringBuilder().Append("the ").Append(component.GetType().Name).Append(" on \"").Append(Path(component.Owner)).Append('"').ToString();
}
