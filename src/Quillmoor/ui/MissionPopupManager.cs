namespace Quillmoor.UI;

/// <summary>The missions popup; for now only the missions it lists.</summary>
public static class MissionPopupManager
{
    /// <summary>The four missions, in the popup's order.</summary>
    public enum MISSION_ID
    {
        combine = 0,
        buy = 1,
        make = 2,
        fever = 3,
    }
}
