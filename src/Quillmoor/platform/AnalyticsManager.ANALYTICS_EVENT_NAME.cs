namespace Quillmoor.Platform;

public sealed partial class AnalyticsManager
{
    /// <summary>Usage events; the event's name is the member's name.</summary>
    public enum ANALYTICS_EVENT_NAME
    {
        buyfarm = 0,
        farmlevel = 1,
        upgradeshop = 2,
        upgrade_croplevel = 3,
        mission = 4,
        mission_truck = 5,
        video = 6,
        eventscene = 7,
    }
}
