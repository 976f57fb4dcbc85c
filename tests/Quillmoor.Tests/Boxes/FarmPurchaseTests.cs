/*
 * Plays the purchase of the potato farm through its popup on a running test game: paying, waiting
 * twelve hours, opening. Paying stores a start moment under FARM_TIME, and the countdown and
 * button state follow from that moment and the game clock, so the tests move the clock and restart
 * the game to see what survives. StartWithPotatoForSale prepares the save, PayForPotato pays, and
 * ReopenAt restarts at a chosen moment and opens the popup again. One button serves both steps: it
 * pays first and opens the farm once the wait is over.
 */
using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI.Purchase;

namespace Quillmoor.Tests.Boxes;

public class FarmPurchaseTests
{
    /// <summary>
    /// Has to equal the wait the game itself applies, which shows as "12:00:00" right after
    /// payment.
    /// </summary>
    private static readonly TimeSpan _potatoBuild = TimeSpan.FromHours(12);

    /// <summary>The potato farm on sale (carrot farm at level 7) with the purse given.</summary>
    private static BoardGame StartWithPotatoForSale(long coins) =>
        BoardGame.StartPrepared(prepared =>
        {
            prepared.Save.setFarmLevel(GameData.FARM_ID.carrot, 7, false);
            prepared.Hub.coinCount = coins;
            // updateCoinCount takes no amount, so the hub's purse has to be set before this call.
            prepared.Save.updateCoinCount(false);
        });

    private static BuyFarmPopupManager TapNextFarm(BoardGame game)
    {
        // With the next farm still unbought, the arrow brings up the purchase popup; the type
        // check fails if another popup is last in the list.
        game.Tap(MainLayout.farmRightArrow);
        return Assert.IsType<BuyFarmPopupManager>(game.Hub.popupUIList.Last());
    }

    /// <summary>Pays for the potato farm and answers the moment of payment.</summary>
    private static DateTime PayForPotato(BoardGame game)
    {
        var popup = TapNextFarm(game);
        Assert.True(popup.isActiveBuyButton);
        game.Press(popup, "buyButton");
        return game.Host.Clock.LocalNow;
    }

    /// <summary>The game started again with its clock at the given moment, the popup opened and its countdown running.</summary>
    private static (BoardGame game, BuyFarmPopupManager popup) ReopenAt(BoardGame game, DateTime moment)
    {
        var restarted = game.Restart();
        // The clock is set before the popup opens, so the popup works from the new moment; the
        // short settle afterwards gives the countdown time to run.
        restarted.Host.Clock.LocalNow = moment;
        var popup = TapNextFarm(restarted);
        restarted.Settle(0.2f);
        return (restarted, popup);
    }

