namespace Quillmoor.UI;

public sealed partial class MissionPopupManager
{
    /// <summary>The four missions, in the popup's order. Values are stored in saves: they may not change.</summary>
    public enum MISSION_ID
    {
        combine = 0,
        buy = 1,
        make = 2,
        fever = 3,
    }
}
