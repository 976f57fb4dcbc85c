using Quillmoor.Art.Crops;

namespace Quillmoor.Tests.Art.Crops;

public class CropRosterTests
{
    [Fact]
    public void Each_farm_has_thirty_uniquely_named_crops_from_its_namesake_to_its_god()
    {
        Assert.Equal(150, CropRoster.all.Count);
        Assert.Equal(150, CropRoster.all.Select(crop => crop.name).Distinct().Count());
        foreach (var farm in Enum.GetValues<CropFarm>())
        {
            var chain = CropRoster.all.Where(crop => crop.farm == farm).ToList();
            Assert.Equal(Enumerable.Range(1, 30), chain.Select(crop => crop.level));
            Assert.All(chain, crop => Assert.StartsWith(farm.ToString(), crop.name));
            Assert.Equal(farm.ToString(), CropRoster.of(farm, 1).name);
            Assert.Equal(farm + "god", CropRoster.of(farm, 30).name);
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
        Assert.Equal(name, CropRoster.of(farm, level).name);
        Assert.True(CropRoster.tryFind(name, out var found));
        Assert.Equal((farm, level), (found.farm, found.level));
    }
}
