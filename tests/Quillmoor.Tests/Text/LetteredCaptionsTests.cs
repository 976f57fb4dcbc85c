/*
 * Checks the captions that stand in words for the game's lettered images, each found by a name
 * prefix followed by a country code. The list of prefixes below is kept by hand and serves twice:
 * it feeds the per-prefix test and is compared whole with the table's own prefixes, so a caption
 * added to or dropped from the table needs the same change here. The remaining tests go the other
 * way, from a full image name back to its caption, and count the names the table can produce.
 */
using Quillmoor.Art.Lettering;
using Quillmoor.Text;

namespace Quillmoor.Tests.Text;

public class LetteredCaptionsTests
{
    // Every prefix the game puts a country code after, and where it asks for it.
    private static readonly string[] _gamePrefixList =
    [
        "ui_text_ok_", "ui_text_yes_", "ui_text_no_", // generic popup, warning, exit prompt
        "ui_text_get_", "ui_text_video_", // reward, mission, crop upgrade, shop, fever popups
        "ui_button_share_text_", "ui_share_text_", "ui_photo_button_text_", // new crop, event scene, photo
        "ui_collection_text_collection_", "ui_popup_title_collection_", "ui_collection_tab_crop_", "ui_collection_tab_event_", // collection book
        "ui_eventscene_text_comingsoon_", "ui_eventscene_title_cropmax_", "ui_eventscene_title_crop25_", // event scenes
        "ui_newfarm_text_open_", "ui_popup_title_newfarm_", "ui_popup_title_newcell_", // farm and cell purchase
        "ui_popup_exit_text_", "ui_popup_exit_text_download_", "ui_exit_title_Corvelle_", // exit prompt
        "ui_popup_text_fevercoin_", "ui_popup_title_fevercoin_", // fever popup
        "ui_popup_text_warn_", "ui_popup_title_warn_", "ui_popup_title_pet_", // warning and unlock notices
        "ui_popup_title_mission_", "ui_popup_title_mission_reward_", // missions and the truck reward
        "ui_popup_title_shop_", "ui_shop_text_cell_", "ui_upgrade_text_title_", // crop shop and upgrade
        "ui_popup_title_character_", "ui_character_button_select_text_", "ui_character_button_buy_text_", // character shop
        "ui_popup_title_cropgod_", "ui_popup_title_revive_", "ui_text_revive_", // crop god information and revive
        "ui_review_text_", "ui_review_text_rate_", // review prompt
        "ui_setting_text_achievement_", "ui_setting_text_load_", "ui_setting_text_mail_", "ui_setting_text_save_", // settings
        "ui_title_quillmoor_", "ui_title_text_start_", "effect_text_video_", // title screen
        "ui_tutorial_button_text_next_", // tutorial and opening story
        "ui_main_text_shop_", "ui_main_text_collection_", "ui_main_text_mission_", // main screen menu captions
        "ui_main_text_character_", "ui_main_text_share_", "ui_main_text_setting_",
        "effect_title_carrot_", "effect_title_potato_", "effect_title_fish_", "effect_title_zombie_", "effect_title_robot_", // farm titles
    ];

    /// <summary>
    /// One row per prefix makes each its own test case, so a bad caption is reported under its
    /// prefix and does not hide the ones after it.
    /// </summary>
    public static TheoryData<string> GamePrefixes => new(_gamePrefixList);

    [Theory]
    [MemberData(nameof(GamePrefixes))]
    public void Every_prefix_the_game_asks_for_reads_cleanly_in_every_language(string prefix)
    {
        foreach (string code in LanguageManager.CountryCodes)
        {
            // The message joins prefix and code, which gives the image name whose caption is
            // missing.
            Assert.True(LetteredCaptions.TryGet(prefix, code, out string caption), prefix + code);
            Assert.Null(TextFaults.Of(caption));
        }

        LetteredCaptions.TryGet(prefix, "tc", out string traditional);
        LetteredCaptions.TryGet(prefix, "sc", out string simplified);
        // A Traditional text is searched for Simplified forms and the other way round: with the
        // pair 萝蘿, a 萝 in the "tc" caption fails here and a 蘿 in the "sc" caption fails on the
        // next line.
        Assert.Null(TextFaults.ForeignScriptCharacter(traditional, traditional: true));
        Assert.Null(TextFaults.ForeignScriptCharacter(simplified, traditional: false));
    }

    [Fact]
    public void The_table_holds_no_prefix_the_game_does_not_ask_for_and_speaks_the_games_codes()
    {
        // Sorting both sides makes the order of the rows irrelevant, while a missing, surplus or
        // doubled prefix still fails. The country codes on the next line are compared in order.
        Assert.Equal(_gamePrefixList.Order(), LetteredCaptions.Prefixes.Order());
        Assert.Equal(LanguageManager.CountryCodes, LetteredCaptions.CountryCodes);
    }

    /// <summary>
    /// Some prefixes begin with another one: "ui_review_text_rate_en" also starts with
    /// "ui_review_text_", so the lookup must not settle for the shorter. Other rows carry an ending
    /// behind the country code, a frame number or "_on".
    /// </summary>
    [Theory]
    [InlineData("ui_text_ok_kr", "확인")]
    [InlineData("ui_review_text_rate_en", "RATE US")]
    [InlineData("ui_review_text_en", "ENJOYING THE GAME?")]
    [InlineData("ui_popup_title_mission_reward_jp", "ミッション報酬")]
    [InlineData("effect_text_video_sc_1", "双倍领取")]
    [InlineData("effect_text_video_tc_4", "雙倍領取")]
    [InlineData("ui_character_button_buy_text_kr_on", "구입")]
    [InlineData("effect_title_potato_en_3", "Potato Farm")]
    public void An_image_name_finds_the_caption_of_its_artwork(string imageName, string expected)
    {
        Assert.True(LetteredCaptions.TryGetByImageName(imageName, out string caption));
        Assert.Equal(expected, caption);
    }

    /// <summary>
    /// Each row breaks the name in one way: an unknown code, no code, a flip book without its frame
    /// number, a frame past the fourth, an "_on" the artwork does not have, and an image without
    /// lettering.
    /// </summary>
    [Theory]
    [InlineData("ui_text_ok_de")]
    [InlineData("ui_text_ok_")]
    [InlineData("effect_text_video_en")]
    [InlineData("effect_text_video_en_5")]
    [InlineData("ui_text_yes_en_on")]
    [InlineData("ui_icon_carrot")]
    public void A_name_that_is_not_lettered_artwork_has_no_caption(string imageName)
    {
        Assert.False(LetteredCaptions.TryGetByImageName(imageName, out string caption));
        // A failed lookup hands back an empty string and not null.
        Assert.Equal("", caption);
        Assert.False(LetteredCaptions.TryGet("ui_text_ok_", "de", out _));
    }

    [Fact]
    public void Every_image_name_of_an_artwork_is_listed_once_per_language()
    {
        // An artwork counts once per ending and language, so "effect_text_video_" with its four
        // frames adds four names for each country code.
        int expected = LetteredCaptions.Artworks.Sum(artwork => artwork.Endings.Count) * LetteredCaptions.CountryCodes.Length;

        Assert.Equal(expected, LetteredCaptions.ImageNames.Count());
        Assert.Equal(
            ["effect_text_video_jp_1", "effect_text_video_jp_2", "effect_text_video_jp_3", "effect_text_video_jp_4"],
            LetteredCaptions.Artworks.Single(artwork => artwork.Prefix == "effect_text_video_").ImageNames("jp"));
    }
}
