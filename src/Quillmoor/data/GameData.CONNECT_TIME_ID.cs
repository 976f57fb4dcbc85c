namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>Stored timestamps in milliseconds. Values are stored in saves and names form resource names: neither may change.</summary>
    public enum CONNECT_TIME_ID
    {
        CONNECT_TIME = 0,
        FARM_TIME = 1,
    }
}
