using System.Collections.Concurrent;
using Quillmoor.Art;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// Threads that load pictures from the disk cache or paint them, most urgent first, and hand them to the main
/// thread for uploading. A painter's fault costs one picture (a magenta square), never a worker.
/// </summary>
internal sealed class PaintWorkers : IDisposable
{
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
    private readonly Thread[] _threads;
    private readonly object _gate = new();
    private bool _stopping;
    private int _busy;
    private long _painted;
    private long _loaded;

    public PaintWorkers(ArtCatalog catalog, PictureDiskCache? disk, IEngineLog log, int threads)
    {
        _catalog = catalog;
        _disk = disk;
        _log = log;
        _threads = new Thread[Math.Max(1, threads)];
        for (int i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(work) { IsBackground = true, Name = "picture painter " + (i + 1) };
            _threads[i].Start();
        }
    }

    /// <summary>Workers for this machine: all cores but the one the window runs on.</summary>
    public static int threadsForThisMachine() => Math.Clamp(Environment.ProcessorCount - 1, 1, 12);

    public long painted => Interlocked.Read(ref _painted);

    public long loaded => Interlocked.Read(ref _loaded);

    /// <summary>Whether no job waits or runs.</summary>
    public bool idle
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
    public void request(PictureKey key, PaintUrgency urgency)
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
            Monitor.Pulse(_gate);
        }
    }

    public bool tryTake(out PaintedPicture picture)
    {
        if (!_done.TryDequeue(out picture!))
        {
            return false;
        }

        lock (_gate)
        {
            _underway.Remove(picture.key);
        }

        return true;
    }

    /// <summary>Waits until a picture is ready to take or the time is up.</summary>
    public void waitForPicture(TimeSpan timeout) => _finished.Wait(timeout);

    private void work()
    {
        while (nextJob() is var (key, urgency))
        {
            try
            {
                make(key, upload: urgency != PaintUrgency.Later);
            }
            finally
            {
                lock (_gate)
                {
                    _busy--;
                    if (urgency == PaintUrgency.Later)
                    {
                        _underway.Remove(key);
                    }
                }
            }
        }
    }

    private (PictureKey key, PaintUrgency urgency)? nextJob()
    {
        lock (_gate)
        {
            while (true)
            {
                if (_stopping)
                {
                    return null;
                }

                for (int level = 0; level < _queues.Length; level++)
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

                Monitor.Wait(_gate);
            }
        }
    }

    private void make(PictureKey key, bool upload)
    {
        if (!upload && _disk!.has(key))
        {
            return;
        }

        var image = upload ? _disk?.load(key) : null;
        if (image != null)
        {
            Interlocked.Increment(ref _loaded);
            if (upload)
            {
                hand(key, image, fromDisk: true);
            }

            return;
        }

        var (painted, sound) = paint(key);
        Interlocked.Increment(ref _painted);
        if (upload)
        {
            // Handed over first, kept after: the frame need not wait for the disk.
            hand(key, painted, fromDisk: false);
        }

        if (sound)
        {
            _disk?.store(key, painted);
        }
    }

    private void hand(PictureKey key, ArtImage image, bool fromDisk)
    {
        _done.Enqueue(new PaintedPicture(key, PaintedPicture.pad(image.rgba, key.width, key.height), fromDisk));
        _finished.Release();
    }

    /// <summary>The painted picture, and whether it is the real one (a fault is not kept on disk).</summary>
    private (ArtImage image, bool sound) paint(PictureKey key)
    {
        try
        {
            return (_catalog.paint(key.name, new ArtTarget(key.width, key.height, premultiplied: true)), true);
        }
        catch (Exception error)
        {
            _log.Log("art: painting \"" + key.name + "\" failed (" + error.Message + "); showing a magenta square");
            byte[] magenta = new byte[key.width * key.height * 4];
            for (int i = 0; i < magenta.Length; i += 4)
            {
                magenta[i] = 255;
                magenta[i + 2] = 255;
                magenta[i + 3] = 255;
            }

            return (new ArtImage(key.width, key.height, magenta, premultiplied: true), false);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }

        foreach (var thread in _threads)
        {
            thread.Join();
        }

        _finished.Dispose();
    }
}
