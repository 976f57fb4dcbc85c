/*
 * Checks buttons, hit areas, scroll views and progress bars by touching them as a player would and
 * by reading the render list. AddButton builds the usual button and Touch sends one pointer event
 * and runs one frame, so each assertion sees the state right after that event. A click needs a
 * press followed by a release, and the order of the Touch calls is the gesture being tested.
 */
using System.Numerics;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Tests.Engine;

public class InterfaceTests
{
    /// <summary>
    /// A button reaches 100 units to each side of its centre and 40 up and down; the touch points
    /// below rely on this.
    /// </summary>
    private static readonly Vector2 _buttonSize = new(200f, 80f);

    /// <summary>
    /// Takes a point in interface units and converts it, because the input queue works in screen
    /// pixels.
    /// </summary>
    private static void Touch(EngineFixture engine, PointerEventKind kind, Vector2 interfacePoint)
    {
        var screen = engine.Runtime.Cameras.InterfaceToScreen(interfacePoint);
        engine.Runtime.Input.Enqueue(new PointerEvent(kind, screen.X, screen.Y));
        engine.Frames(1);
    }

    /// <summary>
    /// Only the sprite is given a size; the Button on the same object is pressed within that
    /// sprite's bounds. A null parent puts the button at the root.
    /// </summary>
    private static (SceneObject node, Button button) AddButton(EngineFixture engine, SceneObject? parent, Vector2 position, Action onClick)
    {
        var node = engine.Runtime.CreateObject("button", parent);
        node.LocalPosition = new Vector3(position, 0f);
        node.AddComponent(new InterfaceSprite { ImageName = "ui_button", Size = _buttonSize });
        var button = node.AddComponent(new Button { OnClick = onClick, ClickSound = "sound_button" });
        return (node, button);
    }

    [Fact]
    public void A_tap_clicks_once_with_press_feedback_and_its_sound_and_marks_the_touch_as_the_interfaces()
    {
        var engine = new EngineFixture();
        int clicks = 0;
        var (node, _) = AddButton(engine, null, new Vector2(0f, -300f), () => clicks++);
        engine.Frames(1);

        // 50 right of and 10 above the button's centre, so inside it.
        Touch(engine, PointerEventKind.Press, new Vector2(50f, -290f));
        Assert.Equal(1.1f, node.LocalScale.X, 5);
        Assert.True(engine.Runtime.Interface.TouchBeganOnInterface);
        Touch(engine, PointerEventKind.Release, new Vector2(50f, -290f));

        Assert.Equal(1, clicks);
        Assert.Equal(Vector3.One, node.LocalScale);
        var audio = new List<Quillmoor.Engine.Audio.AudioCommand>();
        engine.Runtime.Audio.Drain(audio);
        Assert.Equal("sound_button", Assert.Single(audio).ClipName);

        // This press lands 600 units above the button, so the flag must be cleared by a new touch
        // that begins on nothing.
        Touch(engine, PointerEventKind.Press, new Vector2(0f, 300f));
        Assert.False(engine.Runtime.Interface.TouchBeganOnInterface);
    }

