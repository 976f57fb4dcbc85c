/*
 * Holds the caption table for lettered artwork and answers lookups by prefix and country code or
 * by full image name. Both indexes are built from the one table when the class is initialised, so
 * a new row reaches every lookup without further work. A caption is found by position: the index
 * of a code in CountryCodes is the column in the row's captions. LetteredFamily walks Artworks and
 * CountryCodes and asks TryGet for each pair to decide what to draw.
 */
using Quillmoor.Languages;

namespace Quillmoor.Art.Lettering;

/// <summary>
/// The words drawn on lettered artwork. An image name is a prefix plus a country code
/// ("ui_text_ok_" + "en"), sometimes followed by a frame number or a pressed mark (see
/// <see cref="LetteredArtwork"/>); the caption is what that image reads.
/// </summary>
public static class LetteredCaptions
{
    /// <summary>
    /// The position of a code here is its caption column, in this table and in FarmTitles too, so
    /// reordering the codes without moving the columns would put words under the wrong language. It
    /// must stay above the indexes, because static fields are initialised from top to bottom and
    /// IndexImageNames reads it.
    /// </summary>
    public static readonly string[] CountryCodes = [.. GameLanguages.Codes];

    // Columns in country-code order: kr, en, jp, sc, tc. The character shop and the exit prompt ask
    // only for the kr and en images of their own prefixes; the other three are drawn all the same,
    // so that no language ever meets a missing image.
    private static readonly LetteredArtwork[] _artworks =
    [
        LetteredArtwork.Still("ui_text_ok_", "확인", "OK", "OK", "确定", "確定"),
        LetteredArtwork.Still("ui_text_yes_", "예", "YES", "はい", "是", "是"),
        LetteredArtwork.Still("ui_text_no_", "아니요", "NO", "いいえ", "否", "否"),
        LetteredArtwork.Still("ui_text_get_", "받기", "GET", "ゲット", "领取", "領取"),
        LetteredArtwork.Still("ui_text_video_", "광고 보기", "WATCH VIDEO", "動画を見る", "看视频", "看影片"),
        LetteredArtwork.Still("ui_button_share_text_", "공유하기", "SHARE", "シェア", "分享", "分享"),
        LetteredArtwork.Still("ui_share_text_", "새로운 농작물!", "NEW CROP!", "新しい作物！", "新农作物！", "新農作物！"),
        LetteredArtwork.Still("ui_photo_button_text_", "다시 찍기", "RETAKE", "撮り直す", "重拍", "重拍"),
        LetteredArtwork.Still("ui_collection_text_collection_", "수집률", "COLLECTED", "収集率", "收集率", "收集率"),
        LetteredArtwork.Still("ui_collection_tab_crop_", "농작물", "CROPS", "作物", "农作物", "農作物"),
        LetteredArtwork.Still("ui_collection_tab_event_", "이야기", "STORIES", "ストーリー", "故事", "故事"),
        LetteredArtwork.Still("ui_eventscene_text_comingsoon_", "다음 이야기가 곧 찾아옵니다!", "COMING SOON!", "近日公開！", "敬请期待！", "敬請期待！"),
        LetteredArtwork.Still("ui_eventscene_title_cropmax_", "최고 레벨 달성!", "MAX LEVEL!", "最高レベル達成！", "达到最高等级！", "達到最高等級！"),
        LetteredArtwork.Still("ui_eventscene_title_crop25_", "레벨 25 달성!", "LEVEL 25!", "レベル25達成！", "达到25级！", "達到25級！"),
        LetteredArtwork.Still("ui_newfarm_text_open_", "열기", "OPEN", "オープン", "开启", "開啟"),
        LetteredArtwork.Still("ui_popup_exit_text_", "게임을 종료할까요?", "QUIT THE GAME?", "ゲームを終了しますか？", "要退出游戏吗？", "要離開遊戲嗎？"),
        LetteredArtwork.Still("ui_popup_exit_text_download_", "다운로드", "DOWNLOAD", "ダウンロード", "下载", "下載"),
        LetteredArtwork.Still("ui_exit_title_Corvelle_", "코르벨", "Corvelle", "Corvelle", "Corvelle", "Corvelle"),
        LetteredArtwork.Still("ui_popup_text_fevercoin_", "30초 동안 코인 5배!", "5X COINS FOR 30 SECONDS!", "30秒間コイン5倍！", "30秒内硬币5倍！", "30秒內硬幣5倍！"),
        // the warning popup's yes button: the question above it asks whether to feed the crop to the pet
        LetteredArtwork.Still("ui_popup_text_warn_", "먹이기", "FEED", "あげる", "喂食", "餵食"),
        LetteredArtwork.Still("ui_popup_title_collection_", "도감", "COLLECTION", "図鑑", "图鉴", "圖鑑"),
        LetteredArtwork.Still("ui_popup_title_fevercoin_", "파워업 코인", "POWER UP COIN", "パワーUPコイン", "能量UP硬币", "能量UP硬幣"),
        LetteredArtwork.Still("ui_popup_title_mission_", "미션", "MISSION", "ミッション", "任务", "任務"),
        LetteredArtwork.Still("ui_popup_title_mission_reward_", "미션 보상", "MISSION REWARD", "ミッション報酬", "任务奖励", "任務獎勵"),
        LetteredArtwork.Still("ui_popup_title_newcell_", "새 땅", "NEW LAND", "新しい土地", "新土地", "新土地"),
        LetteredArtwork.Still("ui_popup_title_newfarm_", "새 농장", "NEW FARM", "新しい農場", "新农场", "新農場"),
        LetteredArtwork.Still("ui_popup_title_pet_", "펫 등장!", "NEW PET!", "ペット登場！", "宠物登场！", "寵物登場！"),
        LetteredArtwork.Still("ui_popup_title_shop_", "상점", "SHOP", "ショップ", "商店", "商店"),
        LetteredArtwork.Still("ui_popup_title_warn_", "주의", "WARNING", "注意", "警告", "警告"),
        LetteredArtwork.Still("ui_popup_title_character_", "캐릭터", "CHARACTER", "キャラクター", "角色", "角色"),
        LetteredArtwork.Still("ui_popup_title_cropgod_", "농작물 신", "CROP GOD", "作物の神", "农作物之神", "農作物之神"),
        LetteredArtwork.Still("ui_popup_title_revive_", "환생", "REVIVE", "転生", "转生", "轉生"),
        LetteredArtwork.Still("ui_text_revive_", "환생하기", "REVIVE", "転生する", "转生", "轉生"),
        LetteredArtwork.Still("ui_character_button_select_text_", "선택", "SELECT", "選択", "选择", "選擇"),
        LetteredArtwork.WithPressed("ui_character_button_buy_text_", "구입", "BUY", "購入", "购买", "購買"),
        LetteredArtwork.Still("ui_main_text_shop_", "상점", "SHOP", "ショップ", "商店", "商店"),
        LetteredArtwork.Still("ui_main_text_collection_", "도감", "COLLECTION", "図鑑", "图鉴", "圖鑑"),
        LetteredArtwork.Still("ui_main_text_mission_", "미션", "MISSION", "ミッション", "任务", "任務"),
        LetteredArtwork.Still("ui_main_text_character_", "캐릭터", "CHARACTER", "キャラクター", "角色", "角色"),
        LetteredArtwork.Still("ui_main_text_share_", "공유", "SHARE", "シェア", "分享", "分享"),
        LetteredArtwork.Still("ui_main_text_setting_", "설정", "SETTINGS", "設定", "设置", "設定"),
        LetteredArtwork.Still("ui_review_text_", "게임이 재미있나요?", "ENJOYING THE GAME?", "ゲームは楽しいですか？", "游戏好玩吗？", "遊戲好玩嗎？"),
        LetteredArtwork.Still("ui_review_text_rate_", "평가하기", "RATE US", "評価する", "去评分", "去評分"),
        LetteredArtwork.Still("ui_setting_text_achievement_", "업적", "ACHIEVEMENTS", "実績", "成就", "成就"),
        LetteredArtwork.Still("ui_setting_text_load_", "불러오기", "LOAD", "ロード", "读取", "讀取"),
        LetteredArtwork.Still("ui_setting_text_mail_", "문의하기", "CONTACT US", "お問い合わせ", "联系我们", "聯絡我們"),
        LetteredArtwork.Still("ui_setting_text_save_", "저장하기", "SAVE", "セーブ", "保存", "儲存"),
        LetteredArtwork.Still("ui_shop_text_cell_", "빈 땅이 없어요!", "NO EMPTY LAND!", "空いている土地がありません！", "没有空地了！", "沒有空地了！"),
        LetteredArtwork.Still("ui_title_quillmoor_", "Quillmoor", "Quillmoor", "Quillmoor", "Quillmoor", "Quillmoor"),
        LetteredArtwork.Still("ui_title_text_start_", "화면을 터치하세요", "TOUCH TO START", "タッチしてスタート", "点击开始", "點擊開始"),
        LetteredArtwork.Still("ui_tutorial_button_text_next_", "다음", "NEXT", "次へ", "下一步", "下一步"),
        LetteredArtwork.Still("ui_upgrade_text_title_", "농작물 업그레이드!", "CROP UPGRADE!", "作物アップグレード！", "农作物升级！", "農作物升級！"),
        LetteredArtwork.Frames("effect_text_video_", 4, "2배 받기", "GET X2", "2倍ゲット", "双倍领取", "雙倍領取"),
        LetteredArtwork.Frames("effect_title_carrot_", 6, "당근 농장", "Carrot Farm", "ニンジン農場", "胡萝卜农场", "胡蘿蔔農場"),
        LetteredArtwork.Frames("effect_title_potato_", 6, "감자 농장", "Potato Farm", "ジャガイモ農場", "土豆农场", "馬鈴薯農場"),
        LetteredArtwork.Frames("effect_title_fish_", 6, "생선 농장", "Fish Farm", "お魚農場", "鱼农场", "魚農場"),
        LetteredArtwork.Frames("effect_title_zombie_", 6, "좀비 농장", "Zombie Farm", "ゾンビ農場", "僵尸农场", "殭屍農場"),
        LetteredArtwork.Frames("effect_title_robot_", 6, "로봇 농장", "Robot Farm", "ロボット農場", "机器人农场", "機器人農場"),
    ];

