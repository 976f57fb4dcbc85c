/*
 * Holds what the guide says at each step of the tutorial, from making the first carrot to saving
 * for a new farm. A step's name leads to a LocalizedLines with one array per language, and each
 * string in an array is one bubble, read from first to last. A \n inside a string only breaks the
 * line within that bubble.
 */
namespace Quillmoor.Text.Tables;

/// <summary>Speech bubbles of the tutorial dialogs, by <c>TUTORIAL_DIALOG_ID</c> member name; <c>COMPLETE</c> has none.</summary>
internal static class TutorialTextTable
{
    /// <summary>
    /// The arrays stand in the order Korean, English, Japanese, Simplified Chinese, Traditional
    /// Chinese. Their lengths may differ within a step: WORK has two bubbles in Korean and three in
    /// English, while BUY_CELL has three in Korean and two in English. The number of bubbles must
    /// therefore come from the array of the language in use. The keys are strings, so renaming a
    /// TUTORIAL_DIALOG_ID member breaks its lookup without a compile error.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, LocalizedLines> rows = new Dictionary<string, LocalizedLines>
    {
        ["WORK"] = new(
            ["버튼을 마구마구 터치하면\n당근을 만들 수 있어.", "직접 해보자!"],
            ["Welcome to the Carrot Farm!", "You can make a Carrot\nusing a series of quick taps!", "Try it yourself!"],
            ["ニンジン畑にようこそ！", "ボタンをぽちぽち\nタッチするとニンジンが\n作れるよ！", "早速作ってみよう！"],
            ["欢迎来到胡萝卜农场！", "随意点击按键\n即可制作胡萝卜。", "亲自动手试试吧！"],
            ["歡迎來到胡蘿蔔農場！", "隨意點擊按鍵\n即可製作胡蘿蔔。", "親自動手試試吧！"]),
        ["COMBINE"] = new(
            ["똑같이 생긴 당근을 합치면\n새로운 당근이 나와.", "당근을 드래그 해서\n합쳐보라고!"],
            ["Get a new Carrot by combining\n two identical Carrots.", "Drag and drop the Carrot\n to combine them!"],
            ["同じ形のニンジンを\n合体させると\n新しいニンジンが出現！", "ニンジンをドラッグして\n合体させてみて！"],
            ["合并相同的胡萝卜，\n会长出新的胡萝卜。", "拖动胡萝卜\n并合并看看吧！"],
            ["合併相同的胡蘿蔔，\n會長出新的胡蘿蔔。", "拖動胡蘿蔔\n並合併看看吧！"]),
        ["GET_COIN"] = new(
            ["우왓~~~ 대단해!\n당근이 코인을 벌어오잖아?", "코인으로 땅이나\n당근을 살 수 있어.", "터치해서 코인을 가져가자!"],
            ["Wow, impressive!\nThe Carrots give you Coins!", "You can purchase\nLand or Carrots with the Coins.", "Tap to collect the Coins!"],
            ["うわ～すごいね！\nニンジンでコインが\n稼げちゃう！", "コインで土地や\nニンジンを買えるんだ！", "タッチでコインを\nゲットしよう！"],
            ["哇~~太厉害了！\n竟然用胡萝卜赚到了硬币耶！", "利用硬币可以\n购买土地或胡萝卜。", "点击获取硬币吧！"],
            ["哇~~ 太厲害了！\n竟然用胡蘿蔔賺到了硬幣耶！！", "利用硬幣可以\n買地或胡蘿蔔。", "點擊後帶走硬幣吧！"]),
        ["BUY_CELL"] = new(
            ["흠... 땅을 사면\n더 많은 당근을", "키울 수 있을 것 같은데...", "땅을 사볼까?"],
            ["Hmm... If you buy more Land,\n you could grow more Carrots...", "Shall we buy more Land?"],
            ["ふむ...土地を買えば\nもっとたくさんのニンジンを\n育てることができそうなのに...", "土地を買ってみる？"],
            ["嗯...买地似乎可以\n种更多胡萝卜...", "购买土地吧？"],
            ["嗯... 買地似乎可以\n種更多胡蘿蔔...", "買塊地吧？"]),
        ["BUY_CROP"] = new(
            ["오! 상점에서 당근을 살 수\n있잖아?!", "같은 당근을 계속 사면\n가격이 올라가는구나...", "당근을 구입해볼까?"],
            ["Oh, look!\nYou can buy Carrots\nat the Store?!", "But if you purchase\nthe same Carrots repeatedly,\ntheir prices go up...", "Shall we buy Carrots?"],
            ["あれ！\nショップでニンジンが\n買えるよ？！", "でも同じニンジンを\n買い続けると値段が\n上がっていくのか...", "ニンジンを買ってみる？"],
            ["哇！\n可以在商店里买胡萝卜耶？！", "但一直买同样的胡萝卜，\n价格会上涨...", "买点胡萝卜吧？"],
            ["哇！\n可以在商店裡買胡蘿蔔耶？！", "但一直買同樣的胡蘿蔔，\n價格會上漲...", "要買點胡蘿蔔嗎？"]),
        ["BUY_FARM"] = new(
            ["잘하고 있어!", "이제 돈을 모아서\n새로운 농장을 구입해보자."],
            ["You're doing a great job!", "Now, let's collect Coins and\n purchase a new farm"],
            ["その調子！", "次はお金を集めて新しい\n農場を購入してみよう！"],
            ["做得好！", "从现在开始攒钱买新农场吧！"],
            ["做得好！", "從現在開始賺錢買新農場吧！"]),
    };
}
