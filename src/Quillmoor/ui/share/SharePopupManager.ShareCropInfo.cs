using Quillmoor.Engine.Sprites;

namespace Quillmoor.UI.Share;

public sealed partial class SharePopupManager
{
    /// <summary>One of the photo's crop pictures and the shadow at its feet.</summary>
    public sealed class ShareCropInfo
    {
        public InterfaceSprite? crop { get; set; }

        public InterfaceSprite? shadow { get; set; }
    }
}
