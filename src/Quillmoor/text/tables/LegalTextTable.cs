/*
 * Keeps the two legal documents as plain text in five languages, each with a title of its own.
 * Each document is one long string per language, joined from a literal per paragraph, so a reader
 * can show it whole or split it at the line breaks. The texts have no placeholders: folder names,
 * file names and options are written out, and must be edited here when the game's behaviour
 * changes.
 */
namespace Quillmoor.Text.Tables;

/// <summary>
/// The terms of service and the privacy policy the agreement asks for, shipped with the game and read in it.
/// Paragraphs are separated by line breaks.
/// </summary>
internal static class LegalTextTable
{
    /// <summary>
    /// Heading for terms, kept apart from the body so that it can be shown by itself; the body does
    /// not repeat it.
    /// </summary>
    public static readonly LocalizedText termsTitle = LocalizedText.of("이용약관", "Terms of service", "利用規約", "服务条款", "服務條款");

    /// <summary>
    /// Heading for privacy, with its languages in the same order as the body: Korean, English,
    /// Japanese, Simplified Chinese, Traditional Chinese.
    /// </summary>
    public static readonly LocalizedText privacyTitle = LocalizedText.of("개인정보 처리방침", "Privacy policy", "プライバシーポリシー", "隐私政策", "隱私權政策");

    /// <summary>
    /// Five paragraphs in each language, in the same order. Every literal but a language's last
    /// ends in \n, which is what parts the paragraphs. A plus sign carries on the same language and
    /// a comma starts the next one, so mixing them up changes the number of arguments or runs two
    /// paragraphs into separate languages. The text promises saving during play, backups and the
    /// --export-save option, so a change to any of these has to be carried into all five versions.
    /// </summary>
    public static readonly LocalizedText terms = LocalizedText.of(
        "Quillmoor는 이 컴퓨터에서 혼자 즐기는 게임입니다.\n"
        + "게임 속 코인, 보석과 그 밖의 모든 것은 게임의 일부일 뿐입니다. 돈의 가치가 없으며, 게임 안에서 돈을 받고 파는 것은 없습니다.\n"
        + "계정도 온라인 플레이도 없습니다. 게임에서 하는 일은 다른 누구에게도 보이지 않습니다.\n"
        + "게임은 있는 그대로 제공됩니다. 플레이하는 동안 진행 상황을 저장하고 백업도 남기지만, 확실히 하고 싶다면 설정의 저장이나 --export-save로 직접 사본을 보관하세요.\n"
        + "언제든 플레이를 멈추고 게임과 그 폴더를 지울 수 있습니다.",
        "Quillmoor is a game you play alone, on this computer.\n"
        + "Coins, gems and everything else in the game are only part of the game: they have no money value, and nothing in the game is sold for money.\n"
        + "There is no account and no online play: nothing you do in the game is seen by anyone else.\n"
        + "The game comes as it is. It saves your progress as you play and keeps backups; to be sure, keep a copy of your save yourself with the settings' SAVE or --export-save.\n"
        + "You may stop playing and delete the game and its folders at any time.",
        "Quillmoorは、このコンピューターでひとりで遊ぶゲームです。\n"
        + "ゲーム内のコイン、ジェム、その他すべてはゲームの一部にすぎません。お金としての価値はなく、ゲーム内でお金と引き換えに売られるものはありません。\n"
        + "アカウントもオンラインプレイもありません。ゲームでの行動がほかの誰かに見られることはありません。\n"
        + "ゲームは現状のまま提供されます。遊んでいる間に進行状況を保存し、バックアップも残しますが、念のため設定のセーブや --export-save でご自身でもコピーを保管してください。\n"
        + "いつでも遊ぶのをやめて、ゲームとそのフォルダーを削除できます。",
        "Quillmoor 是一款在这台电脑上独自游玩的游戏。\n"
        + "游戏中的金币、宝石和其他一切都只是游戏的一部分：它们没有金钱价值，游戏中也没有任何东西需要花钱购买。\n"
        + "没有账号，也没有在线游戏：你在游戏中做的事不会被其他任何人看到。\n"
        + "游戏按原样提供。游戏会在你游玩时保存进度并保留备份；如想万无一失，请用设置中的保存或 --export-save 自己保留一份存档。\n"
        + "你可以随时停止游玩，并删除游戏及其文件夹。",
        "Quillmoor 是一款在這台電腦上獨自遊玩的遊戲。\n"
        + "遊戲中的金幣、寶石和其他一切都只是遊戲的一部分：它們沒有金錢價值，遊戲中也沒有任何東西需要花錢購買。\n"
        + "沒有帳號，也沒有線上遊戲：你在遊戲中做的事不會被其他任何人看到。\n"
        + "遊戲按原樣提供。遊戲會在你遊玩時儲存進度並保留備份；如想萬無一失，請用設定中的儲存或 --export-save 自己保留一份存檔。\n"
        + "你可以隨時停止遊玩，並刪除遊戲及其資料夾。");

