namespace Quillmoor.Tests.Desktop;

/// <summary>Where the built desktop program and the tools that run it are.</summary>
internal static class DesktopProgram
{
    /// <summary>The desktop program's assembly, copied beside the tests by the project reference.</summary>
    public static string AssemblyPath()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Quillmoor.Desktop.dll");
        Assert.True(File.Exists(path), "the desktop program is not built beside the tests: " + path);
        return path;
    }

    public static string Dotnet() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : OnPath("dotnet") ?? "dotnet";

    public static string? OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
