namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>One-time compensation rewards. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum REWARD_ID
    {
        UPGRADE_CROP_ERROR = 0,
        MODIFY_BALANCE = 1,
    }
}
