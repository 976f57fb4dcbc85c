/*
 * Checks how ClipAnimator plays a FlipClip by changing the image name of the sprite on the same
 * object. Setup wires engine, sprite, animator and library together; a test then calls Play, steps
 * frames of 1/60 s and reads the sprite. Frame events and the completion callback are counted on
 * the way, so both order and number are covered.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Tests.Engine;

public class ClipTests
{
    /// <summary>
    /// Puts the sprite and the animator on one object and hands the animator its library last, once
    /// the clips are in it. Nothing plays until the test calls Play.
    /// </summary>
    private static (EngineFixture engine, ClipAnimator animator, InterfaceSprite sprite) Setup(params FlipClip?[] clips)
    {
        var engine = new EngineFixture(new MemoryArtIndex().Clip("effect_shop_new", 4).Clip("crop_carrot", 3));
        var node = engine.Runtime.CreateObject("icon");
        var sprite = node.AddComponent<InterfaceSprite>();
        var animator = node.AddComponent<ClipAnimator>();
        var library = new ClipLibrary("effects");
        foreach (var clip in clips)
        {
            library.Add(clip);
        }

        animator.Library = library;
        return (engine, animator, sprite);
    }

    [Fact]
    public void A_clip_from_the_art_names_its_frames_clip_1_to_clip_n_and_a_missing_one_is_none()
    {
        var art = new MemoryArtIndex().Clip("crop_carrot", 3);

        var clip = FlipClip.FromArt(art, "crop_carrot", 0.1f, loop: true);

        Assert.NotNull(clip);
        Assert.Equal(["crop_carrot_1", "crop_carrot_2", "crop_carrot_3"], clip.Frames);
        Assert.Equal(0.3f, clip.Duration, 5);
        // The index reports 0 frames for a name it does not hold, and FromArt answers that with
        // null rather than an empty clip.
        Assert.Null(FlipClip.FromArt(art, "crop_nothing", 0.1f, loop: true));
    }

    [Fact]
    public void A_single_run_shows_every_frame_in_turn_fires_its_events_and_completes_once_on_the_last_frame()
    {
        // Four frames of 0.15 s last 0.6 s, or 36 steps. The event on frame 9 lies past the last
        // frame, so it must never fire.
        var clip = new FlipClip("pop", ["a", "b", "c", "d"], 0.15f, loop: false).WithEvent(0, "start").WithEvent(2, "hit").WithEvent(9, "ignored");
        var (engine, animator, sprite) = Setup(clip);
        var shown = new List<string>();
        var events = new List<string>();
        int completed = 0;
        // Set before Play so that the event on frame 0 is not missed.
        animator.FrameEvent = name => events.Add(name);

        Assert.True(animator.Play("pop", () => completed++));
        Assert.Equal("a", sprite.ImageName);
        for (int frame = 0; frame < 60; frame++)
        {
            engine.Frames(1);
            // Notes an image only when it changes, so the list holds the order of frames without
            // their repeats.
            if (shown.Count == 0 || shown[^1] != sprite.ImageName)
            {
                shown.Add(sprite.ImageName!);
            }

            // Index 34 is the 35th step, about 0.583 s in: the last frame is showing but its time
            // is not yet up.
            if (frame == 34)
            {
                Assert.Equal(0, completed);
            }
        }

        Assert.Equal(["a", "b", "c", "d"], shown);
        Assert.Equal(["start", "hit"], events);
        Assert.Equal(1, completed);
        Assert.False(animator.IsPlaying);
        Assert.Equal("d", sprite.ImageName);
    }

    [Fact]
    public void A_looping_clip_wraps_repeats_its_events_and_never_completes()
    {
        var clip = new FlipClip("blink", ["x", "y"], 0.1f, loop: true).WithEvent(1, "closed");
        var (engine, animator, sprite) = Setup(clip);
        int events = 0;
        bool completed = false;
        animator.FrameEvent = _ => events++;
        animator.Play("blink", () => completed = true);

        // One round takes 0.2 s, and "y" comes up at 0.1, 0.3, 0.5, 0.7 and 0.9 s, which makes
        // five events. Step 61, just past 1 s, is back on "x".
        engine.Frames(61);

        Assert.Equal(5, events);
        Assert.False(completed);
        Assert.True(animator.IsPlaying);
        Assert.Equal("x", sprite.ImageName);
    }

    [Fact]
    public void Playing_an_absent_clip_changes_nothing_and_stop_keeps_the_frame_without_completing()
    {
        var clip = new FlipClip("pop", ["a", "b"], 0.1f, loop: false);
        var (engine, animator, sprite) = Setup(clip);
        bool completed = false;

        Assert.False(animator.Play("nothing"));
        Assert.Null(sprite.ImageName);
        // An animator with neither owner nor library also answers false instead of throwing.
        Assert.False(new ClipAnimator().Play("pop"));

        animator.Play("pop", () => completed = true);
        // Seven steps are about 0.117 s, just into the second frame; the 30 steps after Stop would
        // run well past the clip's end at 0.2 s.
        engine.Frames(7);
        animator.Stop();
        engine.Frames(30);

        Assert.Equal("b", sprite.ImageName);
        Assert.False(completed);
    }

    [Fact]
    public void An_animator_on_an_inactive_object_does_not_advance()
    {
        var clip = new FlipClip("pop", ["a", "b"], 0.1f, loop: false);
        var (engine, animator, sprite) = Setup(clip);
        animator.Play("pop");
        SceneObject owner = animator.Owner;

        owner.SetActive(false);
        // Half a second is longer than the whole 0.2 s clip, yet the first frame must stay.
        engine.Frames(30);
        Assert.Equal("a", sprite.ImageName);

        owner.SetActive(true);
        engine.Frames(7);
        Assert.Equal("b", sprite.ImageName);
    }
}
