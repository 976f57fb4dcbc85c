namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Advert pacing.</summary>
    public sealed class AdsInfo
    {
        /// <summary>Milliseconds (<see cref="getCurrentTime"/>) of the last event; 0 = never.</summary>
        public long nowTime { get; set; }
    }
}
