using System.Diagnostics;
using System.Globalization;

namespace Quillmoor.Desktop.Pacing;

/// <summary>The process's memory for the closing log line: what is resident, and how much of it the managed heap holds.</summary>
internal static class MemoryReport
{
    public static string Now()
    {
        using var process = Process.GetCurrentProcess();
        var heap = GC.GetGCMemoryInfo();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"memory: {Mib(process.WorkingSet64)} MiB resident (most {Mib(process.PeakWorkingSet64)}); managed heap {Mib(heap.HeapSizeBytes)} MiB, {Mib(heap.TotalCommittedBytes)} MiB committed; {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} collections");
    }

    private static string Mib(long bytes) => (bytes / 1048576.0).ToString("F0", CultureInfo.InvariantCulture);
}
