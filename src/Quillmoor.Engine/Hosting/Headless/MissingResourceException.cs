namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>The game asked for a template, clip, sound or picture that nothing provides.</summary>
public sealed class MissingResourceException(string resource, string line)
    : Exception("the game asked for \"" + resource + "\", which nothing provides (log: " + line + ")")
{
    public string Resource { get; } = resource;
}
