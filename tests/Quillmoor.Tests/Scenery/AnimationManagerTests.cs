/*
 * Checks how AnimationManager steps a sprite through numbered images, when it calls back, and
 * which requests it ignores. Make builds an engine with one interface sprite and its manager, and
 * Run advances the engine frame by frame, noting image changes until a condition holds. An
 * animation must be registered with setAnimation before it can be played by name. Durations are
 * measured in engine frames, where 60 frames make one second.
 */
using Quillmoor.Engine.Sprites;
using Quillmoor.Scenery;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Scenery;

public class AnimationManagerTests
{
    /// <summary>
    /// Serves both as the animation's name and as the image prefix; the frame number, counted from
    /// 1, is appended, as in "effect_shop_new_1".
    /// </summary>
    private const string Badge = "effect_shop_new_";

    private static (EngineFixture engine, AnimationManager animation, InterfaceSprite sprite) Make()
    {
        var engine = new EngineFixture();
        var badge = engine.Runtime.CreateObject("badge");
        // The image name "start" belongs to no animation, so a test can tell that the sprite was
        // never touched.
        var sprite = badge.AddComponent(new InterfaceSprite { ImageName = "start" });
        return (engine, badge.AddComponent<AnimationManager>(), sprite);
    }

    // Distinct images in the order they were shown, and the frame count until the callback.
    private static (List<string> shown, int? completedAt) Run(EngineFixture engine, InterfaceSprite sprite, Func<bool> isDone, int frames)
    {
        var shown = new List<string>();
        for (int frame = 1; frame <= frames; frame++)
        {
            engine.Frames(1);
            // Only a change is noted, so an image held for several frames appears once, but one
            // that returns after another is listed again.
            if (shown.Count == 0 || shown[^1] != sprite.ImageName)
            {
                shown.Add(sprite.ImageName!);
            }

            if (isDone())
            {
                return (shown, frame);
            }
        }

        // Null means the condition did not come true within the given frames.
        return (shown, null);
    }

    /// <summary>
    /// Four images at 0.15 s take 0.6 s, or 36 frames. With the start frame added the run returns
    /// to image 1 at the end, making five images, 0.75 s and 45 frames.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "effect_shop_new_1", "effect_shop_new_2", "effect_shop_new_3", "effect_shop_new_4" }, 36)]
    [InlineData(true, new[] { "effect_shop_new_1", "effect_shop_new_2", "effect_shop_new_3", "effect_shop_new_4", "effect_shop_new_1" }, 45)]
    public void A_run_shows_the_frames_in_order_and_calls_back_once_at_its_end(bool isAddStartFrame, string[] expected, int expectedFrames)
    {
        var (engine, animation, sprite) = Make();
        animation.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, Badge, 4, 0.15f, isAddStartFrame);
        int calls = 0;

        animation.playAnimation(Badge, false, () => calls++);
        var (shown, completedAt) = Run(engine, sprite, () => calls > 0, 120);
        // Another second passes after the callback, so a second call would show up in the count.
        engine.Frames(60);

