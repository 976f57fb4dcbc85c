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
    public static readonly Vector2 SettingsButton = new(MainLayout.rightMenuX[2], MainLayout.menuButtonY);

    public static readonly Vector2 MusicSwitch = new(SettingLayout.switchX[0], SettingLayout.switchY);

    public static readonly Vector2 EffectSwitch = new(SettingLayout.switchX[1], SettingLayout.switchY);

    public static readonly Vector2 VibratorSwitch = new(SettingLayout.switchX[2], SettingLayout.switchY);

    public static Vector2 AchievementButton => SettingLayout.actions[0];

    public static Vector2 SaveButton => SettingLayout.actions[2];

    public static Vector2 LoadButton => SettingLayout.actions[3];

    /// <summary>Taps the menu's settings button; answers the popup it opened.</summary>
    public static SettingPopupManager OpenSettings(this BoardGame game)
    {
        game.Tap(SettingsButton);
        return Assert.Single(game.Hub.popupUIList.OfType<SettingPopupManager>());
    }

    /// <summary>Taps the control that shows the music panel, then track 1 to 7 on it.</summary>
    public static BoardGame PickTrack(this BoardGame game, int track) =>
        game.Tap(SettingLayout.trackButton).Tap(SettingLayout.trackButtons[track - 1]);

    public static BoardGame TapYes(this BoardGame game) => game.Tap(MainLayout.popupYes).Settle(0.2f);

    public static BoardGame TapNo(this BoardGame game) => game.Tap(MainLayout.popupNo).Settle(0.2f);

    /// <summary>What the main music source was asked to do since <paramref name="from"/>: (kind, clip) in order.</summary>
    public static (AudioCommandKind kind, string? clip)[] MusicCommands(this BoardGame game, int from = 0)
    {
        int music = game.Controller.mainBGM!.SourceId;
        return [.. game.Host.Audio.Commands.Skip(from).Where(command => command.SourceId == music && command.Kind is AudioCommandKind.Play or AudioCommandKind.Stop)
            .Select(command => (command.Kind, command.ClipName))];
    }
}
