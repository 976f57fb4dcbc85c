/*
 * Tests the ways out of the game to a store page or the support mail, and the message boxes shown
 * in their place. Requests go through ConnectManager, addresses come from StoreAddresses, and
 * RecordingDesktopServices notes what would have been opened. Most tests start a board game first,
 * then attach the recorder, then configure addresses. A request with no configured address opens
 * nothing, and one that fails to open is shown to the player as text.
 */
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;

namespace Quillmoor.Tests.Platform;

public class ReviewAndMailTests
{
    /// <summary>The store pages a build sold in a store is configured with.</summary>
    internal static void ConfigureStorePages()
    {
        StoreAddresses.getInstance().configureReviewPage(StoreAddresses.quillmoorPackage, "https://store.example/quillmoor");
        StoreAddresses.getInstance().configureReviewPage(StoreAddresses.corvellePackage, "https://store.example/corvelle");
    }

    [Theory]
    [InlineData(StoreAddresses.quillmoorPackage, "https://store.example/quillmoor")]
    [InlineData(StoreAddresses.corvellePackage, "https://store.example/corvelle")]
    public void Each_package_opens_its_own_store_page_where_one_is_configured(string packageName, string page)
    {
        // The game itself is not used again, but it has to be started for the shared
        // ConnectManager that the recorder is attached to.
        BoardGame.StartPrepared();
        var desktop = RecordingDesktopServices.Attach();

        // The same request is made before and after the pages are configured. The final list holds
        // one page, so the early request was not kept back and opened later.
        ConnectManager.getInstance().moveReviewPage(packageName);
        Assert.Empty(desktop.OpenedUrls);

        ConfigureStorePages();
        ConnectManager.getInstance().moveReviewPage(packageName);
        Assert.Equal([page], desktop.OpenedUrls);
    }

    [Fact]
    public void Without_a_store_page_a_due_review_request_is_not_shown_and_its_switch_is_kept()
    {
        var game = BoardGame.StartPrepared(prepared =>
        {
            // Two equal crops are placed side by side and then dragged together, the move that
            // would make the review request due.
            prepared.StoreCrop(0, 0, 7);
            prepared.StoreCrop(1, 0, 7);
        });

        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();

        Assert.Empty(game.Hub.popupUIList.OfType<Quillmoor.UI.ReviewPopupManager>());
        // The switch must still be on: a request that could not be shown does not count as used
        // up.
        Assert.True(game.Save.getOnOff(Quillmoor.Data.GameData.ONOFF_ID.IS_SHOW_REVIEW));
    }

    [Theory]
    [InlineData("https://elsewhere.example/")]
    [InlineData("com.brackwyn.Quillmoor; xdg-open /etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void A_text_that_is_not_one_of_our_packages_opens_nothing(string packageName)
    {
        var game = BoardGame.StartPrepared();
        var desktop = RecordingDesktopServices.Attach();
        ConfigureStorePages();
        // Even an address configured under this very name must not open. What counts is that the
        // name is one of the known packages, not that an address was given for it.
        StoreAddresses.getInstance().configureReviewPage(packageName, "https://store.example/other");

        ConnectManager.getInstance().moveReviewPage(packageName);

        Assert.Empty(desktop.OpenedUrls);
        // The refusal is silent, unlike a known page that fails to open, which brings up a message
        // box.
        Assert.Empty(game.MessageBoxes());
    }

    [Fact]
    public void The_mail_button_opens_the_support_address_through_the_services_the_game_was_started_with()
    {
        // The recorder is passed to the game's constructor and not attached afterwards, so the
        // test also covers the path from there to ConnectManager.
        var desktop = new RecordingDesktopServices();
        var host = new HeadlessHost(services => new QuillmoorGame(services, desktop), new HeadlessOptions { Art = new BoardArt(), MissingResources = LaterResources.Check });
        host.Frame();
        StoreAddresses.getInstance().configureSupportMail("mailto:help@store.example");

        ConnectManager.getInstance().sendEMail();

        Assert.Equal(["mailto:help@store.example"], desktop.OpenedUrls);
    }

    [Fact]
    public void A_build_with_no_support_address_says_so_and_opens_nothing()
    {
        var game = BoardGame.StartPrepared();
        var desktop = RecordingDesktopServices.Attach();

        ConnectManager.getInstance().sendEMail();

        Assert.Empty(desktop.OpenedUrls);
        // No support address is configured in this test, so the player gets an explanation in
        // place of a mail window.
        Assert.Equal(["This copy of the game has no support address."], game.MessageBoxes());
    }

    [Fact]
    public void A_page_the_computer_cannot_open_is_shown_to_the_player_instead()
    {
        var game = BoardGame.StartPrepared();
        // The recorder still notes the address but reports failure, which is what makes the game
        // show the address in a message box.
        RecordingDesktopServices.Attach().Opens = false;
        ConfigureStorePages();

        ConnectManager.getInstance().moveReviewPage(StoreAddresses.corvellePackage);

        Assert.Equal(["Could not open the page:\nhttps://store.example/corvelle"], game.MessageBoxes());
    }

    [Fact]
    public void A_translated_message_box_speaks_the_language_it_is_given_and_a_reserved_kind_shows_nothing()
    {
        var game = BoardGame.StartPrepared();
        ConnectManager.getInstance().showMessageBoxWithType(NativeManager.TRANSLATE_MESSAGE_TYPE.SAVE_FAILED);
        ConnectManager.getInstance().showMessageBox("plain text");
        // These three calls go straight to the native layer with language and kind as number
        // texts. Together they add just one box, so the five requests of this test end in three
        // boxes, listed oldest first.
        game.Native().showMessageBoxWithType("0", "6");
        game.Native().showMessageBoxWithType("1", "4");
        game.Native().showMessageBoxWithType("1", "-7");

        Assert.Equal(["Save Failed", "plain text", "저장 완료"], game.MessageBoxes());
        Assert.Contains("Save Failed", game.ShownTexts());
    }
}
