namespace Quillmoor.Text.Tables;

/// <summary>The game service's own words: its achievements screen and toast, and the two failures it words itself.</summary>
internal static class GameServiceTextTable
{
    public static readonly LocalizedText achievementsTitle = LocalizedText.of("업적", "Achievements", "実績", "成就", "成就");

    public static readonly LocalizedText locked = LocalizedText.of("잠김", "Locked", "未達成", "未达成", "未達成");

    /// <summary>Shown over the date an achievement was unlocked.</summary>
    public static readonly LocalizedText unlocked = LocalizedText.of("달성", "Unlocked", "達成", "已达成", "已達成");

    public static readonly LocalizedText toastTitle = LocalizedText.of("업적 달성!", "Achievement unlocked!", "実績達成！", "达成成就！", "達成成就！");

    /// <summary>A sign-in that failed; the Korean text is the full checklist, everyone else reads the English line.</summary>
    public static readonly LocalizedText signInFailed = LocalizedText.koreanAndEnglish(
        "구글 계정 연동 중 에러가 발생했습니다.\n\n확인해주세요.\n1. 게임을 최신버전으로 업데이트\n2. 인터넷 연결 확인\n3. [Google play 게임] 재설치 및 최신 업데이트\n4. [Google play 서비스] 재설치 및 최신 업데이트\n5.설정 - 애플리케이션 관리자 - [Google play 게임] 선택 - 사용함으로 설정\n6.설정 - 애플리케이션 관리자 - [Google play 서비스] 선택 - 캐시삭제\n6.설정 - 데이터 사용 - [애플리케이션별 보기] 중[Google play 서비스] 선택 - [백그라운드 데이터 제한] 체크 해제",
        "Google Play Game Service Login Error");

    /// <summary>The cloud slot could not be opened (the Korean text ends in a space).</summary>
    public static readonly LocalizedText slotOpenFailed = LocalizedText.koreanAndEnglish("저장 중 에러가 발생했습니다. ", "Save File Open Error");
}
