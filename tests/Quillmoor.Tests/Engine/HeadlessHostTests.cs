/*
 * Checks HeadlessHost from the outside: that pointer events sent at world points reach the
 * collider there on different window shapes, and that frames move the clock. ProbeGame furnishes a
 * BareGame with one collider and a Probe, which writes each touch change and back press to a
 * journal. The test drives the host and then compares the journal.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Engine;

public class HeadlessHostTests
{
    /// <summary>A game that ray-casts every beginning touch on the board and writes down what it hit and how the touch went.</summary>
    private static HeadlessHost ProbeGame(List<string> journal, int width = 540, int height = 960) =>
        new(services => new BareGame(services, runtime =>
        {
            var cell = runtime.CreateObject("cell_(1,2)");
            // The centre is (-0.83, -1.92); with a side of 1.6 the box reaches 0.8 from it each
            // way.
            cell.LocalPosition = new Vector3(1.67f - 2.5f, 1.42f - 2 * 1.67f, 0f);
            cell.AddComponent(new BoxCollider2D { Size = new Vector2(1.6f, 1.6f), Layer = 5 });
            runtime.CreateObject("probe").AddComponent(new Probe(journal));
        }), new HeadlessOptions { Art = new MemoryArtIndex(), Width = width, Height = height });

    private sealed class Probe : Component
    {
        private readonly List<string> _journal;

        public Probe(List<string> journal)
        {
            _journal = journal;
        }

        protected override void Update(float deltaSeconds)
        {
            var input = Runtime.Input;
            // Read before the touch check, which returns early and would lose a back press made
            // without a touch.
            if (input.BackPressed)
            {
                _journal.Add("back");
            }

            // A touch that rests is skipped, so extra frames add no lines and the journal holds
            // only changes.
            if (input.TouchCount == 0 || input.Touch.Phase == TouchPhase.Stationary)
            {
                return;
            }

            var world = Runtime.Cameras.ScreenToWorld(input.Touch.Position);
            // The mask has only bit 5 set, matching the collider's layer.
            string hits = string.Join(",", Runtime.Physics.RaycastAll(world, 1 << 5).Select(hit => hit.Name));
            _journal.Add(input.Touch.Phase + " " + hits);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2160)]
    [InlineData(1280, 720)]
    public void World_points_reach_the_collider_under_them_on_every_window_shape(int width, int height)
    {
        var journal = new List<string>();
        var host = ProbeGame(journal, width, height);
        var cell = new Vector2(1.67f - 2.5f, 1.42f - 2 * 1.67f);

        // An offset of 0.7 is inside the box's 0.8 and an offset of 1 is outside. The release at
        // the origin misses too, as it lies 0.83 to the right of the centre.
        host.PressWorld(cell + new Vector2(0.7f, -0.7f))
            .MoveToWorld(cell + new Vector2(1f, 0f))
            .ReleaseWorld(Vector2.Zero)
            .Frames(2)
            .Back();

        // "Moved " and "Ended " end in a space because their hit list is empty.
        Assert.Equal(["Began cell_(1,2)", "Moved ", "Ended ", "back"], journal);
    }

    [Fact]
    public void Frames_move_the_wall_clock_and_seconds_round_up_to_whole_frames()
    {
        var host = ProbeGame([]);
        var start = host.Clock.LocalNow;

        // 1 s is 60 frames and 0.01 s is 0.6 of a frame, rounded up to one: 61 in all.
        host.Seconds(1f).Seconds(0.01f);

        Assert.Equal(61, host.FrameCount);
        Assert.Equal(61.0 / 60.0, (host.Clock.LocalNow - start).TotalSeconds, 3);

        // The game's services must see the time set on the host's clock.
        host.Clock.LocalNow = new DateTime(2030, 5, 1);
        Assert.Equal(new DateTime(2030, 5, 1), host.Services.Clock.LocalNow);
    }
}
