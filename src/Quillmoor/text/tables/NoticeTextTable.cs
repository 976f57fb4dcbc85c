namespace Quillmoor.Text.Tables;

/// <summary>What the game tells the player at start when something of theirs needed care.</summary>
internal static class NoticeTextTable
{
    public static readonly LocalizedText unreadableSave = LocalizedText.of(
        "저장된 데이터를 읽을 수 없어 새 게임을 시작합니다.\n원래 데이터는 따로 보관해 두었습니다.",
        "Your saved game could not be read, so a new game has begun.\nThe old save has been kept aside.",
        "セーブデータを読み込めなかったため、新しいゲームを始めます。\n元のデータは別に保管しました。",
        "无法读取存档，已开始新游戏。\n原存档已另行保留。",
        "無法讀取存檔，已開始新遊戲。\n原存檔已另行保留。");
}
