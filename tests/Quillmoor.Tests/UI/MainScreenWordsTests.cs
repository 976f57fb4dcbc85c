/*
 * Checks that the main screen speaks the player's language even while most of the menu is locked.
 * One frame is drawn, the names of its images and its texts are gathered from the render list, and
 * the expected captions and words are looked up among them.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Rendering;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Text;
using Quillmoor.Text;
using Quillmoor.Text.Tables;

namespace Quillmoor.Tests.UI;

public sealed class MainScreenWordsTests
{
    /// <summary>
    /// Middle part of each caption's image name: shop in English gives ui_main_text_shop_en.
    /// </summary>
    private static readonly string[] _menu = ["shop", "collection", "mission", "character", "share", "setting"];

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void Every_menu_caption_and_every_figures_word_is_drawn_in_the_players_language_while_the_menu_is_locked(string code)
    {
        // Saved at the shop step: collection, missions, share and the character shop are still locked.
        var game = BoardGame.StartPrepared(
            prepare: prepared => prepared.Save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.BUY_CROP, false),
            language: code);
        var main = game.MainScreen();
        // Guards the premise: with an open menu the test would pass without covering locked
        // captions.
        Assert.True(main.getMainUILock(GameData.MAIN_UI_LOCK.COLLECTION) && main.getMainUILock(GameData.MAIN_UI_LOCK.MISSION));
        game.Host.Frame();

        var images = new HashSet<string>();
        var texts = new HashSet<string>();
        foreach (var item in game.Host.RenderList.ItemsOf(RenderSpace.Interface))
        {
            // Captions are images and the figures' words are texts, so the two are gathered apart.
            if (item.ImageName != null)
            {
                images.Add(item.ImageName);
            }

            if (item.Kind == RenderKind.Text && item.Text != null)
            {
                texts.Add(item.Text);
            }
        }

        Assert.All(_menu, name => Assert.Contains("ui_main_text_" + name + "_" + code, images));
        var language = LanguageManager.getInstance();
        Assert.Contains(language.getText(MainScreenTextTable.farmLevel), texts);
        Assert.Contains(language.getText(MainScreenTextTable.merges), texts);
        Assert.Contains(language.getText(MainScreenTextTable.reward), texts);
        // The table holds a pattern with a place for the rate, so it is filled in before the
        // comparison.
        string perSecond = string.Format(System.Globalization.CultureInfo.InvariantCulture, language.getText(MainScreenTextTable.coinsPerSecond), game.Hub.getUnitToString(game.Hub.getCoinPerSec()));
        Assert.Contains(perSecond, texts);
        // Confirms that the game still runs in the requested language, since the expected words
        // came from the same manager.
        Assert.Equal(code, language.getCountryCode());
    }
}
