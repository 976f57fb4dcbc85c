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
    private static readonly ArtCatalog Catalog = ArtCatalog.createDefault(_ => { });
    private static readonly SoundCatalog Sounds = new(_ => { });

    /// <summary>A real game on the real art, started and run through its first seconds, and what it asked the art about.</summary>
    private static (ResourceStore resources, AskingArt art, GameData hub) started()
    {
        var art = new AskingArt(Catalog, Sounds);
        var host = new HeadlessHost(services => new QuillmoorGame(services), new HeadlessOptions { Art = art, MissingResources = LaterResources.check });
        host.Seconds(2f);
        return (((QuillmoorGame)host.Game).runtime.Resources, art, GameData.getInstance());
    }

    /// <summary>The names of the ambient effects the game says have no object: it never asks for them.</summary>
    private static IEnumerable<string> unasked(Func<BgEffectManager.BG_EFFECT, string> name) =>
        Enum.GetValues<BgEffectManager.BG_EFFECT>().Where(effect => !BgEffectManager.hasBgEffectObject(effect)).Select(name);

    private static void assertResolve(string kind, IEnumerable<string> paths, Func<string, bool> resolves)
    {
        var unresolved = paths.Distinct().Where(path => !resolves(path) && !LaterResources.paths.Contains(path)).Order(StringComparer.Ordinal).ToArray();
        Assert.True(unresolved.Length == 0, kind + " nothing provides: " + string.Join(", ", unresolved));
    }

    [Fact]
    public void Every_template_the_game_names_is_registered()
    {
        var (resources, _, hub) = started();
        var names = GameStrings.endingWith("Prefab").Concat(GameStrings.namedBy("Prefab", hub).Except(unasked(BgEffectManager.getBgEffectPrefab)));

        assertResolve("templates", names.Select(name => GameStrings.under(ResourceStore.TemplatePrefix, name)), resources.HasTemplate);
    }

    [Fact]
    public void Every_clip_library_and_skeleton_the_game_loads_is_registered()
    {
        var (resources, _, hub) = started();

        assertResolve(
            "clip libraries",
            GameStrings.constantsNamed("Library").Concat(GameStrings.namedBy("AnimationName", hub)).Select(name => GameStrings.under(ResourceStore.AnimationPrefix, name)),
            resources.HasClipLibrary);
        assertResolve(
            "skeletons",
            GameStrings.constantsNamed("Skeleton").Concat(GameStrings.namedBy("Skeleton", hub).Except(unasked(BgEffectManager.getBgEffectSkeleton))).Select(name => GameStrings.under(ResourceStore.AnimationPrefix, name)),
            resources.HasSkeleton);
    }

    [Fact]
    public void Every_image_clip_and_sound_the_game_asks_for_is_painted_or_played()
    {
        var (_, art, hub) = started();

        assertResolve("images", art.images.Concat(GameStrings.namedBy("ImageName", hub)).Select(name => ResourceStore.ImagePrefix + name), path => Catalog.draws(path[ResourceStore.ImagePrefix.Length..]));
        assertResolve("clips", art.clips.Select(name => ResourceStore.AnimationPrefix + name), path => Catalog.clipFrames(path[ResourceStore.AnimationPrefix.Length..]) > 0);
        assertResolve(
            "sounds",
            art.soundNames.Concat(GameStrings.endingWith("").Where(text => text.StartsWith("sound_", StringComparison.Ordinal))).Select(name => ResourceStore.SoundPrefix + name),
            path => Sounds.has(path[ResourceStore.SoundPrefix.Length..]));
    }

    [Fact]
    public void Every_name_left_for_later_is_still_missing()
    {
        var (resources, _, _) = started();

        var provided = LaterResources.paths.Where(path => resources.HasTemplate(path) || resources.HasClipLibrary(path) || resources.HasSkeleton(path)).ToArray();
        Assert.True(provided.Length == 0, "provided now, so no longer later: " + string.Join(", ", provided));
    }
}
