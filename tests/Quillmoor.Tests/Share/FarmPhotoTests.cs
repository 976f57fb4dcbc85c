/*
 * Opens the share photo from the main screen and checks how it is staged, which crops it shows and
 * how its picture is written to disk. The photo goes through a staging phase in which
 * isActiveSharePopup is false, its buttons are hidden and the back key is ignored, so the tests
 * run frames until it has landed before they touch it. The last test swaps in recorders for the
 * screen capture and the desktop services, which show how many pictures were asked for and
 * written.
 */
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
    /// <summary>
    /// Fills the board in rows of four before the game starts, with the last argument running from
    /// 1 to 5 and round again. Index 5 gives (1, 1, 1) and index 8 gives (0, 2, 4), so nine crops
    /// hold 1 to 4 twice and 5 once.
    /// </summary>
    private static BoardGame FarmWith(int cropCount) => BoardGame.StartPrepared(prepared =>
    {
        for (int index = 0; index < cropCount; index++)
        {
            prepared.StoreCrop(index % 4, index / 4, 1 + (index % 5));
        }
    });

    /// <summary>The share button pressed where it is drawn, and the photo waited for until it has landed.</summary>
    private static SharePopupManager OpenPhoto(BoardGame game)
    {
        var button = game.MainScreen().mainUILockList.Single(info => info.mainUILock == GameData.MAIN_UI_LOCK.SHARE).buttonObj!;
        game.Tap(button.Owner);
        var photo = game.Hub.popupUIList.OfType<SharePopupManager>().Single();
        Assert.False(photo.isActiveSharePopup);
        Assert.False(photo.bottomPanel!.ActiveSelf);
        // Bounded, so a photo that never lands fails the assertion below instead of hanging the
        // run.
        for (int frame = 0; frame < 120 && !photo.isActiveSharePopup; frame++)
        {
            game.Host.Frame();
        }

        Assert.True(photo.isActiveSharePopup);
        Assert.True(photo.bottomPanel.ActiveSelf && photo.closeButton!.ActiveSelf);
        return photo;
    }

    /// <summary>The pictures the photo draws over the board.</summary>
    private static string[] DrawnOnPhoto(BoardGame game)
    {
        // The render list belongs to the last frame drawn, so one more is run to bring in the
        // latest change.
        game.Host.Frame();
        return [.. game.Host.RenderList.ItemsOf(RenderSpace.Interface).ToArray()
            .Where(item => item.SortingOrder > Content.MainLayout.popupDepth && item.ImageName != null)
            .Select(item => item.ImageName!)];
    }

    [Fact]
    public void With_no_crop_on_the_board_the_photo_shows_the_farm_and_the_farmer_only()
    {
        var game = FarmWith(0);
        var photo = OpenPhoto(game);

        var drawn = DrawnOnPhoto(game);
        Assert.Contains("ui_photo_bg_carrot", drawn);
        Assert.Single(drawn, name => name.StartsWith("character_rabbit_photo_", StringComparison.Ordinal));
        Assert.DoesNotContain(drawn, name => name.StartsWith("crop_", StringComparison.Ordinal));
        Assert.Empty(photo.shownCropList);
    }

    [Fact]
    public void With_nine_crops_the_photo_shows_six_of_them_each_on_a_spot_of_its_own_and_a_retry_stages_it_again()
    {
        var game = FarmWith(9);
        // Read before the photo opens, as a fixed record of what it may choose from.
        var board = game.Controller.getCropList().Select(crop => crop.cropID).ToList();
        var photo = OpenPhoto(game);

        AssertSixOfTheBoard(game, photo, board);
        var drawn = DrawnOnPhoto(game);
        Assert.Equal(6, drawn.Count(name => name.StartsWith("crop_", StringComparison.Ordinal)));
        Assert.Equal(6, drawn.Count(name => name == Content.ShareTemplates.shadowImage));

        game.Tap(photo.bottomPanel!.Find("retryButton")!);
        // Retry puts the photo back into staging, where the back key must leave it open.
        Assert.False(photo.isActiveSharePopup);
        game.Back();
        Assert.Contains(photo, game.Hub.popupUIList);
        for (int frame = 0; frame < 120 && !photo.isActiveSharePopup; frame++)
        {
            game.Host.Frame();
        }

        AssertSixOfTheBoard(game, photo, board);
        game.Tap(photo.closeButton!);
        Assert.DoesNotContain(photo, game.Hub.popupUIList);
    }

    private static void AssertSixOfTheBoard(BoardGame game, SharePopupManager photo, List<GameData.CROP_ID> board)
    {
        Assert.Equal(6, photo.shownCropList.Count);
        // Works as a tally: each crop shown strikes one entry off the copy, so a kind that stands
        // on the board once cannot appear twice in the photo. A copy is used because the caller
        // checks the same list again after the retry.
        var left = new List<GameData.CROP_ID>(board);
        Assert.All(photo.shownCropList, cropID => Assert.True(left.Remove(cropID), cropID + " is not on the board"));
        // Inactive objects are left out, since they keep a position without being shown; counting
        // them would upset the check for six different spots.
        var spots = photo.cropObjList.Where(info => info.crop!.Owner.ActiveSelf).Select(info => info.crop!.Owner.LocalPosition).ToArray();
        Assert.Equal(6, spots.Distinct().Count());
        Assert.All(spots, spot => Assert.Contains(photo.sharePositionList, info => info.position == spot));
    }

    [Fact]
    public void Share_pressed_twice_in_a_frame_or_while_the_picture_is_read_writes_one_file_and_says_where()
    {
        var game = FarmWith(3);
        var photo = OpenPhoto(game);
        var capture = RecordingScreenCapture.Attach();
        var pictures = RecordingDesktopServices.Attach();
        var shareButton = photo.bottomPanel!.Find("shareButton")!;

        // no player reaches one button twice in one frame: the handler is called twice, as a doubled click would
        photo.onSelectShareButton();
        photo.onSelectShareButton();
        game.Host.Frames(2);
        // The second call came while the first picture was still under way and must not have asked
        // for another.
        Assert.Single(capture.Asked);
        Assert.Equal(ScreenRect.centred(game.Host.Width, game.Host.Height, SharePopupManager.pictureWidth, SharePopupManager.pictureHeight, SharePopupManager.pictureRaise), capture.Asked[0]);
        var written = Assert.Single(pictures.Pictures);
        Assert.Equal(RecordingScreenCapture.Picture, written.Value);
        Assert.Equal(["Quillmoor\n\nPicture saved to:\n" + RecordingDesktopServices.Folder + "/\n" + written.Key], game.MessageBoxes());
        game.TapMessageOk();

        // a double tap while the screen is still being read
        capture.AnswersLater = true;
        // The log is emptied so that the count at the end covers the double tap alone, and the
        // answer is held back so that the picture stays in progress until Answer is called.
        capture.Asked.Clear();
        var point = new System.Numerics.Vector2(shareButton.WorldPosition.X, shareButton.WorldPosition.Y);
        // Queued pointer events take screen coordinates, while the button's position is in
        // interface space.
        var screen = game.Host.Game.InterfaceCamera.ToScreen(point);
        for (int tap = 0; tap < 2; tap++)
        {
            // Both taps are queued before any frame runs, so the second arrives while the first
            // one's picture is still being read.
            game.Host.Queue(PointerEventKind.Press, screen.X, screen.Y).Queue(PointerEventKind.Release, screen.X, screen.Y);
        }

        game.Host.Frames(6);
        Assert.True(photo.isProcessing);
        // The back key is refused while a picture is in progress, so the photo is still there to
        // receive the answer.
        game.Back();
        Assert.Contains(photo, game.Hub.popupUIList);
        capture.Answer();
        game.Host.Frames(2);
        Assert.Single(capture.Asked);
        Assert.False(photo.isProcessing);
        Assert.Single(game.MessageBoxes());
    }
}
