/*
 * Checks that DesktopSettingsFile brings the player's settings and the window placement back from
 * one JSON file, and that a damaged or edited file still gives usable values. Each test opens the
 * file in its own temporary folder; what should persist is read through a second Open, and the
 * other cases write the JSON by hand before opening.
 */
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
        var first = DesktopSettingsFile.Open(_temp.Path, new RecordingLog());
        // With no file yet, opening gives the defaults.
        Assert.Equal(new DesktopSettingValues(), first.values);

        var chosen = new DesktopSettingValues { musicVolume = 35, effectsVolume = 0, isMuted = true, notation = GameData.UNIT_NOTATION.engineering, isShowCropLevel = true, isReducedMotion = true, playedSeconds = 4000 };
        Assert.True(first.change(chosen));
        // Settings and window are saved by separate calls into the same file, so the second must
        // not drop what the first wrote.
        Assert.True(first.KeepWindow(new WindowPlacement(600, 1000, 40, 20, true)));

        var again = DesktopSettingsFile.Open(_temp.Path, new RecordingLog());
        Assert.Equal(chosen, again.values);
        Assert.Equal(new WindowPlacement(600, 1000, 40, 20, true), again.Window);
        Assert.Equal([DesktopSettingsFile.FileName], Directory.GetFiles(_temp.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_file_written_by_an_earlier_build_reads_back_whole()
    {
        // The text is fixed here rather than produced by the current code, so renaming a property
        // or writing the notation as something other than its word makes this fail instead of
        // silently losing players' settings.
        File.WriteAllText(Path.Combine(_temp.Path, DesktopSettingsFile.FileName), """
            {
              "values": { "musicVolume": 35, "effectsVolume": 0, "isMuted": true, "notation": "engineering", "isShowCropLevel": true, "isReducedMotion": false, "playedSeconds": 4000 },
              "window": { "width": 600, "height": 1000, "x": 40, "y": 20, "isFullscreen": true }
            }
            """);

        var settings = DesktopSettingsFile.Open(_temp.Path, new RecordingLog());

        // Reduced motion is false in the file and left out here, so this also relies on false
        // being its default.
        Assert.Equal(new DesktopSettingValues { musicVolume = 35, effectsVolume = 0, isMuted = true, notation = GameData.UNIT_NOTATION.engineering, isShowCropLevel = true, playedSeconds = 4000 }, settings.values);
        Assert.Equal(new WindowPlacement(600, 1000, 40, 20, true), settings.Window);
    }

    /// <summary>
    /// The second case is valid JSON, but an array where an object is expected.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_is_moved_aside_and_the_defaults_apply(string content)
    {
        File.WriteAllText(Path.Combine(_temp.Path, DesktopSettingsFile.FileName), content);

        var settings = DesktopSettingsFile.Open(_temp.Path, new RecordingLog());

        Assert.Equal(new DesktopSettingValues(), settings.values);
        // The player's text survives unchanged under the new name, so it can still be recovered by
        // hand.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(_temp.Path, DesktopSettingsFile.FileName + ".unreadable-*"))));
    }

    [Fact]
    public void Values_edited_out_of_range_come_back_inside_it()
    {
        // There is no window entry, and the notation is a number instead of a word; neither may
        // make the whole file count as unreadable.
        File.WriteAllText(Path.Combine(_temp.Path, DesktopSettingsFile.FileName),
            """{ "values": { "musicVolume": 250, "effectsVolume": -4, "notation": 9, "playedSeconds": -1 } }""");

        var values = DesktopSettingsFile.Open(_temp.Path, new RecordingLog()).values;

        // Volumes are brought to the nearest end of 0 to 100, so 250 gives 100 and -4 gives 0. A
        // notation number that names nothing falls back to letters, and negative play time becomes
        // 0.
        Assert.Equal((100, 0, GameData.UNIT_NOTATION.letters, 0L), (values.musicVolume, values.effectsVolume, values.notation, values.playedSeconds));
    }
}