        Assert.Equal(expected, shown);
        // One frame either way allows for rounding when frame times are added up.
        Assert.InRange(completedAt!.Value, expectedFrames - 1, expectedFrames + 1);
        Assert.Equal(1, calls);
        Assert.False(animation.isPlayAnimation);
    }

    /// <summary>
    /// No engine frame runs in this test, so both images must be set within the calls themselves.
    /// setFrame counts backwards: index 0 of five images shows number 5.
    /// </summary>
    [Fact]
    public void The_first_frame_shows_at_once_when_asked_and_set_frame_counts_from_the_last()
    {
        var (_, animation, sprite) = Make();
        animation.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, Badge, 5, 0.1f, false);

        animation.playAnimation(Badge, true, null);
        Assert.Equal("effect_shop_new_1", sprite.ImageName);

        animation.setFrame(Badge, 0);
        Assert.Equal("effect_shop_new_5", sprite.ImageName);
    }

    /// <summary>
    /// A second registration under the same name appends its images instead of replacing the first.
    /// The run shows 1, 2, 1, 2 and lasts 4 * 0.1 s, or 24 frames.
    /// </summary>
    [Fact]
    public void Registering_a_name_twice_doubles_its_frames()
    {
        var (engine, animation, sprite) = Make();
        animation.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, Badge, 2, 0.1f, false);
        animation.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, Badge, 2, 0.1f, false);
        bool done = false;

        animation.playAnimation(Badge, false, () => done = true);
        var (shown, completedAt) = Run(engine, sprite, () => done, 60);

        Assert.Equal(["effect_shop_new_1", "effect_shop_new_2", "effect_shop_new_1", "effect_shop_new_2"], shown);
        Assert.InRange(completedAt!.Value, 23, 25);
    }

    [Fact]
    public void A_loop_never_calls_back_and_stop_keeps_the_image()
    {
        var (engine, animation, sprite) = Make();
        animation.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, Badge, 3, 0.1f, false);
        animation.playAnimation(Badge, false, null);
        int calls = 0;
        animation.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, "other_", 2, 0.1f, false);
        // This run has a callback pending when the loop takes over on the next line, and the loop
        // must drop it.
        animation.playAnimation(Badge, false, () => calls++);
        animation.playAnimationLoop(Badge);

        // One pass takes 0.3 s, or 18 frames, so 200 frames cover eleven full passes, each a
        // chance for a wrong callback.
        engine.Frames(200);
        Assert.True(animation.isPlayAnimation);
        Assert.Equal(0, calls);

        animation.stopAnimation();
        var image = sprite.ImageName;
        engine.Frames(30);
        Assert.Equal(image, sprite.ImageName);
    }

    /// <summary>
    /// The delay of 0.5 s equals 30 frames. The checks fall at frame 20, when the sprite is hidden
    /// and nothing plays, and at frame 32, just after the start.
    /// </summary>
    [Fact]
    public void A_delayed_start_hides_the_sprite_until_the_run_begins()
    {
        var (engine, animation, sprite) = Make();
        animation.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, Badge, 2, 0.1f, false);

        animation.playAnimationStartDelay(Badge, 0.5f);
        engine.Frames(20);
        Assert.False(sprite.Enabled);
        Assert.False(animation.isPlayAnimation);

        engine.Frames(12);
        Assert.True(sprite.Enabled);
        Assert.True(animation.isPlayAnimation);
    }

    /// <summary>
    /// Three images allow indexes 0 to 2, so 3 and -1 lie just outside on either side. The sprite
    /// must also stay enabled, which shows that a delayed start with an unknown name does not hide
    /// it first.
    /// </summary>
    [Fact]
    public void An_unknown_animation_or_a_frame_out_of_range_changes_nothing()
    {
        var (engine, animation, sprite) = Make();
        animation.setAnimation(AnimationManager.SPRITE_TYPE.UI_SPRITE, Badge, 3, 0.1f, false);
        bool called = false;

        animation.playAnimation("missing_", true, () => called = true);
        animation.playAnimationLoop("missing_");
        animation.playAnimationStartDelay("missing_", 0.1f);
        animation.setFrame(Badge, 3);
        animation.setFrame(Badge, -1);
        animation.setFrame("missing_", 0);
        engine.Frames(30);

        Assert.Equal("start", sprite.ImageName);
        Assert.True(sprite.Enabled);
        Assert.False(animation.isPlayAnimation);
        Assert.False(called);
        Assert.True(animation.existAnimationName(Badge));
        Assert.False(animation.existAnimationName("missing_"));
    }

    /// <summary>
    /// The sprite type given at registration decides which component is driven, here a WorldSprite
    /// on the same object as the manager.
    /// </summary>
    [Fact]
    public void A_world_sprite_is_driven_when_registered_for_one()
    {
        var engine = new EngineFixture();
        var crop = engine.Runtime.CreateObject("crop");
        var sprite = crop.AddComponent(new WorldSprite());
        var animation = crop.AddComponent<AnimationManager>();
        animation.setAnimation(AnimationManager.SPRITE_TYPE.WORLD_SPRITE, "leaf_", 2, 0.1f, false);

        animation.playAnimation("leaf_", true, null);

        Assert.Equal("leaf_1", sprite.ImageName);
    }
}
