using Quillmoor.Data;
using Quillmoor.Desktop.Preferences;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Platform;

namespace Quillmoor.Tests.Desktop;

public class DesktopSettingsFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Settings_and_the_window_come_back_on_the_next_start_and_leave_no_temporary_file()
    {
        var first = DesktopSettingsFile.open(_temp.path, new RecordingLog());
        Assert.Equal(new DesktopSettingValues(), first.values);

        var chosen = new DesktopSettingValues { musicVolume = 35, effectsVolume = 0, isMuted = true, notation = GameData.UNIT_NOTATION.engineering, isShowCropLevel = true, isReducedMotion = true, playedSeconds = 4000 };
        Assert.True(first.change(chosen));
        Assert.True(first.keepWindow(new WindowPlacement(600, 1000, 40, 20, true)));

        var again = DesktopSettingsFile.open(_temp.path, new RecordingLog());
        Assert.Equal(chosen, again.values);
        Assert.Equal(new WindowPlacement(600, 1000, 40, 20, true), again.window);
        Assert.Equal([DesktopSettingsFile.FileName], Directory.GetFiles(_temp.path).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_is_moved_aside_and_the_defaults_apply(string content)
    {
        File.WriteAllText(Path.Combine(_temp.path, DesktopSettingsFile.FileName), content);

        var settings = DesktopSettingsFile.open(_temp.path, new RecordingLog());

        Assert.Equal(new DesktopSettingValues(), settings.values);
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(_temp.path, DesktopSettingsFile.FileName + ".unreadable-*"))));
    }

    [Fact]
    public void Values_edited_out_of_range_come_back_inside_it()
    {
        File.WriteAllText(Path.Combine(_temp.path, DesktopSettingsFile.FileName),
            """{ "values": { "musicVolume": 250, "effectsVolume": -4, "notation": 9, "playedSeconds": -1 } }""");

        var values = DesktopSettingsFile.open(_temp.path, new RecordingLog()).values;

        Assert.Equal((100, 0, GameData.UNIT_NOTATION.letters, 0L), (values.musicVolume, values.effectsVolume, values.notation, values.playedSeconds));
    }
}
