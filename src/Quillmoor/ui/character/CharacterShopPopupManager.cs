/*
 * Keeps one page position and derives the page's state from the save and the purse. Opening,
 * paging and buying all end in selectCharacter, which redraws the page and sets the two flags that
 * decide what the select button does: nothing, choose the farmer, or ask to buy. A purchase takes
 * two presses, the second on a confirmation panel that swaps places with the select button; while
 * it is up, paging and closing only dismiss it. initChracterShopPopup has to run before any button
 * is handled, since it sets the starting page and those flags.
 */
using System.Globalization;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;
using Quillmoor.Scenery;
using Quillmoor.Text;

namespace Quillmoor.UI.Character;

/// <summary>
/// Pages through the four farmers with their bonuses; an owned one can be chosen as the farmer, and roro is bought
/// for gems after a confirmation.
/// </summary>
public sealed class CharacterShopPopupManager : PopupUI
{
    public const string characterShopPopupPrefab = "characterShopPopupPrefab";
    /// <summary>
    /// Exactly this many gems is enough: 1000 held leaves 0, while 999 keeps the page locked.
    /// </summary>
    public const int UNLOCK_GEM_PRICE = 1000;
    public const string selectButtonImage = "ui_character_button_select";
    public const string gemIconAniName = "ui_main_gem_bg_effect_";

    /// <summary>
    /// The page on view, not the farmer in play; that one changes only through changeCharacter.
    /// </summary>
    private GameData.CHAR_ID _charID;
    /// <summary>
    /// True only for an unowned character the purse can't cover. With _isActiveBuy also false the
    /// character is owned, which onSelectButton relies on.
    /// </summary>
    private bool _isLockCharacter;
    private bool _isActiveBuy;
    /// <summary>
    /// Changes only together with the visibility of buyBg and the select button, so the flag and
    /// the screen agree.
    /// </summary>
    private bool _isActiveBuyBg;

    public InterfaceSprite? titleText { get; set; }

    public SoundClip? soundBuy { get; set; }

    public ClipAnimator? character { get; set; }

    public ClipAnimator? gemIcon { get; set; }

    public Label? nameLabel { get; set; }

    public Label? descriptionLabel { get; set; }

    public Button? selectButton { get; set; }

    public InterfaceSprite? selectButtonText { get; set; }

    public SceneObject? buyBg { get; set; }

    public InterfaceSprite? buyButtonText { get; set; }

    public InterfaceSprite? buyButtonTextOn { get; set; }

    public Label? gemLabel { get; set; }

    public SceneObject? gemPricePanel { get; set; }

    public Label? gemPriceLabel { get; set; }

    /// <summary>The character on the page.</summary>
    public GameData.CHAR_ID charID => _charID;

    public bool isActiveBuyBg => _isActiveBuyBg;

    public void initChracterShopPopup()
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        _charID = gameData.playerInfo.charID;
        // The badge is cleared on the first opening only; the stored flag skips this step
        // afterwards.
        if (!saveData.getOnOff(GameData.ONOFF_ID.IS_NEW_CHARACTERSHOP))
        {
            gameData.mainUI?.removeNew(GameData.NEW_MAIN_UI_ID.character);
            saveData.setOnOff(GameData.ONOFF_ID.IS_NEW_CHARACTERSHOP, true, true);
        }

