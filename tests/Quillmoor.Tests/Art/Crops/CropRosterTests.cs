/*
 * Pins the crop roster: its total, the order of levels within each farm, the names at both ends of
 * a chain, and that lookup by farm and level agrees with lookup by name.
 */
using Quillmoor.Art.Crops;

namespace Quillmoor.Tests.Art.Crops;

public class CropRosterTests
{
    [Fact]
    public void Each_farm_has_thirty_uniquely_named_crops_from_its_namesake_to_its_god()
    {
        Assert.Equal(150, CropRoster.All.Count);
        // Names must be unique across farms too, since TryFind takes a name alone.
        Assert.Equal(150, CropRoster.All.Select(crop => crop.Name).Distinct().Count());
        foreach (var farm in Enum.GetValues<CropFarm>())
        {
            var chain = CropRoster.All.Where(crop => crop.Farm == farm).ToList();
            // Compares in roster order without sorting, so each farm's crops must be listed from
            // level 1 to 30.
            Assert.Equal(Enumerable.Range(1, 30), chain.Select(crop => crop.Level));
            Assert.All(chain, crop => Assert.StartsWith(farm.ToString(), crop.Name));
            Assert.Equal(farm.ToString(), CropRoster.Of(farm, 1).Name);
            Assert.Equal(farm + "god", CropRoster.Of(farm, 30).Name);
        }
    }

    [Theory]
    [InlineData(CropFarm.carrot, 25, "carrotdynamite")]
    [InlineData(CropFarm.carrot, 13, "carrotstudy")]
    [InlineData(CropFarm.carrot, 10, "carrotmermaid")]
    [InlineData(CropFarm.carrot, 26, "carrotrolypoly")]
    [InlineData(CropFarm.fish, 22, "fishwaiter")]
    [InlineData(CropFarm.robot, 29, "robotidol")]
    public void Levels_follow_the_chain_not_the_identifier_values(CropFarm farm, int level, string name)
    {
        Assert.Equal(name, CropRoster.Of(farm, level).Name);
        Assert.True(CropRoster.TryFind(name, out var found));
        // Finding by name must lead back to the same farm and level, closing the round trip.
        Assert.Equal((farm, level), (found.Farm, found.Level));
    }
}
