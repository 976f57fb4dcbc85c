using System.Numerics;

namespace Quillmoor.UI.Share;

public sealed partial class SharePopupManager
{
    /// <summary>A photo spot: where a crop stands on the photo, and how far in front (a higher layer is nearer).</summary>
    public readonly record struct SharePositionInfo(int layer, Vector3 position);
}
