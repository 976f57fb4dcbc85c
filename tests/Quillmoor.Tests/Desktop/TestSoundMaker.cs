using Quillmoor.Art;
using Quillmoor.Desktop.Audio;

namespace Quillmoor.Tests.Desktop;

/// <summary>Makes sounds when a test says so: at once, or held until released by name.</summary>
internal sealed class TestSoundMaker(Func<string, PcmSound?> make, bool hold = false) : ISoundMaker
{
    private readonly Queue<(string name, PcmSound? sound)> _done = new();

    public List<string> Asked { get; } = [];

    public void Ask(string name)
    {
        Asked.Add(name);
        if (!hold)
        {
            Release(name);
        }
    }

    /// <summary>The sound is done: the mixer takes it at its next update.</summary>
    public void Release(string name) => _done.Enqueue((name, make(name)));

    public bool TryTake(out string name, out PcmSound? sound)
    {
        if (_done.TryDequeue(out var made))
        {
            (name, sound) = made;
            return true;
        }

        (name, sound) = ("", null);
        return false;
    }
}
