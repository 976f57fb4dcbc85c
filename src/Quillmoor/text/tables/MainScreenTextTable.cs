namespace Quillmoor.Text.Tables;

/// <summary>The words beside the main screen's numbers and on the purchase cards, so no figure stands alone.</summary>
internal static class MainScreenTextTable
{
    /// <summary>{0} is what every crop of every farm earns together in a second.</summary>
    public static readonly LocalizedText coinsPerSecond = LocalizedText.of("초당 {0}", "{0} per sec", "毎秒 {0}", "每秒 {0}", "每秒 {0}");

    /// <summary>Under the sun badge that carries the farm's level.</summary>
    public static readonly LocalizedText farmLevel = LocalizedText.of("농장 레벨", "Farm level", "農場レベル", "农场等级", "農場等級");

    /// <summary>In the gauge that counts merges toward a gem reward.</summary>
    public static readonly LocalizedText merges = LocalizedText.of("합치기", "Merges", "合体", "合并", "合併");

    /// <summary>Over the gems the merge gauge pays once it is full.</summary>
    public static readonly LocalizedText reward = LocalizedText.of("보상", "Reward", "報酬", "奖励", "獎勵");

    /// <summary>On a purchase button, over its price.</summary>
    public static readonly LocalizedText buy = LocalizedText.of("구매", "Buy", "購入", "购买", "購買");

    /// <summary>Before the player's own coins on a purchase card.</summary>
    public static readonly LocalizedText youHave = LocalizedText.of("보유", "You have", "所持", "拥有", "擁有");

    /// <summary>Over a paid farm's countdown.</summary>
    public static readonly LocalizedText opensIn = LocalizedText.of("오픈까지", "Opens in", "オープンまで", "距离开放", "距離開放");

    /// <summary>On the farm card's button while the farm is being built.</summary>
    public static readonly LocalizedText building = LocalizedText.of("건설 중", "Building", "建設中", "建设中", "建設中");

    /// <summary>The heading of the one-time note about the long work gauge.</summary>
    public static readonly LocalizedText upgradeGaugeTitle = LocalizedText.of("업그레이드 게이지!", "Upgrade gauge!", "アップグレードゲージ！", "升级槽！", "升級槽！");

    public static readonly LocalizedText upgradeGaugeLine = LocalizedText.of(
        "빠르게 50번 두드리면 더 높은 작물이 나와요.",
        "Tap fast 50 times to grow a higher crop.",
        "すばやく50回タップすると、より上の作物が育ちます。",
        "快速点击50次，就能种出更高级的作物。",
        "快速點擊50次，就能種出更高級的作物。");
}
