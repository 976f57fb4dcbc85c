using System.Numerics;

namespace Quillmoor.UI.Share;

public sealed partial class SharePopupManager
{
    /// <summary>How the photo flies in: from a scale, a place and a turn (degrees), to a turn of <paramref name="rotation"/>.</summary>
    public readonly record struct ShareActionInfo(Vector3 scaleAction, Vector3 positionAction, Vector3 rotationAction, float rotation);
}