    [Fact]
    public void Releasing_outside_the_button_does_not_click()
    {
        var engine = new EngineFixture();
        int clicks = 0;
        AddButton(engine, null, Vector2.Zero, () => clicks++);
        engine.Frames(1);

        Touch(engine, PointerEventKind.Press, Vector2.Zero);
        // 300 is beyond the button's half width of 100.
        Touch(engine, PointerEventKind.Move, new Vector2(300f, 0f));
        Touch(engine, PointerEventKind.Release, new Vector2(300f, 0f));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_locked_button_takes_its_press_without_feedback_or_sound_and_its_handler_decides()
    {
        var engine = new EngineFixture();
        int clicks = 0;
        var (node, button) = AddButton(engine, null, Vector2.Zero, () => clicks++);
        button.Locked = true;
        engine.Frames(1);

        Touch(engine, PointerEventKind.Press, Vector2.Zero);
        Assert.Equal(Vector3.One, node.LocalScale);
        Assert.True(engine.Runtime.Interface.TouchBeganOnInterface);
        Touch(engine, PointerEventKind.Release, Vector2.Zero);

        // Locked takes away the look and the sound but not the click: OnClick still runs, and it
        // is up to the handler to refuse.
        Assert.Equal(1, clicks);
        Assert.Equal(0, engine.Runtime.Audio.PendingCount);

        // a release outside still clicks nothing, locked or not
        Touch(engine, PointerEventKind.Press, Vector2.Zero);
        Touch(engine, PointerEventKind.Move, new Vector2(300f, 0f));
        Touch(engine, PointerEventKind.Release, new Vector2(300f, 0f));
        Assert.Equal(1, clicks);

        // locked while held: the press is taken back to its size and still reaches the handler
        button.Locked = false;
        Touch(engine, PointerEventKind.Press, Vector2.Zero);
        Assert.NotEqual(Vector3.One, node.LocalScale);
        // Setting Locked restores the size at once, as the scale is read with no frame in between.
        button.Locked = true;
        Assert.Equal(Vector3.One, node.LocalScale);
        Touch(engine, PointerEventKind.Release, Vector2.Zero);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_topmost_area_takes_the_touch_a_later_popup_blocker_covers_earlier_buttons_and_depth_wins_over_order()
    {
        var engine = new EngineFixture();
        var clicks = new List<string>();
        AddButton(engine, null, Vector2.Zero, () => clicks.Add("board button"));
        var popup = engine.Runtime.CreateObject("popup");
        // As large as the whole canvas, so it covers every button made before the popup.
        popup.AddComponent(new InterfaceHitArea { Size = new Vector2(720f, 1280f) });
        AddButton(engine, popup, new Vector2(0f, 200f), () => clicks.Add("popup button"));
        engine.Frames(1);

        // IsType wants the exact type, so a Button as the topmost hit would fail here.
        Assert.IsType<InterfaceHitArea>(engine.Runtime.Interface.HitTest(Vector2.Zero));
        var all = new List<InterfaceHitArea>();
        // Hits are listed from the top down. The board button is missing because this point is 200
        // above its centre, past its 40.
        engine.Runtime.Interface.HitTestAll(new Vector2(0f, 200f), all);
        Assert.Equal(["button", "popup"], all.Select(area => area.Owner.Name));
        Assert.IsType<Button>(engine.Runtime.Interface.HitTest(new Vector2(0f, 200f)));

        Touch(engine, PointerEventKind.Press, Vector2.Zero);
        Touch(engine, PointerEventKind.Release, Vector2.Zero);
        Touch(engine, PointerEventKind.Press, new Vector2(0f, 200f));
        Touch(engine, PointerEventKind.Release, new Vector2(0f, 200f));
        // The first tap at the origin reached the blocker and not the board button beneath it.
        Assert.Equal(["popup button"], clicks);

        // Created last, this button would win by order; depth -1 must put it below the first
        // button at the same place.
        var (_, deep) = AddButton(engine, null, Vector2.Zero, () => clicks.Add("deep"));
        deep.Depth = -1;
        // Hidden so that its blocker does not take the hit and conceal which of the two buttons is
        // on top.
        popup.SetActive(false);
        engine.Frames(1);
        Assert.NotSame(deep, engine.Runtime.Interface.HitTest(Vector2.Zero));
    }

    [Fact]
    public void A_scroll_view_drags_its_content_within_bounds_clips_what_it_holds_and_takes_drags_from_its_buttons()
    {
        var engine = new EngineFixture();
        var view = engine.Runtime.CreateObject("scrollView");
        // The content is 1000 high in a view of 400, so it can travel 600.
        var scroll = view.AddComponent(new ScrollView { Size = new Vector2(600f, 400f), ContentHeight = 1000f });
        var content = view.CreateChild("grid");
        scroll.Content = content;
        int clicks = 0;
        AddButton(engine, content, new Vector2(0f, 150f), () => clicks++);
        var hidden = content.CreateChild("row far below");
        // The view shows -200 to 200, so this row lies far outside it.
        hidden.LocalPosition = new Vector3(0f, -800f, 0f);
        hidden.AddComponent(new InterfaceSprite { ImageName = "row", Size = new Vector2(600f, 100f) });
        engine.Frames(1);

        var rows = engine.Runtime.RenderList.ItemsOf(RenderSpace.Interface).ToArray();
        Assert.All(rows, item => Assert.True(item.Clipped));
        Assert.Equal(400f, rows[0].ClipHeight);
        Assert.Null(engine.Runtime.Interface.HitTest(new Vector2(0f, -800f)) as Button);

        // The press starts on the button, but the drag that follows belongs to the scroll view, so
        // the release must not click.
        Touch(engine, PointerEventKind.Press, new Vector2(0f, 150f));
        Touch(engine, PointerEventKind.Move, new Vector2(0f, 250f));
        // The pointer is now above the view's top edge at 200, and the drag still goes on.
        Touch(engine, PointerEventKind.Move, new Vector2(0f, 450f));
        Touch(engine, PointerEventKind.Release, new Vector2(0f, 450f));

        Assert.Equal(0, clicks);
        // The content follows the finger from 150 to 450, so 300 units, which is half of its 600
        // travel.
        Assert.Equal(300f, content.LocalPosition.Y, 3);
        Assert.Equal(0.5f, scroll.Value, 3);

        // Values are held to the range 0 to 1, so 3 means the far end.
        scroll.Value = 3f;
        Assert.Equal(600f, content.LocalPosition.Y);
        scroll.ResetPosition();
        Assert.Equal(0f, content.LocalPosition.Y);
    }

    [Fact]
    public void A_progress_bar_shortens_its_fill_from_the_right()
    {
        var engine = new EngineFixture();
        var bar = engine.Runtime.CreateObject("bar");
        bar.LocalPosition = new Vector3(100f, 0f, 0f);
        var fill = bar.AddComponent(new InterfaceSprite { ImageName = "fill", Size = new Vector2(400f, 20f) });
        var progress = bar.AddComponent(new ProgressBar { Fill = fill, Value = 0.25f });
        engine.Frames(1);

        var item = engine.Runtime.RenderList.Items[0];
        // A quarter of 400 is 100.
        Assert.Equal(100f, item.Width);
        // The left edge stays at 100 - 200 = -100, so the centre of the shorter fill moves to -50.
        Assert.Equal(100f - 150f, item.X);

        // A value that is not a number counts as empty, and an empty fill adds no item to the
        // render list.
        progress.Value = float.NaN;
        engine.Frames(1);
        Assert.Equal(0, engine.Runtime.RenderList.Count);
    }
}
