/*
 * Tells the opening story in three short lines, one per page, each in five languages.
 */
namespace Quillmoor.Text.Tables;

/// <summary>The opening story's words: a line under each of its three pages.</summary>
internal static class StoryTextTable
{
    /// <summary>
    /// The position in the list is the page: index 0 is the finding of the plot, 1 the first
    /// planting, 2 the handing over to the player. The lines build on each other, and the English
    /// second line says only "She", so reordering them would break the story.
    /// </summary>
    public static readonly IReadOnlyList<LocalizedText> openingPages =
    [
        LocalizedText.of(
            "들판 끝에서 토끼 미미가 잊힌 작은 밭을 발견했어요.",
            "At the edge of the fields, Mimi the rabbit found a small, forgotten plot.",
            "野原のはずれで、うさぎのミミは忘れられた小さな畑を見つけました。",
            "在田野的尽头，小兔咪咪发现了一块被遗忘的小田地。",
            "在田野的盡頭，小兔咪咪發現了一塊被遺忘的小田地。"),
        LocalizedText.of(
            "미미는 괭이를 들고 첫 당근을 심었어요.",
            "She took up a hoe and planted the first carrots.",
            "ミミはくわを手に取り、最初のニンジンを植えました。",
            "咪咪拿起锄头，种下了第一批胡萝卜。",
            "咪咪拿起鋤頭，種下了第一批胡蘿蔔。"),
        LocalizedText.of(
            "당근 하나하나가 모여 작은 밭은 농장이 되었어요. 이제 당신 차례예요!",
            "Carrot by carrot, the little plot became a farm. Now it's your turn!",
            "ニンジンがひとつまたひとつと増え、小さな畑は農場になりました。次はあなたの番です！",
            "一根又一根胡萝卜，小田地变成了农场。现在轮到你了！",
            "一根又一根胡蘿蔔，小田地變成了農場。現在輪到你了！"),
    ];
}
