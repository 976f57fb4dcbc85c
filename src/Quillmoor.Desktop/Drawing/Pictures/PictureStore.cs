using System.Diagnostics;
using System.Globalization;
using Quillmoor.Art;
using Raylib_cs;

namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>
/// The pictures the window draws, on the main thread: each is asked of the workers at the size it is drawn, shown
/// only once uploaded, and uploaded in slices a frame. The pages it keeps stay within a budget: pictures not drawn
/// for a while are let go, and a page that holds mostly such pictures has its live ones moved so it can be freed.
/// </summary>
internal sealed class PictureStore : IDisposable
{
    // A picture drawn within this many frames counts as shown: its page is not given up.
    private const int ShownFrames = 120;

    // How long a window of frames a picture's largest drawn size is watched for before a smaller paint is asked.
    private const int PeakWindowFrames = 120;

    private readonly ArtCatalog _catalog;
    private readonly ArtForesight _foresight;
    private readonly PaintWorkers _workers;
    private readonly Dictionary<string, PictureEntry> _entries = new(StringComparer.Ordinal);
    private readonly HashSet<PictureKey> _foreseen = [];
    private readonly List<AtlasPage> _pages = [];
    private AtlasPage? _filling;
    private int _frame;

    public PictureStore(ArtCatalog catalog, PaintWorkers workers, long budgetBytes)
    {
        _catalog = catalog;
        _foresight = new ArtForesight(catalog);
        _workers = workers;
        this.budgetBytes = budgetBytes;
    }

    public long budgetBytes { get; set; }

    /// <summary>Bytes of every page held now, and the most held at once.</summary>
    public long heldBytes { get; private set; }

    public long peakBytes { get; private set; }

    public int uploads { get; private set; }

    /// <summary>Whether a picture became ready since the last frame was drawn: the screen must be drawn again.</summary>
    public bool changed { get; set; }

    /// <summary>Whether the other farms' pictures are painted ahead into the disk cache (after the first frame).</summary>
    public bool foreseeOtherFarms { get; set; }

    /// <summary>Starts a frame: the frame number is what "recently drawn" counts in.</summary>
    public void beginFrame() => _frame++;

    /// <summary>
    /// The picture to draw at this pixel size, or none while it is not ready; asks for it (and for what tends to
    /// follow it) when it is missing or shown too small or much too large.
    /// </summary>
    public ShownPicture? find(string name, float drawnWidth, float drawnHeight)
    {
        if (!_entries.TryGetValue(name, out var entry))
        {
            var (width, height) = _catalog.sizeOf(name);
            entry = new PictureEntry(name, width, height) { windowStart = _frame };
            _entries[name] = entry;
        }

        entry.lastDrawn = _frame;
        int step = PaintSizing.stepFor(drawnWidth, drawnHeight, entry.designWidth, entry.designHeight);
        watchPeak(entry, step);
        if (entry.page == null)
        {
            ask(entry, Math.Max(step, entry.wantedStep ?? int.MinValue), PaintUrgency.Now);
        }
        else if (step > entry.shownStep && step > (entry.wantedStep ?? int.MinValue))
        {
            ask(entry, step, PaintUrgency.Now);
        }

        foresee(entry, step);
        return entry.page != null ? entry.shown : null;
    }

    /// <summary>The painted size shown for a picture drawn at this size: the one uploaded, else the one it would be asked at.</summary>
    public PictureKey keyOf(string name, float drawnWidth, float drawnHeight)
    {
        if (_entries.TryGetValue(name, out var entry) && entry.page != null)
        {
            return entry.keyAt(entry.shownStep);
        }

        var (width, height) = _catalog.sizeOf(name);
        return PaintSizing.keyAt(name, PaintSizing.stepFor(drawnWidth, drawnHeight, width, height), width, height);
    }

    /// <summary>Uploads ready pictures until the time is spent (at least one, when any is ready).</summary>
    public void upload(TimeSpan slice)
    {
        long end = Stopwatch.GetTimestamp() + (long)(slice.TotalSeconds * Stopwatch.Frequency);
        while (_workers.tryTake(out var picture))
        {
            place(picture);
            if (Stopwatch.GetTimestamp() >= end)
            {
                break;
            }
        }
    }

    /// <summary>Lets go of pictures not drawn lately while the pages are over the budget.</summary>
    public void keepWithinBudget()
    {
        if (heldBytes <= budgetBytes)
        {
            return;
        }

        foreach (var entry in _entries.Values.Where(e => e.page != null && _frame - e.lastDrawn > ShownFrames).OrderBy(e => e.lastDrawn).ToList())
        {
            letGo(entry);
            if (heldBytes <= budgetBytes)
            {
                return;
            }
        }

        if (_pages.Any(page => page.draining))
        {
            return;
        }

        // Still over: the emptiest shared page hands its pictures on, and goes once they are all moved.
        var sparse = _pages.Where(page => page.shared && page != _filling).OrderBy(page => page.usedBytes).FirstOrDefault();
        if (sparse == null || sparse.usedBytes * 2 > sparse.bytes)
        {
            return;
        }

        sparse.draining = true;
        foreach (var entry in _entries.Values.Where(e => e.page == sparse))
        {
            _workers.request(entry.keyAt(entry.shownStep), PaintUrgency.Soon);
            entry.wantedStep = entry.shownStep;
        }
    }

