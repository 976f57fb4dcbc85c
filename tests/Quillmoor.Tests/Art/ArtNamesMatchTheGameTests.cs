using Quillmoor.Art;
using Quillmoor.Art.Crops;
using Quillmoor.Data;

namespace Quillmoor.Tests.Art;

/// <summary>The art keeps its own lists of the game's member names (it does not reference the game); they must agree.</summary>
public class ArtNamesMatchTheGameTests
{
    [Fact]
    public void The_art_knows_every_farm_character_pet_scene_sound_and_god_ability_of_the_game()
    {
        Assert.Equal(names<GameData.FARM_ID>(), ArtNames.Farms);
        Assert.Equal(names<GameData.CHAR_ID>().Where(name => name != nameof(GameData.CHAR_ID.char_max)), ArtNames.Characters);
        Assert.Equal(names<GameData.PET_ID>(), ArtNames.Pets);
        Assert.Equal(names<GameData.EVENT_SCENE_ID>(), ArtNames.EventScenes);
        Assert.Equal(names<GameData.SOUND_ID>(), ArtNames.SoundIds);
        Assert.Equal(names<GameData.GOD_ABILITY>(), ArtNames.GodAbilities);
    }

    [Fact]
    public void The_crop_roster_is_the_game_chain_farm_by_farm_and_level_by_level()
    {
        GameContext.begin(null);
        var gameData = GameData.getInstance();
        gameData.initData();
        foreach (var entry in CropRoster.all)
        {
            var farmID = Enum.Parse<GameData.FARM_ID>(entry.farm.ToString());
            Assert.Equal(gameData.getCropID(farmID, entry.level).ToString(), entry.name);
        }

        Assert.Equal(Enum.GetValues<GameData.CROP_ID>().Length - 1, CropRoster.all.Count);
    }

    private static IEnumerable<string> names<T>()
        where T : struct, Enum => Enum.GetValues<T>().OrderBy(value => Convert.ToInt32(value)).Select(value => value.ToString());
}
