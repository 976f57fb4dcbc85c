using Quillmoor.Data;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Rendering;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Platform;
using Quillmoor.Tests.Story;
using Quillmoor.Tests.UI;
using Quillmoor.UI.Share;

namespace Quillmoor.Tests.Share;

public class FarmPhotoTests
{
    private static BoardGame farmWith(int cropCount) => BoardGame.startPrepared(prepared =>
    {
        for (int index = 0; index < cropCount; index++)
        {
            prepared.storeCrop(index % 4, index / 4, 1 + (index % 5));
        }
    });

    /// <summary>The share button pressed where it is drawn, and the photo waited for until it has landed.</summary>
    private static SharePopupManager openPhoto(BoardGame game)
    {
        var button = game.main().mainUILockList.Single(info => info.mainUILock == GameData.MAIN_UI_LOCK.SHARE).buttonObj!;
        game.tap(button.Owner);
        var photo = game.hub.popupUIList.OfType<SharePopupManager>().Single();
        Assert.False(photo.isActiveSharePopup);
        Assert.False(photo.bottomPanel!.ActiveSelf);
        for (int frame = 0; frame < 120 && !photo.isActiveSharePopup; frame++)
        {
            game.host.Frame();
        }

        Assert.True(photo.isActiveSharePopup);
        Assert.True(photo.bottomPanel.ActiveSelf && photo.closeButton!.ActiveSelf);
        return photo;
    }

    /// <summary>The pictures the photo draws over the board.</summary>
    private static string[] drawnOnPhoto(BoardGame game)
    {
        game.host.Frame();
        return [.. game.host.RenderList.ItemsOf(RenderSpace.Interface).ToArray()
            .Where(item => item.sortingOrder > Content.MainLayout.popupDepth && item.imageName != null)
            .Select(item => item.imageName!)];
    }

    [Fact]
    public void With_no_crop_on_the_board_the_photo_shows_the_farm_and_the_farmer_only()
    {
        var game = farmWith(0);
        var photo = openPhoto(game);

        var drawn = drawnOnPhoto(game);
        Assert.Contains("ui_photo_bg_carrot", drawn);
        Assert.Single(drawn, name => name.StartsWith("character_rabbit_photo_", StringComparison.Ordinal));
        Assert.DoesNotContain(drawn, name => name.StartsWith("crop_", StringComparison.Ordinal));
        Assert.Empty(photo.shownCropList);
    }

    [Fact]
    public void With_nine_crops_the_photo_shows_six_of_them_each_on_a_spot_of_its_own_and_a_retry_stages_it_again()
    {
        var game = farmWith(9);
        var board = game.controller.getCropList().Select(crop => crop.cropID).ToList();
        var photo = openPhoto(game);

        assertSixOfTheBoard(game, photo, board);
        var drawn = drawnOnPhoto(game);
        Assert.Equal(6, drawn.Count(name => name.StartsWith("crop_", StringComparison.Ordinal)));
        Assert.Equal(6, drawn.Count(name => name == Content.ShareTemplates.shadowImage));

        game.tap(photo.bottomPanel!.Find("retryButton")!);
        Assert.False(photo.isActiveSharePopup);
        game.back();
        Assert.Contains(photo, game.hub.popupUIList);
        for (int frame = 0; frame < 120 && !photo.isActiveSharePopup; frame++)
        {
            game.host.Frame();
        }

        assertSixOfTheBoard(game, photo, board);
        game.tap(photo.closeButton!);
        Assert.DoesNotContain(photo, game.hub.popupUIList);
    }

    private static void assertSixOfTheBoard(BoardGame game, SharePopupManager photo, List<GameData.CROP_ID> board)
    {
        Assert.Equal(6, photo.shownCropList.Count);
        var left = new List<GameData.CROP_ID>(board);
        Assert.All(photo.shownCropList, cropID => Assert.True(left.Remove(cropID), cropID + " is not on the board"));
        var spots = photo.cropObjList.Where(info => info.crop!.Owner.ActiveSelf).Select(info => info.crop!.Owner.LocalPosition).ToArray();
        Assert.Equal(6, spots.Distinct().Count());
        Assert.All(spots, spot => Assert.Contains(photo.sharePositionList, info => info.position == spot));
    }

    [Fact]
    public void Share_pressed_twice_in_a_frame_or_while_the_picture_is_read_writes_one_file_and_says_where()
    {
        var game = farmWith(3);
        var photo = openPhoto(game);
        var capture = RecordingScreenCapture.attach();
        var pictures = RecordingDesktopServices.attach();
        var shareButton = photo.bottomPanel!.Find("shareButton")!;

        // no player reaches one button twice in one frame: the handler is called twice, as a doubled click would
        photo.onSelectShareButton();
        photo.onSelectShareButton();
        game.host.Frames(2);
        Assert.Single(capture.asked);
        Assert.Equal(ScreenRect.centred(game.host.Width, game.host.Height, SharePopupManager.pictureWidth, SharePopupManager.pictureHeight, SharePopupManager.pictureRaise), capture.asked[0]);
        var written = Assert.Single(pictures.pictures);
        Assert.Equal(RecordingScreenCapture.picture, written.Value);
        Assert.Equal(["Quillmoor\n\nPicture saved to:\n" + RecordingDesktopServices.folder + "/\n" + written.Key], game.messageBoxes());
        game.tapMessageOk();

        // a double tap while the screen is still being read
        capture.answersLater = true;
        capture.asked.Clear();
        var point = new System.Numerics.Vector2(shareButton.WorldPosition.X, shareButton.WorldPosition.Y);
        var screen = game.host.Game.InterfaceCamera.ToScreen(point);
        for (int tap = 0; tap < 2; tap++)
        {
            game.host.Queue(PointerEventKind.Press, screen.X, screen.Y).Queue(PointerEventKind.Release, screen.X, screen.Y);
        }

        game.host.Frames(6);
        Assert.True(photo.isProcessing);
        game.back();
        Assert.Contains(photo, game.hub.popupUIList);
        capture.answer();
        game.host.Frames(2);
        Assert.Single(capture.asked);
        Assert.False(photo.isProcessing);
        Assert.Single(game.messageBoxes());
    }
}