    [Fact]
    public void Paying_starts_the_build_at_once_and_a_double_click_pays_once()
    {
        var game = StartWithPotatoForSale(250_000);
        var popup = TapNextFarm(game);
        long before = game.Hub.getCurrentTime();
        // 250,000 coins cover the price of 100,000 twice, so a second payment would leave 50,000
        // instead of 150,000.
        game.PressTwice(popup, "buyButton");

        Assert.Equal(new BigInteger(150_000), game.Hub.coinCount);
        Assert.InRange(game.Save.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME), before, game.Hub.getCurrentTime());
        Assert.Equal("12:00:00", popup.Countdown());
        Assert.False(popup.buyPanel!.ActiveSelf);
        Assert.True(popup.timeTextPanel!.ActiveSelf);
        Assert.False(popup.isActiveOpenButton);
        Assert.True(popup.buyButton!.Locked);
        Assert.Equal(0, game.Save.getFarmLevel(GameData.FARM_ID.potato));
    }

    [Fact]
    public void Too_few_coins_leave_the_button_off_and_nothing_is_paid()
    {
        var game = StartWithPotatoForSale(99_999);
        var popup = TapNextFarm(game);
        Assert.True(popup.buyButton!.Locked);
        // The press is made although the button is locked, one coin short of the price, to show
        // that the lock stops the payment too.
        game.Press(popup, "buyButton");

        Assert.Equal(new BigInteger(99_999), game.Hub.coinCount);
        Assert.Equal(0, game.Save.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME));
    }

    [Fact]
    public void After_a_restart_the_countdown_runs_from_the_payment_and_at_twelve_hours_the_farm_opens_and_is_shown()
    {
        var game = StartWithPotatoForSale(100_000);
        var paidAt = PayForPotato(game);

        var (restarted, popup) = ReopenAt(game, paidAt + _potatoBuild - TimeSpan.FromSeconds(2));
        Assert.Equal("00:00:02", popup.Countdown());
        Assert.False(popup.isActiveOpenButton);
        Assert.False(popup.openText!.Owner.ActiveSelf);

        // Two more seconds carry the clock past the end of the wait, and the popup has to switch
        // to its open state while it stays on screen.
        restarted.Settle(2f);
        Assert.True(popup.isActiveOpenButton);
        Assert.True(popup.openText.Owner.ActiveSelf);
        Assert.False(popup.timeTextPanel!.ActiveSelf);
        Assert.False(popup.buyButton!.Locked);

        // The same button now opens the farm instead of paying, and FARM_TIME returns to 0, the
        // value it has when no build is pending.
        restarted.Press(popup, "buyButton");
        Assert.Equal(GameData.FARM_ID.potato, restarted.Hub.playerInfo.farmID);
        Assert.Equal(1, restarted.Save.getFarmLevel(GameData.FARM_ID.potato));
        Assert.Equal(0, restarted.Save.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME));
        Assert.Equal(4, restarted.Hub.farmDataDic[GameData.FARM_ID.potato].cellCount);
        Assert.True(restarted.Hub.farmDataDic[GameData.FARM_ID.potato].isNew);
        // The new farm has four cells, (0,0) to (3,0), so this is the last of them.
        Assert.True(restarted.Cell(3, 0).isActive);
        Assert.DoesNotContain(popup, restarted.Hub.popupUIList);

        var again = restarted.Restart();
        Assert.Equal(1, again.Save.getFarmLevel(GameData.FARM_ID.potato));
        Assert.True(again.Save.getFarmIsNew(GameData.FARM_ID.potato));
    }

    /// <summary>
    /// At -3,600 the clock stands an hour before the payment, and the wait shown is twelve hours,
    /// not thirteen. 3 * 86,400 is three days later, past the wait, so no countdown is checked and
    /// shown is null.
    /// </summary>
    [Theory]
    [InlineData(-3_600, "12:00:00", false)]
    [InlineData(3 * 86_400, null, true)]
    public void A_clock_moved_back_shows_the_full_wait_and_one_moved_forward_opens_the_farm_without_losing_the_payment(
        int secondsFromPayment, string? shown, bool isOpen)
    {
        var game = StartWithPotatoForSale(100_000);
        var paidAt = PayForPotato(game);
        // Kept from before the restart for the Math.Min below: with the clock moved back the
        // smaller value is the present, with it moved forward it is this payment, unchanged.
        long payment = game.Save.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME);

        var (restarted, popup) = ReopenAt(game, paidAt + TimeSpan.FromSeconds(secondsFromPayment));
        Assert.Equal(isOpen, popup.isActiveOpenButton);
        Assert.Equal(isOpen, popup.openText!.Owner.ActiveSelf);
        if (shown != null)
        {
            Assert.Equal(shown, popup.Countdown());
        }

        // The build is still paid for; a payment ahead of the clock starts from now.
        Assert.Equal(Math.Min(payment, restarted.Hub.getCurrentTime()), restarted.Save.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME), tolerance: 1000);
        Assert.Equal(BigInteger.Zero, restarted.Hub.coinCount);
        Assert.False(popup.buyPanel!.ActiveSelf);
    }

    [Fact]
    public void A_farm_paid_with_the_clock_ten_years_ahead_waits_its_twelve_hours_from_the_clock_set_right()
    {
        var game = StartWithPotatoForSale(100_000);
        var rightNow = game.Host.Clock.LocalNow;
        game.Host.Clock.LocalNow = rightNow.AddYears(10);
        PayForPotato(game);

        var (restarted, popup) = ReopenAt(game, rightNow);
        Assert.Equal("12:00:00", popup.Countdown());

        // Restarts from the game reopened above, so it relies on the corrected start having been
        // saved there; a start still ten years ahead would leave the farm closed.
        var (later, again) = ReopenAt(restarted, rightNow + _potatoBuild + TimeSpan.FromSeconds(1));
        Assert.True(again.isActiveOpenButton);
        later.Press(again, "buyButton");
        Assert.Equal(1, later.Save.getFarmLevel(GameData.FARM_ID.potato));
    }
}
