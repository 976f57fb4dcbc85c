/*
 * Plays the character shop as a player would: each test starts a prepared game with a chosen
 * number of gems, opens the shop from the menu, and presses its buttons by name. The arrows turn
 * the pages, the select button chooses a farmer or opens a confirmation for a locked one, and the
 * buy button inside that confirmation pays. Results are read from the shop, the hub and the save.
 * Tests of lasting changes restart the game, so that only what was written can satisfy the last
 * checks.
 */
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Sprites;
using Quillmoor.Tests.Board;
using Quillmoor.Tests.Game;
using Quillmoor.Text;
using Quillmoor.UI.Character;

namespace Quillmoor.Tests.UI;

/// <summary>The character shop opened from the menu and played through taps: paging, choosing a farmer, buying roro.</summary>
public class CharacterShopTests
{
    /// <summary>
    /// Five languages, but only two title images are expected: kr has its own, while en, jp, sc and
    /// tc share the en one.
    /// </summary>
    public static TheoryData<string> CountryCodes => new(["kr", "en", "jp", "sc", "tc"]);

    /// <summary>
    /// Starts with no gems, so choosing cathy is shown to cost nothing. AssertCathy runs before and
    /// after the restart, which proves the choice, bonuses and pet are rebuilt from the save and
    /// not just held in memory.
    /// </summary>
    [Fact]
    public void Choosing_cathy_makes_her_the_farmer_with_her_bonuses_and_brings_her_cat_across_a_restart()
    {
        var game = StartWithGems(0);
        Assert.True(game.MainScreen().getIsShowNew(GameData.NEW_MAIN_UI_ID.character));

        // Opening the shop is enough to clear the badge and to set the saved flag; no farmer has
        // to be chosen. The flag is checked here because the badge must also stay off after the
        // restart.
        var shop = Open(game);
        Assert.False(game.MainScreen().getIsShowNew(GameData.NEW_MAIN_UI_ID.character));
        Assert.True(game.Save.getOnOff(GameData.ONOFF_ID.IS_NEW_CHARACTERSHOP));
        Assert.Equal(GameData.CHAR_ID.mimi, shop.charID);

        // from mimi the left arrow goes round to cathy
        game.Press(shop, "leftButton");
        Assert.Equal((GameData.CHAR_ID.cathy, "Cathy", "Coins Earned +50%\nPet Detection +20%"), (shop.charID, shop.nameLabel!.Text, shop.descriptionLabel!.Text));
        Assert.Equal("cat_rest", shop.character!.CurrentClip);
        // Choosing closes the shop, and the half second lets that finish before the popup list is
        // checked.
        game.Press(shop, "selectButton").Settle(0.5f);

        Assert.Empty(game.Hub.popupUIList);
        AssertCathy(game);
        Assert.False(game.MainScreen().getIsShowNew(GameData.NEW_MAIN_UI_ID.character));

        var restarted = game.Restart();
        AssertCathy(restarted);
        Assert.False(restarted.MainScreen().getIsShowNew(GameData.NEW_MAIN_UI_ID.character));
    }

    [Fact]
    public void Roro_is_bought_once_for_1000_gems_written_in_one_save_and_then_chosen()
    {
        // Holds exactly the price, the lowest amount that still allows the purchase: 1000 - 1000
        // leaves 0.
        var game = StartWithGems(CharacterShopPopupManager.UNLOCK_GEM_PRICE);
        var shop = Open(game);
        game.Press(shop, "rightButton");
        Assert.Equal((GameData.CHAR_ID.roro, "fox_lock"), (shop.charID, shop.character!.CurrentClip));
        Assert.Equal((true, "1000"), (shop.gemPricePanel!.ActiveSelf, shop.gemPriceLabel!.Text));
        Assert.False(shop.selectButton!.Locked);

        // On a farmer not yet bought this button only opens the confirmation. Payment needs the
        // second button.
        game.Press(shop, "selectButton");
        Assert.True(shop.isActiveBuyBg);
        Assert.False(shop.selectButton.Owner.ActiveSelf);
        // Counted after the confirmation is open, so the difference belongs to the buy button
        // alone. Taking the gems and unlocking roro must share one write; with two, a stop between
        // them could keep one change without the other.
        int saves = game.Host.Preferences.SaveCount;
        game.Press(shop, "buyButton");

        Assert.Equal(saves + 1, game.Host.Preferences.SaveCount);
        Assert.Equal((0, "0"), (game.Hub.playerInfo.gemCount, shop.gemLabel!.Text));
        Assert.False(shop.isActiveBuyBg);
        Assert.Equal(("fox_rest", false, true), (shop.character.CurrentClip, shop.gemPricePanel.ActiveSelf, shop.selectButtonText!.Owner.ActiveSelf));

        // the same button now chooses roro; nothing more is paid
        game.Press(shop, "selectButton").Settle(0.5f);
        Assert.Equal(GameData.CHAR_ID.roro, game.Hub.playerInfo.charID);
        Assert.Equal(0, game.Hub.playerInfo.gemCount);

        var restarted = game.Restart();
        Assert.Equal((GameData.CHAR_ID.roro, 0, 1), (restarted.Hub.playerInfo.charID, restarted.Hub.playerInfo.gemCount, restarted.Save.getCharacterUnlockData(GameData.CHAR_ID.roro)));
        Assert.True(restarted.Hub.charBuffDic[GameData.CHAR_BUFF_ID.multiple_coin].isOn);
    }

