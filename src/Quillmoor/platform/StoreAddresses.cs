namespace Quillmoor.Platform;

/// <summary>
/// The one place the game's outside addresses live: the store page of each package we publish and the support mail.
/// A package name is only a key here; nothing the game passes is ever used as an address.
/// </summary>
public static class StoreAddresses
{
    public const string quillmoorPackage = "com.brackwyn.Quillmoor";

    public const string corvellePackage = "com.brackwyn.Corvelle";

    /// <summary>The pages the terms agreement links to, opened in the system browser.</summary>
    public const string privacyPolicyPage = "https://quillmoor.example/privacy";

    public const string termsOfServicePage = "https://quillmoor.example/terms";

    public const string supportMail = "mailto:support@quillmoor.example?subject=Quillmoor%20support";

    private static readonly IReadOnlyDictionary<string, string> _reviewPages = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [quillmoorPackage] = "https://quillmoor.example/store/quillmoor",
        [corvellePackage] = "https://quillmoor.example/store/corvelle",
    };

    /// <summary>The review page of a package we publish, or none for any other text.</summary>
    public static string? reviewPage(string packageName) => _reviewPages.GetValueOrDefault(packageName);
}
