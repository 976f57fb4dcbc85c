/*
 * Supplies the display texts of the crops from one dictionary, built once by a static initializer
 * and only read afterwards. A reader turns a crop into its member name, looks that up in the table
 * and receives a pair, name first and description second. The rows form five blocks of thirty,
 * carrot, potato, fish, zombie and robot, each opening with the regular crop and closing with its
 * god. That order helps whoever edits the table, but lookups go by key alone, and a Dictionary
 * does not promise to enumerate in the order written.
 */
namespace Quillmoor.Text.Tables;

/// <summary>
/// Names and descriptions of the 150 crops, by <c>CROP_ID</c> member name, farm by farm in level order.
/// The robot god is written in Korean only, and every language shows it so.
/// </summary>
internal static class CropTextTable
{
    /// <summary>
    /// Keys are plain strings matched exactly and case-sensitively, so the compiler will not notice
    /// a renamed CROP_ID member; its lookup would simply miss. A key written twice compiles as
    /// well, and the later row wins. Arguments of LocalizedText.of go Korean, English, Japanese,
    /// Simplified Chinese, Traditional Chinese, and swapping two still compiles. English
    /// descriptions have no line break, while the other languages split theirs with \n.
    /// TextLines.breakInto treats \n as a paragraph end: given enough width, the Korean "carrot"
    /// description becomes three lines, the middle one empty. Translating "robotgod" means
    /// replacing koreanOnly with of and five texts.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, NameAndDescription> rows = new Dictionary<string, NameAndDescription>
    {
        ["carrot"] = new(
            LocalizedText.of("평범한 당근", "Regular Carrot", "平凡ニンジン", "普通胡萝卜", "普通胡蘿蔔"),
            LocalizedText.of("눈과 입이 달려있는\n어디서나 볼 수 있는 흔한 당근", "Typical common carrot with eyes and a mouth.", "目と口がついてる\nどこにでもある平凡なニンジン。", "长有眼睛和嘴巴，\n随处可见的普通胡萝卜。", "長有眼睛和嘴巴，\n隨處可見的普通胡蘿蔔。")),
        ["carrottwintail"] = new(
            LocalizedText.of("양갈래 당근", "Pigtailed Carrot", "おさげニンジン", "羊角辫胡萝卜", "辮子胡蘿蔔"),
            LocalizedText.of("머리를 양갈래로 묶은\n귀여운 당근", "A cute carrot with its hair in pigtails.", "髪をおさげに結んだ\nかわいいニンジン。", "扎着羊角辫的\n可爱胡萝卜。", "綁著辮子的\n可愛胡蘿蔔。")),
        ["carrotred"] = new(
            LocalizedText.of("빨간 당근", "Red Carrot", "真っ赤なニンジン", "红胡萝卜", "紅胡蘿蔔"),
            LocalizedText.of("부끄러워서 온몸이\n새빨개진 당근", "So shy it blushed red from top to tip.", "恥ずかしがり屋で\n全身真っ赤なニンジン。", "太害羞了，\n全身都红透了的胡萝卜。", "太害羞了，\n全身都紅透了的胡蘿蔔。")),
        ["carrotsnail"] = new(
            LocalizedText.of("달팽이 당근", "Snail Carrot", "カタツムリニンジン", "蜗牛胡萝卜", "蝸牛胡蘿蔔"),
            LocalizedText.of("등에 집을 지고 다니는\n느긋한 당근", "Carries its house on its back. Never in a hurry.", "家を背負って歩く\nのんびり屋のニンジン。", "背着房子慢慢走的\n悠闲胡萝卜。", "背著房子慢慢走的\n悠閒胡蘿蔔。")),
        ["carrotpiece"] = new(
            LocalizedText.of("조각 당근", "Carrot Slices", "輪切りニンジン", "胡萝卜片", "胡蘿蔔片"),
            LocalizedText.of("썰려도 웃음을 잃지 않는\n긍정적인 당근 조각들", "Sliced up, yet every piece is still smiling.", "輪切りにされても\n笑顔を忘れないニンジン。", "被切成片也\n依然笑嘻嘻的胡萝卜。", "被切成片也\n依然笑嘻嘻的胡蘿蔔。")),
        ["carrotbaby"] = new(
            LocalizedText.of("아기 당근", "Baby Carrot", "赤ちゃんニンジン", "宝宝胡萝卜", "寶寶胡蘿蔔"),
            LocalizedText.of("쪽쪽이를 문\n갓 태어난 아기 당근", "A newborn carrot with a pacifier.", "おしゃぶりをくわえた\n生まれたてのニンジン。", "含着奶嘴的\n刚出生的胡萝卜宝宝。", "含著奶嘴的\n剛出生的胡蘿蔔寶寶。")),
        ["carrotice"] = new(
            LocalizedText.of("얼음 당근", "Frozen Carrot", "氷漬けニンジン", "冰冻胡萝卜", "冰凍胡蘿蔔"),
            LocalizedText.of("냉동실에 너무 오래 있어서\n꽁꽁 얼어버린 당근", "Stayed in the freezer way too long.", "冷凍庫に長くいすぎて\nカチコチに凍ったニンジン。", "在冰箱里待太久，\n冻得硬邦邦的胡萝卜。", "在冰箱裡待太久，\n凍得硬邦邦的胡蘿蔔。")),
        ["carrotmuscle"] = new(
            LocalizedText.of("근육 당근", "Muscle Carrot", "マッチョニンジン", "肌肉胡萝卜", "肌肉胡蘿蔔"),
            LocalizedText.of("매일 운동을 거르지 않는\n울퉁불퉁 근육 당근", "Never skips leg day. Or any day.", "毎日の筋トレを欠かさない\nムキムキのニンジン。", "每天坚持健身的\n肌肉发达胡萝卜。", "每天堅持健身的\n肌肉發達胡蘿蔔。")),
        ["carrotmelt"] = new(
            LocalizedText.of("녹아내린 당근", "Melting Carrot", "とろけるニンジン", "融化胡萝卜", "融化胡蘿蔔"),
            LocalizedText.of("햇볕이 너무 뜨거워서\n흐물흐물 녹아버린 당근", "The sun was too hot. Now it is a puddle.", "日差しが暑すぎて\nとろけてしまったニンジン。", "太阳太晒，\n软趴趴地融化了的胡萝卜。", "太陽太曬，\n軟趴趴地融化了的胡蘿蔔。")),
        ["carrotmermaid"] = new(
            LocalizedText.of("인어 당근", "Mermaid Carrot", "人魚ニンジン", "美人鱼胡萝卜", "美人魚胡蘿蔔"),
            LocalizedText.of("바다를 동경하다\n인어가 되어버린 당근", "Dreamed of the sea and grew a fish tail.", "海に憧れて\n人魚になったニンジン。", "向往大海，\n变成了美人鱼的胡萝卜。", "嚮往大海，\n變成了美人魚的胡蘿蔔。")),
        ["carrottwin"] = new(
            LocalizedText.of("쌍둥이 당근", "Twin Carrots", "双子ニンジン", "双胞胎胡萝卜", "雙胞胎胡蘿蔔"),
            LocalizedText.of("한 뿌리에서 난\n사이좋은 쌍둥이 당근", "Two carrots, one root, zero arguments.", "ひとつの根から生まれた\n仲良し双子ニンジン。", "从同一条根长出来的\n亲密双胞胎胡萝卜。", "從同一條根長出來的\n親密雙胞胎胡蘿蔔。")),
        ["carrotrabbit"] = new(
            LocalizedText.of("토끼 당근", "Bunny Carrot", "ウサギニンジン", "兔子胡萝卜", "兔子胡蘿蔔"),
            LocalizedText.of("토끼 옷을 입고\n토끼를 피해 다니는 당근", "Dresses as a bunny so bunnies won't eat it.", "ウサギに食べられないよう\nウサギに変装したニンジン。", "为了不被兔子吃掉，\n打扮成兔子的胡萝卜。", "為了不被兔子吃掉，\n打扮成兔子的胡蘿蔔。")),
        ["carrotstudy"] = new(
            LocalizedText.of("공부하는 당근", "Studious Carrot", "勉強ニンジン", "学霸胡萝卜", "學霸胡蘿蔔"),
            LocalizedText.of("안경을 쓰고 밤새\n책을 읽는 모범생 당근", "Reads all night behind thick glasses.", "メガネをかけて徹夜で\n本を読む優等生ニンジン。", "戴着眼镜\n通宵读书的好学生胡萝卜。", "戴著眼鏡\n通宵讀書的好學生胡蘿蔔。")),
        ["carrotmachine"] = new(
            LocalizedText.of("기계 당근", "Mecha Carrot", "メカニンジン", "机械胡萝卜", "機械胡蘿蔔"),
            LocalizedText.of("몸의 절반이 기계로 된\n최첨단 당근", "Half carrot, half machine, all crunch.", "体の半分が機械の\n最新型ニンジン。", "半边身体是机器的\n高科技胡萝卜。", "半邊身體是機器的\n高科技胡蘿蔔。")),
        ["carrotyeti"] = new(
            LocalizedText.of("예티 당근", "Yeti Carrot", "イエティニンジン", "雪怪胡萝卜", "雪怪胡蘿蔔"),
            LocalizedText.of("설산에서 발견된\n털북숭이 당근", "A shaggy carrot spotted in the snowy peaks.", "雪山で発見された\n毛むくじゃらのニンジン。", "在雪山上被发现的\n毛茸茸胡萝卜。", "在雪山上被發現的\n毛茸茸胡蘿蔔。")),
        ["carrotgiftbox"] = new(
            LocalizedText.of("선물상자 당근", "Gift Box Carrot", "プレゼントニンジン", "礼盒胡萝卜", "禮盒胡蘿蔔"),
            LocalizedText.of("리본으로 예쁘게 포장된\n선물 같은 당근", "Wrapped in a ribbon, ready to be given.", "リボンでかわいく包まれた\nプレゼントなニンジン。", "系着蝴蝶结的\n礼物胡萝卜。", "繫著蝴蝶結的\n禮物胡蘿蔔。")),
        ["carrottakeout"] = new(
            LocalizedText.of("테이크아웃 당근", "Takeout Carrot", "テイクアウトニンジン", "外带胡萝卜", "外帶胡蘿蔔"),
            LocalizedText.of("컵에 담겨 빨대가 꽂힌\n테이크아웃 당근", "Comes in a cup with a straw. To go, please!", "カップにストローが刺さった\nお持ち帰りニンジン。", "装在杯子里插着吸管的\n外带胡萝卜。", "裝在杯子裡插著吸管的\n外帶胡蘿蔔。")),
        ["carrotballoon"] = new(
            LocalizedText.of("풍선 당근", "Balloon Carrot", "風船ニンジン", "气球胡萝卜", "氣球胡蘿蔔"),
            LocalizedText.of("풍선을 잡고\n하늘을 둥실둥실 나는 당근", "Holds a balloon and floats away.", "風船につかまって\nふわふわ空を飛ぶニンジン。", "抓着气球\n在天上飘呀飘的胡萝卜。", "抓著氣球\n在天上飄呀飄的胡蘿蔔。")),
        ["carrotchicken"] = new(
            LocalizedText.of("치킨 당근", "Chicken Carrot", "チキンニンジン", "炸鸡胡萝卜", "炸雞胡蘿蔔"),
            LocalizedText.of("바삭바삭 튀김옷을 입은\n치킨 당근", "Deep-fried to a golden crunch.", "サクサクの衣をまとった\nフライドニンジン。", "裹上酥脆面衣的\n炸鸡胡萝卜。", "裹上酥脆麵衣的\n炸雞胡蘿蔔。")),
        ["carrottoyhammer"] = new(
            LocalizedText.of("뿅망치 당근", "Toy Hammer Carrot", "ピコハンニンジン", "玩具锤胡萝卜", "玩具槌胡蘿蔔"),
            LocalizedText.of("뿅망치를 휘두르며\n장난치는 당근", "Goes around bonking everyone with a squeaky hammer.", "ピコピコハンマーを振り回す\nいたずらニンジン。", "挥舞着玩具锤\n到处调皮的胡萝卜。", "揮舞著玩具槌\n到處調皮的胡蘿蔔。")),
        ["carrotsummervacation"] = new(
            LocalizedText.of("여름휴가 당근", "Summer Vacation Carrot", "夏休みニンジン", "暑假胡萝卜", "暑假胡蘿蔔"),
            LocalizedText.of("선글라스를 끼고\n바캉스를 떠난 당근", "Sunglasses on, off to the beach.", "サングラスをかけて\nバカンスに出かけたニンジン。", "戴上墨镜\n去度假的胡萝卜。", "戴上墨鏡\n去度假的胡蘿蔔。")),
        ["carrotcupid"] = new(
            LocalizedText.of("큐피드 당근", "Cupid Carrot", "キューピッドニンジン", "丘比特胡萝卜", "邱比特胡蘿蔔"),
            LocalizedText.of("사랑의 화살을 쏘는\n날개 달린 당근", "Shoots arrows of love from tiny wings.", "恋の矢を放つ\n羽の生えたニンジン。", "射出爱神之箭的\n带翅膀胡萝卜。", "射出愛神之箭的\n帶翅膀胡蘿蔔。")),
        ["carrotcactus"] = new(
            LocalizedText.of("선인장 당근", "Cactus Carrot", "サボテンニンジン", "仙人掌胡萝卜", "仙人掌胡蘿蔔"),
            LocalizedText.of("사막에서 살아남으려고\n가시가 돋아난 당근", "Grew spines to survive the desert. No hugs.", "砂漠で生き抜くため\nトゲが生えたニンジン。", "为了在沙漠中生存\n长出尖刺的胡萝卜。", "為了在沙漠中生存\n長出尖刺的胡蘿蔔。")),
        ["carrotrocket"] = new(
            LocalizedText.of("로켓 당근", "Rocket Carrot", "ロケットニンジン", "火箭胡萝卜", "火箭胡蘿蔔"),
            LocalizedText.of("우주를 향해\n발사 준비를 마친 당근", "Ready for liftoff. Next stop: the Moon.", "宇宙に向けて\n発射準備完了のニンジン。", "准备好发射\n飞向太空的胡萝卜。", "準備好發射\n飛向太空的胡蘿蔔。")),
        ["carrotdynamite"] = new(
            LocalizedText.of("다이너마이트 당근", "Dynamite Carrot", "ダイナマイトニンジン", "炸药胡萝卜", "炸藥胡蘿蔔"),
            LocalizedText.of("도화선에 불이 붙은\n폭발 직전의 당근", "The fuse is lit. Stand back!", "導火線に火がついた\n爆発寸前のニンジン。", "引线已经点燃，\n即将爆炸的胡萝卜。", "引線已經點燃，\n即將爆炸的胡蘿蔔。")),
        ["carrotrolypoly"] = new(
            LocalizedText.of("오뚝이 당근", "Roly-Poly Carrot", "起き上がりこぼしニンジン", "不倒翁胡萝卜", "不倒翁胡蘿蔔"),
            LocalizedText.of("아무리 넘어져도\n다시 일어나는 당근", "Knock it over and it pops right back up.", "何度転んでも\n起き上がるニンジン。", "不管怎么推\n都会站起来的胡萝卜。", "不管怎麼推\n都會站起來的胡蘿蔔。")),
        ["carrotdoll"] = new(
            LocalizedText.of("인형 당근", "Doll Carrot", "人形ニンジン", "玩偶胡萝卜", "玩偶胡蘿蔔"),
            LocalizedText.of("솜으로 꽉 찬\n폭신폭신 인형 당근", "Stuffed with cotton and made for hugging.", "綿がぎっしり詰まった\nふかふかの人形ニンジン。", "塞满棉花的\n软绵绵玩偶胡萝卜。", "塞滿棉花的\n軟綿綿玩偶胡蘿蔔。")),
        ["carrotmagician"] = new(
            LocalizedText.of("마술사 당근", "Magician Carrot", "マジシャンニンジン", "魔术师胡萝卜", "魔術師胡蘿蔔"),
            LocalizedText.of("모자에서 토끼 대신\n당근을 꺼내는 마술사", "Pulls carrots out of a hat instead of rabbits.", "帽子からウサギではなく\nニンジンを出すマジシャン。", "从帽子里变出胡萝卜\n而不是兔子的魔术师。", "從帽子裡變出胡蘿蔔\n而不是兔子的魔術師。")),
        ["carrotbleach"] = new(
            LocalizedText.of("탈색 당근", "Bleached Carrot", "脱色ニンジン", "漂白胡萝卜", "漂白胡蘿蔔"),
            LocalizedText.of("주황색이 지겨워서\n하얗게 탈색한 당근", "Got bored of orange and went platinum.", "オレンジに飽きて\n真っ白に脱色したニンジン。", "厌倦了橙色，\n漂成白色的胡萝卜。", "厭倦了橙色，\n漂成白色的胡蘿蔔。")),
        ["carrotgod"] = new(
            LocalizedText.of("당근 신", "God of Carrot", "神ニンジン", "胡萝卜之神", "胡蘿蔔之神"),
            LocalizedText.of("당근의 끝판왕 당근 신이다.\n모든 당근의 소원을 들어준다.", "The final boss of carrots. Grants every carrot's wish.", "ニンジンの頂点に立つ神。\nすべてのニンジンの願いを叶える。", "胡萝卜的终极之王。\n能实现所有胡萝卜的愿望。", "胡蘿蔔的終極之王。\n能實現所有胡蘿蔔的願望。")),
        ["potato"] = new(
            LocalizedText.of("평범한 감자", "Regular Potato", "平凡ジャガイモ", "普通土豆", "普通馬鈴薯"),
            LocalizedText.of("흙냄새 나는\n어디에나 있는 평범한 감자", "A plain potato that still smells of soil.", "土の香りがする\nどこにでもある平凡なジャガイモ。", "带着泥土香的\n随处可见的普通土豆。", "帶著泥土香的\n隨處可見的普通馬鈴薯。")),
        ["potatobaked"] = new(
            LocalizedText.of("군감자", "Baked Potato", "焼きジャガイモ", "烤土豆", "烤馬鈴薯"),
            LocalizedText.of("호일을 덮고\n모닥불에 구워진 감자", "Wrapped in foil and roasted by the campfire.", "ホイルに包まれて\nたき火で焼かれたジャガイモ。", "裹着锡纸\n在篝火上烤熟的土豆。", "裹著錫箔紙\n在營火上烤熟的馬鈴薯。")),
        ["potatovine"] = new(
            LocalizedText.of("덩굴 감자", "Vine Potato", "ツルジャガイモ", "藤蔓土豆", "藤蔓馬鈴薯"),
            LocalizedText.of("줄기가 쑥쑥 자라\n덩굴에 휘감긴 감자", "Its sprouts grew so long it got tangled.", "芽が伸びすぎて\nツルに巻かれたジャガイモ。", "芽长得太长，\n被藤蔓缠住的土豆。", "芽長得太長，\n被藤蔓纏住的馬鈴薯。")),
        ["potatoperm"] = new(
            LocalizedText.of("파마 감자", "Permed Potato", "パーマジャガイモ", "烫发土豆", "燙髮馬鈴薯"),
            LocalizedText.of("미용실에서 뽀글뽀글\n파마를 하고 온 감자", "Just back from the salon with tight curls.", "美容院でくるくる\nパーマをかけたジャガイモ。", "刚从美发店回来，\n烫了一头卷发的土豆。", "剛從美髮店回來，\n燙了一頭捲髮的馬鈴薯。")),
        ["potatotwist"] = new(
            LocalizedText.of("회오리 감자", "Tornado Potato", "うずまきジャガイモ", "旋风土豆", "旋風馬鈴薯"),
            LocalizedText.of("꼬챙이에 꽂혀\n빙글빙글 돌돌 말린 감자", "Spiral-cut on a stick, the favourite of every fair.", "串に刺さって\nくるくる巻かれたジャガイモ。", "插在竹签上\n切成螺旋的土豆。", "插在竹籤上\n切成螺旋的馬鈴薯。")),
        ["potatorot"] = new(
            LocalizedText.of("썩은 감자", "Rotten Potato", "腐ったジャガイモ", "烂土豆", "爛馬鈴薯"),
            LocalizedText.of("창고 구석에 잊혀져\n곰팡이가 핀 감자", "Forgotten in the cellar. Smells like it.", "倉庫の隅で忘れられ\nカビが生えたジャガイモ。", "被遗忘在仓库角落，\n长了霉的土豆。", "被遺忘在倉庫角落，\n長了霉的馬鈴薯。")),
        ["potatomaskpack"] = new(
            LocalizedText.of("마스크팩 감자", "Face Mask Potato", "パックジャガイモ", "面膜土豆", "面膜馬鈴薯"),
            LocalizedText.of("매끈한 피부를 위해\n마스크팩을 붙인 감자", "Wears a sheet mask for smooth skin.", "すべすべ肌のために\nパックをしたジャガイモ。", "为了光滑皮肤\n敷着面膜的土豆。", "為了光滑皮膚\n敷著面膜的馬鈴薯。")),
        ["potatogirl"] = new(
            LocalizedText.of("소녀 감자", "Potato Girl", "少女ジャガイモ", "少女土豆", "少女馬鈴薯"),
            LocalizedText.of("머리에 꽃을 꽂은\n수줍은 소녀 감자", "A shy potato with a flower in her hair.", "髪に花を飾った\n恥ずかしがり屋の少女ジャガイモ。", "头上插着花的\n害羞少女土豆。", "頭上插著花的\n害羞少女馬鈴薯。")),
        ["potatobat"] = new(
            LocalizedText.of("박쥐 감자", "Bat Potato", "コウモリジャガイモ", "蝙蝠土豆", "蝙蝠馬鈴薯"),
            LocalizedText.of("어두운 동굴에서 자라\n박쥐 날개가 돋은 감자", "Grew up in a dark cave and sprouted bat wings.", "暗い洞窟で育ち\nコウモリの羽が生えたジャガイモ。", "在黑暗洞穴长大，\n长出蝙蝠翅膀的土豆。", "在黑暗洞穴長大，\n長出蝙蝠翅膀的馬鈴薯。")),
        ["potatopirate"] = new(
            LocalizedText.of("해적 감자", "Pirate Potato", "海賊ジャガイモ", "海盗土豆", "海盜馬鈴薯"),
            LocalizedText.of("안대를 차고\n보물을 찾아 떠난 감자", "Eye patch on, sailing off to find treasure.", "眼帯をつけて\nお宝を探す旅に出たジャガイモ。", "戴上眼罩\n出海寻宝的土豆。", "戴上眼罩\n出海尋寶的馬鈴薯。")),
        ["potatosoul"] = new(
            LocalizedText.of("영혼 감자", "Ghost Potato", "魂ジャガイモ", "灵魂土豆", "靈魂馬鈴薯"),
            LocalizedText.of("몸에서 영혼이\n빠져나가 버린 감자", "Its soul slipped out for a little stroll.", "体から魂が\n抜け出てしまったジャガイモ。", "灵魂从身体里\n飘出来的土豆。", "靈魂從身體裡\n飄出來的馬鈴薯。")),
        ["potatowestern"] = new(
            LocalizedText.of("카우보이 감자", "Cowboy Potato", "ガンマンジャガイモ", "西部牛仔土豆", "西部牛仔馬鈴薯"),
            LocalizedText.of("서부에서 온\n총잡이 감자", "The fastest potato in the Wild West.", "西部からやって来た\nガンマンジャガイモ。", "来自西部的\n神枪手土豆。", "來自西部的\n神槍手馬鈴薯。")),
        ["potatochick"] = new(
            LocalizedText.of("병아리 감자", "Chick Potato", "ヒヨコジャガイモ", "小鸡土豆", "小雞馬鈴薯"),
            LocalizedText.of("알을 깨고 나온\n삐약삐약 병아리 감자", "Hatched from an egg, peeping away.", "卵から生まれた\nピヨピヨひよこジャガイモ。", "破壳而出，\n叽叽喳喳的小鸡土豆。", "破殼而出，\n嘰嘰喳喳的小雞馬鈴薯。")),
        ["potatosnowman"] = new(
            LocalizedText.of("눈사람 감자", "Snowman Potato", "雪だるまジャガイモ", "雪人土豆", "雪人馬鈴薯"),
            LocalizedText.of("겨울이 되면\n눈사람으로 변신하는 감자", "Turns into a snowman every winter.", "冬になると\n雪だるまに変身するジャガイモ。", "一到冬天\n就变成雪人的土豆。", "一到冬天\n就變成雪人的馬鈴薯。")),
        ["potatofrog"] = new(
            LocalizedText.of("개구리 감자", "Frog Potato", "カエルジャガイモ", "青蛙土豆", "青蛙馬鈴薯"),
            LocalizedText.of("연못가에서\n개굴개굴 우는 감자", "Croaks by the pond all day long.", "池のほとりで\nケロケロ鳴くジャガイモ。", "在池塘边\n呱呱叫的土豆。", "在池塘邊\n呱呱叫的馬鈴薯。")),
        ["potatodeepsea"] = new(
            LocalizedText.of("심해 감자", "Deep Sea Potato", "深海ジャガイモ", "深海土豆", "深海馬鈴薯"),
            LocalizedText.of("깊은 바닷속에서\n불빛을 밝히는 감자", "Lights its own lamp deep under the sea.", "深い海の底で\n明かりを灯すジャガイモ。", "在深海里\n点亮小灯的土豆。", "在深海裡\n點亮小燈的馬鈴薯。")),
        ["potatocheerleader"] = new(
            LocalizedText.of("치어리더 감자", "Cheerleader Potato", "チアリーダージャガイモ", "啦啦队土豆", "啦啦隊馬鈴薯"),
            LocalizedText.of("폼폼을 흔들며\n모두를 응원하는 감자", "Shakes its pom-poms to cheer everyone on.", "ポンポンを振って\nみんなを応援するジャガイモ。", "挥舞彩球\n为大家加油的土豆。", "揮舞彩球\n為大家加油的馬鈴薯。")),
        ["potatoalien"] = new(
            LocalizedText.of("외계인 감자", "Alien Potato", "宇宙人ジャガイモ", "外星人土豆", "外星人馬鈴薯"),
            LocalizedText.of("먼 별에서\nUFO를 타고 온 감자", "Arrived by UFO from a faraway star.", "遠い星から\nUFOに乗ってきたジャガイモ。", "从遥远的星球\n乘UFO来的土豆。", "從遙遠的星球\n乘UFO來的馬鈴薯。")),
        ["potatohiphop"] = new(
            LocalizedText.of("힙합 감자", "Hip-Hop Potato", "ヒップホップジャガイモ", "嘻哈土豆", "嘻哈馬鈴薯"),
            LocalizedText.of("모자를 거꾸로 쓰고\n랩을 하는 감자", "Cap on backwards, dropping potato rhymes.", "帽子を逆にかぶって\nラップするジャガイモ。", "反戴帽子\n唱着说唱的土豆。", "反戴帽子\n唱著饒舌的馬鈴薯。")),
        ["potatohawaiian"] = new(
            LocalizedText.of("하와이안 감자", "Hawaiian Potato", "ハワイアンジャガイモ", "夏威夷土豆", "夏威夷馬鈴薯"),
            LocalizedText.of("꽃목걸이를 걸고\n훌라춤을 추는 감자", "Wears a lei and dances the hula.", "レイをかけて\nフラダンスを踊るジャガイモ。", "戴着花环\n跳草裙舞的土豆。", "戴著花環\n跳草裙舞的馬鈴薯。")),
        ["potatoironmace"] = new(
            LocalizedText.of("철퇴 감자", "Iron Mace Potato", "鉄球ジャガイモ", "铁锤土豆", "鐵鎚馬鈴薯"),
            LocalizedText.of("가시 돋친 철퇴를\n휘두르는 무서운 감자", "Swings a spiked mace. Best not to argue.", "トゲ付き鉄球を\n振り回すこわいジャガイモ。", "挥舞着狼牙锤的\n可怕土豆。", "揮舞著狼牙鎚的\n可怕馬鈴薯。")),
        ["potatojellyfish"] = new(
            LocalizedText.of("해파리 감자", "Jellyfish Potato", "クラゲジャガイモ", "水母土豆", "水母馬鈴薯"),
            LocalizedText.of("바닷속을 흐느적흐느적\n떠다니는 감자", "Drifts through the sea, wobbling gently.", "海の中をゆらゆら\n漂うジャガイモ。", "在海里\n轻飘飘游荡的土豆。", "在海裡\n輕飄飄游蕩的馬鈴薯。")),
        ["potatowarrior"] = new(
            LocalizedText.of("전사 감자", "Warrior Potato", "戦士ジャガイモ", "战士土豆", "戰士馬鈴薯"),
            LocalizedText.of("검과 방패를 든\n용감한 전사 감자", "A brave potato with a sword and shield.", "剣と盾を持った\n勇敢な戦士ジャガイモ。", "手持剑与盾的\n勇敢战士土豆。", "手持劍與盾的\n勇敢戰士馬鈴薯。")),
        ["potatosheep"] = new(
            LocalizedText.of("양 감자", "Sheep Potato", "ヒツジジャガイモ", "绵羊土豆", "綿羊馬鈴薯"),
            LocalizedText.of("복슬복슬 양털을\n두른 감자", "Wrapped in fluffy wool. Counting it makes you sleepy.", "もこもこの羊毛を\nまとったジャガイモ。", "裹着毛茸茸羊毛的\n土豆。", "裹著毛茸茸羊毛的\n馬鈴薯。")),
        ["potatohamburger"] = new(
            LocalizedText.of("햄버거 감자", "Burger Potato", "ハンバーガージャガイモ", "汉堡土豆", "漢堡馬鈴薯"),
            LocalizedText.of("빵 사이에 쏙 들어간\n햄버거 감자", "Tucked between two buns. Fries on the side?", "バンズにはさまった\nハンバーガージャガイモ。", "夹在两片面包中间的\n汉堡土豆。", "夾在兩片麵包中間的\n漢堡馬鈴薯。")),
        ["potatomagicgirl"] = new(
            LocalizedText.of("마법소녀 감자", "Magical Girl Potato", "魔法少女ジャガイモ", "魔法少女土豆", "魔法少女馬鈴薯"),
            LocalizedText.of("요술봉을 흔들면\n변신하는 마법소녀 감자", "One wave of the wand and she transforms!", "ステッキを振ると\n変身する魔法少女ジャガイモ。", "挥一挥魔法棒\n就会变身的魔法少女土豆。", "揮一揮魔法棒\n就會變身的魔法少女馬鈴薯。")),
        ["potatoshield"] = new(
            LocalizedText.of("방패 감자", "Shield Potato", "盾ジャガイモ", "盾牌土豆", "盾牌馬鈴薯"),
            LocalizedText.of("무엇이든 막아내는\n단단한 방패 감자", "Tough as a shield. Nothing gets past it.", "何でも防ぐ\nカチカチの盾ジャガイモ。", "什么都能挡住的\n坚硬盾牌土豆。", "什麼都能擋住的\n堅硬盾牌馬鈴薯。")),
        ["potatovolcano"] = new(
            LocalizedText.of("화산 감자", "Volcano Potato", "火山ジャガイモ", "火山土豆", "火山馬鈴薯"),
            LocalizedText.of("머리에서 용암이\n부글부글 끓어오르는 감자", "Lava bubbles out of its head. Hot potato!", "頭からマグマが\nぐつぐつ噴き出すジャガイモ。", "头顶咕嘟咕嘟\n冒着岩浆的土豆。", "頭頂咕嘟咕嘟\n冒著岩漿的馬鈴薯。")),
        ["potatoore"] = new(
            LocalizedText.of("광석 감자", "Ore Potato", "鉱石ジャガイモ", "矿石土豆", "礦石馬鈴薯"),
            LocalizedText.of("땅속 깊은 곳에서\n반짝이는 보석이 된 감자", "Buried so deep it turned into a glittering gem.", "地中深くで\nキラキラの宝石になったジャガイモ。", "在地底深处\n变成闪亮宝石的土豆。", "在地底深處\n變成閃亮寶石的馬鈴薯。")),
        ["potatogod"] = new(
            LocalizedText.of("감자 신", "God of Potato", "神ジャガイモ", "土豆之神", "馬鈴薯之神"),
            LocalizedText.of("감자의 끝판왕 감자 신이다.\n대지의 기운을 다스린다.", "The final boss of potatoes. Rules the power of the earth.", "ジャガイモの頂点に立つ神。\n大地の力を操る。", "土豆的终极之王。\n掌管大地的力量。", "馬鈴薯的終極之王。\n掌管大地的力量。")),
        ["fish"] = new(
            LocalizedText.of("평범한 생선", "Regular Fish", "平凡お魚", "普通鱼", "普通魚"),
            LocalizedText.of("비늘이 반짝이는\n어디서나 볼 수 있는 흔한 생선", "An everyday fish with shiny scales.", "ウロコがキラキラ光る\nどこにでもいる平凡なお魚。", "鳞片闪闪发亮，\n随处可见的普通鱼。", "鱗片閃閃發亮，\n隨處可見的普通魚。")),
        ["fishlongbody"] = new(
            LocalizedText.of("길쭉한 생선", "Long Fish", "ながーいお魚", "长长鱼", "長長魚"),
            LocalizedText.of("몸이 쭉쭉 늘어나\n끝이 안 보이는 생선", "So long you can't see where it ends.", "体がびよーんと伸びて\n終わりが見えないお魚。", "身体拉得长长的，\n看不到尾巴的鱼。", "身體拉得長長的，\n看不到尾巴的魚。")),
        ["fishribbon"] = new(
            LocalizedText.of("리본 생선", "Ribbon Fish", "リボンお魚", "蝴蝶结鱼", "蝴蝶結魚"),
            LocalizedText.of("머리에 커다란 리본을\n단 멋쟁이 생선", "A stylish fish with a big bow.", "頭に大きなリボンをつけた\nおしゃれなお魚。", "头上戴着大蝴蝶结的\n时髦鱼。", "頭上戴著大蝴蝶結的\n時髦魚。")),
        ["fishnet"] = new(
            LocalizedText.of("그물 생선", "Netted Fish", "網のお魚", "渔网鱼", "漁網魚"),
            LocalizedText.of("그물에 걸렸지만\n전혀 신경 쓰지 않는 생선", "Caught in a net and not bothered one bit.", "網にかかっても\nまったく気にしないお魚。", "被渔网缠住\n却毫不在意的鱼。", "被漁網纏住\n卻毫不在意的魚。")),
        ["fishskewer"] = new(
            LocalizedText.of("꼬치 생선", "Fish Skewer", "串焼きお魚", "烤鱼串", "烤魚串"),
            LocalizedText.of("꼬챙이에 꽂혀\n노릇노릇 구워진 생선", "Grilled golden on a stick.", "串に刺さって\nこんがり焼けたお魚。", "串在竹签上\n烤得金黄的鱼。", "串在竹籤上\n烤得金黃的魚。")),
        ["fishscubadiving"] = new(
            LocalizedText.of("스쿠버 생선", "Scuba Fish", "ダイバーお魚", "潜水鱼", "潛水魚"),
            LocalizedText.of("물고기인데\n스쿠버 다이빙을 하는 생선", "A fish that goes scuba diving. Just in case.", "魚なのに\nスキューバダイビングをするお魚。", "明明是鱼\n却要背着氧气瓶潜水。", "明明是魚\n卻要背著氧氣瓶潛水。")),
        ["fishbone"] = new(
            LocalizedText.of("뼈다귀 생선", "Bony Fish", "ホネお魚", "鱼骨头", "魚骨頭"),
            LocalizedText.of("누가 살을 다 먹어서\n뼈만 남은 생선", "Someone ate all the good parts.", "身を全部食べられて\nホネだけになったお魚。", "肉被吃光了，\n只剩骨头的鱼。", "肉被吃光了，\n只剩骨頭的魚。")),
        ["fishsushi"] = new(
            LocalizedText.of("초밥 생선", "Sushi Fish", "お寿司お魚", "寿司鱼", "壽司魚"),
            LocalizedText.of("밥 위에 누워\n초밥이 된 생선", "Lies on a bed of rice and calls it sushi.", "シャリの上に寝そべって\nお寿司になったお魚。", "躺在米饭上\n变成寿司的鱼。", "躺在米飯上\n變成壽司的魚。")),
        ["fishhulahoop"] = new(
            LocalizedText.of("훌라후프 생선", "Hula Hoop Fish", "フラフープお魚", "呼啦圈鱼", "呼拉圈魚"),
            LocalizedText.of("허리가 어딘지 몰라도\n훌라후프를 잘 돌리는 생선", "Has no waist, yet spins the hoop perfectly.", "腰がどこかわからないのに\nフラフープが上手なお魚。", "不知道腰在哪里，\n却很会转呼啦圈的鱼。", "不知道腰在哪裡，\n卻很會轉呼拉圈的魚。")),
        ["fishleg"] = new(
            LocalizedText.of("다리 생선", "Fish with Legs", "足つきお魚", "长腿鱼", "長腿魚"),
            LocalizedText.of("다리가 생겨서\n육지를 걸어 다니는 생선", "Grew legs and went for a walk on land.", "足が生えて\n陸を歩き回るお魚。", "长出双腿\n在陆地上散步的鱼。", "長出雙腿\n在陸地上散步的魚。")),
        ["fishwood"] = new(
            LocalizedText.of("나무 생선", "Wooden Fish", "木彫りお魚", "木鱼", "木魚"),
            LocalizedText.of("나무로 깎아 만든\n두드리면 똑똑 소리 나는 생선", "Carved from wood. Knock on it: tok, tok.", "木を彫って作った\n叩くとポクポク鳴るお魚。", "用木头雕成，\n一敲就笃笃响的鱼。", "用木頭雕成，\n一敲就篤篤響的魚。")),
        ["fishwatergun"] = new(
            LocalizedText.of("물총 생선", "Water Gun Fish", "水鉄砲お魚", "水枪鱼", "水槍魚"),
            LocalizedText.of("입으로 물총을\n쏘아대는 장난꾸러기 생선", "Squirts water at anyone who walks by.", "口から水鉄砲を\n発射するいたずらお魚。", "用嘴喷水枪的\n调皮鱼。", "用嘴噴水槍的\n調皮魚。")),
        ["fishslime"] = new(
            LocalizedText.of("슬라임 생선", "Slime Fish", "スライムお魚", "史莱姆鱼", "史萊姆魚"),
            LocalizedText.of("끈적끈적 말랑말랑\n슬라임이 된 생선", "Gooey, squishy and a little sticky.", "ぷるぷるねばねばの\nスライムになったお魚。", "黏糊糊软绵绵，\n变成史莱姆的鱼。", "黏糊糊軟綿綿，\n變成史萊姆的魚。")),
        ["fishpainter"] = new(
            LocalizedText.of("화가 생선", "Painter Fish", "画家お魚", "画家鱼", "畫家魚"),
            LocalizedText.of("지느러미로 붓을 잡고\n바다를 그리는 생선", "Holds the brush in its fin and paints the sea.", "ヒレで筆を持って\n海の絵を描くお魚。", "用鱼鳍握着画笔\n画大海的鱼。", "用魚鰭握著畫筆\n畫大海的魚。")),
        ["fishschoolof"] = new(
            LocalizedText.of("물고기 떼", "School of Fish", "魚の群れ", "鱼群", "魚群"),
            LocalizedText.of("혼자는 무서워서\n떼로 몰려다니는 생선", "Too scared to swim alone, so they all came.", "ひとりは怖いので\n群れで泳ぐお魚たち。", "一条鱼太害怕，\n所以成群结队地游。", "一條魚太害怕，\n所以成群結隊地游。")),
        ["fishpot"] = new(
            LocalizedText.of("냄비 생선", "Fish Pot", "お鍋お魚", "锅里的鱼", "鍋裡的魚"),
            LocalizedText.of("냄비 속에서\n반신욕을 즐기는 생선", "Enjoying a warm soak in the pot. A little too warm.", "お鍋の中で\n半身浴を楽しむお魚。", "在锅里\n享受泡澡的鱼。", "在鍋裡\n享受泡澡的魚。")),
        ["fishrainbow"] = new(
            LocalizedText.of("무지개 생선", "Rainbow Fish", "虹色お魚", "彩虹鱼", "彩虹魚"),
            LocalizedText.of("일곱 빛깔 비늘로\n반짝반짝 빛나는 생선", "Shines in all seven colours.", "七色のウロコで\nキラキラ輝くお魚。", "七彩鳞片\n闪闪发光的鱼。", "七彩鱗片\n閃閃發光的魚。")),
        ["fishpisces"] = new(
            LocalizedText.of("물고기자리 생선", "Pisces Fish", "うお座お魚", "双鱼座鱼", "雙魚座魚"),
            LocalizedText.of("밤하늘에서 내려온\n별자리 생선", "Swam down from the stars in the night sky.", "夜空から降りてきた\n星座のお魚。", "从夜空中下凡的\n星座鱼。", "從夜空中下凡的\n星座魚。")),
        ["fishbottle"] = new(
            LocalizedText.of("병 속 생선", "Bottled Fish", "ボトルお魚", "瓶中鱼", "瓶中魚"),
            LocalizedText.of("유리병 속에 들어가\n바다를 떠도는 생선", "Drifts across the sea inside a glass bottle.", "ガラス瓶に入って\n海を漂うお魚。", "钻进玻璃瓶\n在海上漂流的鱼。", "鑽進玻璃瓶\n在海上漂流的魚。")),
        ["fishrocknroll"] = new(
            LocalizedText.of("로큰롤 생선", "Rock'n'Roll Fish", "ロックンロールお魚", "摇滚鱼", "搖滾魚"),
            LocalizedText.of("기타를 메고\n머리를 흔드는 생선", "Guitar on its back, headbanging all night.", "ギターを背負って\nヘドバンするお魚。", "背着吉他\n疯狂甩头的鱼。", "背著吉他\n瘋狂甩頭的魚。")),
        ["fishmummy"] = new(
            LocalizedText.of("미라 생선", "Mummy Fish", "ミイラお魚", "木乃伊鱼", "木乃伊魚"),
            LocalizedText.of("붕대를 칭칭 감은\n피라미드 출신 생선", "Wrapped in bandages, straight from the pyramid.", "包帯でぐるぐる巻きの\nピラミッド出身のお魚。", "缠满绷带，\n来自金字塔的鱼。", "纏滿繃帶，\n來自金字塔的魚。")),
        ["fishwaiter"] = new(
            LocalizedText.of("웨이터 생선", "Waiter Fish", "ウェイターお魚", "服务生鱼", "服務生魚"),
            LocalizedText.of("나비넥타이를 매고\n손님을 맞이하는 생선", "Bow tie on. Your table is ready.", "蝶ネクタイをしめて\nお客さまを迎えるお魚。", "打着领结\n招待客人的鱼。", "打著領結\n招待客人的魚。")),
        ["fishbath"] = new(
            LocalizedText.of("목욕 생선", "Bathing Fish", "お風呂お魚", "泡澡鱼", "泡澡魚"),
            LocalizedText.of("거품 목욕을 하며\n노래를 흥얼거리는 생선", "Hums a tune in a bubble bath.", "泡風呂に入って\n鼻歌を歌うお魚。", "一边洗泡泡浴\n一边哼歌的鱼。", "一邊洗泡泡浴\n一邊哼歌的魚。")),
        ["fishsteel"] = new(
            LocalizedText.of("강철 생선", "Steel Fish", "鋼鉄お魚", "钢铁鱼", "鋼鐵魚"),
            LocalizedText.of("강철 갑옷을 둘러\n절대 구워지지 않는 생선", "Armoured in steel. No grill can touch it.", "鋼鉄のよろいをまとった\n絶対焼けないお魚。", "披着钢铁盔甲，\n绝对烤不熟的鱼。", "披著鋼鐵盔甲，\n絕對烤不熟的魚。")),
        ["fishshrimp"] = new(
            LocalizedText.of("새우 생선", "Shrimp Fish", "エビお魚", "虾鱼", "蝦魚"),
            LocalizedText.of("새우 옷을 입고\n새우인 척하는 생선", "Dressed as a shrimp. Nobody is fooled.", "エビの着ぐるみを着て\nエビのふりをするお魚。", "穿上虾子装\n假装是虾的鱼。", "穿上蝦子裝\n假裝是蝦的魚。")),
        ["fishwild"] = new(
            LocalizedText.of("야생 생선", "Wild Fish", "野生お魚", "野生鱼", "野生魚"),
            LocalizedText.of("거친 바다에서 살아남은\n야성미 넘치는 생선", "Survived the roughest seas and looks it.", "荒波を生き抜いた\nワイルドなお魚。", "在惊涛骇浪中生存下来的\n狂野鱼。", "在驚濤駭浪中生存下來的\n狂野魚。")),
        ["fishcancan"] = new(
            LocalizedText.of("캉캉 생선", "Cancan Fish", "カンカンお魚", "康康舞鱼", "康康舞魚"),
            LocalizedText.of("프릴 치마를 입고\n캉캉 춤을 추는 생선", "Frilly skirt, high kicks, pure joy.", "フリルのスカートで\nカンカンを踊るお魚。", "穿着荷叶边裙\n跳康康舞的鱼。", "穿著荷葉邊裙\n跳康康舞的魚。")),
        ["fishhologram"] = new(
            LocalizedText.of("홀로그램 생선", "Hologram Fish", "ホログラムお魚", "全息鱼", "全像魚"),
            LocalizedText.of("만질 수 없는\n빛으로 만든 생선", "Made of light. Go on, try to touch it.", "さわれない\n光でできたお魚。", "由光组成、\n摸不到的鱼。", "由光組成、\n摸不到的魚。")),
        ["fishfountain"] = new(
            LocalizedText.of("분수 생선", "Fountain Fish", "噴水お魚", "喷泉鱼", "噴泉魚"),
            LocalizedText.of("광장 한가운데서\n물을 뿜어내는 생선", "Spouts water in the middle of the town square.", "広場の真ん中で\n水を噴き上げるお魚。", "在广场中央\n喷水的鱼。", "在廣場中央\n噴水的魚。")),
        ["fishgod"] = new(
            LocalizedText.of("생선 신", "God of Fish", "神お魚", "鱼之神", "魚之神"),
            LocalizedText.of("생선의 끝판왕 생선 신이다.\n일곱 바다를 다스린다.", "The final boss of fish. Rules all seven seas.", "お魚の頂点に立つ神。\n七つの海を支配する。", "鱼的终极之王。\n统治七大洋。", "魚的終極之王。\n統治七大洋。")),
        ["zombie"] = new(
            LocalizedText.of("평범한 좀비", "Regular Zombie", "平凡ゾンビ", "普通僵尸", "普通殭屍"),
            LocalizedText.of("밭에서 자라난\n어디서나 볼 수 있는 흔한 좀비", "A common zombie, freshly sprouted from the field.", "畑から生えてきた\nどこにでもいる平凡なゾンビ。", "从田里长出来的\n随处可见的普通僵尸。", "從田裡長出來的\n隨處可見的普通殭屍。")),
        ["zombierags"] = new(
            LocalizedText.of("누더기 좀비", "Ragged Zombie", "ボロボロゾンビ", "破烂僵尸", "破爛殭屍"),
            LocalizedText.of("옷이 다 해져서\n너덜너덜한 좀비", "Its clothes are more holes than cloth.", "服がすり切れて\nボロボロのゾンビ。", "衣服破破烂烂的\n僵尸。", "衣服破破爛爛的\n殭屍。")),
        ["zombieshinyhair"] = new(
            LocalizedText.of("찰랑머리 좀비", "Shiny Hair Zombie", "サラサラヘアゾンビ", "亮发僵尸", "亮髮殭屍"),
            LocalizedText.of("몸은 썩어도\n머릿결만은 찰랑찰랑한 좀비", "Rotting body, flawless shiny hair.", "体は腐っても\n髪だけはサラサラのゾンビ。", "身体腐烂了，\n头发却依然柔顺亮丽的僵尸。", "身體腐爛了，\n頭髮卻依然柔順亮麗的殭屍。")),
        ["zombieboxer"] = new(
            LocalizedText.of("권투 좀비", "Boxer Zombie", "ボクサーゾンビ", "拳击僵尸", "拳擊殭屍"),
            LocalizedText.of("글러브를 끼고\n잽을 날리는 좀비", "Gloves up. Its jab is surprisingly fast.", "グローブをはめて\nジャブを放つゾンビ。", "戴上拳套\n挥出刺拳的僵尸。", "戴上拳套\n揮出刺拳的殭屍。")),
        ["zombiepudding"] = new(
            LocalizedText.of("푸딩 좀비", "Pudding Zombie", "プリンゾンビ", "布丁僵尸", "布丁殭屍"),
            LocalizedText.of("탱글탱글 흔들리는\n달콤한 푸딩 좀비", "Wobbly, sweet and slightly undead.", "ぷるぷる揺れる\n甘いプリンゾンビ。", "Q弹晃动的\n甜甜布丁僵尸。", "Q彈晃動的\n甜甜布丁殭屍。")),
        ["zombiebadstomach"] = new(
            LocalizedText.of("배탈 좀비", "Tummy Ache Zombie", "腹痛ゾンビ", "闹肚子僵尸", "鬧肚子殭屍"),
            LocalizedText.of("아무거나 주워 먹다가\n배탈이 난 좀비", "Ate something off the ground. Regrets it.", "拾い食いして\nお腹をこわしたゾンビ。", "乱捡东西吃，\n结果闹肚子的僵尸。", "亂撿東西吃，\n結果鬧肚子的殭屍。")),
        ["zombiefranken"] = new(
            LocalizedText.of("프랑켄 좀비", "Franken Zombie", "フランケンゾンビ", "科学怪人僵尸", "科學怪人殭屍"),
            LocalizedText.of("목에 나사가 박힌\n전기로 움직이는 좀비", "Bolts in its neck, runs on lightning.", "首にボルトが刺さった\n電気で動くゾンビ。", "脖子上插着螺栓、\n靠电力驱动的僵尸。", "脖子上插著螺栓、\n靠電力驅動的殭屍。")),
        ["zombiewhackamole"] = new(
            LocalizedText.of("두더지잡기 좀비", "Whack-a-Mole Zombie", "モグラたたきゾンビ", "打地鼠僵尸", "打地鼠殭屍"),
            LocalizedText.of("뿅망치로 두더지를 잡다가\n자기가 튀어나오는 좀비", "Plays whack-a-mole, then keeps popping up itself.", "モグラたたきをしていたら\n自分が飛び出しちゃうゾンビ。", "玩打地鼠玩到\n自己也冒出头的僵尸。", "玩打地鼠玩到\n自己也冒出頭的殭屍。")),
        ["zombiehalloween"] = new(
            LocalizedText.of("할로윈 좀비", "Halloween Zombie", "ハロウィンゾンビ", "万圣节僵尸", "萬聖節殭屍"),
            LocalizedText.of("호박을 뒤집어쓰고\n사탕을 받으러 다니는 좀비", "Pumpkin on its head, out for trick-or-treat.", "カボチャをかぶって\nお菓子をもらいに行くゾンビ。", "头顶南瓜\n到处讨糖果的僵尸。", "頭頂南瓜\n到處討糖果的殭屍。")),
        ["zombiegentleman"] = new(
            LocalizedText.of("신사 좀비", "Gentleman Zombie", "紳士ゾンビ", "绅士僵尸", "紳士殭屍"),
            LocalizedText.of("모자를 벗어 인사하는\n예의 바른 좀비", "Tips its hat before it groans.", "帽子を取ってあいさつする\n礼儀正しいゾンビ。", "脱帽行礼的\n彬彬有礼的僵尸。", "脫帽行禮的\n彬彬有禮的殭屍。")),
        ["zombiegacha"] = new(
            LocalizedText.of("뽑기 좀비", "Capsule Toy Zombie", "ガチャゾンビ", "扭蛋僵尸", "扭蛋殭屍"),
            LocalizedText.of("캡슐 속에 들어 있는\n뽑기 경품 좀비", "Comes out of a capsule machine. Rare pull!", "カプセルに入っている\nガチャの景品ゾンビ。", "装在扭蛋里的\n奖品僵尸。", "裝在扭蛋裡的\n獎品殭屍。")),
        ["zombiespace"] = new(
            LocalizedText.of("우주 좀비", "Space Zombie", "宇宙ゾンビ", "太空僵尸", "太空殭屍"),
            LocalizedText.of("우주복을 입고\n무중력에서 떠다니는 좀비", "Floating in zero gravity in a space suit.", "宇宙服を着て\n無重力でただようゾンビ。", "穿着宇航服\n在失重中飘浮的僵尸。", "穿著太空衣\n在無重力中飄浮的殭屍。")),
        ["zombiemovie"] = new(
            LocalizedText.of("영화 좀비", "Movie Zombie", "映画ゾンビ", "电影僵尸", "電影殭屍"),
            LocalizedText.of("팝콘을 들고\n좀비 영화를 보는 좀비", "Grabs popcorn and watches zombie movies.", "ポップコーン片手に\nゾンビ映画を観るゾンビ。", "捧着爆米花\n看僵尸电影的僵尸。", "捧著爆米花\n看殭屍電影的殭屍。")),
        ["zombieferriswheel"] = new(
            LocalizedText.of("관람차 좀비", "Ferris Wheel Zombie", "観覧車ゾンビ", "摩天轮僵尸", "摩天輪殭屍"),
            LocalizedText.of("관람차를 타고\n빙글빙글 도는 좀비", "Round and round on the Ferris wheel.", "観覧車に乗って\nぐるぐる回るゾンビ。", "坐着摩天轮\n转呀转的僵尸。", "坐著摩天輪\n轉呀轉的殭屍。")),
        ["zombiecannedfood"] = new(
            LocalizedText.of("통조림 좀비", "Canned Zombie", "缶詰ゾンビ", "罐头僵尸", "罐頭殭屍"),
            LocalizedText.of("통조림 속에\n꽉 끼어버린 좀비", "Squeezed into a tin. Best before: never.", "缶詰の中に\nぎゅうぎゅう詰めのゾンビ。", "被紧紧塞进\n罐头里的僵尸。", "被緊緊塞進\n罐頭裡的殭屍。")),
        ["zombiebrushingteeth"] = new(
            LocalizedText.of("양치 좀비", "Toothbrush Zombie", "歯みがきゾンビ", "刷牙僵尸", "刷牙殭屍"),
            LocalizedText.of("하루 세 번\n꼬박꼬박 양치하는 좀비", "Brushes three times a day. Its last teeth are spotless.", "一日三回\nきちんと歯をみがくゾンビ。", "每天认真刷牙\n三次的僵尸。", "每天認真刷牙\n三次的殭屍。")),
        ["zombiecupcake"] = new(
            LocalizedText.of("컵케이크 좀비", "Cupcake Zombie", "カップケーキゾンビ", "杯子蛋糕僵尸", "杯子蛋糕殭屍"),
            LocalizedText.of("생크림을 듬뿍 올린\n달콤한 컵케이크 좀비", "Topped with a swirl of cream. Sweetly spooky.", "生クリームたっぷりの\n甘いカップケーキゾンビ。", "堆满鲜奶油的\n甜甜杯子蛋糕僵尸。", "堆滿鮮奶油的\n甜甜杯子蛋糕殭屍。")),
        ["zombiecandle"] = new(
            LocalizedText.of("촛불 좀비", "Candle Zombie", "ろうそくゾンビ", "蜡烛僵尸", "蠟燭殭屍"),
            LocalizedText.of("머리에 촛불을 켜고\n어둠을 밝히는 좀비", "A candle on its head lights up the dark.", "頭にろうそくを灯して\n闇を照らすゾンビ。", "头顶点着蜡烛\n照亮黑暗的僵尸。", "頭頂點著蠟燭\n照亮黑暗的殭屍。")),
        ["zombiemarionette"] = new(
            LocalizedText.of("마리오네트 좀비", "Marionette Zombie", "マリオネットゾンビ", "提线木偶僵尸", "提線木偶殭屍"),
            LocalizedText.of("줄에 매달려\n덜컹덜컹 춤추는 좀비", "Dances on strings, clattering along.", "糸につるされて\nカタカタ踊るゾンビ。", "吊在线上\n咔嗒咔嗒跳舞的僵尸。", "吊在線上\n喀噠喀噠跳舞的殭屍。")),
        ["zombiemushroom"] = new(
            LocalizedText.of("버섯 좀비", "Mushroom Zombie", "キノコゾンビ", "蘑菇僵尸", "蘑菇殭屍"),
            LocalizedText.of("머리에서 버섯이\n쑥쑥 자라난 좀비", "Mushrooms keep sprouting from its head.", "頭からキノコが\nにょきにょき生えたゾンビ。", "头上冒出\n一朵朵蘑菇的僵尸。", "頭上冒出\n一朵朵蘑菇的殭屍。")),
        ["zombiebusinessman"] = new(
            LocalizedText.of("회사원 좀비", "Office Worker Zombie", "サラリーマンゾンビ", "上班族僵尸", "上班族殭屍"),
            LocalizedText.of("야근에 지쳐\n좀비가 되어버린 회사원", "Too much overtime turned it into a zombie.", "残業続きで\nゾンビになったサラリーマン。", "加班加到\n变成僵尸的上班族。", "加班加到\n變成殭屍的上班族。")),
        ["zombieperfume"] = new(
            LocalizedText.of("향수 좀비", "Perfume Zombie", "香水ゾンビ", "香水僵尸", "香水殭屍"),
            LocalizedText.of("냄새를 숨기려고\n향수를 잔뜩 뿌린 좀비", "Drowned in perfume to hide the smell. Almost works.", "においを隠すために\n香水をふりまくったゾンビ。", "为了掩盖臭味\n喷了一大堆香水的僵尸。", "為了掩蓋臭味\n噴了一大堆香水的殭屍。")),
        ["zombiecat"] = new(
            LocalizedText.of("고양이 좀비", "Cat Zombie", "ネコゾンビ", "猫咪僵尸", "貓咪殭屍"),
            LocalizedText.of("고양이 귀를 달고\n야옹거리는 좀비", "Cat ears on, meowing instead of groaning.", "ネコ耳をつけて\nニャーと鳴くゾンビ。", "戴着猫耳朵\n喵喵叫的僵尸。", "戴著貓耳朵\n喵喵叫的殭屍。")),
        ["zombiepot"] = new(
            LocalizedText.of("화분 좀비", "Flowerpot Zombie", "植木鉢ゾンビ", "花盆僵尸", "花盆殭屍"),
            LocalizedText.of("화분에 심어져\n물을 기다리는 좀비", "Planted in a pot, waiting to be watered.", "植木鉢に植えられて\n水を待つゾンビ。", "种在花盆里\n等着浇水的僵尸。", "種在花盆裡\n等著澆水的殭屍。")),
        ["zombiepriest"] = new(
            LocalizedText.of("성직자 좀비", "Priest Zombie", "神父ゾンビ", "神父僵尸", "神父殭屍"),
            LocalizedText.of("성경을 들고\n다른 좀비를 구원하려는 좀비", "Holds a holy book and tries to save other zombies.", "聖書を手に\nほかのゾンビを救おうとするゾンビ。", "手捧圣经，\n想拯救其他僵尸的僵尸。", "手捧聖經，\n想拯救其他殭屍的殭屍。")),
        ["zombieballerina"] = new(
            LocalizedText.of("발레리나 좀비", "Ballerina Zombie", "バレリーナゾンビ", "芭蕾舞僵尸", "芭蕾舞殭屍"),
            LocalizedText.of("발끝으로 서서\n우아하게 회전하는 좀비", "Spins gracefully on its tiptoes.", "つま先立ちで\n優雅に回るゾンビ。", "踮起脚尖\n优雅旋转的僵尸。", "踮起腳尖\n優雅旋轉的殭屍。")),
        ["zombieneonsign"] = new(
            LocalizedText.of("네온사인 좀비", "Neon Sign Zombie", "ネオンゾンビ", "霓虹灯僵尸", "霓虹燈殭屍"),
            LocalizedText.of("밤이 되면\n번쩍번쩍 빛나는 좀비", "Flashes brightly all night long.", "夜になると\nピカピカ光るゾンビ。", "一到晚上\n就闪闪发光的僵尸。", "一到晚上\n就閃閃發光的殭屍。")),
        ["zombieprimitive"] = new(
            LocalizedText.of("원시인 좀비", "Caveman Zombie", "原始人ゾンビ", "原始人僵尸", "原始人殭屍"),
            LocalizedText.of("돌도끼를 들고\n석기시대에서 온 좀비", "Came from the Stone Age with a stone axe.", "石オノを持って\n石器時代から来たゾンビ。", "拿着石斧\n从石器时代来的僵尸。", "拿著石斧\n從石器時代來的殭屍。")),
        ["zombiepizza"] = new(
            LocalizedText.of("피자 좀비", "Pizza Zombie", "ピザゾンビ", "披萨僵尸", "披薩殭屍"),
            LocalizedText.of("치즈가 쭉쭉 늘어나는\n따끈따끈 피자 좀비", "Hot, cheesy and very stretchy.", "チーズがびよーんと伸びる\nアツアツのピザゾンビ。", "芝士拉得长长的\n热腾腾披萨僵尸。", "起司拉得長長的\n熱騰騰披薩殭屍。")),
        ["zombiegod"] = new(
            LocalizedText.of("좀비 신", "God of Zombie", "神ゾンビ", "僵尸之神", "殭屍之神"),
            LocalizedText.of("좀비의 끝판왕 좀비 신이다.\n불멸의 힘을 가지고 있다.", "The final boss of zombies. Simply will not stay down.", "ゾンビの頂点に立つ神。\n不滅の力を持っている。", "僵尸的终极之王。\n拥有不灭之力。", "殭屍的終極之王。\n擁有不滅之力。")),
        ["robot"] = new(
            LocalizedText.of("평범한 로봇", "Regular Robot", "平凡ロボット", "普通机器人", "普通機器人"),
            LocalizedText.of("삐빅 소리를 내는\n어디서나 볼 수 있는 흔한 로봇", "A standard robot that goes beep-boop.", "ピピッと鳴る\nどこにでもある平凡なロボット。", "会发出哔哔声的\n随处可见的普通机器人。", "會發出嗶嗶聲的\n隨處可見的普通機器人。")),
        ["robotpaint"] = new(
            LocalizedText.of("페인트 로봇", "Paint Robot", "ペンキロボット", "油漆机器人", "油漆機器人"),
            LocalizedText.of("온몸에 페인트를\n뒤집어쓴 로봇", "Spilled a whole can of paint on itself.", "全身にペンキを\nかぶったロボット。", "全身沾满\n油漆的机器人。", "全身沾滿\n油漆的機器人。")),
        ["robotmusic"] = new(
            LocalizedText.of("음악 로봇", "Music Robot", "音楽ロボット", "音乐机器人", "音樂機器人"),
            LocalizedText.of("가슴의 스피커로\n음악을 틀어주는 로봇", "Plays tunes from the speaker in its chest.", "胸のスピーカーから\n音楽を流すロボット。", "用胸口的音箱\n播放音乐的机器人。", "用胸口的喇叭\n播放音樂的機器人。")),
        ["robothamburgermania"] = new(
            LocalizedText.of("햄버거 마니아 로봇", "Burger Fan Robot", "ハンバーガー好きロボット", "汉堡迷机器人", "漢堡迷機器人"),
            LocalizedText.of("기름 대신\n햄버거로 움직이는 로봇", "Runs on burgers instead of oil.", "オイルの代わりに\nハンバーガーで動くロボット。", "不用油，\n靠汉堡驱动的机器人。", "不用油，\n靠漢堡驅動的機器人。")),
        ["robotfury"] = new(
            LocalizedText.of("분노 로봇", "Furious Robot", "激怒ロボット", "暴怒机器人", "暴怒機器人"),
            LocalizedText.of("화가 나서 머리에서\n김이 펄펄 나는 로봇", "So angry that steam shoots from its head.", "怒りで頭から\n湯気がもくもく出るロボット。", "气得头顶\n直冒蒸汽的机器人。", "氣得頭頂\n直冒蒸氣的機器人。")),
        ["robotangelvsdevil"] = new(
            LocalizedText.of("천사 악마 로봇", "Angel vs Devil Robot", "天使と悪魔ロボット", "天使恶魔机器人", "天使惡魔機器人"),
            LocalizedText.of("천사 회로와 악마 회로가\n매일 싸우는 로봇", "Its angel circuit and devil circuit argue all day.", "天使回路と悪魔回路が\n毎日ケンカするロボット。", "天使回路和恶魔回路\n天天吵架的机器人。", "天使迴路和惡魔迴路\n天天吵架的機器人。")),
        ["robotwinter"] = new(
            LocalizedText.of("겨울 로봇", "Winter Robot", "冬ロボット", "冬季机器人", "冬季機器人"),
            LocalizedText.of("녹슬지 않도록\n목도리를 두른 로봇", "Wears a scarf so it won't rust in the cold.", "サビないように\nマフラーを巻いたロボット。", "为了不生锈\n围上围巾的机器人。", "為了不生鏽\n圍上圍巾的機器人。")),
        ["robotparrot"] = new(
            LocalizedText.of("앵무새 로봇", "Parrot Robot", "オウムロボット", "鹦鹉机器人", "鸚鵡機器人"),
            LocalizedText.of("들은 말을 그대로\n따라 하는 로봇", "Repeats everything you say. Everything you say.", "聞いた言葉を\nそのままマネするロボット。", "会原封不动\n模仿你说话的机器人。", "會原封不動\n模仿你說話的機器人。")),
        ["robotcharging"] = new(
            LocalizedText.of("충전 중 로봇", "Charging Robot", "充電中ロボット", "充电中机器人", "充電中機器人"),
            LocalizedText.of("배터리가 다 떨어져\n충전 중인 로봇", "Battery low. Please do not unplug.", "バッテリーが切れて\n充電中のロボット。", "电池耗尽，\n正在充电的机器人。", "電池耗盡，\n正在充電的機器人。")),
        ["roboticecream"] = new(
            LocalizedText.of("아이스크림 로봇", "Ice Cream Robot", "アイスロボット", "冰淇淋机器人", "冰淇淋機器人"),
            LocalizedText.of("머리 위에서\n아이스크림이 녹고 있는 로봇", "The ice cream on its head is melting fast.", "頭の上で\nアイスが溶けているロボット。", "头顶上的冰淇淋\n正在融化的机器人。", "頭頂上的冰淇淋\n正在融化的機器人。")),
        ["robotbee"] = new(
            LocalizedText.of("꿀벌 로봇", "Bee Robot", "ミツバチロボット", "蜜蜂机器人", "蜜蜂機器人"),
            LocalizedText.of("윙윙 날아다니며\n꽃가루를 나르는 로봇", "Buzzes from flower to flower carrying pollen.", "ブンブン飛び回って\n花粉を運ぶロボット。", "嗡嗡飞来飞去\n运送花粉的机器人。", "嗡嗡飛來飛去\n運送花粉的機器人。")),
        ["robotmatryoshka"] = new(
            LocalizedText.of("마트료시카 로봇", "Matryoshka Robot", "マトリョーシカロボット", "套娃机器人", "俄羅斯娃娃機器人"),
            LocalizedText.of("열어도 열어도\n작은 로봇이 또 나오는 로봇", "Open it up and there's a smaller robot. And another.", "開けても開けても\n小さなロボットが出てくるロボット。", "打开一个，\n里面还有一个小机器人。", "打開一個，\n裡面還有一個小機器人。")),
        ["robotstrongbox"] = new(
            LocalizedText.of("금고 로봇", "Safe Robot", "金庫ロボット", "保险箱机器人", "保險箱機器人"),
            LocalizedText.of("배 속에 코인을\n꽁꽁 숨겨둔 로봇", "Keeps its coins locked away in its belly.", "お腹の中にコインを\nしっかり隠したロボット。", "把硬币\n牢牢锁在肚子里的机器人。", "把硬幣\n牢牢鎖在肚子裡的機器人。")),
        ["robotchristmastree"] = new(
            LocalizedText.of("크리스마스트리 로봇", "Christmas Tree Robot", "クリスマスツリーロボット", "圣诞树机器人", "聖誕樹機器人"),
            LocalizedText.of("전구를 주렁주렁 달고\n반짝이는 로봇", "Covered in fairy lights and twinkling.", "電球をたくさんつけて\nキラキラ光るロボット。", "挂满彩灯\n闪闪发亮的机器人。", "掛滿彩燈\n閃閃發亮的機器人。")),
        ["robottrophy"] = new(
            LocalizedText.of("트로피 로봇", "Trophy Robot", "トロフィーロボット", "奖杯机器人", "獎盃機器人"),
            LocalizedText.of("대회에서 우승해\n트로피가 되어버린 로봇", "Won the championship and became the trophy.", "大会で優勝して\nトロフィーになったロボット。", "比赛夺冠后\n变成奖杯的机器人。", "比賽奪冠後\n變成獎盃的機器人。")),
        ["robotbubbles"] = new(
            LocalizedText.of("비눗방울 로봇", "Bubble Robot", "シャボン玉ロボット", "泡泡机器人", "泡泡機器人"),
            LocalizedText.of("비눗방울을\n퐁퐁 뿜어내는 로봇", "Blows bubbles wherever it goes.", "シャボン玉を\nぷかぷか出すロボット。", "不停吹出\n肥皂泡的机器人。", "不停吹出\n肥皂泡的機器人。")),
        ["robotlimitededition"] = new(
            LocalizedText.of("한정판 로봇", "Limited Edition Robot", "限定版ロボット", "限量版机器人", "限量版機器人"),
            LocalizedText.of("세상에 몇 대 없는\n황금빛 한정판 로봇", "Only a few were ever made. Shiny gold!", "世界に数台しかない\n金色の限定版ロボット。", "世上仅有几台的\n金色限量版机器人。", "世上僅有幾台的\n金色限量版機器人。")),
        ["robotscrawny"] = new(
            LocalizedText.of("앙상한 로봇", "Scrawny Robot", "ガリガリロボット", "瘦巴巴机器人", "瘦巴巴機器人"),
            LocalizedText.of("부품을 아끼느라\n비쩍 마른 로봇", "Built with as few parts as possible.", "部品をケチって\nガリガリになったロボット。", "为了节省零件\n变得瘦巴巴的机器人。", "為了節省零件\n變得瘦巴巴的機器人。")),
        ["robotcupramen"] = new(
            LocalizedText.of("컵라면 로봇", "Cup Noodle Robot", "カップ麺ロボット", "杯面机器人", "泡麵機器人"),
            LocalizedText.of("뜨거운 물을 붓고\n3분만 기다리면 완성되는 로봇", "Just add hot water and wait three minutes.", "お湯を注いで\n3分待てば完成するロボット。", "倒入热水\n等三分钟就完成的机器人。", "倒入熱水\n等三分鐘就完成的機器人。")),
        ["robotplanet"] = new(
            LocalizedText.of("행성 로봇", "Planet Robot", "惑星ロボット", "星球机器人", "星球機器人"),
            LocalizedText.of("주위에 작은 위성이\n빙글빙글 도는 로봇", "Has its own little moons orbiting it.", "まわりを小さな衛星が\nくるくる回るロボット。", "身边有小卫星\n绕着转的机器人。", "身邊有小衛星\n繞著轉的機器人。")),
        ["robottoiletpaper"] = new(
            LocalizedText.of("휴지 로봇", "Toilet Paper Robot", "トイレットペーパーロボット", "卫生纸机器人", "衛生紙機器人"),
            LocalizedText.of("급할 때 꼭 필요한\n두루마리 휴지 로봇", "Always there when you need it most.", "いざという時に頼れる\nトイレットペーパーロボット。", "关键时刻\n最需要的卫生纸机器人。", "關鍵時刻\n最需要的衛生紙機器人。")),
        ["robotsyringe"] = new(
            LocalizedText.of("주사기 로봇", "Syringe Robot", "注射器ロボット", "针筒机器人", "針筒機器人"),
            LocalizedText.of("아프지 않게 콕!\n주사를 놓는 로봇", "A quick poke and it's over. Didn't hurt!", "痛くないよ、チクッ！\n注射をするロボット。", "不痛不痛，\n轻轻打针的机器人。", "不痛不痛，\n輕輕打針的機器人。")),
        ["robotgiraffe"] = new(
            LocalizedText.of("기린 로봇", "Giraffe Robot", "キリンロボット", "长颈鹿机器人", "長頸鹿機器人"),
            LocalizedText.of("목이 쭉쭉 늘어나는\n키다리 로봇", "Its neck extends all the way up.", "首がにょーんと伸びる\nのっぽのロボット。", "脖子可以伸得长长的\n高个子机器人。", "脖子可以伸得長長的\n高個子機器人。")),
        ["robotgameconsole"] = new(
            LocalizedText.of("게임기 로봇", "Game Console Robot", "ゲーム機ロボット", "游戏机机器人", "遊戲機機器人"),
            LocalizedText.of("배에 화면이 달려서\n게임을 할 수 있는 로봇", "Has a screen on its belly. Player two, press start!", "お腹に画面がついていて\nゲームができるロボット。", "肚子上有屏幕，\n可以玩游戏的机器人。", "肚子上有螢幕，\n可以玩遊戲的機器人。")),
        ["robottransparent"] = new(
            LocalizedText.of("투명 로봇", "Transparent Robot", "透明ロボット", "透明机器人", "透明機器人"),
            LocalizedText.of("속이 훤히 보이는\n투명한 로봇", "You can see every gear inside.", "中身がまる見えの\n透明なロボット。", "里面看得一清二楚的\n透明机器人。", "裡面看得一清二楚的\n透明機器人。")),
        ["robotpuzzle"] = new(
            LocalizedText.of("퍼즐 로봇", "Puzzle Robot", "パズルロボット", "拼图机器人", "拼圖機器人"),
            LocalizedText.of("조각 하나가 모자라\n완성되지 못한 로봇", "Missing just one piece to be complete.", "ピースがひとつ足りなくて\n完成しないロボット。", "差一块拼图\n就能完成的机器人。", "差一塊拼圖\n就能完成的機器人。")),
        ["robotsandcastle"] = new(
            LocalizedText.of("모래성 로봇", "Sandcastle Robot", "砂の城ロボット", "沙堡机器人", "沙堡機器人"),
            LocalizedText.of("파도가 오면\n무너질까 조마조마한 로봇", "Nervously watching the waves come in.", "波が来たら\n崩れないかヒヤヒヤのロボット。", "担心海浪一来\n就会塌掉的机器人。", "擔心海浪一來\n就會塌掉的機器人。")),
        ["robotwashingmachine"] = new(
            LocalizedText.of("세탁기 로봇", "Washing Machine Robot", "洗濯機ロボット", "洗衣机机器人", "洗衣機機器人"),
            LocalizedText.of("배 속에서 빨래가\n빙글빙글 도는 로봇", "Your laundry spins round in its belly.", "お腹の中で洗濯物が\nぐるぐる回るロボット。", "肚子里的衣服\n转呀转的机器人。", "肚子裡的衣服\n轉呀轉的機器人。")),
        ["robotidol"] = new(
            LocalizedText.of("아이돌 로봇", "Idol Robot", "アイドルロボット", "偶像机器人", "偶像機器人"),
            LocalizedText.of("무대 위에서\n노래하고 춤추는 아이돌 로봇", "Sings and dances on stage for its fans.", "ステージの上で\n歌って踊るアイドルロボット。", "在舞台上\n载歌载舞的偶像机器人。", "在舞台上\n載歌載舞的偶像機器人。")),
        ["robotgod"] = new(
            LocalizedText.koreanOnly("로봇 신"),
            LocalizedText.koreanOnly("로봇의 끝판왕 로봇 신이다.\n슈퍼컴퓨터의 기능이 탑재되어있다.")),
    };
}
