using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Platform;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Platform;

public class ScreenSleepTests
{
    private sealed class RecordingScreenSleep : IScreenSleep
    {
        public List<bool> Asked { get; } = [];

        public void setNeverSleep(bool isNeverSleep) => Asked.Add(isNeverSleep);
    }

    [Fact]
    public void The_game_asks_its_host_once_to_keep_the_screen_on_as_its_screen_is_built()
    {
        var screenSleep = new RecordingScreenSleep();
        var host = new HeadlessHost(services => new QuillmoorGame(services, screenSleep: screenSleep), new HeadlessOptions { Art = new BoardArt(), MissingResources = LaterResources.Check });
        host.Frames(5);

        Assert.Equal([true], screenSleep.Asked);
    }
}
