/*
 * Checks the decoration flights that DecoManager runs over the carrot farm: their start, the
 * crossing of one decoration, the effect of leaving the farm and the wait between flights. Tests
 * that need a flight under way begin with StartFlight and then read the objects from
 * getDecoObjects, with FirstEntry giving the layout entry for the first of them. Movement
 * continues while the farm is hidden, but the wait for the next flight does not.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Scenery;

namespace Quillmoor.Tests.Scenery;

public class DecoFlightTests
{
    private static readonly GameData.FARM_ID _carrot = GameData.FARM_ID.carrot;

    [Fact]
    public void The_first_carrot_flight_starts_after_five_seconds_with_every_decoration_made_at_once()
    {
        var scenery = new SceneryFixture();
        scenery.Deco.updateDeco(_carrot);

        // Stops just short of the five-second delay; the 0.2 s run that follows ends at 5.1 s, so
        // the start is pinned between the two.
        scenery.Run(4.9f);
        Assert.False(scenery.Deco.getFarmDecoInfo(_carrot).isOnDeco);
        Assert.Empty(scenery.Deco.getDecoObjects(_carrot));

        scenery.Run(0.2f);
        var info = scenery.Deco.getFarmDecoInfo(_carrot);
        Assert.True(info.isOnDeco);
        var layout = scenery.Deco.getLayout(_carrot, info.decoPattern);
        Assert.NotEmpty(layout);
        // Entries may carry a start delay, yet there is one object per entry from the start: a
        // delay holds back the movement, not the creation.
        Assert.Equal(layout.Count, scenery.Deco.getDecoObjects(_carrot).Count);
        Assert.All(scenery.Deco.getDecoObjects(_carrot), deco => Assert.True(deco.ActiveSelf));
    }

    [Fact]
    public void A_cloud_at_one_and_a_half_seconds_a_unit_crosses_from_minus_seven_to_seven_in_21_seconds()
    {
        var scenery = StartFlight();
        var cloud = scenery.Deco.getDecoObjects(_carrot)[0];
        var entry = FirstEntry(scenery);
        Assert.Equal((new Vector3(-7f, 2.5f, 0f), new Vector3(7f, 2.5f, 0f), 1.5f), (entry.startPosition, entry.endPosition, entry.speed));

        float? crossing = scenery.Until(() => entry.isStopEffect, 30f);

        Assert.NotNull(crossing);
        // From -7 to 7 is 14 units, and 14 times 1.5 s is 21 s. The margin of 0.05 s equals three
        // frames of 1/60 s and covers the frame that StartFlight has already spent.
        Assert.InRange(crossing.Value, 20.95f, 21.05f);
        Assert.Equal(entry.endPosition, cloud.LocalPosition);
        Assert.False(cloud.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_farm_hides_the_flight_which_keeps_moving_and_still_ends()
    {
        var scenery = StartFlight();
        // Copied into a list of its own, because the objects are still examined after the flight
        // has ended and getDecoObjects has become empty.
        var decos = scenery.Deco.getDecoObjects(_carrot).ToList();
        scenery.Run(1f);
        var cloudAt = decos[0].LocalPosition;

        scenery.Deco.updateDeco(GameData.FARM_ID.potato);
        scenery.Run(1f);

        Assert.Equal("deco_main_top_potato", scenery.Deco.top!.ImageName);
        Assert.Equal("deco_main_bottom_potato", scenery.Deco.bottom!.ImageName);
        Assert.All(decos, deco => Assert.False(deco.ActiveSelf));
        // cloudAt was taken one second before, just ahead of the switch, so a larger X means the
        // hidden cloud kept moving.
        Assert.True(decos[0].LocalPosition.X > cloudAt.X);

        scenery.Deco.updateDeco(_carrot);
        Assert.All(decos, deco => Assert.True(deco.ActiveSelf));

        scenery.Deco.updateDeco(GameData.FARM_ID.potato);
        float? ended = scenery.Until(() => !scenery.Deco.getFarmDecoInfo(_carrot).isOnDeco, 60f);
        Assert.NotNull(ended);
        // Allows one more frame after isOnDeco turns false, so that the removal of the objects can
        // finish before it is checked.
        scenery.Step();
        Assert.Empty(scenery.Deco.getDecoObjects(_carrot));
        Assert.All(decos, deco => Assert.True(deco.IsDestroyed));
    }

    [Fact]
    public void The_next_flight_comes_ten_to_twenty_seconds_of_carrot_screen_time_after_the_last_ended()
    {
        var scenery = StartFlight();
        var info = scenery.Deco.getFarmDecoInfo(_carrot);
        Assert.NotNull(scenery.Until(() => !info.isOnDeco, 60f));

        // the wait only runs while the carrot farm is on screen
        scenery.Deco.updateDeco(GameData.FARM_ID.fish);
        // Thirty seconds exceed the longest pause of 20 s, so a wait that also ran off screen
        // would have started a flight by now.
        scenery.Run(30f);
        Assert.False(info.isOnDeco);
        scenery.Deco.updateDeco(_carrot);

        float? pause = scenery.Until(() => info.isOnDeco, 30f);
        Assert.NotNull(pause);
        // The farm was left as soon as the flight ended, so practically the whole pause is still
        // to come on return. The slack of 0.05 s allows for time passing in whole frames.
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
        scenery.Deco.updateDeco(farmID);

        // Even a direct request must not start a flight on these farms.
        scenery.Deco.runDecoEffect(farmID);
        // The carrot farm is watched as well, since it is not on screen here and its first delay
        // must not run down.
        float? flight = scenery.Until(() => scenery.Deco.getFarmDecoInfo(farmID).isOnDeco || scenery.Deco.getFarmDecoInfo(_carrot).isOnDeco, 90f, 0.1f);

        Assert.Null(flight);
        Assert.Equal("deco_main_top_" + farmID, scenery.Deco.top!.ImageName);
        Assert.Equal(2, scenery.Deco.Owner.Children.Count);
    }

    /// <summary>
    /// Fails here, before the caller's own checks, if no flight begins within 6 s, one second
    /// beyond the first delay.
    /// </summary>
    private static SceneryFixture StartFlight()
    {
        var scenery = new SceneryFixture();
        scenery.Deco.updateDeco(_carrot);
        Assert.NotNull(scenery.Until(() => scenery.Deco.getFarmDecoInfo(_carrot).isOnDeco, 6f));

        // the flight's first frame makes its decorations and moves those without a delay
        return scenery.Step();
    }

    /// <summary>
    /// The layout is chosen by decoPattern, so call this once a flight is on. Entry 0 describes the
    /// object at index 0 of getDecoObjects.
    /// </summary>
    private static GameData.FarmDecoEffectData FirstEntry(SceneryFixture scenery) =>
        scenery.Deco.getLayout(_carrot, scenery.Deco.getFarmDecoInfo(_carrot).decoPattern)[0];
}
