namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>State of one pointing-hand hint.</summary>
    public sealed class TutorialInfo
    {
        /// <summary>The hint is armed.</summary>
        public bool isOn { get; set; }

        /// <summary>Seconds waited.</summary>
        public float nowTime { get; set; }

        /// <summary>The hand is showing.</summary>
        public bool isShowAnimation { get; set; }
    }
}
