namespace Quillmoor.Desktop.Drawing.Pictures;

/// <summary>Where painted pictures are kept between runs: $XDG_CACHE_HOME/quillmoor/pictures, else ~/.cache/quillmoor/pictures.</summary>
internal static class PictureCacheFolder
{
    public static string Of(Func<string, string?> getVariable, string home)
    {
        string? cache = getVariable("XDG_CACHE_HOME");
        // The conventions say a relative value is invalid and must be ignored.
        string root = !string.IsNullOrEmpty(cache) && Path.IsPathRooted(cache) ? cache : Path.Combine(home, ".cache");
        return Path.Combine(root, "quillmoor", "pictures");
    }
}
