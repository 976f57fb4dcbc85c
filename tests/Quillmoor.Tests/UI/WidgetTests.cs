/*
 * Checks small widgets of the main screen by calling them directly and reading their alpha, fill
 * and active state. Each test starts its own board, so no widget state carries over.
 */
using Quillmoor.Tests.Game;
using Quillmoor.UI;

namespace Quillmoor.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void The_coin_glow_stays_lit_while_coins_arrive_and_fades_after_the_last()
    {
        var game = BoardGame.StartPrepared();
        var glow = game.MainScreen().coinBgOn!;
        Assert.Equal(0f, glow.Owner.Alpha);

        glow.runEffect();
        game.Settle(0.6f);
        glow.runEffect();
        game.Settle(0.6f);
        // 1.2 seconds have passed since the first run but only 0.6 since the second, so full alpha
        // proves that the second run restarted the wait.
        Assert.Equal(1f, glow.Owner.Alpha);

        // Brings the time since the last run to 0.9 seconds, plus the whole fade and a small
        // margin.
        game.Settle(0.3f + CoinBgUIManager.fadeSeconds + 0.1f);
        Assert.Equal(0f, glow.Owner.Alpha);
    }

    [Fact]
    public void The_fever_gauge_shows_full_follows_the_fever_and_hides()
    {
        var game = BoardGame.StartPrepared();
        var guage = game.MainScreen().getFeverGuageUI()!;
        Assert.False(guage.guageBg!.ActiveSelf);

        guage.showFeverGuage();
        Assert.True(guage.guageBg.ActiveSelf);
        Assert.Equal(1f, guage.guageBar!.FillAmount);

        guage.setFill(0.25f);
        Assert.Equal(0.25f, guage.guageBar.FillAmount);

        guage.hideFeverGuage();
        Assert.False(guage.guageBg.ActiveSelf);
    }

    [Fact]
    public void The_bars_hide_and_show_together()
    {
        var game = BoardGame.StartPrepared();
        var main = game.MainScreen();

        main.showMainBars(false);
        // False only if both bars are hidden.
        Assert.False(main.topUI!.ActiveSelf || main.bottomUI!.ActiveSelf);

        main.showMainBars(true);
        Assert.True(main.topUI.ActiveSelf && main.bottomUI!.ActiveSelf);
    }
}
