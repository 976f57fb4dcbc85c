/*
 * Covers the card shown for a newly reached crop and the story scenes, including how both share
 * their picture. In the full path a drag merges two crops, the card opens and holds the board
 * locked, and closing it opens the farm's scene, which is then marked as seen in the save. The
 * other scene tests build the popup from its prefab and call initEventScene themselves. Sharing is
 * watched through recorders for the screen capture and the desktop, which are attached before the
 * share button is pressed.
 */
using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Scenery;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Platform;
using Quillmoor.Tests.UI;
using Quillmoor.Text;
using Quillmoor.UI;

namespace Quillmoor.Tests.Story;

public sealed class NewCropAndEventSceneTests
{
    /// <summary>Four carrots of level 24, in two pairs to merge, on a game with the real new-crop card.</summary>
    private static BoardGame FourOfLevel24() => BoardGame.StartPrepared(
        game =>
        {
            game.StoreCrop(0, 0, 24);
            game.StoreCrop(1, 0, 24);
            game.StoreCrop(0, 1, 24);
            game.StoreCrop(1, 1, 24);
        },
        withNewCropCard: true);

    /// <summary>
    /// The controller keeps this one card while it is hidden too, so tests ask isShown whether it
    /// is open. The game has to be started with withNewCropCard, as FourOfLevel24 does.
    /// </summary>
    private static NewCropPopupManager Card(BoardGame game) =>
        (NewCropPopupManager)game.Controller.newCropPopup!;

    /// <summary>
    /// Gives null when no such popup is open and throws when there are two, so a scene opened twice
    /// fails the test here.
    /// </summary>
    private static T? Shown<T>(BoardGame game) => game.Hub.popupUIList.OfType<T>().SingleOrDefault();

    /// <summary>
    /// Goes back one popup at a time. Eight tries are the limit, so a popup that refuses to close
    /// fails the assertion instead of hanging the test.
    /// </summary>
    private static void CloseAll(BoardGame game)
    {
        for (int tries = 0; tries < 8 && game.Hub.popupUIList.Count > 0; tries++)
        {
            game.Host.Back().Frame();
        }

        Assert.Empty(game.Hub.popupUIList);
    }

    [Fact]
    public void The_first_merge_into_a_new_crop_shows_its_card_and_its_close_goes_on_to_the_farm_s_level_25_scene_once()
    {
        var game = FourOfLevel24();
        var level25 = game.Crop(25);

        // Two crops of level 24 become one of level 25, which also lifts the farm's level to 25.
        // The pair in row 1 is left for the second merge.
        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();

        var newCrop = Card(game);
        Assert.True(newCrop.isShown);
        Assert.Same(newCrop, game.Hub.popupUIList[0]);
        Assert.Equal((GameData.FARM_ID.carrot, level25), (newCrop.farmID, newCrop.cropID));
        Assert.Equal(LanguageManager.getInstance().getCropText(level25.ToString(), LanguageManager.CROP_TEXT_TYPE.NAME), newCrop.nameLabel!.Text);
        // The comparison above would also hold if the text lookup gave an empty name, so that case
        // is ruled out here.
        Assert.NotEqual("", newCrop.nameLabel.Text);
        Assert.Equal(("ui_share_text_en", "ui_button_share_text_en", "deco_share_carrot"),
            (newCrop.titleText!.ImageName, newCrop.shareButtonText!.ImageName, newCrop.bgDeco!.ImageName));
        Assert.Equal(1, game.Host.Audio.TimesPlayed(NewCropPopupManager.soundNewCrop));
        Assert.Equal(25, game.Save.getFarmLevel(GameData.FARM_ID.carrot));
        // The step waits for the card: the board stays locked and the story has not opened yet.
        Assert.Contains(GameData.TOUCH_LOCK_TYPE.PLAY_ANIMATION, game.Hub.touchLockList);
        Assert.Null(Shown<EventSceneManager>(game));

        // One back closes the card, and within the same frame the touch locks are gone and the
        // scene stands open.
        game.Host.Back().Frame();

        Assert.False(newCrop.isShown);
        Assert.DoesNotContain(newCrop, game.Hub.popupUIList);
        Assert.Empty(game.Hub.touchLockList);
        var scene = Assert.IsType<EventSceneManager>(Shown<EventSceneManager>(game));
        Assert.Equal(GameData.EVENT_SCENE_ID.carrot_crop25, scene.eventSceneID);
        Assert.Equal("ui_eventscene_carrot_crop25", scene.texture!.ImageName);
        Assert.Equal("ui_eventscene_title_crop25_en", scene.titleSprite!.ImageName);
        Assert.True(scene.titleBg!.ActiveSelf);
        Assert.False(scene.descriptionSprite!.Owner.ActiveSelf);
        // The scene is marked as seen while it is still open, not when it closes.
        Assert.True(game.Save.getEventScene(GameData.EVENT_SCENE_ID.carrot_crop25));

        // A second level 25 on the same farm: neither the card nor the scene again, and the board is free at once.
        CloseAll(game);
        // The second pair makes another level 25, but the farm has already reached that level and
        // the scene is marked, so nothing may open or lock the board.
        game.Drag(BoardGame.CropPoint(0, 1), BoardGame.CropPoint(1, 1)).Settle();
        Assert.False(newCrop.isShown);
        Assert.Empty(game.Hub.popupUIList);
        Assert.Empty(game.Hub.touchLockList);
        // Reading the mark after a restart proves that it was stored and not just held in memory.
        Assert.True(game.Restart().Save.getEventScene(GameData.EVENT_SCENE_ID.carrot_crop25));
    }

