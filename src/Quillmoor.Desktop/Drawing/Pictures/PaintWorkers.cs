using System.Collections.Concurrent;
using Quillmoor.Art;
using Quillmoor.Desktop.Platform;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// Threads that load pictures from the disk cache or paint them, most urgent first, and hand them to the main
/// thread for uploading. Pictures wanted now or soon have a thread for each spare core; those painted ahead into the
/// disk cache have <see cref="AheadThreads"/> threads of their own at a lower priority, so that painting ahead never
/// crowds out the frame. Once every job is done the painting's freed memory goes back to the system. A painter's
/// fault costs one picture (a magenta square), never a worker.
/// </summary>
internal sealed class PaintWorkers : IDisposable
{
    public const int AheadThreads = 2;

    // How much nicer than the frame the threads that paint ahead are.
    private const int AheadNice = 10;

    private readonly ArtCatalog _catalog;
    private readonly PictureDiskCache? _disk;
    private readonly IEngineLog _log;
    private readonly Queue<PictureKey>[] _queues = [new(), new(), new()];

    // The urgency each queued job was last asked for; a job met in a less urgent queue was moved up and is skipped there.
    private readonly Dictionary<PictureKey, PaintUrgency> _queued = [];

    // Jobs being made or made and not yet taken: asking for one again would only make it twice.
    private readonly HashSet<PictureKey> _underway = [];
    private readonly ConcurrentQueue<PaintedPicture> _done = new();
    private readonly SemaphoreSlim _finished = new(0);

    // Counts of jobs queued for each kind of thread; a thread that wakes to find its job taken waits again.
    private readonly SemaphoreSlim _urgentJobs = new(0);
    private readonly SemaphoreSlim _aheadJobs = new(0);
    private readonly Thread[] _threads;
    private readonly object _gate = new();
    private bool _stopping;
    private int _busy;
    private long _painted;
    private long _loaded;

    /// <param name="threads">How many threads take pictures wanted now or soon.</param>
    public PaintWorkers(ArtCatalog catalog, PictureDiskCache? disk, IEngineLog log, int threads)
    {
        _catalog = catalog;
        _disk = disk;
        _log = log;
        int urgent = Math.Max(1, threads);
        _threads = new Thread[urgent + (disk == null ? 0 : AheadThreads)];
        for (int i = 0; i < _threads.Length; i++)
        {
            bool ahead = i >= urgent;
            _threads[i] = new Thread(() => Work(ahead)) { IsBackground = true, Name = (ahead ? "picture painter ahead " : "picture painter ") + (i + 1) };
            _threads[i].Start();
        }
    }

    /// <summary>Workers for this machine: all cores but the one the window runs on.</summary>
    public static int ThreadsForThisMachine() => Math.Clamp(Environment.ProcessorCount - 1, 1, 12);

    public long Painted => Interlocked.Read(ref _painted);

    public long Loaded => Interlocked.Read(ref _loaded);

    /// <summary>Whether no job waits or runs.</summary>
    public bool Idle
    {
        get
        {
            lock (_gate)
            {
                return _queued.Count == 0 && _busy == 0;
            }
        }
    }

    /// <summary>Asks for a picture; asking again for one already waiting only ever makes it more urgent.</summary>
    public void Request(PictureKey key, PaintUrgency urgency)
    {
        if (urgency == PaintUrgency.Later && _disk == null)
        {
            return;
        }

        lock (_gate)
        {
            if ((_queued.TryGetValue(key, out var queued) && queued <= urgency) || _underway.Contains(key))
            {
                return;
            }

            _queued[key] = urgency;
            _queues[(int)urgency].Enqueue(key);
        }

        (urgency == PaintUrgency.Later ? _aheadJobs : _urgentJobs).Release();
    }

    public bool TryTake(out PaintedPicture picture)
    {
        if (!_done.TryDequeue(out picture!))
        {
            return false;
        }

        lock (_gate)
        {
            _underway.Remove(picture.Key);
        }

        return true;
    }

