/*
 * Labels the settings popup with fixed words in five languages; none of them has a placeholder, so
 * a switch's on or off state must be shown by other means.
 */
namespace Quillmoor.Text.Tables;

/// <summary>The settings popup's own words: its title, the three switches and the music-track panel.</summary>
internal static class SettingTextTable
{
    public static readonly LocalizedText title = LocalizedText.of("설정", "Settings", "設定", "设置", "設定");

    public static readonly LocalizedText music = LocalizedText.of("배경음악", "Music", "BGM", "音乐", "音樂");

    /// <summary>
    /// Both Chinese texts are the same because the word is written alike in the two scripts.
    /// </summary>
    public static readonly LocalizedText effects = LocalizedText.of("효과음", "Effects", "効果音", "音效", "音效");

    public static readonly LocalizedText vibration = LocalizedText.of("진동", "Vibration", "振動", "振动", "震動");

    public static readonly LocalizedText chooseTrack = LocalizedText.of("음악 고르기", "Pick a tune", "曲をえらぶ", "选择音乐", "選擇音樂");

    public static readonly LocalizedText trackPanelTitle = LocalizedText.of("배경음악 선택", "Choose the music", "BGMをえらぶ", "选择背景音乐", "選擇背景音樂");
}
