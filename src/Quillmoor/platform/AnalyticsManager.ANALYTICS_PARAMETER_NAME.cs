namespace Quillmoor.Platform;

public sealed partial class AnalyticsManager
{
    /// <summary>Parameters of the video and permanent-item events, used by name.</summary>
    public enum ANALYTICS_PARAMETER_NAME
    {
        upgradeshop_fever = 0,
        upgradeshop_croplevel = 1,
        upgradeshop_coin = 2,
        upgradeshop_pet = 3,
        video_main = 4,
        video_fever = 5,
        video_buycrop = 6,
        video_upgradecrop = 7,
    }
}
