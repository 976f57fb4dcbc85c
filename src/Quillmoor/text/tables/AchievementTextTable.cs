/*
 * Holds the wording of the achievements as one lookup table, filled once by a static initializer
 * and only read afterwards. A reader passes an achievement identifier and gets a pair of texts,
 * the name first and the condition second, each written in Korean, English, Japanese, Simplified
 * Chinese and Traditional Chinese, in that order. The entries run from total crops made, through
 * four achievements for each of the five crop kinds, to buying cells on four farms. Nothing here
 * tracks progress or decides an award, so the wording has to be kept in step by hand with the
 * rules that do.
 */
using Quillmoor.Platform;

namespace Quillmoor.Text.Tables;

/// <summary>Every achievement's name and what earns it, by its identifier, as the achievements screen and the toast show them.</summary>
internal static class AchievementTextTable
{
    /// <summary>
    /// Keys compare ordinally, so an identifier must match exactly, case included; an absent one
    /// throws KeyNotFoundException through the indexer, while TryGetValue returns false. Entries
    /// are set by index, so if two identifiers held the same string the later entry would silently
    /// replace the earlier, with no exception. The goals are plain text repeated in five languages:
    /// changing the veteran goal of 1,000 means editing five strings. Crop names are repeated too:
    /// "Carrot Slices" and its four translations also stand under "carrotpiece" in CropTextTable,
    /// so a crop renamed there must be renamed here for the player to recognise it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, NameAndDescription> rows = new Dictionary<string, NameAndDescription>(StringComparer.Ordinal)
    {
        [GPGSIds.achievement_farmers_first_step] = new(
            LocalizedText.of("농부의 첫걸음", "A Farmer's First Step", "農家の第一歩", "农夫的第一步", "農夫的第一步"),
            LocalizedText.of("당근 새싹을 처음으로 키우세요.", "Grow your very first carrot sprout.", "はじめてのニンジンの芽を育てよう。", "种出第一棵胡萝卜芽。", "種出第一棵胡蘿蔔芽。")),
        [GPGSIds.achievement_apprenticeship_farmer] = new(
            LocalizedText.of("견습 농부", "Apprentice Farmer", "見習い農家", "见习农夫", "見習農夫"),
            LocalizedText.of("농작물을 50번 만드세요.", "Make 50 crops, by hoe or by merging.", "作物を50回つくろう。", "制作50次农作物。", "製作50次農作物。")),
        [GPGSIds.achievement_beginner_farmer] = new(
            LocalizedText.of("초보 농부", "Beginner Farmer", "初心者農家", "新手农夫", "新手農夫"),
            LocalizedText.of("농작물을 100번 만드세요. 흙이 이름을 기억해요.", "Make 100 crops. The soil knows your name.", "作物を100回つくろう。土が名前を覚えたよ。", "制作100次农作物。泥土记住你了。", "製作100次農作物。泥土記住你了。")),
        [GPGSIds.achievement_skilled_farmer] = new(
            LocalizedText.of("숙련 농부", "Skilled Farmer", "熟練農家", "熟练农夫", "熟練農夫"),
            LocalizedText.of("농작물을 500번 만드세요. 괭이가 콧노래를 불러요.", "Make 500 crops. Your hoe hums along.", "作物を500回つくろう。クワが鼻歌を歌うよ。", "制作500次农作物。锄头都哼起歌来。", "製作500次農作物。鋤頭都哼起歌來。")),
        [GPGSIds.achievement_veteran_farmer] = new(
            LocalizedText.of("베테랑 농부", "Veteran Farmer", "ベテラン農家", "资深农夫", "資深農夫"),
            LocalizedText.of("농작물을 1,000번 만드세요. 두더지도 감탄해요.", "Make 1,000 crops. Even the moles are impressed.", "作物を1,000回つくろう。モグラも感心するよ。", "制作1,000次农作物。连鼹鼠都佩服。", "製作1,000次農作物。連鼴鼠都佩服。")),
        [GPGSIds.achievement_master_farmer] = new(
            LocalizedText.of("농사의 달인", "Master Farmer", "農業の達人", "农业大师", "農業大師"),
            LocalizedText.of("농작물을 5,000번 만드세요. 온 마을이 당신을 알아요.", "Make 5,000 crops. The whole valley knows you.", "作物を5,000回つくろう。村じゅうの人気者だよ。", "制作5,000次农作物。全村都认识你。", "製作5,000次農作物。全村都認識你。")),

        [GPGSIds.achievement_lets_cook_the_carrots] = new(
            LocalizedText.of("당근 요리 시간", "Let's Cook the Carrots", "ニンジン料理の時間", "来做胡萝卜料理吧", "來做胡蘿蔔料理吧"),
            LocalizedText.of("조각 당근을 20번 만드세요.", "Make 20 Carrot Slices.", "輪切りニンジンを20回つくろう。", "制作20次胡萝卜片。", "製作20次胡蘿蔔片。")),
        [GPGSIds.achievement_lets_study_carrots] = new(
            LocalizedText.of("당근을 공부하자", "Let's Study Carrots", "ニンジンを勉強しよう", "一起研究胡萝卜", "一起研究胡蘿蔔"),
            LocalizedText.of("공부하는 당근을 10번 만드세요.", "Make 10 Studious Carrots.", "勉強ニンジンを10回つくろう。", "制作10次学霸胡萝卜。", "製作10次學霸胡蘿蔔。")),
        [GPGSIds.achievement_lets_keep_the_carrot] = new(
            LocalizedText.of("당근을 지켜라", "Keep the Carrot Cool", "ニンジンを守れ", "守护胡萝卜", "守護胡蘿蔔"),
            LocalizedText.of("예티 당근을 5번 만드세요.", "Make 5 Yeti Carrots.", "イエティニンジンを5回つくろう。", "制作5次雪怪胡萝卜。", "製作5次雪怪胡蘿蔔。")),
        [GPGSIds.achievement_carrots_big_explosion] = new(
            LocalizedText.of("당근 대폭발", "The Carrot's Big Bang", "ニンジン大爆発", "胡萝卜大爆炸", "胡蘿蔔大爆炸"),
            LocalizedText.of("다이너마이트 당근을 만드세요. 귀를 막고!", "Make a Dynamite Carrot. Cover your ears!", "ダイナマイトニンジンをつくろう。耳をふさいで！", "制作炸药胡萝卜。捂住耳朵！", "製作炸藥胡蘿蔔。摀住耳朵！")),

        [GPGSIds.achievement_potato_round_and_round] = new(
            LocalizedText.of("빙글빙글 감자", "Round and Round Potato", "くるくるジャガイモ", "转呀转的土豆", "轉呀轉的馬鈴薯"),
            LocalizedText.of("회오리 감자를 20번 만드세요.", "Make 20 Tornado Potatoes.", "うずまきジャガイモを20回つくろう。", "制作20次旋风土豆。", "製作20次旋風馬鈴薯。")),
        [GPGSIds.achievement_potato_is_a_sea_man] = new(
            LocalizedText.of("바다 사나이 감자", "Potato of the Seven Seas", "海の男ジャガイモ", "航海家土豆", "航海家馬鈴薯"),
            LocalizedText.of("해적 감자를 10번 만드세요.", "Make 10 Pirate Potatoes.", "海賊ジャガイモを10回つくろう。", "制作10次海盗土豆。", "製作10次海盜馬鈴薯。")),
        [GPGSIds.achievement_potatoes_digging] = new(
            LocalizedText.of("감자 캐기", "Potato Digging", "ジャガイモ掘り", "挖土豆", "挖馬鈴薯"),
            LocalizedText.of("개구리 감자를 5번 만드세요.", "Make 5 Frog Potatoes.", "カエルジャガイモを5回つくろう。", "制作5次青蛙土豆。", "製作5次青蛙馬鈴薯。")),
        [GPGSIds.achievement_potatoes_are_delicious] = new(
            LocalizedText.of("감자는 맛있어", "Potatoes Are Delicious", "ジャガイモはおいしい", "土豆真好吃", "馬鈴薯真好吃"),
            LocalizedText.of("햄버거 감자를 만드세요.", "Make a Burger Potato.", "ハンバーガージャガイモをつくろう。", "制作汉堡土豆。", "製作漢堡馬鈴薯。")),

        [GPGSIds.achievement_fish_browning] = new(
            LocalizedText.of("노릇노릇 생선", "Golden-Brown Fish", "こんがりお魚", "金黄烤鱼", "金黃烤魚"),
            LocalizedText.of("꼬치 생선을 20번 만드세요.", "Make 20 Fish Skewers.", "串焼きお魚を20回つくろう。", "制作20次烤鱼串。", "製作20次烤魚串。")),
        [GPGSIds.achievement_fish_scream] = new(
            LocalizedText.of("생선의 비명", "The Fish Screams", "お魚の悲鳴", "鱼的尖叫", "魚的尖叫"),
            LocalizedText.of("다리 생선을 10번 만드세요.", "Make 10 Fish with Legs.", "足つきお魚を10回つくろう。", "制作10次长腿鱼。", "製作10次長腿魚。")),
        [GPGSIds.achievement_fish_buzz] = new(
            LocalizedText.of("와글와글 생선", "Fishy Buzz", "わいわいお魚", "鱼儿闹哄哄", "魚兒鬧哄哄"),
            LocalizedText.of("물고기 떼를 5번 만드세요.", "Make 5 Schools of Fish.", "魚の群れを5回つくろう。", "制作5次鱼群。", "製作5次魚群。")),
        [GPGSIds.achievement_fish_is_kind] = new(
            LocalizedText.of("친절한 생선", "The Kindest Fish", "親切なお魚", "亲切的鱼", "親切的魚"),
            LocalizedText.of("웨이터 생선을 만드세요.", "Make a Waiter Fish.", "ウェイターお魚をつくろう。", "制作服务生鱼。", "製作服務生魚。")),

        [GPGSIds.achievement_zombies_softness] = new(
            LocalizedText.of("좀비의 말랑함", "Zombie Softness", "ゾンビのやわらかさ", "僵尸的柔软", "殭屍的柔軟"),
            LocalizedText.of("푸딩 좀비를 20번 만드세요.", "Make 20 Pudding Zombies.", "プリンゾンビを20回つくろう。", "制作20次布丁僵尸。", "製作20次布丁殭屍。")),
        [GPGSIds.achievement_zombies_gentle] = new(
            LocalizedText.of("좀비의 품격", "A Gentle Zombie", "ゾンビの品格", "僵尸的风度", "殭屍的風度"),
            LocalizedText.of("신사 좀비를 10번 만드세요.", "Make 10 Gentleman Zombies.", "紳士ゾンビを10回つくろう。", "制作10次绅士僵尸。", "製作10次紳士殭屍。")),
        [GPGSIds.achievement_expiration_date_of_zombie] = new(
            LocalizedText.of("좀비의 유통기한", "Zombie Best-Before Date", "ゾンビの賞味期限", "僵尸的保质期", "殭屍的保存期限"),
            LocalizedText.of("통조림 좀비를 5번 만드세요.", "Make 5 Canned Zombies.", "缶詰ゾンビを5回つくろう。", "制作5次罐头僵尸。", "製作5次罐頭殭屍。")),
        [GPGSIds.achievement_blessings_to_zombie] = new(
            LocalizedText.of("좀비에게 축복을", "Blessings upon the Zombie", "ゾンビに祝福を", "祝福僵尸", "祝福殭屍"),
            LocalizedText.of("성직자 좀비를 만드세요.", "Make a Priest Zombie.", "神父ゾンビをつくろう。", "制作神父僵尸。", "製作神父殭屍。")),

        [GPGSIds.achievement_robot_is_stuck] = new(
            LocalizedText.of("로봇이 멈췄다", "The Robot Is Stuck", "ロボットが止まった", "机器人卡住了", "機器人卡住了"),
            LocalizedText.of("분노 로봇을 20번 만드세요.", "Make 20 Furious Robots.", "激怒ロボットを20回つくろう。", "制作20次暴怒机器人。", "製作20次暴怒機器人。")),
        [GPGSIds.achievement_robot_is_cold] = new(
            LocalizedText.of("로봇은 차가워", "The Robot Is Cold", "ロボットは冷たい", "机器人好冰", "機器人好冰"),
            LocalizedText.of("아이스크림 로봇을 10번 만드세요.", "Make 10 Ice Cream Robots.", "アイスロボットを10回つくろう。", "制作10次冰淇淋机器人。", "製作10次冰淇淋機器人。")),
        [GPGSIds.achievement_for_the_honor_of_robot] = new(
            LocalizedText.of("로봇의 명예를 위하여", "For the Honour of Robots", "ロボットの名誉のために", "为了机器人的荣誉", "為了機器人的榮譽"),
            LocalizedText.of("트로피 로봇을 5번 만드세요.", "Make 5 Trophy Robots.", "トロフィーロボットを5回つくろう。", "制作5次奖杯机器人。", "製作5次獎盃機器人。")),
        [GPGSIds.achievement_robot_is_clean] = new(
            LocalizedText.of("깨끗한 로봇", "A Spotless Robot", "ピカピカのロボット", "一尘不染的机器人", "一塵不染的機器人"),
            LocalizedText.of("투명 로봇을 만드세요.", "Make a Transparent Robot.", "透明ロボットをつくろう。", "制作透明机器人。", "製作透明機器人。")),

        [GPGSIds.achievement_do_you_like_fries] = new(
            LocalizedText.of("감자튀김 좋아해?", "Do You Like Fries?", "フライドポテトは好き？", "喜欢薯条吗？", "喜歡薯條嗎？"),
            LocalizedText.of("감자 농장의 밭을 넓히세요.", "Buy a cell on the Potato Farm.", "ジャガイモ農場の畑を広げよう。", "扩建土豆农场的田地。", "擴建馬鈴薯農場的田地。")),
        [GPGSIds.achievement_my_hobby_is_fishing] = new(
            LocalizedText.of("취미는 낚시", "My Hobby Is Fishing", "趣味は釣り", "我的爱好是钓鱼", "我的愛好是釣魚"),
            LocalizedText.of("생선 농장의 밭을 넓히세요.", "Buy a cell on the Fish Farm.", "お魚農場の畑を広げよう。", "扩建鱼农场的田地。", "擴建魚農場的田地。")),
        [GPGSIds.achievement_its_getting_bigger] = new(
            LocalizedText.of("점점 커진다", "It's Getting Bigger", "どんどん大きくなる", "越来越大了", "越來越大了"),
            LocalizedText.of("좀비 농장의 밭을 넓히세요.", "Buy a cell on the Zombie Farm.", "ゾンビ農場の畑を広げよう。", "扩建僵尸农场的田地。", "擴建殭屍農場的田地。")),
        [GPGSIds.achievement_industrial_revolution] = new(
            LocalizedText.of("산업 혁명", "Industrial Revolution", "産業革命", "工业革命", "工業革命"),
            LocalizedText.of("로봇 농장의 밭을 넓히세요.", "Buy a cell on the Robot Farm.", "ロボット農場の畑を広げよう。", "扩建机器人农场的田地。", "擴建機器人農場的田地。")),
    };
}