    /// <summary>Keeps on disk the list of the pictures a first frame showed, for the next start to load ahead.</summary>
    public void KeepFirstFrame(IEnumerable<PictureKey> keys) => _disk?.KeepFirstFrame(keys);

    /// <summary>Waits until a picture is ready to take or the time is up.</summary>
    public void WaitForPicture(TimeSpan timeout) => _finished.Wait(timeout);

    private void Work(bool ahead)
    {
        if (ahead)
        {
            NativeMemory.LowerThisThreadsPriority(AheadNice);
        }

        while (NextJob(ahead) is var (key, urgency))
        {
            try
            {
                Make(key, upload: urgency != PaintUrgency.Later);
            }
            finally
            {
                bool allDone;
                lock (_gate)
                {
                    _busy--;
                    if (urgency == PaintUrgency.Later)
                    {
                        _underway.Remove(key);
                    }

                    allDone = _busy == 0 && _queued.Count == 0;
                }

                if (allDone)
                {
                    NativeMemory.ReleaseFreePages();
                }
            }
        }
    }

    /// <summary>The most urgent job for a thread of this kind, waiting for one; none once the workers stop.</summary>
    private (PictureKey key, PaintUrgency urgency)? NextJob(bool ahead)
    {
        var (jobs, first, last) = ahead ? (_aheadJobs, PaintUrgency.Later, PaintUrgency.Later) : (_urgentJobs, PaintUrgency.Now, PaintUrgency.Soon);
        while (true)
        {
            jobs.Wait();
            lock (_gate)
            {
                if (_stopping)
                {
                    return null;
                }

                for (int level = (int)first; level <= (int)last; level++)
                {
                    while (_queues[level].TryDequeue(out var key))
                    {
                        if (_queued.TryGetValue(key, out var urgency) && (int)urgency == level)
                        {
                            _queued.Remove(key);
                            _underway.Add(key);
                            _busy++;
                            return (key, urgency);
                        }
                    }
                }
            }
        }
    }

    private void Make(PictureKey key, bool upload)
    {
        if (!upload && _disk!.Has(key))
        {
            return;
        }

        var image = upload ? _disk?.Load(key) : null;
        if (image != null)
        {
            Interlocked.Increment(ref _loaded);
            if (upload)
            {
                Hand(key, image, fromDisk: true);
            }

            return;
        }

        var (painted, sound) = Paint(key);
        Interlocked.Increment(ref _painted);
        if (upload)
        {
            // Handed over first, kept after: the frame need not wait for the disk.
            Hand(key, painted, fromDisk: false);
        }

        if (sound)
        {
            _disk?.Store(key, painted);
        }
    }

    private void Hand(PictureKey key, ArtImage image, bool fromDisk)
    {
        _done.Enqueue(new PaintedPicture(key, image.Rgba, fromDisk));
        _finished.Release();
    }

    /// <summary>The painted picture, and whether it is the real one (a fault is not kept on disk).</summary>
    private (ArtImage image, bool sound) Paint(PictureKey key)
    {
        try
        {
            return (_catalog.Paint(key.Name, new ArtTarget(key.Width, key.Height, Premultiplied: true)), true);
        }
        catch (Exception error)
        {
            _log.Log("art: painting \"" + key.Name + "\" failed (" + error.Message + "); showing a magenta square");
            byte[] magenta = new byte[key.Width * key.Height * 4];
            for (int i = 0; i < magenta.Length; i += 4)
            {
                magenta[i] = 255;
                magenta[i + 2] = 255;
                magenta[i + 3] = 255;
            }

            return (new ArtImage(key.Width, key.Height, magenta, premultiplied: true), false);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopping = true;
        }

        _urgentJobs.Release(_threads.Length);
        _aheadJobs.Release(_threads.Length);
        foreach (var thread in _threads)
        {
            thread.Join();
        }

        _finished.Dispose();
        _urgentJobs.Dispose();
        _aheadJobs.Dispose();
    }
}
