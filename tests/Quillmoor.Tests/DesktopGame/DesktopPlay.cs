using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.UI;
using Quillmoor.Text;
using Quillmoor.UI.Desktop;

namespace Quillmoor.Tests.DesktopGame;

/// <summary>What a player does with the desktop's pages and keys, on a game in the headless host.</summary>
internal static class DesktopPlay
{
    public static MainUIManager main(this BoardGame game) => (MainUIManager)game.hub.mainUI!;

    public static T? top<T>(this BoardGame game)
        where T : class => game.hub.popupUIList.LastOrDefault() as T;

    /// <summary>Taps the settings button, then the settings popup's button of the desktop's options page.</summary>
    public static DesktopSettingsPopupManager openOptions(this BoardGame game)
    {
        game.press(game.main(), "settingButton");
        game.press(game.top<SettingPopupManager>() ?? throw new InvalidOperationException("the settings did not open"), "moreButton");
        return game.top<DesktopSettingsPopupManager>() ?? throw new InvalidOperationException("the options page did not open");
    }

    /// <summary>A key, then the frames it takes to act (a keyboard tap or drag plays out one event a frame).</summary>
    public static BoardGame key(this BoardGame game, KEY_COMMAND command)
    {
        game.game.pressKey(command);
        game.host.Frame();
        game.host.WaitUntil(() => !game.game.keyFocus.isTouching, "the keyboard's touches played out");
        game.host.Frames(2);
        return game;
    }

    /// <summary>The text of the notice on top.</summary>
    public static string? notice(this BoardGame game) => game.top<PopupManager>()?.descriptionLabel?.Text;

    public static string text(DESKTOP_TEXT id) => LanguageManager.getInstance().getDesktopText(id);

    public static DesktopManager desktop => DesktopManager.getInstance();

    public static GameData.CROP_ID stored(this BoardGame game, int x, int y) => game.save.getCellCropID(GameData.FARM_ID.carrot, game.hub.getCellIndex(x, y));
}