    [Fact]
    public void With_999_gems_roro_shows_its_price_on_a_button_that_does_nothing()
    {
        // One gem below the price of 1000, the highest amount that must still be refused.
        var game = StartWithGems(999);
        var shop = Open(game);
        game.Press(shop, "rightButton");

        Assert.True(shop.selectButton!.Locked);
        Assert.Equal("ui_character_button_select_off", shop.selectButton.Owner.GetComponent<InterfaceSprite>()!.ImageName);
        // Pressed twice to show that repeated presses on the locked button do not get through to
        // the confirmation either.
        game.Press(shop, "selectButton").Press(shop, "selectButton");

        Assert.False(shop.isActiveBuyBg);
        Assert.Equal(999, game.Hub.playerInfo.gemCount);
        var restarted = game.Restart();
        Assert.Equal((0, 999), (restarted.Save.getCharacterUnlockData(GameData.CHAR_ID.roro), restarted.Hub.playerInfo.gemCount));
    }

    /// <summary>The purchase counts the gems held as the buy button is pressed, not those the page was shown with.</summary>
    [Fact]
    public void A_purchase_confirmed_after_the_gems_fell_short_is_refused_and_takes_nothing()
    {
        var game = StartWithGems(CharacterShopPopupManager.UNLOCK_GEM_PRICE);
        var shop = Open(game);
        game.Press(shop, "rightButton").Press(shop, "selectButton");
        // Lowers the live count to 999 behind the shop's back, while the confirmation opened with
        // 1000 is still showing. The buy button must therefore check the hub again.
        game.Hub.playerInfo.gemCount = CharacterShopPopupManager.UNLOCK_GEM_PRICE - 1;
        int saves = game.Host.Preferences.SaveCount;

        game.Press(shop, "buyButton");

        Assert.Equal(saves, game.Host.Preferences.SaveCount);
        Assert.Equal(CharacterShopPopupManager.UNLOCK_GEM_PRICE - 1, game.Hub.playerInfo.gemCount);
        Assert.Equal(0, game.Save.getCharacterUnlockData(GameData.CHAR_ID.roro));
        Assert.False(shop.isActiveBuyBg);
        // A refusal also refreshes the page: the button that was open at 1000 gems is locked at
        // 999.
        Assert.True(shop.selectButton!.Locked);
    }

    [Fact]
    public void The_back_key_closes_the_confirmation_first_then_the_shop()
    {
        var game = StartWithGems(CharacterShopPopupManager.UNLOCK_GEM_PRICE);
        var shop = Open(game);
        game.Press(shop, "rightButton").Press(shop, "selectButton");

        // The confirmation belongs to the shop and has no entry of its own in the popup list, so
        // the first back leaves the shop listed and the second removes it.
        game.Back();
        Assert.False(shop.isActiveBuyBg);
        Assert.Equal([nameof(CharacterShopPopupManager)], game.OpenPopups());

        game.Back();
        Assert.Empty(game.Hub.popupUIList);
        Assert.Equal(GameData.CHAR_ID.mimi, game.Hub.playerInfo.charID);
        Assert.Equal(CharacterShopPopupManager.UNLOCK_GEM_PRICE, game.Hub.playerInfo.gemCount);
    }

