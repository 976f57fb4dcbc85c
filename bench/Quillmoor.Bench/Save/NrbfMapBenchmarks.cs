/*
 * Measures NrbfMap in each direction on one LateGameRecord, which is built once and only read by
 * the benchmarks.
 */
using BenchmarkDotNet.Attributes;
using Quillmoor.Save.Nrbf;

namespace Quillmoor.Bench.Save;

/// <summary>The save codec on a late-game record: its largest family (150 crop records) and the whole record.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class NrbfMapBenchmarks
{
    private readonly LateGameRecord _record = new();
    private string _cropText = "";
    private string _wholeText = "";

    [GlobalSetup]
    public void setUp()
    {
        // Both texts are made during setup, so the decode benchmarks time decoding alone; run
        // without it, they would be handed the empty initial strings.
        _cropText = NrbfMap.encode(LateGameRecord.nestedRecords, _record.crops);
        _wholeText = _record.encodeAll();
    }

    [Benchmark]
    public string EncodeCropFamily() => NrbfMap.encode(LateGameRecord.nestedRecords, _record.crops);

    [Benchmark]
    public int DecodeCropFamily() => NrbfMap.decode(LateGameRecord.nestedRecords, _cropText).value!.Count;

    [Benchmark]
    public string EncodeWholeRecord() => _record.encodeAll();

    [Benchmark]
    public int DecodeWholeRecord() => LateGameRecord.decodeAll(_wholeText);
}
