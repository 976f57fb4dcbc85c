using Quillmoor.Art;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Engine.Resources;

namespace Quillmoor.Tests.Game;

/// <summary>
/// Resources the game already asks for whose screens are still to be built. Whole-game runs excuse exactly these;
/// the lint checks that each is still missing, so the list never outlives the truth.
/// </summary>
internal static class LaterResources
{
    // Every screen the game asks for is built.
    public static readonly string[] Paths =
    [
    ];

    /// <summary>What fails a whole-game run: the engine's line for a path that names nothing and the art's placeholder line, less the list.</summary>
    public static readonly MissingResourceCheck Check = new([ResourceStore.MissLinePrefix, ArtCatalog.PlaceholderLinePrefix], Paths);
}
