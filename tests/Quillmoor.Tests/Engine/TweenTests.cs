/*
 * Checks the easing curves and the life of tweens on scene objects: delay, finish, stop, pause and
 * destruction. Tests start tweens through the runtime's shared tween list, step the engine, then
 * compare the object's values, the number still running and a counter raised by the completion
 * callbacks. At sixty frames a second, 0.05 s is three frames and 0.1 s is six, which is how the
 * frame counts are chosen.
 */
using System.Numerics;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Sprites;
using Quillmoor.Engine.Tweening;

namespace Quillmoor.Tests.Engine;

public class TweenTests
{
    /// <summary>
    /// The middles fit sine curves: 1 - cos(45°) is 0.29289 for EaseIn and sin(45°) is 0.70711 for
    /// EaseOut.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.EaseIn, 0.2928932f)]
    [InlineData(Ease.EaseOut, 0.7071068f)]
    [InlineData(Ease.EaseInOut, 0.5f)]
    public void Every_curve_starts_at_0_ends_at_1_and_bends_the_right_way(Ease ease, float middle)
    {
        Assert.Equal(0f, Easing.Apply(ease, 0f));
        Assert.Equal(1f, Easing.Apply(ease, 1f));
        Assert.Equal(middle, Easing.Apply(ease, 0.5f), 5);
        // Progress beyond the end is held at 1, so a frame that oversteps the duration can't
        // overshoot the target.
        Assert.Equal(1f, Easing.Apply(ease, 1.5f));
    }

    [Fact]
    public void A_tween_waits_its_delay_ends_exactly_on_its_value_and_completes_once()
    {
        var engine = new EngineFixture();
        var crop = engine.Runtime.CreateObject("crop");
        int completed = 0;
        engine.Runtime.Tweens.Scale(crop, new Vector3(1.5f, 1.5f, 1f), 0.1f, Ease.EaseOut, delay: 0.05f, onComplete: () => completed++);

        // Three frames only use up the 0.05 s delay, so the scale hasn't moved yet.
        engine.Frames(3);
        Assert.Equal(Vector3.One, crop.LocalScale);

        // Now about 0.05 s into the 0.1 s run: EaseOut gives roughly 0.707 at half way, a scale
        // near 1.35.
        engine.Frames(3);
        Assert.InRange(crop.LocalScale.X, 1.01f, 1.49f);

        engine.Frames(10);
        // Exact equality: the last step must land on the target itself, not on a rounded value
        // close to it.
        Assert.Equal(new Vector3(1.5f, 1.5f, 1f), crop.LocalScale);
        Assert.Equal(1, completed);
        Assert.Equal(0, engine.Runtime.Tweens.RunningCount);

        engine.Frames(10);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Stopping_a_tween_or_all_of_an_object_skips_the_completion()
    {
        var engine = new EngineFixture();
        var crop = engine.Runtime.CreateObject("crop");
        int completed = 0;
        // The three tweens share an object and a counter but end differently: this one is stopped
        // by its handle, the rotation by its property, and the alpha runs out. Only the alpha may
        // count, hence the final 1.
        var move = engine.Runtime.Tweens.Position(crop, new Vector3(5f, 0f, 0f), 0.5f, onComplete: () => completed++);
        engine.Runtime.Tweens.Rotation(crop, 90f, 0.5f, onComplete: () => completed++);
        engine.Runtime.Tweens.Alpha(crop, 0f, 0.5f, onComplete: () => completed++);

        // Six frames are 0.1 s of 0.5 s, so both stopped tweens are caught part way.
        engine.Frames(6);
        engine.Runtime.Tweens.Stop(move);
        float stoppedAt = crop.LocalPosition.X;
        engine.Runtime.Tweens.StopAll(crop, TweenProperty.Rotation);
        engine.Frames(60);

        Assert.Equal(stoppedAt, crop.LocalPosition.X);
        Assert.InRange(crop.LocalRotation, 1f, 89f);
        Assert.Equal(0f, crop.Alpha);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_tween_pauses_while_its_object_is_inactive_and_its_alpha_fades_the_sprites_below()
    {
        var engine = new EngineFixture(new MemoryArtIndex().Image("glow", 100, 100));
        var panel = engine.Runtime.CreateObject("panel");
        var glow = panel.CreateChild("glow");
        glow.AddComponent(new WorldSprite { ImageName = "glow" });
        engine.Runtime.Tweens.Alpha(panel, 0.5f, 0.1f, from: 1f);

        panel.SetActive(false);
        // Twenty frames would outlast the 0.1 s fade, so an alpha still at 1 shows that the tween
        // paused.
        engine.Frames(20);
        Assert.Equal(1f, panel.Alpha);
        Assert.Equal(0, engine.Runtime.RenderList.Count);

        panel.SetActive(true);
        engine.Frames(7);
        Assert.Equal(0.5f, panel.Alpha);
        // The sprite sits on the child, yet takes the panel's alpha: 0.5 × 255 = 127.5, rounded to
        // 128.
        Assert.Equal(128, engine.Runtime.RenderList.Items[0].Tint.A);
    }

    [Fact]
    public void A_destroyed_object_drops_its_tweens_without_completion()
    {
        var engine = new EngineFixture();
        var crop = engine.Runtime.CreateObject("crop");
        bool completed = false;
        engine.Runtime.Tweens.Scale(crop, Vector3.Zero, 0.15f, onComplete: () => completed = true);

        crop.Destroy();
        engine.Frames(20);

        Assert.False(completed);
        Assert.Equal(0, engine.Runtime.Tweens.RunningCount);
    }

    [Fact]
    public void Each_object_keeps_to_its_own_tweens_through_finish_stop_and_destroy()
    {
        var engine = new EngineFixture();
        var tweens = engine.Runtime.Tweens;
        var quick = engine.Runtime.CreateObject("quick");
        var slow = engine.Runtime.CreateObject("slow");
        var doomed = engine.Runtime.CreateObject("doomed");
        var late = engine.Runtime.CreateObject("late");
        int completed = 0;
        tweens.Alpha(quick, 0f, 0.05f, onComplete: () => completed++);
        var slowMove = tweens.Position(slow, Vector3.One, 10f, onComplete: () => completed++);
        tweens.Scale(doomed, Vector3.Zero, 10f, onComplete: () => completed++);

        // Five frames outlast the quick tween's three; the two of ten seconds remain.
        engine.Frames(5);
        Assert.False(tweens.IsTweening(quick));
        Assert.Equal(2, tweens.RunningCount);

        // The finished object's entry is gone: stopping it again touches nobody else's tweens.
        tweens.Rotation(late, 90f, 10f, onComplete: () => completed++);
        tweens.StopAll(quick);
        tweens.Stop(slowMove);
        Assert.Equal((false, true, true, 2), (tweens.IsTweening(slow), tweens.IsTweening(late), tweens.IsTweening(doomed), tweens.RunningCount));

        doomed.Destroy();
        engine.Frames(1);
        // Even a tween of zero length on a destroyed object is dropped without completing. The
        // counter keeps the 1 from the quick tween, and only the late object's tween still runs.
        tweens.Alpha(doomed, 0f, 0f, onComplete: () => completed++);
        engine.Frames(1);

        Assert.Equal((1, false, true), (tweens.RunningCount, tweens.IsTweening(doomed), tweens.IsTweening(late)));
        Assert.Equal(1, completed);
    }
}
