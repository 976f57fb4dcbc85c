/*
 * Checks how an animation track drives the sprite on the same object, and when its event and
 * completion callbacks fire. Each test puts a sprite and a skeleton on one node, starts a clip on
 * track 0 and steps the engine by a counted number of frames. At sixty frames a second the counts
 * land just past a clip boundary, so changing a clip's length means reworking them.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Tests.Engine;

public class SkeletonAnimationTests
{
    [Fact]
    public void An_animation_on_a_track_raises_its_events_shows_its_frames_and_completes_once()
    {
        var engine = new EngineFixture(new MemoryArtIndex().Clip("effect_coin1", 4));
        var node = engine.Runtime.CreateObject("burst");
        var sprite = node.AddComponent<WorldSprite>();
        var skeleton = node.AddComponent<SkeletonAnimation>();
        // Four images over 0.4 s last 0.1 s each, so the event at 0.2 s falls where the third
        // image begins.
        skeleton.Skeleton = new SkeletonData("effect_coin")
            .Add(SkeletonClip.FromArt(engine.Art, "effect_coin1", 0.4f).WithEvent(0.2f, "sound"));
        var journal = new List<string>();
        skeleton.Event = (track, name) => journal.Add("event " + track + " " + name);
        skeleton.Complete = (track, name) => journal.Add("complete " + track + " " + name);

        Assert.False(skeleton.SetAnimation(0, "missing", loop: false));
        Assert.True(skeleton.SetAnimation(0, "effect_coin1", loop: false));
        Assert.Equal("effect_coin1_1", sprite.ImageName);

        // 13 / 60 is about 0.217 s: past the event and still within the third image's span of 0.2
        // to 0.3 s.
        engine.Frames(13);
        Assert.Equal(["event 0 sound"], journal);
        Assert.Equal("effect_coin1_3", sprite.ImageName);

        engine.Frames(60);
        Assert.Equal(["event 0 sound", "complete 0 effect_coin1"], journal);
        Assert.False(skeleton.IsPlaying(0));
        Assert.Equal("effect_coin1_4", sprite.ImageName);
    }

    [Fact]
    public void A_looping_animation_completes_at_the_end_of_each_run()
    {
        var engine = new EngineFixture();
        var node = engine.Runtime.CreateObject("rain");
        var sprite = node.AddComponent<WorldSprite>();
        var skeleton = node.AddComponent<SkeletonAnimation>();
        // With no frames to number, the sprite shows the clip's bare name, without a suffix.
        skeleton.Skeleton = new SkeletonData("rain").Add(new SkeletonClip("effect_rain1", 0.5f, frameCount: 0));
        int runs = 0;
        skeleton.Complete = (_, _) => runs++;

        skeleton.SetAnimation(0, "effect_rain1", loop: true);
        // 61 / 60 s is just over two runs of 0.5 s.
        engine.Frames(61);

        Assert.Equal(2, runs);
        Assert.True(skeleton.IsPlaying(0));
        Assert.Equal("effect_rain1", sprite.ImageName);
    }
}
