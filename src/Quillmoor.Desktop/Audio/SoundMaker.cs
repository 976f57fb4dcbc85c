using Quillmoor.Art;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Synthesizes sounds on a thread of its own, one at a time: those asked for by a playing game first, then those made
/// ahead. The main thread only takes what is done. A sound that fails to synthesize is logged and made as none.
/// </summary>
internal sealed class SoundMaker : ISoundMaker, IDisposable
{
    private readonly Func<string, PcmSound?> _make;
    private readonly IEngineLog _log;
    private readonly Queue<string> _asked = new();
    private readonly Queue<string> _ahead = new();
    // Names ever queued, and names a worker has taken up: each sound is made once.
    private readonly HashSet<string> _known = new(StringComparer.Ordinal);
    private readonly HashSet<string> _started = new(StringComparer.Ordinal);
    private readonly Queue<(string name, PcmSound? sound)> _done = new();
    private readonly object _gate = new();
    private readonly Thread _thread;
    private bool _stopping;

    public SoundMaker(Func<string, PcmSound?> make, IEngineLog log)
    {
        _make = make;
        _log = log;
        _thread = new Thread(Work) { IsBackground = true, Name = "sound maker" };
        _thread.Start();
    }

    public void Ask(string name) => Enqueue(_asked, name);

    /// <summary>Makes these sounds while nothing is asked, so that they are ready when first played.</summary>
    public void AskAhead(IEnumerable<string> names)
    {
        foreach (string name in names)
        {
            Enqueue(_ahead, name);
        }
    }

    public bool TryTake(out string name, out PcmSound? sound)
    {
        lock (_gate)
        {
            if (_done.TryDequeue(out var made))
            {
                (name, sound) = made;
                return true;
            }
        }

        (name, sound) = ("", null);
        return false;
    }

    private void Enqueue(Queue<string> queue, string name)
    {
        lock (_gate)
        {
            // Asked for while it waits to be made ahead, it goes to the front; made or being made, nothing changes.
            if (_known.Add(name) || (queue == _asked && !_started.Contains(name)))
            {
                queue.Enqueue(name);
                Monitor.Pulse(_gate);
            }
        }
    }

    private void Work()
    {
        while (Next() is { } name)
        {
            PcmSound? sound;
            try
            {
                sound = _make(name);
            }
            catch (Exception error)
            {
                _log.Log("sound: making \"" + name + "\" failed (" + error.Message + "); it stays silent");
                sound = null;
            }

            lock (_gate)
            {
                _done.Enqueue((name, sound));
            }
        }
    }

    private string? Next()
    {
        lock (_gate)
        {
            while (true)
            {
                if (_stopping)
                {
                    return null;
                }

                // A name queued twice (ahead, then asked for) is made the first time it is met.
                foreach (var queue in new[] { _asked, _ahead })
                {
                    while (queue.TryDequeue(out string? name))
                    {
                        if (_started.Add(name))
                        {
                            return name;
                        }
                    }
                }

                Monitor.Wait(_gate);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }

        _thread.Join();
    }
}
