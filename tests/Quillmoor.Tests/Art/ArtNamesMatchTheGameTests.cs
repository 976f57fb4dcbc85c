/*
 * Compares the art's name lists with the game's enumerations, and the crop roster with the game's
 * crop chain. Sequence equality is used for the lists, so a changed order fails just as a missing
 * name does.
 */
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
        Assert.Equal(Names<GameData.FARM_ID>(), ArtNames.Farms);
        // char_max is left out because the art's list has no entry for it.
        Assert.Equal(Names<GameData.CHAR_ID>().Where(name => name != nameof(GameData.CHAR_ID.char_max)), ArtNames.Characters);
        Assert.Equal(Names<GameData.PET_ID>(), ArtNames.Pets);
        Assert.Equal(Names<GameData.EVENT_SCENE_ID>(), ArtNames.EventScenes);
        Assert.Equal(Names<GameData.SOUND_ID>(), ArtNames.SoundIds);
        Assert.Equal(Names<GameData.GOD_ABILITY>(), ArtNames.GodAbilities);
    }

    [Fact]
    public void The_crop_roster_is_the_game_chain_farm_by_farm_and_level_by_level()
    {
        GameContext.begin(null);
        var gameData = GameData.getInstance();
        // The crop lookup below is made only after the context has begun and the data has been
        // initialised.
        gameData.initData();
        foreach (var entry in CropRoster.All)
        {
            // The two farm enumerations are matched by member name, so their numeric values may
            // differ.
            var farmID = Enum.Parse<GameData.FARM_ID>(entry.Farm.ToString());
            Assert.Equal(gameData.getCropID(farmID, entry.Level).ToString(), entry.Name);
        }

        // The game's enumeration has one value more than the roster has crops.
        Assert.Equal(Enum.GetValues<GameData.CROP_ID>().Length - 1, CropRoster.All.Count);
    }

    /// <summary>
    /// Sorts by signed number; Enum.GetValues alone orders by unsigned value, which would put a
    /// negative member last.
    /// </summary>
    private static IEnumerable<string> Names<T>()
        where T : struct, Enum => Enum.GetValues<T>().OrderBy(value => Convert.ToInt32(value)).Select(value => value.ToString());
}
