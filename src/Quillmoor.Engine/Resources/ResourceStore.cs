using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Engine.Resources;

/// <summary>
/// Resources by path: images "Image/" + name (answered from the art), sounds "Sounds/" + name, clip libraries and
/// skeletons "Animations/" + name, and templates "Prefabs/" + name (registered by the game). A path that names
/// nothing answers none, never an exception; the first miss of each path is logged once.
/// </summary>
public sealed class ResourceStore
{
    public const string ImagePrefix = "Image/";
    public const string SoundPrefix = "Sounds/";
    public const string AnimationPrefix = "Animations/";
    public const string TemplatePrefix = "Prefabs/";

    /// <summary>How the log line about a path that names nothing begins; the path follows in double quotes.</summary>
    public const string MissLinePrefix = "resources: nothing at ";

    private readonly IArtIndex _art;
    private readonly IEngineLog _log;
    private readonly Dictionary<string, TemplateBuilder> _templates = [];
    private readonly Dictionary<string, ClipLibrary> _clipLibraries = [];
    private readonly Dictionary<string, SkeletonData> _skeletons = [];
    private readonly HashSet<string> _reportedMisses = [];
    private readonly SceneGraph _scene;

    internal ResourceStore(IArtIndex art, IEngineLog log, SceneGraph scene)
    {
        _art = art;
        _log = log;
        _scene = scene;
    }

    public void RegisterTemplate(string name, TemplateBuilder builder) => _templates[name] = builder;

    public void RegisterClipLibrary(ClipLibrary library) => _clipLibraries[library.Name] = library;

    public void RegisterSkeleton(SkeletonData skeleton) => _skeletons[skeleton.Name] = skeleton;

    public bool HasTemplate(string path) => Strip(path, TemplatePrefix) is { } name && _templates.ContainsKey(name);

    public bool HasClipLibrary(string path) => Strip(path, AnimationPrefix) is { } name && _clipLibraries.ContainsKey(name);

    public bool HasSkeleton(string path) => Strip(path, AnimationPrefix) is { } name && _skeletons.ContainsKey(name);

    /// <summary>
    /// A new object built by the template at "Prefabs/" + name, named after it, under the parent at local position 0
    /// and scale 1; none when no such template is registered.
    /// </summary>
    public SceneObject? Instantiate(string path, SceneObject? parent)
    {
        if (Strip(path, TemplatePrefix) is not { } name || !_templates.TryGetValue(name, out var builder))
        {
            return Miss(path);
        }

        var root = _scene.Create(name, parent);
        builder(root);
        return root;
    }

    public ClipLibrary? LoadClipLibrary(string path) =>
        Strip(path, AnimationPrefix) is { } name && _clipLibraries.TryGetValue(name, out var library) ? library : Miss<ClipLibrary>(path);

    public SkeletonData? LoadSkeleton(string path) =>
        Strip(path, AnimationPrefix) is { } name && _skeletons.TryGetValue(name, out var skeleton) ? skeleton : Miss<SkeletonData>(path);

    /// <summary>The art name of the image at "Image/" + name, or none when the art has no such image.</summary>
    public string? LoadImage(string path) => Strip(path, ImagePrefix) is { } name && _art.HasImage(name) ? name : Miss<string>(path);

    /// <summary>The sound at "Sounds/" + name, or none when the path is not a sound path or the art lacks it.</summary>
    public SoundClip? LoadSound(string path) =>
        Strip(path, SoundPrefix) is { } name && _art.HasSound(name) ? new SoundClip(name) : Miss<SoundClip>(path);

    private static string? Strip(string? path, string prefix) =>
        path != null && path.Length > prefix.Length && path.StartsWith(prefix, StringComparison.Ordinal) ? path[prefix.Length..] : null;

    private SceneObject? Miss(string? path) => Miss<SceneObject>(path);

    private T? Miss<T>(string? path)
        where T : class
    {
        if (_reportedMisses.Add(path ?? ""))
        {
            _log.Log(MissLinePrefix + "\"" + path + "\"");
        }

        return null;
    }
}
