using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI.Purchase;

namespace Quillmoor.Tests.Boxes;

public class FarmPurchaseTests
{
    private static readonly TimeSpan potatoBuild = TimeSpan.FromHours(12);

    /// <summary>The potato farm on sale (carrot farm at level 7) with the purse given.</summary>
    private static BoardGame startWithPotatoForSale(long coins) =>
        BoardGame.startPrepared(prepared =>
        {
            prepared.save.setFarmLevel(GameData.FARM_ID.carrot, 7, false);
            prepared.hub.coinCount = coins;
            prepared.save.updateCoinCount(false);
        });

    private static BuyFarmPopupManager tapNextFarm(BoardGame game)
    {
        game.tap(MainLayout.farmRightArrow);
        return Assert.IsType<BuyFarmPopupManager>(game.hub.popupUIList.Last());
    }

    /// <summary>Pays for the potato farm and answers the moment of payment.</summary>
    private static DateTime payForPotato(BoardGame game)
    {
        var popup = tapNextFarm(game);
        Assert.True(popup.isActiveBuyButton);
        game.press(popup, "buyButton");
        return game.host.Clock.LocalNow;
    }

    /// <summary>The game started again with its clock at the given moment, the popup opened and its countdown running.</summary>
    private static (BoardGame game, BuyFarmPopupManager popup) reopenAt(BoardGame game, DateTime moment)
    {
        var restarted = game.restart();
        restarted.host.Clock.LocalNow = moment;
        var popup = tapNextFarm(restarted);
        restarted.settle(0.2f);
        return (restarted, popup);
    }

    [Fact]
    public void Paying_starts_the_build_at_once_and_a_double_click_pays_once()
    {
        var game = startWithPotatoForSale(250_000);
        var popup = tapNextFarm(game);
        long before = game.hub.getCurrentTime();
        game.pressTwice(popup, "buyButton");

        Assert.Equal(new BigInteger(150_000), game.hub.coinCount);
        Assert.InRange(game.save.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME), before, game.hub.getCurrentTime());
        Assert.Equal("12:00:00", popup.countdown());
        Assert.False(popup.buyPanel!.ActiveSelf);
        Assert.True(popup.timeTextPanel!.ActiveSelf);
        Assert.False(popup.isActiveOpenButton);
        Assert.True(popup.buyButton!.Locked);
        Assert.Equal(0, game.save.getFarmLevel(GameData.FARM_ID.potato));
    }

    [Fact]
    public void Too_few_coins_leave_the_button_off_and_nothing_is_paid()
    {
        var game = startWithPotatoForSale(99_999);
        var popup = tapNextFarm(game);
        Assert.True(popup.buyButton!.Locked);
        game.press(popup, "buyButton");

        Assert.Equal(new BigInteger(99_999), game.hub.coinCount);
        Assert.Equal(0, game.save.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME));
    }

    [Fact]
    public void After_a_restart_the_countdown_runs_from_the_payment_and_at_twelve_hours_the_farm_opens_and_is_shown()
    {
        var game = startWithPotatoForSale(100_000);
        var paidAt = payForPotato(game);

        var (restarted, popup) = reopenAt(game, paidAt + potatoBuild - TimeSpan.FromSeconds(2));
        Assert.Equal("00:00:02", popup.countdown());
        Assert.False(popup.isActiveOpenButton);
        Assert.False(popup.openText!.Owner.ActiveSelf);

        restarted.settle(2f);
        Assert.True(popup.isActiveOpenButton);
        Assert.True(popup.openText.Owner.ActiveSelf);
        Assert.False(popup.timeTextPanel!.ActiveSelf);
        Assert.False(popup.buyButton!.Locked);

        restarted.press(popup, "buyButton");
        Assert.Equal(GameData.FARM_ID.potato, restarted.hub.playerInfo.farmID);
        Assert.Equal(1, restarted.save.getFarmLevel(GameData.FARM_ID.potato));
        Assert.Equal(0, restarted.save.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME));
        Assert.Equal(4, restarted.hub.farmDataDic[GameData.FARM_ID.potato].cellCount);
        Assert.True(restarted.hub.farmDataDic[GameData.FARM_ID.potato].isNew);
        Assert.True(restarted.cell(3, 0).isActive);
        Assert.DoesNotContain(popup, restarted.hub.popupUIList);

        var again = restarted.restart();
        Assert.Equal(1, again.save.getFarmLevel(GameData.FARM_ID.potato));
        Assert.True(again.save.getFarmIsNew(GameData.FARM_ID.potato));
    }

    [Theory]
    [InlineData(-3_600, "12:00:00", false)]
    [InlineData(3 * 86_400, null, true)]
    public void A_clock_moved_back_shows_the_full_wait_and_one_moved_forward_opens_the_farm_without_losing_the_payment(
        int secondsFromPayment, string? shown, bool isOpen)
    {
        var game = startWithPotatoForSale(100_000);
        var paidAt = payForPotato(game);
        long payment = game.save.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME);

        var (restarted, popup) = reopenAt(game, paidAt + TimeSpan.FromSeconds(secondsFromPayment));
        Assert.Equal(isOpen, popup.isActiveOpenButton);
        Assert.Equal(isOpen, popup.openText!.Owner.ActiveSelf);
        if (shown != null)
        {
            Assert.Equal(shown, popup.countdown());
        }

        // The build is still paid for; a payment ahead of the clock starts from now.
        Assert.Equal(Math.Min(payment, restarted.hub.getCurrentTime()), restarted.save.getConnectTime(GameData.CONNECT_TIME_ID.FARM_TIME), tolerance: 1000);
        Assert.Equal(BigInteger.Zero, restarted.hub.coinCount);
        Assert.False(popup.buyPanel!.ActiveSelf);
    }

    [Fact]
    public void A_farm_paid_with_the_clock_ten_years_ahead_waits_its_twelve_hours_from_the_clock_set_right()
    {
        var game = startWithPotatoForSale(100_000);
        var rightNow = game.host.Clock.LocalNow;
        game.host.Clock.LocalNow = rightNow.AddYears(10);
        payForPotato(game);

        var (restarted, popup) = reopenAt(game, rightNow);
        Assert.Equal("12:00:00", popup.countdown());

        var (later, again) = reopenAt(restarted, rightNow + potatoBuild + TimeSpan.FromSeconds(1));
        Assert.True(again.isActiveOpenButton);
        later.press(again, "buyButton");
        Assert.Equal(1, later.save.getFarmLevel(GameData.FARM_ID.potato));
    }
}