    /// <summary>
    /// Keys are whole prefixes with their closing underscore. ToDictionary throws on a repeated
    /// prefix, so a row entered twice stops the class from initialising instead of hiding one of
    /// the captions.
    /// </summary>
    private static readonly Dictionary<string, LetteredArtwork> _byPrefix = _artworks.ToDictionary(artwork => artwork.Prefix);

    /// <summary>
    /// Must come after CountryCodes and _artworks: moved above either, IndexImageNames would meet a
    /// null array and the class would fail on first use.
    /// </summary>
    private static readonly Dictionary<string, string> _byImageName = IndexImageNames();

    public static IReadOnlyCollection<string> Prefixes => _byPrefix.Keys;

    /// <summary>
    /// Rows come in table order, the same array the indexes were built from.
    /// </summary>
    public static IReadOnlyList<LetteredArtwork> Artworks => _artworks;

    /// <summary>
    /// Looks up one caption by its two parts. With "ui_text_ok_" and "sc", the code gives column 3
    /// and the row's fourth caption, "确定", is returned. The prefix has to match exactly, underscore
    /// and letter case included.
    /// </summary>
    public static bool TryGet(string prefix, string countryCode, out string caption)
    {
        // Set first so that a failed lookup hands back an empty string and not null.
        caption = "";
        int column = Array.IndexOf(CountryCodes, countryCode);
        // An unknown code ends the test before the dictionary is asked. Unlike FarmTitles, which
        // falls back to English, this reports failure and leaves the choice to the caller.
        if (column < 0 || !_byPrefix.TryGetValue(prefix, out var artwork))
        {
            return false;
        }

        // Needs a caption for every code: a row with fewer captions than CountryCodes has entries
        // would throw here for the last languages.
        caption = artwork.Captions[column];
        return true;
    }

