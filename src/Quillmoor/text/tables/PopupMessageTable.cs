/*
 * Supplies the popup texts for saving, loading, restoring and feeding a pet, looked up by
 * POPUP_MESSAGE_TYPE. Rows come in two shapes: koreanAndEnglish takes two texts, while
 * LocalizedText.of takes one for each of the five languages.
 */
namespace Quillmoor.Text.Tables;

/// <summary>Texts of the save, restore, pet and warning popups. The save and load rows speak Korean or English only.</summary>
internal static class PopupMessageTable
{
    /// <summary>
    /// Only PET and WARNING have all five languages. Several two-language rows hold the same
    /// English words in both places, such as SAVE_SUCCESS, so Korean players read English there.
    /// RESTORE_DESCRIPTION and LOAD_DESCRIPTION differ in Korean but share one English question.
    /// </summary>
    public static readonly IReadOnlyDictionary<LanguageManager.POPUP_MESSAGE_TYPE, LocalizedText> rows = new Dictionary<LanguageManager.POPUP_MESSAGE_TYPE, LocalizedText>
    {
        [LanguageManager.POPUP_MESSAGE_TYPE.SAVE_DESCRIPTION] = LocalizedText.koreanAndEnglish("저장할까요?\n\n구글 계정에 저장됩니다.\n게임을 삭제해도\n저장 데이터는 보존됩니다.", "Do you want to save?"),
        [LanguageManager.POPUP_MESSAGE_TYPE.SAVE_SUCCESS] = LocalizedText.koreanAndEnglish("SAVE SUCCESS", "SAVE SUCCESS"),
        [LanguageManager.POPUP_MESSAGE_TYPE.SAVE_FAILED] = LocalizedText.koreanAndEnglish("SAVE FAILED", "SAVE FAILED"),
        [LanguageManager.POPUP_MESSAGE_TYPE.RESTORE_DESCRIPTION] = LocalizedText.koreanAndEnglish("복구할까요?", "Do you want to load?"),
        [LanguageManager.POPUP_MESSAGE_TYPE.RESTORE_COMPLETE] = LocalizedText.koreanAndEnglish("복구 완료", "LOAD COMPLETE"),
        [LanguageManager.POPUP_MESSAGE_TYPE.LOAD_DESCRIPTION] = LocalizedText.koreanAndEnglish("불러올까요?\n\n구글 계정에 저장된 데이터를 불러옵니다.\n(주의)현재 플레이 중인 데이터는 삭제됩니다.", "Do you want to load?"),
        [LanguageManager.POPUP_MESSAGE_TYPE.LOAD_FAILED] = LocalizedText.koreanAndEnglish("LOAD FAILED", "LOAD FAILED"),
        [LanguageManager.POPUP_MESSAGE_TYPE.PET] = LocalizedText.of("농작물을 탐색합니다.", "Search for crops", "作物を調査します。", "搜索庄稼。", "搜索莊稼。"),
        [LanguageManager.POPUP_MESSAGE_TYPE.WARNING] = LocalizedText.of("펫에게 농작물을\n먹이시겠습니까?", "Will you feed Crops to the pet?", "ペットに農作物を食べさせますか？", "要喂小宠物吃农作物吗？", "要餵小寵物吃農作物嗎？"),
    };
}
