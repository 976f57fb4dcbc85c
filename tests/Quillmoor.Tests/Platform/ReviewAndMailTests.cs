using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;

namespace Quillmoor.Tests.Platform;

public class ReviewAndMailTests
{
    [Theory]
    [InlineData(StoreAddresses.quillmoorPackage, "https://quillmoor.example/store/quillmoor")]
    [InlineData(StoreAddresses.corvellePackage, "https://quillmoor.example/store/corvelle")]
    public void Each_package_opens_its_own_store_page(string packageName, string page)
    {
        BoardGame.startPrepared();
        var desktop = RecordingDesktopServices.attach();

        ConnectManager.getInstance().moveReviewPage(packageName);

        Assert.Equal([page], desktop.openedUrls);
    }

    [Theory]
    [InlineData("https://elsewhere.example/")]
    [InlineData("com.brackwyn.Quillmoor; xdg-open /etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void A_text_that_is_not_one_of_our_packages_opens_nothing(string packageName)
    {
        var game = BoardGame.startPrepared();
        var desktop = RecordingDesktopServices.attach();

        ConnectManager.getInstance().moveReviewPage(packageName);

        Assert.Empty(desktop.openedUrls);
        Assert.Empty(game.messageBoxes());
    }

    [Fact]
    public void The_mail_button_opens_the_support_address_through_the_services_the_game_was_started_with()
    {
        var desktop = new RecordingDesktopServices();
        var host = new HeadlessHost(services => new QuillmoorGame(services, desktop), new HeadlessOptions { Art = new BoardArt(), MissingResources = LaterResources.check });
        host.Frame();

        ConnectManager.getInstance().sendEMail();

        Assert.Equal([StoreAddresses.supportMail], desktop.openedUrls);
    }

    [Fact]
    public void A_page_the_computer_cannot_open_is_shown_to_the_player_instead()
    {
        var game = BoardGame.startPrepared();
        RecordingDesktopServices.attach().opens = false;

        ConnectManager.getInstance().moveReviewPage(StoreAddresses.corvellePackage);

        Assert.Equal(["Could not open the page:\nhttps://quillmoor.example/store/corvelle"], game.messageBoxes());
    }

    [Fact]
    public void A_translated_message_box_speaks_the_language_it_is_given_and_a_reserved_kind_shows_nothing()
    {
        var game = BoardGame.startPrepared();
        ConnectManager.getInstance().showMessageBoxWithType(NativeManager.TRANSLATE_MESSAGE_TYPE.SAVE_FAILED);
        ConnectManager.getInstance().showMessageBox("plain text");
        game.native().showMessageBoxWithType("0", "6");
        game.native().showMessageBoxWithType("1", "4");
        game.native().showMessageBoxWithType("1", "-7");

        Assert.Equal(["Save Failed", "plain text", "저장 완료"], game.messageBoxes());
        Assert.Contains("Save Failed", game.shownTexts());
    }
}