    [Fact]
    public void The_card_s_share_hides_its_buttons_refuses_to_close_and_keeps_the_centred_picture()
    {
        var game = FourOfLevel24();
        var pictures = RecordingDesktopServices.Attach();
        var capture = RecordingScreenCapture.Attach();
        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();
        var newCrop = Card(game);
        var buttons = newCrop.share!.shareUI!;

        game.Press(newCrop, "shareButton");
        // The buttons disappear at the press, before the capture, so they do not end up in the
        // picture. They come back after it.
        Assert.False(buttons.ActiveSelf);
        Assert.True(newCrop.share.whiteFlash!.ActiveSelf);
        Assert.Equal(1, game.Host.Audio.TimesPlayed(ScreenshotShare.shareSound));
        // A back during the wait must be refused, or the card would be gone by the time the
        // picture is taken.
        game.Host.Back().Frame();
        Assert.True(newCrop.isShown);
        // At this point the capture has not been asked for, since its delay still runs.
        Assert.Empty(capture.Asked);

        // A tenth of a second beyond the delay makes sure that the capture has happened.
        game.Host.Seconds(ScreenshotShare.captureDelaySeconds + 0.1f);

        // The area is 640 by 1200 around the centre of the screen, taken from the host's own width
        // and height.
        Assert.Equal([ScreenRect.centred(game.Host.Width, game.Host.Height, 640f, 1200f)], capture.Asked);
        Assert.Equal(RecordingScreenCapture.Picture, Assert.Single(pictures.Pictures).Value);
        Assert.True(buttons.ActiveSelf);
        Assert.False(newCrop.share.isActiveSharePopup);
        // The first back closes the note that tells where the picture went.
        game.Host.Back().Frame().Back().Frame();
        Assert.False(newCrop.isShown);
    }

    [Fact]
    public void A_scene_opened_again_from_the_collection_shows_no_title_stores_nothing_and_shares_its_picture()
    {
        // The scene is already marked as seen before the game starts, as it would be for one
        // opened a second time.
        var game = BoardGame.StartPrepared(game => game.Save.setEventScene(GameData.EVENT_SCENE_ID.potato_crop30, true, false));
        var pictures = RecordingDesktopServices.Attach();
        var capture = RecordingScreenCapture.Attach();
        // The count is taken after the start has done its own writing, so any later rise comes
        // from opening the scene.
        int writes = game.Host.Preferences.SaveCount;

        // The collection book that opens a scene again is still to be built: the scene is opened as it would.
        var scene = game.Controller.getPrefabUI(MainGameManager.eventScenePrefab, game.Controller.getMainUI())!.GetComponent<EventSceneManager>()!;

        // With both flags false the scene shows neither title nor description and writes nothing.
        // The crop god's test passes true for both and gets all three.
        scene.initEventScene(GameData.EVENT_SCENE_ID.potato_crop30, false, false);

        Assert.Equal("ui_eventscene_potato_crop30", scene.texture!.ImageName);
        Assert.False(scene.titleBg!.ActiveSelf);
        Assert.False(scene.descriptionSprite!.Owner.ActiveSelf);
        Assert.Equal(writes, game.Host.Preferences.SaveCount);

        game.Host.Frame();
        // The tap on close follows the share press directly and has to be ignored, so the same
        // scene must still be open afterwards.
        game.Press(scene, "shareButton").Tap(StoryLayout.sceneClose);
        Assert.Same(scene, Shown<EventSceneManager>(game));
        game.Host.Seconds(ScreenshotShare.captureDelaySeconds + 0.1f);
        // A scene is captured at 684 by 624, a different area from the card's.
        Assert.Equal([ScreenRect.centred(game.Host.Width, game.Host.Height, 684f, 624f)], capture.Asked);
        Assert.Single(pictures.Pictures);

        // As with the card, the first back closes the note about the picture and the second closes
        // the scene.
        game.Host.Back().Frame().Back().Frame();
        Assert.Null(Shown<EventSceneManager>(game));
    }

    [Fact]
    public void A_crop_god_s_scene_shows_its_title_and_the_coming_soon_line()
    {
        var game = BoardGame.StartPrepared();

        // A crop god is made through crop-god screens still to be built: its scene is opened as the board would.
        var scene = game.Controller.getPrefabUI(MainGameManager.eventScenePrefab, game.Controller.getMainUI())!.GetComponent<EventSceneManager>()!;

        scene.initEventScene(GameData.EVENT_SCENE_ID.fish_crop30, true, true);

        Assert.Equal(("ui_eventscene_title_cropmax_en", "ui_eventscene_text_comingsoon_en"), (scene.titleSprite!.ImageName, scene.descriptionSprite!.ImageName));
        Assert.True(scene.titleBg!.ActiveSelf);
        Assert.True(scene.descriptionSprite.Owner.ActiveSelf);
        // The mark is set by opening the scene alone, with no merge before it.
        Assert.True(game.Save.getEventScene(GameData.EVENT_SCENE_ID.fish_crop30));
    }
}
