/*
 * Gives the start-up messages about an unreadable save and about bringing back one that was set
 * aside.
 */
namespace Quillmoor.Text.Tables;

/// <summary>What the game tells the player at start when something of theirs needed care.</summary>
internal static class NoticeTextTable
{
    /// <summary>
    /// Has no placeholder for a file name, unlike the SaveFileKeptAside notice in
    /// HostNoticeTextTable.
    /// </summary>
    public static readonly LocalizedText unreadableSave = LocalizedText.of(
        "저장된 데이터를 읽을 수 없어 새 게임을 시작합니다.\n원래 데이터는 따로 보관해 두었습니다.",
        "Your saved game could not be read, so a new game has begun.\nThe old save has been kept aside.",
        "セーブデータを読み込めなかったため、新しいゲームを始めます。\n元のデータは別に保管しました。",
        "无法读取存档，已开始新游戏。\n原存档已另行保留。",
        "無法讀取存檔，已開始新遊戲。\n原存檔已另行保留。");

    /// <summary>
    /// Worded as a yes-or-no question, so it needs a popup that takes an answer.
    /// </summary>
    public static readonly LocalizedText restorableSave = LocalizedText.of(
        "예전에 따로 보관해 둔 저장 데이터가 있습니다. 복구할까요?",
        "An earlier save was set aside; restore it?",
        "以前に別に保管したセーブデータがあります。復元しますか？",
        "有一份之前另行保留的存档，要恢复吗？",
        "有一份之前另行保留的存檔，要恢復嗎？");

    /// <summary>
    /// Promises that nothing was changed, so it only fits a restore that left the current save as
    /// it was.
    /// </summary>
    public static readonly LocalizedText restoreFailed = LocalizedText.of(
        "보관해 둔 데이터를 복구하지 못했습니다. 아무것도 바뀌지 않았습니다.",
        "The earlier save could not be restored; nothing was changed.",
        "保管したデータを復元できませんでした。何も変更されていません。",
        "无法恢复之前的存档，没有任何改动。",
        "無法恢復之前的存檔，沒有任何改動。");
}
