namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>One timed buff; the buff updater advances and ends it.</summary>
    public sealed class BuffData
    {
        /// <summary>Seconds elapsed.</summary>
        public float nowTime { get; set; }

        /// <summary>Duration in seconds.</summary>
        public float maxTime { get; set; }

        public bool isOn { get; set; }

        public void setBuff(float maxTime)
        {
            nowTime = 0;
            this.maxTime = maxTime;
            isOn = true;
        }
    }
}
