/*
 * Follows a crop god from the merge that creates it to the abilities it grants, and checks how the
 * god popup and the shop's god tab present them. The games are prepared through the save, then
 * driven by drags, taps and button presses, with the helpers of GodGame finding the button, the
 * popups and the coin labels. What must last is checked a second time after a restart, which shows
 * that it was saved and not just held in memory.
 */
using Quillmoor.Board;
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Sprites;
using Quillmoor.Tests.Game;
using Quillmoor.Text;
using Quillmoor.UI;
using static Quillmoor.Data.GameData;

namespace Quillmoor.Tests.Gods;

public class CropGodAppearanceTests
{
    /// <summary>A carrot farm at level 29 with two level-29 carrots side by side and two level-3 carrots in the bottom row.</summary>
    private static BoardGame TwoLevel29Carrots() => BoardGame.StartPrepared(
        game =>
        {
            game.Save.setFarmLevel(FARM_ID.carrot, 29, false);
            game.StoreCrop(1, 1, 29);
            game.StoreCrop(2, 1, 29);
            // These two carrots share a level but stand in columns 0 and 1, so their payouts show
            // that the god's bonus covers the first column and leaves the second alone.
            game.StoreCrop(0, 3, 3);
            game.StoreCrop(1, 3, 3);
        },
        withNewCropCard: true);

    [Fact]
    public void Making_the_carrot_god_plays_its_appearance_on_a_frozen_board_and_what_it_grants_holds_after_a_restart()
    {
        var game = TwoLevel29Carrots();
        var appearance = game.Appearance();
        var carrot = game.Hub.farmDataDic[FARM_ID.carrot];
        // The plain payout is read before the god exists and serves as the base for the doubled
        // amount later.
        var level3 = game.Hub.cropDataDic[game.Crop(3)].coinCount;
        Assert.False(game.Button().Owner.ActiveSelf);

        // The auto save is due while the god appears: it waits, like every payout and touch.
        game.Hub.nowAutoSaveTime = game.Hub.AUTO_SAVE_TIME - 0.2f;
        // Merging the two level-29 carrots gives level 30, the god's level, on the target cell (2,
        // 1).
        game.Drag(BoardGame.CropPoint(1, 1), BoardGame.CropPoint(2, 1));
        game.Host.WaitUntil(() => appearance.isRunning, "the god's appearance");
        // Both values are taken once the appearance is running, so writes and coins caused by the
        // merge itself are not counted against the freeze.
        int writes = game.Host.Preferences.SaveCount;
        var gathered = carrot.coinGain;
        Assert.Equal(1, game.Save.getFarmGodLevel(FARM_ID.carrot));
        // A tap that the frozen board does not accept surfaces as PlayerActionException, for the
        // work button and for a crop alike.
        Assert.Throws<PlayerActionException>(() => game.TapWorkButton());
        Assert.Throws<PlayerActionException>(() => game.Host.Tap(game.CropAt(0, 3)!.Owner));
        for (int frame = 0; ; frame++)
        {
            Assert.True(frame < 600, "the appearance never ended");
            game.Host.Frame();
            // The loop leaves before the checks on the frame that ends the appearance, because
            // saving, payouts and play may resume in that frame. The limit of 600 frames turns an
            // endless appearance into a failure.
            if (!appearance.isRunning)
            {
                break;
            }

            Assert.Equal((writes, gathered), (game.Host.Preferences.SaveCount, carrot.coinGain));
            Assert.True(game.Hub.getPlayLock());
        }

        Assert.Equal(game.Crop(CROP_GOD_LEVEL), game.CropAt(2, 1)!.cropID);
        Assert.True(game.CropAt(2, 1)!.Owner.ActiveSelf);
        Assert.False(game.Hub.getPlayLock());
        // The game was prepared with the new crop card in place, so its absence means that the
        // god's appearance replaces the card.
        Assert.Null(game.Popup<NewCropPopupManager>());
        Assert.True(game.Hub.farmDataDic[FARM_ID.potato].isOpen);
        Assert.True(game.Button().Owner.ActiveSelf);
        Assert.Equal("1", game.Button().levelLabel!.Text);
        // God level 1 raises the four cells of column 0 to cell level 2.
        Assert.All(Enumerable.Range(0, MAX_CELL_HEIGHT), y => Assert.Equal(2, game.Cell(0, y).cropLevel!.GetComponent<CropLevelManager>()!.cellLevel));
        // The level mark shows at (0, 3) and not at (1, 3), matching the two payouts compared
        // below.
        Assert.True(game.Cell(0, 3).cropLevel!.ActiveSelf);
        Assert.False(game.Cell(1, 3).cropLevel!.ActiveSelf);
        // Popups raised after the appearance are closed first, so that play runs on and the crops
        // pay out again.
        game.ClosePopups();
        Assert.Equal(game.CoinText(level3 * 2), game.CoinLabelAt(0, 3));
        Assert.Equal(game.CoinText(level3), game.CoinLabelAt(1, 3));

        var again = game.Restart();
        Assert.Equal(1, again.Hub.farmDataDic[FARM_ID.carrot].godLevel);
        Assert.Equal(1, again.Save.getFarmLevel(FARM_ID.potato));
        Assert.True(again.Button().Owner.ActiveSelf);
        Assert.Equal("1", again.Button().levelLabel!.Text);
        // After the restart the raised cells are recognised by their tile picture: the second
        // carrot tile in column 0, the plain one beside it.
        Assert.All(Enumerable.Range(0, MAX_CELL_HEIGHT), y =>
            Assert.Equal("tile_carrot2", again.Cell(0, y).cell!.Owner.GetComponent<WorldSprite>()!.ImageName));
        Assert.Equal("tile_carrot", again.Cell(1, 0).cell!.Owner.GetComponent<WorldSprite>()!.ImageName);
        Assert.Equal(again.CoinText(level3 * 2), again.CoinLabelAt(0, 3));
        Assert.Equal(again.CoinText(level3), again.CoinLabelAt(1, 3));
    }

