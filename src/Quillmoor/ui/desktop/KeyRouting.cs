using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Tutorial;

namespace Quillmoor.UI.Desktop;

/// <summary>
/// The one table of what a key does with which popup on top. A key acts only on the main screen and in the popups
/// listed for it; with any other popup open it does nothing. Mute and the key card belong everywhere, and the marker's
/// keys work in every popup (they only ever tap what the player could tap).
/// </summary>
public static class KeyRouting
{
    /// <summary>A key's place: whether it acts on the main screen, the popups it belongs to (none listed: every popup), and what it does.</summary>
    public sealed record KeyRoute(bool isOnMainScreen, IReadOnlyList<string>? popups, Action<KeyRouteContext> act);

    public static readonly IReadOnlyDictionary<KEY_COMMAND, KeyRoute> routes = new Dictionary<KEY_COMMAND, KeyRoute>
    {
        // The tutorial's dialog leaves a hole over what it asks for: a tap there goes through, elsewhere it is kept off.
        [KEY_COMMAND.WORK] = new(true, [TutorialDialogManager.tutorialPrefab], context => context.tapMenu("workButton")),
        [KEY_COMMAND.FARM_1] = farm(1),
        [KEY_COMMAND.FARM_2] = farm(2),
        [KEY_COMMAND.FARM_3] = farm(3),
        [KEY_COMMAND.FARM_4] = farm(4),
        [KEY_COMMAND.FARM_5] = farm(5),
        [KEY_COMMAND.SHOP] = new(true, [TutorialDialogManager.tutorialPrefab, cropShopPopupPrefab], context => context.openOrClose(cropShopPopupPrefab, "shopButton")),
        [KEY_COMMAND.COLLECTION] = new(true, [collectionPopupPrefab], context => context.openOrClose(collectionPopupPrefab, "collectionButton")),
        [KEY_COMMAND.MUTE] = new(true, null, _ => DesktopManager.getInstance().toggleMute()),
        [KEY_COMMAND.HELP] = new(true, null, context => context.toggleKeyHelp()),
    };

    public const string cropShopPopupPrefab = "cropShopPopupPrefab";
    public const string collectionPopupPrefab = "collectionPopupPrefab";

    /// <summary>Whether the key acts with the popup of that template on top (none: no popup is open).</summary>
    public static bool belongs(KEY_COMMAND command, string? topPopup) =>
        !routes.TryGetValue(command, out var route)
        || (topPopup == null ? route.isOnMainScreen : route.popups == null || route.popups.Contains(topPopup));

    /// <summary>Runs the key's route, if it belongs where the game is.</summary>
    internal static void run(KEY_COMMAND command, KeyFocusManager focus)
    {
        var context = new KeyRouteContext(focus);
        if (routes.TryGetValue(command, out var route) && belongs(command, context.topPopup))
        {
            route.act(context);
        }
    }

    private static KeyRoute farm(int sequence) => new(true, [], context => context.mainUI?.selectBoughtFarm(sequence));
}
