/*
 * Times the game's unit text for a number of 31 digits and one of 3001, with the numbers and the
 * hub prepared before measuring so that only the conversion counts.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Data;

namespace Quillmoor.Bench.Data;

[MemoryDiagnoser]
[MedianColumn]
public class UnitNotationBench
{
    private readonly BigInteger _tenTo30 = BigInteger.Pow(10, 30);

    private readonly BigInteger _tenTo3000 = BigInteger.Pow(10, 3000);

    private GameData _hub = null!;

    [GlobalSetup]
    public void Setup()
    {
        GameContext.begin(null);
        _hub = GameData.getInstance();
    }

    [Benchmark]
    public string UnitsOf10To30() => _hub.getUnitToString(_tenTo30);

    [Benchmark]
    public string UnitsOf10To3000() => _hub.getUnitToString(_tenTo3000);
}
