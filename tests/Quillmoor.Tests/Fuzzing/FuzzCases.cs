namespace Quillmoor.Tests.Fuzzing;

/// <summary>
/// Runs seeded random cases, each from a seed of its own, so any failing case replays alone: the failure names
/// the seed, and with <see cref="ReplayVariable"/> set to it only that case runs.
/// </summary>
internal static class FuzzCases
{
    public const string ReplayVariable = "QUILLMOOR_FUZZ_SEED";

    private const int ShownFailures = 3;

    /// <summary>
    /// Cases with seeds <paramref name="firstSeed"/> onwards; a case fails when its body throws anything. The label
    /// tells what the cases are (a family, a file) in the report.
    /// </summary>
    public static void Run(string label, int firstSeed, int count, Action<Random> body)
    {
        var failures = new List<(int seed, Exception error)>();
        var seeds = Seeds(firstSeed, count);
        foreach (int seed in seeds)
        {
            try
            {
                body(new Random(seed));
            }
            catch (Exception error)
            {
                failures.Add((seed, error));
            }
        }

        if (failures.Count > 0)
        {
            Assert.Fail(Report(label, seeds.Length, failures));
        }
    }

    /// <summary>A seed for a label that is the same in every process (a string's own hash is salted per process).</summary>
    public static int StableSeed(string label)
    {
        uint hash = 2166136261;
        foreach (char letter in label)
        {
            hash = unchecked((hash ^ letter) * 16777619);
        }

        return (int)(hash & int.MaxValue);
    }

    private static int[] Seeds(int firstSeed, int count)
    {
        if (Environment.GetEnvironmentVariable(ReplayVariable) is { Length: > 0 } replay)
        {
            return [int.Parse(replay, System.Globalization.CultureInfo.InvariantCulture)];
        }

        return [.. Enumerable.Range(0, count).Select(offset => unchecked(firstSeed + offset))];
    }

    private static string Report(string label, int ran, List<(int seed, Exception error)> failures)
    {
        var lines = new List<string>
        {
            $"{label}: {failures.Count} of {ran} cases failed; replay the first alone with {ReplayVariable}={failures[0].seed}",
        };
        lines.AddRange(failures.Take(ShownFailures).Select(failure => $"seed {failure.seed}: {failure.error}"));
        return string.Join("\n", lines);
    }
}
