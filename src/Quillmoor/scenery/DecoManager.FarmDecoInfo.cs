namespace Quillmoor.Scenery;

public sealed partial class DecoManager
{
    /// <summary>One farm's flights: whether one runs, which layout, and the waits around it.</summary>
    public sealed class FarmDecoInfo
    {
        public FarmDecoInfo()
        {
            initInfo();
        }

        /// <summary>A flight is running.</summary>
        public bool isOnDeco { get; set; }

        public DECO_PATTERN decoPattern { get; set; }

        /// <summary>Seconds since the flight started.</summary>
        public float nowTime { get; set; }

        /// <summary>Seconds waited since the last flight.</summary>
        public float delayTime { get; set; }

        /// <summary>Seconds to wait before the next flight.</summary>
        public float maxDelayTime { get; set; }

        public void initInfo()
        {
            isOnDeco = false;
            decoPattern = DECO_PATTERN.PATTERN_1;
            nowTime = 0f;
            delayTime = 0f;
            maxDelayTime = 0f;
        }
    }
}
