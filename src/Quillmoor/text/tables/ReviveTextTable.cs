/*
 * Holds the words for each stage of a revive: the screen's title and explanation, the standing
 * count, the question before it happens, the refusal when no copy of the save could be kept, and
 * the line typed during the animation. Only status and question have placeholders; the other texts
 * are shown as they are.
 */
namespace Quillmoor.Text.Tables;

/// <summary>The revive screen, its question, its notice and the line its animation types.</summary>
internal static class ReviveTextTable
{
    /// <summary>
    /// Also the short name of the feature, which the longer texts below use as their verb.
    /// </summary>
    public static readonly LocalizedText title = LocalizedText.of("환생", "Revive", "転生", "转生", "轉生");

    /// <summary>
    /// The five farms and the 20% are written into the text, while status and question receive
    /// their percentages as arguments. If the number of farms or the gain per revive changes, those
    /// two follow the caller's figures, but this text must be edited by hand in every language.
    /// </summary>
    public static readonly LocalizedText description = LocalizedText.of(
        "다섯 농장의 신을 모두 모으면 환생할 수 있어요.\n환생할 때마다 모든 코인 생산이 20% 늘어납니다.",
        "Gather the gods of all five farms to revive.\nEach revive makes every coin payout 20% bigger.",
        "5つの農場の神をすべて集めると転生できます。\n転生するたびにすべてのコイン生産が20%増えます。",
        "集齐五个农场之神即可转生。\n每次转生，所有硬币产出增加20%。",
        "集齊五個農場之神即可轉生。\n每次轉生，所有硬幣產出增加20%。");

    /// <summary>{0} revives done, {1} allowed, {2} the percent every payout gains now.</summary>
    public static readonly LocalizedText status = LocalizedText.of(
        "환생 {0}/{1} · 코인 +{2}%", "Revives {0}/{1} · Coins +{2}%", "転生 {0}/{1} · コイン +{2}%", "转生 {0}/{1} · 硬币 +{2}%", "轉生 {0}/{1} · 硬幣 +{2}%");

    /// <summary>{0} the percent every payout gains after this revive.</summary>
    public static readonly LocalizedText question = LocalizedText.of(
        "모든 농장과 코인, 신, 펫, 트럭, 미션이\n처음으로 돌아갑니다.\n보석과 업그레이드는 그대로예요.\n이후 모든 코인 생산이 +{0}%가 됩니다.\n환생할까요?",
        "All farms, coins, gods, pets, trucks and missions start over; gems and upgrades stay.\nAfterwards every coin payout is +{0}%.\nRevive now?",
        "すべての農場、コイン、神、ペット、トラック、ミッションが最初に戻ります。宝石とアップグレードはそのままです。\nその後すべてのコイン生産が+{0}%になります。\n転生しますか？",
        "所有农场、硬币、神、宠物、卡车和任务都将重新开始，宝石和升级保留。\n之后所有硬币产出+{0}%。\n要转生吗？",
        "所有農場、硬幣、神、寵物、卡車和任務都將重新開始，寶石和升級保留。\n之後所有硬幣產出+{0}%。\n要轉生嗎？");

    /// <summary>
    /// Fits only when the copy of the save is attempted before anything is reset, since it tells
    /// the player that nothing was changed.
    /// </summary>
    public static readonly LocalizedText notKept = LocalizedText.of(
        "저장 데이터의 사본을 남길 수 없어 환생하지 않았습니다. 아무것도 바뀌지 않았습니다.",
        "A copy of the save could not be kept, so the revive did not happen; nothing was changed.",
        "セーブデータのコピーを残せなかったため、転生しませんでした。何も変更されていません。",
        "无法保留存档副本，因此没有转生，没有任何改动。",
        "無法保留存檔副本，因此沒有轉生，沒有任何改動。");

    /// <summary>Typed piece by piece while the revive takes effect.</summary>
    public static readonly LocalizedText animation = LocalizedText.of(
        "엄청나게 화려한 환생 이펙트가 나옴.",
        "A truly dazzling revive effect appears.",
        "ものすごく華やかな転生エフェクトが出る。",
        "超级华丽的转生特效出现了。",
        "超級華麗的轉生特效出現了。");
}
