/*
 * Opens the collection book from the main screen and checks its farm pages, its crop cards and its
 * story page. TwoFarms prepares a save with one gap in the carrot chain, OpenBook taps the way in,
 * and AssertFarmShown compares a whole page of thirty cards with that save. The expected counts,
 * rates and locked cards come from the numbers stored in TwoFarms, so a change there has to be
 * carried into AssertFarmShown and the percentages passed to it.
 */
using Quillmoor.Content;
using Quillmoor.Data;
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.Text;
using Quillmoor.Text.Tables;
using Quillmoor.UI.Collection;

namespace Quillmoor.Tests.Collection;

public class CollectionBookTests
{
    /// <summary>
    /// Of 30 levels, 13 give the expected "43%" and 7 give "23%", both rounded down.
    /// </summary>
    private const int CarrotLevel = 13;
    private const int PotatoLevel = 7;

    /// <summary>Carrot and potato bought; the carrot chain found to level 13 but level 9, the potato chain to 7.</summary>
    private static BoardGame TwoFarms(string language = "en") => BoardGame.StartPrepared(prepared =>
    {
        var save = prepared.Save;
        save.setFarmLevel(GameData.FARM_ID.carrot, CarrotLevel, false);
        save.setFarmLevel(GameData.FARM_ID.potato, PotatoLevel, false);
        foreach (var (farmID, reached) in new[] { (GameData.FARM_ID.carrot, CarrotLevel), (GameData.FARM_ID.potato, PotatoLevel) })
        {
            for (int level = 1; level <= reached; level++)
            {
                var cropID = prepared.Hub.getCropID(farmID, level);
                // Only the carrot chain gets as far as level 9. That crop still receives its
                // counts below, so a locked card there shows that this flag decides, not the
                // counts.
                save.setCropDataIsNew(farmID, cropID, level != 9, false);
                save.setCropDataCreateCount(farmID, cropID, level, false);
                // Created plus combined makes 3 * level, the figure a found card has to show:
                // level 5 stores 5 and 10 and reads "×15".
                save.setCropDataCombineCount(farmID, cropID, 2 * level, false);
            }
        }
    }, language: language);

    private static CollectionPopupManager OpenBook(BoardGame game)
    {
        // Single fails if the lock list holds no collection entry or more than one, so a changed
        // main screen is noticed here and not at a later tap.
        var button = game.MainScreen().mainUILockList.Single(info => info.mainUILock == GameData.MAIN_UI_LOCK.COLLECTION).buttonObj!;
        game.Tap(button.Owner);
        return game.Hub.popupUIList.OfType<CollectionPopupManager>().Single();
    }

    [Fact]
    public void Opened_on_the_potato_farm_the_book_pages_the_bought_farms_with_their_cards_and_rates()
    {
        var game = TwoFarms();
        // Marks the end of the log so far, so that the last check looks only at lines written
        // while the book was in use.
        var log = game.Host.Log.Lines.Count;
        game.Tap(game.MainScreen().farmRightButton!);
        Assert.Equal(GameData.FARM_ID.potato, game.Hub.playerInfo.farmID);

        var book = OpenBook(game);
        Assert.Equal(GameData.FARM_ID.potato, book.nowFarmID);
        AssertFarmShown(game, book, GameData.FARM_ID.potato, PotatoLevel, "23%");

        game.Tap(book.leftButton!);
        AssertFarmShown(game, book, GameData.FARM_ID.carrot, CarrotLevel, "43%");
        game.Tap(book.rightButton!);
        AssertFarmShown(game, book, GameData.FARM_ID.potato, PotatoLevel, "23%");

        // past the last bought farm the arrow comes back to the first; the unbought farms' buttons lead nowhere
        game.Tap(book.rightButton!);
        Assert.Equal(GameData.FARM_ID.carrot, book.nowFarmID);
        // The fish farm is not bought in this save, so the page has to stay on carrot; the potato
        // button after it shows that the buttons do work for a bought farm.
        game.Tap(book.farmButtonList[(int)GameData.FARM_ID.fish].Owner);
        Assert.Equal(GameData.FARM_ID.carrot, book.nowFarmID);
        game.Tap(book.farmButtonList[(int)GameData.FARM_ID.potato].Owner);
        Assert.Equal(GameData.FARM_ID.potato, book.nowFarmID);

        game.Back();
        Assert.DoesNotContain(book, game.Hub.popupUIList);
        Assert.DoesNotContain(game.Host.Log.Lines.Skip(log), line => line.StartsWith("resources:", StringComparison.Ordinal));
    }

