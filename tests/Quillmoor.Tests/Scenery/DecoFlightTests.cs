using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Scenery;

namespace Quillmoor.Tests.Scenery;

public class DecoFlightTests
{
    private static readonly GameData.FARM_ID carrot = GameData.FARM_ID.carrot;

    [Fact]
    public void The_first_carrot_flight_starts_after_five_seconds_with_every_decoration_made_at_once()
    {
        var scenery = new SceneryFixture();
        scenery.deco.updateDeco(carrot);

        scenery.run(4.9f);
        Assert.False(scenery.deco.getFarmDecoInfo(carrot).isOnDeco);
        Assert.Empty(scenery.deco.getDecoObjects(carrot));

        scenery.run(0.2f);
        var info = scenery.deco.getFarmDecoInfo(carrot);
        Assert.True(info.isOnDeco);
        var layout = scenery.deco.getLayout(carrot, info.decoPattern);
        Assert.NotEmpty(layout);
        Assert.Equal(layout.Count, scenery.deco.getDecoObjects(carrot).Count);
        Assert.All(scenery.deco.getDecoObjects(carrot), deco => Assert.True(deco.ActiveSelf));
    }

    [Fact]
    public void A_cloud_at_one_and_a_half_seconds_a_unit_crosses_from_minus_seven_to_seven_in_21_seconds()
    {
        var scenery = startFlight();
        var cloud = scenery.deco.getDecoObjects(carrot)[0];
        var entry = firstEntry(scenery);
        Assert.Equal((new Vector3(-7f, 2.5f, 0f), new Vector3(7f, 2.5f, 0f), 1.5f), (entry.startPosition, entry.endPosition, entry.speed));

        float? crossing = scenery.until(() => entry.isStopEffect, 30f);

        Assert.NotNull(crossing);
        Assert.InRange(crossing.Value, 20.95f, 21.05f);
        Assert.Equal(entry.endPosition, cloud.LocalPosition);
        Assert.False(cloud.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_farm_hides_the_flight_which_keeps_moving_and_still_ends()
    {
        var scenery = startFlight();
        var decos = scenery.deco.getDecoObjects(carrot).ToList();
        scenery.run(1f);
        var cloudAt = decos[0].LocalPosition;

        scenery.deco.updateDeco(GameData.FARM_ID.potato);
        scenery.run(1f);

        Assert.Equal("deco_main_top_potato", scenery.deco.top!.ImageName);
        Assert.Equal("deco_main_bottom_potato", scenery.deco.bottom!.ImageName);
        Assert.All(decos, deco => Assert.False(deco.ActiveSelf));
        Assert.True(decos[0].LocalPosition.X > cloudAt.X);

        scenery.deco.updateDeco(carrot);
        Assert.All(decos, deco => Assert.True(deco.ActiveSelf));

        scenery.deco.updateDeco(GameData.FARM_ID.potato);
        float? ended = scenery.until(() => !scenery.deco.getFarmDecoInfo(carrot).isOnDeco, 60f);
        Assert.NotNull(ended);
        scenery.step();
        Assert.Empty(scenery.deco.getDecoObjects(carrot));
        Assert.All(decos, deco => Assert.True(deco.IsDestroyed));
    }

    [Fact]
    public void The_next_flight_comes_ten_to_twenty_seconds_of_carrot_screen_time_after_the_last_ended()
    {
        var scenery = startFlight();
        var info = scenery.deco.getFarmDecoInfo(carrot);
        Assert.NotNull(scenery.until(() => !info.isOnDeco, 60f));

        // the wait only runs while the carrot farm is on screen
        scenery.deco.updateDeco(GameData.FARM_ID.fish);
        scenery.run(30f);
        Assert.False(info.isOnDeco);
        scenery.deco.updateDeco(carrot);

        float? pause = scenery.until(() => info.isOnDeco, 30f);
        Assert.NotNull(pause);
        Assert.InRange(pause.Value, DecoManager.minFlightDelay - 0.05f, DecoManager.maxFlightDelay + 0.05f);
    }

    [Theory]
    [InlineData(GameData.FARM_ID.potato)]
    [InlineData(GameData.FARM_ID.fish)]
    [InlineData(GameData.FARM_ID.zombie)]
    [InlineData(GameData.FARM_ID.robot)]
    public void No_flight_ever_runs_on_the_other_farms(GameData.FARM_ID farmID)
    {
        var scenery = new SceneryFixture();
        scenery.deco.updateDeco(farmID);

        scenery.deco.runDecoEffect(farmID);
        float? flight = scenery.until(() => scenery.deco.getFarmDecoInfo(farmID).isOnDeco || scenery.deco.getFarmDecoInfo(carrot).isOnDeco, 90f, 0.1f);

        Assert.Null(flight);
        Assert.Equal("deco_main_top_" + farmID, scenery.deco.top!.ImageName);
        Assert.Equal(2, scenery.deco.Owner.Children.Count);
    }

    private static SceneryFixture startFlight()
    {
        var scenery = new SceneryFixture();
        scenery.deco.updateDeco(carrot);
        Assert.NotNull(scenery.until(() => scenery.deco.getFarmDecoInfo(carrot).isOnDeco, 6f));

        // the flight's first frame makes its decorations and moves those without a delay
        return scenery.step();
    }

    private static GameData.FarmDecoEffectData firstEntry(SceneryFixture scenery) =>
        scenery.deco.getLayout(carrot, scenery.deco.getFarmDecoInfo(carrot).decoPattern)[0];
}
