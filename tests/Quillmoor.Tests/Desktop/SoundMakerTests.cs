/*
 * Runs a SoundMaker whose making function waits at a gate, so that requests pile up while the
 * first sound is still under way. Once the gate opens, the test polls TryTake for the finished
 * sounds. The order of making and the order of taking are both compared.
 */
using Quillmoor.Art;
using Quillmoor.Desktop.Audio;
using Quillmoor.Engine.Hosting.Headless;

namespace Quillmoor.Tests.Desktop;

public class SoundMakerTests
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(20);

    private readonly RecordingLog _log = new();

    [Fact]
    public void Sounds_are_made_once_away_from_the_caller_asked_ones_before_those_made_ahead_and_a_fault_makes_none()
    {
        using var firstStarted = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var made = new List<string>();
        var callers = new HashSet<int>();
        using var maker = new SoundMaker(
            name =>
            {
                lock (made)
                {
                    made.Add(name);
                    callers.Add(Environment.CurrentManagedThreadId);
                }

                firstStarted.Set();
                gate.Wait();
                return name == "broken" ? throw new InvalidOperationException("no such wave") : new PcmSound(22050, new short[10]);
            },
            _log);

        maker.AskAhead(["ahead1", "ahead2", "broken"]);
        Assert.True(firstStarted.Wait(_patience));
        // ahead1 is already being made, so it stays first. Asking moves ahead2 in front of broken,
        // and the second ask for music adds nothing.
        maker.Ask("music");
        maker.Ask("ahead2");
        maker.Ask("music");
        gate.Set();

        var taken = new List<(string name, bool made)>();
        var until = DateTime.UtcNow + _patience;
        // The deadline ends the polling when a sound never comes, and the comparison below then
        // fails.
        while (taken.Count < 4 && DateTime.UtcNow < until)
        {
            if (maker.TryTake(out string name, out var sound))
            {
                // A sound whose making threw is handed over too, with null in place of the sound.
                taken.Add((name, sound != null));
            }
        }

        Assert.Equal([("ahead1", true), ("music", true), ("ahead2", true), ("broken", false)], taken);
        Assert.Equal(["ahead1", "music", "ahead2", "broken"], made);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, callers);
        Assert.Contains(_log.Lines, line => line.Contains("\"broken\"", StringComparison.Ordinal) && line.Contains("no such wave", StringComparison.Ordinal));
        Assert.False(maker.TryTake(out _, out _));
    }
}
