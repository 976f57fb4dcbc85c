/*
 * Checks the short effects that a started game plays over the board: the pull puff, the cell
 * effect and the plant burst. Each test starts an effect through the game's controller, lets time
 * run, and expects the owner object to be inactive once playback is over.
 */
using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Sprites;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Scenery;

public class BoardEffectsTests
{
    [Fact]
    public void The_pull_puff_started_twice_shows_once_at_the_second_place_and_hides_when_done()
    {
        var game = BoardGame.Start();
        var puff = game.Controller.pullEffect!;

        puff.playEffectPull(GameData.FARM_ID.carrot, 0, 0);
        game.Host.Frame();
        puff.playEffectPull(GameData.FARM_ID.potato, 2, 1);
        game.Host.Frame();

        Assert.True(puff.Owner.ActiveSelf);
        // The puff sits one unit below the position of its cell. Comparing with cell (2, 1) shows
        // that the second call moved the same object away from (0, 0).
        Assert.Equal(new Vector3(game.Hub.getCellPosition(2, 1) - new Vector2(0f, 1f), 0f), puff.Owner.LocalPosition);
        Assert.StartsWith("effect_pull_potato_", puff.Owner.GetComponent<WorldSprite>()!.ImageName);
        game.Settle(1f);
        Assert.False(puff.Owner.ActiveSelf);
    }

    [Fact]
    public void The_cell_effect_reports_its_farm_and_place_once_then_hides()
    {
        var game = BoardGame.Start();
        var effect = game.Controller.cellEffect!;
        var reports = new List<(GameData.FARM_ID, int, int)>();

        effect.playCellEffect(GameData.FARM_ID.fish, 1, 0, (farm, x, y) => reports.Add((farm, x, y)));
        // The second call comes before any frame has run and replaces the callback along with the
        // place, so the single report is fish at (3, 2).
        effect.playCellEffect(GameData.FARM_ID.fish, 3, 2, (farm, x, y) => reports.Add((farm, x, y)));
        game.Settle(1f);

        Assert.Equal([(GameData.FARM_ID.fish, 3, 2)], reports);
        Assert.False(effect.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(false, "plant_effect_")]
    [InlineData(true, "upgrade_effect_")]
    public void The_plant_burst_plays_the_upgrade_or_the_plain_burst(bool isUpgrade, string framePrefix)
    {
        var game = BoardGame.Start();
        var burst = game.Controller.plantEffect!;

        burst.playAnimation(isUpgrade);

        // No frame has run since the call, so playAnimation itself must activate the object and
        // set the first picture.
        Assert.True(burst.Owner.ActiveSelf);
        Assert.StartsWith(framePrefix, burst.Owner.GetComponent<WorldSprite>()!.ImageName);
        game.Settle(1f);
        Assert.False(burst.Owner.ActiveSelf);
    }
}
