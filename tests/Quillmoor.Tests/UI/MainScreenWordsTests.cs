using Quillmoor.Data;
using Quillmoor.Engine.Rendering;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.Text;
using Quillmoor.Text;
using Quillmoor.Text.Tables;

namespace Quillmoor.Tests.UI;

public sealed class MainScreenWordsTests
{
    private static readonly string[] menu = ["shop", "collection", "mission", "character", "share", "setting"];

    [Theory]
    [MemberData(nameof(EveryLanguage.codes), MemberType = typeof(EveryLanguage))]
    public void Every_menu_caption_and_every_figures_word_is_drawn_in_the_players_language_while_the_menu_is_locked(string code)
    {
        // Saved at the shop step: collection, missions, share and the character shop are still locked.
        var game = BoardGame.startPrepared(
            prepare: prepared => prepared.save.setPlayerData(GameData.PLAYER_DATA.TUTORIAL_SEQUENCE, (int)GameData.TUTORIAL_DIALOG_ID.BUY_CROP, false),
            language: code);
        var main = game.main();
        Assert.True(main.getMainUILock(GameData.MAIN_UI_LOCK.COLLECTION) && main.getMainUILock(GameData.MAIN_UI_LOCK.MISSION));
        game.host.Frame();

        var images = new HashSet<string>();
        var texts = new HashSet<string>();
        foreach (var item in game.host.RenderList.ItemsOf(RenderSpace.Interface))
        {
            if (item.imageName != null)
            {
                images.Add(item.imageName);
            }

            if (item.kind == RenderKind.Text && item.text != null)
            {
                texts.Add(item.text);
            }
        }

        Assert.All(menu, name => Assert.Contains("ui_main_text_" + name + "_" + code, images));
        var language = LanguageManager.getInstance();
        Assert.Contains(language.getText(MainScreenTextTable.farmLevel), texts);
        Assert.Contains(language.getText(MainScreenTextTable.merges), texts);
        Assert.Contains(language.getText(MainScreenTextTable.reward), texts);
        string perSecond = string.Format(System.Globalization.CultureInfo.InvariantCulture, language.getText(MainScreenTextTable.coinsPerSecond), game.hub.getUnitToString(game.hub.getCoinPerSec()));
        Assert.Contains(perSecond, texts);
        Assert.Equal(code, language.getCountryCode());
    }
}
