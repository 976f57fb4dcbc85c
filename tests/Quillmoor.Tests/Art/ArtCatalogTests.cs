/*
 * Builds a catalog from an empty list with a List as its log, then asks twice for one name to show
 * that the fallback image repeats while the log line does not.
 */
using Quillmoor.Art;

namespace Quillmoor.Tests.Art;

public class ArtCatalogTests
{
    [Fact]
    public void An_unknown_name_gets_the_placeholder_and_is_logged_once()
    {
        var log = new List<string>();
        var catalog = new ArtCatalog([], log.Add);

        var first = catalog.Paint("no_such_image");
        catalog.Paint("no_such_image");

        Assert.True(ArtCatalog.IsPlaceholder(first));
        Assert.Single(log);
        Assert.Contains("no_such_image", log[0]);
        Assert.False(catalog.Draws("no_such_image"));
        Assert.Equal((first.Width, first.Height), catalog.SizeOf("no_such_image"));
    }
}
