using Quillmoor.Scenery;

namespace Quillmoor.UI;

public sealed partial class MainUIManager
{
    /// <summary>The farm's decorations and carrot flights; wired when the scene is built.</summary>
    public DecoManager? decoManager { get; set; }

    /// <summary>The farm's weather and decoration effects; wired when the scene is built.</summary>
    public BgEffectManager? bgEffectManager { get; set; }
}
