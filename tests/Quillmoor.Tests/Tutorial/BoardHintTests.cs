/*
 * Times the tutorial hints on a headless board. Most tests start a prepared game, take a hint's
 * entry from the hub's tutorialInfoDic, switch isOn and zero nowTime by hand, then advance the
 * host's clock and read the entry back along with the hint's scene object. The order matters: the
 * entry is set after the start and before the clock moves, so the seconds counted belong to the
 * hint under test. The merge hint is also checked for the cells its hand moves between, and the
 * work hint for the saved counter that retires it.
 */
using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.Tutorial;

namespace Quillmoor.Tests.Tutorial;

/// <summary>The hints' timers: each hint's condition is switched by hand, as the board's rules switch it, to time the hint alone.</summary>
public class BoardHintTests
{
    private static TutorialManager Hints(BoardGame game) => (TutorialManager)game.Controller.tutorialManager!;

    [Theory]
    [InlineData(GameData.TUTORIAL_ID.WORK, 10f)]
    [InlineData(GameData.TUTORIAL_ID.GET_COIN, 20f)]
    public void A_hint_shows_once_its_condition_has_held_its_time_and_goes_when_the_condition_lapses(GameData.TUTORIAL_ID tutorialID, float seconds)
    {
        var game = BoardGame.StartPrepared();
        var info = game.Hub.tutorialInfoDic[tutorialID];
        // The theory supplies two ids, so whatever is not WORK is taken for the coin hint; a third
        // id in the data would need its own branch here.
        var hint = tutorialID == GameData.TUTORIAL_ID.WORK ? Hints(game).tutorialWork! : Hints(game).tutorialGetCoin!;
        info.isOn = true;
        info.nowTime = 0f;

        // The clock stops half a second short of the limit and then goes half a second past it,
        // 9.5 s and 10.5 s for WORK, so frame rounding cannot decide the result.
        game.Host.Seconds(seconds - 0.5f);
        Assert.False(info.isShowAnimation);
        Assert.False(hint.Owner.ActiveSelf);

        game.Host.Seconds(1f);
        Assert.True(info.isShowAnimation);
        Assert.True(hint.Owner.ActiveSelf && hint.isPlayAnimation);
        Assert.True(Hints(game).getIsShowTutorialAnimation());

        info.isOn = false;
        game.Host.Frame();
        Assert.False(info.isShowAnimation);
        Assert.False(hint.Owner.ActiveSelf);
        Assert.Equal(0f, info.nowTime);
    }

    [Fact]
    public void Hints_wait_until_the_guided_steps_reach_the_crop_shop()
    {
        var game = BoardGame.StartPrepared();
        var info = game.Hub.tutorialInfoDic[GameData.TUTORIAL_ID.GET_COIN];
        // BUY_CELL comes before the crop shop step. The 25 seconds below exceed the coin hint's
        // 20, so only the guided step can be holding it back, and nowTime staying at zero shows
        // that the wait is not even counted.
        game.Hub.playerInfo.tutorialDialogID = GameData.TUTORIAL_DIALOG_ID.BUY_CELL;
        info.isOn = true;
        info.nowTime = 0f;

        game.Host.Seconds(25f);

        Assert.False(info.isShowAnimation);
        Assert.Equal(0f, info.nowTime);
    }

    [Theory]
    [InlineData(new[] { 2, 2, 4, 4 }, 2)]
    [InlineData(new[] { 3, 1, 3, 1 }, 1)]
    [InlineData(new[] { 30, 30, 1, 2 }, 0)]
    public void The_merge_hint_points_at_the_lowest_pair_below_the_farm_s_top_level_or_is_dropped(int[] levels, int pairLevel)
    {
        var game = BoardGame.StartPrepared(prepared =>
        {
            for (int index = 0; index < levels.Length; index++)
            {
                prepared.StoreCrop(index, 0, levels[index]);
            }
        });
        // The case with two crops at 30 rests on this maximum: that pair cannot merge further, and
        // levels 1 and 2 have no partner, so no pair is left to point at.
        Assert.Equal(30, game.Hub.farmDataDic[GameData.FARM_ID.carrot].maxLevel);
        var info = game.Hub.tutorialInfoDic[GameData.TUTORIAL_ID.COMBINE];
        info.isOn = true;
        info.nowTime = 0f;

        game.Host.Seconds(10.5f);

        if (pairLevel == 0)
        {
            Assert.False(info.isOn);
            Assert.False(info.isShowAnimation);
            Assert.Null(Hints(game).getCombineCropID());
            return;
        }

        Assert.Equal(game.Crop(pairLevel), Hints(game).getCombineCropID());
        Assert.True(info.isShowAnimation);
        // The array index is also the column in row 0. For 3, 1, 3, 1 the level 1 pair stands in
        // columns 1 and 3; first and last index find both because no level occurs more than twice.
        int first = Array.IndexOf(levels, pairLevel);
        int second = Array.LastIndexOf(levels, pairLevel);
        var hand = Hints(game).tutorialCombine!.Owner.LocalPosition;
        var from = game.Hub.getCellUIPosition(first, 0);
        var to = game.Hub.getCellUIPosition(second, 0);
        // Both cells share a row, so the hand's height is fixed while its X may be anywhere
        // between them, depending on how far its movement has got.
        Assert.InRange(hand.Y, from.Y - 0.01f, from.Y + 0.01f);
        Assert.InRange(hand.X, Math.Min(from.X, to.X) - 0.01f, Math.Max(from.X, to.X) + 0.01f);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_work_hint_retires_after_three_work_runs(int workCounter, bool isWorkOffered)
    {
        // The counter is saved before the game starts: 2 still lets the hint appear and 3 does
        // not.
        var game = BoardGame.StartPrepared(prepared => prepared.Save.setTutorial(GameData.TUTORIAL_ID.WORK, workCounter, false));
        game.TapWorkButton();

        // The farmer goes idle after the tap; the hint then waits its ten seconds.
        game.Host.Seconds(14f);

        Assert.Equal(isWorkOffered, game.Hub.tutorialInfoDic[GameData.TUTORIAL_ID.WORK].isShowAnimation);
        Assert.Equal(isWorkOffered, Hints(game).tutorialWork!.Owner.ActiveSelf);
    }
}