        bool isKorean = LanguageManager.getInstance().languageType == LanguageManager.LANGUAGE_TYPE.KOREAN;
        ShopRowParts.setImage(titleText, isKorean ? "ui_popup_title_character_kr" : "ui_popup_title_character_en");
        ShopRowParts.setImage(selectButtonText, isKorean ? "ui_character_button_select_text_kr" : "ui_character_button_select_text_en");
        ShopRowParts.setImage(buyButtonText, isKorean ? "ui_character_button_buy_text_kr" : "ui_character_button_buy_text_en");
        ShopRowParts.setImage(buyButtonTextOn, isKorean ? "ui_character_button_buy_text_kr_on" : "ui_character_button_buy_text_en_on");
        hideBuyBg();
        ClipPlayback.play(gemIcon, gemIconAniName);
        updateGemLabel();
        selectCharacter(_charID);
    }

    /// <summary>
    /// Wraps at the ends: left from mimi goes to cathy. The step by one needs CHAR_ID values to run
    /// without gaps from mimi up to cathy.
    /// </summary>
    public void onSelectLeftButton() => page(_charID == GameData.CHAR_ID.mimi ? GameData.CHAR_ID.cathy : _charID - 1);

    public void onSelectRightButton() => page(_charID == GameData.CHAR_ID.cathy ? GameData.CHAR_ID.mimi : _charID + 1);

    /// <summary>Chooses an owned character as the farmer (closing the shop), or asks to confirm buying a locked one.</summary>
    public void onSelectButton()
    {
        if (_isLockCharacter)
        {
            return;
        }

        if (_isActiveBuyBg)
        {
            hideBuyBg();
            return;
        }

        // Not locked and not for sale means owned, so the press changes the farmer.
        if (!_isActiveBuy)
        {
            GameData.getInstance().mainGame?.changeCharacter(_charID);
            destroyPopup();
            return;
        }

        // Nothing is spent yet; the gems go only in onSelectBuyButton.
        _isActiveBuyBg = true;
        buyBg?.SetActive(true);
        selectButton?.Owner.SetActive(false);
    }

    /// <summary>
    /// Buys the character on the page: once, and only with the gems held now. The gems and the unlock are written
    /// together in one save.
    /// </summary>
    public void onSelectBuyButton()
    {
        var gameData = GameData.getInstance();
        var saveData = SaveData.getInstance();
        hideBuyBg();
        // Checked again because the flags date from when the page was drawn. A second press after
        // a purchase finds the character owned and only redraws, so it costs nothing more.
        if (isOwned(_charID) || gameData.playerInfo.gemCount < UNLOCK_GEM_PRICE)
        {
            selectCharacter(_charID);
            return;
        }

        gameData.playerInfo.gemCount -= UNLOCK_GEM_PRICE;
        // Both entries are set before the single updateSaveData; keep that call after the two, so
        // the payment and the unlock stay together.
        saveData.setPlayerData(GameData.PLAYER_DATA.GEM, gameData.playerInfo.gemCount, false);
        saveData.setCharacterUnlockData(_charID, 1, false);
        saveData.updateSaveData();
        updateGemLabel();
        gameData.mainUI?.updateGemUI();
        gameData.mainGame?.playAudioClip(soundBuy);
        // Redraws the page as owned, with the price gone and the select caption back. Buying does
        // not change the farmer; that takes another press.
        selectCharacter(_charID);
    }

    /// <summary>The close button and the back key: the confirmation first, then the shop.</summary>
    public override void onSelectClose()
    {
        if (_isActiveBuyBg)
        {
            hideBuyBg();
            return;
        }

        destroyPopup();
    }

    private void page(GameData.CHAR_ID charID)
    {
        // The page must not move under an open confirmation, because the buy button buys whatever
        // _charID holds at that moment.
        if (_isActiveBuyBg)
        {
            hideBuyBg();
            return;
        }

        selectCharacter(charID);
    }

    /// <summary>
    /// Works out the whole page afresh from ownership and gems, so call it again after either
    /// changes.
    /// </summary>
    private void selectCharacter(GameData.CHAR_ID charID)
    {
        var gameData = GameData.getInstance();
        _charID = charID;
        gemPricePanel?.SetActive(false);
        if (character != null)
        {
            // Set before the clip is played below, since each character's clips come from its own
            // library.
            character.Library = Runtime.Resources.LoadClipLibrary(ResourceStore.AnimationPrefix + gameData.getCharacterAnimationName(charID));
        }

        // Cleared here because the owned branch does not set it; left over from an affordable
        // page, it would make an owned character ask to be bought.
        _isActiveBuy = false;
        if (isOwned(charID))
        {
            _isLockCharacter = false;
            selectButtonText?.Owner.SetActive(true);
            ClipPlayback.play(character, idleClip(charID));
        }
        else
        {
            selectButtonText?.Owner.SetActive(false);
            ClipPlayback.play(character, gameData.getCharacterAniName(charID) + "_lock");
            gemPricePanel?.SetActive(true);
            ShopRowParts.setText(gemPriceLabel, UNLOCK_GEM_PRICE.ToString(CultureInfo.InvariantCulture));
            // With 1000 gems the button opens the confirmation; with 999 this is false and the
            // next line locks it.
            _isActiveBuy = gameData.playerInfo.gemCount >= UNLOCK_GEM_PRICE;
            _isLockCharacter = !_isActiveBuy;
        }

        GameData.setLockButton(selectButton, _isLockCharacter);
        ShopRowParts.setText(descriptionLabel, bonusText(charID));
        ShopRowParts.setText(nameLabel, LanguageManager.getInstance().getCharacterName(charID.ToString()));
    }

    /// <summary>
    /// Also run on opening and at the start of a purchase, so both begin from the same state
    /// whatever was showing.
    /// </summary>
    private void hideBuyBg()
    {
        _isActiveBuyBg = false;
        buyBg?.SetActive(false);
        selectButton?.Owner.SetActive(true);
    }

    private void updateGemLabel() =>
        ShopRowParts.setText(gemLabel, GameData.getInstance().playerInfo.gemCount.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Only a stored 1 counts as owned, the value the purchase writes.
    /// </summary>
    private static bool isOwned(GameData.CHAR_ID charID) => SaveData.getInstance().getCharacterUnlockData(charID) == 1;

    /// <summary>What the page's farmer plays in the shop.</summary>
    public static string idleClip(GameData.CHAR_ID charID) =>
        charID == GameData.CHAR_ID.mimi ? "rabbit_rest2" : GameData.getInstance().getCharacterAniName(charID) + "_rest";

    /// <summary>The farmer's bonuses, one a line, from the rates the farmer really brings.</summary>
    public static string bonusText(GameData.CHAR_ID charID)
    {
        var language = LanguageManager.getInstance();
        // Every farmer with a bonus has this line first; mimi falls to the default case and gets
        // an empty description.
        string coin = language.getCoinText() + percent(CharacterBuffs.multipleCoinRate);
        return charID switch
        {
            GameData.CHAR_ID.roro => coin,
            GameData.CHAR_ID.fio => coin + "\n" + language.getUpgradeCropText() + percent(CharacterBuffs.upgradeCropRate),
            GameData.CHAR_ID.cathy => coin + "\n" + language.getUpgradePetText() + percent(CharacterBuffs.petBoxRate),
            _ => "",
        };
    }

    /// <summary>
    /// The leading space parts the number from the caption before it: a rate of 20 gives " +20%".
    /// </summary>
    private static string percent(int rate) => " +" + rate.ToString(CultureInfo.InvariantCulture) + "%";
}