    /// <summary>Forgets every painted size: after a resize every picture is asked for at its new size.</summary>
    public void forgetSizes()
    {
        foreach (var entry in _entries.Values)
        {
            entry.wantedStep = null;
            entry.peakStep = int.MinValue;
            entry.previousPeakStep = int.MinValue;
            entry.companionsAsked = false;
            entry.counterpartsAsked = false;
            entry.windowStart = _frame;
            if (entry.page != null)
            {
                // Shown as it is until the new size is ready, but no longer taken as the right size.
                entry.shownStep = int.MinValue;
            }
        }
    }

    public string report() => string.Create(
        CultureInfo.InvariantCulture,
        $"pictures: {_workers.painted} painted, {_workers.loaded} loaded from the disk cache, {uploads} uploaded; {_pages.Count} textures hold {heldBytes / 1048576.0:F1} MiB (most {peakBytes / 1048576.0:F1} MiB, budget {budgetBytes / 1048576.0:F0} MiB)");

    private void watchPeak(PictureEntry entry, int step)
    {
        if (_frame - entry.windowStart >= PeakWindowFrames)
        {
            entry.previousPeakStep = entry.peakStep;
            entry.peakStep = int.MinValue;
            entry.windowStart = _frame;
            int recent = Math.Max(entry.previousPeakStep, step);
            if (entry.page != null && entry.wantedStep == null && recent <= entry.shownStep - PaintSizing.ShrinkSteps)
            {
                ask(entry, recent, PaintUrgency.Soon);
            }
        }

        entry.peakStep = Math.Max(entry.peakStep, step);
    }

    private void ask(PictureEntry entry, int step, PaintUrgency urgency)
    {
        entry.wantedStep = step;
        _workers.request(entry.keyAt(step), urgency);
    }

    /// <summary>Asks, once for each size, for the rest of the picture's clip (uploaded) and its other farms' looks (disk only).</summary>
    private void foresee(PictureEntry entry, int step)
    {
        float scale = PaintSizing.scaleOf(step);
        if (!entry.companionsAsked)
        {
            entry.companionsAsked = true;
            askCompanions(entry, scale);
        }

        if (foreseeOtherFarms && !entry.counterpartsAsked)
        {
            entry.counterpartsAsked = true;
            askCounterparts(entry, scale);
        }
    }

    private void askCompanions(PictureEntry entry, float scale)
    {
        foreach (string name in _foresight.companionsOf(entry.name))
        {
            var (width, height) = _catalog.sizeOf(name);
            var companion = _entries.TryGetValue(name, out var known) ? known : _entries[name] = new PictureEntry(name, width, height) { windowStart = _frame };
            if (companion.page == null && companion.wantedStep == null)
            {
                ask(companion, PaintSizing.stepFor(width * scale, height * scale, width, height), PaintUrgency.Soon);
            }
        }

    }

    private void askCounterparts(PictureEntry entry, float scale)
    {
        foreach (string name in _foresight.counterpartsOf(entry.name))
        {
            var (width, height) = _catalog.sizeOf(name);
            var key = new PictureEntry(name, width, height).keyAt(PaintSizing.stepFor(width * scale, height * scale, width, height));
            if (_foreseen.Add(key))
            {
                _workers.request(key, PaintUrgency.Later);
            }
        }
    }

    private void place(PaintedPicture picture)
    {
        if (!_entries.TryGetValue(picture.key.name, out var entry))
        {
            // Asked for before the store saw it drawn (the first frame's pictures are asked for while the window opens).
            var (designWidth, designHeight) = _catalog.sizeOf(picture.key.name);
            entry = new PictureEntry(picture.key.name, designWidth, designHeight) { windowStart = _frame };
            entry.wantedStep = PaintSizing.stepOfPainted(picture.key.width, picture.key.height, designWidth, designHeight);
            _entries[picture.key.name] = entry;
        }

        int step = PaintSizing.stepOfPainted(picture.key.width, picture.key.height, entry.designWidth, entry.designHeight);
        bool wanted = entry.wantedStep == step;
        bool better = entry.page == null || (entry.wantedStep is int target && Math.Abs((long)step - target) < Math.Abs((long)entry.shownStep - target));
        if (!wanted && !better)
        {
            return;
        }

        var (page, source) = put(picture);
        if (entry.page != null)
        {
            letGo(entry);
        }

        entry.page = page;
        entry.shown = new ShownPicture(page.texture, source, picture.kept, picture.key.width, picture.key.height);
        entry.shownStep = step;
        if (wanted)
        {
            entry.wantedStep = null;
        }

        uploads++;
        changed = true;
    }

    private (AtlasPage page, Rectangle source) put(PaintedPicture picture)
    {
        if (picture.paddedWidth > AtlasPage.LargestShared || picture.paddedHeight > AtlasPage.LargestShared)
        {
            var solo = AtlasPage.solo(picture.paddedWidth, picture.paddedHeight);
            hold(solo);
            return (solo, solo.add(picture)!.Value);
        }

        if (_filling?.add(picture) is { } region)
        {
            return (_filling, region);
        }

        _filling = AtlasPage.sharedPage();
        hold(_filling);
        return (_filling, _filling.add(picture)!.Value);
    }

    private void hold(AtlasPage page)
    {
        _pages.Add(page);
        heldBytes += page.bytes;
        peakBytes = Math.Max(peakBytes, heldBytes);
    }

    private void letGo(PictureEntry entry)
    {
        var page = entry.page!;
        page.release(entry.shown.source);
        entry.page = null;
        entry.shownStep = int.MinValue;
        if (page.pictures == 0 && page != _filling)
        {
            _pages.Remove(page);
            heldBytes -= page.bytes;
            page.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            page.Dispose();
        }

        _pages.Clear();
        _entries.Clear();
    }
}
