namespace Quillmoor.Text.Tables;

/// <summary>The words of the title's "while you were away" panel.</summary>
internal static class TitleTextTable
{
    public static readonly LocalizedText whileAway = LocalizedText.of("자리를 비운 동안", "While you were away", "留守のあいだに", "你离开的时候", "你離開的時候");

    /// <summary>{0} hours and {1} minutes away.</summary>
    public static readonly LocalizedText awayFor = LocalizedText.of(
        "{0}시간 {1}분 동안 농장이 일했어요", "Your farms worked for {0} h {1} min", "{0}時間{1}分、農場が働きました", "农场工作了 {0} 小时 {1} 分钟", "農場工作了 {0} 小時 {1} 分鐘");

    public static readonly LocalizedText awayOverADay = LocalizedText.of(
        "하루 넘게 비웠어요: 24시간분을 받아요", "Away over a day: paid for 24 hours", "1日以上の留守：24時間分を受け取れます", "离开超过一天：按24小时计算", "離開超過一天：按24小時計算");

}
