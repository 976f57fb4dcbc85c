using Quillmoor.Art;
using Quillmoor.Art.Sound;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Resources;
using Quillmoor.Scenery;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Lint;

/// <summary>
/// Every template, clip library, skeleton, clip, image and sound the game names resolves: the names come from the
/// game's own declarations (its constants and literals, its resource-name functions over every enumeration member,
/// and what its content tables ask the art for while the game starts), checked against what the started game
/// registered and what the art paints and plays.
/// </summary>
public class ResourceNamesLintTests
{
    private static readonly ArtCatalog _catalog = ArtCatalog.CreateDefault(_ => { });
    private static readonly SoundCatalog _sounds = new(_ => { });

    /// <summary>A real game on the real art, started and run through its first seconds, and what it asked the art about.</summary>
    private static (ResourceStore resources, AskingArt art, GameData hub) Started()
    {
        var art = new AskingArt(_catalog, _sounds);
        var host = new HeadlessHost(services => new QuillmoorGame(services), new HeadlessOptions { Art = art, MissingResources = LaterResources.Check });
        host.Seconds(2f);
        return (((QuillmoorGame)host.Game).runtime.Resources, art, GameData.getInstance());
    }

    /// <summary>The names of the ambient effects the game says have no object: it never asks for them.</summary>
    private static IEnumerable<string> Unasked(Func<BgEffectManager.BG_EFFECT, string> name) =>
        Enum.GetValues<BgEffectManager.BG_EFFECT>().Where(effect => !BgEffectManager.hasBgEffectObject(effect)).Select(name);

    private static void AssertResolve(string kind, IEnumerable<string> paths, Func<string, bool> resolves)
    {
        var unresolved = paths.Distinct().Where(path => !resolves(path) && !LaterResources.Paths.Contains(path)).Order(StringComparer.Ordinal).ToArray();
        Assert.True(unresolved.Length == 0, kind + " nothing provides: " + string.Join(", ", unresolved));
    }

    [Fact]
    public void Every_template_the_game_names_is_registered()
    {
        var (resources, _, hub) = Started();
        var names = GameStrings.EndingWith("Prefab").Concat(GameStrings.NamedBy("Prefab", hub).Except(Unasked(BgEffectManager.getBgEffectPrefab)));

        AssertResolve("templates", names.Select(name => GameStrings.Under(ResourceStore.TemplatePrefix, name)), resources.HasTemplate);
    }

    [Fact]
    public void Every_clip_library_and_skeleton_the_game_loads_is_registered()
    {
        var (resources, _, hub) = Started();

        AssertResolve(
            "clip libraries",
            GameStrings.ConstantsNamed("Library").Concat(GameStrings.NamedBy("AnimationName", hub)).Select(name => GameStrings.Under(ResourceStore.AnimationPrefix, name)),
            resources.HasClipLibrary);
        AssertResolve(
            "skeletons",
            GameStrings.ConstantsNamed("Skeleton").Concat(GameStrings.NamedBy("Skeleton", hub).Except(Unasked(BgEffectManager.getBgEffectSkeleton))).Select(name => GameStrings.Under(ResourceStore.AnimationPrefix, name)),
            resources.HasSkeleton);
    }

    [Fact]
    public void Every_image_clip_and_sound_the_game_asks_for_is_painted_or_played()
    {
        var (_, art, hub) = Started();

        AssertResolve("images", art.Images.Concat(GameStrings.NamedBy("ImageName", hub)).Select(name => ResourceStore.ImagePrefix + name), path => _catalog.Draws(path[ResourceStore.ImagePrefix.Length..]));
        AssertResolve("clips", art.Clips.Select(name => ResourceStore.AnimationPrefix + name), path => _catalog.ClipFrames(path[ResourceStore.AnimationPrefix.Length..]) > 0);
        AssertResolve(
            "sounds",
            art.SoundNames.Concat(GameStrings.EndingWith("").Where(text => text.StartsWith("sound_", StringComparison.Ordinal))).Select(name => ResourceStore.SoundPrefix + name),
            path => _sounds.Has(path[ResourceStore.SoundPrefix.Length..]));
    }

    [Fact]
    public void Every_name_left_for_later_is_still_missing()
    {
        var (resources, _, _) = Started();

        var provided = LaterResources.Paths.Where(path => resources.HasTemplate(path) || resources.HasClipLibrary(path) || resources.HasSkeleton(path)).ToArray();
        Assert.True(provided.Length == 0, "provided now, so no longer later: " + string.Join(", ", provided));
    }
}
