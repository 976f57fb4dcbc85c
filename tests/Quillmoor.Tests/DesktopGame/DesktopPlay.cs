using Quillmoor.Data;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;
using Quillmoor.Text;
using Quillmoor.UI.Desktop;

namespace Quillmoor.Tests.DesktopGame;

/// <summary>What a player does with the desktop's pages and keys, on a game in the headless host.</summary>
internal static class DesktopPlay
{

    public static T? Top<T>(this BoardGame game)
        where T : class => game.Hub.popupUIList.LastOrDefault() as T;

    /// <summary>Taps the settings button, then the settings popup's button of the desktop's options page.</summary>
    public static DesktopSettingsPopupManager OpenOptions(this BoardGame game)
    {
        game.Press(game.MainScreen(), "settingButton");
        game.Press(game.Top<SettingPopupManager>() ?? throw new InvalidOperationException("the settings did not open"), "moreButton");
        return game.Top<DesktopSettingsPopupManager>() ?? throw new InvalidOperationException("the options page did not open");
    }

    /// <summary>A key, then the frames it takes to act (a keyboard tap or drag plays out one event a frame).</summary>
    public static BoardGame Key(this BoardGame game, KEY_COMMAND command)
    {
        game.Game.pressKey(command);
        game.Host.Frame();
        game.Host.WaitUntil(() => !game.Game.keyFocus.isTouching, "the keyboard's touches played out");
        game.Host.Frames(2);
        return game;
    }

    /// <summary>The text of the notice on top.</summary>
    public static string? Notice(this BoardGame game) => game.Top<PopupManager>()?.descriptionLabel?.Text;

    public static string Text(DESKTOP_TEXT id) => LanguageManager.getInstance().getDesktopText(id);

    public static DesktopManager Desktop => DesktopManager.getInstance();

    public static GameData.CROP_ID Stored(this BoardGame game, int x, int y) => game.Save.getCellCropID(GameData.FARM_ID.carrot, game.Hub.getCellIndex(x, y));
}
