/*
 * Checks the farm title, the new marks on the menu and the level badges on the cells, mostly by
 * what reaches the screen. The animated ones are tested by stepping the host frame by frame and
 * collecting the image names in a set, so the number of different names tells whether the
 * animation moves. Visibility is read from the owner's ActiveSelf, and a title's end is awaited
 * with a time limit taken from MainScreen.titleSeconds.
 */
using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Rendering;
using Quillmoor.Scenery;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.UI;

public class PresentationEffectsTests
{
    /// <summary>
    /// Names are kept in drawing order and with duplicates, so comparing with a one-item list also
    /// proves that a single title picture is drawn. Items without an image name drop out, because a
    /// null never equals true.
    /// </summary>
    private static string[] DrawnTitles(BoardGame game) =>
        [.. game.Host.RenderList.ItemsOf(RenderSpace.Interface).ToArray()
            .Select(item => item.ImageName)
            .Where(name => name?.StartsWith(TitleEffectManager.titlePrefix, StringComparison.Ordinal) == true)
            .Select(name => name!)];

    [Fact]
    public void The_farm_title_plays_when_play_begins_and_on_each_farm_switch_and_hides_when_it_ends()
    {
        // Potato gets a level before play begins, so that the right button has a second farm to
        // switch to.
        var game = BoardGame.StartPrepared(prepared => prepared.Save.setFarmLevel(GameData.FARM_ID.potato, 1, false));
        var title = game.MainScreen().titleEffectManager!;
        Assert.True(title.isStartGame);
        Assert.Equal(GameData.FARM_ID.carrot, title.farmID);
        // The opening title must be over first, or its frames could mix with those of the potato
        // title collected below.
        game.Host.WaitUntil(() => !title.Owner.ActiveSelf, "the start's title ends", MainScreen.titleSeconds + 1f);

        game.Tap(game.MainScreen().farmRightButton!);
        Assert.Equal(GameData.FARM_ID.potato, title.farmID);
        var frames = new HashSet<string>();
        for (int frame = 0; frame < 30; frame++)
        {
            game.Host.Frame();
            frames.UnionWith(DrawnTitles(game));
        }

        Assert.True(frames.Count > 1, "the title does not move");
        Assert.All(frames, name => Assert.StartsWith("effect_title_potato_en_", name));

        // back and forth again: the carrot title starts from its first frame, then the potato's again
        game.Tap(game.MainScreen().farmLeftButton!);
        // Checked straight after the tap, with no frame stepped in between: the old title must be
        // gone and the new one at frame 1.
        Assert.Equal(["effect_title_carrot_en_1"], DrawnTitles(game));
        game.Tap(game.MainScreen().farmRightButton!);
        Assert.Equal(["effect_title_potato_en_1"], DrawnTitles(game));
        game.Host.WaitUntil(() => !title.Owner.ActiveSelf, "the potato title ends", MainScreen.titleSeconds + 1f);
        game.Host.Frame();
        Assert.Empty(DrawnTitles(game));
    }

    [Fact]
    public void A_menu_badge_loops_its_new_mark_while_shown_and_one_never_shown_stays_hidden()
    {
        var game = BoardGame.StartPrepared();
        var main = game.MainScreen();
        var collection = main.mainNewList.Single(info => info.newID == GameData.NEW_MAIN_UI_ID.collection);
        var mission = main.mainNewList.Single(info => info.newID == GameData.NEW_MAIN_UI_ID.mission);

        // Hiding a badge that was never shown must be harmless, and its clip must already be
        // registered at that point.
        mission.newEffect!.hideAnimation();
        Assert.False(mission.newEffect.Owner.ActiveSelf);
        Assert.True(mission.newEffect.Owner.GetComponent<AnimationManager>()!.existAnimationName(NewEffectManager._newAniName));

        main.setNew(GameData.NEW_MAIN_UI_ID.collection);
        var badge = collection.newEffect!.Owner.GetComponent<Quillmoor.Engine.Sprites.InterfaceSprite>()!;
        var frames = new HashSet<string>();
        for (int frame = 0; frame < 90; frame++)
        {
            game.Host.Frame();
            frames.Add(badge.ImageName!);
        }

        // An exact count works both ways: fewer names would mean the loop misses frames within the
        // 90 steps, more would mean foreign pictures.
        Assert.Equal(NewEffectManager.newFrameCount, frames.Count);
        Assert.All(frames, name => Assert.StartsWith(NewEffectManager._newAniName, name));

        // opening the book clears its badge
        game.Tap(main.mainUILockList.Single(info => info.mainUILock == GameData.MAIN_UI_LOCK.COLLECTION).buttonObj!.Owner);
        Assert.False(collection.isShow);
        Assert.False(collection.newEffect.Owner.ActiveSelf);
    }

    [Fact]
    public void A_cell_level_badge_shows_only_on_a_raised_cell()
    {
        var game = BoardGame.StartPrepared(prepared => prepared.StoreCrop(0, 0, 3));
        // Four cells make a row, so index 5 is column 1, row 1, and badges[0] belongs to cell (0,
        // 0).
        var badges = Enumerable.Range(0, GameData.MAX_CELL)
            .Select(index => game.Cell(index % 4, index / 4).cropLevel!.GetComponent<CropLevelManager>()!).ToArray();
        Assert.All(badges, badge => Assert.False(badge.Owner.ActiveSelf));
        // Level 1 is the plain level, for which the badge stays hidden.
        Assert.All(badges, badge => Assert.Equal(1, badge.cellLevel));

        badges[0].updateCropLevel(3);
        game.Host.Frame();
        Assert.True(badges[0].Owner.ActiveSelf);
        Assert.Contains("Lv.3", game.ShownTexts());
        // The badge hangs at a fixed offset from its cell's interface position, so moving either
        // one alone breaks this.
        var place = game.Hub.getCellUIPosition(0, 0) + new System.Numerics.Vector2(-50f, -30f);
        Assert.Equal(place, new System.Numerics.Vector2(badges[0].Owner.LocalPosition.X, badges[0].Owner.LocalPosition.Y));

        // a farm shown again reads the levels from the save: a plain cell again
        game.MainScreen().updateFarm(GameData.FARM_ID.carrot, false);
        Assert.False(badges[0].Owner.ActiveSelf);
    }
}
