namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>A crop offered for watching a rewarded video.</summary>
    public sealed class CropShopVideoInfo(int level, float time)
    {
        public int level { get; set; } = level;

        /// <summary>Still available.</summary>
        public bool isOn { get; set; } = true;

        /// <summary>Seconds the offer lasts.</summary>
        public float time { get; set; } = time;
    }
}
