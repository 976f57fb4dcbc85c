/*
 * Lists the expected image and clip names as labelled groups, which the coverage tests hold
 * against the catalog. Images yields names to be painted as they stand; Clips yields bases, which
 * Frames turns into image names once the frame count is known. Most groups cross a fixed stem with
 * lists from ArtNames or LetteredCaptions, so a longer list there widens the expectation here.
 * Labels serve as keys for the tests, so each must be unique within its method.
 */
using Quillmoor.Art;
using Quillmoor.Art.Lettering;

namespace Quillmoor.Tests.Art;

/// <summary>The names the game asks the art for, pattern by pattern, built from the enumerations they combine with.</summary>
public static class ExpectedArt
{
    /// <summary>
    /// Farm order does not matter here, but each entry must be spelled as it appears inside image
    /// names.
    /// </summary>
    private static readonly string[] _farms = ArtNames.Farms;
    private static readonly string[] _codes = LetteredCaptions.CountryCodes;

    /// <summary>Single images: pattern label and every name it yields.</summary>
    public static IEnumerable<(string pattern, string[] names)> Images()
    {
        // Six names for each farm; carrot gives "tile_carrot", the top, move, merge and effect
        // forms, and "tile_carrot_lock".
        yield return ("tile_ + farm (+ _lock, level)", [.. _farms.SelectMany(f => new[] { "tile_" + f, "tile_top_" + f, "tile_move_" + f, "tile_merge_" + f, "tile_effect_" + f, "tile_" + f + "_lock" })]);
        // The level follows the farm with no underscore, as in "tile_carrot1" and
        // "tile_top_carrot1", from 1 up to MaxCellLevel.
        yield return ("tile_ + farm + level", [.. _farms.SelectMany(f => Enumerable.Range(1, ArtNames.MaxCellLevel).SelectMany(l => new[] { "tile_" + f + l, "tile_top_" + f + l }))]);
        // The plain "bg" stands beside the farm forms and is not derived from a farm.
        yield return ("bg, bg_ + farm", ["bg", .. _farms.Select(f => "bg_" + f)]);
        yield return ("farm decorations", [.. _farms.SelectMany(f => new[] { "deco_main_top_" + f, "deco_main_bottom_" + f, "deco_share_" + f, "ui_photo_bg_" + f, "ui_newfarm_" + f })]);
        yield return ("carrot sky", ["effect_farm_carrot_cloud_1", "effect_farm_carrot_cloud_2", "effect_farm_carrot_cloud_3", "effect_farm_carrot_bird_1"]);
        // The god variants are built on the farm's own name, so each farm yields a normal, a god
        // and a locked god shop button.
        yield return ("farm buttons", [.. _farms.SelectMany(f => new[]
        {
            "ui_button_start_" + f, "ui_main_button_" + f, "ui_shop_button_crop_" + f, "ui_shop_button_crop_" + f + "_god",
            "ui_shop_button_crop_" + f + "_god_lock", "ui_collection_lock_" + f,
        })]);
        // These names follow no list and are written out; a new button has to be added by hand to
        // be covered.
        yield return ("shop and popup buttons", [
            "ui_shop_button", "ui_shop_button_off", "ui_shop_button_coin", "ui_shop_button_gem", "ui_shop_button_god", "ui_shop_button_lock",
            "ui_shop_buy_button_gem", "ui_shop_cell", "ui_shop_upgrade_cell", "ui_shop_upgrade_cell_2", "ui_shop_tab_dim", "ui_shop_cell_dim", "ui_shop_crop_icon_bg", "ui_mission_button", "ui_mission_button_off",
            "ui_popup_farm_button", "ui_popup_farm_button_off", "ui_character_button_select", "ui_character_button_select_off",
            "ui_setting_button_achievement", "ui_setting_button_achievement_off", "ui_agreement_button_ok", "ui_agreement_box", "ui_agreement_check", "ui_main_button_update", "ui_collection_cell_lock",
            "ui_icon_upgrade_fever", "ui_icon_upgrade_coin", "ui_icon_upgrade_pet", "ui_button_close", "ui_button_green", "ui_button_green_off",
        ]);
        yield return ("mission truck drop area lit", ["mission_truck_area_on"]);
        yield return ("ui_mission_icon_ + mission", ["ui_mission_icon_combine", "ui_mission_icon_buy", "ui_mission_icon_make", "ui_mission_icon_fever"]);
        yield return ("icons", ["ui_icon_coin", "ui_icon_gem", "ui_icon_lock", "ui_title_icon_lock"]);
        yield return ("gauges", ["gauge_cell", "gauge_bar", "ui_gauge_cell_upgrade", "ui_combine_gauge_bg", "ui_combine_gauge_bar", "ui_fever_gauge_bg", "ui_fever_gauge_bar", "ui_coin_bg_effect"]);
        yield return ("panels", ["ui_popup_bg", "ui_popup_title_bg", "ui_popup_panel", "ui_tutorial_dialog", "ui_main_farm_title_bg", "ui_coin_label_bg"]);
        // One sign for each crop level, from 1 to MaxCropLevel, with the number unpadded.
        yield return ("ui_sign_wood_ + level", [.. Enumerable.Range(1, ArtNames.MaxCropLevel).Select(l => "ui_sign_wood_" + l)]);
        // Three poses for each character prefix, numbered 1 to 3.
        yield return ("character_ + prefix + _photo_ + pose", [.. ArtNames.CharacterPrefixes.SelectMany(p => Enumerable.Range(1, 3).Select(r => "character_" + p + "_photo_" + r))]);
        yield return ("crop god title", ["cropgod_title_off"]);
        // The card is one shared image; the abilities add one image each.
        yield return ("ui_god_ability_ + ability, and its card", ["ui_god_ability_card", .. ArtNames.GodAbilities.Select(a => "ui_god_ability_" + a)]);
        yield return ("ui_eventscene_ + scene", ["ui_eventscene_opening", .. ArtNames.EventScenes.Select(s => "ui_eventscene_" + s)]);
        // The "effect_title_" prefixes are left out because Clips expects those as clips, with the
        // farm and code in the name and a frame number after them.
        yield return ("lettering prefix + code", [.. LetteredCaptions.Prefixes.Where(p => !p.StartsWith("effect_title_", StringComparison.Ordinal)).SelectMany(p => _codes.Select(c => p + c))]);
    }