    /// <summary>
    /// Eight paragraphs in each language: two of introduction, four that each name a folder, then
    /// the store and mail rule and the note on deleting. The paths are text for the player and
    /// nothing here resolves the ~ or reads the --data-dir value; the wording names the default
    /// folder and mentions the option beside it. A folder that is moved, added or renamed elsewhere
    /// in the game must be changed here in all five languages, or the policy no longer tells the
    /// truth.
    /// </summary>
    public static readonly LocalizedText privacy = LocalizedText.of(
        "Quillmoor는 모든 것을 이 컴퓨터에만 보관합니다. 계정, 광고 네트워크, 분석 서비스가 없으며 네트워크로 아무것도 보내지 않습니다.\n"
        + "게임이 쓰는 파일은 모두 홈 폴더 아래에 있습니다.\n"
        + "~/.local/share/quillmoor/ (또는 --data-dir로 지정한 폴더): 저장 파일 preferences.json과 그 백업, 업적, 클라우드 폴더 cloud/ (또는 직접 고른 폴더)\n"
        + "~/.cache/quillmoor/pictures/: 게임이 그린 그림. 지우면 다시 그립니다.\n"
        + "~/Pictures/Quillmoor/: 스크린샷과 공유한 사진\n"
        + "~/Documents/Quillmoor/: 옵션 페이지에서 내보낸 저장 파일\n"
        + "스토어 페이지나 메일은 그 버튼을 눌렀을 때만 내 브라우저나 메일 프로그램에서 열립니다.\n"
        + "이 폴더들을 지우면 게임이 보관한 모든 것이 사라집니다.",
        "Quillmoor keeps everything on this computer. It has no account, no advert network and no analytics service, and it sends nothing over the network.\n"
        + "Every file it writes is under your home folder:\n"
        + "~/.local/share/quillmoor/ (or the folder given with --data-dir): your save, preferences.json, its backups, your achievements and the cloud folder cloud/ (or the folder you chose)\n"
        + "~/.cache/quillmoor/pictures/: the pictures the game paints, painted again when deleted\n"
        + "~/Pictures/Quillmoor/: your screenshots and the pictures you share\n"
        + "~/Documents/Quillmoor/: saves you export from the options page\n"
        + "A store page or a mail opens in your own browser or mail program, and only when you press its button.\n"
        + "Deleting these folders removes everything the game has kept.",
        "Quillmoorはすべてをこのコンピューターの中だけに保管します。アカウント、広告ネットワーク、分析サービスはなく、ネットワークには何も送りません。\n"
        + "ゲームが書き込むファイルはすべてホームフォルダーの下にあります。\n"
        + "~/.local/share/quillmoor/（または --data-dir で指定したフォルダー）：セーブデータ preferences.json とそのバックアップ、実績、クラウドフォルダー cloud/（またはご自身で選んだフォルダー）\n"
        + "~/.cache/quillmoor/pictures/：ゲームが描いた絵。削除するとまた描き直します。\n"
        + "~/Pictures/Quillmoor/：スクリーンショットと共有した写真\n"
        + "~/Documents/Quillmoor/：オプションページから書き出したセーブデータ\n"
        + "ストアページやメールは、そのボタンを押したときだけ、お使いのブラウザーやメールソフトで開きます。\n"
        + "これらのフォルダーを削除すると、ゲームが保管したものはすべて消えます。",
        "Quillmoor 把一切都只保存在这台电脑上。没有账号、没有广告网络、没有分析服务，也不会通过网络发送任何东西。\n"
        + "游戏写入的文件都在你的主文件夹下：\n"
        + "~/.local/share/quillmoor/（或用 --data-dir 指定的文件夹）：存档 preferences.json 及其备份、成就、云端文件夹 cloud/（或你自己选的文件夹）\n"
        + "~/.cache/quillmoor/pictures/：游戏绘制的图片，删除后会重新绘制\n"
        + "~/Pictures/Quillmoor/：你的截图和分享的图片\n"
        + "~/Documents/Quillmoor/：从选项页面导出的存档\n"
        + "商店页面或邮件只会在你按下对应按钮时，在你自己的浏览器或邮件程序中打开。\n"
        + "删除这些文件夹，游戏保存的一切就都会消失。",
        "Quillmoor 把一切都只保存在這台電腦上。沒有帳號、沒有廣告網路、沒有分析服務，也不會透過網路傳送任何東西。\n"
        + "遊戲寫入的檔案都在你的主資料夾下：\n"
        + "~/.local/share/quillmoor/（或用 --data-dir 指定的資料夾）：存檔 preferences.json 及其備份、成就、雲端資料夾 cloud/（或你自己選的資料夾）\n"
        + "~/.cache/quillmoor/pictures/：遊戲繪製的圖片，刪除後會重新繪製\n"
        + "~/Pictures/Quillmoor/：你的截圖和分享的圖片\n"
        + "~/Documents/Quillmoor/：從選項頁面匯出的存檔\n"
        + "商店頁面或郵件只會在你按下對應按鈕時，在你自己的瀏覽器或郵件程式中開啟。\n"
        + "刪除這些資料夾，遊戲保存的一切就都會消失。");
}
