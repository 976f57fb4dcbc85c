using Quillmoor.Art;

namespace Quillmoor.Tests.Art;

public class ArtCatalogTests
{
    [Fact]
    public void An_unknown_name_gets_the_placeholder_and_is_logged_once()
    {
        var log = new List<string>();
        var catalog = new ArtCatalog([], log.Add);

        var first = catalog.paint("no_such_image");
        catalog.paint("no_such_image");

        Assert.True(ArtCatalog.isPlaceholder(first));
        Assert.Single(log);
        Assert.Contains("no_such_image", log[0]);
        Assert.False(catalog.draws("no_such_image"));
        Assert.Equal((first.width, first.height), catalog.sizeOf("no_such_image"));
    }
}
