/*
 * Holds the notices about save files and fonts, together with the short words that go into them. A
 * notice is looked up by its HostNoticeKind, and its placeholders are then filled: {0} with a file
 * or package, {1} with the reason of a failure, {2} with the name of a language. The clauses in
 * problems are worded to stand at {1}, and the names in languageNames to stand at {2}. The tables
 * are static and hold no logic, so choosing a row and filling it is left to the caller.
 */
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Text.Tables;

/// <summary>What the game says of the files it keeps: {0} is the file (or the package to install), {1} why it failed.</summary>
internal static class HostNoticeTextTable
{
    /// <summary>
    /// The five arguments of LocalizedText.of are Korean, English, Japanese, Simplified Chinese and
    /// Traditional Chinese, in that order; they are plain strings, so a swap would compile and show
    /// the wrong language. The five texts of a row must use the same placeholders. Only
    /// SaveFileLeftInPlace and SaveFailed use {1}, and SavedAgain uses none. FontPackageMissing
    /// uses {0} and {2} but skips {1}, so string.Format would still need three arguments for it and
    /// would throw with two.
    /// </summary>
    public static readonly IReadOnlyDictionary<HostNoticeKind, LocalizedText> notices = new Dictionary<HostNoticeKind, LocalizedText>
    {
        [HostNoticeKind.SaveFileKeptAside] = LocalizedText.of(
            "저장 파일을 읽을 수 없어 새 게임을 시작합니다. 원래 파일은 다음 이름으로 보관했습니다:\n{0}",
            "Your save file could not be read, so a new game has begun. The old file was kept as:\n{0}",
            "セーブファイルを読み込めなかったため、新しいゲームを始めます。元のファイルは次の名前で保管しました:\n{0}",
            "无法读取存档文件，已开始新游戏。原文件已保存为：\n{0}",
            "無法讀取存檔檔案，已開始新遊戲。原檔案已保存為：\n{0}"),
        [HostNoticeKind.SaveFileLeftInPlace] = LocalizedText.of(
            "저장 파일을 읽을 수 없고 옮길 수도 없습니다({1}). 파일은 그대로 두었고, 그 위에는 아무것도 저장하지 않습니다:\n{0}",
            "Your save file could not be read nor moved aside ({1}). It is left untouched and nothing is saved over it:\n{0}",
            "セーブファイルを読み込めず、移動もできませんでした（{1}）。ファイルはそのままにし、上書き保存はしません:\n{0}",
            "无法读取也无法移走存档文件（{1}）。文件保持原样，不会被覆盖保存：\n{0}",
            "無法讀取也無法移走存檔檔案（{1}）。檔案保持原樣，不會被覆蓋儲存：\n{0}"),
        [HostNoticeKind.StartedFromBackup] = LocalizedText.of(
            "저장 파일을 읽을 수 없어 마지막 바로 전 저장으로 이어서 합니다. 원래 파일은 다음 이름으로 보관했습니다:\n{0}",
            "Your save file could not be read, so play goes on from the save before it. The file was kept as:\n{0}",
            "セーブファイルを読み込めなかったため、ひとつ前のセーブから続けます。ファイルは次の名前で保管しました:\n{0}",
            "无法读取存档文件，将从上一次的存档继续。该文件已保存为：\n{0}",
            "無法讀取存檔檔案，將從上一次的存檔繼續。該檔案已保存為：\n{0}"),
        [HostNoticeKind.LargeEntryKeptAside] = LocalizedText.of(
            "게임 것이 아닌 아주 큰 항목이 저장 파일에 있어 따로 보관하고 저장 파일에서 뺐습니다:\n{0}",
            "The save file held a very large entry that is not the game's; it was kept apart and left out of the file:\n{0}",
            "セーブファイルにゲームのものではない大きな項目があったため、別に保管してファイルから外しました:\n{0}",
            "存档文件中有一个不属于游戏的超大条目，已另行保存并从文件中移除：\n{0}",
            "存檔檔案中有一個不屬於遊戲的超大條目，已另行保存並從檔案中移除：\n{0}"),
        [HostNoticeKind.SaveFailed] = LocalizedText.of(
            "게임을 저장하지 못했습니다: {1}. 게임은 계속되며 다음 저장 때 다시 시도합니다.\n{0}",
            "The game could not be saved: {1}. Play goes on, and the game tries again at the next save.\n{0}",
            "ゲームを保存できませんでした: {1}。プレイは続き、次の保存でもう一度試します。\n{0}",
            "游戏无法保存：{1}。游戏继续进行，下次保存时会再试一次。\n{0}",
            "遊戲無法儲存：{1}。遊戲繼續進行，下次儲存時會再試一次。\n{0}"),
        [HostNoticeKind.SavedAgain] = LocalizedText.of(
            "다시 저장되고 있습니다.",
            "The game saves again.",
            "また保存できるようになりました。",
            "游戏已恢复保存。",
            "遊戲已恢復儲存。"),
        // A language the fonts cannot draw is played in English, so these are said in English; {2} is the language.
        [HostNoticeKind.FontPackageMissing] = LocalizedText.koreanAndEnglish(
            "No installed font draws {2}; install the package {0} to play in it. Playing in English for now.",
            "No installed font draws {2}; install the package {0} to play in it. Playing in English for now."),
        [HostNoticeKind.NoFontAtAll] = LocalizedText.koreanAndEnglish(
            "No font was found. Install the package {0} to read the game's texts.",
            "No font was found. Install the package {0} to read the game's texts."),
    };

