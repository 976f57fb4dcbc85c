/*
 * Checks which other image names ArtForesight gives for one name, using the default catalog to
 * confirm that each answer can be drawn. CompanionsOf is tested for frames of the same clip, and
 * for crops of both clips; CounterpartsOf is tested for the same picture on other farms or of
 * other crops.
 */
using Quillmoor.Art;

namespace Quillmoor.Tests.Art;

public class ArtForesightTests
{
    private static readonly ArtCatalog _catalog = ArtCatalog.CreateDefault(_ => { });
    private readonly ArtForesight _foresight = new(_catalog);

    [Theory]
    [InlineData("crop_max_2", "crop_max_1,crop_max_3,crop_max_4")]
    [InlineData("effect_tutorial_hand_tap_1", "effect_tutorial_hand_tap_2,effect_tutorial_hand_tap_3")]
    [InlineData("tile_carrot", "")]
    [InlineData("no_such_picture_1", "")]
    public void Companions_are_the_other_frames_of_the_clip(string name, string expected)
    {
        // Both sides are sorted, so the order of the answer is free. An empty expected string
        // splits into no entries and so demands no companions.
        Assert.Equal(expected.Split(',', StringSplitOptions.RemoveEmptyEntries).Order(), _foresight.CompanionsOf(name).Order());
        Assert.All(_foresight.CompanionsOf(name), companion => Assert.True(_catalog.Draws(companion), companion));
    }

    [Fact]
    public void A_crop_frame_brings_both_its_idle_and_fever_clips()
    {
        var companions = _foresight.CompanionsOf("crop_carrot_1");

        // Three remaining idle frames plus four fever frames make seven; the name asked for is not
        // counted.
        Assert.Equal(7, companions.Count);
        Assert.Contains("crop_carrot_4", companions);
        Assert.Contains("crop_carrot_fever_1", companions);
        Assert.All(companions, companion => Assert.True(_catalog.Draws(companion), companion));
    }

    [Fact]
    public void Counterparts_swap_the_farm_as_a_whole_word_and_only_name_drawn_pictures()
    {
        var tiles = _foresight.CounterpartsOf("tile_carrot1");
        // The digit after the farm must survive the swap, and the asked farm itself is left out.
        Assert.Equal(["tile_fish1", "tile_potato1", "tile_robot1", "tile_zombie1"], tiles.Order());

        var backdrops = _foresight.CounterpartsOf("bg_zombie");
        Assert.Equal(4, backdrops.Count);
        Assert.DoesNotContain("bg_zombie", backdrops);

        // A crop frame stands for that frame of every crop: any may grow on a board.
        var crops = _foresight.CounterpartsOf("crop_carrot_2");
        Assert.True(crops.Count >= 100, crops.Count + " crops");
        Assert.All(crops, crop => Assert.True(crop.EndsWith("_2", StringComparison.Ordinal) && _catalog.Draws(crop), crop));
    }
}
