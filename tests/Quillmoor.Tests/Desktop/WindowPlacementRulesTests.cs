/*
 * Checks the size and position a window opens with, given a stored placement and two screens side
 * by side.
 */
using Quillmoor.Desktop.Platform;
using Quillmoor.Desktop.Preferences;
using static Quillmoor.Desktop.Platform.WindowPlacementRules;

namespace Quillmoor.Tests.Desktop;

public class WindowPlacementRulesTests
{
    private static readonly Screen[] _twoScreens = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    /// <summary>
    /// 690 and 60 centre the window on the first screen: (1920 - 540) / 2 and (1080 - 960) / 2. At
    /// y 1060 its top 20 rows would still show, yet it is centred too.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 100, 50)]
    [InlineData(2000, 10, 2000, 10)]
    [InlineData(5000, 300, 690, 60)]
    [InlineData(-900, 200, 690, 60)]
    [InlineData(300, -400, 690, 60)]
    [InlineData(300, 1060, 690, 60)]
    public void A_position_on_a_screen_is_kept_and_one_off_every_screen_opens_centred(int x, int y, int expectedX, int expectedY)
    {
        var stored = new WindowPlacement(540, 960, x, y, false);

        Assert.Equal((expectedX, expectedY), Position(stored, 540, 960, _twoScreens));
    }

    [Fact]
    public void A_size_larger_than_every_screen_is_cut_to_fit_and_nothing_stored_opens_at_the_default()
    {
        Assert.Equal((1920, 1080), Size(new WindowPlacement(4000, 3000, 0, 0, false), _twoScreens));
        Assert.Null(Size(null, _twoScreens));
        Assert.Equal((690, 60), Position(null, 540, 960, _twoScreens));
    }
}