    /// <summary>The languages by their English names, for the font notice.</summary>
    public static readonly IReadOnlyDictionary<LanguageManager.LANGUAGE_TYPE, string> languageNames = new Dictionary<LanguageManager.LANGUAGE_TYPE, string>
    {
        [LanguageManager.LANGUAGE_TYPE.KOREAN] = "Korean",
        [LanguageManager.LANGUAGE_TYPE.ENGLISH] = "English",
        [LanguageManager.LANGUAGE_TYPE.JAPANESE] = "Japanese",
        [LanguageManager.LANGUAGE_TYPE.CHINESE_SCH] = "Simplified Chinese",
        [LanguageManager.LANGUAGE_TYPE.CHINESE_TCH] = "Traditional Chinese",
    };

    /// <summary>
    /// These are clauses, not sentences: they have no closing full stop, and the English ones start
    /// in lower case, because they land inside another text. With DiskFull at {1}, SaveFailed reads
    /// "The game could not be saved: the disk is full. Play goes on...", and SaveFileLeftInPlace
    /// puts the same words in brackets. A new FileProblem member needs a row here, since the
    /// dictionary's indexer throws KeyNotFoundException on an absent key.
    /// </summary>
    public static readonly IReadOnlyDictionary<FileProblem, LocalizedText> problems = new Dictionary<FileProblem, LocalizedText>
    {
        [FileProblem.Other] = LocalizedText.of("파일 시스템이 거부했습니다", "the file system refused", "ファイルシステムに拒否されました", "文件系统拒绝了操作", "檔案系統拒絕了操作"),
        [FileProblem.Damaged] = LocalizedText.of("파일 내용이 손상되었습니다", "the file is damaged", "ファイルの内容が壊れています", "文件内容已损坏", "檔案內容已損壞"),
        [FileProblem.DiskFull] = LocalizedText.of("디스크가 가득 찼습니다", "the disk is full", "ディスクがいっぱいです", "磁盘已满", "磁碟已滿"),
        [FileProblem.ReadOnly] = LocalizedText.of("디스크가 읽기 전용입니다", "the disk only allows reading", "ディスクが読み取り専用です", "磁盘为只读", "磁碟為唯讀"),
        [FileProblem.NoPermission] = LocalizedText.of("폴더에 쓸 권한이 없습니다", "the folder does not allow writing", "フォルダーに書き込む権限がありません", "没有写入该文件夹的权限", "沒有寫入該資料夾的權限"),
        [FileProblem.NotAFolder] = LocalizedText.of("데이터 폴더 자리에 파일이 있습니다", "the data folder's place holds a file", "データフォルダーの場所にファイルがあります", "数据文件夹的位置上是一个文件", "資料夾的位置上是一個檔案"),
    };
}