    /// <summary>Clips (frames clip + "_1" ... "_N") and flip-books (base ending in "_", frames base + N).</summary>
    public static IEnumerable<(string pattern, string[] clips)> Clips()
    {
        string[] moves = ["_ready", "_rest", "_fever", "_complete", "_complete_upgrade", "_lock", "_work_maintitle"];
        // Each character prefix gets the seven moves and one work clip for each farm, so a new
        // farm asks for a new clip from each character.
        yield return ("farmer clips", [.. ArtNames.CharacterPrefixes.SelectMany(p => moves.Select(m => p + m).Concat(_farms.Select(f => p + "_work_" + f)))]);
        yield return ("mimi's own clips", ["rabbit_rest2", "rabbit_see", "rabbit_snack_on", "rabbit_snack", "rabbit_effect_notification", "rabbit_effect_powerup"]);
        // Adding the number to a string appends its digit, giving clips such as
        // "work_effect_carrot1". That digit is the stroke; the frame number comes after it, as in
        // "work_effect_carrot1_1".
        yield return ("work_effect_ + farm + stroke", [.. _farms.SelectMany(f => new[] { "work_effect_" + f + 1, "work_effect_" + f + 2 })]);
        string[] petMoves = ["_idle", "_work", "_eat", "_open", "_no", "_detection"];
        // Pets follow the farmers' scheme: six shared moves, plus "_work_" with each farm in
        // addition to the plain "_work".
        yield return ("pet_ + pet clips", [.. ArtNames.Pets.SelectMany(p => petMoves.Select(m => "pet_" + p + m).Concat(_farms.Select(f => "pet_" + p + "_work_" + f)))]);
        yield return ("fever mole", ["fever_idle"]);
        yield return ("boxes", ["box_drop", "box_idle", "box_hit", "box_open", "box_pet_drop", "box_pet_idle", "box_pet_hit", "box_pet_open"]);
        // Three sizes with two clips each make six names.
        yield return ("coin bundle", [.. new[] { "small", "middle", "large" }.SelectMany(s => new[] { "coin_" + s + "_idle", "coin_" + s + "_gain" })]);
        yield return ("coin and gem bursts", ["effect_coin1", "effect_coin2", "effect_coin3", "effect_gem"]);
        // The fixed names come first, then the spread adds two clips for each farm.
        yield return ("board effects", [
            "plant_effect", "upgrade_effect", "shop_buy_effect", "effect_cell_buy", "effect_mission", "effect_fever", "effect_trash",
            "cropgod_on", "cropgod_get", "cropgod_button_on", "effect_revive", "deco_carrot_bird", "ui_exit_corvelle",
            .. _farms.SelectMany(f => new[] { "effect_pull_" + f, "effect_cell_" + f }),
        ]);
        // The closing underscore matters: Frames then appends only the number, so "effect_new_"
        // gives "effect_new_1" and not a doubled underscore.
        yield return ("flip-books", [
            "effect_shop_new_", "effect_new_", "ui_main_gem_bg_effect_", "effect_fever_popup_", "effect_tutorial_hand_tap_",
            "effect_tutorial_hand_touch_", "effect_tutorial_hand_move_", "ui_tutorial_talk_", "ui_tutorial_blink_",
        ]);
        // Each effect states its own number of variants, counted from 1. The variant is part of
        // the clip name and comes before the frame number.
        yield return ("effect_ + background effect + variant", [.. ArtNames.BgEffects.SelectMany(e => Enumerable.Range(1, e.variants).Select(v => "effect_" + e.name + v))]);
        yield return ("mission truck", [
            "mission_truck_parking", "mission_truck_idle", "mission_truck_put", "mission_truck_top_idle", "mission_truck_top_put",
            "mission_truck_area", "mission_truck_icon", "mission_truck_icon_effect",
        ]);
        // The title clips are formed from each farm with each country code and carry no closing
        // underscore, so Frames supplies it.
        yield return ("effect_title_ + farm + _ + code", [.. _farms.SelectMany(f => _codes.Select(c => "effect_title_" + f + "_" + c))]);
        // An artwork counts as a flip-book when its endings include "_1". Title prefixes are
        // skipped, as the group above lists them, and the underscore added after the code makes
        // Frames append a bare number.
        yield return ("lettered flip-books", [.. LetteredCaptions.Artworks
            .Where(artwork => artwork.Endings.Contains("_1") && !artwork.Prefix.StartsWith("effect_title_", StringComparison.Ordinal))
            .SelectMany(artwork => _codes.Select(c => artwork.Prefix + c + "_"))]);
        // The digits here belong to the clip names, so a frame of the first is
        // "ui_eventscene_opening_1_cut1_1".
        yield return ("opening pages", ["ui_eventscene_opening_1_cut1", "ui_eventscene_opening_1_cut4", "ui_eventscene_opening_2_cut3", "ui_eventscene_opening_3_cut3"]);
    }

    /// <summary>The frame names of a clip or flip-book of n frames.</summary>
    public static IEnumerable<string> Frames(string clip, int n) =>
        Enumerable.Range(1, n).Select(i => clip.EndsWith('_') ? clip + i : clip + "_" + i);
}
