/*
 * Plays the missions popup and the combine gauge on the main screen through a started board game,
 * checking labels, gems and saved counters. StartWithMissions seeds the save with mission levels,
 * counts and gems; OpenMissions then presses the mission button, and Row picks one mission's line
 * from the popup. The popup row and the main-screen gauge show the same combine counters, so a
 * claim through one has to show in the other. Restart hands back a new game, after which widgets
 * have to be fetched again.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Rendering;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Missions;

public class MissionPlayTests
{
    /// <summary>
    /// Missions left out of the counters keep what the prepared save holds; the tests rely on a
    /// level of 0 there. The default of 10 gems is the base of the expected totals, so a reward of
    /// 2 reads as 12.
    /// </summary>
    private static BoardGame StartWithMissions(Dictionary<MISSION_DATA, int> counters, int gems = 10, string? language = null) =>
        BoardGame.StartPrepared(
            game =>
            {
                foreach (var (key, value) in counters)
                {
                    game.Save.setMissionData(key, value, false);
                }

                game.Save.setPlayerData(PLAYER_DATA.GEM, gems, false);
            },
            language: language);

    /// <summary>
    /// Assert.Single makes this fail when the press opens no missions popup, or more than one, so
    /// callers may drop the result and still have the opening checked.
    /// </summary>
    private static MissionPopupManager OpenMissions(BoardGame game)
    {
        game.Press(game.MainScreen(), "missionButton");
        return Assert.Single(game.Hub.popupUIList.OfType<MissionPopupManager>());
    }

    /// <summary>
    /// Single throws when a mission has no row or has two, so a wrong list fails here and not in a
    /// later label check.
    /// </summary>
    private static MissionPopupCellManager Row(MissionPopupManager popup, MissionPopupManager.MISSION_ID missionID) =>
        popup.missionList.Single(row => row.missionID == missionID);

    [Fact]
    public void Claiming_the_combine_mission_pays_once_refreshes_the_combine_gauge_and_the_gauge_s_own_button_then_pays_nothing()
    {
        // At level 1 the goal is 20 and the reward 2. A count of 25 is shown capped as 20/20;
        // claiming leaves 25 - 20 = 5 towards the next goal of 30, and 10 + 2 = 12 gems.
        var game = StartWithMissions(new() { [MISSION_DATA.COMBINE_LEVEL] = 1, [MISSION_DATA.COMBINE] = 25 });
        var gauge = game.MainScreen().combineGuageUI!;
        Assert.Equal("20/20", gauge.guageLabel!.Text);
        Assert.True(gauge.isActiveGetButton);
        Assert.True(game.MainScreen().getIsShowNew(NEW_MAIN_UI_ID.mission));

        var popup = OpenMissions(game);
        // Opening the popup is enough to clear the new mark on the main screen; the reward has not
        // been claimed yet.
        Assert.False(game.MainScreen().getIsShowNew(NEW_MAIN_UI_ID.mission));
        var combine = Row(popup, MissionPopupManager.MISSION_ID.combine);
        Assert.Equal("20/20", combine.guageLabel!.Text);
        game.Press(combine, "getButton");

        Assert.Equal(12, game.Hub.playerInfo.gemCount);
        Assert.Equal("12", popup.gemLabel!.Text);
        Assert.Equal("5/30", combine.guageLabel.Text);
        // The gauge was fetched before the popup opened and is not touched in between, so this
        // text proves that the claim in the popup refreshed it.
        Assert.Equal("5/30", gauge.guageLabel.Text);
        Assert.False(gauge.isActiveGetButton);

        game.Press(popup, "closeButton");
        // The same mission is now asked to pay through its other button. With 5 of 30 counted,
        // gems, level and count must all stay as they were.
        game.Press(gauge, "getButton");

        Assert.Equal(12, game.Hub.playerInfo.gemCount);
        Assert.Equal(2, game.Save.getMissionData(MISSION_DATA.COMBINE_LEVEL));
        Assert.Equal(5, game.Save.getMissionData(MISSION_DATA.COMBINE));
        // The restarted game reads the saved state, which shows that the claim was stored and not
        // just displayed. The gauge is taken from the new main screen because the old one belongs
        // to the game before the restart.
        game = game.Restart();
        Assert.Equal(12, game.Hub.playerInfo.gemCount);
        Assert.Equal("5/30", game.MainScreen().combineGuageUI!.guageLabel!.Text);
    }

    [Fact]
    public void The_combine_gauge_pays_a_full_gauge_once_and_the_missions_row_then_shows_it_taken()
    {
        // No level is seeded, so the goal is the first one, 10, with a reward of 1. The first
        // press uses up the whole count (10 - 10 = 0) and moves on to 0/20; the second finds
        // nothing to pay, leaving 11 gems.
        var game = StartWithMissions(new() { [MISSION_DATA.COMBINE] = 10 });
        var gauge = game.MainScreen().combineGuageUI!;

        game.Press(gauge, "getButton");
        game.Press(gauge, "getButton");

        Assert.Equal(11, game.Hub.playerInfo.gemCount);
        Assert.Equal("0/20", gauge.guageLabel!.Text);
        var combine = Row(OpenMissions(game), MissionPopupManager.MISSION_ID.combine);
        Assert.Equal("0/20", combine.guageLabel!.Text);
        Assert.False(combine.isActiveGetButton);
    }

    [Fact]
    public void Each_row_shows_its_count_up_to_its_goal_pays_its_reward_once_and_carries_the_surplus_over()
    {
        // Three cases in one popup: make is over its goal (27 of 20), fever is over its goal at a
        // higher level (6 of 5), and buy falls short (3 of 10) with its level left unset.
        var game = StartWithMissions(new()
        {
            [MISSION_DATA.MAKE_LEVEL] = 1, [MISSION_DATA.MAKE] = 27,
            [MISSION_DATA.FEVER_LEVEL] = 4, [MISSION_DATA.FEVER] = 6,
            [MISSION_DATA.BUY] = 3,
        });
        var popup = OpenMissions(game);
        var (make, fever, buy) = (Row(popup, MissionPopupManager.MISSION_ID.make), Row(popup, MissionPopupManager.MISSION_ID.fever), Row(popup, MissionPopupManager.MISSION_ID.buy));
        Assert.Equal(("20/20", "2"), (make.guageLabel!.Text, make.rewardLabel!.Text));
        Assert.Equal(("5/5", "5"), (fever.guageLabel!.Text, fever.rewardLabel!.Text));
        Assert.Equal(("3/10", "1"), (buy.guageLabel!.Text, buy.rewardLabel!.Text));

        // Pressed twice on purpose: the first press pays 2 and leaves 27 - 20 = 7, which is below
        // the next goal of 30, so the second pays nothing.
        game.Press(make, "getButton");
        game.Press(make, "getButton");
        game.Press(fever, "getButton");
        game.Press(buy, "getButton");

        Assert.Equal(10 + 2 + 5, game.Hub.playerInfo.gemCount);
        Assert.Equal(("7/30", "3"), (make.guageLabel.Text, make.rewardLabel.Text));
        // Fever goes from level 4 to 5 with 6 - 5 = 1 left over, and its goal is 5 at both levels,
        // unlike make, whose goal grows from 20 to 30.
        Assert.Equal("1/5", fever.guageLabel.Text);
        Assert.Equal("3/10", buy.guageLabel.Text);
        game = game.Restart();
        Assert.Equal(17, game.Hub.playerInfo.gemCount);
        Assert.Equal((2, 7), (game.Save.getMissionData(MISSION_DATA.MAKE_LEVEL), game.Save.getMissionData(MISSION_DATA.MAKE)));
        Assert.Equal((5, 1), (game.Save.getMissionData(MISSION_DATA.FEVER_LEVEL), game.Save.getMissionData(MISSION_DATA.FEVER)));
        Assert.Equal((0, 3), (game.Save.getMissionData(MISSION_DATA.BUY_LEVEL), game.Save.getMissionData(MISSION_DATA.BUY)));
    }

    [Theory]
    [InlineData("kr", "농작물 합치기", "농작물 구입하기", "농작물 생산하기", "파워 업 코인!")]
    [InlineData("en", "Combine Crops", "Purchase Crops", "Produce Crops", "Power Up Coin!")]
    [InlineData("jp", "農作物合体", "農作物購入", "農作物生産", "パワーUPコイン！")]
    [InlineData("sc", "合并农作物", "购买农作物", "生产农作物", "能量up硬币！")]
    [InlineData("tc", "合併農作物", "購買農作物", "生產農作物", "能量up硬幣！")]
    public void The_missions_popup_lists_the_four_missions_in_every_language(string language, string combine, string buy, string make, string fever)
    {
        var game = StartWithMissions([], language: language);

        OpenMissions(game);

        var shown = game.ShownTexts();
        // The filter keeps screen order and duplicates, so this checks that each title appears
        // exactly once and in the order combine, buy, make, fever.
        Assert.Equal([combine, buy, make, fever], shown.Where(text => new[] { combine, buy, make, fever }.Contains(text)));
        // The popup's title is a picture, not text, so its language shows in the image name: "kr"
        // must draw ui_popup_title_mission_kr.
        Assert.Contains(game.Host.RenderList.ItemsOf(RenderSpace.Interface).ToArray(), item => item.ImageName == "ui_popup_title_mission_" + language);
    }
}
