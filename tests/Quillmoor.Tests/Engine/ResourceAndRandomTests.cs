/*
 * Checks how resource paths resolve and how the seeded random streams behave. Paths carry a folder
 * prefix that registered names lack, and a path that leads nowhere gives null and a log line
 * instead of an exception. The random tests compare generators with equal seeds, test the edges of
 * their ranges, and make sure cosmetic draws leave the game's own stream untouched.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Randomness;

namespace Quillmoor.Tests.Engine;

public class ResourceAndRandomTests
{
    [Theory]
    [InlineData("Prefabs/missingPrefab")]
    [InlineData("Animations/missing")]
    [InlineData("Image/missing")]
    [InlineData("tilePrefab")]
    [InlineData("")]
    public void A_path_that_names_nothing_answers_none_and_is_logged_once(string path)
    {
        var engine = new EngineFixture();
        // Registered so that the row "tilePrefab" fails for lack of its "Prefabs/" prefix and not
        // because the template is unknown.
        engine.Runtime.Resources.RegisterTemplate("tilePrefab", _ => { });
        var resources = engine.Runtime.Resources;

        Assert.Null(resources.Instantiate(path, null));
        Assert.Null(resources.LoadClipLibrary(path));
        Assert.Null(resources.LoadImage(path));
        Assert.Null(resources.Instantiate(path, null));
        // Four requests through three different loaders leave one line, so a miss is remembered by
        // its path and not by the kind of resource asked for.
        Assert.Equal(1, engine.Log.Lines.Count(line => line.Contains('"' + path + '"', StringComparison.Ordinal)));
    }

    [Fact]
    public void Registered_resources_resolve_by_their_paths_and_templates_build_under_the_parent()
    {
        var engine = new EngineFixture(new MemoryArtIndex().Image("ui_eventscene_opening", 600, 400));
        var resources = engine.Runtime.Resources;
        resources.RegisterTemplate("cropPrefab", root => root.CreateChild("shadow"));
        resources.RegisterClipLibrary(new ClipLibrary("crop_carrot"));
        var panel = engine.Runtime.CreateObject("cellUIPanel");
        panel.LocalScale = new Vector3(3f, 3f, 1f);

        var crop = resources.Instantiate("Prefabs/cropPrefab", panel);

        Assert.NotNull(crop);
        Assert.Same(panel, crop.Parent);
        // The new object keeps a local scale of one under a panel scaled by 3; it is not shrunk to
        // make up for its parent.
        Assert.Equal(Vector3.One, crop.LocalScale);
        Assert.NotNull(crop.Find("shadow"));
        Assert.NotNull(resources.LoadClipLibrary("Animations/crop_carrot"));
        Assert.Equal("ui_eventscene_opening", resources.LoadImage("Image/ui_eventscene_opening"));
        // This test registers no sound, and the path still gives one named without its prefix. The
        // bare name on the next line gives null.
        Assert.Equal("sound_button", resources.LoadSound("Sounds/sound_button")?.Name);
        Assert.Null(resources.LoadSound("sound_button"));
    }

    [Fact]
    public void A_seed_repeats_its_draws_and_ranges_keep_their_bounds()
    {
        var first = new GameRandom(42);
        var second = new GameRandom(42);
        // ToArray draws the numbers once. Left lazy, each later look at the sequence would draw
        // fresh ones from the generator.
        var firstDraws = Enumerable.Range(0, 300).Select(_ => first.Range(0, 10)).ToArray();
        var secondDraws = Enumerable.Range(0, 300).Select(_ => second.Range(0, 10)).ToArray();

        Assert.Equal(firstDraws, secondDraws);
        Assert.All(firstDraws, draw => Assert.InRange(draw, 0, 9));
        // The upper bound 10 is left out, and 300 draws reach all ten values from 0 to 9.
        Assert.Equal(10, firstDraws.Distinct().Count());
        // An empty range gives its lower bound, and a reversed one, as in the next line, gives its
        // first argument; neither throws.
        Assert.Equal(5, first.Range(5, 5));
        Assert.Equal(2f, first.Range(2f, 1f));
        Assert.All(Enumerable.Range(0, 200).Select(_ => first.Range(0.5f, 0.75f)), value => Assert.InRange(value, 0.5f, 0.75f));
    }

    [Fact]
    public void The_engine_keeps_cosmetic_draws_apart_from_game_outcomes()
    {
        var engine = new EngineFixture();
        var reference = new GameRandom(7);

        // These draws must come before the comparison: on a shared stream they would put the
        // engine's generator two draws ahead of the reference. The reference's seed, 7, has to
        // match the one the fixture uses.
        engine.Runtime.CosmeticRandom.Range(0, 100);
        engine.Runtime.CosmeticRandom.Range(0, 100);

        Assert.Equal(reference.Range(0, 1000), engine.Runtime.Random.Range(0, 1000));
    }

    /// <summary>
    /// Pinned values: a seed salted per process (as <see cref="HashCode"/> is) would pass every check made inside one
    /// run, so only known values (worked out with SplitMix64 apart from this code) show that the looks of a seed
    /// replay in another process.
    /// </summary>
    [Theory]
    [InlineData(0, -832334875)]
    [InlineData(1, 1379027651)]
    [InlineData(7, 2110087736)]
    [InlineData(-1, 2049412621)]
    [InlineData(int.MaxValue, -760543510)]
    public void The_cosmetic_seed_is_a_fixed_mix_of_the_game_seed(int gameSeed, int cosmeticSeed)
    {
        Assert.Equal(cosmeticSeed, SeedMixer.CosmeticSeed(gameSeed));
        // Equal seeds would make the cosmetic stream repeat the game's own draws.
        Assert.NotEqual(gameSeed, SeedMixer.CosmeticSeed(gameSeed));
    }
}
