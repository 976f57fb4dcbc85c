using Quillmoor.Art;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Tests.Game;

/// <summary>The game's own art index, for tests where what is drawn must have the sizes the player sees.</summary>
internal static class RealArt
{
    public static readonly IArtIndex Index = new ArtIndex(ArtCatalog.CreateDefault(_ => { }));
}