    /// <summary>Every page in every language: the farmer's name from the text table, their bonuses and their idle in the shop.</summary>
    [Theory]
    [MemberData(nameof(CountryCodes))]
    public void Every_farmer_shows_a_name_bonuses_and_an_idle_clip_in_every_language(string countryCode)
    {
        var game = StartWithGems(0);
        // Set before the shop opens, so that its title, names and bonuses are built in this
        // language.
        LanguageManager.getInstance().setLanguage("", countryCode);
        var language = LanguageManager.getInstance();
        var shop = Open(game);
        string suffix = countryCode == "kr" ? "kr" : "en";
        Assert.Equal("ui_popup_title_character_" + suffix, shop.titleText!.ImageName);

        // Both arrays are indexed by the number of the charID, so their order must follow the
        // enum. Roro shows the locked clip because nothing has been bought in this game.
        string[] clips = ["rabbit_rest2", "fox_lock", "goat_rest", "cat_rest"];
        string[] bonuses =
        [
            "",
            language.getCoinText() + " +50%",
            language.getCoinText() + " +50%\n" + language.getUpgradeCropText() + " +20%",
            language.getCoinText() + " +50%\n" + language.getUpgradePetText() + " +20%",
        ];
        foreach (var charID in new[] { GameData.CHAR_ID.mimi, GameData.CHAR_ID.roro, GameData.CHAR_ID.fio, GameData.CHAR_ID.cathy })
        {
            Assert.Equal(charID, shop.charID);
            Assert.Equal(language.getCharacterName(charID.ToString()), shop.nameLabel!.Text);
            Assert.NotEmpty(shop.nameLabel.Text);
            Assert.Equal(bonuses[(int)charID], shop.descriptionLabel!.Text);
            Assert.Equal(clips[(int)charID], shop.character!.CurrentClip);
            Assert.True(shop.character.IsPlaying);
            // Turns the page after each check. The fourth press leaves cathy and goes round to
            // mimi, which the check after the loop confirms.
            game.Press(shop, "rightButton");
        }

        Assert.Equal(GameData.CHAR_ID.mimi, shop.charID);
    }

    /// <summary>
    /// Checks the choice wherever it has an effect: the player data, the farmer on the board, both
    /// bonuses with their rates, the pet box range and the pet that comes with her.
    /// </summary>
    private static void AssertCathy(BoardGame game)
    {
        Assert.Equal(GameData.CHAR_ID.cathy, game.Hub.playerInfo.charID);
        var farmer = game.Controller.getPlayer()!.Owner.GetComponent<ClipAnimator>()!;
        Assert.Equal(("CharacterCatAnimation", "cat_rest"), (farmer.Library!.Name, farmer.CurrentClip));
        Assert.Equal((true, 20), (game.Hub.charBuffDic[GameData.CHAR_BUFF_ID.pet_box].isOn, game.Hub.charBuffDic[GameData.CHAR_BUFF_ID.pet_box].rate));
        Assert.Equal((true, 50), (game.Hub.charBuffDic[GameData.CHAR_BUFF_ID.multiple_coin].isOn, game.Hub.charBuffDic[GameData.CHAR_BUFF_ID.multiple_coin].rate));
        Assert.Equal(800, game.Hub.getPetBoxRange());
        var pet = game.Pet();
        Assert.Equal((GameData.PET_ID.cat, "pet_cat_idle"), (pet.petID, pet.Clip()));
    }

    /// <summary>
    /// Fails unless the tap leaves exactly one popup open and it is the character shop, so a locked
    /// menu or a stray popup is caught here.
    /// </summary>
    private static CharacterShopPopupManager Open(BoardGame game)
    {
        game.TapMenu(GameData.MAIN_UI_LOCK.CHARACTER);
        return Assert.IsType<CharacterShopPopupManager>(game.Hub.popupUIList.Single());
    }

    /// <summary>A game past the tutorial with the pet out (carrot level 5) and the gems given; the shop never opened.</summary>
    private static BoardGame StartWithGems(int gems) => BoardGame.StartPrepared(game =>
    {
        game.Save.setFarmLevel(GameData.FARM_ID.carrot, GameData.UNLOCK_PET_CROP_LEVEL, false);
        game.Save.setPlayerData(GameData.PLAYER_DATA.GEM, gems, false);
    });
}