    /// <summary>The caption of a full image name ("ui_text_ok_jp", "effect_text_video_en_3"), if it is lettered artwork.</summary>
    public static bool TryGetByImageName(string imageName, out string caption)
    {
        bool isLettered = _byImageName.TryGetValue(imageName, out var text);
        // An unlisted name leaves text null, which becomes an empty string here; the returned flag
        // is what tells the two cases apart.
        caption = text ?? "";
        return isLettered;
    }

    /// <summary>Every lettered image name in every language.</summary>
    public static IEnumerable<string> ImageNames => _byImageName.Keys;

    // Exact names only: "ui_review_text_rate_en" must not read as "ui_review_text_" with a code "rate_en".
    private static Dictionary<string, string> IndexImageNames()
    {
        var names = new Dictionary<string, string>();
        foreach (var artwork in _artworks)
        {
            // Runs over the codes and not the captions, so a row that is too short throws while
            // the index is built, and a surplus caption would be passed over.
            for (int column = 0; column < CountryCodes.Length; column++)
            {
                // One name comes back per ending: a still artwork gives one for each language, a
                // button with a pressed look two, and a six-frame title six, from
                // "effect_title_carrot_en_1" to "effect_title_carrot_en_6". They all share the
                // caption of their column.
                foreach (string name in artwork.ImageNames(CountryCodes[column]))
                {
                    // Add, unlike the indexer, throws on a name already present, so two rows whose
                    // prefix, code and ending join into the same name cannot silently replace each
                    // other.
                    names.Add(name, artwork.Captions[column]);
                }
            }
        }

        return names;
    }
}
