/*
 * Checks keyboard play at two levels. KeyRouting.belongs is called directly with a command and the
 * prefab name of the top popup, while the other tests press keys on a game in the headless host.
 * Those presses go through Key, which waits until the touches a key sets off have played out, so
 * the asserts after it read a finished action. SteerTo builds on Key to bring the marker to a
 * chosen collider.
 */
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
    /// <summary>
    /// A null popup stands for the bare main screen. SHOP and COLLECTION belong over their own
    /// popup as well, because the same key closes it again, but not over another page.
    /// </summary>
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
        var game = BoardGame.StartPrepared(cellCount: 4);
        // The button sound stands in for the work button being pressed: a key that is refused
        // leaves the count unchanged.
        int Clicks() => game.Host.Audio.TimesPlayed("sound_button");

        int before = Clicks();
        game.Key(KEY_COMMAND.WORK);
        Assert.Equal(before + 1, Clicks());

        game.Key(KEY_COMMAND.SHOP);
        Assert.IsType<CropShopPopupManager>(game.Top<CropShopPopupManager>());
        before = Clicks();
        // Three keys are sent before one check; an unchanged count and the shop still on top show
        // that none of them acted.
        game.Key(KEY_COMMAND.WORK).Key(KEY_COMMAND.FARM_1).Key(KEY_COMMAND.COLLECTION);
        Assert.Equal(before, Clicks());
        Assert.IsType<CropShopPopupManager>(game.Top<CropShopPopupManager>());

        game.Key(KEY_COMMAND.MUTE);
        Assert.Equal(0f, game.Runtime.Audio.MusicGain);
        game.Key(KEY_COMMAND.HELP);
        Assert.NotNull(game.Top<KeyHelpPopupManager>());
        // The help page lies over the shop, so it has to close first; then SHOP finds its own
        // popup on top and closes it, leaving the list empty.
        game.Key(KEY_COMMAND.HELP).Key(KEY_COMMAND.SHOP);
        Assert.Empty(game.Hub.popupUIList);
        game.Key(KEY_COMMAND.MUTE);
        Assert.Equal(1f, game.Runtime.Audio.MusicGain);
    }

    [Fact]
    public void Enter_picks_a_crop_up_and_enter_on_its_twin_merges_them()
    {
        var game = BoardGame.StartPrepared(prepared =>
        {
            prepared.StoreCrop(0, 0, 3);
            prepared.StoreCrop(2, 0, 3);
        }, cellCount: 4);

        SteerTo(game, game.CropAt(0, 0)!.Owner.GetComponent<BoxCollider2D>()!);
        game.Key(KEY_COMMAND.PRESS);
        Assert.Same(game.CropAt(0, 0)!.Owner.GetComponent<BoxCollider2D>(), game.Game.keyFocus.held);

        // Two steps right carry the held crop from column 0 to its twin in column 2, where the
        // second press lets it go.
        game.Key(KEY_COMMAND.FOCUS_RIGHT).Key(KEY_COMMAND.FOCUS_RIGHT).Key(KEY_COMMAND.PRESS);
        game.Settle();

        // Both cells are read from the save rather than the board: the source is empty and two
        // level 3 crops have become one of level 4.
        Assert.Equal(GameData.CROP_ID.empty, game.Stored(0, 0));
        Assert.Equal(game.Crop(4), game.Stored(2, 0));
        Assert.Null(game.Game.keyFocus.held);
    }

    [Fact]
    public void The_marker_never_lands_on_a_fever_mole_before_it_has_come_into_the_window()
    {
        var game = FeverGame.Start(farmLevel: 6).SkipUntilMoleRuns();
        var mole = game.Mole().Owner.GetComponent<BoxCollider2D>()!;

        // The mole already exists here but is out of view, so its absence from the targets is due
        // to its position.
        Assert.False(game.IsMoleInView());
        Assert.DoesNotContain(FocusTargets.collect(game.Runtime, false), target => target.key == mole);
        game.Host.WaitUntil(() => game.IsMoleInView(), "the mole in the window", 20f);
        game.Host.Frame();
        Assert.Contains(FocusTargets.collect(game.Runtime, false), target => target.key == mole);
    }

    // As a player steers the marker with the arrows, watching where it stands.
    private static void SteerTo(BoardGame game, BoxCollider2D target)
    {
        // The crop's centre is turned into interface coordinates so that it can be subtracted from
        // the targets' centres.
        var goal = game.Runtime.Cameras.WorldToInterface(target.Bounds.centre);
        // The limit of 30 steps makes an unreachable target fail at the assert below instead of
        // looping forever.
        for (int step = 0; step < 30 && game.Game.keyFocus.focus != target; step++)
        {
            var at = FocusTargets.collect(game.Runtime, false).FirstOrDefault(found => found.key == game.Game.keyFocus.focus).centre;
            var away = goal - at;
            // With nothing focused, an up key gives the marker its first place and the distance is
            // ignored. Otherwise the longer axis wins: a distance of (120, -40) goes right, and a
            // tie goes up or down.
            game.Key(game.Game.keyFocus.focus == null ? KEY_COMMAND.FOCUS_UP
                : MathF.Abs(away.X) > MathF.Abs(away.Y) ? (away.X > 0 ? KEY_COMMAND.FOCUS_RIGHT : KEY_COMMAND.FOCUS_LEFT)
                : away.Y > 0 ? KEY_COMMAND.FOCUS_UP : KEY_COMMAND.FOCUS_DOWN);
        }

        Assert.Same(target, game.Game.keyFocus.focus);
    }
}