    private static void AssertFarmShown(BoardGame game, CollectionPopupManager book, GameData.FARM_ID farmID, int reached, string rate)
    {
        Assert.Equal(farmID, book.nowFarmID);
        Assert.Equal(rate, book.collectionRateLabel!.Text);
        // The label counts levels reached and not cards found: carrot reads "13/30" although level
        // 9 is locked, leaving twelve open cards.
        Assert.Equal(reached + "/30", book.collectionLabel!.Text);
        Assert.Equal(30, book.cellList.Count);
        // Reads the texts on screen, so a rate that is set on the label but not shown would fail.
        var shown = game.ShownTexts();
        Assert.Contains(rate, shown);
        for (int level = 1; level <= 30; level++)
        {
            // Levels start at 1 and the list at 0, so the card of level 9 is cellList[8].
            var card = book.cellList[level - 1];
            Assert.Equal(game.Hub.getCropID(farmID, level), card.cropID);
            bool isFound = level <= reached && !(farmID == GameData.FARM_ID.carrot && level == 9);
            Assert.Equal(isFound, card.isUnlock);
            Assert.Equal(!isFound, card.cropLock!.Owner.ActiveSelf);
            // A hidden label is turned into null, so one comparison covers both the count on a
            // found card and the absence of a count on a locked one.
            Assert.Equal(isFound ? "×" + (3 * level) : null, card.createLabel!.Owner.ActiveSelf ? card.createLabel.Text : null);
            if (!isFound)
            {
                // An unfound card gives neither name nor picture away: it carries the placeholder
                // name, and its sprite is tinted as a silhouette.
                Assert.Equal(CollectionPopupCellManager.unknownName, card.nameLabel!.Text);
                Assert.Equal(CollectionPopupCellManager.silhouette, ((InterfaceSprite)card.crop!.Target!).Tint);
            }
        }
    }

    [Fact]
    public void A_found_card_opens_its_page_in_the_players_language_and_an_unfound_one_opens_nothing()
    {
        var game = TwoFarms("jp");
        var book = OpenBook(game);
        Assert.Equal(GameData.FARM_ID.carrot, book.nowFarmID);

        // Index 8 is level 9, the gap left in the carrot chain.
        game.Tap(book.cellList[8].cellButton!.Owner);
        Assert.Empty(game.Hub.popupUIList.OfType<CollectionInfomationManager>());

        var card = book.cellList[4];
        game.Tap(card.cellButton!.Owner);
        var page = game.Hub.popupUIList.OfType<CollectionInfomationManager>().Single();
        var texts = CropTextTable.rows[card.cropID.ToString()];
        Assert.Equal(texts.name.textFor(LanguageManager.LANGUAGE_TYPE.JAPANESE), page.nameLabel!.Text);
        // Guards the check before it: if both languages had the same name, a page that ignored the
        // player's language would pass too.
        Assert.NotEqual(texts.name.textFor(LanguageManager.LANGUAGE_TYPE.ENGLISH), page.nameLabel.Text);
        Assert.Equal(texts.description.textFor(LanguageManager.LANGUAGE_TYPE.JAPANESE), page.descriptionLabel!.Text);
        Assert.Equal("Lv. 5", page.levelLabel!.Text);
        Assert.Contains(page.nameLabel.Text, game.ShownTexts());

        // the back key closes the page first, then the book
        game.Back();
        Assert.DoesNotContain(page, game.Hub.popupUIList);
        Assert.Contains(book, game.Hub.popupUIList);
    }

    [Fact]
    public void The_story_page_replays_the_opening_without_storing_anything_and_opens_only_seen_scenes()
    {
        // Marks one scene as seen, so exactly two cards should be open: the opening, which needs
        // no mark here, and carrot_crop25 at index 1.
        var game = BoardGame.StartPrepared(prepared => prepared.Save.setEventScene(GameData.EVENT_SCENE_ID.carrot_crop25, true, false));
        var book = OpenBook(game);
        game.Tap(book.eventTapOff!.Parent!);
        Assert.True(book.collectionEvent!.ActiveSelf);
        var cards = book.collectionPopupEvent!.cellList;
        Assert.Equal(11, cards.Count);
        Assert.True(cards[0].isOpening);
        Assert.Equal(
            [true, true, false, false, false, false, false, false, false, false, false],
            cards.Select(card => card.isUnlock));

        // a locked scene opens nothing; a seen one opens over the page and keeps the book
        game.Tap(cards[2].cellButton!.Owner);
        Assert.Empty(game.Hub.popupUIList.OfType<EventSceneManager>());
        game.Tap(cards[1].cellButton!.Owner);
        var scene = game.Hub.popupUIList.OfType<EventSceneManager>().Single();
        Assert.Equal(GameData.EVENT_SCENE_ID.carrot_crop25, scene.eventSceneID);
        Assert.False(scene.titleBg!.ActiveSelf);
        game.Back();
        Assert.Contains(book, game.Hub.popupUIList);

        // Taken just before the replay, so that any save made during it shows up as a higher count
        // at the end.
        var saved = game.Host.Preferences.SaveCount;
        game.Tap(cards[0].cellButton!.Owner);
        // Unlike the scene before it, the opening closes the book.
        Assert.DoesNotContain(book, game.Hub.popupUIList);
        var opening = game.Hub.popupUIList.OfType<EventSceneOpeningManager>().Single();
        // Steps frame by frame and taps on whenever the next button is up. The limit of 3000
        // frames ends the loop if the opening hangs, and the check after it then fails.
        for (int frame = 0; frame < 3000 && game.Hub.popupUIList.Contains(opening); frame++)
        {
            if (opening.nextButtonPanel!.ActiveSelf)
            {
                game.Tap(StoryLayout.openingNext);
            }

            game.Host.Frame();
        }

        Assert.DoesNotContain(opening, game.Hub.popupUIList);
        // A play lock left behind would keep the board blocked after the replay.
        Assert.False(game.Hub.getPlayLock());
        Assert.Equal(saved, game.Host.Preferences.SaveCount);
    }
}
