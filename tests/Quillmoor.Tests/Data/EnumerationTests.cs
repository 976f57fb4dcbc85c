/*
 * Checks the enumerations nested in GameData: their names, numbers, gaps and iteration order. The
 * order tests go through EnumMembers, while the others ask the runtime's Enum methods directly. No
 * game is built, so the tests share no state and can run in any order.
 */
using Quillmoor.Data;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Data;

public class EnumerationTests
{
    [Fact]
    public void Farms_iterate_in_the_order_of_play()
    {
        // Assert.Equal compares the sequences position by position, so a reordered, missing or
        // extra farm fails.
        Assert.Equal(
            [FARM_ID.carrot, FARM_ID.potato, FARM_ID.fish, FARM_ID.zombie, FARM_ID.robot],
            EnumMembers<FARM_ID>.inValueOrder);
    }

    [Fact]
    public void Negative_layers_iterate_by_signed_value_and_the_farmer_draws_in_front()
    {
        var layers = EnumMembers<LAYER_ID>.inValueOrder;

        Assert.Equal(LAYER_ID.bg, layers[0]);
        // With every layer below zero, the last one in signed order is the one nearest to zero.
        Assert.Equal(LAYER_ID.player, layers[^1]);
        Assert.All(layers, layer => Assert.True((int)layer < 0));
    }

    [Fact]
    public void Crop_values_cover_0_to_150_once_each()
    {
        // GetValues returns an entry for each named member, so two names with one value would
        // lengthen the list and fail.
        var values = Enum.GetValues<CROP_ID>().Select(crop => (int)crop).Order();

        // The second argument of Range is a count: 151 numbers from 0 end at 150.
        Assert.Equal(Enumerable.Range(0, 151), values);
    }

    [Theory]
    [InlineData(typeof(CROP_ID), 131, "carrotrolypoly")]
    [InlineData(typeof(CROP_ID), 26, "carrotgod")]
    [InlineData(typeof(FARM_ID), 4, "robot")]
    [InlineData(typeof(ONOFF_ID), 18, "IS_NEW_CHARACTERSHOP")]
    [InlineData(typeof(RECORD_ID), 3, "up_date")]
    [InlineData(typeof(CHAR_ID), 4, "char_max")]
    [InlineData(typeof(LAYER_ID), -86, "cellon")]
    [InlineData(typeof(EVERASTING_ITEM_ID), 6, "COIN")]
    public void Member_names_keep_their_spelling_and_values(Type enumType, int value, string name)
    {
        Assert.Equal(name, Enum.GetName(enumType, value));
    }

    [Theory]
    [InlineData(typeof(ONOFF_ID), 17)]
    [InlineData(typeof(RECORD_ID), 1)]
    [InlineData(typeof(RECORD_ID), 2)]
    [InlineData(typeof(RECORD_ID), 4)]
    public void Reserved_values_stay_gaps(Type enumType, int value)
    {
        Assert.False(Enum.IsDefined(enumType, value));
    }

    [Fact]
    public void Every_enumeration_is_nested_in_the_hub()
    {
        // FullName joins a nested type with '+' and namespaces with '.', so the piece after the
        // last dot holds hub and enumeration.
        Assert.Equal("GameData+FARM_ID", typeof(FARM_ID).FullName?.Split('.')[^1]);
        Assert.Equal("GameData+TUTORIAL_DIALOG_ID", typeof(TUTORIAL_DIALOG_ID).FullName?.Split('.')[^1]);
    }
}
