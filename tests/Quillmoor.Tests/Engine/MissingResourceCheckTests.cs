/*
 * Runs a headless game whose one component asks the resource store for a template, and checks what
 * becomes of the miss. A missing path throws out of the frame that asked, while an excused one
 * passes and leaves a line in the log. The last test skips the game and feeds log lines straight
 * to the check, which works from their text.
 */
using Quillmoor.Art;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Resources;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Engine;

public class MissingResourceCheckTests
{
    /// <summary>Asks for a template on its first frame, as a screen that opens a popup would.</summary>
    private sealed class Asker(string path) : Component
    {
        protected override void Update(float deltaSeconds)
        {
            Runtime.Resources.Instantiate(path, Owner);
            // Switched off after one request, so later frames do not ask again. When the request
            // throws, this line is not reached.
            Enabled = false;
        }
    }

    /// <summary>
    /// With no check given, the options leave MissingResources unset, so the host's own default
    /// decides. The first test relies on that default to throw.
    /// </summary>
    private static HeadlessHost HostAsking(string path, MissingResourceCheck? check = null) =>
        new(
            services => new BareGame(services, runtime =>
            {
                // Registered by its bare name, but asked for below as "Prefabs/there".
                runtime.Resources.RegisterTemplate("there", _ => { });
                runtime.CreateObject("asker").AddComponent(new Asker(path));
            }),
            check == null ? new HeadlessOptions { Art = new MemoryArtIndex() } : new HeadlessOptions { Art = new MemoryArtIndex(), MissingResources = check });

    [Fact]
    public void A_headless_game_fails_on_the_frame_it_asks_for_a_template_nobody_registered()
    {
        var host = HostAsking("Prefabs/nowhere");

        var failure = Assert.Throws<MissingResourceException>(() => host.Frame());

        Assert.Equal("Prefabs/nowhere", failure.Resource);
        Assert.Contains("Prefabs/nowhere", failure.Message, StringComparison.Ordinal);
        // The same set-up with a registered template gets through two frames, so the failure above
        // comes from the path and not from asking.
        HostAsking("Prefabs/there").Frames(2);
    }

    [Fact]
    public void An_excused_resource_passes_and_is_still_logged()
    {
        var host = HostAsking("Prefabs/later", new MissingResourceCheck([ResourceStore.MissLinePrefix], ["Prefabs/later"]));

        host.Frames(2);

        Assert.Contains(host.Log.Lines, line => line.Contains("Prefabs/later", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("resources: nothing at \"Sounds/sound_x\"", "Sounds/sound_x")]
    [InlineData("art: no painter for \"crop_x\"; showing a placeholder", "crop_x")]
    [InlineData("art: no painter for \"ui_later\"; showing a placeholder", null)]
    [InlineData("platform: no receiver for the native message \"a.b\"; dropped", null)]
    public void The_check_names_what_a_line_says_is_missing(string line, string? missing)
    {
        // A line must start with a watched prefix and name something not excused. The "platform:"
        // line fails the first condition and "ui_later" the second, so both give null.
        var check = new MissingResourceCheck([ResourceStore.MissLinePrefix, ArtCatalog.PlaceholderLinePrefix], ["ui_later"]);

        Assert.Equal(missing, check.MissingIn(line));
        if (missing != null)
        {
            Assert.Equal(missing, Assert.Throws<MissingResourceException>(() => new RecordingLog(check).Log(line)).Resource);
        }
    }
}
