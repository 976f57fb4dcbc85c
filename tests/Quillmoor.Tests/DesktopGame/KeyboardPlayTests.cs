using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Physics;
using Quillmoor.Platform;
using Quillmoor.Tests.Fever;
using Quillmoor.Tests.Game;
using Quillmoor.UI;
using Quillmoor.UI.Desktop;

namespace Quillmoor.Tests.DesktopGame;

public class KeyboardPlayTests
{
    [Theory]
    [InlineData(KEY_COMMAND.WORK, null, true)]
    [InlineData(KEY_COMMAND.WORK, KeyRouting.cropShopPopupPrefab, false)]
    [InlineData(KEY_COMMAND.WORK, Quillmoor.Tutorial.TutorialDialogManager.tutorialPrefab, true)]
    [InlineData(KEY_COMMAND.FARM_2, null, true)]
    [InlineData(KEY_COMMAND.FARM_2, Quillmoor.Tutorial.TutorialDialogManager.tutorialPrefab, false)]
    [InlineData(KEY_COMMAND.SHOP, KeyRouting.cropShopPopupPrefab, true)]
    [InlineData(KEY_COMMAND.SHOP, KeyRouting.collectionPopupPrefab, false)]
    [InlineData(KEY_COMMAND.COLLECTION, KeyRouting.collectionPopupPrefab, true)]
    [InlineData(KEY_COMMAND.COLLECTION, DesktopSettingsPopupManager.desktopSettingsPopupPrefab, false)]
    [InlineData(KEY_COMMAND.MUTE, KeyRouting.cropShopPopupPrefab, true)]
    [InlineData(KEY_COMMAND.HELP, DesktopSettingsPopupManager.desktopSettingsPopupPrefab, true)]
    [InlineData(KEY_COMMAND.PRESS, "anyPopupPrefab", true)]
    public void A_key_acts_only_where_it_belongs(KEY_COMMAND command, string? topPopup, bool acts)
    {
        Assert.Equal(acts, KeyRouting.belongs(command, topPopup));
    }

    [Fact]
    public void Space_works_on_the_main_screen_only_and_s_opens_and_closes_the_shop_while_m_and_f1_work_over_it()
    {
        var game = BoardGame.startPrepared(cellCount: 4);
        int clicks() => game.host.Audio.TimesPlayed("sound_button");

        int before = clicks();
        game.key(KEY_COMMAND.WORK);
        Assert.Equal(before + 1, clicks());

        game.key(KEY_COMMAND.SHOP);
        Assert.IsType<CropShopPopupManager>(game.top<CropShopPopupManager>());
        before = clicks();
        game.key(KEY_COMMAND.WORK).key(KEY_COMMAND.FARM_1).key(KEY_COMMAND.COLLECTION);
        Assert.Equal(before, clicks());
        Assert.IsType<CropShopPopupManager>(game.top<CropShopPopupManager>());

        game.key(KEY_COMMAND.MUTE);
        Assert.Equal(0f, game.runtime.Audio.MusicGain);
        game.key(KEY_COMMAND.HELP);
        Assert.NotNull(game.top<KeyHelpPopupManager>());
        game.key(KEY_COMMAND.HELP).key(KEY_COMMAND.SHOP);
        Assert.Empty(game.hub.popupUIList);
        game.key(KEY_COMMAND.MUTE);
        Assert.Equal(1f, game.runtime.Audio.MusicGain);
    }

    [Fact]
    public void Enter_picks_a_crop_up_and_enter_on_its_twin_merges_them()
    {
        var game = BoardGame.startPrepared(prepared =>
        {
            prepared.storeCrop(0, 0, 3);
            prepared.storeCrop(2, 0, 3);
        }, cellCount: 4);

        steerTo(game, game.cropAt(0, 0)!.Owner.GetComponent<BoxCollider2D>()!);
        game.key(KEY_COMMAND.PRESS);
        Assert.Same(game.cropAt(0, 0)!.Owner.GetComponent<BoxCollider2D>(), game.game.keyFocus.held);

        game.key(KEY_COMMAND.FOCUS_RIGHT).key(KEY_COMMAND.FOCUS_RIGHT).key(KEY_COMMAND.PRESS);
        game.settle();

        Assert.Equal(GameData.CROP_ID.empty, game.stored(0, 0));
        Assert.Equal(game.crop(4), game.stored(2, 0));
        Assert.Null(game.game.keyFocus.held);
    }

    [Fact]
    public void The_marker_never_lands_on_a_fever_mole_before_it_has_come_into_the_window()
    {
        var game = FeverGame.Start(farmLevel: 6).SkipUntilMoleRuns();
        var mole = game.Mole().Owner.GetComponent<BoxCollider2D>()!;

        Assert.False(game.IsMoleInView());
        Assert.DoesNotContain(FocusTargets.collect(game.runtime, false), target => target.key == mole);
        game.host.WaitUntil(() => game.IsMoleInView(), "the mole in the window", 20f);
        game.host.Frame();
        Assert.Contains(FocusTargets.collect(game.runtime, false), target => target.key == mole);
    }

    // As a player steers the marker with the arrows, watching where it stands.
    private static void steerTo(BoardGame game, BoxCollider2D target)
    {
        var goal = game.runtime.Cameras.WorldToInterface(target.Bounds.centre);
        for (int step = 0; step < 30 && game.game.keyFocus.focus != target; step++)
        {
            var at = FocusTargets.collect(game.runtime, false).FirstOrDefault(found => found.key == game.game.keyFocus.focus).centre;
            var away = goal - at;
            game.key(game.game.keyFocus.focus == null ? KEY_COMMAND.FOCUS_UP
                : MathF.Abs(away.X) > MathF.Abs(away.Y) ? (away.X > 0 ? KEY_COMMAND.FOCUS_RIGHT : KEY_COMMAND.FOCUS_LEFT)
                : away.Y > 0 ? KEY_COMMAND.FOCUS_UP : KEY_COMMAND.FOCUS_DOWN);
        }

        Assert.Same(target, game.game.keyFocus.focus);
    }
}
