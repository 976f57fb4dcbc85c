using System.Collections.ObjectModel;
using Quillmoor.Data;

namespace Quillmoor.Platform;

/// <summary>
/// The one place the game's outside addresses are configured: the store page of each package we publish and the
/// support mail. A build sold in a store fills them in here. This build has none, so the review request and the other
/// game's promotion on the exit prompt stay hidden, and no store page or mail is opened. A package name is only a key:
/// nothing the game passes is ever used as an address.
/// </summary>
public sealed class StoreAddresses
{
    public const string quillmoorPackage = "com.brackwyn.Quillmoor";

    public const string corvellePackage = "com.brackwyn.Corvelle";

    /// <summary>The store page of each of our packages, as this build is configured ("https://..."); empty: none.</summary>
    public static readonly ReadOnlyDictionary<string, string> configuredReviewPages = new(new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [quillmoorPackage] = "",
        [corvellePackage] = "",
    });

    /// <summary>The support mail as this build is configured ("mailto:..."); empty: none.</summary>
    public const string configuredSupportMail = "";

    private readonly Dictionary<string, string> _reviewPages = new(configuredReviewPages, StringComparer.Ordinal);

    private StoreAddresses()
    {
    }

    public static StoreAddresses getInstance() => GameContext.current.get(() => new StoreAddresses());

    public string supportMail { get; private set; } = configuredSupportMail;

    /// <summary>The review page of a package we publish, or none: another text, or no page configured.</summary>
    public string? reviewPage(string packageName) => _reviewPages.TryGetValue(packageName, out var page) && page.Length > 0 ? page : null;

    /// <summary>Gives this game the store page of one of our packages, as a store build configures it; another name is refused.</summary>
    public void configureReviewPage(string packageName, string page)
    {
        if (_reviewPages.ContainsKey(packageName))
        {
            _reviewPages[packageName] = page;
        }
    }

    public void configureSupportMail(string mail) => supportMail = mail;
}
