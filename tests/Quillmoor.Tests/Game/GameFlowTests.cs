/*
 * Follows a game from its title screens to an idle board and on through the back key, popups,
 * restarts and sounds. Most tests let BoardGame.Start or StartPrepared carry the game into play,
 * act through taps, drags and the back key, and then read the hub, the crop list or the host's
 * render and audio records. The title screen test builds its own host instead, because it has to
 * hold the game at each screen. Restart tests compare the live board with one rebuilt from the
 * saved preferences.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Resources;

namespace Quillmoor.Tests.Game;

public class GameFlowTests
{
    [Fact]
    public void A_new_game_reaches_an_idle_board_of_two_empty_cells()
    {
        var game = BoardGame.Start();

        Assert.False(game.Hub.getPlayLock());
        Assert.Same(game.Controller, game.Hub.mainGameManager);
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.Controller.getPlayer()!.playerState);
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.WORK, game.Hub.playerInfo.tutorialDialogID);
        Assert.Empty(game.Controller.getCropList());
        var shown = new List<(int, int)>();
        // Rows are the outer loop, so the active cells are listed left to right from row 0, the
        // order the assertion below expects.
        for (int y = 0; y < 4; y++)
        {
            for (int x = 0; x < 4; x++)
            {
                if (game.Cell(x, y).isActive)
                {
                    shown.Add((x, y));
                }
            }
        }

        Assert.Equal([(0, 0), (1, 0)], shown);
        var tiles = game.Host.RenderList.ItemsOf(RenderSpace.Board).ToArray().Where(item => item.ImageName == "tile_carrot").ToArray();
        Assert.Equal(2, tiles.Length);
        // The first tile belongs at x = 1.67 - 2.5 = -0.83 and y = 1.42; the small tolerance
        // allows for float rounding.
        Assert.Contains(tiles, tile => Math.Abs(tile.X - (1.67f - 2.5f)) < 1e-4 && Math.Abs(tile.Y - 1.42f) < 1e-4);
        Assert.Contains(game.Host.RenderList.ItemsOf(RenderSpace.Interface).ToArray(), item => item.ImageName == "ui_main_button_carrot");
    }

    /// <summary>
    /// All three screens are replaced in both cases, so an agreement shown under the English locale
    /// would be caught as an unexpected first screen.
    /// </summary>
    [Theory]
    [InlineData("en_US.UTF-8", new[] { "title", "opening" })]
    [InlineData("ko_KR.UTF-8", new[] { "agreement", "title", "opening" })]
    public void Play_waits_for_each_title_screen_in_turn(string locale, string[] screens)
    {
        // The list is static and outlives a case, so a leftover entry would break the
        // Assert.Single below.
        WaitingScreen.Waiting.Clear();
        var host = new HeadlessHost(
            services => new QuillmoorGame(services, runtime =>
            {
                foreach (var prefab in new[] { MainGameManager.agreementPopupPrefab, MainGameManager.mainTitlePrefab, MainGameManager.eventSceneOpeningPrefab })
                {
                    runtime.Resources.RegisterTemplate(prefab, root => root.AddComponent<WaitingScreen>());
                }
            }),
            new HeadlessOptions { Art = new BoardArt(), SystemLocale = locale, MissingResources = LaterResources.Check });
        var hub = GameData.getInstance();

        foreach (var screen in screens)
        {
            // Two seconds pass with no answer, to show that the lock holds until the screen
            // completes and that no later screen opens meanwhile.
            host.Seconds(2f);
            Assert.True(hub.getPlayLock());
            var (shown, complete) = Assert.Single(WaitingScreen.Waiting);
            Assert.Equal(screen, shown);
            // Cleared before complete is called, because that call may already bring up the next
            // screen, whose entry must not be wiped.
            WaitingScreen.Waiting.Clear();
            complete();
        }

        Assert.Equal(PlayerManager.PLAYER_STATE.READY, ((QuillmoorGame)host.Game).mainGameManager.getPlayer()!.playerState);
        // The ready animation lasts 0.4 s with four frames of 0.1 s, so one second is enough for
        // the farmer to become idle.
        host.Seconds(1f);
        Assert.False(hub.getPlayLock());
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, ((QuillmoorGame)host.Game).mainGameManager.getPlayer()!.playerState);
    }

    /// <summary>
    /// With 0 frames no clip exists, so neither the ready step nor the planting can rely on a clip
    /// playing to its end. Start gives up after 2000 frames, so a game stuck there fails the first
    /// assertion instead of hanging.
    /// </summary>
    [Fact]
    public void Without_any_clip_art_the_game_still_reaches_play_and_plants()
    {
        var game = BoardGame.Start(art: new BoardArt(clipFrames: 0));

        Assert.False(game.Hub.getPlayLock());
        for (int tap = 0; tap < 10; tap++)
        {
            game.TapWorkButton();
        }

        game.Settle();
        Assert.Equal(GameData.CROP_ID.carrot, game.Cell(0, 0).cropID);
        Assert.Empty(game.Hub.touchLockList);
    }

    [Fact]
    public void The_back_key_opens_the_exit_prompt_and_closes_open_popups_from_the_top()
    {
        var game = BoardGame.Start(beforeStart: runtime =>
            runtime.Resources.RegisterTemplate(ExitPromptPopup.PrefabName, root => root.AddComponent<ExitPromptPopup>()));
        game.PlayWorkStep();

        game.Host.Back().Frame();
        var exit = Assert.IsType<ExitPromptPopup>(Assert.Single(game.Hub.popupUIList));

        var second = game.Controller.getPrefabUI(ExitPromptPopup.PrefabName, game.Controller.getMainUI())!.GetComponent<ExitPromptPopup>()!;
        var third = game.Controller.getPrefabUI(ExitPromptPopup.PrefabName, game.Controller.getMainUI())!.GetComponent<ExitPromptPopup>()!;
        // A prompt lists itself only in initPromotionExitPopup, which is not called for these two,
        // so they are added by hand. The list is then exit, second, third, and the back key has to
        // close them from its end.
        game.Hub.popupUIList.Add(second);
        game.Hub.popupUIList.Add(third);

        game.Host.Back().Frame();
        Assert.True(third.IsClosed);
        Assert.False(second.IsClosed);
        game.Host.Back().Frame();
        game.Host.Back().Frame();
        Assert.True(second.IsClosed && exit.IsClosed);
        Assert.Empty(game.Hub.popupUIList);

        // With the list empty again, the same key goes back to opening a prompt.
        game.Host.Back().Frame();
        Assert.Single(game.Hub.popupUIList);
    }

    [Fact]
    public void The_back_key_does_nothing_while_play_is_locked()
    {
        // The prompt's template is registered here as well, so the empty list at the end comes
        // from the lock and not from a prompt that could not be built.
        var game = BoardGame.Start(beforeStart: runtime =>
            runtime.Resources.RegisterTemplate(ExitPromptPopup.PrefabName, root => root.AddComponent<ExitPromptPopup>()));
        game.PlayWorkStep();
        game.Hub.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT);

        game.Host.Back().Frame();

        Assert.Empty(game.Hub.popupUIList);
    }

    [Fact]
    public void An_open_popup_keeps_touches_off_the_board()
    {
        var game = BoardGame.StartPrepared(game =>
        {
            game.StoreCrop(0, 0, 1);
            game.StoreCrop(1, 0, 1);
        });
        // Never attached to an object: being on the list is all it takes to keep touches off the
        // board.
        game.Hub.popupUIList.Add(new ExitPromptPopup());

        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();

        // Two level-1 crops dragged together would not stay two, so the count shows that the drag
        // had no effect. Drag throws if no crop stands at its start, so a missing crop cannot make
        // this pass.
        Assert.Equal(2, game.Controller.getCropList().Count);
    }

    [Fact]
    public void A_restarted_game_rebuilds_the_same_board()
    {
        var game = BoardGame.StartPrepared(game =>
        {
            game.StoreCrop(0, 0, 1);
            game.StoreCrop(1, 0, 1);
            game.StoreCrop(3, 2, 7);
        });
        game.Drag(BoardGame.CropPoint(0, 0), BoardGame.CropPoint(1, 0)).Settle();
        // Moves the level-7 crop to an empty cell, so the restart has to bring back a changed
        // position and not just the prepared one.
        game.Drag(BoardGame.CropPoint(3, 2), BoardGame.CropPoint(2, 3)).Settle();
        var before = Board(game);

        // Nothing here calls updateSaveData after the drags, so the game itself must have stored
        // them.
        var again = game.Restart();

        Assert.Equal(before, Board(again));
        // Compares the crop objects with the cell data, which are separate records of the board;
        // both are sorted because the crop list need not follow cell order.
        Assert.Equal(
            again.Controller.getCropList().Select(crop => (crop.positionX, crop.positionY, crop.cropID)).OrderBy(place => place),
            before.Where(place => place.cropID != GameData.CROP_ID.empty).OrderBy(place => place));
        Assert.Equal(again.Crop(7), again.Cell(2, 3).cropID);
    }

    [Fact]
    public void Restarting_before_the_crop_shop_step_empties_the_first_two_cells_and_the_purse()
    {
        var first = BoardGame.Start();
        for (int tap = 0; tap < 10; tap++)
        {
            first.TapWorkButton();
        }

        first.Settle();
        first.Hub.coinCount = 500;
        // Saves the 500 coins first, so the 0 after the restart means the purse was emptied and
        // not that the coins were never stored.
        first.Save.updateSaveData();

        var again = first.Restart();

        Assert.Equal(GameData.CROP_ID.empty, again.Cell(0, 0).cropID);
        Assert.Empty(again.Controller.getCropList());
        Assert.Equal(0, again.Hub.coinCount);
        // Reads the store as well as the live cell, so a crop cleared only on the board would be
        // noticed.
        Assert.Equal(GameData.CROP_ID.empty, again.StoredCarrotBoard()[0]);
    }

    [Fact]
    public void Sounds_play_by_clip_by_name_and_by_sound_id_only_while_effects_are_on()
    {
        var game = BoardGame.Start();

        game.Controller.playSound(GameData.SOUND_ID.FARM_WORK);
        game.Controller.playSoundName("sound_button");
        game.Controller.playAudioClip(new SoundClip("sound_box_hit"));
        game.Controller.playAudioClip(null);
        game.Host.Frame();
        // Only the last three entries are compared, since starting the game may have played sounds
        // of its own. The exact match also shows that the null clip added nothing, and that
        // FARM_WORK resolves to the carrot farm's sound.
        Assert.Equal(["sound_farm_work_carrot", "sound_button", "sound_box_hit"], game.Host.Audio.SoundsPlayed.ToArray()[^3..]);

        // The settings screen that switches effects off is still to be built.
        game.Hub.playerInfo.isOnEffect = false;
        int played = game.Host.Audio.SoundsPlayed.Count;
        game.Controller.playSound(GameData.SOUND_ID.BOX_DROP);
        game.Host.Frame();
        Assert.Equal(played, game.Host.Audio.SoundsPlayed.Count);
    }

    /// <summary>
    /// Lists the cells row by row on a board four wide: index 14 gives x = 14 % 4 = 2 and y = 14 /
    /// 4 = 3. The tuples compare by value, so boards of two games can be checked for equality.
    /// </summary>
    private static (int x, int y, GameData.CROP_ID cropID)[] Board(BoardGame game) =>
        [.. Enumerable.Range(0, GameData.MAX_CELL).Select(index => (index % 4, index / 4, game.Cell(index % 4, index / 4).cropID))];
}
