/*
 * Checks a farm's backdrop in two ways: through a whole started game, by reading the items that
 * the render list holds for the board space, and through SceneryFixture, which builds the scenery
 * alone. The first test works on list positions, where the picture must come first, then the
 * decoration, then the cells. The second asks BgManager directly for each farm's picture and its
 * sorting order.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Rendering;
using Quillmoor.Scenery;
using Quillmoor.Tests.Game;
using Quillmoor.UI;

namespace Quillmoor.Tests.Scenery;

public class BackdropInGameTests
{
    [Fact]
    public void The_shown_farm_dresses_its_backdrop_which_fills_the_view_behind_the_cells()
    {
        var game = BoardGame.Start();
        var ui = (MainUIManager)game.Controller.mainUIManager!;

        Assert.Equal("deco_main_top_carrot", ui.decoManager!.top!.ImageName);
        Assert.Equal("deco_main_bottom_carrot", ui.decoManager.bottom!.ImageName);
        Assert.True(ui.bgEffectManager!.getBgEffectData(GameData.FARM_ID.carrot, BgEffectManager.BG_EFFECT_TYPE.weather).isActiveEffect);

        var board = game.Host.RenderList.ItemsOf(RenderSpace.Board).ToArray();
        int picture = Array.FindIndex(board, item => item.ImageName == "bg");
        int top = Array.FindIndex(board, item => item.ImageName == "deco_main_top_carrot");
        int firstCell = Array.FindIndex(board, item => item.SortingOrder >= CellManager.cellOrder);
        Assert.Equal(0, picture);
        // FindIndex answers -1 when nothing matches, so a missing decoration fails here too: the
        // lowest allowed index is picture + 1, which is 1.
        Assert.InRange(top, picture + 1, firstCell - 1);
        Assert.Equal((7.2f, 12.8f), (board[picture].Width, board[picture].Height));
        Assert.All(board[..firstCell], item => Assert.Equal((int)GameData.LAYER_ID.bg, item.SortingOrder));
    }

    [Theory]
    [InlineData(GameData.FARM_ID.carrot, "bg")]
    [InlineData(GameData.FARM_ID.potato, "bg_potato")]
    [InlineData(GameData.FARM_ID.robot, "bg_robot")]
    public void Each_farm_has_its_background_picture(GameData.FARM_ID farmID, string picture)
    {
        var scenery = new SceneryFixture();

        scenery.Bg.initBg(farmID);

        Assert.Equal(picture, scenery.Bg.sprite.ImageName);
        Assert.Equal((int)GameData.LAYER_ID.bg, scenery.Bg.sprite.SortingOrder);
    }
}
