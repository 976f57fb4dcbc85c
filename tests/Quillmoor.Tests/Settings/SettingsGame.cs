using System.Numerics;
using Quillmoor.Content;
using Quillmoor.Engine.Audio;
using Quillmoor.Tests.Game;
using Quillmoor.Tests.UI;
using Quillmoor.UI;

namespace Quillmoor.Tests.Settings;

/// <summary>The real game in the headless host, seen from its settings popup: where its controls are drawn, and what it plays.</summary>
internal static class SettingsGame
{
    public static readonly Vector2 settingsButton = new(MainLayout.rightMenuX[2], MainLayout.menuButtonY);

    public static readonly Vector2 musicSwitch = new(SettingLayout.switchX[0], SettingLayout.switchY);

    public static readonly Vector2 effectSwitch = new(SettingLayout.switchX[1], SettingLayout.switchY);

    public static readonly Vector2 vibratorSwitch = new(SettingLayout.switchX[2], SettingLayout.switchY);

    public static Vector2 achievementButton => SettingLayout.actions[0];

    public static Vector2 saveButton => SettingLayout.actions[2];

    public static Vector2 loadButton => SettingLayout.actions[3];

    /// <summary>Taps the menu's settings button; answers the popup it opened.</summary>
    public static SettingPopupManager openSettings(this BoardGame game)
    {
        game.tap(settingsButton);
        return Assert.Single(game.hub.popupUIList.OfType<SettingPopupManager>());
    }

    /// <summary>Taps the control that shows the music panel, then track 1 to 7 on it.</summary>
    public static BoardGame pickTrack(this BoardGame game, int track) =>
        game.tap(SettingLayout.trackButton).tap(SettingLayout.trackButtons[track - 1]);

    public static BoardGame tapYes(this BoardGame game) => game.tap(MainLayout.popupYes).settle(0.2f);

    public static BoardGame tapNo(this BoardGame game) => game.tap(MainLayout.popupNo).settle(0.2f);

    /// <summary>What the main music source was asked to do since <paramref name="from"/>: (kind, clip) in order.</summary>
    public static (AudioCommandKind kind, string? clip)[] musicCommands(this BoardGame game, int from = 0)
    {
        int music = game.controller.mainBGM!.SourceId;
        return [.. game.host.Audio.Commands.Skip(from).Where(command => command.sourceId == music && command.kind is AudioCommandKind.Play or AudioCommandKind.Stop)
            .Select(command => (command.kind, command.clipName))];
    }
}
