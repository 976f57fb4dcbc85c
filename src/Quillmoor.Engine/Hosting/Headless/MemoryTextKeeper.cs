namespace Quillmoor.Engine.Hosting.Headless;

/// <summary>Texts kept aside in memory, named like files, with the host's clock as their time.</summary>
public sealed class MemoryTextKeeper(IGameClock clock) : IRejectedTextKeeper
{
    private readonly List<(KeptText kept, bool isUnreadable, string label)> _texts = [];
    private readonly HashSet<string> _offered = [];

    /// <summary>Every text kept so far, in the order kept.</summary>
    public IEnumerable<KeptText> All => _texts.Select(entry => entry.kept);

    /// <summary>When set, nothing can be kept (a full or read-only disk).</summary>
    public bool FailKeeping { get; set; }

    public string? KeepAside(string label, string text) => Keep(label + "-unreadable-", label, text, isUnreadable: true);

    public string? KeepCopy(string name, string text) => Keep(name + "-", name, text, isUnreadable: false);

    public IReadOnlyList<KeptText> KeptAside(string label) =>
        [.. _texts.Where(entry => entry.isUnreadable && entry.label == label && !_offered.Contains(entry.kept.Path)).Select(entry => entry.kept).Reverse()];

    public void MarkOffered(KeptText kept) => _offered.Add(kept.Path);

    private string? Keep(string prefix, string label, string text, bool isUnreadable)
    {
        if (FailKeeping)
        {
            return null;
        }

        var kept = new KeptText("memory:" + prefix + (_texts.Count + 1), DateTime.SpecifyKind(clock.LocalNow, DateTimeKind.Utc), text);
        _texts.Add((kept, isUnreadable, label));
        return kept.Path;
    }
}
