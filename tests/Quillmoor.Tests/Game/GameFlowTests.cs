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
        var game = BoardGame.start();

        Assert.False(game.hub.getPlayLock());
        Assert.Same(game.controller, game.hub.mainGameManager);
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, game.controller.getPlayer()!.playerState);
        Assert.Equal(GameData.TUTORIAL_DIALOG_ID.WORK, game.hub.playerInfo.tutorialDialogID);
        Assert.Empty(game.controller.getCropList());
        var shown = new List<(int, int)>();
        for (int y = 0; y < 4; y++)
        {
            for (int x = 0; x < 4; x++)
            {
                if (game.cell(x, y).isActive)
                {
                    shown.Add((x, y));
                }
            }
        }

        Assert.Equal([(0, 0), (1, 0)], shown);
        var tiles = game.host.RenderList.ItemsOf(RenderSpace.Board).ToArray().Where(item => item.imageName == "tile_carrot").ToArray();
        Assert.Equal(2, tiles.Length);
        Assert.Contains(tiles, tile => Math.Abs(tile.x - (1.67f - 2.5f)) < 1e-4 && Math.Abs(tile.y - 1.42f) < 1e-4);
        Assert.Contains(game.host.RenderList.ItemsOf(RenderSpace.Interface).ToArray(), item => item.imageName == "ui_main_button_carrot");
    }

    [Theory]
    [InlineData("en_US.UTF-8", new[] { "title", "opening" })]
    [InlineData("ko_KR.UTF-8", new[] { "agreement", "title", "opening" })]
    public void Play_waits_for_each_title_screen_in_turn(string locale, string[] screens)
    {
        WaitingScreen.waiting.Clear();
        var host = new HeadlessHost(
            services => new QuillmoorGame(services, runtime =>
            {
                foreach (var prefab in new[] { MainGameManager.agreementPopupPrefab, MainGameManager.mainTitlePrefab, MainGameManager.eventSceneOpeningPrefab })
                {
                    runtime.Resources.RegisterTemplate(prefab, root => root.AddComponent<WaitingScreen>());
                }
            }),
            new HeadlessOptions { Art = new BoardArt(), SystemLocale = locale, MissingResources = LaterResources.check });
        var hub = GameData.getInstance();

        foreach (var screen in screens)
        {
            host.Seconds(2f);
            Assert.True(hub.getPlayLock());
            var (shown, complete) = Assert.Single(WaitingScreen.waiting);
            Assert.Equal(screen, shown);
            WaitingScreen.waiting.Clear();
            complete();
        }

        Assert.Equal(PlayerManager.PLAYER_STATE.READY, ((QuillmoorGame)host.Game).mainGameManager.getPlayer()!.playerState);
        host.Seconds(1f);
        Assert.False(hub.getPlayLock());
        Assert.Equal(PlayerManager.PLAYER_STATE.IDLE, ((QuillmoorGame)host.Game).mainGameManager.getPlayer()!.playerState);
    }

    [Fact]
    public void Without_any_clip_art_the_game_still_reaches_play_and_plants()
    {
        var game = BoardGame.start(art: new BoardArt(clipFrames: 0));

        Assert.False(game.hub.getPlayLock());
        for (int tap = 0; tap < 10; tap++)
        {
            game.tapWorkButton();
        }

        game.settle();
        Assert.Equal(GameData.CROP_ID.carrot, game.cell(0, 0).cropID);
        Assert.Empty(game.hub.touchLockList);
    }

    [Fact]
    public void The_back_key_opens_the_exit_prompt_and_closes_open_popups_from_the_top()
    {
        var game = BoardGame.start(beforeStart: runtime =>
            runtime.Resources.RegisterTemplate(ExitPromptPopup.prefabName, root => root.AddComponent<ExitPromptPopup>()));
        game.playWorkStep();

        game.host.Back().Frame();
        var exit = Assert.IsType<ExitPromptPopup>(Assert.Single(game.hub.popupUIList));

        var second = game.controller.getPrefabUI(ExitPromptPopup.prefabName, game.controller.getMainUI())!.GetComponent<ExitPromptPopup>()!;
        var third = game.controller.getPrefabUI(ExitPromptPopup.prefabName, game.controller.getMainUI())!.GetComponent<ExitPromptPopup>()!;
        game.hub.popupUIList.Add(second);
        game.hub.popupUIList.Add(third);

        game.host.Back().Frame();
        Assert.True(third.isClosed);
        Assert.False(second.isClosed);
        game.host.Back().Frame();
        game.host.Back().Frame();
        Assert.True(second.isClosed && exit.isClosed);
        Assert.Empty(game.hub.popupUIList);

        game.host.Back().Frame();
        Assert.Single(game.hub.popupUIList);
    }

    [Fact]
    public void The_back_key_does_nothing_while_play_is_locked()
    {
        var game = BoardGame.start(beforeStart: runtime =>
            runtime.Resources.RegisterTemplate(ExitPromptPopup.prefabName, root => root.AddComponent<ExitPromptPopup>()));
        game.playWorkStep();
        game.hub.setPlayLock(GameData.PLAY_LOCK_TYPE.EVENT);

        game.host.Back().Frame();

        Assert.Empty(game.hub.popupUIList);
    }

    [Fact]
    public void An_open_popup_keeps_touches_off_the_board()
    {
        var game = BoardGame.startPrepared(game =>
        {
            game.storeCrop(0, 0, 1);
            game.storeCrop(1, 0, 1);
        });
        game.hub.popupUIList.Add(new ExitPromptPopup());

        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(1, 0)).settle();

        Assert.Equal(2, game.controller.getCropList().Count);
    }

    [Fact]
    public void A_restarted_game_rebuilds_the_same_board()
    {
        var game = BoardGame.startPrepared(game =>
        {
            game.storeCrop(0, 0, 1);
            game.storeCrop(1, 0, 1);
            game.storeCrop(3, 2, 7);
        });
        game.drag(BoardGame.cropPoint(0, 0), BoardGame.cropPoint(1, 0)).settle();
        game.drag(BoardGame.cropPoint(3, 2), BoardGame.cropPoint(2, 3)).settle();
        var before = board(game);

        var again = game.restart();

        Assert.Equal(before, board(again));
        Assert.Equal(
            again.controller.getCropList().Select(crop => (crop.positionX, crop.positionY, crop.cropID)).OrderBy(place => place),
            before.Where(place => place.cropID != GameData.CROP_ID.empty).OrderBy(place => place));
        Assert.Equal(again.crop(7), again.cell(2, 3).cropID);
    }

    [Fact]
    public void Restarting_before_the_crop_shop_step_empties_the_first_two_cells_and_the_purse()
    {
        var first = BoardGame.start();
        for (int tap = 0; tap < 10; tap++)
        {
            first.tapWorkButton();
        }

        first.settle();
        first.hub.coinCount = 500;
        first.save.updateSaveData();

        var again = first.restart();

        Assert.Equal(GameData.CROP_ID.empty, again.cell(0, 0).cropID);
        Assert.Empty(again.controller.getCropList());
        Assert.Equal(0, again.hub.coinCount);
        Assert.Equal(GameData.CROP_ID.empty, again.storedCarrotBoard()[0]);
    }

    [Fact]
    public void Sounds_play_by_clip_by_name_and_by_sound_id_only_while_effects_are_on()
    {
        var game = BoardGame.start();

        game.controller.playSound(GameData.SOUND_ID.FARM_WORK);
        game.controller.playSoundName("sound_button");
        game.controller.playAudioClip(new SoundClip("sound_box_hit"));
        game.controller.playAudioClip(null);
        game.host.Frame();
        Assert.Equal(["sound_farm_work_carrot", "sound_button", "sound_box_hit"], game.host.Audio.SoundsPlayed.ToArray()[^3..]);

        // The settings screen that switches effects off is still to be built.
        game.hub.playerInfo.isOnEffect = false;
        int played = game.host.Audio.SoundsPlayed.Count;
        game.controller.playSound(GameData.SOUND_ID.BOX_DROP);
        game.host.Frame();
        Assert.Equal(played, game.host.Audio.SoundsPlayed.Count);
    }

    private static (int x, int y, GameData.CROP_ID cropID)[] board(BoardGame game) =>
        [.. Enumerable.Range(0, GameData.MAX_CELL).Select(index => (index % 4, index / 4, game.cell(index % 4, index / 4).cropID))];
}
