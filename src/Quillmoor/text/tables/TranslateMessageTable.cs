/*
 * Turns a numeric message kind into the text shown for network, input and save results, in five
 * languages.
 */
namespace Quillmoor.Text.Tables;

/// <summary>Messages of the native layer, by message kind value; values 4 and 5 have no text.</summary>
internal static class TranslateMessageTable
{
    /// <summary>
    /// The keys jump from 3 to 6, so a lookup must allow for a missing row: the indexer throws
    /// KeyNotFoundException for 4 or 5, while TryGetValue returns false. Rows 6 to 9 repeat the
    /// English text for Japanese and both Chinese languages, so only Korean differs there.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, LocalizedText> rows = new Dictionary<int, LocalizedText>
    {
        [0] = LocalizedText.of("서버와의 연결이 원활하지 않습니다.\n다시 시도해 주세요.", "Cannot connect to the server.\nPlease try again.", "サーバーとの接続が円滑でありません。\nもう一度お試しください。", "与服务器连接不流畅。\n请重试。", "與伺服器連接不流暢。\n請重試。"), // NETWORK_ERROR
        [1] = LocalizedText.of("상대방이 게임을 나갔습니다.", "Opponent has left the game.", "対戦相手はゲームをやめました。", "对方已退出游戏", "對方已退出游戲"), // EXIT_USER
        [2] = LocalizedText.of("연결이 끊어졌습니다.", "You were disconnected.", "通信が切断されました。", "你已经断开连接", "你的連線已經中斷"), // DISCONNECT
        [3] = LocalizedText.of("20자 이내로 입력해 주세요.", "Consist of up to 20 letters.", "20字以内で入力してください。", "可设置20字。", "可設置20字。"), // INPUT_ERROR
        [6] = LocalizedText.of("저장 완료", "Save Complete", "Save Complete", "Save Complete", "Save Complete"), // SAVE_COMPLETE
        [7] = LocalizedText.of("저장 실패", "Save Failed", "Save Failed", "Save Failed", "Save Failed"), // SAVE_FAILED
        [8] = LocalizedText.of("저장 데이터가 없습니다.", "Empty Data", "Empty Data", "Empty Data", "Empty Data"), // EMPTY_DATA
        [9] = LocalizedText.of("불러오기 실패", "Load Failed", "Load Failed", "Load Failed", "Load Failed"), // LOAD_FAILED
    };
}
