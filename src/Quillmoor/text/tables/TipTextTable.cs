/*
 * Lists short hints on how to play, each complete in itself so that any one can be shown alone and
 * in any order. They cover merging, planting, coins, land, shop boxes, prices, gauges, the mole,
 * pets, time away and new farms. Each hint is plain text in five languages with no placeholders,
 * so the figures in it do not follow the game's settings.
 */
namespace Quillmoor.Text.Tables;

/// <summary>Tips about the game, one of which the sponsor card shows while it counts down.</summary>
internal static class TipTextTable
{
    /// <summary>
    /// There are twelve tips, so valid indexes run from 0 to 11; code that picks one should use
    /// Count, so that adding or removing a tip needs no other change. Some tips state rules as
    /// numbers: ten taps on the work button, three taps to open a box, and up to a day of earnings
    /// while away. The last matches the 24 hours named in TitleTextTable.awayOverADay, so the two
    /// should change together. The tip on the long gauge gives no count, while
    /// MainScreenTextTable.upgradeGaugeLine says 50 taps.
    /// </summary>
    public static readonly IReadOnlyList<LocalizedText> tips =
    [
        LocalizedText.of(
            "같은 작물을 끌어다 겹치면 다음 단계 작물로 합쳐져요.",
            "Drag a crop onto its twin to merge them into the next crop.",
            "同じ作物をドラッグして重ねると、次の作物に合体します。",
            "把相同的作物拖到一起，就能合成下一级作物。",
            "把相同的作物拖到一起，就能合成下一級作物。"),
        LocalizedText.of(
            "일하기 버튼을 빠르게 10번 누르면 작물이 하나 심어져요.",
            "Tap the work button ten times in a row to plant a crop.",
            "作業ボタンを続けて10回タップすると、作物がひとつ植わります。",
            "连续点击工作按钮10次，就能种下一株作物。",
            "連續點擊工作按鈕10次，就能種下一株作物。"),
        LocalizedText.of(
            "작물은 스스로 코인을 벌어요. 밭 위의 코인 더미를 눌러 모으세요.",
            "Every crop earns coins by itself: tap the coin pile above the field to collect them.",
            "作物はひとりでにコインを稼ぎます。畑の上のコインの山をタップして集めましょう。",
            "每株作物都会自己赚金币，点击田地上方的金币堆来收取。",
            "每株作物都會自己賺金幣，點擊田地上方的金幣堆來收取。"),
        LocalizedText.of(
            "닫힌 땅의 표지판을 눌러 땅을 사면 작물을 더 키울 수 있어요.",
            "Buy land at the sign on the first closed plot to grow more crops.",
            "閉じた区画の看板をタップして土地を買うと、もっと作物を育てられます。",
            "点击未开放地块上的牌子购买土地，就能种更多作物。",
            "點擊未開放地塊上的牌子購買土地，就能種更多作物。"),
        LocalizedText.of(
            "상점에서 산 작물은 상자로 와요. 상자를 세 번 눌러 여세요.",
            "Crops from the shop come in boxes: tap a box three times to open it.",
            "ショップで買った作物は箱で届きます。箱を3回タップして開けましょう。",
            "在商店买的作物会装在箱子里送来，点击箱子三次即可打开。",
            "在商店買的作物會裝在箱子裡送來，點擊箱子三次即可打開。"),
        LocalizedText.of(
            "같은 작물을 계속 사면 가격이 올라요.",
            "Buying the same crop again and again makes it dearer.",
            "同じ作物を買い続けると、値段が上がります。",
            "反复购买同一种作物，价格会上涨。",
            "反覆購買同一種作物，價格會上漲。"),
        LocalizedText.of(
            "가끔 나오는 긴 게이지를 빠르게 채우면 더 높은 작물이 나와요.",
            "Now and then a long gauge appears: fill it fast for a higher crop.",
            "ときどき現れる長いゲージを素早く満たすと、より上の作物になります。",
            "偶尔会出现长长的进度槽，快速填满就能得到更高级的作物。",
            "偶爾會出現長長的進度槽，快速填滿就能得到更高級的作物。"),
        LocalizedText.of(
            "밭을 가로지르는 두더지를 누르면 피버가 시작돼요.",
            "Tap the mole when it crosses the field to start a fever.",
            "畑を横切るモグラをタップすると、フィーバーが始まります。",
            "鼹鼠穿过田地时点击它，就能开启狂热时间。",
            "鼴鼠穿過田地時點擊它，就能開啟狂熱時間。"),
        LocalizedText.of(
            "펫에게 작물을 떨어뜨리면 먹고, 대신 상자를 파내 줘요.",
            "Drop a crop on your pet to feed it; it digs up boxes for you.",
            "ペットに作物を落とすと食べてくれて、お返しに箱を掘り出してくれます。",
            "把作物丢给宠物吃，它会为你挖出箱子。",
            "把作物丟給寵物吃，牠會為你挖出箱子。"),
        LocalizedText.of(
            "위쪽의 합치기 게이지를 채우면 보석을 받아요.",
            "Fill the merge gauge at the top to earn gems.",
            "上の合体ゲージを満たすと、ジェムがもらえます。",
            "填满上方的合并槽即可获得宝石。",
            "填滿上方的合併槽即可獲得寶石。"),
        LocalizedText.of(
            "자리를 비워도 농장은 최대 하루 동안 계속 일해요.",
            "While you are away, your farms keep earning for up to a day.",
            "留守の間も、農場は最大1日分かせぎ続けます。",
            "你离开时，农场最多还会继续赚一天的金币。",
            "你離開時，農場最多還會繼續賺一天的金幣。"),
        LocalizedText.of(
            "농장 이름 옆의 화살표로 다음 농장을 열 수 있어요.",
            "Open the next farm with the arrow beside the farm's name.",
            "農場名の横の矢印から、次の農場を開けます。",
            "点击农场名称旁的箭头，可以开放下一个农场。",
            "點擊農場名稱旁的箭頭，可以開放下一個農場。"),
    ];
}
