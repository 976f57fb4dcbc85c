using System.Globalization;
using System.Text.Json;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

namespace Quillmoor.Bench;

/// <summary>
/// Every benchmark runs with the collector settings the desktop program ships with, read from its own runtime
/// configuration beside this assembly: how often a full collection comes round decides what a save flush or a
/// frame costs, so measuring under the runner's defaults would measure another program.
/// </summary>
internal static class GameRuntimeConfig
{
    private const string GamesRuntimeConfig = "Quillmoor.Desktop.runtimeconfig.json";
    private const string CollectorPrefix = "System.GC.";

    public static IConfig Create()
    {
        var job = Job.Default;
        foreach (var (name, value) in CollectorSettings())
        {
            job = name switch
            {
                "Concurrent" => job.WithGcConcurrent(value.GetBoolean()),
                "Server" => job.WithGcServer(value.GetBoolean()),
                // The runtime reads numeric collector settings from the environment in hexadecimal.
                _ => job.WithEnvironmentVariable("DOTNET_GC" + name, EnvironmentValue(value)),
            };
        }

        return DefaultConfig.Instance.AddJob(job.AsDefault());
    }

    private static IEnumerable<(string name, JsonElement value)> CollectorSettings()
    {
        string path = Path.Combine(AppContext.BaseDirectory, GamesRuntimeConfig);
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        var properties = document.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        return properties.EnumerateObject()
            .Where(property => property.Name.StartsWith(CollectorPrefix, StringComparison.Ordinal))
            .Select(property => (property.Name[CollectorPrefix.Length..], property.Value.Clone()))
            .ToList();
    }

    private static string EnvironmentValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => "1",
        JsonValueKind.False => "0",
        JsonValueKind.Number => value.GetInt64().ToString("X", CultureInfo.InvariantCulture),
        _ => value.GetString() ?? "",
    };
}
