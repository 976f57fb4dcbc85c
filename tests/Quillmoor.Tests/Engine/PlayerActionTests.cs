/*
 * Drives a small stage through the headless host's player actions and compares what touches
 * reached with what the test expected. Stage builds the scene, draws one frame and collects button
 * clicks and journal lines; Journal turns touch phases into text such as "Began piece". Tap and
 * Drag aim at objects as last drawn and refuse with PlayerActionException when something else
 * would take the touch. The waiting tests use engine timers as bells and count frames run and
 * frames drawn.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Tests.Engine;

/// <summary>The headless host as a player: taps and drags where things are drawn, waits, and long stretches passed quickly.</summary>
public class PlayerActionTests
{
    private const int TouchLayer = 5;

    /// <summary>A board piece on the touch layer, a button above the board, and a journal of what touches reached.</summary>
    private sealed class Stage
    {
        /// <summary>
        /// Extras name the obstacles that Furnish adds, so a theory row can pick its scene with a
        /// string. An unknown name adds nothing.
        /// </summary>
        public Stage(string[] extras)
        {
            Host = new HeadlessHost(services => new BareGame(services, Build), new HeadlessOptions { Art = new MemoryArtIndex() });
            // A tap goes by what the last frame drew, so one frame must run before a test can
            // touch anything.
            Host.Frame();
            void Build(EngineRuntime runtime)
            {
                runtime.Physics.TouchLayers = 1 << TouchLayer;
                Piece = AddPiece(runtime, "piece", new Vector2(-1f, -2f), TouchLayer, order: 0);
                Button = AddButton(runtime, "ok", new Vector2(0f, 300f), depth: 0);
                // Extras come after the piece and the button because some of them change those
                // two, and because the "cover" button wins over "ok" at equal depth by being
                // created later.
                foreach (string extra in extras)
                {
                    Furnish(runtime, extra);
                }

                runtime.CreateObject("journal").AddComponent(new Journal(Lines));
            }
        }

        public HeadlessHost Host { get; }

        public List<string> Lines { get; } = [];

        /// <summary>
        /// Filled in by Build, which has run by the time the constructor ends; the null here is not
        /// meant to be seen by a test.
        /// </summary>
        public SceneObject Piece { get; private set; } = null!;

        public SceneObject Button { get; private set; } = null!;

        /// <summary>
        /// Shared by all buttons on the stage, so a count of zero also proves that the "cover"
        /// button was not clicked.
        /// </summary>
        public int Clicks { get; private set; }

        private void Furnish(EngineRuntime runtime, string extra)
        {
            switch (extra)
            {
                case "a later button over the button":
                    // Spans x -60 to 140 at the same depth, so it lies over the middle of "ok",
                    // which spans -100 to 100.
                    AddButton(runtime, "cover", new Vector2(40f, 300f), depth: 0);
                    break;
                case "a popup's blocker":
                    var blocker = runtime.CreateObject("popup/blocker");
                    // Depth 10 puts it over the depth-0 button, and it is large enough to lie over
                    // the board piece as well.
                    blocker.AddComponent(new InterfaceHitArea { Size = new Vector2(720f, 1280f), Depth = 10 });
                    break;
                case "a see-through area":
                    var hint = runtime.CreateObject("hint");
                    // Same size and depth as the popup's blocker, so BlocksTouches alone makes the
                    // difference between the two cases.
                    hint.AddComponent(new InterfaceHitArea { Size = new Vector2(720f, 1280f), Depth = 10, BlocksTouches = false });
                    break;
                case "a piece drawn above":
                    // Its unit box spans x -1.7 to -0.7 and so covers the piece's centre at -1,
                    // with sorting order 3 against 0.
                    AddPiece(runtime, "above", new Vector2(-1.2f, -2f), TouchLayer, order: 3);
                    break;
                case "a second piece":
                    AddPiece(runtime, "other", new Vector2(2f, 1f), TouchLayer, order: 0);
                    break;
                case "the piece off the touch layer":
                    // Layer 2 is not in the touch mask 1 << 5, so the piece is still drawn but the
                    // touch ray cast passes it by.
                    Piece.GetComponent<BoxCollider2D>()!.Layer = 2;
                    break;
                case "the button hidden":
                    // Hidden before the stage's first frame, so the button has never been drawn
                    // when the tap is tried.
                    Button.SetActive(false);
                    break;
            }
        }

        private static SceneObject AddPiece(EngineRuntime runtime, string name, Vector2 at, int layer, int order)
        {
            var node = runtime.CreateObject(name);
            node.LocalPosition = new Vector3(at, 0f);
            node.AddComponent(new WorldSprite { ImageName = "piece", SortingOrder = order });
            node.AddComponent(new BoxCollider2D { Size = new Vector2(1f, 1f), Layer = layer });
            return node;
        }

        private SceneObject AddButton(EngineRuntime runtime, string name, Vector2 at, int depth)
        {
            var node = runtime.CreateObject(name);
            node.LocalPosition = new Vector3(at, 0f);
            node.AddComponent(new InterfaceSprite { ImageName = "button", Size = new Vector2(200f, 80f) });
            node.AddComponent(new Button { Depth = depth, OnClick = () => Clicks++ });
            return node;
        }
    }

    /// <summary>Writes down each touch's phase with the topmost collider the touch ray cast finds, unless the interface took it.</summary>
    private sealed class Journal(List<string> lines) : Component
    {
        protected override void Update(float deltaSeconds)
        {
            var input = Runtime.Input;
            // A finger resting in place is left out, so the journal does not depend on how many
            // frames a touch is held.
            if (input.TouchCount == 0 || input.Touch.Phase == TouchPhase.Stationary)
            {
                return;
            }

            var hits = Runtime.Physics.RaycastTouch(Runtime.Cameras.ScreenToWorld(input.Touch.Position));
            // The interface is asked first: a touch that began there is written as "interface"
            // even if a collider lies beneath. "-" stands for a touch over empty board.
            string reached = Runtime.Interface.TouchBeganOnInterface ? "interface" : hits.Length > 0 ? hits[0].Name : "-";
            lines.Add(input.Touch.Phase + " " + reached);
        }
    }

    [Fact]
    public void A_tap_reaches_a_button_where_it_is_drawn_and_a_board_piece_through_its_collider()
    {
        var stage = new Stage([]);

        stage.Host.Tap(stage.Button);
        stage.Host.Tap(stage.Piece);

        // The click count shows that the button itself reacted, which the word "interface" in the
        // journal cannot tell.
        Assert.Equal(1, stage.Clicks);
        Assert.Equal(["Began interface", "Ended interface", "Began piece", "Ended piece"], stage.Lines);
    }

    [Fact]
    public void An_area_that_lets_touches_through_does_not_stop_a_tap_on_the_board()
    {
        var stage = new Stage(["a see-through area"]);

        stage.Host.Tap(stage.Piece);

        Assert.Equal(["Began piece", "Ended piece"], stage.Lines);
    }

    [Theory]
    [InlineData("button", "a later button over the button", "the Button on \"cover\"")]
    [InlineData("button", "a popup's blocker", "the InterfaceHitArea on \"popup/blocker\"")]
    [InlineData("button", "the button hidden", "not drawn in the last frame")]
    [InlineData("piece", "a popup's blocker", "the InterfaceHitArea on \"popup/blocker\", which keeps the touch from the board")]
    [InlineData("piece", "a piece drawn above", "the BoxCollider2D on \"above\"")]
    [InlineData("piece", "the piece off the touch layer", "reaches nothing")]
    public void A_tap_on_something_the_touch_would_not_reach_first_fails_naming_what_is_there_and_touches_nothing(string target, string extra, string named)
    {
        var stage = new Stage([extra]);
        // Taken after the stage's own first frame. Finding the same count after the failure shows
        // that the tap was refused before any frame ran, so no half-finished touch is left behind.
        long frames = stage.Host.FrameCount;

        var failure = Assert.Throws<PlayerActionException>(() => stage.Host.Tap(target == "button" ? stage.Button : stage.Piece));

        Assert.Contains(named, failure.Message, StringComparison.Ordinal);
        // The message must name the target as well as the obstacle; the button's object is called
        // "ok".
        Assert.Contains("\"" + (target == "button" ? "ok" : "piece") + "\"", failure.Message, StringComparison.Ordinal);
        Assert.Equal(frames, stage.Host.FrameCount);
        Assert.Empty(stage.Lines);
        Assert.Equal(0, stage.Clicks);
    }

    [Fact]
    public void A_drag_presses_the_piece_moves_in_steps_and_lets_go_over_the_other()
    {
        var stage = new Stage(["a second piece"]);
        // Exists because the "a second piece" extra was asked for.
        var other = ((BareGame)stage.Host.Game).Runtime.Scene.Find("other")!;
        var path = new List<Vector2>();
        stage.Piece.AddComponent(new Follower(path));

        stage.Host.Drag(stage.Piece, other, steps: 4);

        // From (-1, -2) to (2, 1) in four steps the finger moves 0.75 on each axis. The first
        // three stops miss both unit boxes, and the fourth lands on the centre of "other".
        Assert.Equal(["Began piece", "Moved -", "Moved -", "Moved -", "Moved other", "Ended other"], stage.Lines);
        Assert.Equal(4, path.Count);
        Assert.Equal(2f, path[^1].X, 3);
        Assert.Equal(1f, path[^1].Y, 3);
        // The second step: -1 + 2 × 0.75 = 0.5 and -2 + 2 × 0.75 = -0.5.
        Assert.Equal(new Vector2(0.5f, -0.5f), path[1], new Vector2Comparer(1e-3f));
    }

    [Fact]
    public void Waiting_stops_on_the_frame_the_condition_holds_and_a_wait_that_never_ends_says_what_it_waited_for()
    {
        var stage = new Stage([]);
        bool rang = false;
        var bare = (BareGame)stage.Host.Game;
        bare.Runtime.Timers.Wait(0.5f, () => rang = true);
        long start = stage.Host.FrameCount;

        stage.Host.WaitUntil(() => rang, "the bell");
        // Half a second is 30 frames at the host's sixty a second, and the wait runs none beyond
        // the one in which the bell rings.
        Assert.Equal(30, stage.Host.FrameCount - start);

        // The limit is counted in frames, 2 s × 60 = 120, so a condition that never holds ends in
        // a failure instead of a hang.
        var failure = Assert.Throws<PlayerActionException>(() => stage.Host.WaitUntil(() => false, "the second bell", 2f));
        Assert.Equal("waited 2 s (120 frames) and never saw: the second bell", failure.Message);
    }

    [Fact]
    public void A_skipped_stretch_runs_the_same_frames_as_plain_seconds_but_draws_only_the_last()
    {
        var timings = new List<(long frame, double time)>();
        // Both passes build a fresh stage, so their frame counts and clocks start alike and can be
        // compared directly.
        foreach (bool skip in new[] { false, true })
        {
            var stage = new Stage([]);
            var bare = (BareGame)stage.Host.Game;
            var (_, drawnBefore) = bare.Counts;
            for (int bell = 1; bell <= 4; bell++)
            {
                // The bells are due at 2.49, 4.98, 7.47 and 9.96 s, all within the ten seconds. At
                // sixty frames a second these fall between frames, so a stretch run in different
                // steps would ring them at other times.
                bare.Runtime.Timers.Wait(bell * 2.49f, () => timings.Add((stage.Host.FrameCount, bare.Runtime.Time.TimeSinceStart)));
            }

            stage.Button.SetActive(false);
            if (skip)
            {
                stage.Host.Skip(10f);
                // Counts is read before the stretch and again here: all the skipped frames
                // together add a single drawn one.
                Assert.Equal(drawnBefore + 1, bare.Counts.drawn);
            }
            else
            {
                stage.Host.Seconds(10f);
            }

            // the last frame is drawn: the button put away during the stretch is gone from the touch areas
            Assert.Throws<PlayerActionException>(() => stage.Host.Tap(stage.Button));
        }

        // The first four entries come from the plain run and the last four from the skipped one;
        // frame number and engine time must both agree.
        Assert.Equal(timings.Take(4), timings.Skip(4));
    }

    [Fact]
    public void A_coarse_wait_ends_on_a_drawn_frame()
    {
        var stage = new Stage([]);
        var bare = (BareGame)stage.Host.Game;
        bool shown = false;
        bare.Runtime.Timers.Wait(100f, () =>
        {
            shown = true;
            stage.Button.SetActive(false);
        });

        stage.Host.SkipUntil(() => shown, "the button put away", 200f);

        // The button is put away by the timer during the wait. Had the wait ended on an undrawn
        // frame, the button would still count as drawn and the tap would not be refused.
        Assert.Throws<PlayerActionException>(() => stage.Host.Tap(stage.Button));
        // The bell is due after 100 s, thousands of frames at the usual rate, so a count below ten
        // shows that nearly all went undrawn. The stage's first frame is included in the count.
        Assert.True(bare.Counts.drawn < 10, "drawn frames: " + bare.Counts.drawn);
    }

    /// <summary>Moves its object to the finger while the touch moves, as a dragged board piece does.</summary>
    private sealed class Follower(List<Vector2> path) : Component
    {
        protected override void Update(float deltaSeconds)
        {
            var input = Runtime.Input;
            if (input.TouchCount == 1 && input.Touch.Phase == TouchPhase.Moved)
            {
                var finger = Runtime.Cameras.ScreenToWorld(input.Touch.Position);
                // The owner stays where it is and the finger's world position is recorded, which
                // is why the drag's journal shows empty board between the two pieces.
                path.Add(finger);
            }
        }
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code. A constant is the
        /// simple way to keep that rule, as nearby vectors would otherwise hash apart.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
