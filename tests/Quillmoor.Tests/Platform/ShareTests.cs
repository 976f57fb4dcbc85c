using Quillmoor.Desktop.Platform;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Platform;
using Quillmoor.Tests.Desktop;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;

namespace Quillmoor.Tests.Platform;

public class ShareTests
{
    private static readonly byte[] _firstPicture = [0x89, (byte)'P', (byte)'N', (byte)'G', 1];
    private static readonly byte[] _secondPicture = [0x89, (byte)'P', (byte)'N', (byte)'G', 2];

    [Fact]
    public void Two_shares_in_the_same_second_write_one_file_with_the_later_picture_and_say_where()
    {
        using var folder = new TempFolder();
        var pictures = Path.Combine(folder.Path, "Quillmoor");
        var game = BoardGame.StartPrepared();
        ConnectManager.getInstance().desktopServices = new DesktopServices(pictures, new UrlLauncher(new RecordingLog(), _ => false), new RecordingLog());
        var connect = ConnectManager.getInstance();

        connect.shareImage(_firstPicture, "Quillmoor");
        connect.shareImage(_secondPicture, "Quillmoor");

        var written = Assert.Single(Directory.GetFiles(pictures));
        Assert.Equal(ConnectManager.shareFileName(game.Host.Clock.LocalNow), Path.GetFileName(written));
        Assert.Equal(_secondPicture, File.ReadAllBytes(written));
        Assert.All(game.MessageBoxes(), text => Assert.Equal("Quillmoor\n\nPicture saved to:\n" + pictures + "/\n" + Path.GetFileName(written), text));
        Assert.Equal(2, game.MessageBoxes().Length);
    }

    [Fact]
    public void The_file_is_named_by_the_local_time_to_the_second()
    {
        Assert.Equal("2026-01-01-090005.png", ConnectManager.shareFileName(new DateTime(2026, 1, 1, 9, 0, 5, 999)));
        Assert.Equal("2026-12-31-235959.png", ConnectManager.shareFileName(new DateTime(2026, 12, 31, 23, 59, 59)));
    }

    [Fact]
    public void A_picture_that_cannot_be_kept_is_reported_and_the_box_closes_with_its_ok()
    {
        var game = BoardGame.StartPrepared();
        ConnectManager.getInstance().desktopServices = null;

        ConnectManager.getInstance().shareImage(_firstPicture, "");
        game.Host.Frame();
        Assert.Equal(["The picture could not be saved."], game.MessageBoxes());

        game.TapMessageOk();
        Assert.Empty(game.OpenPopups());
    }

    [Theory]
    [InlineData("../escape.png")]
    [InlineData("sub/inner.png")]
    [InlineData("picture.sh")]
    [InlineData(".png")]
    public void Only_a_plain_png_name_is_written(string fileName)
    {
        using var folder = new TempFolder();
        var pictures = Path.Combine(folder.Path, "Quillmoor");
        var services = new DesktopServices(pictures, new UrlLauncher(new RecordingLog(), _ => false), new RecordingLog());

        Assert.Null(services.writePicture(fileName, _firstPicture));
        Assert.Empty(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
    }
}
