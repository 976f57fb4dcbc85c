using Quillmoor.Text;

namespace Quillmoor.Platform;

/// <summary>The desktop native layer's own words: its sponsor card and the notes it shows about files and pages.</summary>
internal static class NativeTexts
{
    public static readonly LocalizedText pictureSaved = LocalizedText.of(
        "사진을 저장했습니다:", "Picture saved to:", "写真を保存しました:", "图片已保存到:", "圖片已儲存到:");

    public static readonly LocalizedText pictureNotSaved = LocalizedText.of(
        "사진을 저장하지 못했습니다.", "The picture could not be saved.", "写真を保存できませんでした。", "图片无法保存。", "圖片無法儲存。");

    /// <summary>The heading of the note after the window's screenshot key.</summary>
    public static readonly LocalizedText screenshotSaved = LocalizedText.of(
        "스크린샷을 저장했습니다", "Screenshot saved", "スクリーンショットを保存しました", "截图已保存", "截圖已儲存");

    public static readonly LocalizedText screenshotNotSaved = LocalizedText.of(
        "스크린샷을 저장하지 못했습니다", "Screenshot not saved", "スクリーンショットを保存できませんでした", "截图未能保存", "截圖未能儲存");

    public static readonly LocalizedText pageNotOpened = LocalizedText.of(
        "페이지를 열 수 없습니다:", "Could not open the page:", "ページを開けませんでした:", "无法打开页面:", "無法開啟頁面:");

    public static readonly LocalizedText noSupportMail = LocalizedText.of(
        "이 버전의 게임에는 문의 메일 주소가 없습니다.", "This copy of the game has no support address.", "このゲームにはお問い合わせ用のメールアドレスがありません。", "此版本的游戏没有客服邮箱。", "此版本的遊戲沒有客服信箱。");

    public static readonly LocalizedText sponsorTitle = LocalizedText.of(
        "스폰서", "A word from our sponsor", "スポンサー", "赞助商", "贊助商");

    /// <summary>{0} is the whole seconds left.</summary>
    public static readonly LocalizedText rewardCountdown = LocalizedText.of(
        "{0}초 후 보상", "Reward in {0} s", "{0}秒後に報酬", "{0}秒后获得奖励", "{0}秒後獲得獎勵");

    /// <summary>Beside the close mark while the card counts down.</summary>
    public static readonly LocalizedText closeForfeits = LocalizedText.of(
        "지금 닫으면 보상이 없어요", "Close now and there is no reward", "今閉じると報酬はもらえません", "现在关闭将无法获得奖励", "現在關閉將無法獲得獎勵");

    /// <summary>Over the tip the card shows while it counts down.</summary>
    public static readonly LocalizedText tipHeading = LocalizedText.of("팁", "Tip", "ヒント", "小提示", "小提示");

    public static readonly LocalizedText rewardEarned = LocalizedText.of(
        "보상 획득! 닫아 주세요", "Reward earned! Close to collect", "報酬獲得！閉じてください", "已获得奖励！请关闭", "已獲得獎勵！請關閉");

    public static string textFor(LocalizedText text) => text.textFor(LanguageManager.getInstance().languageType);
}