    [Fact]
    public void God_level_three_shows_the_first_three_levels_open_and_the_rest_locked_with_their_levels()
    {
        var game = BoardGame.StartPrepared(game =>
        {
            game.Save.setFarmLevel(FARM_ID.carrot, CROP_GOD_LEVEL, false);
            game.Save.setFarmGodLevel(FARM_ID.carrot, 3, false);
        });
        var abilities = game.Hub.godAbilityInfoDic[FARM_ID.carrot];
        var language = LanguageManager.getInstance();
        // Shared by the popup and the shop, so both are held to the same ability table. Zip stops
        // at the shorter list, which is why the counts are compared first.
        void AssertCards(IEnumerable<GodAbilityCard> cards)
        {
            Assert.Equal(abilities.Count, cards.Count());
            foreach (var (card, ability) in cards.Zip(abilities))
            {
                // The 3 is the god level set above: an ability opening at 3 is complete, one
                // opening at 4 is locked.
                bool isLock = ability.openLevel > 3;
                Assert.Equal(isLock, card.lockPanel!.ActiveSelf);
                Assert.Equal(!isLock, card.completeText!.ActiveSelf);
                if (isLock)
                {
                    // Only the end of the text is compared, since the popup writes a bare 4 where
                    // the shop writes Lv. 4.
                    Assert.EndsWith(ability.openLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), card.lockLabel!.Text);
                }
                else
                {
                    Assert.Equal(language.getGodAbilityText(ability.godAbility.ToString(), ability.conditionID), card.descriptionLabel!.Text);
                }
            }
        }

        var popup = game.OpenGodPopup();
        Assert.Equal("3", popup.levelLabel!.Text);
        AssertCards(popup.cellList);
        Assert.Equal(["4", "5", "6", "7", "8", "9", "10"], popup.cellList.Where(card => card.lockPanel!.ActiveSelf).Select(card => card.lockLabel!.Text));
        // Four cards are open at god level 3, so the first three levels hold four abilities
        // between them; cards and levels do not match one to one.
        Assert.Equal(4, popup.cellList.Count(card => !card.lockPanel!.ActiveSelf));

        // The shop's god tab shows the same cards.
        game.Press(popup, "closeButton").Press((MainUIManager)game.Hub.mainUI!, "shopButton");
        var shop = game.Popup<CropShopPopupManager>()!;
        game.Press(shop, "godTap");
        AssertCards(shop.cellList.Cast<GodAbilityCard>());
        Assert.Equal("Lv. 4", shop.cellList.Cast<GodAbilityCard>().First(card => card.lockPanel!.ActiveSelf).lockLabel!.Text);
    }

    [Fact]
    public void A_farm_without_a_god_level_shows_no_god_button_and_its_shop_keeps_the_god_tab_locked()
    {
        // Just the potato farm gets a god, so a god on another farm must not bring out the button
        // or open the tab on the farm being shown.
        var game = BoardGame.StartPrepared(game => game.Save.setFarmGodLevel(FARM_ID.potato, 4, false));

        Assert.False(game.Button().Owner.ActiveSelf);
        game.Press((MainUIManager)game.Hub.mainUI!, "shopButton");
        var shop = game.Popup<CropShopPopupManager>()!;
        game.Press(shop, "godTap");
        // The press on the locked tab is accepted as a press but leaves the shop on the tab it
        // had.
        Assert.NotEqual(CROP_SHOP_TYPE.GOD, shop.cropShopType);
    }
}
