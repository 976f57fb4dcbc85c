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

    // No held picture can be let go before this frame: over the budget with everything held drawn lately, the
    // budget check would otherwise sort every picture ever seen on every frame.
    private int _nothingToLetGoBefore;

    public PictureStore(ArtCatalog catalog, PaintWorkers workers, long budgetBytes)
    {
        _catalog = catalog;
        _foresight = new ArtForesight(catalog);
        _workers = workers;
        this.BudgetBytes = budgetBytes;
    }

    public long BudgetBytes { get; set; }

    /// <summary>Bytes of every page held now, and the most held at once.</summary>
    public long HeldBytes { get; private set; }

    public long PeakBytes { get; private set; }

    public int Uploads { get; private set; }

    /// <summary>Whether a picture became ready since the last frame was drawn: the screen must be drawn again.</summary>
    public bool Changed { get; set; }

    /// <summary>Whether the other farms' pictures are painted ahead into the disk cache (after the first frame).</summary>
    public bool ForeseeOtherFarms { get; set; }

    /// <summary>Starts a frame: the frame number is what "recently drawn" counts in.</summary>
    public void BeginFrame() => _frame++;

    /// <summary>
    /// The picture to draw at this pixel size, or none while it is not ready; asks for it (and for what tends to
    /// follow it) when it is missing or shown too small or much too large.
    /// </summary>
    public ShownPicture? Find(string name, float drawnWidth, float drawnHeight)
    {
        if (!_entries.TryGetValue(name, out var entry))
        {
            var (width, height) = _catalog.SizeOf(name);
            entry = new PictureEntry(name, width, height) { WindowStart = _frame };
            _entries[name] = entry;
        }

        entry.LastDrawn = _frame;
        int step = PaintSizing.StepFor(drawnWidth, drawnHeight, entry.DesignWidth, entry.DesignHeight);
        WatchPeak(entry, step);
        if (entry.Page == null)
        {
            Ask(entry, Math.Max(step, entry.WantedStep ?? int.MinValue), PaintUrgency.Now);
        }
        else if (step > entry.ShownStep && step > (entry.WantedStep ?? int.MinValue))
        {
            Ask(entry, step, PaintUrgency.Now);
        }

        Foresee(entry, step);
        return entry.Page != null ? entry.Shown : null;
    }

    /// <summary>The painted size shown for a picture drawn at this size: the one uploaded, else the one it would be asked at.</summary>
    public PictureKey KeyOf(string name, float drawnWidth, float drawnHeight)
    {
        if (_entries.TryGetValue(name, out var entry) && entry.Page != null)
        {
            return entry.KeyAt(entry.ShownStep);
        }

        var (width, height) = _catalog.SizeOf(name);
        return PaintSizing.KeyAt(name, PaintSizing.StepFor(drawnWidth, drawnHeight, width, height), width, height);
    }

    /// <summary>Uploads ready pictures until the time is spent (at least one, when any is ready).</summary>
    public void Upload(TimeSpan slice)
    {
        long end = Stopwatch.GetTimestamp() + (long)(slice.TotalSeconds * Stopwatch.Frequency);
        while (_workers.TryTake(out var picture))
        {
            Place(picture);
            if (Stopwatch.GetTimestamp() >= end)
            {
                break;
            }
        }
    }

    /// <summary>Lets go of pictures not drawn lately while the pages are over the budget.</summary>
    public void KeepWithinBudget()
    {
        if (HeldBytes <= BudgetBytes)
        {
            return;
        }

        if (_frame >= _nothingToLetGoBefore)
        {
            foreach (var entry in _entries.Values.Where(e => e.Page != null && _frame - e.LastDrawn > ShownFrames).OrderBy(e => e.LastDrawn).ToList())
            {
                LetGo(entry);
                if (HeldBytes <= BudgetBytes)
                {
                    return;
                }
            }

            // A picture drawn again only moves its turn later; one placed later lowers the bound itself.
            int oldest = _entries.Values.Where(e => e.Page != null).Select(e => e.LastDrawn).DefaultIfEmpty(int.MaxValue).Min();
            _nothingToLetGoBefore = oldest == int.MaxValue ? int.MaxValue : oldest + ShownFrames + 1;
        }

        if (_pages.Any(page => page.Draining))
        {
            return;
        }

        // Still over: the emptiest shared page hands its pictures on, and goes once they are all moved.
        var sparse = _pages.Where(page => page.Shared && page != _filling).OrderBy(page => page.UsedBytes).FirstOrDefault();
        if (sparse == null || sparse.UsedBytes * 2 > sparse.Bytes)
        {
            return;
        }

        sparse.Draining = true;
        foreach (var entry in _entries.Values.Where(e => e.Page == sparse))
        {
            _workers.Request(entry.KeyAt(entry.ShownStep), PaintUrgency.Soon);
            entry.WantedStep = entry.ShownStep;
        }
    }

    /// <summary>Forgets every painted size: after a resize every picture is asked for at its new size.</summary>
    public void ForgetSizes()
    {
        foreach (var entry in _entries.Values)
        {
            entry.WantedStep = null;
            entry.PeakStep = int.MinValue;
            entry.PreviousPeakStep = int.MinValue;
            entry.CompanionsAsked = false;
            entry.CounterpartsAsked = false;
            entry.WindowStart = _frame;
            if (entry.Page != null)
            {
                // Shown as it is until the new size is ready, but no longer taken as the right size.
                entry.ShownStep = int.MinValue;
            }
        }
    }

    public string Report() => string.Create(
        CultureInfo.InvariantCulture,
        $"pictures: {_workers.Painted} painted, {_workers.Loaded} loaded from the disk cache, {Uploads} uploaded; {_pages.Count} textures hold {HeldBytes / 1048576.0:F1} MiB (most {PeakBytes / 1048576.0:F1} MiB, budget {BudgetBytes / 1048576.0:F0} MiB)");

    private void WatchPeak(PictureEntry entry, int step)
    {
        if (_frame - entry.WindowStart >= PeakWindowFrames)
        {
            entry.PreviousPeakStep = entry.PeakStep;
            entry.PeakStep = int.MinValue;
            entry.WindowStart = _frame;
            int recent = Math.Max(entry.PreviousPeakStep, step);
            if (entry.Page != null && entry.WantedStep == null && recent <= entry.ShownStep - PaintSizing.ShrinkSteps)
            {
                Ask(entry, recent, PaintUrgency.Soon);
            }
        }

        entry.PeakStep = Math.Max(entry.PeakStep, step);
    }

    private void Ask(PictureEntry entry, int step, PaintUrgency urgency)
    {
        entry.WantedStep = step;
        _workers.Request(entry.KeyAt(step), urgency);
    }

    /// <summary>Asks, once for each size, for the rest of the picture's clip (uploaded) and its other farms' looks (disk only).</summary>
    private void Foresee(PictureEntry entry, int step)
    {
        float scale = PaintSizing.ScaleOf(step);
        if (!entry.CompanionsAsked)
        {
            entry.CompanionsAsked = true;
            AskCompanions(entry, scale);
        }

        if (ForeseeOtherFarms && !entry.CounterpartsAsked)
        {
            entry.CounterpartsAsked = true;
            AskCounterparts(entry, scale);
        }
    }

    private void AskCompanions(PictureEntry entry, float scale)
    {
        foreach (string name in _foresight.CompanionsOf(entry.Name))
        {
            var (width, height) = _catalog.SizeOf(name);
            var companion = _entries.TryGetValue(name, out var known) ? known : _entries[name] = new PictureEntry(name, width, height) { WindowStart = _frame };
            if (companion.Page == null && companion.WantedStep == null)
            {
                Ask(companion, PaintSizing.StepFor(width * scale, height * scale, width, height), PaintUrgency.Soon);
            }
        }

    }

    private void AskCounterparts(PictureEntry entry, float scale)
    {
        foreach (string name in _foresight.CounterpartsOf(entry.Name))
        {
            var (width, height) = _catalog.SizeOf(name);
            var key = new PictureEntry(name, width, height).KeyAt(PaintSizing.StepFor(width * scale, height * scale, width, height));
            if (_foreseen.Add(key))
            {
                _workers.Request(key, PaintUrgency.Later);
            }
        }
    }

    private void Place(PaintedPicture picture)
    {
        if (!_entries.TryGetValue(picture.Key.Name, out var entry))
        {
            // Asked for before the store saw it drawn (the first frame's pictures are asked for while the window opens).
            var (designWidth, designHeight) = _catalog.SizeOf(picture.Key.Name);
            entry = new PictureEntry(picture.Key.Name, designWidth, designHeight) { WindowStart = _frame };
            entry.WantedStep = PaintSizing.StepOfPainted(picture.Key.Width, picture.Key.Height, designWidth, designHeight);
            _entries[picture.Key.Name] = entry;
        }

        int step = PaintSizing.StepOfPainted(picture.Key.Width, picture.Key.Height, entry.DesignWidth, entry.DesignHeight);
        bool wanted = entry.WantedStep == step;
        bool better = entry.Page == null || (entry.WantedStep is int target && Math.Abs((long)step - target) < Math.Abs((long)entry.ShownStep - target));
        if (!wanted && !better)
        {
            return;
        }

        var (page, source) = Put(picture);
        if (entry.Page != null)
        {
            LetGo(entry);
        }

        entry.Page = page;
        _nothingToLetGoBefore = Math.Min(_nothingToLetGoBefore, entry.LastDrawn + ShownFrames + 1);
        entry.Shown = new ShownPicture(page.Texture, source, picture.Kept, picture.Key.Width, picture.Key.Height);
        entry.ShownStep = step;
        if (wanted)
        {
            entry.WantedStep = null;
        }

        Uploads++;
        Changed = true;
    }

    private (AtlasPage page, Rectangle source) Put(PaintedPicture picture)
    {
        if (picture.PaddedWidth > AtlasPage.LargestShared || picture.PaddedHeight > AtlasPage.LargestShared)
        {
            var solo = AtlasPage.Solo(picture.PaddedWidth, picture.PaddedHeight);
            Hold(solo);
            return (solo, solo.Add(picture)!.Value);
        }

        if (_filling?.Add(picture) is { } region)
        {
            return (_filling, region);
        }

        _filling = AtlasPage.SharedPage();
        Hold(_filling);
        return (_filling, _filling.Add(picture)!.Value);
    }

    private void Hold(AtlasPage page)
    {
        _pages.Add(page);
        HeldBytes += page.Bytes;
        PeakBytes = Math.Max(PeakBytes, HeldBytes);
    }

    private void LetGo(PictureEntry entry)
    {
        var page = entry.Page!;
        page.Release(entry.Shown.Source);
        entry.Page = null;
        entry.ShownStep = int.MinValue;
        if (page.Pictures == 0 && page != _filling)
        {
            _pages.Remove(page);
            HeldBytes -= page.Bytes;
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
