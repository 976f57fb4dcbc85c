namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Crop-shop state of one farm.</summary>
    public sealed class CropShopInfo
    {
        public bool isShowHiddenShop { get; set; }

        /// <summary>Shop openings counted toward the hidden shop.</summary>
        public int shopOpenCount { get; set; }

        public List<CROP_ID> hiddenCropList { get; set; } = [];

        /// <summary>Seconds the hidden shop stays offered.</summary>
        public float hiddenShopTime { get; set; }

        /// <summary>The hidden shop is cooling down.</summary>
        public bool isShopNextTime { get; set; }

        public float hiddenShopNextTime { get; set; }

        /// <summary>Seconds until the video offers are drawn again.</summary>
        public float updateVideoTime { get; set; }

        public List<CropShopVideoInfo> videoInfoList { get; set; } = [];
    }
}
